using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The resource bar. Where stones are spent it shows the paid ones apart, in place of the souls.</summary>
public sealed partial class InventoryUI : Singleton<InventoryUI>
{
    const int LargestPlainGold = 999999;

    /// <summary>By item: gold, souls, magic stones and paid stones.</summary>
    readonly RunningCount[] m_Inventory = [new(), new(), new(), new()];
    INVENTORY_UI_TYPE m_UIType;
    bool hasBeenShown;

    public enum INVENTORY_UI_TYPE { normal, magicstone_money }

    /// <summary>Set by the shop while it is open: whether the tab in view takes stones rather than souls.</summary>
    public Func<bool>? isInventoryDisp_magicstoneMoney { get; set; }

    public static string GoldText(int gold) => gold > LargestPlainGold ? $"{gold / 1000}<color=#00ddff>K" : gold.ToString();

    public INVENTORY_UI_TYPE getCurrentUIType() => SceneChanger.singleton.getCurrentScene() switch
    {
        ESceneType.GachaScene => INVENTORY_UI_TYPE.magicstone_money,
        ESceneType.ShopScene when isInventoryDisp_magicstoneMoney?.Invoke() != false => INVENTORY_UI_TYPE.magicstone_money,
        _ => INVENTORY_UI_TYPE.normal,
    };

    public int getInventoryNum(InventoryType type) => type == InventoryType.magicstone && m_UIType == INVENTORY_UI_TYPE.magicstone_money
        ? saveData.singleton.Inventory.getMagicStone_noMoney()
        : saveData.singleton.Inventory.getResource(type);

    /// <summary>The souls as they are shown, which may be on their way to the true amount.</summary>
    public int getDispSoulNum() => Shown(InventoryType.soul);

    public void OnInventorybtn_click()
    {
        if (gameRoot.singleton.isBtnClickable())
            SceneChanger.singleton.SubSceneLoad(ESubSceneType.InventoryScene);
    }

    public void OnShopbtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable() || saveData.singleton.Tuto.tutoCapter != ETUTO_CAPTER.end)
            return;
        SceneChanger.singleton.Fade_SceneChange(ESceneType.ShopScene, showBars: false);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    protected override void Update()
    {
        bool hasChanged = !hasBeenShown || m_UIType != getCurrentUIType();
        if (hasChanged)
            ChangeMode();
        for (int i = 0; i < m_Inventory.Length; i++)
            hasChanged |= m_Inventory[i].Follow(getInventoryNum((InventoryType)i));
        if (hasChanged)
            ShowAmounts();
    }

    /// <summary>The stone counters now count something else, so they jump instead of running.</summary>
    void ChangeMode()
    {
        m_UIType = getCurrentUIType();
        for (var item = hasBeenShown ? InventoryType.magicstone : InventoryType.gold; item <= InventoryType.magicstone_money; item++)
            m_Inventory[(int)item].Snap(getInventoryNum(item));
        hasBeenShown = true;
        objSoul.Active = m_UIType == INVENTORY_UI_TYPE.normal;
        objMagicStone_money.Active = !objSoul.Active;
    }

    int Shown(InventoryType item) => m_Inventory[(int)item].Shown;

    void ShowAmounts()
    {
        txtGold.Text = GoldText(Shown(InventoryType.gold));
        txtSoul.Text = Shown(InventoryType.soul).ToString();
        txtMagicStone.Text = Shown(InventoryType.magicstone).ToString();
        txtMagicStone_money.Text = Shown(InventoryType.magicstone_money).ToString();
    }
}
