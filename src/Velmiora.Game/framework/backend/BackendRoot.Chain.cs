namespace Velmiora.Game.Framework;

partial class BackendRoot
{
    public bool m_isInitEnd;
    public bool m_isTimeFailed;

    public void startBackend()
    {
        reGetServerTime();
        m_isInitEnd = true;
    }

    public void reGetServerTime() =>
        (m_DateTime, m_isTimeReady, gameRoot.singleton.m_gameTimer) = (GameApp.singleton.Host.Clock.GetUtcNow().UtcDateTime.AddHours(9), true, 0);

    public string getCustomId() => Data.saveData.singleton.GetString("backendID") ?? "";
}
