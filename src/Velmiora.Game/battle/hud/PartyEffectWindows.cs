/*
 * Shows each side's party-wide awakened effects in two windows, a pair at a time.
 * Update_AwakeSkil_ALL_Info must be called repeatedly to drive it: init fills the windows, stay
 * holds them, move slides them out and goes back to init. The rounds go on until neither side has
 * an effect left, and the sequence then rests in end.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>Announces each side's awakened party effects at the start of a battle, one after the other.</summary>
sealed class PartyEffectWindows(BattleRules rules) : Behaviour
{
    const float StaySeconds = 1, SlideSeconds = 0.5f;
    const float ShownX = 390, GoneX = 800, WindowY = -335;

    readonly SeqData<AWAKESKILL_ALL_SEQ> m_AwakeSkillALL_Seq = new();
    /// <summary>
    /// The next effect to test for each side, indexed by EBTL_Team. It only moves forward, so no
    /// effect is announced twice.
    /// </summary>
    readonly AWAKEDNA_ALL_TYPE[] m_AwakeSkill_ALL_InfoIndex = new AWAKEDNA_ALL_TYPE[2];
    readonly Image[] objAwakeSkillWindow = [Window(), Window()];

    enum AWAKESKILL_ALL_SEQ { init, stay, move, end }

    /// <summary>Called while the fight is on.</summary>
    public void Update_AwakeSkil_ALL_Info()
    {
        switch (m_AwakeSkillALL_Seq.seq)
        {
            case AWAKESKILL_ALL_SEQ.init:
                // The single | makes both calls run; with || the enemy's window would not be
                // filled whenever the ally had an effect.
                bool anyShown = Update_AwakeSkil_ALL_Info_init(EBTL_Team.Ally) | Update_AwakeSkil_ALL_Info_init(EBTL_Team.Enemy);
                m_AwakeSkillALL_Seq.setSeq(anyShown ? AWAKESKILL_ALL_SEQ.stay : AWAKESKILL_ALL_SEQ.end);
                break;
            case AWAKESKILL_ALL_SEQ.stay:
                m_AwakeSkillALL_Seq.wait_addSeq(StaySeconds);
                break;
            case AWAKESKILL_ALL_SEQ.move:
                Update_AwakeSkil_ALL_Info_move();
                break;
        }
    }

    /// <summary>Both windows slide out, and the next effects are shown once they are gone.</summary>
    void Update_AwakeSkil_ALL_Info_move()
    {
        if (m_AwakeSkillALL_Seq.seq2 == 0)
        {
            objAwakeSkillWindow[(int)EBTL_Team.Ally].MoveXTo(-GoneX, SlideSeconds);
            objAwakeSkillWindow[(int)EBTL_Team.Enemy].MoveXTo(GoneX, SlideSeconds);
            m_AwakeSkillALL_Seq.addSeq2();
        }
        else
        {
            m_AwakeSkillALL_Seq.wait_setSeq(SlideSeconds, AWAKESKILL_ALL_SEQ.init);
        }
    }

    protected override Node Build() => new Node().Holding(objAwakeSkillWindow);

    static Image Window() =>
        Ui.Panel(Frames.GoldPlate, 300, 76).Hidden().Holding(Ui.Text("", TextStyles.SmallCaption, 276, 64).Named("text"));

    bool Update_AwakeSkil_ALL_Info_init(EBTL_Team team)
    {
        // Taken by ref, so the search and the increment below persist between rounds. With effects
        // 2 and 5 enabled, the rounds show 2, then 5, and the third reaches max and hides the
        // window.
        ref var effect = ref m_AwakeSkill_ALL_InfoIndex[(int)team];
        while (effect < AWAKEDNA_ALL_TYPE.max && !rules.isAwakeSkill_ALL_enable(team, effect))
            effect++;
        var window = objAwakeSkillWindow[(int)team];
        // A slide still running would pull the window away from the position set below.
        window.StopTweens();
        window.Active = effect < AWAKEDNA_ALL_TYPE.max;
        if (!window.Active)
            return false;
        window.Get<Label>("text").Text = MessageSystem.preprocess(AWAKEDNA_ALL_TBL[(int)effect++].all_name, blue: "#00ffff");
        window.Position = (team == EBTL_Team.Ally ? -ShownX : ShownX, WindowY);
        return true;
    }
}
