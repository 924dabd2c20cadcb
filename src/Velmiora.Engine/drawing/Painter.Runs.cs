using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Pictures drawn one after another from the same page in the same plain or faded look are drawn together, as textured
/// triangles in one call. Each costs Skia some microseconds to record and hand over on its own, and a battle draws over a hundred parts of
/// figures a frame, each leaning and turning on a matrix of its own; its frame is bound by the window's thread. The
/// corners go through each part's own matrix here, so any matrix will do, mirrored and squashed ones too. Whatever else
/// is drawn in between, or a change of canvas or clip, first draws what has gathered, so the order of the draws stays.
/// </summary>
public sealed partial class Painter
{
    /// <summary>A longer run is drawn in several calls.</summary>
    const int MostInRun = 256;

    /// <summary>Two triangles for each part, of its four corners.</summary>
    static readonly ushort[] RunOrder = TwoTrianglesEach();

    /// <summary>Where the parts waiting go, on the canvas in pixels, and where they come from on their page.</summary>
    readonly SKPoint[] runCorners = new SKPoint[MostInRun * 4];
    readonly SKPoint[] runSources = new SKPoint[MostInRun * 4];
    TexturePage? runPage;
    int runLength;

    /// <summary>The first part of the run, drawn as it always was when no other joins it.</summary>
    SKRect firstSource, firstPlaced;
    Matrix3x2 firstSpace;

    /// <summary>How many runs were drawn in one call and how many parts they held, for the tests.</summary>
    internal (int Runs, int Parts) Joined { get; private set; }

    /// <summary>Draws part of a page in the current space and look, after the parts waiting from the same page.</summary>
    /// <param name="placed">In the current space.</param>
    void DrawFromPage(TexturePage page, SKRect source, SKRect placed)
    {
        // Only on the screen: the draws of a snapshot, of what lies unseen behind a backdrop, or of the scenes foreseen are
        // few or cost nothing. Nor tinted or flashed: from an empty folder of programs, the window took 44 and 53 ms over
        // a frame of the title for the program that draws them so, in two runs, though the threads aside had made it.
        if (!onScreen || screenCanvas != null || pass != Pass.Drawing || IsForeseeing || imageLook.Filter != IntPtr.Zero)
        {
            EndRun();
            Count(placed);
            page.DrawPart(canvas, source, placed, Smooth, imagePaint);
            return;
        }
        if (runLength > 0 && (page != runPage || runLength == MostInRun))
            EndRun();
        Count(placed, joined: runLength > 0);
        if (runLength == 0)
            (runPage, firstSource, firstPlaced, firstSpace) = (page, source, placed, shownSpace);
        var m = shownSpace;
        int at = runLength++ * 4;
        Corner(at, placed.Left, placed.Top, source.Left, source.Top);
        Corner(at + 1, placed.Right, placed.Top, source.Right, source.Top);
        Corner(at + 2, placed.Right, placed.Bottom, source.Right, source.Bottom);
        Corner(at + 3, placed.Left, placed.Bottom, source.Left, source.Bottom);

        // As the canvas would place it: y is turned down in the space that it is given.
        void Corner(int i, float x, float y, float u, float v)
        {
            runCorners[i] = new SKPoint(m.M11 * x - m.M21 * y + m.M31, m.M12 * x - m.M22 * y + m.M32);
            runSources[i] = new SKPoint(u, v);
        }
    }

    /// <summary>
    /// Draws the parts waiting, before anything else is drawn or the canvas, its clip or the look changes. The canvas is
    /// left in the space that it had, where the draw that ends the run has been placed already.
    /// </summary>
    void EndRun()
    {
        if (runLength == 0)
            return;
        var (space, known) = (shownSpace, spaceKnown);
        if (runLength == 1)
        {
            SetSpace(firstSpace);
            runPage!.DrawPart(canvas, firstSource, firstPlaced, Smooth, imagePaint);
        }
        else
        {
            canvas.ResetMatrix();
            spaceKnown = false;
            Triangles.Draw(canvas, imagePaint, runPage!.Shader, runCorners.AsSpan(0, runLength * 4), runSources.AsSpan(0, runLength * 4),
                RunOrder.AsSpan(0, runLength * 6));
            Joined = (Joined.Runs + 1, Joined.Parts + runLength);
        }
        if (known)
            SetSpace(space);
        (runLength, runPage) = (0, null);
    }

    static ushort[] TwoTrianglesEach()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var order = new ushort[MostInRun * 6];
        for (int i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        return order;
    }
}
