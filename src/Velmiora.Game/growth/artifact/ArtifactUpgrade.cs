using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>A choice of how many levels to add to an artifact, and what they cost together.</summary>
public sealed class ArtifactUpgrade
{
    public ArtifactUpgrade(artifactType type)
    {
        m_selectedArtifactType = type;
        m_COST_DATA = calcCost(m_AddLV);
    }

    public artifactType m_selectedArtifactType { get; }

    public int m_AddLV { get; private set; } = 1;

    public artifactLVUPMenu.COST_DATA m_COST_DATA { get; private set; }

    /// <summary>The stored level, which counts from 0.</summary>
    public int Level => Save.Artifact.getArtifactLV(m_selectedArtifactType);

    public artifactDataParam Row => artifactData_excel.singleton.getData(m_selectedArtifactType);

    static saveData Save => saveData.singleton;

    /// <summary>The cost of the next level of an artifact; null at its cap and at the end of its table.</summary>
    public static artifactCostData? NextCost(artifactType type) => CostAt(type, saveData.singleton.Artifact.getArtifactLV(type));

    public static bool HasSouls(artifactCostData cost) => Has(InventoryType.soul, cost.soul_cost);

    /// <summary>Without the help of the universal material.</summary>
    public static bool HasMaterials(artifactCostData cost) =>
        Has(cost.material_type, cost.material_cost) && Has(cost.material_type2, cost.material_cost);

    /// <summary>Goes up a level at a time, so that no step passes the cap or a level that is bought alone.</summary>
    public void Change(int step)
    {
        if (step < 0)
            Choose(Math.Max(1, m_AddLV + step));
        for (int i = 0; i < step && m_COST_DATA.isLVADD_OK; i++)
            Choose(m_AddLV + 1);
    }

    public void ChooseMost()
    {
        while (m_COST_DATA.isLVADD_OK && calcCost(m_AddLV + 1).isLVUP_able)
            Choose(m_AddLV + 1);
    }

    /// <summary>Pays and raises the level; false, with nothing changed, when the choice cannot be paid.</summary>
    public bool Buy()
    {
        var cost = calcCost(m_AddLV);
        if (!cost.isLVUP_able)
            return false;
        Save.Inventory.addResource(InventoryType.soul, -cost.Soul_Num);
        foreach (var (item, amount) in cost.Materials)
            Save.Inventory.addResource(item, -amount);
        Save.Artifact.addArtifactLV(m_selectedArtifactType, m_AddLV);
        if (m_selectedArtifactType == artifactType.battleSpeed)
            Save.Setting.setBattleSpeed(false, artifactData.singleton.getBattleSpeed());
        gameRoot.singleton.AllStatus_reInit();
        return true;
    }

    static bool Has(InventoryType item, int amount) => item == InventoryType.none || Save.Inventory.getResource(item) >= amount;

    static artifactCostData? CostAt(artifactType type, int level) =>
        level < artifactData.singleton.getArtifact_MaxLV(type)
        && artifactData_excel.singleton.getData(type).getCost(level) is { soul_cost: not -1 } cost
            ? cost
            : null;

    void Choose(int levels) => (m_AddLV, m_COST_DATA) = (levels, calcCost(levels));

    artifactLVUPMenu.COST_DATA calcCost(int _add)
    {
        var sum = new artifactLVUPMenu.COST_DATA();
        for (int level = Level; level < Level + _add; level++)
        {
            if (CostAt(m_selectedArtifactType, level) is not { } cost)
                return sum;
            sum.Soul_Num += cost.soul_cost;
            sum.addMaterial(cost.material_type, cost.material_cost);
            sum.addMaterial(cost.material_type2, cost.material_cost);
        }
        sum.organizeMaterial();
        sum.isLVUP_able = sum.IsWhole && Has(InventoryType.soul, sum.Soul_Num) && sum.Materials.All(due => Has(due.Item, due.Amount));
        // A level that takes a heart is always bought alone.
        sum.isLVADD_OK = sum.isLVUP_able
            && !sum.isMaterial(InventoryType.material_heart)
            && CostAt(m_selectedArtifactType, Level + _add)
                is { material_type: not InventoryType.material_heart, material_type2: not InventoryType.material_heart };
        return sum;
    }
}
