using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging.Abstractions;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>Runs the real game with no window, on a stepped clock. A logged error or an exception fails the run.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly DriveOptions options;
    int launches;

    Driver(DriveOptions options)
    {
        this.options = options;
        Log.Sink = Logged;
        Clock = new SteppedClock(options.Now);
        Profile = Profile.Open(options.Profile ?? Directory.CreateTempSubdirectory("velmiora-").FullName);
        Launch();
        if (options.Preset == Preset.New)
            return;
        LogIn();
        Presets.Apply(options.Preset);
        Restart();
    }

    public GameApp App { get; private set; } = null!;

    public HeadlessPlatform Platform { get; private set; } = null!;

    public Profile Profile { get; }

    public SteppedClock Clock { get; }

    public RecordingLog Logged { get; } = new();

    /// <summary>Every clip that has been started, such as "se/OK".</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Frames stepped so far, over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Is handed each frame's step to run, for timing and drawing it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    public Stage Stage => App.Stage;

    public saveData Save => saveData.singleton;

    public ESceneType Scene => SceneChanger.singleton.m_CurrentScene;

    /// <summary>Launches the game and stops at the title.</summary>
    public static Driver Start(Preset preset = Preset.New) => Start(new DriveOptions { Preset = preset });

    public static Driver Start(DriveOptions options) => new(options);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frames++;
            // A real server takes real time, which the game's waits would otherwise outrun: with nothing to draw, the
            // game steps through half a minute in the few tens of milliseconds that even a refusal at once takes. The
            // host is asked, as a tour may name the server only for a later launch.
            if (App.Host.Backend != null && BackendRoot.singleton.IsAwaitingReply)
                Thread.Sleep(FrameTime);
            Clock.Now += FrameTime;
            if (AroundFrame == null)
                App.Step();
            else
                AroundFrame(App.Step);
            if (Logged.Errors.TryDequeue(out string? error))
                throw new DriveException($"The game logged an error in {Scene}: {error}");
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, float mostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += Time.Delta)
        {
            if (waited > mostSeconds)
                throw new DriveException($"Waited {mostSeconds} s in {Scene} for {what}. On screen:\n{Tree()}");
            Step();
        }
    }

    /// <summary>Waits until the scene is current and its fade has cleared.</summary>
    public void WaitFor(ESceneType scene, float mostSeconds = 30)
    {
        WaitUntil(() => Scene == scene && FadeSystem.singleton.isFade_waitEnd(), mostSeconds, scene.ToString());
        Step(2);
    }

    /// <summary>Runs the backend's start-up, and so starts the game clock, without leaving the title.</summary>
    public void LogIn()
    {
        BackendRoot.singleton.startBackend();
        WaitUntil(() => BackendRoot.singleton.m_isInitEnd);
    }

    /// <summary>From the title to the home screen, for a save that is past the opening.</summary>
    public void EnterHome()
    {
        Tap("btnStart");
        WaitFor(ESceneType.MainScene);
        Wait(0.5f);
    }

    /// <summary>Leaves the game minimised until another time, in Japan time.</summary>
    public void SetClock(DateTime time)
    {
        Stage.ReportBackground(true);
        Clock.Now = time;
        Stage.ReportBackground(false);
        Wait(0.2f);
    }

    /// <summary>Quits, and launches again at the title, perhaps at a later time.</summary>
    public void Restart(DateTime? at = null)
    {
        App.SaveAndClose();
        Clock.Now = at ?? Clock.Now;
        Launch();
    }

    /// <summary>Stops the game as a kill does, with only what it has written, and launches it again at the title.</summary>
    public void Kill()
    {
        App.Dispose();
        Launch();
    }

    /// <summary>The text that the save file holds under a key right now.</summary>
    public string? Record(string key)
    {
        using var file = KeyValueFile.Open(Profile.PathOf(GameApp.SaveFileName));
        return file.GetString(key);
    }

    public void Dispose()
    {
        App.SaveAndClose();
        Profile.Dispose();
        Log.Sink = NullLogger.Instance;
        if (options.Profile == null)
            Directory.Delete(Profile.Folder, recursive: true);
    }

    void Launch()
    {
        Platform = new HeadlessPlatform();
        App = new GameApp(options.Host(new GameHost(Platform, Profile, Clock, options.Seed + launches++) { Backend = options.Backend }));
        Stage.Mixer.Started += clip => Sounds.Add(clip.Name);
        Step(3);
    }
}
