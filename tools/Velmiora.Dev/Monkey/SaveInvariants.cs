/*
 * Looks for states that no play may lead to and throws a DriveException that describes the first
 * one found. Check is the way in, and FirstFault chains the rules, each of which yields a sentence
 * per breach and nothing when it holds. Most rules read the save passed in, but WrappedCaps reads
 * the artifactData singleton.
 */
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

    /// <summary>
    /// A failed load is reported alone, before any rule reads the records. The order of the chain
    /// decides which fault is named when several hold, and the queries further along are not
    /// enumerated once one is found.
    /// </summary>
    static string? FirstFault(saveData save) => save.LoadFailed
        ? $"The save did not load past {save.m_saveComplete}."
        : Overdrawn(save).Concat(LostMembers(save)).Concat(WrappedStats(save)).Concat(WrappedCaps()).Concat(save.CharaSave.getHaveNum() > 0 ? [] : ["No monster is left."]).FirstOrDefault();

    static IEnumerable<string> Overdrawn(saveData save) =>
    [
        .. Negative<InventoryType>((int)InventoryType.max, save.Inventory.getResource),
        .. Negative<TREASURE_TYPE>((int)TREASURE_TYPE.max, save.Inventory.getTreasureNum),
        .. Negative<DNAType>((int)DNAType.max, save.DNA.getDNAExp),
        .. Negative<MINEGAME_ITEM>((int)MINEGAME_ITEM.max, save.minegameData.getItemNum),
    ];

    /// <summary>
    /// Tries the values from 0 to count - 1, so the enum's max is left out. C# has no direct cast
    /// from int to a type parameter, hence the way through object, which needs an enum that is
    /// based on int.
    /// </summary>
    static IEnumerable<string> Negative<T>(int count, Func<T, int> stock) where T : Enum =>
        Enumerable.Range(0, count).Select(index => (T)(object)index).Where(kind => stock(kind) < 0).Select(kind => $"The stock of {kind} is {stock(kind)}.");

    /// <summary>A sum that passed the largest int wraps below zero, and a monster with such a stat has lost before a blow.</summary>
    static IEnumerable<string> WrappedStats(saveData save) =>
        from slot in save.CharaData.FilledSlots()
        let monster = save.CharaData.getData(slot)
        from stat in new[] { ("max HP", monster.MaxHP), ("attack", monster.Attack), ("magic attack", monster.MagicAttack), ("defence", monster.Deffence), ("dexterity", monster.Dexterity), ("speed", monster.Speed) }
        where stat.Item2 < 0
        select $"The {stat.Item1} of {slot} is {stat.Item2}.";

    /// <summary>Limit breaks only ever raise an artifact's cap above the one that it starts with.</summary>
    static IEnumerable<string> WrappedCaps() =>
        from type in Enum.GetValues<artifactType>()
        where type is > artifactType.none and < artifactType.MAX && artifactData.singleton.getArtifact_LvMaxType(type) == artifactData.artifactLVMax_type.limitbreak
        let cap = artifactData.singleton.getArtifact_MaxLV(type)
        where cap < FirstLimitBreakCap
        select $"The level cap of {type} is {cap}.";

    const int FirstLimitBreakCap = 19;

    /// <summary>
    /// A party position may be empty, which is none, but a slot that it does name must hold a
    /// monster. Otherwise a monster has gone while a party still refers to it.
    /// </summary>
    static IEnumerable<string> LostMembers(saveData save) =>
        from party in Enum.GetValues<EPARTY_INDEX>()
        where party is >= EPARTY_INDEX.AUTO and <= EPARTY_INDEX.PARTY7
        from position in Enumerable.Range(0, save.Party.getIndexMax())
        let slot = save.Party.getCharaIndex(party, position)
        where slot != ESAVECHR_INDEX.none && !save.CharaSave.isData_Exist(slot)
        select $"{party} names the empty slot {slot}.";
}
