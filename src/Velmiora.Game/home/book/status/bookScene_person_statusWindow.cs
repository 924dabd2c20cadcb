/*
 * Shows a named character's growth and carries out level-ups, rank-ups and the way into the reroll
 * window. Show makes a fresh NamedGrowth for the person, and the handlers change that object and
 * then redraw from it. A copy character takes a branch of its own in the drawing methods, without
 * soul level or bonuses but with a rank. While the reroll window is open it works on the same
 * NamedGrowth, so closing it only calls for a redraw.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>A named character's bonuses, soul level and rank, and the buttons that raise them.</summary>
sealed partial class bookScene_person_statusWindow() : PersonWindow((1020, 1700))
{
    NamedGrowth chara = null!;

    protected override void Show(bookScene_root.dictionaryDATA entry)
    {
        // Comes first, since the three init methods below read from it.
        chara = new NamedGrowth(entry.namedIndex);
        initCharaGrp();
        initStatusWindow();
        initRankWindow();
        // The back key closes this window even from the reroll window, which leaves that one open and the list stopped.
        ShowReroll(false);
        dragMenuWindow.positionReset();
    }

    /// <summary>The copy character has no soul level and no bonuses, so it stands alone in the middle.</summary>
    void initCharaGrp()
    {
        imgChara.setGrp(chara.Row.Grp);
        // At 0 the figure's column is in the middle, which is free because initStatusWindow_del
        // hides what would stand beside it.
        figureColumn.X = chara.IsCopy ? 0 : FigureBesideBonusesX;
    }

    void initStatusWindow()
    {
        if (chara.IsCopy)
        {
            initStatusWindow_del();
            return;
        }

        // Switched back on here because the same window may have shown a copy character before.
        objSoulExp.Active = true;
        // Levelling gives way to rerolling once the character is fully grown, so exactly one of
        // the two buttons shows.
        objBtnParamChange.Active = chara.IsFullyGrown;
        objBtnLVUP.Active = !chara.IsFullyGrown;
        // One answer sets both the badge and the button, so a badge never sits on a disabled
        // button.
        objBtnLVUP.setEnable(objSoulExpBar_check.Active = chara.CanLevelUp);
        objEvoStoneBtn_ballown.setItemType(chara.RankCost.Item, chara.RankCost.Count);
        objEvoStoneBtn_ballown.Button.Font(38);
        objEvoStoneBtn_ballown.setText("<color=#0088ff>勲章1000</color>で\nランクアップ");
        txtStatusBonus.Text = $"{Bonus(0)}\n{Bonus(1)}　　{Bonus(2)}　\n{Bonus(3)}　　{Bonus(4)}　";
        soulMeter.Show(chara.SoulLevel, chara.SoulExp, CharaBaseParam_excel.getNamedChara_SoulExp(chara.SoulLevel));

        string Bonus(int stat) => $"{chara.getStatusName(stat)} ＋{chara.Bonus(stat)}";
    }

    void initStatusWindow_del()
    {
        // Hides everything that depends on a soul level. The rank-up button stays, with its own
        // price and a smaller font for the longer text.
        objSoulExp.Active = objBtnParamChange.Active = objBtnLVUP.Active = objSoulExpBar_check.Active = false;
        objBtnLVUP.setEnable(false);
        objEvoStoneBtn_ballown.setItemType(chara.RankCost.Item, chara.RankCost.Count);
        objEvoStoneBtn_ballown.Button.Font(34);
        objEvoStoneBtn_ballown.setText("<color=#0088ff>？？？のかけら</color>\nでランクアップ");
    }

    void initRankWindow()
    {
        // The number shown stops at the cap: with a cap of 10, a rank of 12 would read 10.
        txtRankNo.Text = $"{Math.Min(chara.Rank, chara.RankCap)}";
        foreach (var row in objRankWindow)
            row.setCharaID(chara);
    }

    void onSoulLVUPButton_click()
    {
        // Checked again at the press, so that LevelUp runs only while a level is due.
        if (!chara.CanLevelUp)
            return;

        // Must come before Celebrate, whose redraw shows the new level and may swap this button
        // for the reroll one.
        chara.LevelUp();
        Celebrate();
        missionRoot.singleton.setChange_forMainScene();
    }

    void onRankupButton_click()
    {
        string price = chara.IsCopy ? "？？？のかけら" : "勲章1000";
        // Below the cap the player is asked first and rankupYES_callback does the rest; at the cap
        // or above, the press is refused.
        if (chara.Rank < chara.RankCap)
            Prompts.Ask($"<color=#0088ff>{price}</color>を使ってよいですか？", rankupYES_callback, SE_TYPE.MiniBtn_OK);
        else
            Prompts.Refuse($"ランク{chara.RankCap}以上あがりません");
    }

    void rankupYES_callback()
    {
        chara.RankUp();
        // Needed besides Celebrate, which redraws the bonuses and the price but not the rank
        // number or its rows.
        initRankWindow();
        Celebrate();
    }

    /// <summary>
    /// The common end of a level-up and a rank-up. The growth has to be changed beforehand, since
    /// the redraw comes first.
    /// </summary>
    void Celebrate()
    {
        initStatusWindow();
        imgChara.flash_ret(0.15f);
        sparks.Burst(24);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }

    void onStatusChangeBtn_click()
    {
        // The title ribbon was put up after the content, and would shine through the backdrop.
        objStatusChangeWindow.BringToFront();
        // Filled in before ShowReroll makes it visible, and given this window's own NamedGrowth,
        // so what it changes is seen here too.
        objStatusChangeWindow.startWindow(chara);
        ShowReroll(true);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onStatusChange_CloseBtn_click()
    {
        ShowReroll(false);
        // The bonuses may have been dealt anew, so their text is written again.
        initStatusWindow();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    /// <summary>
    /// Window and list are switched together, so the rank list doesn't scroll behind the open
    /// reroll window.
    /// </summary>
    void ShowReroll(bool isShown)
    {
        objStatusChangeWindow.Active = isShown;
        dragMenuWindow.setEnable(!isShown);
    }
}
