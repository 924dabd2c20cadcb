/*
 * Builds the node tree of the home screen and keeps handles to the parts that change later. Build
 * puts the canvas together with helpers for the two button columns, the event button and the main
 * story button. The fields are assigned inside those expressions, so Build has to run before Start
 * or Update touches them. Start and the later checks then fill in texts and switch parts on or off
 * through the fields. The event banner's holder is built empty, and initEventBtl fills it from one
 * of three banner factories.
 */
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class mainSceneRoot
{
    /// <summary>
    /// Applies to buttons made by SideButton; the settings button passes its own smaller size, 108,
    /// and does not get the gold plate.
    /// </summary>
    const float SideButtonSize = 124;
    /// <summary>
    /// Shared x of the right-hand buttons. From the news button down they lie 162 apart (583, 421,
    /// 259, 97), while settings sits 139 above the news button at 722.
    /// </summary>
    const float RightColumn = 457;

    Label txtPlayerName = null!;
    Label txtMainStory = null!;
    Label txtMainStory2 = null!;
    /// <summary>
    /// Balloon and text are held separately because initMainstoryBallown writes the text but shows,
    /// hides and bobs the balloon as a whole.
    /// </summary>
    Node objMainStory_Ballown = null!;
    Label objMainStory_Ballown_text = null!;
    Button objInfoBtn = null!;
    Button objItemBtn = null!;
    Button objBookBtn = null!;
    Button objEventBtlBtn = null!;
    Button objReserveItemworldBtn = null!;
    Button objLoginBonusAD = null!;
    /// <summary>
    /// A Node and not a Button, since it is the main_minegameBtn wrapped around the button;
    /// switching it off takes the pickaxe and the stamina count with it.
    /// </summary>
    Node objMineGameBtn = null!;
    /// <summary>
    /// Empty holder for the banner. Moving or scaling the holder, as initEventBtl does, works the
    /// same for whichever banner is inside.
    /// </summary>
    Node objEventBanner = null!;
    Node objBookCampain = null!;
    Node objTreasureCampain = null!;
    Node objTreasureMess = null!;
    Label txtTreasureMess = null!;
    Image imgTreasureCheck = null!;
    Image imgInfoCheck = null!;
    Image imgBookCheck = null!;
    Image imgOptionCheck = null!;
    Image imgEventBtlBtnCheck = null!;
    Image imgReserveItemworldCheck = null!;
    missionBoard_root objMissionBoard = null!;
    Node spriteChara = null!;
    MessageSystem objMessage = null!;

    protected override Node Build() => new Canvas("cvs_Main", Layer.Scene)
    {
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        (spriteChara = new Node("homeChara")),
        Ui.TouchArea("btn_chara", (600, 860), onHomeChara_click).At(0, 100),
        new Canvas("cvs_PlayerName", Layer.Bars + 1)
        {
            (txtPlayerName = Ui.Text("", TextStyles.Heading, 700, 50).Font(34).Left().At(-505, 920)),
        },
        LeftButtons(),
        RightButtons(),
        new guerrillaButton().At(-415, -170),
        (objEventBanner = new Node().At(-378, -485)),
        (objEventBtlBtn = EventButton().At(-111, -485)),
        MainStoryButton().At(255, -484),
        (objMainStory_Ballown = Ui.Balloon(500, 112).At(255, -280).Holding(
            objMainStory_Ballown_text = Ui.Text("", TextStyles.Ink with { Size = 31, LineHeight = 1.2f }, 460, 86))),
        (objMissionBoard = new missionBoard_root()),
        (objMessage = SpeechBalloon().At(10, 530).Hidden()),
    };

    static CaptionButton SideButton(string name, string icon, string caption, Action onClick) =>
        Ui.IconButton(name, icon, caption, onClick, SideButtonSize).With(button => button.Picture = Frames.GoldPlate);

    /// <summary>
    /// Hidden at first; whoever owns the campaign has to switch the mark on, as Start does for the
    /// book.
    /// </summary>
    static Image CampaignMark(string text) => Ui.Tag(text, Palette.Rose, 170).Rotated(8).Hidden();

    /// <summary>
    /// Badges, the treasure pill and the campaign mark are held by their button, so hiding or
    /// moving the button carries them along.
    /// </summary>
    Node LeftButtons() => new Node
    {
        SideButton("btn_treasure", "treasure", "宝箱", OnTreasurebtn_click).At(-430, 560).Holding(
            imgTreasureCheck = Ui.Badge().Hidden(),
            objTreasureMess = Ui.Panel(Frames.Pill, 216, 48).At(4, 88).Hidden()
                .Holding(txtTreasureMess = Ui.Text("", TextStyles.Small, 196, 40)),
            objTreasureCampain = CampaignMark("時間半分").At(140, -36)),
        (objMineGameBtn = new main_minegameBtn(SideButton("btn_minegame", "mine", "採掘", OnMinegamebtn_click)).At(-435, 409)),
        (objReserveItemworldBtn = SideButton("btn_reserve", "reserve", "灯核予約", OnReserveitemworldbtn_click).At(-435, 195)
            .Holding(imgReserveItemworldCheck = Ui.Badge().Hidden())),
    };

    Node RightButtons() => new Node
    {
        Ui.IconButton("btn_setting", "settings", "", OnSettingbtn_click, 108).At(RightColumn, 722)
            .Holding(imgOptionCheck = Ui.Badge().Hidden()),
        (objInfoBtn = SideButton("btn_info", "news", "お知らせ", OnInfobtn_click).At(RightColumn, 583)
            .Holding(imgInfoCheck = Ui.Badge().Hidden())),
        (objItemBtn = SideButton("btn_inventory", "inventory", "持ち物", OnInventorybtn_click).At(RightColumn, 421)),
        (objBookBtn = SideButton("btn_book", "book", "図鑑", OnBookbtn_click).At(RightColumn, 259).Holding(
            imgBookCheck = Ui.Badge().Hidden(),
            objBookCampain = CampaignMark("開催中").At(-130, -20))),
        (objLoginBonusAD = SideButton("btn_loginbonus", "present", "おかわり", onLoginBonusADButton_click).At(RightColumn, 97).Hidden()
            .With(button => button.SetStyle(ButtonStyle.Reward))),
    };

    Button EventButton() => new Button("btn_eventbtl", Frames.SecondButton, OnEventBtl_click).Sized(210, 180).Holding(
        Ui.Icon("event", 112).At(0, 22),
        Ui.Text("エクストラ", TextStyles.Caption).Font(34).At(0, -50),
        imgEventBtlBtnCheck = Ui.Badge().Hidden());

    /// <summary>
    /// The two story labels share one position, so at most one may have text at a time.
    /// initMainstoryBtn keeps to this by emptying the one it does not use.
    /// </summary>
    Button MainStoryButton() => new Button("btn_mainstory", Frames.MainButton, OnMainstorybtn_click).Sized(480, 220).Holding(
        Ui.Icon("battle", 150).At(-145, 4),
        Ui.Text("メインストーリー", TextStyles.Caption, 290).Font(34).At(72, 50),
        txtMainStory = Ui.Text("", TextStyles.BigNumber, 280, 120).At(72, -28),
        txtMainStory2 = Ui.Text("", TextStyles.Heading, 290).Font(30).At(72, -28));

    /// <summary>
    /// The logo is looked up at the moment of the call, so the picture is not requested when
    /// initEventBtl settles on another banner.
    /// </summary>
    static Button FirstEventBanner() =>
        new Button("banner_event", grpResurce.singleton.getEventLogo(EEVENTQUEST_INDEX.event01), OnEventBanner_click).Sized(316, 124);

    static Button LimitedEventBanner() => new limitedEventBanner("banner_limited", OnLimitEventBanner_click);

    static Button CollectionBanner() =>
        new Button("banner_collection", Frames.GoldPlate, OnArtifactcollectionBanner_click).Sized(296, 124).Holding(
            Ui.Icon("artifact", 56).At(-52, -20),
            Ui.Text("アーティファクト", TextStyles.Heading, 264).Font(30).At(0, 28),
            Ui.Text("収集", TextStyles.Heading).At(28, -22));

    static MessageSystem SpeechBalloon()
    {
        // The same label is handed to MessageSystem and placed in the balloon, so text written
        // through txtMessage appears there. At 620 by 146 inside 680 by 180 it leaves 30 at each
        // side and 17 above and below.
        var text = Ui.Text("", TextStyles.Ink with { Size = 36, LineHeight = 1.25f }, 620, 146);
        return new MessageSystem { txtMessage = text }.Holding(Ui.Balloon(680, 180).At(0, 90).Holding(text));
    }
}
