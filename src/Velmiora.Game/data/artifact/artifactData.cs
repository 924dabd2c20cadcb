using static Velmiora.Game.Data.artifactType;

namespace Velmiora.Game.Data;

/// <summary>
/// Turns saved artifact levels into the game's values. An artifact that is not owned counts as level 0.
/// <c>_Add</c> previews the value that many levels higher.
/// </summary>
public sealed partial class artifactData
{
    /// <summary>The highest level a monster can reach, with the level artifact at the top of its own cap.</summary>
    public const int HighestMaxLV = BaseMaxLV + HighestArtifactLV;

    const int BaseMaxLV = 4;

    /// <summary>Each named character's own artifact, in <see cref="NamedChara_Index"/> order.</summary>
    static readonly artifactType[] NamedArtifacts =
    [
        named_arisia, named_rudo, named_blackknight, named_parutia, named_songer, named_kotoha, named_joshu,
        named_arisa, named_magi, named_tama, named_arisia2, named_rudo2, named_pusera, named_parutia2,
        named_yurie, named_tumuki, named_joshu2, named_jigu, named_yurie2,
    ];

    public artifactData() => singleton = this;

    public static artifactData singleton { get; private set; } = null!;

    static saveData.strArtifact Saved => saveData.singleton.Artifact;

    static eventArtifactData Event => eventArtifactData.singleton;

    public int getPartyMaxNum(int _Add = 0) => 4 + Level(partyNum, _Add);

    /// <summary>The level cap of monsters.</summary>
    public int getMaxLV(int _Add = 0) => BaseMaxLV + Level(LVMax, _Add);

    /// <summary>How many monsters the player may keep.</summary>
    public float getMonsterNum(int _Add = 0) => 100 + 5 * Level(monsterNum, _Add);

    /// <summary>Levels added to the cap of skills.</summary>
    public int getSkillLVUP(int _Add = 0) => Level(skillLV_UP, _Add);

    public float getBattleSpeed(int _Add = 0) => (Level(battleSpeed, _Add) + Event.getBattleSpeedAdd() - 1) * 0.25f + 2;

    public int getLeave_battleSpeed(int _Add = 0) => Level(leave_battleSpeed, _Add);

    /// <summary>The deepest item-world floor that costs less stamina.</summary>
    public int getItemworldStamina(int _Add = 0) => Level(itemworldStamina, _Add) + Event.getItemworldStaminaAdd() + 1;

    /// <summary>The deepest item-world floor that can be skipped.</summary>
    public int getItemworldSkip(int _Add = 0) => Level(itemworldSkip, _Add) + Event.getItemworldSkipAdd() + 1;

    /// <summary>Percent of a box's opening time that is left.</summary>
    public float getTreasureOpenTime(int _Add = 0) => 100 - Level(treasureTime, _Add);

    /// <summary>Percent of the souls gained.</summary>
    public int getSacrificeSoulUP(int _Add = 0) => 103 + 3 * Level(sacrificeSoulUP, _Add);

    /// <summary>Skip tickets per grant: two more a level at first, then one.</summary>
    public int getDailySkipTicket(int _Add = 0)
    {
        int step = Level(DailySkipTicket, _Add) + 1;
        return step < 12 ? 2 * step + 4 : step + 15;
    }

    // The two summon artifacts leave the rates as they are at any level.
    public int getSummon_Uncommon(int _Add = 0) => 0;

    public float getSummon_Rare(int _Add = 0) => 0;

    public int getMaterialGuerrillaUP(int _Add = 0) => 10 * Level(materialGuerrilla_UP, _Add);

    public int getMaterialRareUP(int _Add = 0) => 10 * Level(materialRare_UP, _Add);

    public int getMaterialUP(int _Add = 0) => 5 * Level(material_UP, _Add);

    /// <summary>Percent chance that a middle box found in the item world is a better one.</summary>
    public int getBetter_treasureBox(int _Add = 0) => Level(better_treasureBox, _Add);

    public int getMine_MaxStamina(int _Add = 0) => 90 + 2 * Level(mine_maxpow, _Add);

    /// <summary>Seconds taken off the time a point of mine stamina needs to come back.</summary>
    public int getMine_StaminaHeal(int _Add = 0) => 2 * Level(mine_powheal, _Add);

    /// <summary>Stamina taken off the cost of clearing a mine floor at once.</summary>
    public int getMine_SkipStamina(int _Add = 0) => Level(mine_skip, _Add) + 1;

    public int getParamHP(int _Add = 0) => 3 * Level(paramHP, _Add);

