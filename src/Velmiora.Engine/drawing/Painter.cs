using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Draws a stage on a Skia canvas. Nodes call it in their own space, y up, and it applies what they inherit.</summary>
public sealed partial class Painter : IDisposable
{
    const int MostFilters = 512;
    const int MostPasses = 3;

    /// <summary>
    /// Larger fills are drawn as plain rectangles, which the GPU paints without reading a texture for every pixel; the
    /// fills that lie between pictures, as a health bar's, are small.
    /// </summary>
    const float MostPixelsFromSwatch = TexturePage.LargestPart * TexturePage.LargestPart;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new();
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>Of <see cref="Lighting"/>, with room for them all made as the painter is.</summary>
    readonly Dictionary<(uint Multiply, uint Add), IntPtr> filters = new(MostFilters);
    SKCanvas canvas = null!;
    Matrix3x2 view;
    Pass pass;

    /// <summary>False while a snapshot is being taken, whose draws the screen does not see.</summary>
    bool onScreen = true;

    // What the canvas and the paints were last given. Most draws in a row share their paint, and many their space, and
    // telling Skia again costs as much as a small draw: each is set only when it changes, and forgotten when Skia's own
    // copy may have changed behind them.
    Matrix3x2 shownSpace;
    bool spaceKnown;
    (SKColor Color, SKBlendMode Blend, IntPtr Filter) imageLook;
    bool imageLookKnown;
    SKColor fillColor, textColor;
    SKPaintStyle textStyle = SKPaintStyle.Fill;
    float textStroke;

    /// <summary>Takes the draws that an opaque backdrop in front will paint over; made for the size of the window.</summary>
    SKNoDrawCanvas? unseen;
    (int Width, int Height) unseenSize;
    SKCanvas? screenCanvas;
    int frameWidth, frameHeight;

    /// <summary>The stage's frame in which a scene last left, as the last frame drawn found it; a new painter has seen none.</summary>
    long sceneClosedSeen = -1;

    /// <summary>Likewise, the frame in which the screen last changed, a scene giving way to another.</summary>
    long screenChangeSeen = -1;

    /// <summary>The page of pictures drawn from last, whose swatches a fill takes first, so as to be drawn with them.</summary>
    TexturePage? lastPage;

    /// <summary>Of every painter, as a snapshot may be checked by one and drawn by another.</summary>
    static long passes;
    static long frames;
    long firstPassOfFrame;
    HashCode signature;

    /// <summary>While a node's draws are summed up before its picture is taken, the pixels that they reach, least corner and most.</summary>
    bool measuring;
    Vector2 reachedLeast, reachedMost;

    enum Pass
    {
        Drawing,

        /// <summary>Goes through the stage before it is drawn and takes the snapshots that it lacks, drawing nothing else.</summary>
        Preparing,

        /// <summary>Sums up the draws below a node that is drawn from a snapshot, to see whether they have changed.</summary>
        Signing,
    }

    public Painter() => (fillColor, textColor, textStroke) = (fillPaint.Color, textPaint.Color, textPaint.StrokeWidth);

    internal DrawState State { get; set; }

    /// <summary>Counts the draws that reach the screen while it is set, for the bench.</summary>
    public DrawTally? Tally { get; set; }

    /// <summary>The node whose own drawing is under way, for the tally.</summary>
    internal Node? Drawer { get; set; }

    internal bool IsPreparing => pass == Pass.Preparing;

    /// <summary>
    /// While true, the draws of the stage are made as usual, with the same pictures asked for and the same state kept,
    /// on a canvas that keeps no pixels: for what lies wholly behind an opaque backdrop, whose pixels would be painted over.
    /// </summary>
    internal bool DrawsUnseen
    {
        get => screenCanvas != null;
        set
        {
            if (value == DrawsUnseen || pass != Pass.Drawing || !onScreen)
                return;
            EndRun();
            if (value)
            {
                screenCanvas = canvas;
                canvas = Unseen();
            }
            else
            {
                canvas = screenCanvas!;
                screenCanvas = null;
            }
            spaceKnown = false;
        }
    }

