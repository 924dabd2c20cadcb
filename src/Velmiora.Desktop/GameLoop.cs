using System.Diagnostics;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Desktop;

/// <summary>Steps the game sixty times a second, whatever the monitor does, and draws after stepping.</summary>
public sealed class GameLoop(GameWindow window, GameApp app)
{
    public const string FirstFrameLine = "The first frame is on screen.";

    const double StepSeconds = 1.0 / Time.StepsPerSecond;
    const int MostStepsAtOnce = 8;
    const double StallSeconds = 1;

    /// <summary>A frame that comes this much early still gets its step, so that a 60 Hz monitor sees one in every frame.</summary>
    const double Slack = 0.002;

    /// <summary>Made once: a frame hands it on, and would otherwise make a new one each time.</summary>
    readonly Action step = app.Step;

    long lastTick = Stopwatch.GetTimestamp();
    DateTime lastWallTime = DateTime.UtcNow;
    double owed = StepSeconds;

    public void Run()
    {
        // The title is asked for in the first step and built in the second.
        app.Step();
        app.Step();
        window.Draw(app.Stage);
        window.ShowFrame();
        Log.Info(FirstFrameLine);
        Tick();
        while (window.HandleEvents(app.Stage))
        {
            if (window.IsMinimised)
                RestInBackground();
            else if (StepWhatIsOwed())
                window.Draw(app.Stage);
            else
            {
                window.ShowFrame();
                Thread.Sleep(1);
            }
        }
    }

    bool StepWhatIsOwed()
    {
        var (elapsed, wallElapsed) = Tick();
        // The monotonic clock stands still while the machine sleeps; only the wall clock shows that.
        if (Math.Max(elapsed, wallElapsed) > StallSeconds)
        {
            app.Stage.ReportBackground(true);
            app.Stage.ReportBackground(false);
            elapsed = StepSeconds;
        }
        owed += elapsed;
        int steps = (int)((owed + Slack) / StepSeconds);
        owed -= steps * StepSeconds;
        int wanted = Math.Min(steps, MostStepsAtOnce);
        owed += (wanted - StepUntilBuilt(app.Stage, step, wanted)) * StepSeconds;
        return steps > 0;
    }

    /// <summary>
    /// Takes up to <paramref name="most"/> steps, and none after one that builds a scene: the frame drawn then shows the
    /// scene that it replaces once more while the new one's pictures are made, so that no frame on screen both builds a
    /// scene and draws it. The steps left over are taken after that frame. Returns how many were taken.
    /// </summary>
    internal static int StepUntilBuilt(Stage stage, Action step, int most)
    {
        int taken = 0;
        while (taken < most)
        {
            step();
            taken++;
            if (stage.HasSceneToCome)
                break;
        }
        return taken;
    }

    void RestInBackground()
    {
        app.Stage.ReportBackground(true);
        app.Step();
        app.Stage.Mixer.IsPaused = true;
        while (window.HandleEvents(app.Stage) && window.IsMinimised)
            Thread.Sleep(50);
        app.Stage.Mixer.IsPaused = false;
        app.Stage.ReportBackground(false);
        Tick();
    }

    (double Elapsed, double WallElapsed) Tick()
    {
        var (tick, wallTime) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        var passed = (Stopwatch.GetElapsedTime(lastTick, tick).TotalSeconds, (wallTime - lastWallTime).TotalSeconds);
        (lastTick, lastWallTime) = (tick, wallTime);
        return passed;
    }
}
