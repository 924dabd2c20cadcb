using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Monkey;

/// <summary>What must be true of a save, whatever the player has done.</summary>
public static class SaveInvariants
{
    public static void Check(saveData save)
    {
        if (FirstFault(save) is { } fault)
            throw new DriveException(fault);
    }

    static string? FirstFault(saveData save) => save.LoadFailed
        ? $"The save did not load past {save.m_saveComplete}."
        : Overdrawn(save).Concat(LostMembers(save)).Concat(save.CharaSave.getHaveNum() > 0 ? [] : ["No monster is left."]).FirstOrDefault();

    static IEnumerable<string> Overdrawn(saveData save) =>
    [
        .. Negative<InventoryType>((int)InventoryType.max, save.Inventory.getResource),
        .. Negative<TREASURE_TYPE>((int)TREASURE_TYPE.max, save.Inventory.getTreasureNum),
        .. Negative<DNAType>((int)DNAType.max, save.DNA.getDNAExp),
        .. Negative<MINEGAME_ITEM>((int)MINEGAME_ITEM.max, save.minegameData.getItemNum),
    ];

    static IEnumerable<string> Negative<T>(int count, Func<T, int> stock) where T : Enum =>
        Enumerable.Range(0, count).Select(index => (T)(object)index).Where(kind => stock(kind) < 0).Select(kind => $"The stock of {kind} is {stock(kind)}.");

    static IEnumerable<string> LostMembers(saveData save) =>
        from party in Enum.GetValues<EPARTY_INDEX>()
        where party is >= EPARTY_INDEX.AUTO and <= EPARTY_INDEX.PARTY7
        from position in Enumerable.Range(0, save.Party.getIndexMax())
        let slot = save.Party.getCharaIndex(party, position)
        where slot != ESAVECHR_INDEX.none && !save.CharaSave.isData_Exist(slot)
        select $"{party} names the empty slot {slot}.";
}
