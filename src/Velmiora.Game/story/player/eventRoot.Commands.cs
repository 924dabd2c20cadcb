/*
 * Binds script commands to their handlers through two tables keyed by EEventCmdType.
 * InstantCommands holds handlers that finish within the call, while those in WaitingCommands
 * return a sequence of conditions for the caller to wait on. A handler gets the command's entry,
 * reads its arguments by position, counted from 0, and calls into the actors, window, sound, fade
 * or game state. Jumps and branches work by changing m_iNowLine, the current entry. The helpers at
 * the end turn a script's whole numbers into fractions and seconds.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.FadeSystem;
using static Velmiora.Game.Story.EEventCmdType;

namespace Velmiora.Game.Story;

// Every command, and what it does. The fields have passed StoryGrammar by the time one runs.
public sealed partial class eventRoot
{
    /// <summary>
    /// Built on first use and then kept, since the handlers need the instance. A branch is told the
    /// field of its yes label, and the no label follows it: random_branch has its percentage in
    /// field 0, so its labels are in 1 and 2, while guerrilla_Success_branch has no argument before
    /// them and uses 0 and 1. guerrilla_random_success keeps an earlier success when its own draw
    /// fails. effect_play takes the actor's place on the track, without the scroll. NoCmd and
    /// mess_windows have entries that do nothing, so that looking them up succeeds.
    /// </summary>
    Dictionary<EEventCmdType, Action<StoryEntry>> InstantCommands => field ??= new()
    {
        [NoCmd] = _ => { },
        [mess_windows] = _ => { },
        [name] = NameSpeaker,
        [name_del] = _ => Window.delNamePlate(),
        [narration] = entry => Window.startNarration(entry.Int(0)),
        [end_narration] = _ => Window.endNarration(),
        [end_mess] = _ => endText(),
        [Synopsis] = entry => Synopsis_overwrite = entry.Argument,

        [chara_in] = entry => WalkIn(entry, black: false),
        [shadowchara_in] = entry => WalkIn(entry, black: true),
        [chara_in_warp] = entry => WarpIn(entry, black: false),
        [shadowchara_in_warp] = entry => WarpIn(entry, black: true),
        [chara_move] = entry => Walk(entry, placeField: 1),
        [chara_addmove] = entry => ActorOf(entry).SetMove_AddMove(entry.Int(1), entry.Float(2)),
        [chara_addwarp] = entry => ActorOf(entry).addWarp(entry.Int(1)),
        [chara_del] = entry => ActorOf(entry).Del(),
        [chara_change] = entry => ActorOf(entry).SetGrp(entry.Field(1)),
        [chara_face] = entry => setBustupFace(entry.Field(0)),
        [chara_jump] = entry => ActorOf(entry).SetJump(entry.Int(1), entry.Int(2)),
        [chara_buru] = entry => ActorOf(entry).SetBuru(),
        [chara_end_buru] = entry => ActorOf(entry).EndBuru(),
        [chara_buruY] = entry => ActorOf(entry).SetBuruY(),
        [chara_end_buruY] = entry => ActorOf(entry).EndBuruY(),
        [chara_bow] = entry => ActorOf(entry).SetBow(),
        [chara_sideStep] = SideStep,
        [chara_sideStepR] = SideStep,
        [chara_sideStepL] = SideStep,
        [chara_highjump] = entry => ActorOf(entry).SetHighJump(),
        [chara_fade] = entry => ActorOf(entry).setFade(Percent(entry.Int(1))),

        [bg] = entry => SetScenery(entry.Member<BG_TYPE>(), entry.Int(1)),
        [end_bg] = _ => bgRoot.singleton.endBG(),
        [scroll] = entry => ScrollTo(entry.Int(0), entry.Float(1)),
        [scroll_add] = entry => ScrollTo(m_scrollPos + entry.Int(0), entry.Float(1)),
        [quake] = entry => bgRoot.singleton.doQuake(Percent(entry.Int(0)), FramesOrASecond(entry.Int(1))),
        [eventgrp_set] = entry => ShowIllustration(entry.Member<EEventGrp>()),
        [tutogrp_set] = entry => ShowExplanation(entry.Member<ETutoEventGrp>(), entry.Int(1)),
        [eventgrp_del] = _ => HidePicture(),
        [tutogrp_del] = _ => HidePicture(),
        [Blackboard] = entry => Chalk(entry.Argument),
        [del_Blackboard] = _ => WipeBlackboard(),
        [curtain] = _ => objCurtainRoot.Hang(openness: 0),
        [effect_play] = entry => PlayEffect(entry, objChara[entry.Int(1)].getPosX(), 0),
        [effect_play_pos] = entry => PlayEffect(entry, entry.Int(1), entry.Int(2)),
        [end_loop_effect] = _ => EffectSystem.singleton.endLoopEffect(),

        [bgm_play] = entry => Sound.PlayBGM(entry.Member<BGM_TYPE>()),
        [bgm_stop] = entry => Sound.StopBGM(FramesOrASecond(entry.Int(0))),
        [SE_Play] = entry => Sound.PlaySE(entry.Member<SE_TYPE>()),
        [SE_Stop] = _ => Sound.EndSE(),
        [LoopSE_Play] = entry => Sound.PlayLoopSE(entry.Member<SE_TYPE>()),
        [LoopSE_Stop] = _ => Sound.EndLoopSE(),

        [random_branch] = entry => Branch(entry, Chance(entry.Int(0)), yesField: 1),
        [onRandomGoto] = JumpAtRandom,
        [namedchara_branch] = _ => JumpToCompanion(),
        [add_guerrillaFlag] = entry => Gates.addFlag(entry.Member<EGUERRILLA_EVENT_FLAG>()),
        [guerrillaFlag_branch] = entry => Branch(entry, Gates.isFlag(entry.Member<EGUERRILLA_EVENT_FLAG>()), yesField: 1),
        [guerrilla_success] = _ => Game.setCurrentGuerrilla_Success(true),
        [guerrilla_random_success] = entry => Game.setCurrentGuerrilla_Success(Chance(entry.Int(0)) || Game.isCurrentGuerrilla_Success()),
        [guerrilla_Success_branch] = entry => Branch(entry, Game.isCurrentGuerrilla_Success(), yesField: 0),
    };

    /// <summary>
    /// A handler that is an iterator does nothing until its sequence is enumerated, but AfterText
    /// and Gosub act as soon as they are called. So nexttitle closes the text first and blacks the
    /// stage out after that; the appended Tapped then holds the script until a tap. wait yields
    /// nothing if the stage is already still, whereas wait_time with 90 lasts 1.5 s. question2 and
    /// question3 jump to the label of the chosen answer, but guerrilla_select only hands the
    /// answer's index to Game. mess_add leaves its text in the window, where the other message
    /// commands delete it.
    /// </summary>
    Dictionary<EEventCmdType, Func<StoryEntry, IEnumerable<Until>>> WaitingCommands => field ??= new()
    {
        [mess] = _ => eventCmd_Message(EMessegeCmdType.mess),
        [mess_wt] = _ => eventCmd_Message(EMessegeCmdType.mess_wt),
        [mees_wt30] = _ => eventCmd_Message(EMessegeCmdType.mess_wt30),
        [mees_wt60] = _ => eventCmd_Message(EMessegeCmdType.mess_wt60),
        [mess_add] = _ => eventCmd_addMessage(Tapped),
        [question2] = entry => AskAndJump(entry, answers: 2),
        [question3] = entry => AskAndJump(entry, answers: 3),
        [guerrilla_select] = entry => Ask(entry, answers: 3, Game.setCurrentGuerrilla_Select),

        [wait] = _ => AfterText(WaitFor(IsStageStill)),
        [wait_time] = entry => AfterText([Routine.After(Frames(entry.Int(0)))]),
        [wait_1tick] = _ => [Routine.NextFrame],
        [touch_wait] = _ => [Tapped, Routine.NextFrame],
        [goto_evt] = entry => Goto(entry.Argument),
        [gosub] = Gosub,
        [end] = _ => ReturnOrEnd(),

        [fade_out] = _ => FadeOut(EFadeColor.black),
        [fade_out_white] = _ => FadeOut(EFadeColor.white),
        [fade_out_red] = _ => FadeOut(EFadeColor.red),
        [fade_out_blackhalf] = _ => FadeOut(EFadeColor.black, half: true),
        [fade_out_whitehalf] = _ => FadeOut(EFadeColor.white, half: true),
        [fade_out_redhalf] = _ => FadeOut(EFadeColor.red, half: true),
        [fade_in] = FadeIn,
        [fade_in_white] = FadeIn,
        [fade_in_red] = FadeIn,
        [fade_in_blackhalf] = FadeIn,
        [fade_in_whitehalf] = FadeIn,
        [fade_in_redhalf] = FadeIn,
        [fade_wait] = _ => WaitFor(Fade.isFade_waitEnd),

        [title] = _ => titleCard.Announce(EpisodeName(m_eventfile)),
        [title_string] = entry => titleCard.Announce(entry.Argument),
        [nexttitle] = _ => AfterText(titleCard.Preview("次回\n" + EpisodeName(m_eventfile + 1)).Append(Tapped)),
        [curtain_open] = entry => objCurtainRoot.Move(open: true, Percent(entry.Int(0))),
        [curtain_close] = entry => objCurtainRoot.Move(open: false, Percent(entry.Int(0))),
        [newChara] = Introduce,
        [artifact_get] = entry => GiveArtifact(entry.Member<artifactType>()),

        [guerrillaHP_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.HP, "ＨＰ"),
        [guerrillaATK_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.ATK, "攻撃"),
        [guerrillaMAGIC_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.MAGIC, "魔力"),
        [guerrillaDEF_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.DEF, "防御"),
        [guerrillaSPD_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.SPEED, "早さ"),
        [guerrillaDEX_check] = entry => CheckStat(entry, STATUS_PARAMTYPE.DEX, "器用"),
    };

    /// <summary>
    /// The float divisor keeps the fraction: 50 gives 0.5, where whole numbers would give 0.
    /// Nothing is clamped, so 150 gives 1.5.
    /// </summary>
    static float Percent(int percent) => percent / 100f;

    /// <summary>
    /// Scripts count time in sixtieths of a second, so 30 is half a second and 0 no time at all.
    /// </summary>
    static float Frames(int frames) => frames / 60f;

    /// <summary>
    /// Serves quake and bgm_stop, where 0 stands for a full second rather than for no time, and 1
    /// for a sixtieth of a second. wait_time goes through Frames instead and keeps 0 as it is.
    /// </summary>
    static float FramesOrASecond(int frames) => frames == 0 ? 1 : Frames(frames);

    /// <summary>Takes no frame at all if there is nothing to wait for.</summary>
    static IEnumerable<Until> WaitFor(Until done) => done() ? [] : [done];
}
