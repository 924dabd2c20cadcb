/*
 * Rolls the contents of one treasure box into Items and Skills as it is constructed. The box's
 * size picks a Recipe, gold is rolled for every box, and the box's place within its size then
 * chooses between the plain and the tribe filling. Both fillings roll weighted tables and add
 * skill drops; plain boxes above the small one also get a material bonus.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Economy;

/// <summary>What one box holds. Making one rolls it; nothing is granted.</summary>
public sealed partial class TreasureLoot
{
    /// <summary>Each size from the middle one up has a plain box, followed by one for each of six tribes.</summary>
    const int BoxesPerSize = 7;

    /// <summary>
    /// Set first in the constructor, since all the filling steps read their amounts from it.
    /// </summary>
    readonly Recipe recipe;

    public TreasureLoot(TREASURE_TYPE box)
    {
        recipe = Recipes[(int)TreasureData.getTreasureSize(box)];
        OpenTreasure_treasure_gold();
        if (box is < TREASURE_TYPE.small or >= TREASURE_TYPE.max)
            return;

        // Counts from the middle box in groups of seven. A box nine places after it gives 9 % 7 =
        // 2, the second tribe material. A remainder of 6 lies past the five materials, so that box
        // keeps just its gold.
        int variant = box == TREASURE_TYPE.small ? 0 : (box - TREASURE_TYPE.middle) % BoxesPerSize;
        if (variant == 0)
            FillPlainBox(box);
        else if (variant <= TribeMaterials.Length)
            FillTribeBox(TribeMaterials[variant - 1]);
    }

    void OpenTreasure_treasure_gold() => Items.Add((gold, Rng.Range(recipe.Gold.Min, recipe.Gold.Max)));

    void OpenTreasure_treasure_material(InventoryType material) =>
        Items.Add((material, Rng.Range(recipe.TribeAmount.Min, recipe.TribeAmount.Max)));

    /// <summary>
    /// Rolls are appended and not merged, so one item can appear in several entries.
    /// </summary>
    public List<(InventoryType Item, int Amount)> Items { get; } = [];

    public List<(DNAType Skill, int Exp)> Skills { get; } = [];

    /// <summary>
    /// Relies on material1 to material4 being consecutive values.
    /// </summary>
    static InventoryType AnyMaterial() => material1 + Rng.Range(0, 4);

    static TreasureOpenData Pick(TREASURE_OPENTYPE table)
    {
        int rows = getTreasureOpenData_max(table), weights = 0;
        for (int i = 0; i < rows; i++)
            weights += getTreasureOpenData(table, i).per;
        // Gives a point from 0 to one less than the sum of the weights. The small table sums to
        // 67; a point of 45 loses 10 four times and then 3 twice, falls below zero at the sixth
        // row and yields two of material2.
        int point = Rng.Range(0, 100 * weights) / 100;
        for (int i = 0; i < rows; i++)
        {
            var row = getTreasureOpenData(table, i);
            if ((point -= row.per) < 0)
                return row;
        }
        return getTreasureOpenData(table, 0);
    }

    void FillPlainBox(TREASURE_TYPE box)
    {
        int materials = OpenTreasure_treasure_random_material() + RollTables();
        if (box == TREASURE_TYPE.highlarge)
            Items.Add((material_all, Rng.Range(3, 6)));
        Array.ForEach(recipe.Skills, OpenTreasure_treasure_DNA);
        if (box != TREASURE_TYPE.small)
            AddMaterialBonus(materials);
    }

    void FillTribeBox(InventoryType material)
    {
        OpenTreasure_treasure_material(material);
        // The returned count is dropped here, as the material bonus belongs to plain boxes.
        RollTables();
        Array.ForEach(recipe.Skills, OpenTreasure_treasure_DNA);
    }

    /// <returns>The number of materials added.</returns>
    int OpenTreasure_treasure_random_material()
    {
        int total = 0;
        for (int i = 0; i < recipe.MaterialRolls; i++)
        {
            // The amount runs from the base to one less than its double: a base of 3 gives 3 to 5.
            Items.Add((AnyMaterial(), recipe.MaterialBase + Rng.Range(0, recipe.MaterialBase)));
            total += Items[^1].Amount;
        }
        return total;
    }

    int RollTables() =>
        OpenTreasure_treasure_proc(recipe.Table, recipe.Rolls)
        + (recipe.Extra is { } extra ? OpenTreasure_treasure_proc(extra, 1) : 0);

    /// <returns>The number of common materials added.</returns>
    int OpenTreasure_treasure_proc(TREASURE_OPENTYPE table, int rolls)
    {
        int materials = 0;
        // However many rare rows come up in these rolls, the bonus is tried once, after the last
        // of them.
        bool foundRare = false;
        for (int i = 0; i < rolls; i++)
        {
            var row = Pick(table);
            if (row.item == SkillDrop)
                OpenTreasure_treasure_DNA(row.num);
            else
                Items.Add((row.item, row.num));
            materials += row.item is >= material1 and <= material4 ? row.num : 0;
            foundRare |= row.item == material_rare;
        }
        if (foundRare)
            AddRareBonus();
        return materials;
    }

    /// <summary>A skill of a higher grade uses up some of the drop's strength, and is drawn again if none would be left.</summary>
    void OpenTreasure_treasure_DNA(int strength)
    {
        DNAType skill;
        int exp;
        do
        {
            skill = DNAParam.getDNARandomDrop();
            // The switch binds tighter than the minus. A strength of 2 leaves 1 for an LV2 skill
            // and 0 for an LV3 one, which is drawn again. The loop needs a strength of at least 1
            // to end.
            exp = strength - DNAParam_excel.singleton.getData(skill).equiptype switch { DNA_EQUIP.LV2 => 1, DNA_EQUIP.LV3 => 2, _ => 0 };
        }
        while (exp < 1);
        Skills.Add((skill, exp));
    }

    void AddRareBonus()
    {
        int percent = artifactData.singleton.getMaterialRareUP();
        // Whole hundreds are certain and the rest is a chance: 250 percent gives 2, and a third
        // half of the time.
        int extra = percent / 100 + (Rng.Range(0, 10000) < percent % 100 * 100 ? 1 : 0);
        if (extra > 0)
            Items.Add((material_rare, extra));
    }

    void AddMaterialBonus(int materials)
    {
        // The share is rounded down, so 7 materials at 20 percent give 1. Each extra one draws its
        // own kind.
        for (int left = materials * artifactData.singleton.getMaterialUP() / 100; left > 0; left--)
            Items.Add((AnyMaterial(), 1));
    }
}
