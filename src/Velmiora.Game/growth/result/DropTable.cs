using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>The boxes of forging runs come in a fixed round, so that no streak of bad luck lasts. Reserved runs share the cursor.</summary>
public static class DropTable
{
    public const string droptreasure_LIST =
        "smxmlsmmslxmmlmsmmslmxlsmsmslsmslsmsxlsmlmslxmslmxsmlsmmsmlmsmlx" +
        "smlmlmslmsxmlsmslmmslxmmlsmmslsmxsmlsmxmmlmmslmxsmlslsmsslmmsxms" +
        "mlsmsxlsmxslsmslmsmlmxlmmlsmslmmxsmlmsmmlsxmslmsmmsllmxsmlsmlmsl" +
        "xsmlssmmlsmxmslmmsxlmmslsmmxsmmlsmlmsxmlsmmlsmxslsmslsxsmslsmsms";

    static saveData Save => saveData.singleton;

    /// <summary>The box under the cursor.</summary>
    public static TREASURE_TYPE getTreasureBox() => droptreasure_LIST[Save.Inventory.getTreasureDrop_index()] switch
    {
        'x' => TREASURE_TYPE.highlarge,
        'l' => TREASURE_TYPE.large,
        _ => TREASURE_TYPE.middle,
    };

    /// <summary>Moves the cursor on. The better-treasure artifact may skip one middle box.</summary>
    public static void setNextTreasure()
    {
        Save.Inventory.addTreasureDrop_index();
        if (getTreasureBox() == TREASURE_TYPE.middle
            && Save.Artifact.isExist(artifactType.better_treasureBox)
            && Rng.Range(0, 10000) < 100 * artifactData.singleton.getBetter_treasureBox())
        {
            Save.Inventory.addTreasureDrop_index();
        }
    }
}