    /// <summary>
    /// For a painter that foresees the scenes to come. A frame behind which a scene waits to be shown then waits for none
    /// of the pictures that it lacks: they are made with that scene's, and an image shows the picture that it had.
    /// </summary>
    public bool LooksAhead { get; init; }

    /// <summary>This frame does without the pictures that it lacks, which are made on other threads.</summary>
    internal bool IsPatient { get; private set; }

    /// <summary>Counts the frames drawn by every painter.</summary>
    internal static long Frame => frames;

    /// <summary>How many fills were stretched from swatches, for the tests.</summary>
    internal int SwatchFills { get; private set; }

    /// <summary>How many snapshots have been taken, for the tests.</summary>
    internal int SnapshotsTaken { get; private set; }

    /// <summary>
    /// Does now what the frames to come would do, on their own count of frames, with what was drawn before: the empty
    /// snapshot pages let go, the small pictures put on their pages. Its own frames then do only their own work, which
    /// is what a test that counts what they allocate measures.
    /// </summary>
    internal static void Settle()
    {
        SnapshotPages.LetGoEmpty();
        RasterCache.Settle();
        GlyphsAhead.Wait();
    }

    public void DrawFrame(Stage stage, SKCanvas target, int width, int height)
    {
        // A frame that stopped halfway leaves no canvas of its own behind.
        (canvas, screenCanvas, runLength) = (target, null, 0);
        (frameWidth, frameHeight) = (width, height);
        ForgetState();
        var viewport = new Viewport(width, height, stage.ShownSideways);
        view = viewport.Matrix;
        IsPatient = LooksAhead && stage.HasSceneToCome;
        bool sceneLeft = stage.LastSceneClosed != sceneClosedSeen;
        RasterCache.BeginFrame(target.Context, IsPatient, stage.LastScreenChanged > 0 ? stage.LastScreenChanged != screenChangeSeen : null, 4L * width * height);
        SnapshotPages.BeginFrame(target.Context, (long)(viewport.Scale * viewport.Scale * Canvas.ScreenWidth * Canvas.ScreenHeight),
            (width, height), sceneLeft, stage.Frame);
        (sceneClosedSeen, screenChangeSeen) = (stage.LastSceneClosed, stage.LastScreenChanged);
        firstPassOfFrame = passes + 1;
        frames++;
        Tally?.BeginFrame(width, height);
        // A frame that lacks pictures is drawn again once they are made. A picture whose size has just changed
        // counts as settled in the second pass, and may ask for a third.
        for (int pass = 0; pass == 0 || (!IsPatient && pass < MostPasses && RasterCache.MakeWanted()); pass++)
        {
            passes++;
            if (Node.AnyDrawnFromSnapshots)
                PreparePass(stage);
            DrawPass(stage);
        }
    }

    public void Fill(Rect area, Color color)
    {
        if (pass == Pass.Signing)
        {
            Sign(area, color, Matrix3x2.Identity);
            Reach(area, Matrix3x2.Identity);
            return;
        }
        color *= State.Tint;
        if (color.A <= 0)
            return;
        float pixelsPerUnit = UseSpace(Matrix3x2.Identity);
        var skia = color.ToSkia();
        var target = Flipped(area);
        if (skia.Alpha == byte.MaxValue && target.Width * target.Height * pixelsPerUnit * pixelsPerUnit <= MostPixelsFromSwatch
            && RasterCache.FindSwatch(skia, lastPage, IsForeseeing, out var swatches, out var source))
        {
            // Pixels of one colour, stretched and smoothed, stay that colour, and the rectangle covers the same pixels.
            UseImageLook(SKColors.White, SKBlendMode.SrcOver, IntPtr.Zero);
            DrawFromPage(swatches!, source, target);
            SwatchFills++;
            return;
        }
        EndRun();
        Count(target);
        if (skia != fillColor)
            fillPaint.Color = fillColor = skia;
        canvas.DrawRect(target, fillPaint);
    }

    /// <summary>Stretches a picture over an area; a sliced picture keeps its corners.</summary>
    /// <param name="lastZoom">Kept by the caller between frames: while the zoom is changing, a near raster will do.</param>
    /// <returns>False when the picture's pixels are not made yet, and nothing was drawn.</returns>
    public bool Draw(Picture picture, Rect area, Color color, ref float lastZoom) =>
        Draw(picture, area, color, Matrix3x2.Identity, ref lastZoom);

