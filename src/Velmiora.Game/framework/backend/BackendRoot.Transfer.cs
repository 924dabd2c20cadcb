using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

// Taking over another account's backup, which the operator has authorised.
partial class BackendRoot
{
    const string TransferringText = "アカウント引き継ぎを行います。";
    const string TransferFailedText = "ユーザデータ取得に失敗しました";
    const string ClosingText = "<N><r>（一度アプリを終了します）<R>";
    const string TransferDoneText = "引き継ぎしました。" + ClosingText;

    /// <summary>
    /// The backup came, and could not be written: what stood in the way, and what to do. Its OK closes the game as a
    /// take-over's always does, and the player is told so, as they are after one that went through.
    /// </summary>
    static readonly Dictionary<StorageFault, string> TransferUnwrittenTexts = new()
    {
        [StorageFault.NoRoom] = "ディスクの空き容量が足りず、<br>引き継ぎできませんでした。<br>空きを作ってから起動し直して、<br>もう一度お試しください。",
        [StorageFault.NoAccess] = "セーブデータのフォルダに書き込めず、<br>引き継ぎできませんでした。<br>書き込みの権限を確かめてから<br>起動し直して、もう一度お試しください。",
        [StorageFault.Damaged] = "セーブデータに書き込めず、<br>引き継ぎできませんでした。<br>お手数ですがお問い合わせにて、<br>ご連絡ください。",
    };

    internal static string TransferUnwrittenText(StorageFault fault) =>
        TransferUnwrittenTexts.GetValueOrDefault(fault, TransferUnwrittenTexts[StorageFault.Damaged]) + ClosingText;

    bool isTransferring;

    /// <summary>The player's command. It answers with dialogs of its own, and ends by quitting the game.</summary>
    public void StartAccountMove()
    {
        string source = Save.serverAction.getAccountMove();
        if (!m_isInitEnd || !m_isSuccess || !gameRoot.singleton.isTimeEnable())
        {
            Tell("サーバーと繋がっていません");
        }
        else if (source == "")
        {
            Tell("引き継ぎ情報がありません");
        }
        else
        {
            Tell(TransferringText);
            doAccountMove(source);
        }
    }

    static void Tell(string text) => YesNoMenu.singleton.startMenu_OK("", text);

    void doAccountMove(string playerID)
    {
        if (isTransferring)
            return;
        isTransferring = true;
        Send(Operations.GetTransferData, new Text(playerID), OnSuccesAccountMoveUserData, e => OnErrorAccountMoveUserData(e.Message));
    }

    void OnSuccesAccountMoveUserData(Entries source)
    {
        if (!Backup.TryRestore(Save, source.Values))
        {
            OnErrorAccountMoveUserData("The backup is incomplete or damaged.");
            return;
        }
        Save.Daily.set_LoginBonus_Get(gameRoot.singleton.getNowTime());
        Save.serverAction.delAccountMove();
        // On a full disk nothing has moved, and the authorisation stands for another try.
        string outcome = Save.Flush() ? TransferDoneText : TransferUnwrittenText(Save.WriteFault);
        // The screens still show the old save, so there is no playing on, whatever becomes of this last write.
        UploadServerActions(then: () => ReplaceBlock(outcome, OnSuccesAccountMoveUserData_end));
        Block(TransferringText);
    }

    void OnErrorAccountMoveUserData(string report)
    {
        isTransferring = false;
        Log.Warning($"{TransferFailedText}\n{report}");
        Tell(TransferFailedText);
    }

    static void OnSuccesAccountMoveUserData_end() => GameApp.singleton.Quit();
}
