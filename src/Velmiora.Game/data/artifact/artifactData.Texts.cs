/*
 * Turns artifact categories and values into short Japanese display texts. getInfoNum_text picks
 * the getter for the type and hands it _Add, so a previewed level is worked out just like the
 * current one. Some getters return a total, and the text shows only the change: at monsterNum
 * level 3 getMonsterNum gives 115 and the text is ＋15体. The tribe arms subtract the first member
 * of their range to get the Chara_CreatureType, so both enums must keep the tribes in the same
 * order. A type without an arm shows its level if NamedArtifacts lists it, otherwise an empty
 * text.
 */
using static Velmiora.Game.Data.artifactType;

namespace Velmiora.Game.Data;

partial class artifactData
{
    /// <summary>
    /// Reads no saved level, so it works without an artifactData instance. A category without an
    /// arm gives an empty text instead of an exception.
    /// </summary>
    public static string getArtifactCategory_text(artifactCategory _category) => _category switch
    {
        artifactCategory.tactics => "戦略系",
        artifactCategory.battle => "戦闘系",
        artifactCategory.affairs => "内政系",
        artifactCategory.creature => "種族系",
        artifactCategory.named => "専用系",
        _ => "",
    };

    /// <summary>The artifact's value as its plate shows it.</summary>
    public string getInfoNum_text(artifactType _type, int _Add = 0) => _type switch
    {
        partyNum => $"{getPartyMaxNum(_Add)}体",
        LVMax => $"LV{getMaxLV(_Add)}",
        monsterNum => $"＋{getMonsterNum(_Add) - 100}体",
        skillLV_UP => $"上限＋{getSkillLVUP(_Add)}",
        battleSpeed => $"×{getBattleSpeed(_Add)}",
        leave_battleSpeed => $"×{getLeave_battleSpeed(_Add)}",
        itemworldStamina => $"{getItemworldStamina(_Add)}層以下まで軽減",
        itemworldSkip => $"{getItemworldSkip(_Add)}層以下まで",
        treasureTime => $"－{100 - getTreasureOpenTime(_Add)}％",
        sacrificeSoulUP => $"＋{getSacrificeSoulUP(_Add) - 100}％",
        DailySkipTicket => $"＋{getDailySkipTicket(_Add)}",
        Summon_Uncommon => $"＋{getSummon_Uncommon(_Add)}％",
        Summon_Rare => $"＋{getSummon_Rare(_Add)}％",
        materialGuerrilla_UP => $"＋{getMaterialGuerrillaUP(_Add)}％",
        materialRare_UP => $"＋{getMaterialRareUP(_Add)}％",
        material_UP => $"＋{getMaterialUP(_Add)}％",
        better_treasureBox => $"＋{getBetter_treasureBox(_Add)}％",
        mine_maxpow => $"{getMine_MaxStamina(_Add)} ",
        mine_powheal => $"－{getMine_StaminaHeal(_Add)}秒",
        mine_skip => $"－{getMine_SkipStamina(_Add)}",
        paramHP => $"＋{getParamHP(_Add)}",
        paramATK => $"＋{getParamATK(_Add)}",
        paramMAGIC => $"＋{getParamMAGIC(_Add)}",
        paramDEF => $"＋{getParamDEF(_Add)}",
        paramSPEED => $"＋{getParamSPEED(_Add)}",
        paramDEX => $"＋{getParamDEX(_Add)}",
        criDame => $"＋{getCriDame(_Add)}％",
        antiGolem => $"＋{getAntiGolem(_Add)}％",
        >= animalHP and <= spiritHP => $"＋{getCreatureType_HP((Chara_CreatureType)(_type - animalHP), _Add)}",
        >= animalATK and <= spiritATK => $"＋{getCreatureType_ATK((Chara_CreatureType)(_type - animalATK), _Add)}",
        animalSP => $"＋{getAnimalSkill(_Add)}％",
        demonSP => $"－{getDemonSkill(_Add)}％",
        undeadSP => $"－{getUndeadSkill(_Add)}％",
        ghostSP => $"{getGhostSkill(_Add)}％",
        warriorSP => $"＋{getWarriorSkill(_Add)}％",
        magicianSP => $"＋{getMagicianSkill(_Add)}％",
        spiritSP => $"＋{getSpiritSkill(_Add)}％",
        undeadSP2 => $"＋{getUndeadSkill2(_Add)}％",
        ghostSP2 => $"最大＋{getGhostSkill2(_Add)}％",
        animalSP2 => $"＋{getAnimalSkill2(_Add)}％",
        _ => NamedArtifacts.Contains(_type) ? $"＋{Level(_type, _Add)}" : "",
    };
}
