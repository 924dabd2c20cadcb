using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

// The tasks run one at a time, each from the success of the last. Those that a failure leaves run after the next server time.
partial class BackendRoot
{
    const string PlayerIdPreference = "playerid";

    readonly bool[] TaskList = new bool[(int)BACKEND_TASK.max];

    /// <summary>A task awaits its reply. Only the server time, asked for on a return from the background, may overtake it.</summary>
    bool isTaskRunning;

    enum BACKEND_TASK { SERVER_TIME, SERVER_ACTION, TITLE_DATA, DAILY_UPLOAD, RANKING, PLAYERID, max }

    void doBackendTask()
    {
        if (!ROMVersion_Check())
            return;
        int next = Array.IndexOf(TaskList, true);
        bool isTime = next == (int)BACKEND_TASK.SERVER_TIME;
        if (isTaskRunning && !isTime)
            return;
        if (next < 0)
        {
            Log.Info("Backend タスク終了");
            m_isInitEnd = true;
            return;
        }
        TaskList[next] = false;
        isTaskRunning |= !isTime;
        Action task = (BACKEND_TASK)next switch
        {
            BACKEND_TASK.SERVER_TIME => download_ServerTime,
            BACKEND_TASK.SERVER_ACTION => download_ServerAction,
            BACKEND_TASK.TITLE_DATA => download_TitleData,
            BACKEND_TASK.DAILY_UPLOAD => DailyUpload,
            BACKEND_TASK.RANKING => RankingUpload,
            _ => download_PlayerID,
        };
        task();
    }

    void ContinueChain(string news)
    {
        Log.Info(news);
        isTaskRunning = false;
        doBackendTask();
    }

    void EndChain(BackendException error)
    {
        Report(error);
        (isTaskRunning, m_isInitEnd) = (false, true);
        RenewAfterTask(error);
    }

    void download_PlayerID()
    {
        if (Save.Backend.getPlayerID() == "")
        {
            Send(Operations.GetPlayerId, Nothing.Value, OnPlayerId, EndChain);
            return;
        }
        ContinueChain("プレイヤーID もう知ってる");
        var preferences = GameApp.singleton.Preferences;
        if (string.IsNullOrEmpty(preferences.GetString(PlayerIdPreference)))
        {
            preferences.SetString(PlayerIdPreference, Save.Backend.getPlayerID());
            preferences.Commit();
        }
    }

    void OnPlayerId(Text id)
    {
        // The id is kept for good, and the title prints it as mark-up.
        if (id.Value.Length is 0 or > Limits.NameLength || !id.Value.All(char.IsAsciiLetterOrDigit))
        {
            EndChain(new BackendException(Failure.Unavailable, "The player id makes no sense."));
            return;
        }
        Save.Backend.setPlayerID(id.Value);
        ContinueChain("プレイヤーID 取得");
    }
}
