using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

// The flow of a dungeon run: from layer to layer, watched or fast, and across time spent away.
partial class battleSceneRoot
{
    /// <summary>The length of each of the three parts of a layer change, in battle seconds.</summary>
    const float BTLWIN_FEADTIME = 1.5f;

    const int FastStepsPerFrame = 15;

    /// <summary>The longest a layer's arrival waits beyond its own time for its effects' frames, in seconds of play.</summary>
    const float MostWaitForFrames = 1;

    /// <summary>When the game went to the background, if the clock was known.</summary>
    DateTime? m_backScreen_Timer;

    /// <summary>The game is back, and waits for the time.</summary>
    bool m_backgroundReturn_WaitSeq;

    enum LayerChange { Leave, Darkening, Returning, Arriving }

    /// <summary>A dungeon's frame: nothing while the game is away, then the wait for the time, a fast battle or the fight itself.</summary>
    void Update_itemworld()
    {
        if (backGroundChecker.singleton.m_isBackground)
            return;
        if (m_backgroundReturn_WaitSeq)
            Update_backgroundReturn_Wait();
        else if (Rules.isSkipNow())
            Update_skip();
        else
            Update_main();
    }

    void Update_nextBattle()
    {
        float seconds = BTLWIN_FEADTIME / m_BattleSpeed;
        switch ((LayerChange)m_Seq.seq2)
        {
            case LayerChange.Leave:
                LeaveLayer(seconds);
                m_Seq.addSeq2();
                break;
            case LayerChange.Darkening when HasWaited(seconds):
                foreach (var ally in Rules.OnField(EBTL_Team.Ally))
                    getBattleCharaObj(ally).setClearAction_movein();
                FadeField(0, seconds / 2);
                break;
            case LayerChange.Returning when HasWaited(seconds):
                objCvsNextBattle.Active = false;
                BringOnNextLayer();
                gameRoot.singleton.setBtlEffectDestroyFlag();
                Rules.Update_nextBattle_savePlaydata();
                break;
            // The new layer's kinds were counted as it came on, and their frames are parsed on another thread while
            // its enemies walk on: the fight waits for them, so that its first frames do not parse them, but only so
            // long that a slow machine's party does not stand idle.
            case LayerChange.Arriving when HasWaited(BattleEffects.IsReadingAhead ? seconds + MostWaitForFrames : seconds):
                m_Seq.setSeq(BATTLESCENE_SEQ.main);
                break;
        }
    }

    void LeaveLayer(float seconds)
    {
        objCvsNextBattle.Get<Label>("text").Text = $"第{BattleRules.Layer - 1}層クリア！";
        objCvsNextBattle.Active = true;
        objCvsNextBattle.PopOpen();
        Update_nextBattle_chara();
        if (Rules.Update_nextBattle_maid() is { } maid)
        {
            makeCharaSelif(maid, SupportSkill.Maid.Name);
            SoundRoot.singleton.PlaySE(SE_TYPE.Btl_heal);
        }
        FadeField(1, seconds);
        SoundRoot.singleton.PlaySE(SE_TYPE.Run);
    }

    /// <summary>The party walks off the cleared layer.</summary>
    void Update_nextBattle_chara()
    {
        foreach (var ally in Rules.OnField(EBTL_Team.Ally))
            getBattleCharaObj(ally).setClearAction();
    }

    void BringOnNextLayer()
    {
        foreach (var actor in actors.AsSpan(BattleRules.AllySlots))
            actor.hide();
        Rules.battleInit_enemy();
        effects.CountNewcomers();
        Rules.battleInit_actioncount_init();
        header.ShowLayer();
    }

    void Update_skip()
    {
        objCvsSkip.Update_skip_disp();
        if (!FadeSystem.singleton.isFadeEnd())
            return;
        for (int step = 0; step < FastStepsPerFrame; step++)
        {
            Rules.SimulateStep();
            if (Update_skip_RemainNum())
                break;
        }
        header.ShowRemaining(reservesOnly: true);
        if (Rules.isSkipNow())
            BattleRules.HoldBackSaving();
    }

    /// <summary>Ends the layer if a side has fallen, the party first. True when that is enough work for one frame.</summary>
    bool Update_skip_RemainNum()
    {
        bool isLost = Rules.CountAlive(EBTL_Team.Ally) == 0;
        if (!isLost && Rules.CountAlive(EBTL_Team.Enemy) > 0)
            return false;
        Rules.PayForLayer();
        if (isLost)
            loseProc();
        else
            winProc();
        if (Step == BATTLESCENE_SEQ.end)
            return true;

        m_Seq.setSeq(BATTLESCENE_SEQ.main);
        bool isVeryEasy = Rules.Update_skip_RemainNum_nextstage();
        if (!isVeryEasy)
            BringOnNextLayer();
        return !isVeryEasy;
    }

    void background_Start_callback() => m_backScreen_Timer = gameRoot.singleton.isTimeEnable() ? gameRoot.singleton.getNowTime() : null;

    void background_Return_callback() =>
        m_backgroundReturn_WaitSeq = Rules.IsDungeon && Step is BATTLESCENE_SEQ.main or BATTLESCENE_SEQ.nextBattle;

    /// <summary>Each whole minute away is worth a layer, but not during a layer change, whose layer has been counted already.</summary>
    void Update_backgroundReturn_Wait()
    {
        var backend = BackendRoot.singleton;
        m_backgroundReturn_WaitSeq = !backend.m_isTimeReady && !backend.m_isTimeFailed;
        if (backend.m_isTimeReady && Step == BATTLESCENE_SEQ.main && m_backScreen_Timer is { } left)
            Rules.initSkipTime((int)(gameRoot.singleton.getNowTime() - left).TotalMinutes);
    }

    void StopWatchingBackground()
    {
        backGroundChecker.singleton.delStartCallback(background_Start_callback);
        backGroundChecker.singleton.delReturnCallback(background_Return_callback);
    }
}
