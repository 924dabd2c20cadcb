using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Economy;

/// <summary>The treasure room: a stock of boxes, and three slots in which they open with time.</summary>
[Scene(ESubSceneType.TreasureScene)]
public sealed partial class TreasureSceneRoot : Singleton<TreasureSceneRoot>
{
    const int NoSlot = -1;

    /// <summary>The slot of the box placed last, which can still be taken back.</summary>
    int m_CansenTreasureIndex = NoSlot;

    /// <summary>The room cannot be left while a speed-up is on its way.</summary>
    public float m_dontCloseTime { get; set; }

    static saveData Save => saveData.singleton;

    /// <summary>What opens a box before its time: its key, or magic stones.</summary>
    public enum TREASURE_OPENITEM { MAGICSTONE, KEY }

    public static TREASURE_OPENITEM getTreasureOpenItem() =>
        Save.Setting.isTrasureOpen_useStone() ? TREASURE_OPENITEM.MAGICSTONE : TREASURE_OPENITEM.KEY;

    /// <summary>Rolls one box and grants its loot into the reward window's open batch.</summary>
    public static void OpenTreasure_treasure(TREASURE_TYPE box)
    {
        var loot = new TreasureLoot(box);
        foreach (var (item, amount) in loot.Items)
            ItemGetUI.singleton.addResource(item, amount);
        foreach (var (skill, exp) in loot.Skills)
            ItemGetUI.singleton.addDNA(skill, exp);
    }

    /// <summary>Shows the loot of some boxes in one window, and counts them for the missions.</summary>
    public static void OpenBoxes(TREASURE_TYPE box, int count)
    {
        ItemGetUI.singleton.Init();
        for (int i = 0; i < count; i++)
            OpenTreasure_treasure(box);
        ItemGetUI.singleton.startWindow();
        OpenTreasure_misson(box, count);
    }

    public void OpenTreasure(int slot)
    {
        OpenBoxes(Save.unpackTreasure.getData(slot).treasure_type, 1);
        EmptySlot(slot);
    }

    protected override void Start()
    {
        initTreasure();
        initOpenItem();
        Array.ForEach(slots, slot => slot.create());
        noClockNotice.Active = !gameRoot.singleton.isTimeEnable();
        campaign.Active = gameRoot.singleton.isTreasurecampaign();
    }

    /// <summary>Rewrites the stock of boxes; whatever changes it calls this.</summary>
    public void initTreasure()
    {
        for (int i = 0; i < objTreasureBox.Length; i++)
            objTreasureBox[i].Show(Save.Inventory.getTreasureNum(StockedKinds[i]));
    }

    protected override void Update()
    {
        Update_keyDisp();
        Update_ADAto_Disp();
        m_dontCloseTime = Math.Max(0, m_dontCloseTime - Time.Delta);
        cancelButton.Active = m_CansenTreasureIndex != NoSlot;
    }

    protected override bool OnBack()
    {
        if (gameRoot.singleton.isActive_SubScene())
            onBack_click();
        return true;
    }

    /// <summary>Keys also come from the reward windows that open over the room, so they are read every frame.</summary>
    void Update_keyDisp()
    {
        for (int i = 0; i < txtKeyNum.Length; i++)
            txtKeyNum[i].Show(Save.Inventory.getResource(TreasureData.getTreasureKEY(StockedKinds[i])));
    }

    void Update_ADAto_Disp() => txtADNum.Show(Save.Daily.getADTreasure_restNum());

    static void OpenTreasure_misson(TREASURE_TYPE box, int count) =>
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.treasure_S + (int)TreasureData.getTreasureSize(box), count);

    static void onTreasureCampainHintBtn_click() =>
        YesNoMenu.singleton.startMenu_OK("", "毎週土曜日は<N><b>宝箱の開放時間が半分<B>になる<N>キャンペーンを開催中です。");

    void initOpenItem() =>
        openWithButton.Caption.Text = getTreasureOpenItem() == TREASURE_OPENITEM.KEY ? "<color=#00ffff>鍵</color><br>を使う" : "<color=#00ffff>魔法石</color><br>を使う";

    void onOpenItem_changeBtn()
    {
        Save.Setting.changeTrasureOpen_useStone();
        initOpenItem();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onTreasureBox_click(TREASURE_TYPE box)
    {
        int slot = Array.FindIndex(slots, slot => slot.IsEmpty);
        if (!gameRoot.singleton.isTimeEnable() || slot == NoSlot || Save.Inventory.getTreasureNum(box) <= 0)
            return;

        setUnpackTreasure(slot, box);
        SoundRoot.singleton.PlaySE(SE_TYPE.TreasureOn);
    }

    void setUnpackTreasure(int slot, TREASURE_TYPE box)
    {
        Save.unpackTreasure.setData(slot, box);
        Save.Inventory.delTreasure(box);
        initTreasure();
        m_CansenTreasureIndex = slot;
        slots[slot].create();
        slots[slot].DropIn();
        NotificationRoot.singleton.setNotification();
    }

    void onCancelBtn_click()
    {
        if (m_CansenTreasureIndex == NoSlot)
            return;
        Save.Inventory.addTreasure(Save.unpackTreasure.getData(m_CansenTreasureIndex).treasure_type);
        initTreasure();
        EmptySlot(m_CansenTreasureIndex);
    }

    void EmptySlot(int slot)
    {
        Save.unpackTreasure.delData(slot);
        slots[slot].create();
        m_CansenTreasureIndex = NoSlot;
        NotificationRoot.singleton.setNotification();
    }

    void onBack_click()
    {
        if (m_dontCloseTime > 0)
            return;
        SceneChanger.singleton.EndSubScene(ESubSceneType.TreasureScene);
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.TREASURE_END);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onGotoShop_click()
    {
        if (Save.Tuto.isTutoNow() || m_dontCloseTime > 0)
            return;
        SceneChanger.singleton.Fade_SceneChange(ESceneType.ShopScene, showBars: false);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}
