namespace Velmiora.Game.Framework;

partial class BackendRoot
{
    public bool m_isInitEnd;
    public bool m_isTimeFailed;

    public bool isInitEnd() => m_isInitEnd;

    public bool isLoginSuccess() => m_isInitEnd;

    public bool isServerTime_ready() => m_isTimeReady;

    public bool isServerTime_Failed() => m_isTimeFailed;

    public void setPlayerName(string name) { }

    public void uploadServerAction() { }

    public void reloadTitleData() { }

    public void StartAccountMove() { }

    public void startBackend()
    {
        reGetServerTime();
        m_isInitEnd = true;
    }

    public void reGetServerTime() =>
        (m_DateTime, m_isTimeReady, gameRoot.singleton.m_gameTimer) = (GameApp.singleton.Host.Clock.GetUtcNow().UtcDateTime.AddHours(9), true, 0);

    public string getCustomId() => Data.saveData.singleton.GetString("backendID") ?? "";
}
