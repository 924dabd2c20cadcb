/*
 * Shows the price of awakening one monster and leads on to the ceremony scene when it can be paid.
 * startWindow keeps the slot, and initMenuMode_Awake fills the portrait, amounts and button from
 * an AwakeningCost. reInit_awakeMenu repeats that while the window is open. A click on the button
 * tests the cost again, passes the slot to gameRoot and changes scene.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The door to the awakening ceremony. It shows the price; the ceremony takes it.</summary>
public sealed class charaMenu_AwakeWindow : Singleton<charaMenu_AwakeWindow>
{
    readonly RankPortrait portrait = new();
    readonly ItemAmount txtAwakeCost_have = new();
    readonly ItemAmount txtAwakeBall_have = new();
    readonly ItemAmount txtAwakeBtn_cost = new();
    readonly ItemAmount txtAwakeBtn_soul = new();
    /// <summary>
    /// Build places this after the button and before the price and messages, so it darkens the
    /// button and leaves those readable.
    /// </summary>
    readonly Image objAwakeBtn_black = Ui.Cover(560, 160);
    readonly Label objAwakeBtn_MAX = Ui.Text("覚醒済み", TextStyles.Title);
    readonly Label objAwakeBtn_NoBall = Ui.Text("覚醒玉がありません", TextStyles.Caption).Colored(Palette.Danger).At(0, -32);
    readonly charaMenu_AwakeInfo objAwakeInfo = new();
    ModalWindow objWindow = null!;
    CaptionButton button = null!;
    Node objAwakeBtn_costroot = null!;
    ESAVECHR_INDEX m_selectedIndex = ESAVECHR_INDEX.none;

    /// <summary>
    /// Built anew at each read from the current slot, so it follows both the selection and the
    /// save.
    /// </summary>
    AwakeningCost Cost => new(m_selectedIndex);

    public void startWindow(ESAVECHR_INDEX index)
    {
        m_selectedIndex = index;
        initMenuMode_Awake();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        objWindow.Open();
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.CHARA_EXMENU);
    }

    /// <summary>For when the player has been given something while the window is open.</summary>
    public void reInit_awakeMenu()
    {
        // A closed window can be skipped, since startWindow fills it again, and the slot is none
        // until the first opening.
        if (objWindow.Active)
            initMenuMode_Awake();
    }

    public void onAwakeInfo_Show() => objAwakeInfo.startMenu();

    protected override Node Build() => new Node
    {
        (objWindow = new ModalWindow("覚醒", (968, 640), onHideBtn_click).Showing(
            portrait.Holding(txtAwakeBall_have.Captioned("覚醒玉").At(170, -218), txtAwakeCost_have.Captioned("マテリアル").At(170, -310)),
            new Node().At(0, -186).Holding(
                button = Ui.Button("btnAwakeDo", "覚醒の儀式へ", ButtonStyle.Main, onAwakeBtn_click)
                    .Sized(560, 160).With(it => it.Caption.Y = 38),
                objAwakeBtn_black,
                objAwakeBtn_costroot = Ui.Panel(Frames.Pill, 490, 68)
                    .Holding(txtAwakeBtn_cost.At(-110, 0), txtAwakeBtn_soul.At(100, 0)).At(0, -30),
                objAwakeBtn_MAX,
                objAwakeBtn_NoBall),
            Ui.IconButton("btnAwakeInfo", "help", "", onAwakeInfo_Show, 96).Anchored(0, 1).At(50, -30),
            Ui.CloseButton(onHideBtn_click).Anchored(1, 1).At(-50, -30))),
        objAwakeInfo,
    };

    void initMenuMode_Awake()
    {
        var cost = Cost;
        var inventory = saveData.singleton.Inventory;
        portrait.initMenu_chara(m_selectedIndex);
        portrait.objCharaRoot.At(-305, tutoManager.singleton.isCharaMenu_Awake() ? -330 : -250);
        // The upper two amounts are what the player owns and stay white. The two on the button are
        // prices and turn red when they cannot be paid.
        txtAwakeCost_have.Show(InventoryType.material_mine, inventory.getResource(InventoryType.material_mine));
        txtAwakeBall_have.Show(InventoryType.awakeball, inventory.getResource(InventoryType.awakeball));
        txtAwakeBtn_cost.Show(InventoryType.material_mine, cost.Material, cost.HasMaterial);
        txtAwakeBtn_soul.Show(InventoryType.soul, cost.Souls, cost.HasSouls);
        // Three states share the button. An awakened monster shows just the "already awakened"
        // text, a missing ball puts its message where the price would be, and otherwise the
        // caption and price are shown. With a ball but too few souls, the price stays visible, its
        // soul part in red, over the darkened button.
        button.Caption.Active = !cost.IsAwakened;
        objAwakeBtn_MAX.Active = cost.IsAwakened;
        objAwakeBtn_NoBall.Active = !cost.IsAwakened && !cost.HasBall;
        objAwakeBtn_costroot.Active = !cost.IsAwakened && cost.HasBall;
        objAwakeBtn_black.Active = !cost.IsPayable;
    }

    void onAwakeBtn_click()
    {
        // The cover shows the state at the last refresh, whereas Cost reads the save now, so the
        // click is judged by what the player holds at this moment.
        if (!Cost.IsPayable || !gameRoot.singleton.isBtnClickable())
            return;
        // The slot is handed over before the scene changes, because m_selectedIndex belongs to
        // this window.
        gameRoot.singleton.setAwakeMenu_CharaIndex(m_selectedIndex);
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.awakeScene, showBars: false);
    }

    void onHideBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objWindow.Close();
    }
}
