using Velmiora.Engine;
using Velmiora.Game.Data;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// The attack: wait for the gauge, wind up, strike or shoot, recover. Any change of state breaks it off where it stands.
partial class battleChara
{
    const float WindUpSeconds = 0.1f;
    const float AttackSeconds = 1;
    const int VolleyShots = 3;

    Phase m_Seq2;
    Waza m_AttackWaza = Waza.none;
    float m_AttackArea_size;
    Vec2 m_AttackTaegetPos;
    float m_MotionSpeed = 1;
    int m_TAMAWAZA_num;
    EBTLFIELDCHR_INDEX m_TAMAWAZA_target1 = EBTLFIELDCHR_INDEX.none, m_TAMAWAZA_target2 = EBTLFIELDCHR_INDEX.none;

    /// <summary>The sub-steps of an attack or a support.</summary>
    enum Phase { Waiting, WindingUp, Swinging, Recovering }

    bool IsVolley => m_AttackWaza is Waza.TAMA_WAZA or Waza.YURIE2;

    bool isAnimal_AttackSpeedUp() => m_BattleCharaParam.IsAllyOf(Chara_CreatureType.animal, artifactType.animalSP2);

    bool isAttack_Shoot(Waza waza) => BattleRules.isAttack_normal(waza) ? !m_BattleCharaParam.isNearAttack() : AttackStaging.Of(waza).IsShot;

    /// <summary>The shortest time from the start of an attack to its blow, in the battle's seconds.</summary>
    internal const float QuickestWindUp = 0.2f;

    /// <summary>Seconds from the start of the attack to the blow.</summary>
    float getAttackStartTimer()
    {
        if (m_AttackWaza == Waza.JIGU_WAZA)
            return BattleRules.JIGUWAZA_TIME;
        if (isAttack_Shoot(m_AttackWaza) || m_AttackWaza == Waza.FULLATTACK || m_BattleCharaParam.isDNA_Enable(DNAType.RUDO2))
            return QuickestWindUp;
        return isAnimal_AttackSpeedUp() ? 0.4f : 0.5f;
    }

    void Update_attack()
    {
        switch (m_Seq2)
        {
            case Phase.Waiting:
                (m_AttackWaza, m_AttackArea_size) = Rules.btlchr_actioncheck_attack(m_BattleCharaParam);
                if (m_AttackWaza != Waza.none)
                    BeginAttack();
                break;
            case Phase.WindingUp when m_timer > WindUpSeconds:
                Update_attack_AttackEffect_before();
                m_Seq2 = Phase.Swinging;
                break;
            case Phase.Swinging when m_timer > getAttackStartTimer():
                Update_attack_attackstart();
                break;
            case Phase.Recovering:
                // The gauge and the cooldown only start to run once it has recovered.
                Rules.btlchr_actioncheck_attackend(m_BattleCharaParam, m_AttackWaza);
                if (m_timer > AttackSeconds || m_BattleCharaParam.IsChaining)
                    setSEQ(btlcharaSEQ.move);
                break;
        }
    }

    void BeginAttack()
    {
        m_AttackTaegetPos = Target?.Position ?? Position;
        (m_TAMAWAZA_num, m_TAMAWAZA_target1, m_TAMAWAZA_target2) = (0, EBTLFIELDCHR_INDEX.none, EBTLFIELDCHR_INDEX.none);
        m_MotionSpeed = m_BattleCharaParam.isDNA_Enable(DNAType.RUDO2) ? 2.5f
            : m_AttackWaza is Waza.TAMA_WAZA or Waza.FULLATTACK ? 2
            : isAnimal_AttackSpeedUp() ? 1.3f
            : 1;
        Update_attack_WazaSelif();
        WindUp();
    }

    void Update_attack_WazaSelif()
    {
        if (m_AttackWaza != Waza.FULLATTACK || m_BattleCharaParam.attackCount == 0)
            Say(AttackStaging.Of(m_AttackWaza).NameFor(m_BattleCharaParam));
        if (m_AttackWaza == Waza.GOLEM_ATK)
            m_golematk_animationTimer = 0;
    }