    public void Dispose()
    {
        ClearFilters();
        unseen?.Dispose();
        imagePaint.Dispose();
        fillPaint.Dispose();
        textPaint.Dispose();
    }

    internal bool Draw(Picture picture, Rect area, Color color, Matrix3x2 placement, ref float lastZoom, bool additive = false)
    {
        if (pass == Pass.Signing)
        {
            Sign(area, color, placement);
            signature.Add(picture);
            signature.Add(additive);
            ShownInSnapshot(picture, area, placement);
            Reach(new Rect(area.Left - picture.Bleed, area.Bottom - picture.Bleed, area.Right + picture.Bleed, area.Top + picture.Bleed), placement);
            return true;
        }
        color *= State.Tint;
        if (color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return true;
        float pixelsPerUnit = UseSpace(placement);
        var target = Flipped(area);
        target.Inflate(picture.Bleed, picture.Bleed);
        if (canvas.QuickReject(target) && !ForeseesOutOfSight)
            return true;

        var art = picture.Artwork;
        var stretch = new Vec2(target.Width / art.Size.X, target.Height / art.Size.Y);
        float cornerScale = picture.Border > 0 ? Math.Min(1, Math.Min(target.Width, target.Height) / (2 * picture.Border)) : 0;
        float zoom = pixelsPerUnit * (picture.Border > 0 ? 1 : Math.Max(stretch.X, stretch.Y));
        var raster = RasterCache.Get(art, zoom, settled: lastZoom == zoom || lastZoom == 0, trim: picture.Border == 0, foreseen: IsForeseeing);
        lastZoom = zoom;
        if (raster == null || raster.IsBlank)
            return raster != null;

        PrepareImagePaint(color, additive);
        lastPage = raster.Page ?? lastPage;
        if (picture.Border > 0)
        {
            EndRun();
            Count(target);
            DrawSliced(raster, target, picture.Border, cornerScale);
        }
        else
        {
            var placed = Place(raster.Bounds, target, stretch);
            if (raster.Page != null)
            {
                DrawFromPage(raster.Page, raster.Source, placed);
            }
            else
            {
                EndRun();
                Count(placed);
                canvas.DrawImage(raster.Image, raster.Source, placed, Smooth, imagePaint);
            }
        }
        return true;
    }

    /// <summary>Tells the cache that a snapshot on show holds the picture, at the zoom at which it was drawn into the snapshot.</summary>
    void ShownInSnapshot(Picture picture, Rect area, Matrix3x2 placement)
    {
        var target = Flipped(area);
        target.Inflate(picture.Bleed, picture.Bleed);
        var art = picture.Artwork;
        float stretch = picture.Border > 0 ? 1 : Math.Max(target.Width / art.Size.X, target.Height / art.Size.Y);
        RasterCache.ShownInSnapshot(art, PixelsPerUnit(placement * State.Matrix * view) * stretch, trim: picture.Border == 0);
    }

    /// <summary>
    /// Asks for a picture at the size at which it would be drawn over the area, without drawing it. False while the draws
    /// are only summed up, which asks for nothing.
    /// </summary>
    internal bool Want(Picture picture, Rect area)
    {
        if (pass == Pass.Signing)
            return false;
        float pixelsPerUnit = UseSpace(Matrix3x2.Identity);
        var target = Flipped(area);
        target.Inflate(picture.Bleed, picture.Bleed);
        var art = picture.Artwork;
        float stretch = Math.Max(target.Width / art.Size.X, target.Height / art.Size.Y);
        if (stretch > 0)
            RasterCache.Want(art, pixelsPerUnit * (picture.Border > 0 ? 1 : stretch), trim: picture.Border == 0);
        return true;
    }

    /// <param name="onWholePixels">For a text that never rests: while it moves, drawn from the whole pixel nearest its corner.</param>
    /// <param name="place">Kept by the caller between frames, to tell whether the text moves.</param>
    internal void Draw(TextBlock text, Vec2 topLeft, Color color, Color outline, float outlineWidth, bool onWholePixels, ref TextPlace place)
    {
        if (pass == Pass.Signing)
        {
            signature.Add(topLeft);
            signature.Add(onWholePixels);
            signature.Add(color);
            signature.Add(State);
            signature.Add(text.Version);
            signature.Add(outline);
            signature.Add(outlineWidth);
            Reach(new Rect(topLeft.X - outlineWidth, topLeft.Y - text.Size.Y - outlineWidth, topLeft.X + text.Size.X + outlineWidth,
                topLeft.Y + outlineWidth), Matrix3x2.Identity);
            return;
        }
        UseSpace(Matrix3x2.CreateTranslation(topLeft.X, topLeft.Y));
        if (onWholePixels && onScreen && place.Moves(shownSpace, frames))
            MoveToWholePixel();
        if (canvas.QuickReject(SKRect.Inflate(SKRect.Create(text.Size.X, text.Size.Y), outlineWidth, outlineWidth)))
            return;
        EndRun();
        text.DrawnIn(shownSpace);
        if (IsForeseeing)
        {
            if (gathersGlyphs)
                ForeseeGlyphs(text, color, outline, outlineWidth);
            return;
        }
        if (outlineWidth > 0)
        {
            UseTextStyle(SKPaintStyle.Stroke);
            if (outlineWidth * 2 != textStroke)
                textPaint.StrokeWidth = textStroke = outlineWidth * 2;
            foreach (var run in text.Runs)
                DrawRun(run, outline.WithAlpha(outline.A * color.A * (run.Color?.A ?? 1)));
        }
        UseTextStyle(SKPaintStyle.Fill);
        Count(SKRect.Create(text.Size.X, text.Size.Y));
        foreach (var run in text.Runs)
            DrawRun(run, run.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
    }

    internal void PushClip(Rect area)
    {
        if (pass == Pass.Signing)
            Sign(area, Color.White, Matrix3x2.Identity);
        if (pass != Pass.Drawing)
            return;
        EndRun();
        canvas.Save();
        // The clip is set in the canvas's own space, and restoring it puts back the space of the moment before.
        UseSpace(Matrix3x2.Identity);
        canvas.ClipRect(Flipped(area));
    }

    internal void PopClip()
    {
        if (pass == Pass.Signing)
            signature.Add(-1);
        else if (pass == Pass.Drawing)
        {
            EndRun();
            canvas.Restore();
            spaceKnown = false;
        }
    }

    /// <summary>
    /// Stands in for drawing a node that is drawn from a snapshot, in the state that it has reached. False when it is to
    /// be drawn as usual: it is then drawn into a snapshot, or no snapshot could be taken.
    /// </summary>
    internal bool FromSnapshot(Node node, in DrawState state)
    {
        switch (pass)
        {
            case Pass.Preparing:
                Prepare(node, state);
                return true;
            // The pointer's light on a button is left out of the picture, which stays for when the pointer moves on.
            case Pass.Drawing when node.Snapshot is { Complete: true } shot && shot.CheckedIn == passes && !ShowsPointerWithin(node):
                Drawer = node;
                DrawSnapshot(shot, state);
                return true;
            default:
                return false;
        }
    }

    static bool ShowsPointerWithin(Node node) => Pointer.Over is Button { ShowsPointer: true } button && button.IsWithin(node);

    void PreparePass(Stage stage)
    {
        pass = Pass.Preparing;
        stage.Draw(this);
        pass = Pass.Drawing;
    }

    /// <summary>
    /// Keeps a node's snapshot while its draws are the same as when it was taken, wherever the node now stands. Once the
    /// node rests, a snapshot taken between two pixels is taken again, so that it rests as sharp as it is drawn as usual.
    /// It rests when it stands where it stood in the frame before; a frame drawn again stands where it did a pass ago.
    /// </summary>
    void Prepare(Node node, in DrawState state)
    {
        // A node new to the screen most often lacks pictures, which its first frame makes, so it waits a frame. One that
        // comes back, as a plate scrolled away and back, has them made already.
        if (node.Snapshot == null && !node.WasEverDrawnBefore)
            return;
        var place = (state.Matrix * view).Translation;
        int now = Sign(node, state with { Matrix = state.Matrix with { Translation = Vector2.Zero } });
        var shot = node.Snapshot;
        if (shot is { Complete: true, Page.IsDisposed: false } && shot.Signature == now
            && !(shot.LastSeenAt == place && shot.CheckedIn < firstPassOfFrame && !IsWholePixels(place - shot.TakenAt)))
        {
            (shot.CheckedIn, shot.LastSeenAt, shot.LastSeenIn) = (passes, place, frames);
            return;
        }
        node.Snapshot = null;
        node.Snapshot = Take(node, state, now, shot);
    }

    int Sign(Node node, in DrawState relative)
    {
        (pass, signature) = (Pass.Signing, default);
        // The draws are summed up in the canvas's units, and the same draws come out larger on a larger window.
        signature.Add(view with { Translation = Vector2.Zero });
        node.RenderAlone(this, relative);
        pass = Pass.Preparing;
        return signature.ToHashCode();
    }

    /// <summary>
    /// The pixels that a node's draws reach, in the state that it has reached, with a margin for the smoothing of their
    /// edges and for letters that stand a little out of their boxes.
    /// </summary>
    (Vector2 Least, Vector2 Most) Reached(Node node, in DrawState state)
    {
        const float MarginUnits = 4;
        (pass, measuring, reachedLeast, reachedMost) = (Pass.Signing, true, new(float.MaxValue), new(float.MinValue));
        node.RenderAlone(this, state);
        (pass, measuring) = (Pass.Preparing, false);
        float margin = 1 + MarginUnits * MathF.Sqrt(view.M11 * view.M11 + view.M12 * view.M12);
        return (reachedLeast - new Vector2(margin), reachedMost + new Vector2(margin));
    }

    void Reach(Rect area, Matrix3x2 placement)
    {
        if (!measuring)
            return;
        var m = placement * State.Matrix * view;
        var a = Vector2.Transform(new(area.Left, area.Bottom), m);
        var b = Vector2.Transform(new(area.Right, area.Top), m);
        var c = Vector2.Transform(new(area.Left, area.Top), m);
        var d = Vector2.Transform(new(area.Right, area.Bottom), m);
        reachedLeast = Vector2.Min(reachedLeast, Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)));
        reachedMost = Vector2.Max(reachedMost, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    void Sign(Rect area, Color color, Matrix3x2 placement)
    {
        signature.Add(area);
        signature.Add(color);
        signature.Add(placement);
        signature.Add(State);
    }

    /// <summary>Null when the pages have no room, and the node is drawn as usual.</summary>
    /// <param name="old">
    /// The snapshot that the node had, which this one replaces: its room is used again if the new snapshot fits in it,
    /// and let go if not.
    /// </param>
    Snapshot? Take(Node node, in DrawState state, int signed, Snapshot? old)
    {
        var full = state.Matrix * view;
        var (least, most) = node.DrawnBounds(full);
        // Only as large as what it draws, so that the pages hold more: a plate fills its own rectangle and no more, and
        // needs none of the margin that is left round a node for what may stand out of it.
        var (reachedFrom, reachedTo) = Reached(node, state);
        (least, most) = (Vector2.Max(least, reachedFrom), Vector2.Min(most, reachedTo));
        if (least.X >= most.X || least.Y >= most.Y)
        {
            old?.GiveUp();
            return null;
        }
        if (node.SnapshotInPlace)
            (least, most) = (Vector2.Max(least, Vector2.Zero), Vector2.Min(most, new Vector2(frameWidth, frameHeight)));
        var origin = new Vector2(MathF.Floor(least.X), MathF.Floor(least.Y));
        // A clear pixel all round keeps the neighbours' edges out of the smoothing.
        int width = (int)MathF.Ceiling(most.X - origin.X) + 2, height = (int)MathF.Ceiling(most.Y - origin.Y) + 2;
        var inPlace = SKRectI.Create((int)origin.X - 1, (int)origin.Y - 1, width, height);
        bool fitsOld = old is { Page.IsDisposed: false } && (node.SnapshotInPlace
            ? old.Page.ScreenSize == (frameWidth, frameHeight) && old.Room == inPlace
            : old.Page.ScreenSize == null && old.Room.Width >= width && old.Room.Height >= height);
        if (!fitsOld)
            old?.Release();
        var found = fitsOld ? (old!.Page, old.Room)
            : width <= 2 || height <= 2 ? null
            : node.SnapshotInPlace ? SnapshotPages.ReserveInPlace(inPlace, frameWidth, frameHeight)
            : SnapshotPages.Reserve(width, height);
        if (found is not var (page, room))
        {
            old?.GiveUp();
            return null;
        }
        var place = SKRectI.Create(room.Left + 1, room.Top + 1, width - 2, height - 2);
        var target = page.Draw();
        target.Save();
        target.ResetMatrix();
        target.ClipRect(room);
        if (fitsOld)
            target.Clear(SKColors.Transparent);
        target.ClipRect(place);
        var (screen, screenView) = (canvas, view);
        // In place, the draws land on the page exactly as they would on the screen.
        var shift = new Vector2(place.Left - origin.X, place.Top - origin.Y);
        (canvas, view, pass) = (target, shift == Vector2.Zero ? view : view * Matrix3x2.CreateTranslation(shift), Pass.Drawing);
        spaceKnown = false;
        long standIns = RasterCache.StandIns;
        onScreen = false;
        node.RenderAlone(this, state);
        onScreen = true;
        (canvas, view, pass) = (screen, screenView, Pass.Preparing);
        spaceKnown = false;
        target.Restore();
        SnapshotsTaken++;
        FrameCosts.TookPicture();
        Tally?.TookPicture();
        SnapshotPages.Hold(node);
        var shot = Snapshot.Of(page, room, place, origin, full.Translation, signed, RasterCache.StandIns == standIns, reused: old);
        (shot.CheckedIn, shot.LastSeenAt, shot.LastSeenIn) = (passes, full.Translation, frames);
        return shot;
    }

    void DrawSnapshot(Snapshot shot, in DrawState state)
    {
        EndRun();
        var moved = (state.Matrix * view).Translation - shot.TakenAt;
        canvas.ResetMatrix();
        spaceKnown = false;
        UseImageLook(SKColors.White, SKBlendMode.SrcOver, IntPtr.Zero);
        var source = shot.Source;
        var target = SKRect.Create(shot.Origin.X + moved.X, shot.Origin.Y + moved.Y, source.Width, source.Height);
        Count(target);
        shot.Page.DrawPart(canvas, source, target, Smooth, imagePaint);
    }

    static bool IsWholePixels(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) < 0.01f && MathF.Abs(offset.Y - MathF.Round(offset.Y)) < 0.01f;

    void DrawPass(Stage stage)
    {
        State = new DrawState(Matrix3x2.Identity, Color.White, 0);
        canvas.Clear(SKColors.Black);
        PushClip(Rect.Around(Vec2.Zero, Canvas.ScreenSize));
        stage.Draw(this);
        PopClip();
    }

    /// <summary>The canvas that keeps no pixels, clipped as the screen's is in the drawing pass.</summary>
    SKCanvas Unseen()
    {
        if (unseen == null || unseenSize != (frameWidth, frameHeight))
        {
            unseen?.Dispose();
            (unseen, unseenSize) = (new SKNoDrawCanvas(frameWidth, frameHeight), (frameWidth, frameHeight));
        }
        unseen.RestoreToCount(1);
        unseen.ResetMatrix();
        unseen.Save();
        var state = State;
        State = new DrawState(Matrix3x2.Identity, Color.White, 0);
        canvas = unseen;
        spaceKnown = false;
        UseSpace(Matrix3x2.Identity);
        canvas.ClipRect(Flipped(Rect.Around(Vec2.Zero, Canvas.ScreenSize)));
        State = state;
        return unseen;
    }

    /// <param name="drawn">In the space that the canvas has now.</param>
    /// <param name="joined">Drawn in the same call as the draw before, which it adds only pixels to.</param>
    void Count(SKRect drawn, bool joined = false)
    {
        if (Tally != null && onScreen && screenCanvas == null && pass == Pass.Drawing)
            Tally.Add(Drawer, canvas.TotalMatrix.MapRect(drawn), canvas.DeviceClipBounds, joined);
    }

    static SKRect Flipped(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    static SKRect Place(SKRect part, SKRect whole, Vec2 stretch) =>
        SKRect.Create(whole.Left + part.Left * stretch.X, whole.Top + part.Top * stretch.Y, part.Width * stretch.X, part.Height * stretch.Y);

    /// <summary>Sets the current node's space with y turned down, as Skia wants it. Returns its pixels per unit.</summary>
    float UseSpace(Matrix3x2 placement)
    {
        var m = placement * State.Matrix * view;
        SetSpace(m);
        return PixelsPerUnit(m);
    }

    static float PixelsPerUnit(Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Moves the current space's origin to the whole pixel nearest it.</summary>
    void MoveToWholePixel()
    {
        var m = shownSpace;
        (m.M31, m.M32) = (MathF.Round(m.M31), MathF.Round(m.M32));
        SetSpace(m);
    }

    void SetSpace(Matrix3x2 m)
    {
        if (spaceKnown && m == shownSpace)
            return;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        (shownSpace, spaceKnown) = (m, true);
    }

    /// <summary>Asks for the glyphs of a text as <see cref="Draw(TextBlock, Vec2, Color, Color, float, bool, ref TextPlace)"/> draws it.</summary>
    void ForeseeGlyphs(TextBlock text, Color color, Color outline, float outlineWidth)
    {
        var space = canvas.TotalMatrix;
        foreach (var run in text.Runs)
        {
            if (outlineWidth > 0)
                GlyphsAhead.Want(run.Blob, run.Size, space, outlineWidth * 2, (outline * State.Tint).ToSkia());
            GlyphsAhead.Want(run.Blob, run.Size, space, 0, ((run.Color ?? color) * State.Tint).ToSkia());
        }
    }

    void DrawRun(TextRun run, Color color)
    {
        if ((color * State.Tint).ToSkia() is var skia && skia != textColor)
            textPaint.Color = textColor = skia;
        TextBlobs.Draw(canvas, run.Blob, textPaint);
    }

    void DrawSliced(Raster raster, SKRect target, float border, float cornerScale)
    {
        var image = raster.Image!;
        int edge = Math.Min((int)MathF.Ceiling(border * raster.Zoom), (Math.Min(image.Width, image.Height) - 1) / 2);
        float pixelSize = cornerScale / raster.Zoom;
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(pixelSize);
        spaceKnown = false;
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(target.Width / pixelSize, target.Height / pixelSize), SKFilterMode.Linear, imagePaint);
    }

    void PrepareImagePaint(Color color, bool additive)
    {
        var multiply = (color.WithAlpha(1) * Color.Gray(1 - State.Flash)).ToSkia();
        UseImageLook(Color.White.WithAlpha(color.A).ToSkia(), additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            multiply == SKColors.White ? IntPtr.Zero : Filter(multiply, Color.Gray(State.Flash).ToSkia()));
    }

    void UseImageLook(SKColor color, SKBlendMode blend, IntPtr filter)
    {
        if (runLength > 0 && (!imageLookKnown || (color, blend, filter) != imageLook))
            EndRun();
        if (!imageLookKnown || color != imageLook.Color)
            imagePaint.Color = color;
        if (!imageLookKnown || blend != imageLook.Blend)
            imagePaint.BlendMode = blend;
        if (!imageLookKnown || filter != imageLook.Filter)
            Lighting.Use(imagePaint, filter);
        (imageLook, imageLookKnown) = ((color, blend, filter), true);
    }

    void UseTextStyle(SKPaintStyle style)
    {
        if (style != textStyle)
            textPaint.Style = textStyle = style;
    }

    /// <summary>A new canvas has a space of its own; the paints keep what they were given.</summary>
    void ForgetState() => spaceKnown = false;

    IntPtr Filter(SKColor multiply, SKColor add)
    {
        var key = ((uint)multiply, (uint)add);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MostFilters)
        {
            ClearFilters();
            imageLookKnown = false;
        }
        return filters[key] = Lighting.Filter(multiply, add);
    }

    void ClearFilters()
    {
        foreach (var filter in filters.Values)
            Lighting.Release(filter);
        filters.Clear();
    }
}
