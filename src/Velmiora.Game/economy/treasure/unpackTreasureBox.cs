/*
 * Runs one slot of the treasure room from its record in the save. Each frame ShowState picks a
 * look from the clock: time unknown, ready, or counting down. A ready box opens at a click and an
 * unripe one after a confirmed payment. Both ways end in Open, which has TreasureSceneRoot grant
 * the loot and empty the record. A watched ad only raises a flag, which Update turns into a
 * shorter wait.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

/// <summary>One slot: the box in it, its countdown, and the ways to open it sooner.</summary>
sealed partial class unpackTreasureBox(int m_index) : Behaviour
{
    /// <summary>
    /// Raised by the ad's callback and consumed by Update; create clears it, so a reward still
    /// pending does not pass to the slot's next box.
    /// </summary>
    bool m_Advertise_callbackFlag;

    /// <summary>What the labels were last written for.</summary>
    (int Seconds, bool UsesStones)? shown;

    public bool IsEmpty => Record.treasure_type == TREASURE_TYPE.none;

    static saveData Save => saveData.singleton;

    static bool UsesStones => !isTresure_KeyHave();

    saveData.UnpackTreasureData Record => Save.unpackTreasure.m_Unpack[m_index];

    /// <summary>
    /// Zero or negative once the box is ripe. ShowState and onBoxBtn_click check isTimeEnable
    /// before they rely on it.
    /// </summary>
    TimeSpan TimeLeft => Record.unpack_Date - gameRoot.singleton.getNowTime();

    /// <summary>Shows what the slot's record holds.</summary>
    public void create()
    {
        (filled.Active, vacancy.Active, shown, m_Advertise_callbackFlag) = (!IsEmpty, IsEmpty, null, false);
        box.Picture = grpResurce.singleton.getTreasureBox(Record.treasure_type);
        if (!IsEmpty)
            ShowState();
    }

    public void DropIn()
    {
        // A box taken back and placed again at once may still be moving, and the old tweens would
        // pull against the new ones.
        box.StopTweens();
        // Starts at y = 110 - 420 = -310 at half size, and reaches its place at 110 in 0.3
        // seconds.
        box.At(0, BoxY - 420).Scaled(0.5f).MoveYTo(BoxY, 0.3f).Eased(Ease.OutBack2);
        box.ScaleTo(1, 0.3f).Eased(Ease.OutBack2);
    }

    protected override void Update()
    {
        // An open dialog holds back the ad's reward too, because granting it may open a message in
        // that same dialog.
        if (IsEmpty || YesNoMenu.singleton.isEnable())
            return;
        if (m_Advertise_callbackFlag)
            doAdvertise_callback();
        ShowState();
    }

    static void Advertise_callback_omake()
    {
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.addResource(InventoryType.key1, 2);
        ItemGetUI.singleton.startWindow();
    }

    /// <summary>Whether boxes are opened with keys; whether one is held is asked only when it is used.</summary>
    static bool isTresure_KeyHave() => TreasureSceneRoot.getTreasureOpenItem() == TreasureSceneRoot.TREASURE_OPENITEM.KEY;

    InventoryType getItemType_key() => TreasureData.getTreasureKEY(Record.treasure_type);

    void ShowState()
    {
        var left = TimeLeft;
        if (!gameRoot.singleton.isTimeEnable())
            Update_noServer();
        else if (left <= TimeSpan.Zero)
            Update_pass(left);
        else
            Update_yet(left);
    }

    void Update_noServer()
    {
        ShowReady(false);
        shortcuts.Active = false;
        txtTime.Text = "時間未取得";
        // Forces the countdown to be written again when the time returns; otherwise an unchanged
        // second would leave this text standing.
        shown = null;
    }

    void Update_pass(TimeSpan left)
    {
        ShowReady(true);
        shortcuts.Active = false;
        // Set after ShowReady, which straightens the box. The remainder keeps the number small
        // enough for a float however long the box has been ripe, and since 9 is whole the swing
        // does not jump where the remainder wraps.
        box.Rotation = 4 * MathF.Sin((float)(left.TotalSeconds % MathF.Tau) * 9);
    }

    void ShowReady(bool isReady)
    {
        whenReady.Active = txtReady.Active = isReady;
        txtTime.Active = !isReady;
        balloon.Tint = isReady ? new Color(1, 1, 0) : Color.White;
        box.Rotation = 0;
    }

    void Update_yet(TimeSpan left)
    {
        ShowReady(false);
        shortcuts.Active = true;
        // Stands before the early return because the ad count can change within the same second.
        speedUpCover.Active = Save.Daily.getADTreasure_restNum() <= 0;
        // Labels are rewritten only when the whole second or the means of payment changes: 59.9
        // and 59.2 seconds left both count as 59.
        if (shown == ((int)left.TotalSeconds, UsesStones))
            return;
        shown = ((int)left.TotalSeconds, UsesStones);
        txtTime.Text = TreasureRules.Countdown(left);
        openNow.WithIcon(grpResurce.singleton.getItemGrp(UsesStones ? InventoryType.magicstone : getItemType_key())!).Caption.Text =
            UsesStones ? $"魔法石<color=#00bbff>{TreasureRules.getMagicStone_Num(left)}</color>\nで開ける" : "アイテムで\n開ける";
    }

    void onBoxBtn_click()
    {
        // The box itself can be clicked during the countdown as well, so the time is checked here.
        if (gameRoot.singleton.isTimeEnable() && TimeLeft <= TimeSpan.Zero)
            Open();
    }

    void onADBtn_click()
    {
        // Bars leaving the room for a second, which outlasts the 0.15 seconds that AdvertiseRoot
        // waits before it grants a reward.
        TreasureSceneRoot.singleton.m_dontCloseTime = 1;
        AdvertiseRoot.singleton.ShowRewordAd(Advertise_callback, AD_REWARD_TYPE.treasure);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void Advertise_callback() => m_Advertise_callbackFlag = true;

    void doAdvertise_callback()
    {
        m_Advertise_callbackFlag = false;
        Save.unpackTreasure.watchAD(m_index);
        Save.Daily.addADViewNum(ADRewardSaveType.ADTreasure);
        TreasureSceneRoot.singleton.m_dontCloseTime = 0;
        sparks.Burst(14);

        // Four hours are wasted on a box that takes one, so it comes with keys.
        if (Record.treasure_type < TREASURE_TYPE.large)
            YesNoMenu.singleton.startMenu_OK("", "おまけで鍵をプレゼント", Advertise_callback_omake);
        NotificationRoot.singleton.setNotification();
    }

    void onItemBtn_click()
    {
        var (item, cost) = UsesStones ? (InventoryType.magicstone, TreasureRules.getMagicStone_Num(TimeLeft)) : (getItemType_key(), 1);
        if (Save.Inventory.getResource(item) < cost)
        {
            Prompts.Refuse(UsesStones ? "<b>魔法石<B>が足りません" : "<b>鍵<B>が足りません");
            return;
        }
        string price = UsesStones ? $"魔法石{cost}" : ItemData_excel.singleton.getData(item).name;
        // The item and cost are fixed here, so the player pays the price shown even if the time
        // left has since shrunk.
        YesNoMenu.singleton.startMenu_cost("", $"<b>{price}<B>を使って開けてよいですか？", item, cost, () => ItemUse_callback(item, cost));
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void ItemUse_callback(InventoryType item, int cost)
    {
        Save.Inventory.addResource(item, -cost);
        Open();
    }

    /// <summary>
    /// OpenTreasure reads the record, empties it and calls create, so the slot is vacant when this
    /// returns.
    /// </summary>
    void Open()
    {
        sparks.Burst(30);
        TreasureSceneRoot.singleton.OpenTreasure(m_index);
    }
}
