/*
 * Checks what treasure boxes hold and what hurrying one costs. As loot is random, Open makes 3000
 * of a box, and the tests look at every one, at the extremes or at the mean. The rules for time
 * and price are plain functions and are checked by single values.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Tests.Economy;

public sealed class TreasureRuleTests : GameFixture
{
    [Theory]
    [InlineData(TREASURE_TYPE.middle_magician, 25, 69)]
    [InlineData(TREASURE_TYPE.highlarge_magician, 240, 599)]
    [InlineData(TREASURE_TYPE.none, 4, 9)]
    public void SomeBoxesHoldGoldAlone(TREASURE_TYPE box, int least, int most) => Assert.All(Open(box), loot =>
    {
        Assert.InRange(Assert.Single(loot.Items).Amount, least, most);
        Assert.Empty(loot.Skills);
    });

    [Theory]
    [InlineData(TREASURE_TYPE.middle_animal, InventoryType.material1, 2, 4)]
    [InlineData(TREASURE_TYPE.large_ghost, InventoryType.material4, 8, 11)]
    [InlineData(TREASURE_TYPE.highlarge_warrior, InventoryType.material_guerrilla, 25, 31)]
    public void ATribeBoxHoldsItsTribesMaterial(TREASURE_TYPE box, InventoryType material, int least, int most)
    {
        var drops = Open(box).Select(loot => loot.Items[1]).ToArray();
        Assert.All(drops, drop => Assert.Equal(material, drop.Item));
        // The ends must match exactly, so both the least and the most have to turn up among the
        // 3000 boxes.
        Assert.Equal((least, most), (drops.Min(drop => drop.Amount), drops.Max(drop => drop.Amount)));
    }

    [Fact]
    public void ASmallBoxDropsNoSkillOfAHigherGrade() => Assert.All(Open(TREASURE_TYPE.small).SelectMany(loot => loot.Skills), drop =>
    {
        Assert.Equal(1, drop.Exp);
        Assert.False(DNAParam_excel.singleton.getData(drop.Skill).equiptype is DNA_EQUIP.LV2 or DNA_EQUIP.LV3);
    });

    [Theory]
    [InlineData(artifactType.materialRare_UP, 15, InventoryType.material_rare, 1.5)]
    [InlineData(artifactType.material_UP, 20, InventoryType.material1, 4.8)]
    public void ArtifactsAddMaterials(artifactType artifact, int level, InventoryType item, double extra)
    {
        // Boxes without the item count as 0, so this is the mean per box, not per drop. Each call
        // opens new boxes and so sees the artifacts held at that moment.
        double Mean() =>
            Open(TREASURE_TYPE.highlarge).Average(loot => loot.Items.Where(drop => drop.Item == item).Sum(drop => drop.Amount));

        // Must be measured before the artifact is gained. The difference may be off by a tenth, so
        // an extra of 1.5 passes from 1.35 to 1.65.
        double before = Mean();
        Save.Artifact.getNewArtifact(artifact);
        Save.Artifact.addArtifactLV(artifact, level);
        Assert.InRange(Mean() - before, extra * 0.9, extra * 1.1);
    }

    /// <summary>
    /// The prices fit one stone for each full four minutes and one more: 3:59 costs 1, 59:59 costs
    /// 14 + 1, and twelve hours cost 180 + 1. From an hour upwards the label gives hours and
    /// minutes and drops the seconds.
    /// </summary>
    [Theory]
    [InlineData("00:03:59", 1, "3分59秒")]
    [InlineData("00:59:59", 15, "59分59秒")]
    [InlineData("12:00:00", 181, "12時間0分")]
    public void TheTimeLeftSetsThePriceAndTheLabel(string left, int stones, string label) =>
        Assert.Equal((stones, label),
            (TreasureRules.getMagicStone_Num(TimeSpan.Parse(left)), TreasureRules.Countdown(TimeSpan.Parse(left))));

    static TreasureLoot[] Open(TREASURE_TYPE box) => [.. Enumerable.Range(0, 3000).Select(_ => new TreasureLoot(box))];
}
