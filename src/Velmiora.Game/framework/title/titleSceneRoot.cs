using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>The first screen: checks the save, waits for a tap and for the backend, and sends the player on.</summary>
[Scene(ESceneType.titleScene)]
public sealed partial class titleSceneRoot : Singleton<titleSceneRoot>
{
    /// <summary>The loading circle turns once in two seconds, and the backend is given four turns.</summary>
    const float MostTurns = 4;
    const float OPTIONMENU_STARTTIME = 0.2f;

    readonly SeqData<titleScene_SEQ> m_Seq = new();
    float m_LodingAnimTimer;
    float m_Titlecall_timer;
    bool m_isClicked;
    bool m_isForseHome;
    string m_PlayerID = "";

    enum titleScene_SEQ { first, main, wait, wait2, next, end, error }

    static saveData Save => saveData.singleton;

    /// <summary>The screen is no longer waiting for its tap.</summary>
    public bool isClicked() => m_Seq.seq != titleScene_SEQ.main;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        gameRoot.singleton.hideStartBack();
        txtVersion.Text = "Ver " + GameApp.Version;
        // Shown at the tap, in a frame that the player waits on.
        Stage.Current.ForeseeLater(objLoding);
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case titleScene_SEQ.first:
                Greet();
                break;
            case titleScene_SEQ.main when m_isClicked:
                BeginLoading();
                break;
            case titleScene_SEQ.wait:
                WaitForBackend();
                break;
            case titleScene_SEQ.wait2 when grpResurce.singleton.checkAssetBundle_first():
                objLoding.Active = false;
                m_Seq.addSeq();
                break;
            case titleScene_SEQ.next:
                SceneChanger.singleton.Fade_SceneChange(TitleRoute.Choose(m_isForseHome), showBars: false);
                m_Seq.addSeq();
                break;
            case titleScene_SEQ.error when m_Seq.seq2 == 0:
                ShowSaveError();
                m_Seq.addSeq2();
                break;
        }
        CallTitle();
        // What opens over the title, the options or a message, is drawn for the first time as it comes up, and is not
        // to wait behind a kind of draw that the driver has not met.
        DrawWarming.Held = cvsOption.Active || YesNoMenu.singleton.Active;
    }

    protected override bool OnBack()
    {
        if (m_Seq.seq == titleScene_SEQ.main)
            GameApp.singleton.Quit();
        return true;
    }

    void Greet()
    {
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Title);
        // The preferences file is the player's to change: an id that the backend could not have given is not shown.
        string remembered = GameApp.singleton.Preferences.GetString("playerid") is { } kept && IsPlayerId(kept) ? kept : "";
        m_PlayerID = remembered != "" ? remembered : Save.Backend.playerID;
        string idText = RichText.Escape(remembered != "" ? "ID:  " + m_PlayerID : m_PlayerID);
        if (Save.getSaveComplete() == saveData.savedataType.max)
        {
            txtSerialCode.Text = idText;
            m_Titlecall_timer = 0.5f;
            m_Seq.setSeq(titleScene_SEQ.main);
            TellOfOlderSave();
            return;
        }
        // A file that the disk or the folder keeps shut is not damaged, and the player can do something about it.
        string problem = Save.OpenFault == StorageFault.None ? Save.DamagedPart : SaveTrouble.OpenLabel(Save.OpenFault);
        ShowErrorLine($"エラー: {problem}\n{idText}");
        objTouchStart.Active = false;
        onSerialTouch_click();
        m_Seq.setSeq(titleScene_SEQ.error);
    }

    static void ShowSaveError()
    {
        if (Save.OpenFault == StorageFault.None)
            YesNoMenu.singleton.startMenu_OK("", "<r>セーブデータが破損しているようです<R><br>大変申し訳ございません。<br>お手数ですがお問い合わせにて、<br>ご連絡ください");
        else
            Prompts.Refuse(SaveTrouble.OpenText(Save.OpenFault));
    }

    /// <summary>A save of an older version has made way for a new game: the player learns where the old one is kept.</summary>
    static void TellOfOlderSave()
    {
        if (Save.TakeOlderSaveCopy() is not { } copy)
            return;
        YesNoMenu.singleton.startMenu_OK(
            "",
            "<r>以前のバージョンのセーブデータでした<R><br>"
                + "このバージョンでは続きを遊べないため、<br>新しくゲームを始めます。<br>"
                + $"以前のデータは次の場所に残してあります。<br>{RichText.Escape(Path.GetDirectoryName(copy) ?? "")}<br>{RichText.Escape(Path.GetFileName(copy))}");
    }

    static bool IsPlayerId(string id) => id.Length <= Velmiora.Backend.Limits.NameLength && id.All(char.IsAsciiLetterOrDigit);

    void BeginLoading()
    {
        // The frames from here on are waited on: what is left of the driver's warming is done as the screens need it.
        DrawWarming.Stop();
        SoundRoot.singleton.PlaySE(SE_TYPE.Title);
        objTouchStart.Active = objOptionBtn.Active = false;
        objLoding.Active = true;
        m_Seq.addSeq();
    }

    void WaitForBackend()
    {
        if (BackendRoot.singleton.m_isInitEnd || m_LodingAnimTimer > MostTurns)
        {
            txtLoding.Text = "データ<br>展開中";
            m_Seq.addSeq();
            return;
        }
        m_LodingAnimTimer += Time.Delta / 2;
        objLoding_circle.Rotation = -360 * m_LodingAnimTimer;
    }

    void CallTitle()
    {
        if (m_Titlecall_timer > 0 && (m_Titlecall_timer -= Time.Delta) <= 0 && Save.Setting.isTitleCall())
            SoundRoot.singleton.PlaySE(SE_TYPE.titlecall);
    }

    void onClickProc() => m_isClicked = true;

    void onSerialTouch_click() => (objSerialCode_touch.Active, txtSerialCode.Active) = (false, true);

    void onOptionBtn_click()
    {
        if (m_Seq.seq is not (titleScene_SEQ.main or titleScene_SEQ.error))
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        cvsOption.Open(OPTIONMENU_STARTTIME);
    }

    void onOptionHide() => cvsOption.Close();

    void onOptionHomeBtn_click()
    {
        onOptionHide();
        m_isClicked = m_isForseHome = true;
    }

    void onOptionContactBtn_click() => OutsidePage.Open(GameApp.singleton.Settings.ContactPage);

    void onAccountBtn_click() => txtMyAccount.Text = "<color=#ffff00>他の人には教えないでください</color><br>" + BackendRoot.singleton.getCustomId();

    void onInheritingBtn_click()
    {
        onOptionHide();
        YesNoMenu.singleton.startMenu_OK("", optionMenu_main.stgInheritingText);
    }

    void onClipboardBtn_click()
    {
        onOptionHide();
        if (m_PlayerID == "")
        {
            YesNoMenu.singleton.startMenu_OK("", "IDは、ゲームを始めると発行されます。");
            return;
        }
        Stage.Current.Platform.Clipboard = m_PlayerID;
        YesNoMenu.singleton.startMenu_OK("", "クリップボードにコピーしました。");
    }
}
