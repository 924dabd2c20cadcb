using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

// The login. The built-in backend is the player's own, so when it cannot log the player in for a reason that the player
// cannot mend, the game mends it, keeping the save, so as never to go without its clock. A shared server is for its
// operator to mend: its refusal is a notice, and the game plays on offline.
partial class BackendRoot
{
    const string RegisteredText = "ログイン情報が合わなかったため、<br>この端末で登録し直しました。<br>セーブデータはそのままです。";
    const string FailedText = "ログインに失敗しました...<br>";
    const string OfflineText = "<br>このままオフラインで遊べますが、<br>ログインボーナスやイベントなど、<br>時間で進むものはお休みです。";
    const string OwnFileText = $"サーバーデータ（{DatabaseFileName}）を<br>開けませんでした。";
    const string NoRoomText = $"ディスクの空き容量が足りず、<br>サーバーデータ（{DatabaseFileName}）を<br>開けませんでした。<br>空きを作ってから、起動し直してください。";
    const string OtherDeviceText = "このIDは別の端末に登録されています。";
    const string RefusedText = "ログイン情報をサーバーが<br>受け付けませんでした。";
    const string UnreachableText = "サーバーに接続できませんでした。";

    /// <summary>The mends tried in this run. Each is tried once: a second would meet what the first could not mend.</summary>
    readonly HashSet<Mend> mended = [];

    /// <summary>What the player is to be told, in turn, once the screen is free.</summary>
    readonly List<Notice> notices = [];

    /// <summary>The notice on screen, until the player has answered it.</summary>
    Notice? shownNotice;

    /// <summary>The player's own backend; null for a shared server.</summary>
    IOwnBackend? own;

    bool isLoggingIn;
    bool isFailureTold;

    /// <summary>The built-in backend's file was put aside, and the new one has neither backup nor password yet.</summary>
    bool isFileRenewed;

    enum Mend { Secrets, Password, File }

    readonly record struct Notice(string Text, bool IsFailure);

    static string RenewedText(string aside) =>
        $"サーバーデータ（{DatabaseFileName}）が<br>読めなかったため、<br>新しく作り直しました。<br>セーブデータはそのままです。<br>"
        + $"古いデータは<br>{aside} として<br>残してあります。";

    static Credentials Device => new(singleton.getCustomId(), getLoginPass());

    void LogIn()
    {
        isLoggingIn = true;
        line!.Send(Operations.LogIn, Device, OnLoggedIn, OnLoginRefused);
    }

    void OnLoggedIn(Login login)
    {
        if (!PASSWORD_Check(login))
            return;
        isLoggingIn = false;
        Log.Info("おめでとうございます！ログイン成功です！");
        (line!.Token, m_isSuccess) = (login.Token, true);
        // A try on the return from the background may log in before the player was told that the game plays offline.
        if (notices.RemoveAll(notice => notice.IsFailure) > 0)
            isFailureTold = false;
        doBackendTask();
    }

    /// <summary>Whether the account's password is this device's. When it is not, this one was lost or changed, or never was the owner's.</summary>
    bool PASSWORD_Check(Login login)
    {
        if (!login.PasswordMatches)
            PASSWORD_error();
        return login.PasswordMatches;
    }

    /// <summary>The player's own backend is bound to this device again, or its file put aside; a shared server's refusal is told once.</summary>
    void PASSWORD_error()
    {
        if (!TryMend(Mend.Password, Rebind) && !TryMend(Mend.File, SetAside))
            Fail(new BackendException(Failure.Forbidden, "The account belongs to another device."));
    }

    void OnLoginRefused(BackendException error)
    {
        bool isMending = error.Failure switch
        {
            Failure.BadRequest => TryMend(Mend.Secrets, RemakeRefusedSecrets),
            Failure.Damaged or Failure.Forbidden => TryMend(Mend.File, SetAside),
            _ => false,
        };
        if (!isMending)
            Fail(error);
    }

    /// <summary>Logs in again after a mend of the player's own backend. A mend that fails is a failed login of its own.</summary>
    bool TryMend(Mend mend, Func<bool> work)
    {
        if (own == null || !mended.Add(mend))
            return false;
        try
        {
            if (!work())
                return false;
        }
        catch (BackendException e)
        {
            OnLoginRefused(e);
            return true;
        }
        LogIn();
        return true;
    }

    bool Rebind()
    {
        own!.Rebind(Device);
        Log.Warning("The built-in backend's account had another password, and now has this device's.");
        Notify(RegisteredText);
        return true;
    }

