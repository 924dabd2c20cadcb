using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

partial class BackendRoot
{
    /// <summary>The last server time, in Japan time.</summary>
    public DateTime m_DateTime;

    /// <summary><see cref="m_DateTime"/> was fetched in this run, and the game has not been in the background since.</summary>
    public bool m_isTimeReady;

    /// <summary>The last request for the time failed, or none could be sent.</summary>
    public bool m_isTimeFailed;

    int timeRequests;

    public DateTime getServerTime() => m_DateTime;

    public bool isServerTime_ready() => m_isTimeReady;

    public bool isServerTime_Failed() => m_isTimeFailed;

    /// <summary>For the return from the background, where no frame time was counted.</summary>
    public void reGetServerTime()
    {
        (m_isTimeReady, m_isTimeFailed) = (false, !m_isSuccess);
        if (!m_isSuccess)
        {
            TryLoggingInAgain();
            return;
        }
        TaskList[(int)BACKEND_TASK.SERVER_TIME] = true;
        doBackendTask();
    }

    void download_ServerTime()
    {
        (m_isTimeReady, m_isTimeFailed) = (false, false);
        int request = ++timeRequests;
        Send(Operations.GetTime, Nothing.Value, time => Answered(time.Now), _ => Answered(null));

        // The answer to an earlier request is from before the game went to the background.
        void Answered(DateTimeOffset? now)
        {
            if (request == timeRequests)
                OnServerTime(now);
        }
    }

    void OnServerTime(DateTimeOffset? answer)
    {
        // Dates are written to the save, and a wild one would hold back every login bonus to come.
        if (answer is not { Year: >= 2000 and < 2200 } now)
        {
            m_isTimeFailed = m_isInitEnd = true;
            return;
        }
        (m_DateTime, m_isTimeReady, gameRoot.singleton.m_gameTimer) = (now.ToOffset(Calendar.JapanOffset).DateTime, true, 0);
        Log.Info($"time --{now.UtcDateTime:s} / {m_DateTime:s}");
        doBackendTask();
    }
}
