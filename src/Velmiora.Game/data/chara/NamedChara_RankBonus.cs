namespace Velmiora.Game.Data;

/// <summary>A named character's rank bonuses. The value is the rank that unlocks the bonus.</summary>
public enum NamedChara_RankBonus
{
    none = -1,
    nothing,
    Artifact,
    ATK_Bonus,
    HP_Bonus,
    SPEED_Bonus,
    Skill_Up,
    DEF_Bonus,
    DEX_Bonus,
    Itemworld_stamina,
    antiPhysic,
    antiMagic,
}
