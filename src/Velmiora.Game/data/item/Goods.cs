namespace Velmiora.Game.Data;

/// <summary>
/// What a purchase or an exchange hands over, beside what is held of it. Every count stops at its most, and a shop that
/// took the price for goods past it would give less than it sold, so the screens ask <see cref="Fits"/> before they take it.
/// </summary>
/// <param name="Unit">The counter word of the refusal: items come in 個, monsters in 体, and money in none.</param>
public readonly record struct Goods(string Name, int Held, int Most, int Amount, string Unit)
{
    /// <summary>A count of anything but the awakening balls can go this far and no further.</summary>
    public const int MostOfAnything = int.MaxValue;

    static saveData Save => saveData.singleton;

    public bool Fits => Amount <= 0 || Held <= Most - Amount;

    /// <summary>Worded as the shop's refusal of an eleventh awakening ball.</summary>
    public string Refusal => $"<b>{Name}<B>は、{Most:N0}{Unit}までしか持てません。";

    public static int MostOf(InventoryType item) =>
        item == InventoryType.awakeball ? saveData.strInventory.MostAwakeBalls : MostOfAnything;

    public static Goods Item(InventoryType item, int amount) => new(
        ItemData_excel.singleton.getData(item).name, Save.Inventory.getResource(item), MostOf(item), amount,
        item is InventoryType.gold or InventoryType.soul ? "" : "個");

    /// <summary>Experience for a skill's pool.</summary>
    public static Goods Skill(DNAType skill, int exp) =>
        new(DNAParam_excel.singleton.getData(skill).name, Save.DNA.getDNAExp(skill), MostOfAnything, exp, "");

    public static Goods MineStamina(int amount) =>
        new("開拓パワー", Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa), MostOfAnything, amount, "");

    /// <summary>Seeds of a monster for the item box's stock.</summary>
    public static Goods StockSeeds(ECHARATYPE_ID kind, int count) =>
        new(CharaBaseParam_excel.singleton.getData(kind).name, Save.Inventory.getMonster(kind, 0), MostOfAnything, count, "体");

    public static Goods Boxes(string name, TREASURE_TYPE box, int count) =>
        new(name, Save.Inventory.getTreasureNum(box), MostOfAnything, count, "個");
}
