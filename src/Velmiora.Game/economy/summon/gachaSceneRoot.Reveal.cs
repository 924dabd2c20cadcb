/*
 * Plays the summoning ritual and then brings out the results one at a time. Update_Effect runs the
 * ritual and passes on to Update_Gacha, which loops through the RevealStep values until every
 * entry of results is out, and EndReveal hands the controls back. A character who arrives for the
 * first time interrupts the loop with a separate scene, which reads the seed through
 * getCharaGetParam and holds the timer up through setCharaGetScene. The skip flag shortens the
 * waits along the way.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Economy;

// The ritual, and the results coming out of it one by one.
partial class gachaSceneRoot
{
    const float SkippedWait = 0.02f;

    /// <summary>
    /// Index of the next result to come out, and so also the number already shown. It has to be 0
    /// when the reveal begins.
    /// </summary>
    int m_SummonNum;
    bool m_isGachaSkip;

    /// <summary>The reveal waits while this runs; the arrival scene keeps winding it up.</summary>
    float m_CharaGetScene_timer;

    /// <summary>
    /// The order matters, because addSeq2 moves on to the following value: Show leads to Pause and
    /// Settle to End.
    /// </summary>
    enum RevealStep { Next, WaitForArrival, Show, Pause, Settle, End }

    bool m_isBigHIT => Array.Exists(results, static result => result.IsNamed);

    /// <summary>Where result <paramref name="i"/> of <paramref name="count"/> comes to rest.</summary>
    public static Vec2 getCharaSeed_pos(int count, int i) => (count, i) switch
    {
        ( <= 3, _) => (250 * i - 125 * (count - 1), 160),
        (4, 0) => (0, 255),
        (4, _) => (250 * i - 500, 20),
        (5 or 6, <= 1) => (250 * i - 125, 255),
        (5, _) => (250 * i - 750, 20),
        (6, _) => (230 * i - 800, 20),
        (_, <= 2) => (250 * i - 250, 255),
        (_, <= 6) => (230 * i - 1030, 20),
        _ => (250 * i - 2000, -215),
    };

    /// <summary>The seed of the result that is about to be shown.</summary>
    public CharaSeedParam? getCharaGetParam() => results.ElementAtOrDefault(m_SummonNum)?.Seed;

    public void setCharaGetScene() => m_CharaGetScene_timer = 0.1f;

    void Update_Effect()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                BeginRitual();
                m_Seq.addSeq2();
                break;
            case 1:
                // The flag is read again on each call, so a skip pressed during the ritual changes
                // the wait that is passed from then on.
                m_Seq.wait_addSeq2(m_isGachaSkip ? SkippedWait : SummonRitual.Seconds(m_isBigHIT));
                break;
            case 2:
                ritual.Release();
                m_Seq.addSeq2();
                break;
            default:
                m_Seq.wait_setSeq(m_isGachaSkip ? SkippedWait : 0.25f, gachaScene_SEQ.gacha);
                break;
        }
    }

    void BeginRitual()
    {
        // Has to precede ritual.Begin below, because hidePage dismisses the ritual. It also
        // removes the stones of the previous draw.
        hidePage();
        ShowArrows(false);
        // The ticket counter stays in view during the ritual, so it is reread here.
        initTicketWindow();
        objCeilingWindow.Active = objRateBtn.Active = objADInfoBtn.Active = false;
        (objSkipBtn.Active, m_isGachaSkip) = (true, false);
        bgRoot.singleton.setBGcolor(Color.Gray(0.6f));
        SceneChanger.singleton.showDMenu(false);
        SoundRoot.singleton.PlaySE(m_isBigHIT ? SE_TYPE.Summon_BIG : SE_TYPE.Summon);
        titleBelt.Active = false;
        ritual.Begin(m_isBigHIT);
    }

    void Update_Gacha()
    {
        switch ((RevealStep)m_Seq.seq2)
        {
            case RevealStep.Next when results[m_SummonNum].isCharaGetFlag:
                SceneChanger.singleton.SubSceneLoad(ESubSceneType.charaGetScene);
                // Gives the arrival scene a second to load and make its first Update, which then
                // takes over the timer.
                m_CharaGetScene_timer = 1;
                m_Seq.addSeq2();
                break;
            case RevealStep.Next:
                SoundRoot.singleton.PlaySE(SE_TYPE.Gacha_drop);
                m_Seq.setSeq2((int)RevealStep.Show);
                break;
            // The guard also does the counting down, and is evaluated only in this step. It passes
            // once the arrival scene has stopped renewing the timer for about 0.1 seconds.
            case RevealStep.WaitForArrival when (m_CharaGetScene_timer -= Time.Delta) < 0:
                m_Seq.addSeq2();
                break;
            case RevealStep.Show:
                // The increment comes only now because the arrival scene reads the result at
                // m_SummonNum during the steps before.
                showSummonSeed(m_SummonNum++);
                m_Seq.addSeq2();
                break;
            case RevealStep.Pause:
                // With three results, the count is 1 and then 2 after the first two, which leads
                // back to Next; at 3 it goes on to Settle.
                m_Seq.wait_setSeq2(m_isGachaSkip ? 0 : 0.2f, (int)(m_SummonNum < results.Length ? RevealStep.Next : RevealStep.Settle));
                break;
            case RevealStep.Settle:
                m_Seq.wait_addSeq2(0.05f);
                break;
            case RevealStep.End:
                EndReveal();
                break;
        }
    }

    void showSummonSeed(int index)
    {
        var result = results[index];
        // A result without a seed holds medals and gets a slime; one with a seed gets a soul that
        // opens its own result when pressed.
        ResultStone stone = result.Seed == null ? new slimeObject() : new soulObject(result, () => SoulObject_click(index));
        resultArea.Add(stone.Named($"result{index}"));
        // A single result is shown at 1.8 times the size, having the whole area to itself.
        stone.FlyOut(SummonRitual.Lantern, getCharaSeed_pos(results.Length, index), scale: results.Length == 1 ? 1.8f : 1);
        if (stone is slimeObject medals)
            medals.showSlime();
        else
            SoulObject_click(index);
    }

    /// <summary>Any result can be looked at again in the seed window once it is out.</summary>
    void SoulObject_click(int index) => objSeedWindow.Show(results[index]);

    void EndReveal()
    {
        foreach (var medals in resultArea.Children.OfType<slimeObject>())
            medals.changeItem();
        missionRoot.singleton.setStopFlag(false);
        gameRoot.singleton.AllStatus_reInit();
        showGachaBtnPage();
        ShowArrows(true);
        titleBelt.Active = true;
        (objGachaBackBtn.Active, objSkipBtn.Active, m_CantPageMove) = (true, false, false);
        SceneChanger.singleton.showDMenu(true);
        undermenuRoot.singleton.setGacha_CheckMark();
        // Swipes and page turns are accepted again from here, so the controls are restored before
        // it.
        m_Seq.setSeq(gachaScene_SEQ.main);
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.GACHA_END);
    }

    /// <summary>
    /// Stays in force until BeginRitual clears it for the next draw. Arrival scenes are still
    /// played, as their steps don't look at the flag.
    /// </summary>
    void onGachaSkipBtn_click()
    {
        (objSkipBtn.Active, m_isGachaSkip) = (false, true);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}
