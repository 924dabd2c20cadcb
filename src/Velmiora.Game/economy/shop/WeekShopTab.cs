/*
 * Sells the weekly goods for souls. Build picks its layout from WeekShop.IsOpen: a scrolling list
 * of plates, or one mine stamina plate above a notice. Plate records each plate it makes in
 * m_WeekItemPlate_LIST, through which Refresh updates them together. A press runs
 * WeekShop_ItemBuy, which checks the purchase and then buys at once or asks first;
 * WeekShopItemBuy_buycallback pays, hands over the good and refreshes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The weekly goods. Until the army is large enough, mine stamina is all there is.</summary>
sealed class WeekShopTab : Behaviour
{
    /// <summary>
    /// A plate is 206 high, so this leaves 12 units between neighbours.
    /// </summary>
    const float Pitch = 218;

    readonly List<weekItemPlate> m_WeekItemPlate_LIST = [];

    static saveData Save => saveData.singleton;

    protected override Node Build()
    {
        // The callback changes the saved setting without being passed the toggle's state, so both
        // have to start equal; the next statement sees to that.
        var toggle = Ui.Toggle("tglWeekNoConfirm", "確認せずに購入", 360, _ => onNotConfirmBtn_Week_click()).At(320, 452);
        toggle.IsOn = Save.Setting.getWeeklyshop_NotConfirm();
        return WeekShop.IsOpen
            ? new Node { Ui.Text("毎週月曜 0:00 に入荷", TextStyles.Small).Colored(Palette.GoldLight).Left().At(-485, 452), toggle, initWeekShop_plate() }
            : new Node { toggle }.Holding(initWeekShop_notOpen());
    }

    /// <summary>
    /// Souls can be earned or spent while the tab is hidden, so prices and colours are renewed each
    /// time it appears.
    /// </summary>
    protected override void OnEnable() => Refresh();

    /// <summary>Until the army is large enough, only mine stamina is on sale, above what would open the rest.</summary>
    Node[] initWeekShop_notOpen() => [initWeekShop_plate_notOpen(), ClosedNotice().At(-20, -150)];

    weekItemPlate initWeekShop_plate_notOpen() => Plate(WeekShopItemType.kuwa).At(-20, 295);

    static Image ClosedNotice() => Ui.Panel(Frames.Well, 960, 620).Holding(
        Ui.Icon(Art.Glow, 420).Tinted(Palette.Rim).At(0, 110),
        Ui.Icon("lock", 200).At(0, 110),
        Ui.Text($"アーティファクト\n<color=#ffe08a>{artifactData_excel.singleton.getData(artifactType.partyNum).name}</color>を強化すると\n"
            + $"品物が増えます（あと{WeekShop.OpeningLevel - Save.Artifact.getArtifactLV_forParam(artifactType.partyNum)}回）",
                TextStyles.Body, 880, 200).At(0, -130));

    static void onNotConfirmBtn_Week_click()
    {
        Save.Setting.changeWeeklyshop_NotConfirm();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    static void GiveMineStamina()
    {
        Save.minegameData.doTimeStaminaHeal();
        Save.minegameData.addStamina(WeekShop.MineStamina, false);
        YesNoMenu.singleton.startMenu_OK("", $"<b>開拓パワー<B>を{WeekShop.MineStamina}回復しました。");
        NotificationRoot.singleton.setNotification();
    }

    static void GiveGoods(WeekShopItemType good)
    {
        var row = WeekShop.getWeekShopItemData(good);
        ItemGetUI.singleton.Init();
        // The material monster has no item type in its row, so it is added as a stock seed by its
        // character type instead.
        if (good == WeekShopItemType.metamon)
            ItemGetUI.singleton.addStockSeed(ECHARATYPE_ID.metamon1, row.itemnum);
        else
            ItemGetUI.singleton.addResource(row.itemType, row.itemnum);
        ItemGetUI.singleton.startWindow();
    }

    dragMenuWindow initWeekShop_plate()
    {
        var list = new dragMenuWindow((1020, 900));
        // Half a pitch centres each plate in its row: the first lies at -109, the second at -327.
        for (WeekShopItemType good = 0; good < WeekShopItemType.max; good++)
            list.getWindowTransform().Add(Plate(good).At(-20, -Pitch * ((int)good + 0.5f)));
        // Has to follow the loop, because Plate fills the list counted here. Nine plates would
        // give 218 * 9 + 50 = 2012.
        list.setWindowSize(Pitch * m_WeekItemPlate_LIST.Count + 50);
        return list.At(0, -48);
    }

    weekItemPlate Plate(WeekShopItemType good)
    {
        m_WeekItemPlate_LIST.Add(new weekItemPlate(good, () => WeekShop_ItemBuy(good)));
        return m_WeekItemPlate_LIST[^1];
    }

    void Refresh() => m_WeekItemPlate_LIST.ForEach(plate => plate.initPlate());

    void WeekShop_ItemBuy(WeekShopItemType good)
    {
        // The order counts: RefuseUnheld is reached only for a good that is in stock and
        // affordable.
        if (WeekShop.IsSoldOut(good) || !WeekShop.IsAffordable(good) || Prompts.RefuseUnheld(WeekShop.GoodsOf(good)))
            return;
        if (Save.Setting.getWeeklyshop_NotConfirm())
            WeekShopItemBuy_buycallback(good);
        else
            YesNoMenu.singleton.startMenu_cost(
                "", "購入しますか？", InventoryType.soul, WeekShop.getWeekShopItemCost(good), () => WeekShopItemBuy_buycallback(good));
    }

    void WeekShopItemBuy_buycallback(WeekShopItemType good)
    {
        WeekShop.Pay(good);
        if (good == WeekShopItemType.kuwa)
            GiveMineStamina();
        else
            GiveGoods(good);
        // Has to come after Pay. A good at 1000 that rises by 350 now shows 1350, and the smaller
        // soul balance can change the colour of the other plates too.
        Refresh();
    }
}
