namespace Velmiora.Engine;

/// <summary>The frame clock. The game always steps at the same rate, whatever the monitor does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>Seconds that one step lasts.</summary>
    public const float Delta = 1f / StepsPerSecond;
}
