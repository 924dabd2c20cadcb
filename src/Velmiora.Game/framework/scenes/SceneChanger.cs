using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Story;
using static Velmiora.Game.Framework.FadeSystem;

namespace Velmiora.Game.Framework;

/// <summary>Decides which scene is current, which sub-scenes lie over it, and whether the two bars show.</summary>
public sealed class SceneChanger(Node objInventryWindow, undermenuRoot objUnderMenu) : Singleton<SceneChanger>
{
    const int SUBSCENE_NUM = 5;
    const float ReloadSeconds = 0.25f;

    readonly List<ESubSceneType> m_CurrentSubScene = [];

    /// <summary>The change that the running fade makes at full cover. A new fade replaces the old, request and all.</summary>
    ESceneType m_Fade_SceneReq;
    bool m_isMainUDMenuReq;
    FADECALLBACK? changeAtCover;

    public ESceneType m_CurrentScene { get; private set; } = ESceneType.titleScene;

    public IReadOnlyList<ESubSceneType> SubScenes => m_CurrentSubScene;

    static Stage Stage => Stage.Current;

    /// <summary>The usual change: fades out, swaps the scenes at full cover and fades in.</summary>
    public void Fade_SceneChange(ESceneType scene, bool showBars, float seconds = 0.15f, EFadeColor color = EFadeColor.black)
    {
        if (scene == m_CurrentScene)
            return;
        (m_Fade_SceneReq, m_isMainUDMenuReq) = (scene, showBars);
        FadeSystem.singleton.setFadeOutIn(changeAtCover ??= ChangeAtCover, seconds, color);
    }

    void ChangeAtCover() => SceneChange(m_Fade_SceneReq, m_isMainUDMenuReq);

    /// <summary>Fades to the event scene, which plays the story.</summary>
    public void Fade_Story(eventFileName story)
    {
        gameRoot.singleton.setCurrentEventFileName(story, isBook: false);
        Fade_SceneChange(ESceneType.EventScene, false);
    }

    public void SceneChange(ESceneType scene, bool showBars)
    {
        if (scene == m_CurrentScene)
            return;
        Replace(scene);
        showUDMenu(showBars);
        tutoManager.singleton.checkSceneChange(scene);
    }

    public void Fade_SceneReload() => FadeSystem.singleton.setFadeOutIn(SceneReload, ReloadSeconds, EFadeColor.black);

    public void SceneReload()
    {
        Replace(m_CurrentScene);
        tutoManager.singleton.checkSceneChange(m_CurrentScene);
    }

    public void SubSceneLoad(ESubSceneType scene)
    {
        if (m_CurrentSubScene.Contains(scene) || m_CurrentSubScene.Count == SUBSCENE_NUM)
            return;
        saveData.singleton.ReleaseHeldBack();
        m_CurrentSubScene.Add(scene);
        Stage.Load(scene.ToString());
    }

    public void EndSubScene(ESubSceneType scene)
    {
        if (!m_CurrentSubScene.Remove(scene))
            return;
        saveData.singleton.ReleaseHeldBack();
        Stage.Unload(scene.ToString());
    }

    public void EndSubScene_all()
    {
        while (m_CurrentSubScene.Count > 0)
            EndSubScene(m_CurrentSubScene[0]);
    }

    /// <summary>Also true for a sub-scene of the same name.</summary>
    public bool isScene(ESceneType scene) => isScene(Enum.GetName(scene)!);

    public bool isScene(string name) => Stage.HasScene(name);

    public bool isSubScene(ESubSceneType scene) => isScene(Enum.GetName(scene)!);

    public bool isSubScene() => m_CurrentSubScene.Count > 0;

    public ESceneType getCurrentScene() => m_CurrentScene;

    public void showUDMenu(bool show)
    {
        showUMenu(show);
        showDMenu(show);
    }

    public void showUMenu(bool show) => objInventryWindow.Active = show;

    public void showDMenu(bool show)
    {
        if (show)
            objUnderMenu.setCurrentScene(m_CurrentScene);
        objUnderMenu.setVisible(show);
    }

    protected override void Start()
    {
        showUDMenu(false);
        Stage.Load(m_CurrentScene.ToString());
        Stage.Load(ResourceScene.SceneName);
    }

    /// <summary>What the screen that is left held back from the file is written at the end of this frame, with all else that it changed.</summary>
    void Replace(ESceneType scene)
    {
        saveData.singleton.ReleaseHeldBack();
        EffectSystem.singleton.Clear();
        EndSubScene_all();
        Stage.Replace(m_CurrentScene.ToString(), scene.ToString());
        m_CurrentScene = scene;
    }
}
