using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

partial class BackendRoot
{
    /// <summary>
    /// The save's note of the server actions as the backend last held them. What is in the note and no longer in the
    /// record has been used up, and is not taken again however often the upload that says so fails.
    /// </summary>
    const string HeldActionsKey = "backendActions";

    /// <summary>Until the download has arrived, an upload would pass off grants that were never seen as paid.</summary>
    bool hasServerActions;

    /// <summary>Tells the backend which grants have been paid.</summary>
    public void uploadServerAction() => UploadServerActions(then: null);

    void UploadServerActions(Action? then)
    {
        // The backend forgets what it is told is used up, so the goods must be on the disk first.
        if (!Save.Flush() || !hasServerActions)
        {
            then?.Invoke();
            return;
        }
        string actions = Save.serverAction.getJson();
        Send(Operations.SetUserData, new Entries(new() { [ServerActions.Key] = actions }), Uploaded, Failed);

        void Uploaded(Nothing _)
        {
            Log.Info("uploadServerAction アップロード成功");
            Save.SetString(HeldActionsKey, actions);
            then?.Invoke();
        }

        void Failed(BackendException error)
        {
            Report(error);
            then?.Invoke();
        }
    }

    /// <summary>
    /// A new account, or a new file, has held none of the grants in the note, so one like a grant paid for before is
    /// another. The same account with a new password keeps its note: it may still hold what was paid for.
    /// </summary>
    static void ForgetHeldActions() => Save.SetString(HeldActionsKey, ServerActions.Empty.ToJson());

    void download_ServerAction() => Send(Operations.GetUserData, new KeyList([ServerActions.Key]), ServerActionData_proc, EndChain);

    void ServerActionData_proc(Entries data)
    {
        if (!data.Values.TryGetValue(ServerActions.Key, out string? json))
            hasServerActions = true;
        else if (ServerActions.Parse(json) is { } actions)
            TakeServerActions(actions);
        else
            Log.Warning("Ignored the backend's server actions, which make no sense.");
        ContinueChain("プレイヤーデータ 取得完了");
    }

    void TakeServerActions(ServerActions downloaded)
    {
        var held = ServerActions.Parse(Save.GetString(HeldActionsKey)) ?? ServerActions.Empty;
        var left = ServerActions.Parse(Save.serverAction.getJson()) ?? held;
        string unused = downloaded.WithoutUsed(held, left).ToJson();
        Save.serverAction.setJson(unused);
        Save.SetString(HeldActionsKey, downloaded.ToJson());
        hasServerActions = true;
        if (unused != downloaded.ToJson())
            uploadServerAction();
    }
}
