/*
 * Sends the save's daily backup and the player's statistics as tasks of the backend chain. The
 * backup is three requests in a row, first half, second half and password, each sent from the
 * success handler of the one before. A failure at any of them goes to EndChain, and the day is
 * marked as done only after the last.
 */
using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// The daily backup and the statistics.
partial class BackendRoot
{
    /// <summary>The server that has the last backup; empty for the embedded backend.</summary>
    const string BackupPlaceKey = "backupPlace";

    static string BackupPlace => GameApp.singleton.Host.Backend?.Authority ?? "";

    static int Lifetime(MISSION_COLLECTION_TYPE goal) => Save.Mission.getProgress(MISSION_category.normal, goal);

    void DailyUpload()
    {
        // All three must hold to skip: today's upload is marked, it went to this same server, and
        // the file is not renewed. A missing place reads as empty, which matches the embedded
        // backend.
        if (Save.Daily.isBackendUpload() && BackupPlace == (Save.GetString(BackupPlaceKey) ?? "") && !isFileRenewed)
        {
            ContinueChain("プレイヤーデータアップロード　今日はもう送信した");
            return;
        }
        Log.Info("プレイヤーデータアップロード");
        // Both halves are taken in one frame: play may go on while a slow server is still on the first.
        var second = Backup.SecondWrite(Save);
        // The record joins the backup only once the backend's own has been taken in.
        if (hasServerActions)
            second.Values[ServerActions.Key] = Save.serverAction.getJson();
        Send(Operations.SetUserData, Backup.FirstWrite(Save), _ => DailyUpload_2nd(second), EndChain);
    }

    void DailyUpload_2nd(Entries copies)
    {
        Log.Info("CharaSave アップロード成功 - 1st");
        Send(Operations.SetUserData, copies, _ => UploadPassword(), EndChain);
    }

    void UploadPassword()
    {
        Log.Info("CharaSave アップロード成功 - 2nd");
        Send(Operations.SetPassword, new Text(getLoginPass()), _ => OnBackedUp(), EndChain);
    }

    void OnBackedUp()
    {
        // Set together and last, so a backup that broke off halfway is sent again from its first
        // half.
        Save.Daily.setBackendUpload();
        Save.SetString(BackupPlaceKey, BackupPlace);
        isFileRenewed = false;
        ContinueChain("プレイヤーデータアップロード 完了");
    }

    void RankingUpload()
    {
        var statistics = new Statistics(new()
        {
            ["itemworld"] = Lifetime(MISSION_COLLECTION_TYPE.itemWorld),
            ["StageNum3"] = (int)Save.Quest.getClearStage_mainstory(),
            ["summon"] = Lifetime(MISSION_COLLECTION_TYPE.stone_summon),
            ["login"] = Lifetime(MISSION_COLLECTION_TYPE.login),
            ["tower"] = Save.Quest.getTower_ClearMaxLV(),
            ["minegame"] = Save.minegameData.getStageNum(),
            ["artifactcollection"] = Lifetime(MISSION_COLLECTION_TYPE.artifactcollection),
        });
        Send(Operations.SetStatistics, statistics, _ => ContinueChain("ランキング 送信完了！"), EndChain);
    }
}
