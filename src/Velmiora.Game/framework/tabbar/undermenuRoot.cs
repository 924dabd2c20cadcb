/*
 * Runs the bottom tab bar: which tab looks current, which are covered, and which carry a check
 * mark. Each tab's click handler goes through Press, which looks up the tab's scene in Tabs and
 * starts the change. Tabs, imgMenuBtn and objBtnBlock are read by position, so their order must
 * match UNDERMENU_BTN.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>The six tabs along the bottom. They change the scene at once, without a fade.</summary>
public sealed partial class undermenuRoot : Singleton<undermenuRoot>
{
    const float DONTMOVE_TIME = 0.25f;

    float m_DontMoveTimer;

    public enum UNDERMENU_BTN { none = -1, home, charaMenu, itemworld, artifact, gacha, shop, max }

    static saveData Save => saveData.singleton;

    public void setVisible(bool visible)
    {
        objUnderMenu.Active = visible;
        if (visible)
            initCheckMark();
        else
            objArtifact_check.Active = objSummon_check.Active = false;
    }

    /// <summary>
    /// Compares every tab with the scene, so a scene that has no tab leaves none of them lit.
    /// </summary>
    public void setCurrentScene(ESceneType scene)
    {
        for (int i = 0; i < Tabs.Length; i++)
            imgMenuBtn[i].Picture = Frames.Tab(Tabs[i].Scene == scene);
    }

    public void setBtnEnable_all(bool enable) => Array.ForEach(objBtnBlock, cover => cover.Active = !enable);

    /// <summary>
    /// An active cover means a disabled tab, hence the negation. The tab must be a real one: none
    /// is -1 and would index outside the array.
    /// </summary>
    public void setBtnEnable(UNDERMENU_BTN tab, bool enable) => objBtnBlock[(int)tab].Active = !enable;

    public void initCheckMark()
    {
        setGacha_CheckMark();
        setArtifact_CheckMark();
        setShop_CheckMark();
    }

    public void setGacha_CheckMark() => objSummon_check.Active = Save.Daily.getRemain_NormalGachaNum() > 0;

    /// <summary>
    /// Reads the cover's state, so a tab that is covered or uncovered later keeps its old mark
    /// until this runs again.
    /// </summary>
    public void setArtifact_CheckMark() => objArtifact_check.Active = !IsBlocked(UNDERMENU_BTN.artifact) && TabBadges.ArtifactsCall();

    public void setShop_CheckMark() => objShop_check.Active = !IsBlocked(UNDERMENU_BTN.shop) && TabBadges.ShopCalls();

    protected override void Update() => m_DontMoveTimer = Math.Max(0, m_DontMoveTimer - Time.Delta);

    bool IsBlocked(UNDERMENU_BTN tab) => objBtnBlock[(int)tab].Active;

    public void OnMainscenebtn_click() => Press(UNDERMENU_BTN.home);

    void OnCharaMenubtn_click() => Press(UNDERMENU_BTN.charaMenu, () => gameData.singleton.charaMenu_selected = ESAVECHR_INDEX.none);

    void OnItemworldbtn_click() => Press(UNDERMENU_BTN.itemworld, Save.Quest.resetQuest_itemworld);

    void OnArtifactbtn_click() => Press(UNDERMENU_BTN.artifact);

    void OnGachabtn_click() => Press(UNDERMENU_BTN.gacha);

    void OnShopbtn_click() => Press(UNDERMENU_BTN.shop);

    /// <summary>
    /// The prepare step runs only for an accepted press, and before the scene change is requested.
    /// An accepted press then blocks further ones for 0.25 seconds: at 0.1 seconds a frame, the
    /// timer reaches zero on the third update.
    /// </summary>
    void Press(UNDERMENU_BTN tab, Action? prepare = null)
    {
        if (!gameRoot.singleton.isBtnClickable() || m_DontMoveTimer > 0)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        prepare?.Invoke();
        var scene = Tabs[(int)tab].Scene;
        setCurrentScene(scene);
        SceneChanger.singleton.SceneChange(scene, showBars: true);
        m_DontMoveTimer = DONTMOVE_TIME;
    }
}
