namespace Velmiora.Engine;

/// <summary>The game cannot start on this machine as it is. The message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
