using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Battle;

/// <summary>The battle scene: steps the <see cref="BattleRules"/> on the battle clock, and hands over to a result screen.</summary>
[Scene(ESceneType.BattleScene)]
public sealed partial class battleSceneRoot : Singleton<battleSceneRoot>
{
    const float LossPause = 1.5f;

    /// <summary>
    /// The numbers and balloons pop up through a run of sizes, each a size of its own to render: a long battle of fifty
    /// shows about 5 MB of glyphs, which the usual cache would keep rendering again.
    /// </summary>
    const long GlyphCache = 8 << 20;

    /// <summary>Steps from the one that builds the battle to the one that starts its effects' parse: some ten frames after it is first seen.</summary>
    const int EffectsReadAfter = 12;

    /// <summary>Words laid out a few a step, once the numbers are, as all of them at once would hold up a frame.</summary>
    const int WordsAStep = 10;

    readonly SeqData<BATTLESCENE_SEQ> m_Seq = new();
    int numbersLaidOutAhead;
    (string[] Speech, string[] Ailing)? wordsAhead;
    bool numberWordsLaidOut;
    int wordsLaidOutAhead;
    int stepsTaken;

    public battleSceneRoot() => Rules = new BattleRules(this);

    public enum BATTLESCENE_SEQ { ready, main, battleWin, battleLose, nextBattle, tuto, end }

    public BattleRules Rules { get; }

    public BATTLESCENE_SEQ Step => m_Seq.seq;

    static saveData Save => saveData.singleton;

    /// <summary>Those who enter now are found standing in their places; later ones walk in.</summary>
    public bool isBattleStartSEQ() => Step == BATTLESCENE_SEQ.ready && Rules.IsFirstFight;

