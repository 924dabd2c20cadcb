using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <summary>The edges of the part of the screen that shows the field.</summary>
    public const float FieldTop = 770, FieldBottom = -390;

    const int NumberPool = 32, BalloonPool = 8;

    /// <summary>How far the field is drawn under the bands that frame it, so that their edges cover field on any window.</summary>
    const float UnderBands = 8;

    battleChara[] actors = [];
    battleNumber[] objbattleNumberTBL = [];
    battleSelif[] objbattleSelifTBL = [];
    Node world = null!;
    Node overhead = null!;
    BattleEffects effects = null!;
    BattleHeader header = null!;
    battleScene_undermenu underMenu = null!;
    PartyEffectWindows partyEffects = null!;
    GolemPanel objGolem = null!;
    FastBattleOverlay objCvsSkip = null!;
    Box curtain = null!;
    Image objCvsNextBattle = null!;
    Node objAutoRetire = null!;
    Label txtAutoRetire = null!;
    Label txtBattleSpeed = null!;
    Button objBtlSpeenBtn_UP = null!;
    Button objBtlSpeenBtn_DOWN = null!;
    optionMenu objOptionMenu = null!;

    protected override Node Build() => new Node
    {
        new Canvas("cvsField", Layer.World) { Shown((world = Field())) },
        new Canvas("cvsBattle", Layer.Scene)
        {
            (overhead = Overhead()),
            (curtain = new Box(Palette.Abyss) { Size = Canvas.ScreenSize, Alpha = 0 }),
            (objCvsSkip = new FastBattleOverlay(Rules).Hidden()),
            (objCvsNextBattle = Ui.Header("", 760).Named("layerBanner").At(0, 560).Hidden()),
            (partyEffects = new PartyEffectWindows(Rules)),
            (header = new BattleHeader(Rules)),
            (objGolem = new GolemPanel().At(0, 670)),
            (objAutoRetire = Ui.Panel(Frames.Pill, 380, 56).At(-335, 725).Holding(txtAutoRetire = Ui.Text("", TextStyles.Small, 350, 50))),
            Bottom(),
        },
        (objOptionMenu = new optionMenu { m_optionmenuMode = optionMenu.optinMenu_mode.subMenu }),
    };

    Node Field()
    {
        actors = [.. ActorsOf(EBTL_Team.Ally), .. ActorsOf(EBTL_Team.Enemy)];
        return Cameras.Main.View("field").Holding(new Node { SortsChildren = true }.Holding(actors), effects = new BattleEffects(this));
    }

    /// <summary>
    /// The field as the bands above and below it leave it in sight: what they cover is not drawn, since their colour is
    /// opaque, and pixels that nobody sees cost as much as those that show. The background is clipped alike.
    /// </summary>
    static Node Shown(Node field)
    {
        const float bottom = FieldBottom - UnderBands, top = FieldTop + UnderBands;
        var window = new Node("fieldWindow") { Size = (Canvas.ScreenWidth, top - bottom), Y = (top + bottom) / 2, Clips = true };
        field.Y -= window.Y;
        return window.Holding(field);
    }

    /// <summary>
    /// The band under the field with the controls and the plates on it, drawn as one picture while what it shows holds
    /// still: a plate's health, stamina and statuses are drawn over the picture, so that the fight takes no new one. The
    /// band is opaque and drawn first, so the picture holds every pixel as the screen would have it.
    /// </summary>
    Node Bottom()
    {
        const float top = FieldBottom, bottom = -Canvas.ScreenHeight / 2;
        var band = new Node("bottom") { Size = (Canvas.ScreenWidth, top - bottom), Y = (top + bottom) / 2, DrawsFromSnapshot = true, SnapshotInPlace = true };
        return band.Holding(
            Ui.Band(bottom, top, lineOnTop: true).At(0, 0),
            Controls().At(0, FieldBottom - 62 - band.Y),
            (underMenu = new battleScene_undermenu(Rules)).At(0, -band.Y));
    }

    IEnumerable<battleChara> ActorsOf(EBTL_Team team) =>
        Enumerable.Range(0, Rules.getFieldMaxNum(team)).Select(slot => new battleChara(this, team, (EBTLFIELDCHR_INDEX)slot).Hidden());

    /// <summary>What floats over the fighters' heads.</summary>
    Node Overhead()
    {
        objbattleSelifTBL = [.. Enumerable.Range(0, BalloonPool).Select(_ => new battleSelif().Hidden())];
        objbattleNumberTBL = [.. Enumerable.Range(0, NumberPool).Select(_ => new battleNumber().Hidden())];
        return new Node("overhead").Holding([.. actors.Select(actor => new battleHPBar(Rules, actor))])
            .Holding(new Node().Holding(objbattleSelifTBL), new Node().Holding(objbattleNumberTBL));
    }

    Node Controls() => new()
    {
        Ui.Button("btnMenu", "メニュー", ButtonStyle.Second, () => objOptionMenu.openMenu())
            .Sized(270, 92).Font(36).WithIcon("settings").At(-385, 0),
        Ui.Button("btnRetire", "リタイア", ButtonStyle.Quiet, onMENU_RetireBtn_click)
            .Sized(270, 92).Font(36).WithIcon("flag").At(-105, 0),
        Ui.Panel(Frames.Well, 420, 88).At(310, 0).Holding(
            txtBattleSpeed = Ui.Text("", TextStyles.Caption, 190).Font(46),
            objBtlSpeenBtn_DOWN = Ui.IconButton("btnSpeedDown", "arrow_left", "", () => onBattleSpeed_click(-1), 92).At(-164, 0),
            objBtlSpeenBtn_UP = Ui.IconButton("btnSpeedUp", "arrow_right", "", () => onBattleSpeed_click(1), 92).At(164, 0)),
    };
}
