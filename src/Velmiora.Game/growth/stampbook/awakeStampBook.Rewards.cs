/*
 * Holds the reward for each stamp in one flat table of 50 entries, ten to a book. The index is the
 * number of stamps already given: with 12 saved, the next reward is entry 12, five normalGacha in
 * the second book. Both initPage and Reward index it directly, so it must keep at least PerPage *
 * Pages entries.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Growth;

partial class awakeStampBook
{
    /// <summary>The rewards in the order they are stamped, two lines to a book.</summary>
    static readonly stampItemData[] stampItemDataList =
    [
        new(awakeball, 1), new(material_mine, 25), new(material_storyHigh_parts, 1), new(material_mine, 25), new(material_story, 1),
        new(material_heart, 1), new(material_guerrilla, 10), new(normalGacha, 5), new(magicstone, 50), new(material_story, 1),

        new(material_storyHigh_parts, 1), new(evoStone, 50), new(normalGacha, 5), new(skilldel, 3), new(material_story, 1),
        new(material_all, 100), new(key2, 5), new(reincarnation, 5), new(skilldel, 3), new(material_story, 1),

        new(material_storyHigh_parts, 1), new(evoStone, 50), new(normalGacha, 5), new(skilldel, 4), new(material_story, 1),
        new(material_all, 100), new(key3, 5), new(reincarnation, 5), new(skilldel, 4), new(material_story, 1),

        new(material_storyHigh_parts, 1), new(evoStone, 50), new(normalGacha, 5), new(skilldel, 5), new(material_story, 1),
        new(material_all, 100), new(key3, 5), new(reincarnation, 5), new(skilldel, 5), new(material_story, 1),

        new(material_storyHigh_parts, 1), new(evoStone, 50), new(normalGacha, 5), new(material_heart, 1), new(material_story, 1),
        new(material_all, 100), new(key3, 5), new(material_guerrilla, 10), new(magicstone, 50), new(material_story, 1),
    ];

    /// <summary>
    /// Reward deconstructs this by position, so the order of item and num matters.
    /// </summary>
    public readonly record struct stampItemData(InventoryType item, int num);
}
