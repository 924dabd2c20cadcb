/*
 * Runs the shop scene around the nodes that Build creates. Start sets the badges and opens the
 * first tab through ShowTab. Later presses go from OnTabClick to one handler per tab and on to
 * ChangeTab, which may refuse; if it doesn't, it calls ShowTab and plays a sound. ShowTab keeps
 * m_ShopMenuType, the selected tab and the active window in step and gives the clerk a new line.
 */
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

    /// <summary>
    /// False only on the weekly tab, whose prices are in souls.
    /// </summary>
    public bool isInventoryDisp_magicstoneMoney() => m_ShopMenuType != ShopMenuType.week;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        // The method itself is handed over, not its result, so a later call gets the answer for
        // the tab then open.
        InventoryUI.singleton.isInventoryDisp_magicstoneMoney = isInventoryDisp_magicstoneMoney;
        BadgeOf(ShopMenuType.normal).Active = false;
        BadgeOf(ShopMenuType.skill).Active = SkillShop.RestockIfDue();
        // initWeekShop has to stand on the left: it also resets the week's counts, which mine
        // stamina needs even while IsOpen is false. Swapped, && would skip the reset.
        BadgeOf(ShopMenuType.week).Active = WeekShop.initWeekShop() && WeekShop.IsOpen;
        initCheck_AD();
        initShop3Window();
        bgRoot.singleton.setBG(BG_TYPE.shop);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.nigiyaka);
    }

    protected override bool OnBack()
    {
        // During the tutorial, or while the main scene is not active, the back action doesn't
        // leave the shop.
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
        // Each speaker passed in needs at least one shop line, since indexing an empty array
        // throws.
        return lines[Rng.Range(0, lines.Length)];
    }

    Node BadgeOf(ShopMenuType tab) => tabs[(int)tab].Get<Node>("badge");

    /// <summary>
    /// Also given to PresentTab as a callback, so the badge can be worked out again after Start. It
    /// stays lit while either reward is free.
    /// </summary>
    void initCheck_AD()
    {
        BadgeOf(ShopMenuType.preasent).Active = DailyPresents.IsFree(ADRewardType.magicstone) || DailyPresents.IsFree(ADRewardType.ticket);
        undermenuRoot.singleton.initCheckMark();
    }

    void OnTabClick(int index)
    {
        switch ((ShopMenuType)index)
        {
            case ShopMenuType.normal:
                onShop3Window_click();
                break;
            case ShopMenuType.skill:
                onSkillWindow_click();
                break;
            case ShopMenuType.week:
                onWeekShopWindow_click();
                break;
            default:
                onPresentWindow_click();
                break;
        }
    }

    void onShop3Window_click() => ChangeTab(ShopMenuType.normal);

    /// <summary>The shop opens on its products for magic stones.</summary>
    void initShop3Window() => ShowTab(ShopMenuType.normal);

    void onSkillWindow_click()
    {
        // A refused press keeps the badge, because the player has not seen the tab yet.
        if (ChangeTab(ShopMenuType.skill))
            BadgeOf(ShopMenuType.skill).Active = false;
    }

    void onWeekShopWindow_click()
    {
        if (ChangeTab(ShopMenuType.week))
            BadgeOf(ShopMenuType.week).Active = false;
    }

    void onPresentWindow_click() => ChangeTab(ShopMenuType.preasent);

    /// <returns>Whether the tab could be changed: not while a fade runs.</returns>
    bool ChangeTab(ShopMenuType tab)
    {
        if (!gameRoot.singleton.isBtnClickable())
            return false;
        ShowTab(tab);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        return true;
    }

    /// <summary>
    /// Makes no sound and doesn't ask whether buttons are clickable, so Start can use it directly.
    /// </summary>
    void ShowTab(ShopMenuType tab)
    {
        (m_ShopMenuType, tabs.Selected) = (tab, (int)tab);
        for (int i = 0; i < windows.Length; i++)
            windows[i].Active = i == (int)tab;

        // The present tab has its own speaker; a line is drawn again on each call, even for the
        // tab already open.
        var line = getShopSelif(tab == ShopMenuType.preasent ? EEventCharaGrp.arisia : EEventCharaGrp.parutia);
        clerk.SetGrp(line.chara);
        clerk.ChangeFace(line.face);
        txtSelif.Text = MessageSystem.preprocess(line.selif);
        balloon.PopOpen();
    }
}