    public int getParamATK(int _Add = 0) => Level(paramATK, _Add);

    public int getParamMAGIC(int _Add = 0) => Level(paramMAGIC, _Add);

    public int getParamDEF(int _Add = 0) => Level(paramDEF, _Add);

    public int getParamSPEED(int _Add = 0) => Level(paramSPEED, _Add);

    public int getParamDEX(int _Add = 0) => Level(paramDEX, _Add);

    /// <summary>Percent added to critical damage.</summary>
    public float getCriDame(int _Add = 0) => Level(criDame, _Add);

    /// <summary>Percent added to damage against golems.</summary>
    public int getAntiGolem(int _Add = 0) => 3 * Level(antiGolem, _Add);

    /// <summary>Points added to a named character's attack and defence.</summary>
    public int getNamedParam(NamedChara_Index _named, int _Add = 0) => _named < 0 ? 0 : Level(NamedArtifacts[(int)_named], _Add);

    public int getCreatureType_HP(Chara_CreatureType _creatureType, int _Add = 0) => 2 * TribeLevel(animalHP, _creatureType, _Add);

    public int getCreatureType_ATK(Chara_CreatureType _creatureType, int _Add = 0) => TribeLevel(animalATK, _creatureType, _Add);

    /// <summary>Percent chance that an animal evades.</summary>
    public int getAnimalSkill(int _Add = 0) => 5 * OwnedSteps(animalSP, _Add);

    /// <summary>Percent strength of the demons' team buff.</summary>
    public int getDemonSkill(int _Add = 0) => 7 * OwnedSteps(demonSP, _Add);

    /// <summary>Percent taken off the chance that a debuff lands on the undead.</summary>
    public int getUndeadSkill(int _Add = 0) => 12 * OwnedSteps(undeadSP, _Add);

    /// <summary>Percent chance that a ghost survives a lethal hit.</summary>
    public int getGhostSkill(int _Add = 0) => 20 * OwnedSteps(ghostSP, _Add);

    /// <summary>Percent added to the skill damage of warriors.</summary>
    public int getWarriorSkill(int _Add = 0) => 7 * OwnedSteps(warriorSP, _Add);

    /// <summary>Percent by which the support skills of magicians cool down faster.</summary>
    public int getMagicianSkill(int _Add = 0) => 10 * OwnedSteps(magicianSP, _Add);

    /// <summary>Percent strength of the spirits' attribute buff.</summary>
    public int getSpiritSkill(int _Add = 0) => 4 * OwnedSteps(spiritSP, _Add);

    /// <summary>Percent by which debuffs from the undead last longer. The second tribe artifacts have no levels.</summary>
    public int getUndeadSkill2(int _Add = 0) => Saved.isExist(undeadSP2) ? 50 : 0;

    /// <summary>The most percent added to the damage of a wounded ghost.</summary>
    public int getGhostSkill2(int _Add = 0) => Saved.isExist(ghostSP2) ? 45 : 0;

    /// <summary>Percent added to the attack speed of animals.</summary>
    public int getAnimalSkill2(int _Add = 0) => Saved.isExist(animalSP2) ? 30 : 0;

    // These come from the current event's artifacts alone.
    public int getParamLVAdd(int _Add = 0) => _Add + Event.getParamLVAdd();

    public int getCharacterLVAdd(ECHARATYPE_ID _chara, int _Add = 0) => _Add + Event.getCharacterLVAdd(_chara);

    public int getParamDNAAdd(int _Add = 0) => _Add + Event.getParamDNAAdd();

    public int getStrongDamageUP(int _Add = 0) => Event.getStrongDamageUP();

    public int getCreatureTypeStaminaAdd(Chara_CreatureType _creatureType, int _Add = 0) => Event.getCreatureTypeStaminaAdd(_creatureType);

    public int getCharacterStaminaAdd(ECHARATYPE_ID _chara, int _Add = 0) => _Add + Event.getCharacterStaminaAdd(_chara);

    static int Level(artifactType type, int add) => Saved.getArtifactLV_forParam(type) + add;

    /// <summary>For artifacts that already act at level 0: nothing until owned, then one step more than the level.</summary>
    static int OwnedSteps(artifactType type, int add) => Saved.isExist(type) ? Level(type, add) + 1 : 0;

    static int TribeLevel(artifactType first, Chara_CreatureType tribe, int add) =>
        tribe is >= Chara_CreatureType.animal and <= Chara_CreatureType.spirit ? Level(first + (int)tribe, add) : 0;
}
