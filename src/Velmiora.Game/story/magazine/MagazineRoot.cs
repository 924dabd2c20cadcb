using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>A rack of three issues, and the chosen one a spread at a time, read with the screen on its side.</summary>
[Scene(ESceneType.MagazineScene)]
public sealed partial class MagazineRoot : Singleton<MagazineRoot>
{
    /// <summary>The current issue; the settings show a badge until it has been opened.</summary>
    public const int MAGAZINE_VER = 1;

    readonly SeqData<MAGAZINEROOT_SEQ> m_Seq = new();
    MagazineScript script = new("", "");
    MAGAZINE_TYPE m_MagazineType;

    enum MAGAZINEROOT_SEQ { init, magazineSelect, main }

    /// <summary>The open page, from 1.</summary>
    public int m_iPage { get; private set; }

    static saveData.SettingData Setting => saveData.singleton.Setting;

    static bool IsClickable => gameRoot.singleton.isBtnClickable();

    public int getMaxPageNum() => script.PageCount;

    /// <summary>Opens a script as an issue, at the page where that issue was left.</summary>
    public void Open(MAGAZINE_TYPE issue, MagazineScript text)
    {
        (m_MagazineType, script) = (issue, text);
        objSelectmagazineRoot.Active = false;
        objCvsMagazine.Active = objBtnRoot.Active = true;
        pageInit();
        m_Seq.setSeq(MAGAZINEROOT_SEQ.main);
    }

    protected override void Awake()
    {
        Stage.Current.Sideways = true;
        SceneChanger.singleton.showUDMenu(false);
        if (Setting.getMagazineVer() < MAGAZINE_VER)
            Setting.setMagazineVer(MAGAZINE_VER);
    }

    /// <summary>A magazine that is reloaded wakes before the old one goes, and keeps the screen turned.</summary>
    protected override void OnDestroy()
    {
        if (singleton == this)
            Stage.Current.Sideways = false;
    }

    protected override void Update()
    {
        switch (m_Seq.Seq())
        {
            case MAGAZINEROOT_SEQ.init when grpResurce.singleton.checkAssetBundle_magazine():
                m_Seq.addSeq();
                break;
            case MAGAZINEROOT_SEQ.main when m_Seq.Seq2() == 0:
                m_Seq.addSeq2();
                startBook();
                break;
        }
    }

    protected override bool OnBack()
    {
        onBackButton_click();
        return true;
    }

    void onMagazineBtn_click(int no) => Open((MAGAZINE_TYPE)no, MagazineScript.Load((MAGAZINE_TYPE)no));

    void startBook() => ShowPage(Setting.getMagazinePage(m_MagazineType));

    void onPageButton_click(int add)
    {
        if (!IsClickable || m_Seq.Seq() != MAGAZINEROOT_SEQ.main)
            return;
        int before = m_iPage;
        ShowPage(m_iPage + add);
        Setting.setMagazinePage(m_MagazineType, m_iPage);
        SoundRoot.singleton.PlaySE(SE_TYPE.page);
        if (m_iPage != before)
            SlideIn(Math.Sign(add));
    }

    void ShowPage(int page)
    {
        m_iPage = Math.Clamp(page, 1, Math.Max(1, getMaxPageNum()));
        pageSetup();
    }

    static void onBackButton_click()
    {
        if (!IsClickable)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, showBars: true);
    }

    static void onPARTNERSITE_BTN_click() => Visit(GameApp.singleton.Settings.PartnerSitePage);

    static void onCARDSHOP_BTN_click() => Visit(GameApp.singleton.Settings.PartnerShopPage);

    static void Visit(string address)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        GameApp.singleton.OpenPage(address);
    }
}
