/*
 * Builds the login bonus page once, with several parts hidden, and holds the helpers that bring
 * them out. The scene's start and its sequence call these: Init_window opens the stamp card,
 * SetSpeaker prepares a portrait and its text, SlideIn brings the portrait in, and ShowGift
 * reveals the item and the message. ClearPage hides the page between two cards and before a
 * birthday. SetSpeaker must come before SlideIn, because it hides the portrait again.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class LoginBonus_root
{
    const float ButtonSpread = 235;
    const float WingX = 1000;
    const float StageX = 290;
    const float PortraitScale = 0.92f;

    StampCard objBonusWindow = null!;
    bustupChara objBustupChara = null!;
    Node objBirthdayTitle = null!;
    Node objGetEffect = null!;
    Particles sparks = null!;
    InventoryItemPlate objItemPlate_get = null!;
    Label txtItemName = null!;
    Node objEveryday_root = null!;
    Label txtAwakeball_num = null!;
    Node objMessageWindow = null!;
    Label txtName = null!;
    Label txtMessage = null!;
    Node objButtons = null!;
    Button objDoubleBtn = null!;
    Button objEndBtn = null!;
    Button objEndBtn_birthday = null!;
    Node obj7dayMess = null!;

    /// <summary>
    /// The double button and the seventh-day notice share one place, x = -235, and Greet shows at
    /// most one of them. The end button gets its x from Greet too.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_LoginBonus", Layer.Scene)
    {
        new Box(Palette.Abyss.WithAlpha(0.3f)) { Size = Canvas.ScreenSize },
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        (objBonusWindow = new StampCard().At(0, 590)),
        (objBirthdayTitle = BirthdayTitle().At(0, 590).Hidden()),
        (objBustupChara = new bustupChara { isPivotUp = true }),
        (objGetEffect = Gift().At(-280, -10).Hidden()),
        (objEveryday_root = Ui.Panel(Frames.Paper, 440, 110).At(-290, -335).Hidden().Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.awakeball), 84).At(-160, 0),
            Ui.Text("毎日もらえる", TextStyles.Ink).Font(30).At(-10, 0),
            txtAwakeball_num = Ui.Text("+1", TextStyles.Ink).At(145, 0))),
        (objMessageWindow = MessageWindow().At(0, -590).Hidden()),
        (objButtons = new Node
        {
            (objDoubleBtn = Ui.Button("btnDouble", "２倍もらう", ButtonStyle.Reward, onADButton_click)
                .Sized(420, 128).WithIcon("ad").At(-ButtonSpread, 0)),
            (obj7dayMess = Ui.Panel(Frames.Panel, 420, 128).At(-ButtonSpread, 0).Holding(Ui.Text("７日目のボーナスは\n２倍にできません", TextStyles.Small))),
            (objEndBtn = Ui.Button("btnEnd", "受け取る", ButtonStyle.Main, onEndButton_click).Sized(420, 128)),
        }.At(0, -840).Hidden()),
        (objEndBtn_birthday = Ui.Button("btnBirthdayEnd", "おめでとう！", ButtonStyle.Main, onBirthdayEndButton_click)
            .Sized(460, 128).At(0, -840).Hidden()),
    };

    /// <summary>
    /// Init_birthday_chara finds the empty label by the name "who" to fill in the date and
    /// character, so the two must be renamed together.
    /// </summary>
    static Node BirthdayTitle() => new()
    {
        new Image(Picture.Load("ui/home/birthday")).At(0, 90),
        Ui.Header("HAPPY BIRTHDAY", 820).At(0, -120),
        Ui.Text("", TextStyles.Caption, 960).Named("who").At(0, -185),
    };

    Node Gift()
    {
        var rays = new Image(Art.Rays) { Color = Palette.GoldLight }.Sized(620, 620);
        // A full turn at even speed ends where it began, so the loop shows no jerk.
        rays.RotateTo(-360, 18).Eased(Ease.Linear).Loop();
        return new Node
        {
            rays,
            (objItemPlate_get = new InventoryItemPlate().Scaled(1.5f)),
            Ui.Tag("GET!", Palette.Rose, 150).At(0, 140),
            Ui.Panel(Frames.Pill, 420, 68).At(0, -180).Holding(txtItemName = Ui.Text("", TextStyles.Body, 380, 52)),
            (sparks = new Particles(Art.Celebration)),
        };
    }

    Node MessageWindow()
    {
        var objMessageSend = Ui.Icon("arrow_down", 52).At(440, -80);
        objMessageSend.MoveBy((0, -10), 0.5f).Yoyo();
        return Ui.Panel(Frames.Paper, 1010, 280).Holding(
            txtMessage = Ui.Text("", TextStyles.Ink, 860, 200).Font(42).Left().At(-450, -10),
            Ui.Panel(Frames.GoldPlate, 420, 76).At(-270, 144).Holding(txtName = Ui.Text("", TextStyles.Heading, 380, 56)),
            objMessageSend);
    }

    /// <summary>
    /// Runs for the first card and again for a weekly one after it. Show reads m_LoginBonusType, so
    /// that must be set before; Active is needed the second time because ClearPage has hidden the
    /// card.
    /// </summary>
    void Init_window()
    {
        objBonusWindow.Show(m_LoginBonusType);
        objBonusWindow.Active = true;
        objBonusWindow.PopOpen();
    }

    /// <summary>
    /// Leaves the portrait hidden at x = 1000 until SlideIn. The text is written at once but stays
    /// unseen until ShowGift opens the message window. For pusera the scale is 0.92 * 0.9 = 0.828
    /// and the height 360.
    /// </summary>
    void SetSpeaker(EEventCharaGrp chara, string line, BUSTUP_FACE_TYPE face)
    {
        objBustupChara.SetGrp(chara);
        objBustupChara.ChangeFace(face);
        objBustupChara.Scaled(PortraitScale * getChara_size(chara)).At(WingX, getChara_posY(chara)).Hidden();
        txtName.Text = bustupChara.getBustupName(chara);
        txtMessage.Text = MessageSystem.preprocess(line, red: "#d00030");
    }

    void SlideIn()
    {
        objBustupChara.Active = true;
        objBustupChara.MoveXTo(StageX, 0.4f).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// Only displays the gift; adding it to the inventory is left to LoginRules.Take and
    /// onBirthdayEndButton_click. A weekly item shows its single count even if it is doubled
    /// afterwards.
    /// </summary>
    void ShowGift(LoginBonus_Data gift)
    {
        objItemPlate_get.Init(gift.itemType, gift.num);
        txtItemName.Text = ItemData_excel.singleton.getData(gift.itemType).name;
        objGetEffect.Active = objMessageWindow.Active = true;
        objGetEffect.Scaled(0.3f).ScaleTo(1, 0.3f).Eased(Ease.OutBack2);
        sparks.Burst(28);
    }

    /// <summary>
    /// Leaves the portrait alone, since the SetSpeaker call that follows hides it.
    /// </summary>
    void ClearPage() =>
        objBonusWindow.Active = objMessageWindow.Active = objButtons.Active = objGetEffect.Active = objEveryday_root.Active = false;
}
