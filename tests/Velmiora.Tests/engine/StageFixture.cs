using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>A stage with one empty canvas and no game.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        // The pages of pictures and snapshots are shared by every stage, and what an earlier test left on them would
        // otherwise come due in this one's frames.
        Painter.Settle();
        Stage = new Stage(Platform, name => Scenes[name]());
        Stage.Open(Screen);
    }

    protected HeadlessPlatform Platform { get; } = new();

    protected Stage Stage { get; }

    protected Canvas Screen { get; } = new("screen", Layer.Scene);

    protected Dictionary<string, Func<Node>> Scenes { get; } = [];

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step();
    }

    protected void Click(Vec2 down, Vec2? up = null)
    {
        Stage.Input.Press(down);
        Stage.Input.Release(up ?? down);
        Step(2);
    }

    /// <summary>What has happened since this was last asked.</summary>
    protected string TakeEvents()
    {
        string happened = string.Join(' ', Events);
        Events.Clear();
        return happened;
    }

    protected Button LoggingButton(string name) => new Button(name, null, () => Events.Add(name)).Sized(100, 100);
}
