using Velmiora.Game.Data;

namespace Velmiora.Game.Home;

/// <summary>A kind of stocked soul stone: a monster type, plain or awakened.</summary>
public readonly record struct StoneKind(ECHARATYPE_ID Type, int Awake)
{
    public bool IsNamed => NamedCharaParam.isNamedChara(Type);

    public int Stock => saveData.singleton.Inventory.getMonster(Type, Awake);

    /// <summary>The kinds of which the player has any: the monsters, then the named characters.</summary>
    public static IEnumerable<StoneKind> InStock() =>
        Enumerable.Range(0, (int)ECHARATYPE_ID_def.monster_max).Select(type => (ECHARATYPE_ID)type)
            .Concat(Cast.Named.Select(NamedCharaParam.getCharaNo))
            .SelectMany(type => new StoneKind[] { new(type, 0), new(type, 1) })
            .Where(kind => kind.Stock > 0);
}

/// <summary>The stocked stones that are about to go back among the seeds. Nothing is saved until <see cref="ReturnToHand"/>.</summary>
public sealed class StoneSelection
{
    public const int SlotCount = 5;
    public const int HandSize = (int)ESAVESEED_INDEX.Named00;

    readonly (StoneKind Kind, int Count)[] slots = new (StoneKind, int)[SlotCount];

    /// <summary>A slot with a count of 0 is free.</summary>
    public IReadOnlyList<(StoneKind Kind, int Count)> Slots => slots;

    public bool IsEmpty => slots.All(slot => slot.Count == 0);

    static saveData Save => saveData.singleton;

    /// <summary>The selected stones that will take up room in the hand; named characters have places of their own.</summary>
    public int getStockSeedNum() => slots.Where(slot => !slot.Kind.IsNamed).Sum(slot => slot.Count);

    public int CountOf(StoneKind kind) => slots.Where(slot => slot.Kind == kind).Sum(slot => slot.Count);

    public bool TryAdd(StoneKind kind)
    {
        int slot = Array.FindIndex(slots, slot => slot.Count > 0 && slot.Kind == kind);
        if (slot < 0)
            slot = Array.FindIndex(slots, slot => slot.Count == 0);
        if (slot < 0 || CountOf(kind) >= kind.Stock || !HasRoomFor(kind))
            return false;

        slots[slot] = (kind, slots[slot].Count + 1);
        return true;
    }

    public void TakeBack(int slot) => slots[slot].Count--;

    public void ReturnToHand()
    {
        foreach (var (type, awake) in slots.SelectMany(slot => Enumerable.Repeat(slot.Kind, slot.Count)))
        {
            Save.Inventory.delMonster(type, awake);
            var seed = new CharaSeedParam();
            seed.Init(type);
            seed.Awake = awake;
            Save.CharaSeed.add(seed);
        }

        Array.Clear(slots);
    }

    bool HasRoomFor(StoneKind kind)
    {
        if (kind.Type is ECHARATYPE_ID.metamon1 or ECHARATYPE_ID.metamon2)
            return false;
        if (!kind.IsNamed)
            return Save.CharaSeed.getSeedNum() + getStockSeedNum() < HandSize;

        // A second seed would overwrite the one in that character's place.
        var place = ESAVESEED_INDEX.Named00 + (int)NamedCharaParam.getNamedCharaIndex(kind.Type);
        return !Save.CharaSeed.isData_Exist(place) && !slots.Any(slot => slot.Count > 0 && slot.Kind.Type == kind.Type);
    }
}
