using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The enemies standing on their battlefield, beside a window that tells of them.</summary>
public sealed class StagePreview : Behaviour
{
    const float StandX = -260;
    const float StandY = -105;
    const float TextWidth = 440;
    const float TextHeight = 330;

    /// <summary>The middle of the group, which stands on the frame's stand.</summary>
    const float GroupX = -140, GroupY = -5;

    /// <summary>Where each of one, two or three enemies stands: close together, as a band would.</summary>
    static readonly Vec2[][] Places = [[(-140, -5)], [(-200, -5), (-80, -5)], [(-240, -5), (-140, -5), (-40, -5)]];

    SceneryFrame imgStageBG = null!;
    Node stand = null!;
    Node objMagicCiecle = null!;
    Label objInfoWindow_name = null!;
    Label objInfoWindow_text = null!;
    Image imgInfoAttribute = null!;
    Node objInfoParamWindow = null!;
    Label objInfoParamWindow_text = null!;

    /// <param name="host">Where a lone enemy stands, if not where the first of a group would.</param>
    public void Show(
        BTLBG_TYPE scenery, ECHARATYPE_ID[] enemies, string name, string features, Vec2? host = null)
    {
        imgStageBG.Scenery.Picture = grpResurce.singleton.getBtlBG(scenery);
        stand.DestroyChildren();
        for (int i = 0; i < enemies.Length; i++)
        {
            var (x, y) = host ?? Place(i, enemies.Length);
            stand.Add(setTargetChara_Grp(enemies[i]).At(x, y));
        }
        objInfoWindow_name.Text = Palette.OnDark(name);
        // A name too long for its line shrinks only as far as it must.
        objInfoWindow_name.FontSize = name.Contains("<br>") ? 30 : 40;
        objInfoWindow_text.Text = features == "" ? "目立った特徴はないようだ" : Palette.OnDark(features);
        objInfoWindow_text.FontSize = FittingSize(objInfoWindow_text.Text);
        objInfoWindow_text.Color = features == "" ? Palette.TextDim : Palette.Text;
        objInfoWindow_text.Height = TextHeight - (name == "" ? 0 : objInfoWindow_name.PreferredSize.Y + 6);
    }

    public void ShowFigures(string text) => (objInfoParamWindow.Active, objInfoParamWindow_text.Text) = (true, text);

    public void ShowAttributes(ECHARATYPE_ID[] enemies)
    {
        for (int i = 0; i < enemies.Length; i++)
        {
            if (CharaBaseParam_excel.singleton.getData(enemies[i]).Attribute is >= 0 and var attribute)
                stand.Add(Ui.Icon(grpResurce.singleton.getAttributeIcon(attribute), 56).At(Place(i, enemies.Length).X - 50, 10));
        }
    }

    /// <summary>Stands a seed in the forge's circle.</summary>
    public void ShowRite(Chara_Attribute attribute)
    {
        objMagicCiecle.Active = true;
        imgInfoAttribute.Picture = grpResurce.singleton.getAttributeIcon(attribute);
    }

    protected override Node Build()
    {
        var circle = new Image(Picture.Load("ui/result/circle"));
        circle.RotateTo(360, 20).Eased(Ease.Linear).Loop();
        return new Node
        {
            (imgStageBG = new SceneryFrame(1050, 410, sceneryY: -330).Showing(
                objMagicCiecle = new Node { Scale = (1.1f, 0.36f) }.Holding(circle).At(StandX, StandY).Hidden(),
                stand = new Node().At(StandX - GroupX, StandY - GroupY))),
            InfoWindow().At(260, 0),
            (objInfoParamWindow = Ui.Panel(Frames.Pill, 500, 58).At(-252, -156).Hidden()
                .Holding(objInfoParamWindow_text = Ui.Text("", TextStyles.Small, 470))),
        };
    }

    /// <summary>The texts come with their own line breaks, so they are set as large as their longest line allows.</summary>
    static float FittingSize(string text) =>
        Math.Clamp(TextWidth / text.Split(["<br>", "\n"], default).Max(line => RichText.Strip(line).Length + 0.2f), 30, 42);

    static Vec2 Place(int index, int count) => Places[count - 1][index];

    /// <summary>
    /// An enemy at its battle size. Giants are drawn to the same box as anyone else and only made large in the battle,
    /// so here they stand at the size of the others.
    /// </summary>
    static Figure setTargetChara_Grp(ECHARATYPE_ID type)
    {
        var record = grpResurce.singleton.getBattleCharaGrp(CharaBaseParam_excel.singleton.getData(type).Grp);
        return new Figure { Picture = record.grp }.Scaled(4 * (record.btl_size != 0 ? record.btl_size : record.size));
    }

    public static Picture PictureOf(ECHARATYPE_ID type) =>
        grpResurce.singleton.getBattleCharaGrp(CharaBaseParam_excel.singleton.getData(type).Grp).grp;

    Image InfoWindow() => Ui.Panel(Frames.Panel, 490, 374).Named("infoWindow").Holding(
        objInfoWindow_name = Ui.Text("", TextStyles.SmallCaption with { LineHeight = 1.15f }, TextWidth)
            .Named("text_name").Left().Top().Pivoted(0, 1).At(-TextWidth / 2, TextHeight / 2),
        objInfoWindow_text = Ui.Text("", TextStyles.Paragraph with { LineHeight = 1.2f }, TextWidth, TextHeight)
            .Named("text").Pivoted(0.5f, 0).At(0, -TextHeight / 2),
        imgInfoAttribute = new Image().Sized(96, 96).At(170, -115));
}
