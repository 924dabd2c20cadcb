namespace Velmiora.Game.Data;

/// <summary>The price of one level of an artifact. Both materials cost the same count.</summary>
public record struct artifactCostData(int soul_cost, InventoryType material_type, int material_cost, InventoryType material_type2)
{
    /// <summary>There is no further level.</summary>
    public static readonly artifactCostData None = new(-1, InventoryType.none, -1, InventoryType.none);
}

/// <summary>One row of the artifact table.</summary>
public sealed class artifactDataParam
{
    /// <summary>From this level on, the three artifacts that have no top level are priced by formula.</summary>
    public const int FormulaFromLevel = 125;

    public string name = "";
    public int rare;
    public artifactCategory category;
    public string info = "";
    public string detail_info = "";
    public artifactType type;

    readonly artifactCostData[] cost = [.. Enumerable.Repeat(artifactCostData.None, artifactData_excel.ARTIFACT_MAXLV)];

    /// <summary>The price of going from <paramref name="_lv"/> to the next level.</summary>
    public artifactCostData getCost(int _lv)
    {
        int rises = (_lv - FormulaFromLevel) / 5;
        return (type, _lv) switch
        {
            (artifactType.LVMax, >= FormulaFromLevel) => Price(_lv * 500 - 38000, InventoryType.material_story, 2),
            (artifactType.itemworldStamina, >= FormulaFromLevel) => Price(33000 + 1500 * rises, InventoryType.material_storyHigh, 1),
            (artifactType.itemworldSkip, >= FormulaFromLevel) => Price(15000 + 1000 * rises, InventoryType.material_rare, 5),
            (_, >= 0 and < artifactData_excel.ARTIFACT_MAXLV) => cost[_lv],
            _ => artifactCostData.None,
        };
    }

    internal void setType(artifactType _type) => type = _type;

    internal void setSoulCost(int _lv, int _cost) => cost[_lv].soul_cost = _cost;

    internal void setMaterialCost(int _lv, InventoryType _mat1, InventoryType _mat2, int _cost) =>
        cost[_lv] = new(cost[_lv].soul_cost, _mat1, _cost, _mat2);

    static artifactCostData Price(int souls, InventoryType material, int count) => new(souls, material, count, InventoryType.none);
}
