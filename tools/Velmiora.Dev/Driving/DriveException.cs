namespace Velmiora.Dev.Driving;

/// <summary>The game logged an error, or a player could not have done what the driver was told to.</summary>
public sealed class DriveException(string message) : Exception(message);
