namespace Velmiora.Game.Data;

/// <summary>The fire, water and wind spirits, whose rank is saved by type instead of with the monster.</summary>
static class Spirits
{
    public static bool Includes(ECHARATYPE_ID type) =>
        type is ECHARATYPE_ID_def.fireSpirit or ECHARATYPE_ID_def.waterSpirit or ECHARATYPE_ID_def.windSpirit;

    /// <summary>Null for any other type.</summary>
    public static int? SavedRank(ECHARATYPE_ID type) => type switch
    {
        ECHARATYPE_ID_def.fireSpirit => saveData.singleton.Inventory.getFIRESPIRIT_rank(),
        ECHARATYPE_ID_def.waterSpirit => saveData.singleton.Inventory.getWATERSPIRIT_rank(),
        ECHARATYPE_ID_def.windSpirit => saveData.singleton.Inventory.getWINDSPIRIT_rank(),
        _ => null,
    };
}
