using Velmiora.Game.Data;

namespace Velmiora.Dev.Checks;

/// <summary>What the screens and the save assume of artifacts.txt and items.txt.</summary>
static class ArtifactRules
{
    /// <summary>What the tutorial's one sacrifice may pay; it goes on only once the first step of the staff is bought.</summary>
    const int TutorialSouls = 20;

    /// <summary>The level-up window has six cost rows, and may need one for the universal material.</summary>
    const int MostMaterials = 5;

    /// <summary>Level 35 of an artifact allows one more limit break.</summary>
    const int LimitBreakLevel = 35;

    /// <summary>For these the end of the row is the only cap, and one step more would overrun what it raises.</summary>
    static readonly (artifactType Type, int Steps)[] MostSteps =
        [(artifactType.partyNum, 26), (artifactType.monsterNum, 10), (artifactType.treasureTime, 99), (artifactType.mine_skip, 5)];

    static readonly artifactType[] Endless = [artifactType.LVMax, artifactType.itemworldStamina, artifactType.itemworldSkip];

    /// <summary>The items that the game's own texts call by name: the odds of the random present, the boxes and the shop.</summary>
    static readonly (InventoryType Item, string Name)[] QuotedNames =
    [
        (InventoryType.key1, "木の鍵"), (InventoryType.key2, "鉄の鍵"), (InventoryType.key3, "魔法の鍵"),
        (InventoryType.reincarnation, "転生ケーキ"), (InventoryType.material_mine, "スピリットマテリアル"), (InventoryType.evoStone, "勲章"),
        (InventoryType.skilldel, "忘却ハンマー"), (InventoryType.treasureConv, "マージマジチェーン"), (InventoryType.awakeball, "覚醒玉"),
    ];

    /// <summary>The number of level steps that the table prices.</summary>
    public static int Steps(artifactType type) => Costs(type).Count();

    static IEnumerable<artifactCostData> Costs(artifactType type) =>
        Enumerable.Range(0, artifactData_excel.ARTIFACT_MAXLV)
            .Select(artifactData_excel.singleton.getData(type).getCost)
            .TakeWhile(cost => cost.soul_cost != -1);

    public static void Check(CheckReport report)
    {
        foreach (var item in TableCheck.Range(InventoryType.gold, InventoryType.max - 1))
            report.Require(ItemData_excel.singleton.getData(item).rare is >= 1 and <= 3, $"items.txt: {item} needs a rarity of 1 to 3");
        foreach (var (item, name) in QuotedNames)
            report.Require(ItemData_excel.singleton.getData(item).name == name, $"items.txt: {item} is called {name} by the game's texts");

        foreach (var type in TableCheck.Range(artifactType.partyNum, artifactType.MAX - 1))
            CheckArtifact(report, type);
        foreach (var (type, steps) in MostSteps)
            Require(report, type, Steps(type) <= steps, $"may have {steps} steps at most");
        foreach (var type in Endless)
            Require(report, type, Steps(type) > artifactDataParam.FormulaFromLevel, "needs every step up to where its formula takes over");

        Require(report, artifactType.partyNum, Steps(artifactType.partyNum) > 13, "must reach the level that opens the weekly shop");
        Require(report, artifactType.partyNum,
            Costs(artifactType.partyNum).FirstOrDefault() is { soul_cost: <= TutorialSouls, material_type: InventoryType.none },
            $"must start at {TutorialSouls} souls or less and no material, or the tutorial cannot be finished");
    }

    static void CheckArtifact(CheckReport report, artifactType type)
    {
        Require(report, type, artifactData_excel.singleton.getData(type).rare is >= 1 and <= 3, "needs a rarity of 1 to 3 to be listed");
        Require(report, type, Costs(type).All(cost => cost.soul_cost > 0), "has a step that costs no souls");

        var materials = Costs(type).SelectMany(cost => new[] { cost.material_type, cost.material_type2 }).Except([InventoryType.none]);
        Require(report, type, materials.Count() <= MostMaterials, $"uses more than {MostMaterials} materials");

        bool isLimitBroken = artifactData.singleton.getArtifact_LvMaxType(type) == artifactData.artifactLVMax_type.limitbreak;
        Require(report, type, !isLimitBroken || Steps(type) > LimitBreakLevel, $"must go past level {LimitBreakLevel}");
    }

    static void Require(CheckReport report, artifactType type, bool condition, string problem) =>
        report.Require(condition, $"artifacts.txt: {type} {problem}");
}
