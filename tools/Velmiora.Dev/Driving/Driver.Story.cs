using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Driving;

// Sitting through stories and the mascot's lessons.
public sealed partial class Driver
{
    const int MostTapsInAChapter = 40;

    /// <summary>A corner where a tap means "go on" and nothing else.</summary>
    static readonly Vec2 Margin = (-530, -780);

    static bool IsButtonOffered => tutoRoot.IsPresent && tutoRoot.singleton.Offered is { ActiveInTree: true };

    /// <summary>Goes straight to a story, as any screen that starts one does.</summary>
    /// <param name="script">Played in place of the story's own, with " | " between its lines.</param>
    public void OpenStory(eventFileName file, string? script = null, bool fromBook = false)
    {
        gameRoot.singleton.setCurrentEventFileName(file, fromBook);
        if (Scene == ESceneType.EventScene)
            SceneChanger.singleton.SceneReload();
        else
            SceneChanger.singleton.SceneChange(ESceneType.EventScene, showBars: false);
        WaitUntil(() => eventRoot.IsPresent);
        if (script != null)
            eventRoot.singleton.Play(new StoryScript("script", script.Replace(" | ", "\n")));
        Step(2);
    }

    public void TapOn() => Tap(Margin.X, Margin.Y);

    /// <summary>Taps through the story to its end, giving the first answer to every question.</summary>
    public void ReadStory()
    {
        WaitFor(ESceneType.EventScene);
        WaitUntil(() =>
        {
            if (CanTap("btnAnswer0"))
                Tap("btnAnswer0");
            else
                TapOn();
            return Scene != ESceneType.EventScene;
        }, mostSeconds: 60, "the story's end");
    }

    public void SkipStory()
    {
        WaitFor(ESceneType.EventScene);
        Tap("btnSkip");
        Tap("btnSkipYes");
        WaitUntil(() => Scene != ESceneType.EventScene);
    }

    /// <summary>Makes lessons that a preset has seen due again.</summary>
    public void Forget(params saveData.AFTERTUTO_TYPE[] lessons)
    {
        var known = Enum.GetValues<saveData.AFTERTUTO_TYPE>().Where(lesson => lesson >= 0)
            .Where(Save.Tuto.isAfterTuto).Except(lessons).ToList();
        Array.Clear(Save.Tuto.afterTutoFlag);
        known.ForEach(Save.Tuto.setAfterTuto);
    }

    /// <summary>Waits for a chapter, and taps through it until it lets the player act.</summary>
    /// <param name="onPage">Called whenever the chapter has stopped to show something.</param>
    public void Listen(ETUTO_CAPTER_DATA chapter, Action? onPage = null)
    {
        WaitUntil(() => tutoRoot.IsPresent && tutoRoot.singleton.Chapter == chapter, what: $"the chapter {chapter}");
        Wait(1.5f);
        for (int taps = 0; tutoManager.singleton.m_currentTutoCapterData == chapter && !IsButtonOffered; taps++)
        {
            if (taps > MostTapsInAChapter)
                throw new DriveException($"The chapter {chapter} does not go on. On screen:\n{Tree()}");
            onPage?.Invoke();
            TapOn();
            Wait(1);
        }
        if (IsButtonOffered && tutoRoot.singleton.Chapter == chapter)
            onPage?.Invoke();
    }
}
