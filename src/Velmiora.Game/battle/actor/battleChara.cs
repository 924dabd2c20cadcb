/*
 * Runs the fighter in one field slot as a state machine held in m_Seq. Until init binds a
 * combatant's record, the state is none and the record is null. Each Update lets RunState act on
 * the scene's battle seconds, then lets YieldToCondition override the state with death, stun or
 * sleep, and only then clamps the position and refreshes the look. Health, statuses and presence
 * on the field come from the shared record, so the actor follows what the rules do to it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

/// <summary>Shows whoever holds one field slot, walks them into reach and plays their actions. Placed in world units.</summary>
public sealed partial class battleChara(battleSceneRoot scene, EBTL_Team team, EBTLFIELDCHR_INDEX slot) : Behaviour
{
    const float IdleSeconds = 1;
    const float DeathSeconds = 0.75f;

    public readonly EBTL_Team m_Team = team;
    public readonly EBTLFIELDCHR_INDEX m_fieldIndex = slot;

    btlcharaSEQ m_Seq = btlcharaSEQ.none;

    /// <summary>Battle seconds in the current state.</summary>
    float m_timer;

    knockbackType m_KnockBackType;
    bool m_isFirstMovein;

    public enum btlcharaSEQ { idle, move, move_in, attack, support, damage, dead, stun, sleep, clear_move, none }

    /// <summary>The record of whoever it shows, shared with the rules.</summary>
    public strBattleCharaParam m_BattleCharaParam { get; private set; } = null!;

    BattleRules Rules => scene.Rules;

    bool IsAlly => m_Team == EBTL_Team.Ally;

    /// <summary>Walking on or off, it may be beyond the field's edges.</summary>
    bool IsPassing => m_Seq is btlcharaSEQ.move_in or btlcharaSEQ.clear_move;

    public bool isDamageMotion() => m_Seq == btlcharaSEQ.damage;

    public bool isFieldIn() => m_Seq is not (btlcharaSEQ.move_in or btlcharaSEQ.dead or btlcharaSEQ.none);

    public bool isHighBigMonster() => m_BattleCharaParam.isGolemMonster();

    /// <summary>The boss slime, still in its own form.</summary>
    bool isBigSlime_now() => m_BattleCharaParam.charaType == ECHARATYPE_ID_def.boss_mamuru;

    public float SquaredDistanceTo(Vec2 point) => SquaredLength(point - Position);

    public void init(strBattleCharaParam fighter)
    {
        m_BattleCharaParam = fighter;
        bool standsReady = scene.isBattleStartSEQ();
        // This only raises the flag, so a later fighter in the same slot keeps it.
        m_isFirstMovein |= standsReady || Rules.isSkipNow();
        m_isSupportAction_check = fighter.HasSupportSkill();
        Position = (standsReady ? getInitPosX_btlstart() : getInitPosX_inbtl(), getInitPosY());
        ResetLook();
        setSEQ(standsReady ? btlcharaSEQ.idle : btlcharaSEQ.move_in);
        Active = true;
    }

    public void hide() => (Active, m_Seq) = (false, btlcharaSEQ.none);

    /// <summary>Reacts to a hit that took health.</summary>
    public void setDamage(knockbackType type)
    {
        Flinch();
        // A hit without knockback flinches but does not break off the current action.
        if (type == knockbackType.none)
            return;
        m_KnockBackType = type;
        setSEQ(btlcharaSEQ.damage);
    }

    /// <summary>Runs off to the right, to the next layer.</summary>
    public void setClearAction() => setSEQ(btlcharaSEQ.clear_move);

    public void setClearAction_movein()
    {
        Position = (btlpos_Lout, getInitPosY());
        setSEQ(btlcharaSEQ.move_in);
    }

    protected override void Update()
    {
        // A fast battle takes its fallen off the field without waiting for their actors.
        if (m_Seq is not (btlcharaSEQ.none or btlcharaSEQ.dead) && !m_BattleCharaParam.IsOnField)
            hide();
        float seconds = scene.getBattleDeltaTime();
        RunState(seconds);
        // RunState may just have hidden a fallen fighter. Without this return, YieldToCondition
        // would find its record not alive and put the hidden actor back into dead.
        if (m_Seq == btlcharaSEQ.none)
            return;
        // Re-entering dead would zero m_timer every frame, so DeathSeconds would never pass. A
        // knockback is left out so that a killing blow does not cut it short here.
        if (m_Seq is not (btlcharaSEQ.damage or btlcharaSEQ.dead))
            YieldToCondition();
        if (!IsPassing)
            X = Math.Clamp(X, btlpos_Lin, btlpos_Rin);
        UpdateLook(seconds);
    }

    void RunState(float seconds)
    {
        m_timer += seconds;
        switch (m_Seq)
        {
            case btlcharaSEQ.idle when m_timer > IdleSeconds:
            case btlcharaSEQ.stun when !m_BattleCharaParam.isDebuf(BattleCharaDebuff.stun):
            case btlcharaSEQ.sleep when !m_BattleCharaParam.isDebuf(BattleCharaDebuff.sleep):
                setSEQ(btlcharaSEQ.move);
                break;
            case btlcharaSEQ.move:
                Approach(seconds);
                break;
            case btlcharaSEQ.move_in:
                WalkIn(seconds);
                break;
            // Update_attack is not given the time, so the guard is what holds an attack still
            // while the battle clock stands at 0.
            case btlcharaSEQ.attack when seconds > 0:
                Update_attack();
                break;
            case btlcharaSEQ.support:
                Update_support();
                break;
            case btlcharaSEQ.damage:
                SlideBack(seconds);
                break;
            // Counted in battle seconds: at double speed the fallen leaves after 0.375 real
            // seconds. Only then is the rules' charaDelete called for the slot.
            case btlcharaSEQ.dead when m_timer > DeathSeconds:
                Rules.charaDelete(m_Team, m_fieldIndex);
                hide();
                break;
            case btlcharaSEQ.clear_move:
                X += RunSpeed * seconds;
                break;
        }
    }

    /// <summary>Death, a stun and sleep break off whatever it is doing.</summary>
    void YieldToCondition()
    {
        // Death comes first, and a stun or sleep already showing is kept. A sleeper who is also
        // stunned sleeps on; when sleep ends, RunState sets move and this turns it into stun
        // within the same Update.
        if (!m_BattleCharaParam.IsAlive)
            setSEQ(btlcharaSEQ.dead);
        else if (m_Seq is btlcharaSEQ.stun or btlcharaSEQ.sleep)
            return;
        else if (m_BattleCharaParam.isDebuf(BattleCharaDebuff.stun))
            setSEQ(btlcharaSEQ.stun);
        else if (m_BattleCharaParam.isDebuf(BattleCharaDebuff.sleep))
            setSEQ(btlcharaSEQ.sleep);
    }

    /// <summary>
    /// Entering the state it is already in restarts it, since phase, timer and motion speed are
    /// reset each time.
    /// </summary>
    void setSEQ(btlcharaSEQ state)
    {
        (m_Seq, m_Seq2, m_timer, m_MotionSpeed) = (state, Phase.Waiting, 0, 1);
        if (state == btlcharaSEQ.move)
            forgetTarget();
    }

    static float SquaredLength(Vec2 vector) => vector.X * vector.X + vector.Y * vector.Y;
}
