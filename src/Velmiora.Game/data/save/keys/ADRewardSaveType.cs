namespace Velmiora.Game.Data;

/// <summary>The kinds of ad reward that are counted by the day.</summary>
public enum ADRewardSaveType
{
    none = -1,
    magicstone,
    ticket,
    slot,
    ADGacha,
    ADReincarnation,
    ADGuerrilla,
    ADTreasure,
    ADGacha2,
    SkillShopChange,
    MAX,
}
