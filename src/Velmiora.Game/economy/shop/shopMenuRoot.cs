using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The shop: a clerk and four tabs, each of which does its own selling.</summary>
[Scene(ESceneType.ShopScene)]
public sealed partial class shopMenuRoot : Singleton<shopMenuRoot>
{
    ShopMenuType m_ShopMenuType;

    public enum ShopMenuType { normal, skill, week, preasent }

    public bool isInventoryDisp_magicstoneMoney() => m_ShopMenuType != ShopMenuType.week;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        InventoryUI.singleton.isInventoryDisp_magicstoneMoney = isInventoryDisp_magicstoneMoney;
        BadgeOf(ShopMenuType.normal).Active = false;
        BadgeOf(ShopMenuType.skill).Active = SkillShop.RestockIfDue();
        BadgeOf(ShopMenuType.week).Active = WeekShop.RestockIfDue() && WeekShop.IsOpen;
        initCheck_AD();
        ShowTab(ShopMenuType.normal);
        bgRoot.singleton.setBG(BG_TYPE.shop);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.nigiyaka);
    }

    protected override bool OnBack()
    {
        if (!gameRoot.singleton.isActive_MainScene() || saveData.singleton.Tuto.isTutoNow())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    /// <summary>Any shop line of the speaker but the table's last.</summary>
    static charaSelifData getShopSelif(EEventCharaGrp speaker)
    {
        var table = charaSelifData_excel.singleton;
        charaSelifData[] lines =
        [
            .. Enumerable.Range(0, table.getSelifData_max(SelifData_category.shop))
                .Select(i => table.getSelifData(SelifData_category.shop, i)).Where(line => line.chara == speaker),
        ];
        return lines[Rng.Range(0, lines.Length)];
    }

    Node BadgeOf(ShopMenuType tab) => tabs[(int)tab].Get<Node>("badge");

    void initCheck_AD()
    {
        BadgeOf(ShopMenuType.preasent).Active = DailyPresents.IsFree(ADRewardType.magicstone) || DailyPresents.IsFree(ADRewardType.ticket);
        undermenuRoot.singleton.initCheckMark();
    }

    void OnTabClick(int index)
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;
        var tab = (ShopMenuType)index;
        ShowTab(tab);
        if (tab != ShopMenuType.preasent)
            BadgeOf(tab).Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void ShowTab(ShopMenuType tab)
    {
        (m_ShopMenuType, tabs.Selected) = (tab, (int)tab);
        for (int i = 0; i < windows.Length; i++)
            windows[i].Active = i == (int)tab;

        var line = getShopSelif(tab == ShopMenuType.preasent ? EEventCharaGrp.arisia : EEventCharaGrp.parutia);
        clerk.SetGrp(line.chara);
        clerk.ChangeFace(line.face);
        txtSelif.Text = MessageSystem.preprocess(line.selif);
        balloon.PopOpen();
    }
}
