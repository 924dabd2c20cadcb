using System.Security.Cryptography;
using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The game's client of the backend, and so the source of the game clock. Any failure leaves the game playable offline.</summary>
public sealed partial class BackendRoot : Behaviour
{
    /// <summary>The embedded backend's file in the profile.</summary>
    public const string DatabaseFileName = "backend.db";

    const string CustomIdKey = "backendID";
    const string PasswordKey = "loginPass";
    const string PasswordCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_!#";
    const int PasswordLength = 20;

    BackendLine? line;

    /// <summary>The backend connected as the game starts, with the built-in one's file opened on another thread, until the login takes it.</summary>
    Task<IBackend>? connecting;

    bool m_isInit;
    bool m_isSuccess;

    public BackendRoot() => singleton = this;

    public static BackendRoot singleton { get; private set; } = null!;

    /// <summary>The start-up chain has ended, well or badly.</summary>
    public bool m_isInitEnd { get; private set; }

    public bool IsAwaitingReply => line is { IsBusy: true };

    static saveData Save => saveData.singleton;

    /// <summary>The server that the host names, or else the service on a file in the profile.</summary>
    public static IBackend Connect(GameHost host) => host.Backend is { } address
        ? new HttpBackend(address)
        : new EmbeddedBackend(host.Profile.PathOf(DatabaseFileName), Calendar.Load(Content.PathOf(Calendar.FileName)), host.Clock);

    public bool isInitEnd() => m_isInitEnd;

    public bool isLoginSuccess() => m_isSuccess;

    /// <summary>The secret that names this device's account. Never log it.</summary>
    public string getCustomId() => Secret(CustomIdKey, () =>
    {
        ForgetPlayerId();
        return NewCustomId();
    });

    /// <summary>Logs in and runs the chain of start-up tasks, once in a run.</summary>
    public void startBackend()
    {
        if (m_isInit)
            return;
        m_isInit = true;
        // What a damaged save holds in memory must never replace its backup.
        if (Save.getSaveComplete() != saveData.savedataType.max)
        {
            m_isInitEnd = true;
            return;
        }
        var host = GameApp.singleton.Host;
        var backend = TakeConnection() ?? host.Connect(host);
        (line, own) = (new BackendLine(backend), backend as IOwnBackend);
        Array.Fill(TaskList, true);
        LogIn();
    }

    public void setPlayerName(string name) => Send(Operations.SetDisplayName, new Text(name), _ => Log.Info("プレイヤー名：" + name), Report);

    protected override void Update()
    {
        line?.DeliverReplies();
        KeepBlockingDialogOpen();
        TellNotices();
    }

    /// <summary>
    /// The built-in backend's first request would make its file, or start the log beside it, and wait for the disk to keep
    /// them in a frame that follows the tap on the title: that is done here, on another thread, while the title waits.
    /// </summary>
    protected override void Start()
    {
        if (m_isInit || Save.getSaveComplete() != saveData.savedataType.max)
            return;
        var host = GameApp.singleton.Host;
        connecting = Task.Run(() =>
        {
            var backend = host.Connect(host);
            (backend as EmbeddedBackend)?.OpenAhead();
            return backend;
        });
    }

    protected override void OnDestroy()
    {
        line?.Dispose();
        if (connecting is not { } pending)
            return;
        connecting = null;
        // Waited for without its fault, which only the login would have met.
        ((IAsyncResult)pending).AsyncWaitHandle.WaitOne();
        if (pending.IsCompletedSuccessfully)
            pending.Result.Dispose();
    }

    /// <summary>Waits for the backend connected ahead, if it is, so that only this thread uses it from here on.</summary>
    IBackend? TakeConnection()
    {
        var connected = connecting;
        connecting = null;
        return connected?.GetAwaiter().GetResult();
    }

    static string getLoginPass() => Secret(PasswordKey, NewPassword);

    static string NewCustomId() => new Guid(RandomNumberGenerator.GetBytes(16)).ToString();

    static string NewPassword() => RandomNumberGenerator.GetString(PasswordCharacters, PasswordLength);

    /// <summary>Makes a secret on first use, unless the save could not keep it.</summary>
    static string Secret(string key, Func<string> make)
    {
        if (!Save.HasKey(key) && !Save.LoadFailed)
        {
            Save.SetString(key, make());
            Save.Flush();
        }
        return Save.GetString(key) ?? "";
    }

    /// <summary>The player id comes from the identifier, so a new identifier leaves the kept id naming another account.</summary>
    static void ForgetPlayerId()
    {
        ForgetHeldActions();
        if (Save.Backend.getPlayerID() == "")
            return;
        Save.Backend.setPlayerID("");
        GameApp.singleton.Preferences.SetString(PlayerIdPreference, "");
        GameApp.singleton.Preferences.Commit();
    }

    static void Report(BackendException error) => Log.Warning(error.Message);

    /// <summary>Sends a request of the logged-in player. Nothing leaves a game that is offline or blocked.</summary>
    void Send<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, Action<TReply> done, Action<BackendException> failed)
    {
        if (m_isSuccess && blockingDialog == null)
            line!.Send(operation, request, done, failed);
        else
            failed(new BackendException(Failure.NotLoggedIn, $"{operation.Path}: the game is offline"));
    }
}
