using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Desktop;

/// <summary>Puts the profile, the window and the game together, and tells the player whatever goes wrong.</summary>
static class Launcher
{
    public static int Run(string profileFolder, string? backendAddress)
    {
        try
        {
            var (profile, backend) = Prepare(profileFolder, backendAddress);
            using (profile)
                return Play(profile, backend);
        }
        catch (StartupException e)
        {
            Refusals.Tell(e);
            return 1;
        }
    }

    /// <summary>What can keep the game from starting and needs no window: checked before one opens only to close again.</summary>
    internal static (Profile Profile, Uri? Backend) Prepare(string profileFolder, string? backendAddress)
    {
        var backend = ParseBackend(backendAddress);
        if (!Content.Exists("tables/missions.txt"))
            throw new StartupException(StartupRefusal.NoContent, $"The game's content was not found in {Content.Root}.");
        if (Fonts.Unreadable is { } font)
            throw new StartupException(StartupRefusal.NoFont, $"The game's font {Content.PathOf(font)} is missing or damaged. Restore the game's content folder.");
        return (Profile.Open(profileFolder), backend);
    }

    static Uri? ParseBackend(string? address) => address switch
    {
        null => null,
        _ when BackendAddress.TryParse(address, out var uri) => uri,
        _ => throw new StartupException(StartupRefusal.BadBackend, $"--backend takes {BackendAddress.Rule}."),
    };

    static int Play(Profile profile, Uri? backend)
    {
        string logPath = profile.PathOf("log.txt");
        Log.Sink = new FileLog(logPath, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject as Exception, logPath);
        // Before the threads that work ahead first allocate: a thread that does so before it keeps a heap of its own for life.
        NativeHeap.KeepSmall();
        // The tables first, which the launch waits for first: on a machine of few cores, queued behind the save's shapes,
        // they waited for threads that compile for hundreds of milliseconds.
        MasterData.LoadAhead();
        titleSceneRoot.PrepareAhead();
        saveData.PrepareAhead();

        using var window = new GameWindow(Refusals.Title);
        try
        {
            // While the game is put together, which takes longer than the threads take to start on the title's kinds.
            window.PrepareWarmingAside();
            window.StartWarmingAside();
            using var notifier = DesktopNotifier.Find();
            var app = new GameApp(new GameHost(window, profile, TimeProvider.System, Random.Shared.Next())
            {
                Backend = backend,
                PreparesAhead = true,
                Notifier = notifier,
            });
            window.SetIcon(Picture.Load("icon/app"));
            window.MayClose = app.MayClose;
            using (new AudioDevice(app.Stage.Mixer))
                new GameLoop(window, app).Run();
            if (app.SaveAndClose())
                return 0;
            string loss = Endings.Loss(app.UnsavedBecause, logPath);
            Console.Error.WriteLine(loss);
            window.ShowError(loss);
            return 1;
        }
        catch (Exception e) when (e is not StartupException)
        {
            window.ShowError(ReportCrash(e, logPath));
            return 1;
        }
    }

    static string ReportCrash(Exception? cause, string logPath)
    {
        Log.Error("The game stopped", cause);
        string message = Endings.Crash(logPath);
        Console.Error.WriteLine(message);
        return message;
    }
}
