using Velmiora.Game.Data;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Economy;

partial class TreasureLoot
{
    /// <summary>In a loot table, a skill drop whose strength is the row's amount.</summary>
    const InventoryType SkillDrop = none;

    static readonly TreasureOpenData[] TreasureOpenData_small =
    [
        new(material1, 1, 10), new(material2, 1, 10), new(material3, 1, 10), new(material4, 1, 10),
        new(material1, 2, 3), new(material2, 2, 3), new(material3, 2, 3), new(material4, 2, 3),
        new(skip_ticket, 1, 5), new(SkillDrop, 1, 10),
    ];

    static readonly TreasureOpenData[] TreasureOpenData_main =
    [
        new(gold, 50, 5), new(skip_ticket, 2, 5), new(evoStone, 2, 2), new(evoStone, 1, 5),
        new(material1, 1, 6), new(material2, 1, 6), new(material3, 1, 6), new(material4, 1, 6),
        new(material1, 2, 1), new(material2, 2, 1), new(material3, 2, 1), new(material4, 2, 1),
        new(SkillDrop, 2, 10),
    ];

    static readonly TreasureOpenData[] TreasureOpenData_large_omake =
    [
        new(skip_ticket, 2, 5), new(evoStone, 3, 2), new(evoStone, 2, 5), new(reincarnation, 1, 2), new(normalGacha, 1, 2),
        new(material1, 5, 4), new(material2, 5, 4), new(material3, 5, 4), new(material4, 5, 4),
        new(SkillDrop, 2, 5),
    ];

    static readonly TreasureOpenData[] TreasureOpenData_highlarge_omake =
    [
        new(material_rare, 1, 11), new(material_rare, 2, 5), new(material_rare, 1, 1),
    ];

    /// <summary>By <see cref="TREASURE_SIZE"/>.</summary>
    static readonly Recipe[] Recipes =
    [
        new(Gold: (4, 10), MaterialRolls: 0, MaterialBase: 0, TribeAmount: (0, 0), TREASURE_OPENTYPE.small, Rolls: 1, null, Skills: [1]),
        new((25, 70), 1, 2, (2, 5), TREASURE_OPENTYPE.middle, 1, null, [1, 2]),
        new((60, 250), 3, 2, (8, 12), TREASURE_OPENTYPE.large, 3, TREASURE_OPENTYPE.large_omake, [3, 3]),
        new((240, 600), 4, 3, (25, 32), TREASURE_OPENTYPE.highlarge, 5, TREASURE_OPENTYPE.highlarge_omake, [6, 6]),
    ];

    /// <summary>The table that a roll is made on. The plain middle, large and largest boxes share the main one.</summary>
    public enum TREASURE_OPENTYPE { small, middle, large, large_omake, highlarge, highlarge_omake }

    static TreasureOpenData[] TableOf(TREASURE_OPENTYPE type) => type switch
    {
        TREASURE_OPENTYPE.small => TreasureOpenData_small,
        TREASURE_OPENTYPE.large_omake => TreasureOpenData_large_omake,
        TREASURE_OPENTYPE.highlarge_omake => TreasureOpenData_highlarge_omake,
        _ => TreasureOpenData_main,
    };

    static int getTreasureOpenData_max(TREASURE_OPENTYPE type) => TableOf(type).Length;

    static TreasureOpenData getTreasureOpenData(TREASURE_OPENTYPE type, int row) => TableOf(type)[row];

    /// <summary>What the animal, demon, undead, ghost and warrior boxes hold. Magicians have no material.</summary>
    static readonly InventoryType[] TribeMaterials = [material1, material2, material3, material4, material_guerrilla];

    /// <param name="per">The row's weight.</param>
    readonly record struct TreasureOpenData(InventoryType item, int num, int per);

    /// <summary>What goes into a box of one size. Ranges leave out their upper end.</summary>
    /// <param name="Extra">A table that is rolled once after the main one, if there is one.</param>
    /// <param name="Skills">The strengths of the skill drops.</param>
    sealed record Recipe(
        (int Min, int Max) Gold, int MaterialRolls, int MaterialBase, (int Min, int Max) TribeAmount,
        TREASURE_OPENTYPE Table, int Rolls, TREASURE_OPENTYPE? Extra, int[] Skills);
}
