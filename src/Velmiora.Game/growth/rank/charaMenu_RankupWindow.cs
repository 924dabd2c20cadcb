/*
 * Runs the rank-up window for one monster, both buying a rank and resetting them all. Each action
 * goes from a click through a confirmation to a callback, which tests the conditions again before
 * it changes anything. ShowChange then updates the monster menu and redraws this window. The slot
 * and the reset permit are the state kept here; ranks and prices are read through Rank.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>Buys the selected monster's next rank, or takes all of its ranks back for magic stones.</summary>
public sealed partial class charaMenu_RankupWindow : Behaviour
{
    ESAVECHR_INDEX m_selectedIndex;
    /// <summary>
    /// The player's permit to reset. It is off at each opening and is withdrawn when there is no
    /// rank to give back.
    /// </summary>
    bool m_RankReset_enable;

    RankUp Rank => new(m_selectedIndex);

    string SpeciesName => CharaBaseParam_excel.singleton.getData(Rank.Chara.charaType).name;

    bool MayReset => m_RankReset_enable && Rank.IsResettable;

    static bool CanPayReset => saveData.singleton.Inventory.getMagicStone_total() >= RankUp.ResetCost;

    public void startWindow(ESAVECHR_INDEX index)
    {
        (m_selectedIndex, m_RankReset_enable) = (index, false);
        initMenu_rankup();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        objWindow.Open();
    }

    void initMenu_rankup()
    {
        var rank = Rank;
        portrait.initMenu_chara(m_selectedIndex);
        txtRankNum.Text = $"ランク {rank.Chara.getLVAdd()}";
        txtSweetsNum.Show(rank.Item, rank.ItemsOwned);
        txtBtnSweetsNum.Show(rank.Item, rank.ItemCost, rank.HasItems);
        txtBtnSoulNum.Show(InventoryType.soul, rank.getRankupCost_soul(), rank.HasSouls);
        txtBtnSoulNum.Active = !rank.IsNamed;
        // A named monster pays no souls, so the item price moves to the middle of the pill.
        txtBtnSweetsNum.X = rank.IsNamed ? 0 : -110;
        // The price is hidden at the highest rank, where MAX takes its place, and for a rarity
        // that has no rank item.
        objRankBtn_CostRoot.Active = !rank.IsAtMaximum && rank.Item != InventoryType.none;
        objRankBtn_MAX.Active = rank.IsAtMaximum;
        objRankBtn_black.Active = !rank.IsPossible;
        txtRankReset_Num.Show(rank.Item, rank.Refund);
        initRankupReset();
    }

    void initRankupReset()
    {
        var rank = Rank;
        // This can clear the permit but not grant it. After a reset LVadd is no longer above 0, so
        // the permit falls away and the toggle below goes off with it.
        m_RankReset_enable &= rank.IsResettable;
        resetSection.Active = !rank.IsNamed;
        objWindow.Frame.Height = rank.IsNamed ? 600 : 900;
        objRankBtn_root.Y = rank.IsNamed ? -150 : -60;
        objRankReset_OKcheck.Active = rank.IsResettable;
        objRankReset_OKcheck.IsOn = objRankReset_returnRoot.Active = m_RankReset_enable;
        objRankResetBtn_black.Active = !m_RankReset_enable;
    }

    void onRankupBtn_click()
    {
        if (Rank.IsPossible)
            Prompts.Ask($"<b>{SpeciesName}<B>を<br>ランクアップしますか？", onRankupBtnClick_callback, SE_TYPE.MiniBtn_OK);
    }

    void onRankupBtnClick_callback()
    {
        // The prompt lay between the click and this call, so TryBuy's own test decides, and a
        // false result leaves the window as it was.
        if (!Rank.TryBuy())
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        stars.Burst(36);
        txtRankNum.Scaled(1.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack2);
        ShowChange();
    }

    void onRankReset_enable_click(bool isOn)
    {
        m_RankReset_enable = isOn;
        initRankupReset();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onRankResetBtn_click()
    {
        // The permit is tested first, so without it no message appears. A true result from
        // RefuseUnheld for the refund ends the click before any price is asked.
        if (!MayReset || Prompts.RefuseUnheld(Goods.Item(Rank.Item, Rank.Refund)))
            return;
        if (!CanPayReset)
        {
            YesNoMenu.singleton.startMenu_OK("", "<b>魔法石<B>が足りません。");
            return;
        }
        string question = $"<b>{SpeciesName}<B>の<br>ランクをリセットしますか？";
        YesNoMenu.singleton.startMenu_cost("", question, InventoryType.magicstone, RankUp.ResetCost, RankReset_OK_callback);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void RankReset_OK_callback()
    {
        if (!MayReset || !CanPayReset)
            return;
        saveData.singleton.Inventory.addResource(InventoryType.magicstone, -RankUp.ResetCost);
        ItemGetUI.singleton.Init();
        // The refund is read before resetLVAdd, since Rank looks it up in the present state and
        // the ranks it pays for are about to go.
        ItemGetUI.singleton.addResource(Rank.Item, Rank.Refund);
        ItemGetUI.singleton.startWindow();
        saveData.singleton.CharaSave.resetLVAdd(m_selectedIndex);
        // Statuses are recomputed after the rank changes and before ShowChange draws them.
        gameRoot.singleton.AllStatus_reInit();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        ShowChange();
    }

    void ShowChange()
    {
        charaMenuRoot.singleton.charaUpdate_callback();
        initMenu_rankup();
        // The flash comes after the redraw, so it plays on the picture that initMenu_rankup has
        // just set.
        portrait.objCharaGrp.flash_ret(0.25f);
    }

    void onHideBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objWindow.Close();
    }
}
