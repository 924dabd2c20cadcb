/*
 * Runs the completion view, from the tap on a finished slot to the reward. The tap makes a
 * ReservedRun and shows it; keeping or sacrificing settles that run and ends in Conclude, while
 * going back leaves the queue as it is. The sequence state guards these steps, so that a second
 * click cannot settle a run again.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class reserveItemworldRoot
{
    /// <summary>
    /// Set by a tap on a finished slot, before the view changes; the click handlers check
    /// IsCompleting before they use it.
    /// </summary>
    ReservedRun run = null!;

    bool IsCompleting => m_Seq == RESERVEITEMWORLD_SEQ.complete_chara;

    public void onCompleteSeed_click(int _index)
    {
        if (m_Seq != RESERVEITEMWORLD_SEQ.main)
            return;
        makeCompleteChara(_index);
        Open(RESERVEITEMWORLD_SEQ.complete_chara);
        complete_charaPlate.Init_proc(run.m_completeCharaParam_save);
        objComplete_sacrificeBtn.Active = run.Seed.isSacrificeAble();
        txtCharaHaveNum.Text = $"{Save.CharaSave.getHaveNum()} ／ {artifactData.singleton.getMonsterNum():0}";
    }

    void makeCompleteChara(int _index) => run = new ReservedRun(_index, levels);

    void onCompleteSeed_get_click()
    {
        if (!IsCompleting)
            return;
        if (Forging.HasMonsterRoom)
            CompleteSeed_get_proc();
        else
            YesNoMenu.singleton.startMenu_OK("", Refusals.NoMonsterRoom);
    }

    void CompleteSeed_get_proc()
    {
        Conclude(run.Keep(), SE_TYPE.ItemGet);
        seedObj[run.m_completeCharaIndex].delObject();
        // The kept monster now counts among the owned ones, so the levels of later runs are worked
        // out again. A sacrifice leaves the owned monsters alone and needs no such step.
        initLV();
    }

    /// <summary>Leaves the monster where it is: the slot stays finished, and the next tap makes it again.</summary>
    void onCompleteSeed_back_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        Show(RESERVEITEMWORLD_SEQ.main);
    }

    void onCompleteSeed_sacrifice_click()
    {
        if (!IsCompleting || !run.Seed.isSacrificeAble())
            return;
        if (run.Seed.getFavorite() != EFAVORITE_TYPE.none)
            YesNoMenu.singleton.startMenu_OK("", Refusals.FavoriteIsSpared);
        else if (run.SacrificeQuestion is { } question)
            Prompts.Ask(question, CompleteSeed_sacrifice_proc);
        else
            CompleteSeed_sacrifice_proc();
    }

    void CompleteSeed_sacrifice_proc()
    {
        // Checked again because the answer to the question comes later, when the view may have
        // changed; settling twice would pay twice.
        if (!IsCompleting)
            return;
        Conclude(run.Sacrifice(), SE_TYPE.Sacrifice);
        // The queue has already dropped the seed, but the figure keeps its picture until the flash
        // is over.
        seedObj[run.m_completeCharaIndex].setFlash();
        undermenuRoot.singleton.setArtifact_CheckMark();
    }

    void Conclude(ReservedRun.Reward reward, SE_TYPE sound)
    {
        // Must come first: Show hides the reward window and brings back the guide, and the lines
        // below turn both round.
        Show(RESERVEITEMWORLD_SEQ.main);
        imgItemGetWindow_treasure.Picture = grpResurce.singleton.getTreasureBox(reward.Box);
        txtItemGetWindow_goldnum.Show(InventoryType.gold, reward.Gold);
        soulsGained.Show(InventoryType.soul, reward.Souls);
        // A kept monster brings no souls, so the amount is hidden rather than shown as zero.
        soulsGained.Active = reward.Souls > 0;
        guide.Active = false;
        objItemGetWindow.Active = true;
        objItemGetWindow.PopOpen();
        rewardSparks.Burst(24);
        NotificationRoot.singleton.setNotification();
        SoundRoot.singleton.PlaySE(sound);
    }
}
