/*
 * Keeps a table of side-wide buffs and deals poison damage. Update_Chara clears the table at each
 * step, calls the per-fighter methods here for the living on the field, and calls
 * Update_Chara_SpiritAwake last. Sources write through Raise, which keeps the larger value, so
 * they neither add up nor depend on slot order. Since nothing outlasts the clearing, a buff ends
 * with the first step in which no source raises it. Readers get 0 for a missing buff from
 * getAllBuff_Value, or 1 from BuffFactor.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

/// <summary>The buffs that a combatant on the field gives its whole side.</summary>
public enum battle_allbuff { ALL_GUARD, TAILWIND, FIRE_UP, WATER_UP, WIND_UP, STAMINA_SAVE, STAMINA_SAVE_BACK, KILLER_ADD, max }

// What every battle step does for each fighter, besides running its clocks. Of two equal buffs the stronger counts.
partial class BattleRules
{
    /// <summary>
    /// Each row ties one buff to its two sources: a spirit of that type on the field, or the
    /// awakened party effect.
    /// </summary>
    static readonly (ECHARATYPE_ID Spirit, AWAKEDNA_ALL_TYPE Awakened, battle_allbuff Buff)[] SpiritBuffs =
    [
        (ECHARATYPE_ID_def.fireSpirit, AWAKEDNA_ALL_TYPE.FIRE_SPIRIT, battle_allbuff.FIRE_UP),
        (ECHARATYPE_ID_def.waterSpirit, AWAKEDNA_ALL_TYPE.WATER_SPIRIT, battle_allbuff.WATER_UP),
        (ECHARATYPE_ID_def.windSpirit, AWAKEDNA_ALL_TYPE.WIND_SPIRIT, battle_allbuff.WIND_UP),
    ];

    /// <summary>
    /// The row is the side and the column the buff. The enum's max sizes the columns, so it has to
    /// stay last.
    /// </summary>
    readonly float[,] allbuff_Value = new float[2, (int)battle_allbuff.max];

    /// <summary>
    /// A factor, not a bonus: a spirit skill of 15 gives 1.15.
    /// </summary>
    static float SpiritPower => 1 + Artifacts.getSpiritSkill() / 100f;

    /// <summary>0 when the side does not have the buff.</summary>
    public float getAllBuff_Value(EBTL_Team team, battle_allbuff buff) => allbuff_Value[(int)team, (int)buff];

    /// <summary>A buff that is a factor; 1 when the side does not have it.</summary>
    float BuffFactor(EBTL_Team team, battle_allbuff buff) => getAllBuff_Value(team, buff) is > 0 and var factor ? factor : 1;

    void Raise(EBTL_Team team, battle_allbuff buff, float value) =>
        allbuff_Value[(int)team, (int)buff] = Math.Max(getAllBuff_Value(team, buff), value);

    /// <summary>
    /// These buffs go to the fighter's own side, so enemies can have them too, unlike the spirit
    /// and demon buffs below.
    /// </summary>
    void Update_Chara_CommandBuff(strBattleCharaParam commander)
    {
        if (commander.isDNA_Enable(DNAType.ALLGUARD))
            Raise(commander.team, battle_allbuff.ALL_GUARD, commander.getDNA_EffectValue_per(DNAEffectType.ALLGUARD_DAME));
        if (commander.isDNA_Enable(DNAType.TAILWIND))
            Raise(commander.team, battle_allbuff.TAILWIND, commander.getDNA_EffectValue(DNAEffectType.TAILWIND));
        if (commander.isDNA_Enable(DNAType.KILLER_ADD))
            Raise(commander.team, battle_allbuff.KILLER_ADD, commander.getDNA_EffectValue_per(DNAEffectType.KILLER_ADD));
    }

    void Update_Chara_Spirit(strBattleCharaParam commander)
    {
        if (!commander.IsAllyOf(Chara_CreatureType.spirit, artifactType.spiritSP))
            return;
        foreach (var (spirit, _, buff) in SpiritBuffs)
        {
            if (commander.charaType == spirit)
                Raise(EBTL_Team.Ally, buff, SpiritPower);
        }
    }

    /// <summary>
    /// Needs no spirit on the field. When one is there as well, Raise meets the same SpiritPower
    /// twice and the buff stays as it was.
    /// </summary>
    void Update_Chara_SpiritAwake()
    {
        foreach (var (_, awakened, buff) in SpiritBuffs)
        {
            if (isAwakeSkill_ALL_enable(EBTL_Team.Ally, awakened))
                Raise(EBTL_Team.Ally, buff, SpiritPower);
        }
    }

    /// <summary>A demon in the front line saves everyone's stamina; one at the rear saves only the rear's.</summary>
    void Update_Chara_Demon(strBattleCharaParam commander)
    {
        if (!commander.IsAllyOf(Chara_CreatureType.demon, artifactType.demonSP))
            return;
        var buff = commander.isNearAttack() ? battle_allbuff.STAMINA_SAVE : battle_allbuff.STAMINA_SAVE_BACK;
        Raise(EBTL_Team.Ally, buff, 1 + Artifacts.getDemonSkill() / 100f);
        // Checked after either kind of demon, so the slot order does not matter. If the rear demon
        // came first, its value is wiped when the front one arrives; if it came second, its value
        // is wiped at once.
        if (getAllBuff_Value(EBTL_Team.Ally, battle_allbuff.STAMINA_SAVE) > 0)
            allbuff_Value[(int)EBTL_Team.Ally, (int)battle_allbuff.STAMINA_SAVE_BACK] = 0;
    }

    void Update_Chara_poison(strBattleCharaParam fighter, float addTime)
    {
        // The poison clock advances only for the poisoned, and damage falls only on the steps
        // where update_poison returns true.
        if (!fighter.isPoison() || !fighter.update_poison(addTime))
            return;
        // With 1000 MaxHP, poison takes 50 and high poison 100; an ally in a dungeon loses 25 or
        // 50. An invincible fighter loses nothing, yet a 0 is still shown.
        float amount = fighter.isDebuf(BattleCharaDebuff.invincible) ? 0 : fighter.MaxHP / (fighter.isHighPoison() ? 10 : 20);
        if (IsDungeon && fighter.IsAlly)
            amount /= 2;
        fighter.delHP(amount);
        view.makeDamageNum(fighter, new((int)amount, fighter.isHighPoison() ? battleNumber_EX.poison_high : battleNumber_EX.poison));
    }
}
