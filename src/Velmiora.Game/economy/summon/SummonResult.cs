using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

/// <summary>One result of a summon, already in the player's hands.</summary>
/// <param name="Seed">Null for medals.</param>
/// <param name="IsStored">The seed went into the seed box.</param>
/// <param name="Rank">A named character's rank after this result; -1 for anything else.</param>
public sealed record SummonResult(CharaSeedParam? Seed, bool IsStored = false, int Rank = -1)
{
    public const int Medals = 20;
    const int TopRank = 10;

    public bool IsNamed => Rank >= 0;

    /// <summary>A named character met for the first time, who arrives in a scene of their own.</summary>
    public bool isCharaGetFlag => Rank == 0;

    /// <summary>A named character who can rise no further, and brings an exchange ticket instead.</summary>
    public bool IsTicket => Rank > TopRank;
}
