using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Framework.FadeSystem;

namespace Velmiora.Game.Story;

// Scenery, pictures, effects and fades.
public sealed partial class eventRoot
{
    const float ScrollSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const float HalfFadeSeconds = 0.25f;
    const float ExplanationScale = 2;
    const float DuckedY = -300;
    const float DuckSeconds = 0.25f;

    static readonly Vec2 FreeBoardAt = (0, 540);

    /// <summary>The rooms drawn with a board on the wall: our board's frame laid over theirs, at a story's first scroll.</summary>
    static readonly Dictionary<BG_TYPE, (Vec2 At, float Scale)> OwnBoards = new()
    {
        [BG_TYPE.arisia_teacher] = ((0, 324), 0.89f),
    };

    /// <summary>The illustrations that are not shown at their own size.</summary>
    static readonly Dictionary<EEventGrp, float> EventGrp_SizeTBL = new()
    {
        [EEventGrp.eventGrp01] = 2,
        [EEventGrp.thankyou_08] = 1.5f,
        [EEventGrp.thankyou_10] = 0.85f,
        [EEventGrp.thankyou_11] = 0.87f,
        [EEventGrp.lastscene_01] = 2.2f,
        [EEventGrp.lastscene_02] = 2.2f,
        [EEventGrp.lastscene_03] = 2.2f,
    };

    Tween? scrolling;

    static string EpisodeName(eventFileName file) =>
        StoryOf(file) is { } story
            ? $"第{storyData_excel.singleton.getStorypartNum(file)}話　{MessageSystem.preprocessOneLine(story.title)}"
            : "第０話　";

    static IEnumerable<Until> GiveArtifact(artifactType artifact)
    {
        ItemGetUI.singleton.startWindow_artifact(artifact);
        yield return () => !ItemGetUI.singleton.isWindowEnable();
    }

    void SetScenery(BG_TYPE scenery, int x)
    {
        bgRoot.singleton.setBG(scenery, x / Cameras.Background.UnitSize);
        PlaceBlackboard(scenery);
        scrolling?.Stop();
        m_scrollPos = 0;
        Array.ForEach(objChara, actor => actor.Del());
    }

    void ScrollTo(float target, float slowness)
    {
        // The background finishes its last slide at once, so the actors must too.
        scrolling?.Finish();
        float from = m_scrollPos;
        float seconds = ScrollSeconds * (slowness == 0 ? 1 : slowness);
        scrolling = this.Animate(seconds, t => m_scrollPos = float.Lerp(from, target, t));
        bgRoot.singleton.moveBG(-(int)(target - from) / Cameras.Background.UnitSize, seconds);
    }

    void ShowIllustration(EEventGrp picture)
    {
        ShowPicture(grpResurce.singleton.getEventPicture(picture), EventGrp_SizeTBL.GetValueOrDefault(picture, 1), 0);
        objUnderBar.Active = false;
        Window.delSkipButton();
    }

    /// <summary>The actors duck under the picture, which would hide their faces.</summary>
    void ShowExplanation(ETutoEventGrp picture, int y)
    {
        ShowPicture(Picture.Load($"tuto/{picture}"), ExplanationScale, y);
        LowerActorsTo(DuckedY);
    }

    void LowerActorsTo(float y)
    {
        actorRow.StopTweens();
        actorRow.MoveTo((0, y), DuckSeconds);
    }

    void ShowPicture(Picture? picture, float scale, int y)
    {
        imgEventGrp.Picture = picture;
        imgEventGrp.Scaled(scale).At(0, y).Active = true;
    }

    void HidePicture()
    {
        (imgEventGrp.Active, objUnderBar.Active) = (false, true);
        LowerActorsTo(0);
    }

    void Chalk(string line)
    {
        txtBlackboard.Text += MessageSystem.preprocess(line, red: "#ff4397ff", blue: "#00e0ffff") + "\n";
        blackboard.Active = true;
    }

    /// <summary>Where a room has a board of its own, the chalk goes on that one, so that one board shows.</summary>
    void PlaceBlackboard(BG_TYPE scenery)
    {
        var (at, scale) = OwnBoards.GetValueOrDefault(scenery, (FreeBoardAt, 1));
        blackboard.At(at.X, at.Y).Scaled(scale);
    }

    void WipeBlackboard()
    {
        (txtBlackboard.Text, blackboard.Active, imgEventGrp.Active) = ("", false, false);
        LowerActorsTo(0);
    }

    void PlayEffect(StoryEntry entry, float x, float y) =>
        EffectSystem.singleton.createEffect_event(entry.Member<EffectType>(), (x, y), () => m_scrollPos);

    IEnumerable<Until> FadeOut(EFadeColor color, bool half = false)
    {
        if (half)
            Fade.setFadeOut_half(HalfFadeSeconds, color);
        else
            Fade.setFadeOut(FadeSeconds, color);
        endText();
        LiftOverFade(true);
        yield return Fade.isFade_waitEnd;
        LiftOverFade(!Fade.isFadeEnd());
    }

    IEnumerable<Until> FadeIn(StoryEntry _)
    {
        Fade.setFadeIn();
        endText();
        yield return Fade.isFade_waitEnd;
        LiftOverFade(false);
    }

    /// <summary>A story goes on speaking in the dark, and can be skipped there, even while the dark comes or goes.</summary>
    void LiftOverFade(bool lift) => cvsWindows.Layer = lift ? Layer.Fade + 1 : WindowLayer;
}
