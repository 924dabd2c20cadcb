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

    /// <summary>The chosen targets: the slot of each, and who held it then.</summary>
    readonly List<EBTLFIELDCHR_INDEX> m_targetFieldIndex_ally = [];
    readonly List<EBTLCHR_INDEX> m_targetBattleIndex_ally = [];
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
        if (m_targetList_ally.Count == 0 || m_BattleCharaParam.isDebuf(BattleCharaDebuff.seal) || Update_move_supportcheck() is not { } chosen)
            return false;
        BeginSupport(chosen);
        return true;
    }

    /// <summary>An awakened maid tends the others as she first walks in.</summary>
    void Update_movein_maidhealin()
    {
        if (!m_isFirstMovein || !m_BattleCharaParam.isDNA_EffectValue_enable(DNAEffectType.MAID_HEAL_IN))
            return;
        ClearSupported();
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (friend != m_BattleCharaParam)
                AddSupported(friend);
        }
        if (SupportedCount > 0)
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
            if (friend == m_BattleCharaParam)
                continue;
            var actor = scene.getBattleCharaObj(friend);
            int place = m_targetList_ally.Count;
            while (place > 0 && SquaredDistanceTo(m_targetList_ally[place - 1].Position) > SquaredDistanceTo(actor.Position))
                place--;
            m_targetList_ally.Insert(place, actor);
        }
    }

    /// <summary>Chooses the targets of the support that it returns.</summary>
    SupportSkill? Update_move_supportcheck()
    {
        ClearSupported();
        foreach (var skill in SupportOrder)
        {
            if (!m_BattleCharaParam.isDNA_Enable(skill.Skill))
                continue;
            if (skill.IsBuff)
                Update_move_supportcheck_buf(skill);
            else
                Update_move_supportcheck_heal_common(skill);
            if (SupportedCount > 0)
                return skill == SupportSkill.Heal && Update_move_supportcheck_heal_all(leastWounded: 2) ? SupportSkill.HealAll : skill;
        }
        return Update_move_supportcheck_heal_all(leastWounded: 1) ? SupportSkill.HealAll : null;
    }

    /// <summary>The worst wounded of the side, itself included, if any is low enough for the heal.</summary>
    void Update_move_supportcheck_heal_common(SupportSkill heal)
    {
        if (CanHeal && Rules.Wounded(m_Team, heal).Worst is { } patient)
            AddSupported(patient);
    }

    /// <summary>Those at the front come first, and without one of them nobody is buffed.</summary>
    void Update_move_supportcheck_buf(SupportSkill buff)
    {
        Take(atFront: true);
        if (SupportedCount > 0)
            Take(atFront: false);

        void Take(bool atFront)
        {
            foreach (var friend in m_targetList_ally)
            {
                if (SupportedCount < Rules.BuffTargetCount(m_BattleCharaParam, buff)
                    && friend.isNearEnemy() == atFront && BattleRules.checkTarget_Skill_buff(friend.m_BattleCharaParam, buff))
                    AddSupported(friend.m_BattleCharaParam);
            }
        }
    }

    bool Update_move_supportcheck_heal_all(int leastWounded)
    {
        if (!CanHeal || !m_BattleCharaParam.isDNA_Enable(DNAType.HEAL_ALL) || m_BattleCharaParam.stamina < battleSceneRoot.HEALALL_DEL_STAMINA
            || Rules.Wounded(m_Team, SupportSkill.HealAll) is not ({ } centre, var wounded) || wounded < leastWounded)
            return false;
        float radius = m_BattleCharaParam.getDNA_EffectValue_purePer(DNAEffectType.HEAL_ALL_AREA);
        ClearSupported();
        foreach (var friend in Rules.OnField(m_Team))
        {
            if (scene.SquaredDistance(friend, centre) < radius * radius)
                AddSupported(friend);
        }
        return true;
    }

    void BeginSupport(SupportSkill skill)
    {
        // A heal is paid for once, as it ends, whatever this actor did before it.
        m_BattleCharaParam.waza_staminadel_once = false;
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
            Rules.btlchr_actioncheck_attackend(m_BattleCharaParam, support.Action);
    }

    /// <summary>Those who have died or left their slot since they were chosen go without.</summary>
    void Cast()
    {
        for (int i = 0; i < SupportedCount; i++)
        {
            if (!isTargetEnable_ally(i))
                continue;
            var friend = Rules.getBattleCharaParam(m_Team, m_targetBattleIndex_ally[i]);
            Rules.SupportProc(m_BattleCharaParam, friend, support);
            Update_support_SupportEffect(scene.getBattleCharaObj(friend));
        }
    }

    bool isTargetEnable_ally(int i) => Rules.isCharaAlive_fromFieldIndex(m_Team, m_targetFieldIndex_ally[i])
        && Rules.getBattleIndex_fromFieldIndex(m_Team, m_targetFieldIndex_ally[i]) == m_targetBattleIndex_ally[i];

    void Update_support_SupportEffect(battleChara friend) =>
        scene.Effects.playBattleEffect(support.IsBuff ? BtlEffectType.buff : BtlEffectType.heal, this, friend);

    int SupportedCount => m_targetFieldIndex_ally.Count;

    void AddSupported(strBattleCharaParam friend)
    {
        m_targetFieldIndex_ally.Add(friend.fieldIndex);
        m_targetBattleIndex_ally.Add(friend.btlchrIndex);
    }

    void ClearSupported()
    {
        m_targetFieldIndex_ally.Clear();
        m_targetBattleIndex_ally.Clear();
    }
}