    /// <summary>The battle seconds of this frame. Everything in the fight runs on them, so it all pauses and speeds up as one.</summary>
    public float getBattleDeltaTime() =>
        tutoManager.singleton.isTutoNow() || backGroundChecker.singleton.m_isBackground || m_backgroundReturn_WaitSeq
            ? 0
            : Time.Delta * m_BattleSpeed;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        Fonts.KeepGlyphs(GlyphCache);
        DNAParam.singleton.isAwakeSkill_ALL_enable = Rules.isAwakeSkill_ALL_enable;
        Rules.Begin();
        Rules.initSkip();
        underMenu.initUndermenu();
        header.ShowBattle();
        battleInit_mode();
        initBattleSpeed();
        initBG();
        initBGM();
        if (tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.BATTLESTART))
            m_Seq.setSeq(BATTLESCENE_SEQ.tuto);
        tutoManager.singleton.manageSceneBtn();
        backGroundChecker.singleton.addStartCallback(background_Start_callback);
        backGroundChecker.singleton.addReturnCallback(background_Return_callback);
    }

    protected override void Update()
    {
        if (Rules.IsDungeon)
            Update_itemworld();
        else if (!backGroundChecker.singleton.m_isBackground)
            Update_main();
        ShowFastBattle(Rules.isSkipNow());
        SpreadOut();
        if (numbersLaidOutAhead < battleNumber.AheadSteps)
            battleNumber.LayOutAhead(objbattleNumberTBL[0], NumberPool, numbersLaidOutAhead++);
        else
            LayOutWordsAhead();
        if (++stepsTaken == EffectsReadAfter)
            effects.StartReadingAhead();
    }

    /// <summary>
    /// Lays out what the balloons and the numbers' words may say in this battle: the first time each showed, it was laid
    /// out in that frame, some ten times in a battle's first seconds.
    /// </summary>
    void LayOutWordsAhead()
    {
        // Each a step of its own: the list takes one or two milliseconds to make, and the numbers' words about one.
        if (wordsAhead is not var (speech, ailing))
        {
            wordsAhead = BattleRules.Said();
            return;
        }
        if (!numberWordsLaidOut)
        {
            objbattleNumberTBL[0].LayOutWordsAhead();
            numberWordsLaidOut = true;
            return;
        }
        for (int end = Math.Min(speech.Length + ailing.Length, wordsLaidOutAhead + WordsAStep); wordsLaidOutAhead < end; wordsLaidOutAhead++)
        {
            bool isSpeech = wordsLaidOutAhead < speech.Length;
            objbattleSelifTBL[0].LayOutAhead(isSpeech ? speech[wordsLaidOutAhead] : ailing[wordsLaidOutAhead - speech.Length],
                isSpeech ? selifBallown.normal : selifBallown.debuf);
        }
    }

    protected override void OnDestroy()
    {
        Fonts.KeepGlyphs(Fonts.UsualGlyphCache);
        StopWatchingBackground();
        bgRoot.singleton.showWhole();
        // Skill strengths shown after the battle still count its party effects, until the next battle brings its own.
        if (DNAParam.singleton.isAwakeSkill_ALL_enable?.Target == Rules)
            DNAParam.singleton.isAwakeSkill_ALL_enable = Rules.PartyEffectsAfterwards();
    }

    void Update_main()
    {
        switch (Step)
        {
            case BATTLESCENE_SEQ.ready:
                m_Seq.addSeq();
                break;
            case BATTLESCENE_SEQ.main:
                Fight(getBattleDeltaTime());
                break;
            case BATTLESCENE_SEQ.battleWin:
                Update_BattleWin();
                break;
            case BATTLESCENE_SEQ.battleLose:
                Update_BattleLose();
                break;
            case BATTLESCENE_SEQ.nextBattle:
                Update_nextBattle();
                break;
            case BATTLESCENE_SEQ.tuto:
                Update_tuto();
                break;
        }
    }

    /// <summary>The battle stands still until the tutorial that it opened with has run and handed the screen back.</summary>
    void Update_tuto()
    {
        setBattleSpeed(0);
        bool handedBack = !tutoRoot.IsPresent || tutoRoot.singleton.isTutoEnd();
        if (m_Seq.seq2 == 0 && !handedBack)
        {
            m_Seq.addSeq2();
        }
        else if (m_Seq.seq2 == 1 && handedBack)
        {
            setBattleSpeed(1);
            m_Seq.setSeq(BATTLESCENE_SEQ.main);
        }
    }

    void Fight(float seconds)
    {
        Rules.Update_Stamina(seconds);
        Rules.Update_Stamina_Retire();
        Rules.Update_Chara(seconds);
        Rules.Update_CharaAppear();
        Update_RemainNum();
        if (Rules.Quest == QuestType.artifactCollection)
            Update_artifactCollection();
        partyEffects.Update_AwakeSkil_ALL_Info();
    }

    /// <summary>When both sides fall in the same step, the player wins.</summary>
    void Update_RemainNum()
    {
        header.ShowRemaining(reservesOnly: false);
        if (Rules.CountAlive(EBTL_Team.Enemy) == 0)
            m_Seq.setSeq(BATTLESCENE_SEQ.battleWin);
        else if (Rules.CountAlive(EBTL_Team.Ally) == 0)
            m_Seq.setSeq(BATTLESCENE_SEQ.battleLose);
    }

    /// <summary>A win is savoured for a second of battle time, so a faster battle moves on sooner.</summary>
    void Update_BattleWin()
    {
        if (!HasWaited(1 / m_BattleSpeed))
            return;
        winProc();
        gameRoot.singleton.setBtlEffectDestroyFlag();
    }

    void Update_BattleLose()
    {
        if (!HasWaited(LossPause))
            return;
        loseProc();
        gameRoot.singleton.setBtlEffectDestroyFlag();
    }

    /// <summary>Counts the sub-step's time, and moves on to the next sub-step when it is up.</summary>
    bool HasWaited(float seconds) => m_Seq.wait_addSeq2(seconds) == SEQWAIT_RESULT.WAIT_END;

    void initBG()
    {
        bgRoot.singleton.setBtlBG(BattleBackground());
        bgRoot.singleton.showBetween(FieldBottom - UnderBands, FieldTop + UnderBands);
    }

    BTLBG_TYPE BattleBackground() => Rules.Quest switch
    {
        QuestType.tower => BTLBG_TYPE.tower,
        QuestType.ItemWorld => BattleRules.ForgedSeed.getAttribute() switch
        {
            Chara_Attribute.fire => BTLBG_TYPE.itemworld_fire,
            Chara_Attribute.water => BTLBG_TYPE.itemworld_water,
            Chara_Attribute.wind => BTLBG_TYPE.itemworld_wind,
            _ => BTLBG_TYPE.itemworld_none,
        },
        QuestType.limitevent_dungeon => getCurrentEventBtlDangeonData().BG,
        _ => Rules.IsDungeon ? BTLBG_TYPE.plane : battleStageDara_excel.singleton.getData_currentMode().bg,
    };

    void initBGM() => SoundRoot.singleton.PlayBGM((Rules.Quest, gameRoot.singleton.m_EventQuest) switch
    {
        (QuestType.ItemWorld, _) => BGM_TYPE.Itemworld,
        (QuestType.limitevent_normal or QuestType.limitevent_dungeon, EEVENTQUEST_INDEX.event03) => BGM_TYPE.quoddle_battle,
        (QuestType.limitevent_normal or QuestType.limitevent_dungeon, EEVENTQUEST_INDEX.event05) => BGM_TYPE.brisvane_btl,
        _ => BGM_TYPE.Battle,
    });
}
