namespace Velmiora.Game.Framework;

// The dialogs that the game cannot be played past. A failed login is not one: the game plays on offline.
partial class BackendRoot
{
    const string VersionText = "新しいバージョンがあります<br>アップデートを行ってください";

    string? blockingDialog;
    Action? onFirstOk;

    /// <summary>The title data has named a version that the game must have, which stays so for the run.</summary>
    bool m_getROMVersion;
    int m_ROMVersion;

    bool ROMVersion_Check()
    {
        if (!m_getROMVersion || gameRoot.ROM_VERSION >= m_ROMVersion)
            return true;
        ROMVersion_error();
        return false;
    }

    void ROMVersion_error() => Block(VersionText, () => GameApp.singleton.OpenPage(GameApp.singleton.Settings.StorePage));

    void Block(string text, Action? firstOk = null)
    {
        if (blockingDialog == null)
            ReplaceBlock(text, firstOk);
    }

    void ReplaceBlock(string text, Action? firstOk)
    {
        (blockingDialog, onFirstOk) = (text, firstOk);
        OpenBlockingDialog();
    }

    /// <summary>There is only one dialog, and any screen may take it over or hide it.</summary>
    void KeepBlockingDialogOpen()
    {
        if (blockingDialog != null && (!YesNoMenu.singleton.Active || YesNoMenu.singleton.Message != blockingDialog))
            OpenBlockingDialog();
    }

    /// <summary>Yields to the question whether to close on unsaved progress, and comes back if the player stays.</summary>
    void OpenBlockingDialog()
    {
        if (GameApp.singleton.IsAskingToClose)
            return;
        YesNoMenu.singleton.startMenu_OK("", blockingDialog!, () =>
        {
            onFirstOk?.Invoke();
            onFirstOk = null;
            OpenBlockingDialog();
        });
    }
}
