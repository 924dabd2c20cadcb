using System.Numerics;

namespace Velmiora.Engine;

public partial class Node
{
    /// <summary>How far a culled child may draw outside its own rectangle, as a selection frame or an outline does.</summary>
    const float CullMargin = 16;

    /// <summary>On the canvas, the clip of the node being drawn; null where nothing clips.</summary>
    static Rect? drawnClip;

    /// <summary>How many of the nodes on show are drawn from snapshots.</summary>
    static int drawnFromSnapshots;

    /// <summary>Which of the parts below a node drawn from a snapshot are drawn now: all, those in it, or those over it.</summary>
    static Parts drawnParts;

    enum Parts { All, InSnapshot, OverSnapshot }

    bool drawsFromSnapshot;
    bool drawnOverSnapshot;

    /// <summary>
    /// How many nodes in this one's subtree, itself among them, are drawn from snapshots, and how many are drawn over one:
    /// the passes that look only for those pass over the subtrees that hold none, as a plate's face, or the home screen
    /// behind a page, which are gone through as often as there are plates on show.
    /// </summary>
    int snapshotsBelow, oversBelow;
    bool hasLeftParent;

    /// <summary>The last frame that drew this node, and the first of the frames that have drawn it without a break since.</summary>
    long drawnInFrame = long.MinValue / 2, drawnSinceFrame = long.MinValue / 2;

    long firstDrawnInFrame = long.MaxValue;

    /// <summary>Multiplies the colours of this node and everything below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>How far the pictures in and below this node are washed out to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Children are drawn by rising <see cref="Order"/> instead of in the order they were added.</summary>
    public bool SortsChildren { get; set; }

    public int Order { get; set; }

    /// <summary>
    /// Children that lie wholly outside the clip are passed over when drawing, which spares a long list the plates that are
    /// scrolled away, and those that lie away from the pointer are passed over when it is looked for. Only for children of
    /// a size that draw nothing, and hold nothing to be hit, beyond their own rectangle.
    /// </summary>
    public bool CullsChildren { get; set; }

    /// <summary>
    /// Draws this node and everything below it as one picture of them, taken when first drawn and kept while nothing in
    /// it changes: while it glides, or scrolls, it costs one draw instead of one for each picture and label. Each frame
    /// the draws below it are summed up and compared, so a change shows at once, but costs a new picture. Only for nodes
    /// that draw nothing beyond their rectangle and the cull margin, over what lies below in the usual way.
    /// </summary>
    public bool DrawsFromSnapshot
    {
        get => drawsFromSnapshot;
        set
        {
            if (value == drawsFromSnapshot)
                return;
            drawsFromSnapshot = value;
            CountBelow(value ? 1 : -1, 0);
            if (ActiveInTree)
                CountSnapshot(value);
        }
    }

    /// <summary>
    /// Under a node drawn from a snapshot, this node and everything below it are left out of the snapshot and drawn over it
    /// each frame, in their usual state: for what changes often on a plate that otherwise holds still, as its shade or a
    /// figure, so that the change takes no new snapshot. Only for what nothing else in the snapshot lies over, since the
    /// snapshot lies under it as a whole.
    /// </summary>
    public bool DrawnOverSnapshot
    {
        get => drawnOverSnapshot;
        set
        {
            if (value == drawnOverSnapshot)
                return;
            drawnOverSnapshot = value;
            CountBelow(0, value ? 1 : -1);
        }
    }

    /// <summary>
    /// This node's snapshot is taken where it lies on the screen, on a page of the screen's size and kind, and drawn back
    /// pixel for pixel. A node whose first draw is opaque over all of it, as a band under the field is, then shows exactly
    /// the pixels that drawing it as usual would: for a part of the screen that holds still and never moves.
    /// </summary>
    public bool SnapshotInPlace { get; set; }

    internal static bool AnyDrawnFromSnapshots => drawnFromSnapshots > 0;

    /// <summary>While a node's picture is taken, or its draws summed up to see whether that picture still holds.</summary>
    private protected static bool IsInSnapshot => drawnParts == Parts.InSnapshot;

    internal Snapshot? Snapshot { get; set; }

    /// <summary>In a frame before this one, and in every frame since; false in the first frame that draws it, in every pass.</summary>
    internal bool WasDrawnBefore => drawnInFrame >= Painter.Frame - 1 && drawnSinceFrame < Painter.Frame;

