using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>The levels that reserved runs reach, which follow those of the monsters that the player owns.</summary>
public sealed class ReserveLevels
{
    const int TopClass = (int)Chara_Rare.star3;
    const int EnoughForOwnAverage = 5;

    readonly int[] LV = new int[TopClass + 1];

    public ReserveLevels()
    {
        var stats = saveData.singleton.CharaData;
        List<CharaParam> owned = [.. stats.FilledSlots().Select(stats.getData).Where(chara => chara.charaType != ECHARATYPE_ID.mamuru)];
        // A commoner class never falls behind a rarer one.
        for (int rank = TopClass, floor = 0; rank >= 0; rank--)
            LV[rank] = floor = Math.Max(floor, initLVproc(owned, rank));
    }

    public int getReserveLV(Chara_Rare _rare) => LV[ClassOf(_rare)];

    static int ClassOf(Chara_Rare rare) => Math.Min((int)rare, TopClass);

    static int initLVproc(List<CharaParam> owned, int rank)
    {
        var peers = owned.FindAll(chara => ClassOf(chara.getRare()) == rank);
        return peers.Count >= EnoughForOwnAverage ? AverageLevel(peers) : Math.Max(1, AverageLevel(owned) - rank);
    }

    /// <summary>Summed wide: an int would run over long before a hundred and fifty levels could.</summary>
    static int AverageLevel(List<CharaParam> charas) => charas.Count == 0 ? 0 : (int)(charas.Sum(chara => (long)chara.LV) / charas.Count);
}
