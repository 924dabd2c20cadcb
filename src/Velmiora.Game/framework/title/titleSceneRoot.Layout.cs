using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

public sealed partial class titleSceneRoot
{
    Node objTouchStart = null!;
    Node objLoding = null!;
    Image objLoding_circle = null!;
    Label txtLoding = null!;
    Label txtVersion = null!;
    Label txtSerialCode = null!;
    Canvas objSaveError = null!;
    Button objSerialCode_touch = null!;
    Button objOptionBtn = null!;
    ModalWindow cvsOption = null!;
    Label txtMyAccount = null!;

    /// <summary>Under the dialog, over the heroine's skirt: high on the screen the panel would hide the logo's lantern.</summary>
    const float ErrorLineY = -420;

    /// <summary>Parses the title's large pictures on other threads, while the window is still opening.</summary>
    public static void PrepareAhead()
    {
        foreach (string name in (string[])["ui/title/backdrop", "ui/title/logo", "chara/velmiora/body"])
            Task.Run(() => Picture.Load(name).Prepare());
    }

    protected override Node Build() => new Canvas("cvsTitle", Layer.Scene)
    {
        new Image(Picture.Load("ui/title/backdrop")),
        Heroine().At(0, 300),
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        new Image(Picture.Load("ui/title/logo")).At(0, 600),
        Ui.TouchArea("btnStart", Canvas.ScreenSize, onClickProc),
        (objTouchStart = Prompt().At(0, -810)),
        (objLoding = new Node
        {
            Ui.Panel(Frames.Panel, 400, 150),
            (objLoding_circle = Ui.Icon(Picture.Load("ui/common/loading"), 96).At(-110, 0)),
            (txtLoding = Ui.Text("接続中", TextStyles.Caption, 220, 110).At(55, 0)),
        }.At(0, -800).Hidden()),
        (txtVersion = Ui.Text("", TextStyles.SmallCaption).Left().At(-510, -915)),
        (txtSerialCode = Ui.Text("", TextStyles.SmallCaption, 760).Left().At(-510, 900).Hidden()),
        (objSerialCode_touch = Ui.TouchArea("btnSerial", (220, 110), onSerialTouch_click).At(-430, -905)),
        (objOptionBtn = Ui.IconButton("btnOption", "settings", "", onOptionBtn_click, 116).At(456, -876)),
        (cvsOption = OptionWindow()),
        (objSaveError = new Canvas("cvsSaveError", Layer.Notice) { Ui.Panel(Frames.Panel, 1040, 140).Named("panel").At(0, ErrorLineY) }.Hidden()),
    };

    /// <summary>
    /// What failed is what a player quotes when asking for help. So the line that names it stands larger, on a panel of its
    /// own, and above the shade of the dialog that tells the player to ask, where it can be read while the dialog is open.
    /// </summary>
    void ShowErrorLine(string text)
    {
        objSaveError.Active = true;
        txtSerialCode.MoveInto(objSaveError.Get<Image>("panel"));
        txtSerialCode.Style = TextStyles.Caption with { Align = txtSerialCode.Style.Align };
        txtSerialCode.Sized(980, 116).At(-490, 0);
        (txtSerialCode.Text, txtSerialCode.Color) = (text, Palette.Danger);
    }

    static Node Heroine()
    {
        var stand = new Node();
        var portrait = stand.Add(new bustupChara { isPivotUp = true });
        portrait.SetGrp(EEventCharaGrp.velmiora);
        portrait.MoveBy((0, 14), 2.4f).Eased(Ease.InOutSine).Yoyo();
        return stand;
    }

    static Image Prompt()
    {
        var prompt = Ui.Panel(Frames.GoldPlate, 620, 104).Holding(Ui.Text("クリックしてスタート", TextStyles.Heading).Named("text").Font(46));
        prompt.Get<Label>("text").FadeTo(0.6f, 0.9f).Eased(Ease.InOutSine).Yoyo();
        return prompt;
    }

    ModalWindow OptionWindow() => new ModalWindow("オプション", (820, 1010), onOptionHide).Showing(
        Ui.Column(132,
            OptionButton("btnHome", "ホームから始める", "home", onOptionHomeBtn_click),
            OptionButton("btnContact", "お問い合わせ", "news", onOptionContactBtn_click),
            OptionButton("btnInheriting", "アカウント引き継ぎ", "swap", onInheritingBtn_click),
            OptionButton("btnClipboard", "IDをコピー", "edit", onClipboardBtn_click),
            OptionButton("btnAccount", "アカウントIDを表示", "person", onAccountBtn_click)).At(0, 350),
        Ui.Panel(Frames.Well, 740, 150).At(0, -360).Holding(txtMyAccount = Ui.Text("アカウントIDはここに表示されます", TextStyles.Note, 710, 130)),
        Ui.CloseButton(onOptionHide).Anchored(1, 1).At(-24, -24));

    static CaptionButton OptionButton(string name, string caption, string icon, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(640, 112).WithIcon(icon);
}
