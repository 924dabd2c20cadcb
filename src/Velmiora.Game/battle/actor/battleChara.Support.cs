using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

// While walking, an actor with support skills looks out for a friend who needs one.
partial class battleChara
{
    const float LookInterval = 0.025f;
    const float CallSeconds = 0.1f, CastSeconds = 0.25f, SupportSeconds = 0.5f;

    static readonly SupportSkill[] SupportOrder =
    [
        SupportSkill.AttackAndDefence, SupportSkill.Attack, SupportSkill.Magic, SupportSkill.Defence,
        SupportSkill.Joshu, SupportSkill.Butler, SupportSkill.Heal,
    ];

    /// <summary>The other living members of its side on the field, nearest first.</summary>
    readonly List<battleChara> m_targetList_ally = [];

    readonly List<strBattleCharaParam> supported = [];
    SupportSkill support = SupportSkill.Heal;
    bool m_isSupportAction_check;
    float m_SupportTimer;

    bool CanHeal => Rules.m_FieldEffect != BATTLE_FIELDEFFECT.no_heal;

    /// <summary>True when it starts a support. A side has one supporter at a time, and one who is alone never supports.</summary>
    bool Update_move_supportCheck(float seconds)
    {
        if (!m_isSupportAction_check || IsFriendSupporting() || (m_SupportTimer += seconds) < LookInterval)
            return false;
        m_SupportTimer = 0;
        setTarget_allyList();
        if (m_targetList_ally.Count == 0 || Fighter.isDebuf(BattleCharaDebuff.seal) || Update_move_supportcheck() is not { } chosen)
            return false;
        BeginSupport(chosen);
        return true;
    }

    /// <summary>An awakened maid tends the others as she first walks in.</summary>
    void Update_movein_maidhealin()
    {
        if (!m_isFirstMovein || !Fighter.isDNA_EffectValue_enable(DNAEffectType.MAID_HEAL_IN))
            return;
        supported.Clear();
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (friend != Fighter)
                supported.Add(friend);
        }
        if (supported.Count > 0)
            BeginSupport(SupportSkill.Maid);
    }

    bool IsFriendSupporting()
    {
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (scene.getBattleCharaObj(friend).m_Seq == btlcharaSEQ.support)
                return true;
        }
        return false;
    }

    void setTarget_allyList()
    {
        m_targetList_ally.Clear();
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (friend == Fighter)
                continue;
            var actor = scene.getBattleCharaObj(friend);
            int place = m_targetList_ally.Count;
            while (place > 0 && SquaredDistanceTo(m_targetList_ally[place - 1].Position) > SquaredDistanceTo(actor.Position))
                place--;
            m_targetList_ally.Insert(place, actor);
        }
    }

    /// <summary>Fills <see cref="supported"/> with the targets of the support that it returns.</summary>
    SupportSkill? Update_move_supportcheck()
    {
        supported.Clear();
        foreach (var skill in SupportOrder)
        {
            if (!Fighter.isDNA_Enable(skill.Skill))
                continue;
            if (skill.IsBuff)
                Update_move_supportcheck_buf(skill);
            else if (CanHeal && Rules.Wounded(m_Team, skill).Worst is { } patient)
                supported.Add(patient);
            if (supported.Count > 0)
                return skill == SupportSkill.Heal && Update_move_supportcheck_heal_all(leastWounded: 2) ? SupportSkill.HealAll : skill;
        }
        return Update_move_supportcheck_heal_all(leastWounded: 1) ? SupportSkill.HealAll : null;
    }

    /// <summary>Those at the front come first, and without one of them nobody is buffed.</summary>
    void Update_move_supportcheck_buf(SupportSkill buff)
    {
        Take(atFront: true);
        if (supported.Count > 0)
            Take(atFront: false);

        void Take(bool atFront)
        {
            foreach (var friend in m_targetList_ally)
            {
                if (supported.Count < Rules.BuffTargetCount(Fighter, buff)
                    && friend.isNearEnemy() == atFront && BattleRules.checkTarget_Skill_buff(friend.Fighter, buff))
                    supported.Add(friend.Fighter);
            }
        }
    }

    bool Update_move_supportcheck_heal_all(int leastWounded)
    {
        if (!CanHeal || !Fighter.isDNA_Enable(DNAType.HEAL_ALL) || Fighter.stamina < battleSceneRoot.HEALALL_DEL_STAMINA
            || Rules.Wounded(m_Team, SupportSkill.HealAll) is not ({ } centre, var wounded) || wounded < leastWounded)
            return false;
        float radius = Fighter.getDNA_EffectValue_purePer(DNAEffectType.HEAL_ALL_AREA);
        supported.Clear();
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (scene.SquaredDistance(friend, centre) < radius * radius)
                supported.Add(friend);
        }
        return true;
    }

    void BeginSupport(SupportSkill skill)
    {
        setSEQ(btlcharaSEQ.support);
        (support, m_Seq2, objGrp.StrikeTime) = (skill, Phase.WindingUp, CastSeconds);
    }

    void Update_support()
    {
        switch (m_Seq2)
        {
            case Phase.WindingUp when m_timer > CallSeconds:
                Say(support.Name);
                m_Seq2 = Phase.Swinging;
                break;
            case Phase.Swinging when m_timer > CastSeconds:
                Cast();
                m_Seq2 = Phase.Recovering;
                break;
            case Phase.Recovering when m_timer > SupportSeconds:
                setSEQ(btlcharaSEQ.move);
                return;
        }
        if (m_Seq2 == Phase.Recovering)
            Rules.btlchr_actioncheck_attackend(Fighter, support.Action);
    }

    void Cast()
    {
        foreach (var friend in supported)
        {
            if (friend is not { IsAlive: true, IsOnField: true })
                continue;
            Rules.SupportProc(Fighter, friend, support);
            scene.Effects.playBattleEffect(support.IsBuff ? BtlEffectType.buff : BtlEffectType.heal, this, scene.getBattleCharaObj(friend));
        }
    }
}
