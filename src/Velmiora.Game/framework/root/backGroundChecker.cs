using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

public delegate void BACKGROUNDCHECKER_ALLBACK();

/// <summary>Notices the game going to the background and returning, and tells the screens that asked to know.</summary>
public sealed class backGroundChecker : Singleton<backGroundChecker>
{
    const int MostCallbacks = 10;

    readonly List<BACKGROUNDCHECKER_ALLBACK> m_Start_callbackList = [];
    readonly List<BACKGROUNDCHECKER_ALLBACK> m_Return_callbackList = [];

    public bool m_isBackground { get; private set; }

    public void addStartCallback(BACKGROUNDCHECKER_ALLBACK callback) => Register(m_Start_callbackList, callback);

    public void delStartCallback(BACKGROUNDCHECKER_ALLBACK callback) => m_Start_callbackList.RemoveAll(callback.Equals);

    public void addReturnCallback(BACKGROUNDCHECKER_ALLBACK callback) => Register(m_Return_callbackList, callback);

    public void delReturnCallback(BACKGROUNDCHECKER_ALLBACK callback) => m_Return_callbackList.RemoveAll(callback.Equals);

    protected override void Awake() => Stage.Current.BackgroundChanged += ChangeStatus;

    static void Register(List<BACKGROUNDCHECKER_ALLBACK> list, BACKGROUNDCHECKER_ALLBACK callback)
    {
        if (list.Count < MostCallbacks)
            list.Add(callback);
    }

    void ChangeStatus(bool inBackground)
    {
        if (inBackground == m_isBackground)
            return;
        Log.Info(inBackground ? "アプリがバックグラウンドへ" : "アプリがバックグラウンドから復帰");
        if (!inBackground)
            BackendRoot.singleton.reGetServerTime();
        foreach (var callback in (inBackground ? m_Start_callbackList : m_Return_callbackList).ToArray())
            callback();
        m_isBackground = inBackground;
        // A game in the background may be closed by the system without a word, so whatever a screen held back goes now.
        if (inBackground)
            saveData.singleton.FlushAll();
    }
}
