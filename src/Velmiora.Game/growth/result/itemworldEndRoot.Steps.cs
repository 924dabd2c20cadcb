/*
 * Plays the result screen as a sequence: each frame Update looks at m_Seq.seq and runs the method
 * of that step, which in turn uses seq2 to pick its sub-step. Waited is both timer and advance, so
 * a sub-step guarded by it runs its body once and has already moved on. The last sub-step calls
 * addSeq to start the next step. The sequence rests in end_wait after OfferExits, until Leave sets
 * it to end.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class itemworldEndRoot
{
    /// <summary>The sub-step of the levelling that asks whether another level is due.</summary>
    const int NextLevel = 1;

    /// <summary>
    /// Set by the first press during the levelling and not cleared again, so the skip happens once.
    /// </summary>
    bool m_isClicked;

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case itemworldEnd_SEQ.init: m_Seq.addSeq(); break;
            case itemworldEnd_SEQ.title_anim: Update_title_anim(); break;
            case itemworldEnd_SEQ.platechange: Update_platechange(); break;
            case itemworldEnd_SEQ.LVUP: Update_LVUP(); break;
            case itemworldEnd_SEQ.charain: Update_charain(); break;
            case itemworldEnd_SEQ.reward: Update_reward(); break;
            // OfferExits raises seq2 at once, so this guard lets it run a single time and later
            // frames do nothing while the player decides.
            case itemworldEnd_SEQ.end_wait when m_Seq.seq2 == 0: OfferExits(); break;
            case itemworldEnd_SEQ.end when m_Seq.seq2 == 0: Update_end(); break;
        }
    }

    /// <summary>True, and on to the next sub-step, once the time has passed.</summary>
    bool Waited(float seconds) => m_Seq.wait_addSeq2(seconds) == SEQWAIT_RESULT.WAIT_END;

    void Update_title_anim()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                StampTitle();
                m_Seq.addSeq2();
                break;
            // The guard is tested only while seq2 is 1, and seq2 is already 2 when the body runs.
            // The title's slide of 0.25 s ends with the next two waits, 0.15 + 0.1, just as the
            // plate appears.
            case 1 when Waited(0.4f):
                objImgTitle.MoveYTo(720, 0.25f);
                objImgHaikei.FadeTo(1, 0.25f);
                foregroundShade.FadeTo(1, 0.25f);
                break;
            case 2 when Waited(0.15f):
                txtLevelScore.Active = false;
                break;
            case 3 when Waited(0.1f):
                objCharaPlate_root.Active = objImgResultMess.Active = objLVUPInfo_text.Active = objEffect.Active = true;
                objLVUPInfo_text2.FadeTo(0, 0.6f).Yoyo();
                SoundRoot.singleton.PlayBGM(BGM_TYPE.BattleWin);
                m_Seq.addSeq();
                break;
        }
    }

    void StampTitle()
    {
        objImgTitle.Active = txtLevelScore.Active = true;
        objImgTitle.Scaled(2).ScaleTo(1, 0.2f);
        objImgTitle.Animate(0.2f, share => objImgTitle.Flash = 0.4f * share).Yoyo(2);
        SoundRoot.singleton.PlaySE(SE_TYPE.BattleWin);
        // The music stays off for the waits of 0.4, 0.15 and 0.1 s, about 0.65 s, until the last
        // sub-step starts the next piece.
        SoundRoot.singleton.StopBGM(0);
    }

    void Update_platechange()
    {
        switch (m_Seq.seq2)
        {
            case 0 when Waited(0.2f):
                objImgPlateFlash.FadeTo(1, PLATEANIM_TIME);
                Kindle();
                break;
            case 1 when Waited(0.2f):
                Hatch();
                break;
            case 2 when Waited(0.2f):
                objEffect.Active = false;
                m_Seq.addSeq();
                break;
        }
    }

    void Kindle()
    {
        soulStone.Animate(PLATEANIM_TIME, share => soulStone.Flash = share);
        soulStone.ScaleTo(1.4f, PLATEANIM_TIME);
    }

    void Hatch()
    {
        objcharaSeedPlate.Active = soulStone.Active = objEffect.Emitting = false;
        objCharaPlate.Active = figure.Active = true;
        // The fade-in from the sub-step before may still be running. It is stopped and the alpha
        // forced to 1, so the plates swap under full white and no older tween works against the
        // fade-out.
        objImgPlateFlash.StopTweens();
        objImgPlateFlash.Alpha = 1;
        objImgPlateFlash.FadeTo(0, PLATEANIM_TIME);
        figure.Scaled(0.4f).ScaleTo(1, 0.35f).Eased(Ease.OutBack2);
        figure.Animate(0.5f, share => figure.Flash = 1 - share);
        rays.FadeTo(1, 0.3f);
        stars.Burst(48);
    }

    void Update_LVUP()
    {
        // Handled before the switch, so the same frame already goes on from NextLevel.
        if (Pointer.WentDown && !m_isClicked)
            doFastLVUPproc();
        switch (m_Seq.seq2)
        {
            case 0:
                result.SkipEarlyLevels();
                m_Seq.addSeq2();
                break;
            case NextLevel:
                // Loops between 1 and 2 until the monster is grown, one sub-step a frame. With two
                // levels due, seq2 runs 1, 2, 1, 2, 1, 3. SkipEarlyLevels stays outside the loop,
                // in sub-step 0.
                m_Seq.setSeq2(result.IsGrown ? 3 : 2);
                break;
            case 2:
                DO_LVUP();
                m_Seq.setSeq2(NextLevel);
                break;
            case 3 when Waited(0.2f):
                // The move takes 0.15 s, the same as the wait in sub-step 4, so the next step
                // begins with the plate at rest.
                objCharaPlate_root.MoveYTo(200, 0.15f);
                objLVUPInfo_text.Active = objImgResultMess.Active = objImgLevelUP.Active = false;
                break;
            case 4 when Waited(0.15f):
                m_Seq.addSeq();
                break;
        }
    }

    void DO_LVUP()
    {
        // Levels can follow each other faster than LEVELUP_TIME. Without stopping the old move and
        // resetting the position, the relative moves would add up and carry the sign away.
        objImgLevelUP.StopTweens();
        objImgLevelUP.At(-245, 110).Active = true;
        objImgLevelUP.MoveBy((0, 150), LEVELUP_TIME);
        // LevelUp yields a slot only for some levels; on null the level passes without sparkle or
        // sound. The plate is refreshed either way.
        if (result.LevelUp() is { } slot)
        {
            Sparkle(slot);
            SoundRoot.singleton.PlaySE(SE_TYPE.SkillGet);
        }
        ShowMonster(Monster);
    }

    /// <summary>
    /// Finishes the remaining levels in one go, redraws the plate once and returns to NextLevel,
    /// which checks IsGrown as usual.
    /// </summary>
    void doFastLVUPproc()
    {
        m_isClicked = true;
        result.FinishLevelling();
        ShowMonster(Monster);
        objLVUPInfo_text2.Active = false;
        m_Seq.setSeq2(NextLevel);
    }

    void Update_charain()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                objCharaName.Active = true;
                objBustupChara.Active = HasSpeaker;
                // Slides in from x -1000, where PrepareSpeaker left it. The wait below lasts
                // equally long, so the balloon opens when the bust has arrived. With no speaker
                // both stay inactive, but the timing is unchanged.
                objBustupChara.MoveXTo(m_charaToPosX, CHARAIN_TIME);
                m_Seq.addSeq2();
                break;
            case 1 when Waited(CHARAIN_TIME):
                objImgSelif.Active = HasSpeaker;
                objImgSelif.PopOpen();
                m_Seq.addSeq();
                break;
        }
    }

    void Update_reward()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                // Both rewards are filled while still hidden, then popped in one shortly after the
                // other; the waits are shorter than the 0.25 s pop, so the two overlap.
                objImgReward.Active = true;
                objImgReward_gold.Init(InventoryType.gold, result.m_Reward_gold);
                objImgReward_Tresure.Picture = grpResurce.singleton.getTreasureBox(result.m_Reward_treasure);
                m_Seq.addSeq2();
                break;
            case 1 when Waited(0.05f):
                Present(objImgReward_gold);
                break;
            case 2 when Waited(0.02f):
                Present(objImgReward_Tresure);
                break;
            case 3 when Waited(0.1f):
                m_Seq.addSeq();
                break;
        }

        static void Present(Node reward)
        {
            reward.Active = true;
            reward.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack2);
        }
    }

    void OfferExits()
    {
        m_Seq.addSeq2();
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.ITEMWORLD_END);
        objBtnEnd.Active = true;
        // In the tutorial the only way on is home: that button moves to the middle in the main
        // style, and the other exits, the sacrifice and the skill preview are left out.
        if (Save.Tuto.isTutoNow())
        {
            objBtnEnd.At(0, objBtnEnd.Y).SetStyle(ButtonStyle.Main);
            return;
        }
        objBtnPowerup.Active = objBtnItemworld.Active = true;
        // Has to come before the skill preview, which loads m_CharaParam with the preview record;
        // here it still describes the monster itself.
        initSacrificeBtn();
        doAutoSkillMax_effect();
    }

    void Update_end()
    {
        // An automatic sacrifice gets a moment to be seen.
        if (result.m_isAutoSacrifice && !Waited(PLATEANIM_TIME + 0.1f))
            return;
        // Closes the guard in Update so that the scene change is requested once. After an
        // automatic sacrifice Waited has already set seq2 to 1; otherwise this line does it.
        m_Seq.setSeq2(1);
        SceneChanger.singleton.Fade_SceneChange(m_EndSceneType, showBars: false);
    }
}
