using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// Which attack a combatant makes, and what it costs.
partial class BattleRules
{
    public const float JIGUWAZA_TIME = 0.8f;
    const float WideAttackStamina = 0.03f;
    const float BuffSeconds = 6;

    /// <summary>The power of the buffs that come with a hit.</summary>
    const float RallyPower = 0.3f;

    /// <summary>A blow with no skill behind it, or one of a flurry.</summary>
    public static bool isAttack_normal(Waza waza) => waza is (>= Waza.normal and <= Waza.KILLAGAIN) or Waza.FULLATTACK;

    /// <summary>The action that is due, none if none is, and the radius of its area damage. A due action's one-time cost is yet to pay.</summary>
    public (Waza Waza, float Area) btlchr_actioncheck_attack(strBattleCharaParam fighter)
    {
        var waza = fighter.actionCount > strBattleCharaParam.FullGauge ? btlchr_get_attackaction(fighter) : Waza.none;
        float area = AttackSkill.Of(waza)?.Radius ?? 0;
        if (waza == Waza.JIGU_WAZA)
            fighter.jumpCount = JIGUWAZA_TIME;
        if (fighter.exFlag != BattleCharaEXFlag.none)
            (waza, area) = (FollowUp(fighter.exFlag), 0);
        if (waza != Waza.none)
            fighter.waza_staminadel_once = false;
        return (waza, fighter.getCharaParam().isAreaAttack ? 1 : area);
    }

    /// <summary>The attack that it would choose now.</summary>
    public Waza btlchr_get_attackaction(strBattleCharaParam fighter)
    {
        if (fighter.attackCount != 0 || fighter.isDebuf(BattleCharaDebuff.seal))
            return Waza.normal;
        foreach (var skill in AttackSkill.ByPriority)
        {
            if (!fighter.isDNA_Enable(skill.Skill))
                continue;
            var waza = skill.Action switch
            {
                Waza.STEAL when !fighter.IsAlly || Quest != QuestType.ItemWorld => Waza.none,
                Waza.BOMBTHROW when fighter.isAwakeDNA_Exist(skill.Skill) => Waza.BOMBTHROW_AREA,
                Waza.KOTOHA => fighter.isAwakeDNA_Enable(skill.Skill) ? SpiritCall(fighter.team) : Waza.none,
                _ => skill.Action,
            };
            if (waza != Waza.none)
                return waza;
        }
        return Waza.normal;
    }

    /// <summary>Ends an action. A counter is free: it leaves the gauge where it was.</summary>
    public void btlchr_actioncheck_attackend(strBattleCharaParam fighter, Waza waza)
    {
        if (waza is not (Waza.COUNTER_50 or Waza.COUNTER_100 or Waza.COUNTER_150))
            fighter.DoAction();
        DamageProc_setCooltime(fighter, waza);
    }

    /// <summary>Starts the action's cooldown and takes its one-time cost. Repeating it only restarts the cooldown.</summary>
    public void DamageProc_setCooltime(strBattleCharaParam fighter, Waza waza)
    {
        if (waza != Waza.THROW_STONE && AttackSkill.Of(waza) is { } skill)
            fighter.setDNA_cooltime(skill.Skill);
        if (!fighter.waza_staminadel_once)
            fighter.waza_staminadel_once = PayOnce(fighter, waza);
    }

    /// <summary>The dragon skills cost stamina for every shot that lands. The shooter may have left the field by then.</summary>
    public void DamageProc_shotAfter(EBTL_Team team, EBTLFIELDCHR_INDEX slot, Waza waza)
    {
        if (waza is not (Waza.YURIE or Waza.YURIE2) || getBattleCharaParam_fromFieldIndex(team, slot) is not { } shooter)
            return;
        shooter.delStamina(waza == Waza.YURIE ? getStaminaDel_YURIE(shooter) : getStaminaDel_YURIE2(shooter));
        shooter.waza_staminadel_once = true;
    }

    static Waza FollowUp(BattleCharaEXFlag pending) => pending switch
    {
        BattleCharaEXFlag.againAtk => Waza.againAtk,
        BattleCharaEXFlag.COUNTER_50 => Waza.COUNTER_50,
        BattleCharaEXFlag.COUNTER_100 => Waza.COUNTER_100,
        BattleCharaEXFlag.COUNTER_150 => Waza.COUNTER_150,
        BattleCharaEXFlag.KILLAGAIN => Waza.KILLAGAIN,
        BattleCharaEXFlag.CRITICAL_AGAIN => Waza.critical_again,
        _ => Waza.FULLATTACK,
    };