    void WindUp()
    {
        (m_Seq2, m_timer) = (Phase.WindingUp, 0);
        objGrp.StrikeTime = getAttackStartTimer() * m_MotionSpeed;
        objGrp.Replay();
    }

    void Update_attack_attackstart()
    {
        if (IsVolley)
            setTarget(m_TAMAWAZA_target1, m_TAMAWAZA_target2);
        else if (Target == null)
            setTarget();
        if (Target is { } foe)
            scene.Effects.playBattleEffect(Update_attack_AttackEffect(), this, foe, m_AttackWaza);
        Rules.DamageProc_setCooltime(m_BattleCharaParam, m_AttackWaza);

        // A shot's hit lands when it arrives, and any follow-up it earns is decided then.
        if (isAttack_Shoot(m_AttackWaza))
            BattleRules.DamageProc_resetExFlag(m_BattleCharaParam);
        else
            Update_attack_damage();
        Rules.btlchr_actioncheck_attackend(m_BattleCharaParam, m_AttackWaza);
        m_Seq2 = Phase.Recovering;
        if (IsVolley)
            Update_attack_EX();
    }

    /// <summary>A volley winds up again for each of its shots, and spares the last two targets while there are others.</summary>
    void Update_attack_EX()
    {
        if (++m_TAMAWAZA_num == VolleyShots)
            return;
        (m_TAMAWAZA_target1, m_TAMAWAZA_target2) = (m_targetFieldIndex, m_TAMAWAZA_target1);
        WindUp();
    }

    /// <summary>The sweep is drawn where the attacker stands, before it strikes.</summary>
    void Update_attack_AttackEffect_before()
    {
        if (m_AttackWaza == Waza.WIDE_ATK)
            scene.Effects.playBattleEffect(BtlEffectType.wideAtk, this, this);
    }

    /// <summary>The height of the spear leap: an arc over the wind-up and the blow.</summary>
    float Update_attack_JIGUWAZA() =>
        m_Seq2 is Phase.WindingUp or Phase.Swinging ? LeapHeight * MathF.Sin(m_timer * MathF.PI / BattleRules.JIGUWAZA_TIME) : 0;

    BtlEffectType Update_attack_AttackEffect()
    {
        bool throwsStone = BattleRules.isAttack_normal(m_AttackWaza) && m_BattleCharaParam.isDNA_Enable(DNAType.THROW_STONE);
        var effect = AttackStaging.Of(throwsStone ? Waza.THROW_STONE : m_AttackWaza).Effect
            ?? CharaBaseParam_excel.singleton.getData(m_BattleCharaParam.charaType).atkEft;
        // An archer who tackles or steals must not loose an arrow too, which would land the hit a second time.
        return BattleEffects.Flies(effect) && !isAttack_Shoot(m_AttackWaza) ? BtlEffectType.punch : effect;
    }

    /// <summary>Hits those within the area first, and the target last.</summary>
    void Update_attack_damage()
    {
        Update_attack_damage_area();
        if (Target is { } main)
            Rules.DamageProc(m_Team, m_fieldIndex, main.m_fieldIndex, m_AttackWaza, isMainTarget: true, isProjectile: false);
    }

    void Update_attack_damage_area()
    {
        var centre = m_AttackWaza is Waza.GOLEM_ATK or Waza.WIDE_ATK ? Position : Target?.Position ?? m_AttackTaegetPos;
        foreach (var foe in Rules.OnField(m_BattleCharaParam.Opponents))
        {
            var offset = scene.getBattleCharaObj(foe).Position - centre;
            if (foe.btlchrIndex != m_targetBattleIndex && (isHighBigMonster() ? Math.Abs(offset.X) : offset.Length) < m_AttackArea_size)
                Rules.DamageProc(m_Team, m_fieldIndex, foe.fieldIndex, m_AttackWaza, isMainTarget: false, isProjectile: false);
        }
    }

    void Say(string text) => scene.makeCharaSelif(m_BattleCharaParam, text);
}