    /// <summary>In any frame before this one, as a plate scrolled away and back has been.</summary>
    internal bool WasEverDrawnBefore => firstDrawnInFrame < Painter.Frame;

    /// <summary>
    /// True when the first thing that this node draws is an opaque box over the whole screen, and nothing it inherits can
    /// let what lies below show through: every pixel that a canvas drawn before it drew is painted over by the box.
    /// </summary>
    internal bool HidesTheScreen(Matrix3x2 parentMatrix)
    {
        if (!active || Clips || SortsChildren || drawsFromSnapshot || Tint.A < 1 || children.Count == 0)
            return false;
        if (children[0] is not { active: true, Clips: false, drawsFromSnapshot: false } box || box.GetType() != typeof(Box)
            || box.Tint.A < 1 || ((Box)box).Color.A < 1)
        {
            return false;
        }
        // Turned, a rectangle that is larger than the screen still leaves its corners.
        var matrix = box.LocalMatrix * LocalMatrix * parentMatrix;
        if (matrix.M12 != 0 || matrix.M21 != 0)
            return false;
        var covered = Bounds(box.LocalRect, matrix);
        var screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize);
        return covered.Left <= screen.Left && covered.Bottom <= screen.Bottom && covered.Right >= screen.Right && covered.Top >= screen.Top;
    }

    /// <summary>Draws this node alone, in its own space.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Lets a control show hover and press without touching the properties that its screen animates.</summary>
    private protected virtual void Adjust(ref DrawState state) { }

    internal void Render(Painter painter, in DrawState inherited)
    {
        var state = new DrawState(LocalMatrix * inherited.Matrix, Tint * inherited.Tint, Math.Max(Flash, inherited.Flash));
        Adjust(ref state);
        if (state.Matrix.GetDeterminant() == 0)
            return;
        if (state.Tint.A <= 0)
        {
            // What fades in later is looked ahead at as though it showed, faintly: nothing is drawn while foreseeing.
            if (!painter.IsForeseeing)
                return;
            state = state with { Tint = state.Tint with { A = Foreseen } };
        }
        if (drawnParts == Parts.InSnapshot && DrawnOverSnapshot)
            return;
        if (drawnParts == Parts.OverSnapshot && DrawnOverSnapshot)
        {
            drawnParts = Parts.All;
            RenderWhole(painter, state);
            drawnParts = Parts.OverSnapshot;
        }
        else if (drawnParts == Parts.All && drawsFromSnapshot && painter.FromSnapshot(this, state))
        {
            if (!painter.IsPreparing)
                RenderOver(painter, state);
        }
        else
        {
            RenderWhole(painter, state);
        }
        // Looking ahead is not drawing: a node is first drawn in its first frame, which takes no snapshot of it yet.
        if (painter.IsForeseeing)
            return;
        if (drawnInFrame < Painter.Frame - 1)
            drawnSinceFrame = Painter.Frame;
        drawnInFrame = Painter.Frame;
        firstDrawnInFrame = Math.Min(firstDrawnInFrame, Painter.Frame);
    }

    internal static void BeginDrawing() => drawnClip = null;

    /// <summary>A faint tint, enough to ask for pictures as they will be drawn, and not opaque, so no swatch is asked for.</summary>
    const float Foreseen = 1f / 1024;

    /// <summary>Asks for the pictures of a node that is hidden now, wherever it waits to come in from, as its scene will show them.</summary>
    static void ForeseeShownLater(Painter painter, Node node, in DrawState state)
    {
        var outerClip = drawnClip;
        drawnClip = null;
        painter.ForeseesOutOfSight = true;
        node.Render(painter, state);
        painter.ForeseesOutOfSight = false;
        drawnClip = outerClip;
    }

    /// <summary>Draws this node and all below it as though nothing outside clipped them, as into a snapshot.</summary>
    internal void RenderAlone(Painter painter, in DrawState state)
    {
        var outerClip = drawnClip;
        drawnClip = null;
        drawnParts = Parts.InSnapshot;
        RenderWhole(painter, state);
        drawnParts = Parts.All;
        drawnClip = outerClip;
    }

    /// <summary>Draws the parts below this node that are drawn over its snapshot, just after the snapshot.</summary>
    void RenderOver(Painter painter, in DrawState state)
    {
        drawnParts = Parts.OverSnapshot;
        RenderWhole(painter, state);
        drawnParts = Parts.All;
    }

    /// <summary>Where this node may draw, in pixels of a space that its full matrix leads to: the least corner and the most.</summary>
    internal (Vector2 Least, Vector2 Most) DrawnBounds(Matrix3x2 matrix)
    {
        var bounds = Bounds(Grown(LocalRect), matrix);
        return (new(bounds.Left, bounds.Bottom), new(bounds.Right, bounds.Top));
    }

    /// <summary>When the node comes on show drawn from snapshots, or goes.</summary>
    void CountSnapshot(bool isShown)
    {
        drawnFromSnapshots += isShown ? 1 : -1;
        if (isShown)
            return;
        var shot = Snapshot;
        Snapshot = null;
        shot?.GiveUp();
        SnapshotPages.LetGo(this);
    }

    void RenderWhole(Painter painter, in DrawState state)
    {
        (painter.State, painter.Drawer) = (state, this);
        if (!painter.IsPreparing && drawnParts != Parts.OverSnapshot)
            Draw(painter);
        if (SortsChildren)
            SortChildren();
        var outerClip = drawnClip;
        if (Clips)
        {
            painter.PushClip(LocalRect);
            drawnClip = Bounds(LocalRect, state.Matrix) is var own && outerClip is { } outer ? Within(own, outer) : own;
        }
        foreach (var child in children)
        {
            // What the pass looks for is not there: it would go through the whole subtree and draw nothing.
            if (painter.IsPreparing ? child.snapshotsBelow == 0 : drawnParts == Parts.OverSnapshot && child.oversBelow == 0)
                continue;
            if (child.active && !child.isCanvas && !(CullsChildren && child.IsOutside(drawnClip, state.Matrix)))
                child.Render(painter, state);
            else if (child.ShownLater && painter.IsForeseeing && !child.isCanvas)
                ForeseeShownLater(painter, child, state);
        }
        if (Clips)
        {
            painter.PopClip();
            drawnClip = outerClip;
        }
    }

    /// <summary>Adds to the counts of this node and of every node above it.</summary>
    void CountBelow(int snapshots, int overs)
    {
        // A node destroyed has left its parent's children, and no longer counts for it.
        for (var node = this; node != null; node = node.hasLeftParent ? null : node.Parent)
        {
            node.snapshotsBelow += snapshots;
            node.oversBelow += overs;
        }
    }

    /// <summary>When a child comes under this node, or leaves it, with all that it counts.</summary>
    void CountChild(Node child, int sign) => CountBelow(sign * child.snapshotsBelow, sign * child.oversBelow);

    static Rect Bounds(Rect area, Matrix3x2 matrix)
    {
        var a = Vector2.Transform(new(area.Left, area.Bottom), matrix);
        var b = Vector2.Transform(new(area.Right, area.Top), matrix);
        var c = Vector2.Transform(new(area.Left, area.Top), matrix);
        var d = Vector2.Transform(new(area.Right, area.Bottom), matrix);
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new(least.X, least.Y, most.X, most.Y);
    }

    static Rect Within(Rect a, Rect b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Bottom, b.Bottom), Math.Min(a.Right, b.Right), Math.Min(a.Top, b.Top));

    bool IsOutside(Rect? clip, Matrix3x2 parentMatrix)
    {
        if (clip is not { } area || Size.X <= 0 || Size.Y <= 0)
            return false;
        return !Bounds(Grown(LocalRect), LocalMatrix * parentMatrix).Overlaps(area);
    }

    static Rect Grown(Rect own) => new(own.Left - CullMargin, own.Bottom - CullMargin, own.Right + CullMargin, own.Top + CullMargin);

    /// <summary>An insertion sort: stable, free of garbage, and quick on a list that was sorted a frame ago.</summary>
    void SortChildren()
    {
        for (int i = 1; i < children.Count; i++)
        {
            for (int j = i; j > 0 && children[j - 1].Order > children[j].Order; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
    }
}

/// <summary>What a node inherits when it is drawn. The matrix leads from its space to the canvas.</summary>
internal record struct DrawState(Matrix3x2 Matrix, Color Tint, float Flash);
