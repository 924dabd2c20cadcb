using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

// Skill slot 0 is the main skill. A skill that is cooling down gives no effect, except where the "pure" value is asked for.
partial class strBattleCharaParam
{
    public const int SkillCount = 5;
    const float DungeonEnemyCooldown = 2.5f;

    /// <summary>Seconds until each skill can be used again.</summary>
    public readonly float[] DNA_cooltime = new float[SkillCount];

    public DNAType GetDNAType(int slot) => Skill(slot).type;

    public DNAType getMainDNA() => GetDNAType(0);

    public int getDNA_LV(DNAType dna) => m_CharaParam.getDNA_LV(dna);

    public bool isDNA_Exist(DNAType dna) => m_CharaParam.DNA.SlotOf(dna, CharaParam_save.MainSkillSlot) >= 0;

    /// <summary>It holds the skill and could use it now.</summary>
    public bool isDNA_Enable(DNAType dna)
    {
        for (int slot = 0; slot < SkillCount; slot++)
        {
            if (GetDNAType(slot) == dna && DNA_cooltime[slot] <= 0)
                return true;
        }
        return false;
    }

    /// <summary>The skill is its main skill, and awakened.</summary>
    public bool isAwakeDNA_Exist(DNAType dna) => getMainDNA() == dna && m_CharaParam.Awake > 0;

    public bool isAwakeDNA_Enable(DNAType dna) => isAwakeDNA_Exist(dna) && DNA_cooltime[0] <= 0;

    public int getDNA_EffectValue(DNAEffectType effect) => SumOf(effect, readyOnly: true);

    public int getDNA_EffectValue_pure(DNAEffectType effect) => SumOf(effect, readyOnly: false);

    /// <summary>The effect as a factor, or as a chance from 0 to 1.</summary>
    public float getDNA_EffectValue_per(DNAEffectType effect) =>
        DNAParam.getAdjustValue_default(effect) + getDNA_EffectValue(effect) / 100f;

    public float getDNA_EffectValue_purePer(DNAEffectType effect) =>
        DNAParam.getAdjustValue_default(effect) + getDNA_EffectValue_pure(effect) / 100f;

    public bool isDNA_EffectValue_enable(DNAEffectType effect) => getDNA_EffectValue(effect) > 0;

    /// <summary>It holds the skill at a level far below the stage's. The tower waives this.</summary>
    public bool isDNA_WeakWeakLV(DNAType dna)
    {
        int least = battle.Quest == QuestType.tower ? -4 : (battle.m_StageLV - 10) / 2;
        for (int slot = 0; slot < SkillCount; slot++)
        {
            if (GetDNAType(slot) == dna && LevelOf(slot) < least)
                return true;
        }
        return false;
    }

    public void setDNA_cooltime(DNAType dna)
    {
        float seconds = DNAParam_excel.singleton.getData(dna).coolTime;
        if (!IsAlly && battle.IsDungeon && !battle.isSkipNow())
            seconds *= DungeonEnemyCooldown;
        if (IsAllyOf(Chara_CreatureType.magician) && DNAParam.getDNACategory(dna) == DNACategory.support_skill)
            seconds *= 1 - artifactData.singleton.getMagicianSkill() / 100f;
        for (int slot = 0; slot < SkillCount; slot++)
        {
            if (GetDNAType(slot) == dna)
                DNA_cooltime[slot] = seconds;
        }
    }

    /// <summary>Its plain attack is made hand to hand.</summary>
    public bool isNearAttack() => !isDNA_Enable(DNAType.THROW_STONE) && CharaBaseParam_excel.singleton.getData(charaType).isNearAtk();

    public bool HasSupportSkill()
    {
        for (int slot = 0; slot < SkillCount; slot++)
        {
            if (DNAParam.getDNACategory(GetDNAType(slot)) == DNACategory.support_skill)
                return true;
        }
        return false;
    }

    DNAData Skill(int slot) => m_CharaParam.DNA[CharaParam_save.MainSkillSlot + slot];

    /// <summary>A stored level may stand at the top of an int, where the event's levels leave it rather than wrap it round.</summary>
    int LevelOf(int slot) => Stored.Sum(Skill(slot).getLV(), battle.SkillLevelBonus);

    int SumOf(DNAEffectType effect, bool readyOnly)
    {
        int sum = 0;
        for (int slot = 0; slot < SkillCount; slot++)
        {
            if (readyOnly && DNA_cooltime[slot] > 0)
                continue;
            int awakening = slot == 0 ? m_CharaParam.Awake : 0;
            sum += DNAParam.getAdjustValue(GetDNAType(slot), team, awakening, effect, charaType, LevelOf(slot), battle.m_StageLV);
        }
        return sum;
    }
}
