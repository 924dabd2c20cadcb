using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Everything that a run is given from outside. The same host and the same inputs give the same run.</summary>
/// <param name="Clock">The machine's clock. Game rules never read it: they go by the backend's.</param>
public sealed record GameHost(IPlatform Platform, Profile Profile, TimeProvider Clock, int Seed)
{
    /// <summary>A shared server; without one the backend runs inside the game.</summary>
    public Uri? Backend { get; init; }

    public Func<GameHost, IBackend> Connect { get; init; } = BackendRoot.Connect;

    public IAdNetwork Ads { get; init; } = new NoAds();

    /// <summary>Shows reminders; without one the window asks for attention instead.</summary>
    public INotifier? Notifier { get; init; }

    /// <summary>Pictures and code are prepared ahead on other threads, which is wasted on a run that draws nothing.</summary>
    public bool PreparesAhead { get; init; }
}

/// <summary>One run of the game, from launch to quit. The window and the headless driver both step this.</summary>
public sealed class GameApp : IDisposable
{
    public const string SaveFileName = "save.db";

    readonly KeyValueFile saveFile;

    public GameApp(GameHost host)
    {
        singleton = this;
        Host = host;
        Rng.Seed(host.Seed);
        Settings = GameSettings.Load(host.Profile.PathOf("settings.json"));
        Preferences = KeyValueFile.Open(host.Profile.PathOf("preferences.db"));
        // A new player's first login keeps the player's id there, in a frame that follows the tap on the title.
        if (host.PreparesAhead)
            Preferences.MakeAhead();
        saveFile = KeyValueFile.Open(host.Profile.PathOf(SaveFileName));
        Stage = new Stage(host.Platform, SceneAttribute.MakeRoot);

        MasterData.Load();
        _ = new grpResurce();
        _ = new gameData();
        var root = RootScene.Build();
        _ = new saveData(saveFile);
        Stage.Open(root);
    }

    public static GameApp singleton { get; private set; } = null!;

    public static string Version { get; } = typeof(GameApp).Assembly.GetName().Version!.ToString(3);

    public GameHost Host { get; }

    public Stage Stage { get; }

    public GameSettings Settings { get; }

    /// <summary>The file under the save store, where tests make writes fail as on a full disk.</summary>
    internal KeyValueFile SaveFile => saveFile;

    /// <summary>Small values that outlive a deleted or damaged save.</summary>
    public KeyValueFile Preferences { get; }

    /// <summary>One frame. Whatever it changed is saved at its end in one piece, so a price and its goods are never parted.</summary>
    public void Step()
    {
        Stage.Step();
        saveData.singleton.Update();
    }

    /// <summary>Quits, unless the latest progress could not be saved: then the player is asked first, and may stay to make room.</summary>
    public void Quit()
    {
        if (MayClose())
            Host.Platform.Quit();
    }

    /// <summary>Whether the window may close now. False when progress would be lost, and the player has been asked about it.</summary>
    public bool MayClose()
    {
        var save = saveData.singleton;
        if (save.FlushAll() || save.LoadFailed)
            return true;
        CloseQuestion = SaveTrouble.QuitText(save.WriteFault);
        YesNoMenu.singleton.startMenu("", CloseQuestion, Host.Platform.Quit);
        SoundRoot.singleton.PlaySE(SE_TYPE.Error);
        return false;
    }

    /// <summary>What the player was last asked before the window closed on unsaved progress.</summary>
    public string? CloseQuestion { get; private set; }

    /// <summary>
    /// Whether the player is being asked that now. The question stands over every other dialog, those that may not be
    /// left too: the player must always be able to close the game.
    /// </summary>
    public bool IsAskingToClose => YesNoMenu.IsPresent && YesNoMenu.singleton.Active && YesNoMenu.singleton.Message == CloseQuestion;

    /// <summary>Opens a web page in the system's browser. Anything that is not an http or https address is ignored.</summary>
    public void OpenPage(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Host.Platform.OpenPage(page);
    }

    /// <summary>Why <see cref="SaveAndClose"/> could not keep the latest progress.</summary>
    public StorageFault UnsavedBecause => saveData.singleton.WriteFault;

    /// <summary>Saves what is unsaved, held back or not. After a crash this is skipped, so that the save keeps its last whole frame.</summary>
    /// <returns>False when progress is lost because the save could not be written.</returns>
    public bool SaveAndClose()
    {
        bool isKept = saveData.singleton.FlushAll() || saveData.singleton.LoadFailed;
        Preferences.Commit();
        Dispose();
        return isKept;
    }

    public void Dispose()
    {
        Stage.Dispose();
        saveFile.Dispose();
        Preferences.Dispose();
    }
}