    /// <summary>An identifier or password of a length that no backend takes can only have been spoilt.</summary>
    bool RemakeRefusedSecrets()
    {
        bool isIdRefused = !Limits.IsSecret(getCustomId()), isPasswordRefused = !Limits.IsSecret(getLoginPass());
        if (Save.LoadFailed || !(isIdRefused || isPasswordRefused))
            return false;
        if (isIdRefused)
        {
            Save.SetString(CustomIdKey, NewCustomId());
            ForgetPlayerId();
        }
        if (isPasswordRefused)
            Save.SetString(PasswordKey, NewPassword());
        Save.Flush();
        Log.Warning("The backend refused this device's identifier or password, and it has a new one.");
        Notify(RegisteredText);
        return true;
    }

    bool SetAside()
    {
        string aside = own!.SetAside();
        Log.Warning($"The built-in backend's file could not serve, and was put aside as {aside}.");
        isFileRenewed = true;
        ForgetHeldActions();
        // A new account is registered as a matter of course.
        Forget(new Notice(RegisteredText, false));
        Notify(RenewedText(aside));
        return true;
    }

    /// <summary>
    /// The backups fill most of the built-in backend's file, so damage there is met only by a task after the login. The
    /// file is put aside as at the login, and the chain runs again from the start on the new one.
    /// </summary>
    void RenewAfterTask(BackendException error)
    {
        if (error.Failure != Failure.Damaged || !m_isSuccess || own == null || !mended.Add(Mend.File))
            return;
        try
        {
            SetAside();
        }
        catch (BackendException e)
        {
            // The file still gave what it could, and goes on doing so.
            Report(e);
            return;
        }
        (m_isSuccess, line!.Token) = (false, "");
        Array.Fill(TaskList, true);
        LogIn();
    }

    void Fail(BackendException error)
    {
        isLoggingIn = false;
        Log.Info("ログイン失敗...(´；ω；｀)");
        EndChain(error);
        if (isFailureTold)
            return;
        isFailureTold = true;
        string reason = own != null ? (IsDiskFull(error) ? NoRoomText : OwnFileText) : error.Failure switch
        {
            Failure.Forbidden => OtherDeviceText,
            Failure.BadRequest => RefusedText,
            _ => UnreachableText,
        };
        Notify(FailedText + reason + OfflineText, isFailure: true);
    }

    /// <summary>Whether the player's own backend could not write its file for want of room, which the player can make.</summary>
    static bool IsDiskFull(BackendException error) => error.InnerException is { } cause
        && StorageFaults.Of(cause, GameApp.singleton.Host.Profile.PathOf(DatabaseFileName)) == StorageFault.NoRoom;

    /// <summary>A backend of the player's own that could not be opened may serve again by the time the game is back.</summary>
    void TryLoggingInAgain()
    {
        if (own != null && line != null && !isLoggingIn)
            LogIn();
    }

    void Notify(string text, bool isFailure = false)
    {
        var notice = new Notice(text, isFailure);
        if (notice != shownNotice && !notices.Contains(notice))
            notices.Add(notice);
    }

    /// <summary>One on screen stays there, but is not shown again.</summary>
    void Forget(Notice notice)
    {
        notices.Remove(notice);
        if (notice == shownNotice)
            shownNotice = null;
    }

    /// <summary>
    /// Each notice opens once, where the player plays, when no other window is open: one that was open may be
    /// asking before a spend, and its answer comes first.
    /// </summary>
    void TellNotices()
    {
        FollowShownNotice();
        if (notices.Count == 0 || blockingDialog != null || YesNoMenu.singleton.Active || !gameRoot.singleton.isActive_SubScene()
            || SceneChanger.singleton.m_CurrentScene == ESceneType.titleScene)
            return;
        var (text, isFailure) = notices[0];
        shownNotice = notices[0];
        notices.RemoveAt(0);
        if (isFailure)
            Prompts.Refuse(text);
        else
            YesNoMenu.singleton.startMenu_OK("", text);
    }

    /// <summary>
    /// A notice is told once the player has answered it. Until then a screen may hide the dialog, as a battle does when
    /// it ends, or open another in its place, and the notice waits to be shown again, unless it is no longer true.
    /// </summary>
    void FollowShownNotice()
    {
        if (shownNotice is not { } notice)
            return;
        var menu = YesNoMenu.singleton;
        bool isShown = menu.Active && menu.Message == notice.Text;
        if (isShown && menu.isEnable())
            return;
        shownNotice = null;
        if (!isShown && !(notice.IsFailure && m_isSuccess))
            notices.Insert(0, notice);
    }
}
