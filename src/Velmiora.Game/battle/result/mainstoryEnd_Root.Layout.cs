/*
 * Builds the result screen's node tree and keeps the nodes that other methods fill, move or
 * reveal. The fields are assigned inside the tree expressions, so none can be used before Build
 * has run. The outcome's panels, the portrait and the buttons start out of sight, because the same
 * tree serves wins, losses and all quest types. The exit buttons lead to onBackButton_click and
 * differ in the Exit value they pass.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class mainstoryEnd_Root
{
    /// <summary>
    /// Shared by the three exit buttons, and by ShowButtons when it enlarges the end button.
    /// </summary>
    const float ButtonsY = -845;
    /// <summary>
    /// The advice labels are made 88 high, so this leaves a gap of 8 between them.
    /// </summary>
    const float AdvicePitch = 96;

    Node objImgHaikei = null!;
    Image imgBackground = null!;
    Node objImgTitle_win = null!;
    Image imgImgTitle_win = null!;
    Node objImgTitle_lose = null!;
    Node objImgTitle_flash = null!;
    Particles sparks = null!;
    Node objImgReward_win = null!;
    Label txtRewardTitle = null!;
    Label txtNoReward = null!;
    /// <summary>
    /// Holds the first prize whatever it is: magic stones, gold, collection points or a tower
    /// monster.
    /// </summary>
    InventoryItemPlate objImgReward_win_MagicStone = null!;
    InventoryItemPlate objImgReward_win_Material = null!;
    Node objImgReward_lose = null!;
    /// <summary>
    /// Empty until AdvicePanel fills it with three labels; InitLose relies on that count.
    /// </summary>
    Label[] txtImgReward_lose_cause = [];
    Node objArtifactCollection_root = null!;
    Image imgArtifactCollection_icon = null!;
    Label txtArtifactCollection_text = null!;
    Node objEventQuest_root = null!;
    EventPurse txtEventQuest_point = null!;
    EventPurse txtEventQuest_soul = null!;
    Label txtEventQuest_numBonus = null!;
    Node objTowerAutoRebtl_Window = null!;
    Toggle objTowerAutoRebtl_Check = null!;
    Label txtTowerAutoRebtl_text = null!;
    bustupChara objBustupChara = null!;
    Image objImgSelif = null!;
    Label objImgSelif_text = null!;
    CaptionButton objBtnEnd = null!;
    CaptionButton objBtnReBattle = null!;
    TicketButton objBtnReBattle_ticket = null!;

    /// <summary>
    /// The helper methods called in this list assign fields of their own, such as the labels inside
    /// the reward panel, so dropping a panel here would leave those fields null.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_mainstoryEnd", Layer.SubScene)
    {
        Ui.TouchArea("backdrop", Canvas.ScreenSize, null),
        (objImgHaikei = new Node { Alpha = 0 }.Holding(
            imgBackground = new Image(grpResurce.singleton.getBG(BG_TYPE.sky_evening)) { Color = Color.Hex(0xb8a8d8) },
            new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed())),
        (objImgTitle_win = WinTitle().ShownLater()),
        (objImgTitle_lose = new Image(Picture.Load("ui/result/lose")).ShownLater()),
        (objBustupChara = new bustupChara { isPivotUp = true }.ShownLater()),
        (objImgReward_win = RewardPanel().At(0, 250).ShownLater()),
        (objImgReward_lose = AdvicePanel().At(0, 250).ShownLater()),
        (objArtifactCollection_root = CollectionPanel().At(235, -40).Hidden()),
        (objEventQuest_root = EventPanel().At(250, -40).Hidden()),
        (objImgSelif = Speech().At(195, -400).ShownLater()),
        (objTowerAutoRebtl_Window = AutoRebattleWindow().At(290, -650).Hidden()),
        (objBtnEnd = ExitButton("btnEnd", "終了", ButtonStyle.Main, Exit.End).At(-340, ButtonsY)),
        (objBtnReBattle = ExitButton("btnReBattle", "再戦", ButtonStyle.Main, Exit.Rebattle).At(0, ButtonsY)),
        (objBtnReBattle_ticket = new TicketButton("btnReBattle_ticket", () => onBackButton_click(Exit.FastRebattle))
            .At(340, ButtonsY).Hidden()),
        (sparks = new Particles(Art.Celebration)),
        (objImgTitle_flash = new Box(Color.White) { Size = Canvas.ScreenSize, Alpha = 0 }),
    };

    /// <summary>
    /// Each line starts hidden, so a label that gets no advice doesn't show as a gap.
    /// </summary>
    static Label AdviceLine(string text) => Ui.Text(text, TextStyles.Ink with { Size = 38, LineHeight = 1.15f }, 910, 88).Hidden();

    /// <summary>
    /// The lambda captures the exit, so each button passes its own value to the shared handler.
    /// </summary>
    CaptionButton ExitButton(string name, string caption, ButtonStyle style, Exit exit) =>
        Ui.Button(name, caption, style, () => onBackButton_click(exit)).Sized(320, 140).Font(48).ShownLater();

    Node WinTitle()
    {
        var rays = new Image(Art.Rays) { Color = Palette.GoldLight }.Scaled(1.5f);
        // A full turn ends where it began, and linear easing keeps the speed even, so the loop
        // shows no jump.
        rays.RotateTo(360, 40).Eased(Ease.Linear).Loop();
        return new Node { rays, (imgImgTitle_win = new Image(Picture.Load("ui/result/win"))) };
    }

    Image RewardPanel()
    {
        var header = Ui.Header("獲得報酬", 560).At(0, 165);
        // The header owns this label, so it is looked up by its name in there. The tower and the
        // event dungeon replace its text with the floor or layer reached.
        txtRewardTitle = header.Get<Label>("text");
        // Both plates start hidden, but the no-reward text does not; InitWin switches it off when
        // there is something to show.
        return Ui.Panel(Frames.Window, 760, 340).Holding(
            header,
            Ui.Row(190,
                objImgReward_win_MagicStone = new InventoryItemPlate().Hidden(),
                objImgReward_win_Material = new InventoryItemPlate().Hidden()).Scaled(1.4f).At(0, -22),
            txtNoReward = Ui.Text("おためしバトルに報酬はありません", TextStyles.Body).At(0, -20));
    }

    Image AdvicePanel()
    {
        // The first line is fixed advice. The two empty ones take the lines about the enemy, of
        // which AdviceOnEnemy returns at most two.
        txtImgReward_lose_cause = [AdviceLine("従魔やアーティファクトを強化して、もう一度挑もう"), AdviceLine(""), AdviceLine("")];
        // The panel holds the same label objects as the array, so later changes through the array
        // appear on screen.
        return Ui.Panel(Frames.Paper, 980, 370).Holding(
            Ui.Header("勝利のヒント", 560).At(0, 180),
            new Node().Holding([.. txtImgReward_lose_cause]).At(0, -20));
    }

    /// <summary>
    /// The icon stays without a picture once the collection is complete; InitWin_artifactCollection
    /// decides that.
    /// </summary>
    Image CollectionPanel() => Ui.Panel(Frames.Panel, 570, 120).Holding(
        imgArtifactCollection_icon = new Image().Sized(84, 84).At(-220, 0),
        txtArtifactCollection_text = Ui.Text("", TextStyles.Body, 430).Left().At(-165, 0));

    /// <summary>
    /// The bonus text starts empty and stays so for a party that earned no bonus.
    /// </summary>
    Node EventPanel() => new()
    {
        (txtEventQuest_point = new EventPurse(InventoryType.eventPoint).At(70, 50)),
        (txtEventQuest_soul = new EventPurse(InventoryType.eventSoul).At(70, -40)),
        (txtEventQuest_numBonus = Ui.Text("", TextStyles.Heading).Font(32).At(70, -135)),
    };

    /// <summary>
    /// The text wraps at a fixed width, so a longer speech gains lines and Init_Chara raises the
    /// panel to fit. The height of 180 here is also the least it sets, enough for three lines.
    /// </summary>
    Image Speech() => Ui.Panel(Frames.Paper, 660, 180)
        .Holding(objImgSelif_text = Ui.Text("", TextStyles.Ink with { Size = 36, Wraps = true }, 612))
        .Holding(new Image(Picture.Load("ui/common/balloon_tail")).Anchored(0, 1).Pivoted(0.5f, 1).At(15, -62).Rotated(-90));

    /// <summary>
    /// The toggle's new value is not passed on; the handler is called without it.
    /// </summary>
    Image AutoRebattleWindow() => Ui.Panel(Frames.Panel, 420, 170).Holding(
        objTowerAutoRebtl_Check = Ui.Toggle("btnAutoRebattle", "自動で連戦", 330, _ => onTowerAutobtl_changebtn_click()),
        txtTowerAutoRebtl_text = Ui.Text("", TextStyles.Body).At(0, -44));
}
