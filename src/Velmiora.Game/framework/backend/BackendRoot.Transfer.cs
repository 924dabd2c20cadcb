using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

// Taking over another account's backup, which the operator has authorised.
partial class BackendRoot
{
    const string TransferringText = "アカウント引き継ぎを行います。";
    const string TransferFailedText = "ユーザデータ取得に失敗しました";
    internal const string TransferNoRoomText = "ディスクの空き容量が足りず、<br>引き継ぎできませんでした。<br>空きを作ってから起動し直して、<br>もう一度お試しください。";
    const string TransferDoneText = "引き継ぎしました。<N><r>（一度アプリを終了します）<R>";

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
        string outcome = Save.Flush() ? TransferDoneText : Save.WriteFault == StorageFault.NoRoom ? TransferNoRoomText : TransferFailedText;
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