    /// <summary>The call takes the attribute of the side's last spirit on the field.</summary>
    Waza SpiritCall(EBTL_Team team)
    {
        var attribute = Chara_Attribute.none;
        foreach (var fighter in OnField(team))
        {
            if (fighter.getCharaParam().getCreatureType() == Chara_CreatureType.spirit && fighter.getCharaParam().getAttribute() != Chara_Attribute.none)
                attribute = fighter.getCharaParam().getAttribute();
        }
        return attribute switch
        {
            Chara_Attribute.fire => Waza.KOTOHA_FIRE,
            Chara_Attribute.water => Waza.KOTOHA_WATER,
            Chara_Attribute.wind => Waza.KOTOHA_WIND,
            _ => Waza.KOTOHA,
        };
    }

    /// <summary>False for an action that has no one-time cost.</summary>
    bool PayOnce(strBattleCharaParam fighter, Waza waza)
    {
        switch (waza)
        {
            case Waza.WIDE_ATK:
                fighter.delStamina(WideAttackStamina);
                if (!isSkipNow())
                    Log.Info($"黒騎士スタミナ {fighter.stamina}");
                return true;
            case Waza.HEAL or Waza.HEAL_ALL or Waza.JoshuHEAL or Waza.Joshu2HEAL:
                fighter.delStamina(getStaminaDel(fighter, waza));
                return true;
            case Waza.M_VOLCANO:
                if (fighter.delHP(fighter.MaxHP / (fighter.isBigSlime() ? 50 : 10)) is > 0 and var lost)
                    view.makeDamageNum(fighter, new(lost, battleNumber_EX.none));
                return true;
            case >= Waza.KOTOHA and <= Waza.KOTOHA_WIND:
                RallySpirits(fighter.team);
                return true;
            default:
                return false;
        }
    }

    void RallySpirits(EBTL_Team team)
    {
        foreach (var fighter in OnField(team))
        {
            if (fighter.getCharaParam().getCreatureType() == Chara_CreatureType.spirit)
                Rally(fighter, isMagical: fighter.getCharaParam().MagicAttack >= fighter.getCharaParam().Attack);
        }
    }

    static void Rally(strBattleCharaParam fighter, bool isMagical) =>
        fighter.setDebuf(isMagical ? BattleCharaDebuff.magic_up : BattleCharaDebuff.atk_up, BuffSeconds, RallyPower);

    /// <summary>What a heal costs its healer.</summary>
    float getStaminaDel(strBattleCharaParam healer, Waza heal) => heal switch
    {
        Waza.HEAL => getStaminaDel_HEAL(healer),
        Waza.HEAL_ALL => getStaminaDel_HEALALL(healer),
        _ => getStaminaDel_HEALCOMMON(healer),
    };

    float getStaminaDel_HEALCOMMON(strBattleCharaParam _param) => StaminaCost(_param, HEAL_DEL_STAMINA);

    /// <summary>The party's awakened healer halves the plain heal's cost.</summary>
    float getStaminaDel_HEAL(strBattleCharaParam _param) =>
        getStaminaDel_HEALCOMMON(_param) / (isAwakeSkill_ALL_enable(_param.team, AWAKEDNA_ALL_TYPE.HEAL) ? 2 : 1);

    float getStaminaDel_HEALALL(strBattleCharaParam _param) => StaminaCost(_param, HEALALL_DEL_STAMINA);

    float getStaminaDel_YURIE(strBattleCharaParam _param) => StaminaCost(_param, YURIE_DEL_STAMINA);

    float getStaminaDel_YURIE2(strBattleCharaParam _param) => StaminaCost(_param, YURIE2_DEL_STAMINA);

    /// <summary>Only the party in a dungeon, whose stamina has to last, pays the base cost; everyone else pays double.</summary>
    float StaminaCost(strBattleCharaParam fighter, float baseCost) =>
        baseCost * (fighter.IsAlly && IsDungeon ? 1 : 2) * (1 - fighter.getDNA_EffectValue(DNAEffectType.ENERGY_SAVE) / 100f);
}
