/*
 * Sells or gives three kinds of stamina refill, each with its own limit on uses. Build lays out
 * one row per kind, and startMenu brings the counts and the price up to date before it opens the
 * window. The button handlers check the limit and then lead to Heal_subProc, the free one directly
 * and the other two through a callback from the advertisement or the confirm dialog. Heal_subProc
 * grants the stamina and counts the use, and ShowRefill then redraws both this window and the
 * mine's own display.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The day's three ways to refill the mine's stamina.</summary>
sealed class MineGame_ChargeWindow : Behaviour
{
    /// <summary>
    /// The label and cover arrays are indexed by the value of MINEGAME_CHARGETYPE, so a kind
    /// offered here needs a value below this and a row in Build.
    /// </summary>
    const int Kinds = 3;
    const float MINECHARGEMENU_STARTTIME = 0.2f;

    readonly Label[] txtHealRestNum = new Label[Kinds];
    readonly Image[] objBtn_black = new Image[Kinds];
    ModalWindow objMenuWindow = null!;
    Label txtMagicStoneCost = null!;
    Label txtHealedText = null!;

    static saveData.strMinegameData Mine => saveData.singleton.minegameData;

    /// <summary>
    /// The price climbs by 20 with the stored count for this kind: 15 at a count of 0, 35 at 1, 55
    /// at 2.
    /// </summary>
    public static int getMagicStone_cost() => 15 + 20 * Mine.healNum[(int)MINEGAME_CHARGETYPE.stone];

    public void startMenu()
    {
        initMenuWindow();
        objMenuWindow.Open(MINECHARGEMENU_STARTTIME);
    }

    protected override Node Build()
    {
        var stoneButton = Ui.Button("btnStone", "", ButtonStyle.Second, onStoneBtn_click)
            .WithIcon(grpResurce.singleton.getItemGrp(InventoryType.magicstone)!);
        // The button is made with an empty caption, which is kept here so that initMenuWindow can
        // write the current price into it.
        txtMagicStoneCost = stoneButton.Caption;
        objMenuWindow = new ModalWindow("開拓パワーの回復", (940, 780), endMenu).Showing(
            Ui.Column(196,
                Offer(MINEGAME_CHARGETYPE.free, Ui.Button("btnFree", "無料", ButtonStyle.Main, onFreeBtn_click)),
                Offer(MINEGAME_CHARGETYPE.AD, Ui.Button("btnAD", "広告", ButtonStyle.Second, onADBtn_click).WithIcon("ad")),
                Offer(MINEGAME_CHARGETYPE.stone, stoneButton)).At(0, 190),
            Ui.Text("回数は毎日リセットされます", TextStyles.Note).At(0, -330),
            Ui.CloseButton(endMenu).Anchored(1, 1).At(-24, -24));
        txtHealedText = Ui.Text("開拓パワーが回復しました！", TextStyles.Title).Colored(new Color(1, 1, 0));
        txtHealedText.Alpha = 0;
        // The message sits beside the window and not inside it, because the free refill closes the
        // window at the very moment the message appears.
        return new Node { objMenuWindow, txtHealedText };
    }

    static int Amount(MINEGAME_CHARGETYPE kind) => kind == MINEGAME_CHARGETYPE.free ? 40 : 20;

    static bool IsLeft(MINEGAME_CHARGETYPE kind) => Mine.getHealRestNum(kind) > 0;

    /// <summary>
    /// Building a row also stores its count label and its cover in the arrays, so every kind must
    /// have been through here before initMenuWindow runs.
    /// </summary>
    Image Offer(MINEGAME_CHARGETYPE kind, Button button) => Ui.Panel(Frames.Plate, 840, 180).Holding(
        Ui.Icon(grpResurce.singleton.getMineGameItem(MINEGAME_ITEM.kuwa), 130).At(-325, 0),
        Ui.Text($"+{Amount(kind)}", TextStyles.BigNumber).Font(68).Left().At(-240, 0),
        txtHealRestNum[(int)kind] = Ui.Text("", TextStyles.Body, 170).At(0, 0),
        button.Sized(280, 116).At(250, 0),
        objBtn_black[(int)kind] = Ui.Cover(840, 180));

    void initMenuWindow()
    {
        for (MINEGAME_CHARGETYPE kind = 0; (int)kind < Kinds; kind++)
        {
            txtHealRestNum[(int)kind].Text = $"あと{Mine.getHealRestNum(kind)}回";
            objBtn_black[(int)kind].Active = !IsLeft(kind);
        }
        txtMagicStoneCost.Text = $"{getMagicStone_cost()}";
    }

    void endMenu()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objMenuWindow.Close();
    }

    void onFreeBtn_click()
    {
        if (!IsLeft(MINEGAME_CHARGETYPE.free))
            return;
        Heal_subProc(MINEGAME_CHARGETYPE.free);
        endMenu();
    }

    void onADBtn_click()
    {
        if (IsLeft(MINEGAME_CHARGETYPE.AD))
            ADBtnClick_callback();
    }

    void ADBtnClick_callback() => AdvertiseRoot.singleton.ShowRewordAd(ADBtnClick_getReward, AD_REWARD_TYPE.minegame);

    void ADBtnClick_getReward() => Heal_subProc(MINEGAME_CHARGETYPE.AD);

    void onStoneBtn_click()
    {
        if (!IsLeft(MINEGAME_CHARGETYPE.stone))
            return;
        int price = getMagicStone_cost();
        // A balance equal to the price is enough. Nothing is taken yet: the stones go only when
        // the dialog calls back.
        if (saveData.singleton.Inventory.getResource(InventoryType.magicstone) < price)
            YesNoMenu.singleton.startMenu_OK("", "<b>魔法石<B>が足りません。");
        else
            YesNoMenu.singleton.startMenu_cost(
                "", $"<b>魔法石{price} <B>を使い、<N>鉱山パワーを回復しますか？", InventoryType.magicstone, price, StoneBtnClick_callback);
    }

    void StoneBtnClick_callback()
    {
        // The price is worked out from the use count, so it is charged before Heal_subProc records
        // this use.
        saveData.singleton.Inventory.addResource(InventoryType.magicstone, -getMagicStone_cost());
        Heal_subProc(MINEGAME_CHARGETYPE.stone);
    }

    /// <summary>An ad pays a while after its button: by then the limit may have been reached, or the mine left.</summary>
    void Heal_subProc(MINEGAME_CHARGETYPE kind)
    {
        if (!IsLeft(kind))
            return;
        Mine.addStamina(Amount(kind), isNORMAL: false);
        Mine.useHealNum(kind);
        NotificationRoot.singleton.setNotification();
        // Stamina and count are already settled here, so leaving the mine during an advertisement
        // costs the player only the display, which needs the scene.
        if (MineGameRoot.IsPresent)
            ShowRefill();
    }

    void ShowRefill()
    {
        initMenuWindow();
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        MineGameRoot.singleton.initUI();
        // A second refill within a second would otherwise leave two animations moving the same
        // label. Each run rises from -60 to 0 while fading from opaque to clear.
        txtHealedText.StopTweens();
        txtHealedText.Animate(1, t => (txtHealedText.Y, txtHealedText.Alpha) = (t * 60 - 60, 1 - t)).Eased(Ease.Linear);
    }
}
