/*
 * Runs the settings window in one of two forms: five tabs as a sub-scene at home, or two tabs in a
 * shorter window in battle. Build reads m_optionmenuMode to choose the form, so the mode has to be
 * set when the object is created. At home Start opens the window by itself and closing it ends the
 * sub-scene; in battle a caller must use openMenu, and closing only hides the window.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The settings: a sub-scene at home, and a shorter window of the battle's own.</summary>
[Scene(ESubSceneType.MainSettingScene)]
public sealed class optionMenu : Behaviour
{
    const float FullHeight = 1240;
    const float ShortHeight = 780;

    TabbedWindow objWindow = null!;

    public enum optinMenu_mode { subScene, subMenu }

    /// <summary>
    /// Left unset it is subScene, the enum's zero value; the battle has to ask for subMenu.
    /// </summary>
    public optinMenu_mode m_optionmenuMode { get; init; }

    public bool IsOpen { get; private set; }

    bool IsAtHome => m_optionmenuMode == optinMenu_mode.subScene;

    public void openMenu()
    {
        // At home the scene is there only to show the window, so it opens whatever else is going on.
        if (!IsAtHome && !gameRoot.singleton.isBtnClickable())
            return;

        IsOpen = true;
        objWindow.Open();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    public void MenuHide_Proc()
    {
        IsOpen = false;
        objWindow.Close();
        if (!IsAtHome)
            return;

        SceneChanger.singleton.EndSubScene(ESubSceneType.MainSettingScene);
        // The home scene may be absent, so its presence is checked before its singleton is used.
        if (mainSceneRoot.IsPresent)
            mainSceneRoot.singleton.recheckHomeChara();
    }

    protected override Node Build() => new Canvas("cvsOption", Layer.SubScene) { (objWindow = IsAtHome ? FullWindow() : ShortWindow()) };

    protected override void Start()
    {
        if (IsAtHome)
            openMenu();
    }

    void onTABBtn_click(int index)
    {
        objWindow.Selected = index;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    /// <summary>Pages are laid out downwards from their origin, which goes just under the tabs.</summary>
    static Node Under(float windowHeight, Node page) => page.At(0, windowHeight / 2 - 185);

    /// <summary>
    /// The page's origin lies 1240 / 2 - 185 = 435 above the window's middle, which puts the advice
    /// at 435 - 930 = -495, above the bottom edge at -620. A taller page would run into it.
    /// </summary>
    static Node Advised(Node page, string advice) => Under(FullHeight, new Node { page, OptionRows.Advice(advice).At(0, -930) });

    TabbedWindow FullWindow() => new(
        "設定", FullHeight, MenuHide_Proc, onTABBtn_click,
        ("メイン", Under(FullHeight, new optionMenu_main())),
        ("音量", Advised(new optionMenu_sound(), "つまみを離すと、音量が変わりますぞ。")),
        ("戦闘", Advised(new optionMenu_battle_home(), "自動撤退は、戦闘中にも変えられますぞ。")),
        ("通知", Advised(new optionMenu_notification(), "通知は、ゲームを開いている間に届きますぞ。")),
        ("ホーム", Under(FullHeight, new optionMenu_home())));

    TabbedWindow ShortWindow() => new(
        "設定", ShortHeight, MenuHide_Proc, onTABBtn_click,
        ("音量", Under(ShortHeight, new optionMenu_sound())),
        ("戦闘", Under(ShortHeight, new optionMenu_battle { isBattleMenu = true })));
}
