using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Whether there is something to do behind the artifact and shop tabs.</summary>
static class TabBadges
{
    static saveData Save => saveData.singleton;

    public static bool ArtifactsCall() =>
        Enumerable.Range(0, (int)artifactType.MAX).Any(index => CanLevelUp((artifactType)index))
        || (!Save.Tuto.isTutoNow() && !Save.Artifact.isExist(artifactType.battleSpeed));

    /// <summary>A free reward is untaken, or the skill shop has not been restocked in this half of the day.</summary>
    public static bool ShopCalls() =>
        Save.Daily.getADViewNum(ADRewardSaveType.magicstone) == 0
        || Save.Daily.getADViewNum(ADRewardSaveType.ticket) == 0
        || Save.Daily.skillshop_init <= (gameRoot.singleton.isGachaEveningTime() ? 1 : 0);

    static bool CanLevelUp(artifactType artifact)
    {
        int level = Save.Artifact.getArtifactLV(artifact);
        if (!Save.Artifact.isExist(artifact) || level >= artifactData.singleton.getArtifact_MaxLV(artifact))
            return false;
        var cost = artifactData_excel.singleton.getData(artifact).getCost(level);
        return cost.soul_cost != -1
            && Has(InventoryType.soul, cost.soul_cost)
            && Has(cost.material_type, cost.material_cost)
            && Has(cost.material_type2, cost.material_cost);
    }

    static bool Has(InventoryType item, int amount) => item == InventoryType.none || Save.Inventory.getResource(item) >= amount;
}
