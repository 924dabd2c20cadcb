using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

public sealed partial class Painter
{
    /// <summary>True while the scenes to come are gone through for their pictures, and nothing is drawn.</summary>
    internal bool IsForeseeing { get; private set; }

    /// <summary>While foreseeing what a scene shows later, a picture out of sight is asked for as though it were in sight.</summary>
    internal bool ForeseesOutOfSight { get; set; }

    /// <summary>
    /// Whether the glyphs of what is foreseen are asked for: once a scene to come has been gone through, the look again of
    /// each frame that holds it back would only ask for them again.
    /// </summary>
    bool gathersGlyphs;

    /// <summary>
    /// Asks for the pictures of the scenes built in this frame, which are first drawn in the next, as that frame will ask
    /// for them, and has them rasterised on other threads while this frame is shown and the next is stepped, and the
    /// glyphs of their text rendered there too. A scene is
    /// built under the cover of the fade that leads to it, so its first frame need not wait for its pictures: while they
    /// are made the stage holds it back, and the frames between do without them too (see <see cref="LooksAhead"/>).
    /// </summary>
    public void Foresee(Stage stage, int width, int height)
    {
        // Once is enough: while they are made, the scene to come is held back as it is.
        if (IsMakingAhead || !stage.HasSceneToCome && !stage.HasForeseenLater)
            return;
        bool later = !stage.HasSceneToCome;
        gathersGlyphs = later || stage.HasSceneToComeUnforeseen;
        var (screen, screenView) = (canvas, view);
        using var nowhere = new SKNoDrawCanvas(width, height);
        (canvas, view, IsForeseeing) = (nowhere, new Viewport(width, height, stage.ShownSideways).Matrix, true);
        ForgetState();
        State = new DrawState(Matrix3x2.Identity, Color.White, 0);
        if (later)
        {
            ForeseesOutOfSight = true;
            stage.DrawForeseenLater(this);
            ForeseesOutOfSight = false;
        }
        else
        {
            stage.DrawScenesToCome(this);
            FrameCosts.ForesawScenes();
        }
        (canvas, view, IsForeseeing) = (screen, screenView, false);
        ForgetState();
        RasterCache.MakeWantedAhead(later);
        GlyphsAhead.MakeAhead();
    }

    /// <summary>True while the pictures or the glyphs of what was foreseen last are still being made on other threads.</summary>
    internal static bool IsMakingAhead => RasterCache.IsMakingAhead || GlyphsAhead.IsMaking;
}
