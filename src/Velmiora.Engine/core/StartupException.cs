namespace Velmiora.Engine;

/// <summary>Why the game cannot start on this machine as it is, each a different thing for the player to do.</summary>
public enum StartupRefusal
{
    /// <summary>Another copy of the game has the profile open.</summary>
    AlreadyRunning,

    /// <summary>The profile folder cannot be made or written.</summary>
    ProfileUnwritable,

    /// <summary>The command line names an empty profile folder.</summary>
    NoProfileName,

    /// <summary>The command line is not one the game takes.</summary>
    BadArguments,

    /// <summary>The address of a shared server is not one the game may use.</summary>
    BadBackend,

    /// <summary>The game's content folder is missing.</summary>
    NoContent,

    /// <summary>The game's font is missing or damaged.</summary>
    NoFont,

    /// <summary>There is no display to open a window on.</summary>
    NoDisplay,

    /// <summary>The system would not open the window.</summary>
    NoWindow,
}

/// <summary>
/// The game cannot start on this machine as it is. The refusal decides what the player is told; the message gives the
/// details (a folder, the system's reason), which follow it.
/// </summary>
public sealed class StartupException(StartupRefusal refusal, string message) : Exception(message)
{
    public StartupRefusal Refusal { get; } = refusal;
}
