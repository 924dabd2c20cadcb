using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

public sealed record DriveOptions
{
    /// <summary>A Wednesday morning, when no campaign runs.</summary>
    public static readonly DateTime DefaultTime = new(2026, 3, 4, 10, 0, 0);

    public Preset Preset { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>In Japan time.</summary>
    public DateTime Now { get; init; } = DefaultTime;

    /// <summary>A folder to keep; without one the run has a temporary profile.</summary>
    public string? Profile { get; init; }

    public Uri? Backend { get; init; }

    /// <summary>Changes what the game is given, such as its ad network or its way to the backend.</summary>
    public Func<GameHost, GameHost> Host { get; init; } = host => host;
}
