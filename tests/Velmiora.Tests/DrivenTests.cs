using Velmiora.Dev.Driving;

namespace Velmiora.Tests;

/// <summary>Plays the game from a preset through the driver, as a player would, and closes it after each test.</summary>
public abstract class DrivenTests(Preset preset) : IDisposable
{
    protected Driver Game { get; } = Driver.Start(preset);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
