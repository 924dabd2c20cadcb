using System.Diagnostics;

namespace Velmiora.Engine;

/// <summary>The running world: a root scene, the scenes loaded over it, and the step that moves them all.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>
    /// Past this, a first frame had better wait than the player. In time, not frames: a frame that draws little while
    /// it waits takes a few milliseconds where the monitor does not hold it back.
    /// </summary>
    static readonly TimeSpan MostHeldBack = TimeSpan.FromSeconds(0.25);

    readonly Func<string, Node> makeScene;
    readonly Scene root;
    readonly List<Scene> scenes = [];
    readonly List<Canvas> canvases = [];
    readonly List<Node> foreseenLater = [];
    int canvasCount;
    int framesHeldBack;
    long heldBackSince;
    bool sceneAsked;
    bool sceneShown;

    /// <param name="makeScene">Makes the content of the scene with a given name.</param>
    public Stage(IPlatform platform, Func<string, Node> makeScene)
    {
        this.makeScene = makeScene;
        Platform = platform;
        Input = new Input(this);
        root = new Scene(this, "root", 0);
        Current = this;
    }

    /// <summary>Raised with true on going to the background and with false on returning.</summary>
    public event Action<bool>? BackgroundChanged;

    public static Stage Current { get; private set; } = null!;

    public IPlatform Platform { get; }

    public Input Input { get; }

    public Mixer Mixer { get; } = new();

    public long Frame { get; private set; }

    /// <summary>The frame in which a scene was last closed, and what it held let go.</summary>
    public long LastSceneClosed { get; private set; }

    /// <summary>
    /// The frame in which a scene last left as another came on in its place (<see cref="Replace"/>): to the player, a new
    /// screen. An overlay that closes on its own, as a tutorial's over a battle, leaves the screen under it the one shown,
    /// whatever else is loaded in the same frame.
    /// </summary>
    public long LastScreenChanged { get; private set; }

    /// <summary>Asks for the canvas turned a quarter counter-clockwise, for content that is laid out sideways.</summary>
    public bool Sideways { get; set; }

    /// <summary>
    /// Whether this frame is drawn turned. A scene that asks for it as it is built is first drawn in the next frame, and
    /// the scene that it replaces is shown until then the way it was.
    /// </summary>
    public bool ShownSideways { get; private set; }

    /// <summary>
    /// A scene that is built waits to be shown while its pictures are still being made on other threads, and the screen
    /// that it replaces is shown meanwhile, so that its first frame need not wait for them.
    /// </summary>
    public bool HoldsSceneBack => framesHeldBack > 0;

    /// <summary>The top nodes of the root scene and of every scene that is built and not on its way out.</summary>
    public IEnumerable<Node> Roots => scenes.Where(scene => scene is { IsBuilt: true, IsLeaving: false }).Prepend(root);

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Wakes the objects that live for the whole run.</summary>
    public void Open(Node rootContent) => root.Build(rootContent);

    /// <summary>The scene counts as present at once, and is built in the next frame.</summary>
    public void Load(string name)
    {
        scenes.Add(new Scene(this, name, Frame));
        sceneAsked = true;
    }

    public void Unload(string name) => FindScene(name)?.IsLeaving = true;

    /// <summary>
    /// Unloads a scene as another is loaded in its place: to the player, a new screen. A scene that is merely unloaded
    /// uncovers those under it, whatever is loaded in the same frame.
    /// </summary>
    public void Replace(string leaving, string coming)
    {
        if (FindScene(leaving) is { } scene)
            (scene.IsLeaving, scene.IsReplaced) = (true, true);
        Load(coming);
    }

    public bool HasScene(string name) => FindScene(name) != null;

    /// <summary>
    /// A scene is on its way, and none has been on screen yet: the window showed nothing that a press could have been meant
    /// for, as in a launch, while the first screen is built and held back for its pictures.
    /// </summary>
    internal bool AwaitsFirstScene()
    {
        if (!sceneShown)
            sceneShown = scenes.Exists(scene => scene.IsBuilt && scene.IsShownIn(Frame - 1));
        return !sceneShown && scenes.Count > 0;
    }

    /// <summary>Looks a name path up in every scene, the newest first.</summary>
    public Node? Find(string path) => Roots.Reverse().Select(top => top.Find(path)).FirstOrDefault(found => found != null);

    public void ReportBackground(bool inBackground) => BackgroundChanged?.Invoke(inBackground);

    /// <summary>Advances everything by one <see cref="Time.Delta"/>.</summary>
    public void Step()
    {
        Frame++;
        Input.Dispatch();
        root.UpdateAll();
        long building = Stopwatch.GetTimestamp();
        SwapScenes();
        for (int i = 0; i < scenes.Count; i++)
            scenes[i].StartNewcomers();
        FrameCosts.AddBuilding(building);
        for (int i = 0; i < scenes.Count; i++)
        {
            if (!scenes[i].IsHeldBack)
                scenes[i].UpdateAll();
        }
        Tweens.Advance();
        if (!scenes.Exists(static scene => scene.IsHidden))
            ShownSideways = Sideways;
        if (sceneAsked)
            CollectYoung();
    }

    /// <summary>
    /// A scene that is built brings megabytes of new objects at once. Collected in the frame that asks for it, which still
    /// shows the screen before, the youngest objects leave it room, and the frames that build the scene and first show it
    /// stop for no collection that could have come before them. Only the youngest: the runtime makes a collection of the
    /// next generation a full one, which moves the whole heap, whenever the oldest has had its share, as it has at most
    /// changes of screen while the title's threads read ahead, and that held this frame, a tap's or a fade's at full cover,
    /// 10 to 47 ms on a busy machine. A full collection that is due comes as it would have without this one, and the
    /// runtime makes even this one a full collection that compacts the heap once the oldest generation holds too much free
    /// room (<c>ConserveMemory</c> in Directory.Build.props), as the screens left behind have it at one change of screen in
    /// nearly every walk of the first visits.
    /// </summary>
    void CollectYoung()
    {
        sceneAsked = false;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    public void Draw(Painter painter)
    {
        SortCanvases();
        Node.BeginDrawing();
        // What an opaque backdrop in front paints over is still gone through, asking for its pictures as it always has,
        // but its pixels are not drawn: a page over the home screen spares the drawing of the whole screen below it.
        int firstSeen = FirstSeenCanvas();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas is { ActiveInTree: true, Scene.IsHidden: false })
            {
                painter.DrawsUnseen = i < firstSeen;
                canvas.Render(painter, new DrawState(canvas.Parent!.CanvasMatrix, Color.White, 0));
            }
        }
        painter.DrawsUnseen = false;
    }

    /// <summary>The last canvas on show that hides the whole screen behind it, or 0.</summary>
    int FirstSeenCanvas()
    {
        for (int i = canvases.Count - 1; i > 0; i--)
        {
            if (canvases[i] is { ActiveInTree: true, Scene.IsHidden: false } canvas && canvas.HidesTheScreen(canvas.Parent!.CanvasMatrix))
                return i;
        }
        return 0;
    }

    /// <summary>
    /// Asks for the pictures of a node that is hidden now and shows later in a scene on show, as a press's spark does, to
    /// be made on other threads in a frame that foresees no scene to come. The frames meanwhile go on without waiting, and
    /// the frame that first shows it waits only for what is not made by then.
    /// </summary>
    public void ForeseeLater(Node node) => foreseenLater.Add(node);

    internal bool HasForeseenLater => foreseenLater.Count > 0;

    /// <summary>Goes through the nodes asked for by <see cref="ForeseeLater"/>, once, wherever they wait.</summary>
    internal void DrawForeseenLater(Painter painter)
    {
        Node.BeginDrawing();
        foreach (var node in foreseenLater)
        {
            if (node is { IsDestroyed: false, Parent: { } parent })
                node.Render(painter, new DrawState(parent.CanvasMatrix, Color.White, 0));
        }
        foreseenLater.Clear();
    }

    /// <summary>A scene is asked for and not shown yet, or one that leaves is still shown.</summary>
    public bool IsChangingScenes => scenes.Exists(static scene => !scene.IsBuilt || scene.IsHidden || scene.IsLeaving);

    /// <summary>A scene was built in this frame, and is first drawn in the next.</summary>
    public bool HasSceneToCome => scenes.Exists(static scene => scene is { IsBuilt: true, IsHidden: true, IsLeaving: false });

    /// <summary>True while a scene to come has not yet been gone through by <see cref="DrawScenesToCome"/>.</summary>
    internal bool HasSceneToComeUnforeseen =>
        scenes.Exists(static scene => scene is { IsBuilt: true, IsHidden: true, IsLeaving: false, IsForeseen: false });

    /// <summary>Goes through the scenes built in this frame as <see cref="Draw"/> will in the next.</summary>
    internal void DrawScenesToCome(Painter painter)
    {
        foreach (var scene in scenes)
            scene.IsForeseen |= scene is { IsBuilt: true, IsHidden: true, IsLeaving: false };
        SortCanvases();
        Node.BeginDrawing();
        foreach (var canvas in canvases)
        {
            if (canvas is { ActiveInTree: true, Scene: { IsHidden: true, IsLeaving: false } })
                canvas.Render(painter, new DrawState(canvas.Parent!.CanvasMatrix, Color.White, 0));
        }
    }

    /// <summary>The node that a press at this point would go to.</summary>
    public Node? HitTest(Vec2 point) => HitTest(point, Frame);

    /// <param name="shown">The frame whose drawing the point is on.</param>
    internal Node? HitTest(Vec2 point, long shown)
    {
        // What reaches into the bars beside the canvas is not drawn there, and no backdrop covers it.
        if (!Rect.Around(Vec2.Zero, Canvas.ScreenSize).Contains(point))
            return null;
        SortCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not { ActiveInTree: true } canvas || !canvas.Scene!.IsShownIn(shown))
                continue;
            if (canvas.HitTest(canvas.Parent!.FromCanvas(point)) is { } hit)
                return hit.Scene is { IsLeaving: false } ? hit : null;
        }
        return null;
    }

    public void Dispose()
    {
        for (int i = scenes.Count - 1; i >= 0; i--)
            scenes[i].Destroy();
        root.Destroy();
    }

    internal void Register(Canvas canvas)
    {
        canvas.Serial = canvasCount++;
        canvases.Add(canvas);
    }

    /// <param name="shown">The frame on whose drawing the key was pressed.</param>
    /// <summary>True when a behaviour took it.</summary>
    internal bool OfferBack(long shown)
    {
        var frontToBack = Roots.Where(top => top.Scene!.IsShownIn(shown)).SelectMany(top => top.Subtree()).OfType<Behaviour>()
            .Where(behaviour => behaviour.ActiveInTree)
            .OrderBy(behaviour => behaviour.HomeCanvas?.Depth ?? (-1, 0))
            .Reverse();
        foreach (var behaviour in frontToBack)
        {
            if (behaviour.RunBack())
                return true;
        }
        return false;
    }

    Scene? FindScene(string name)
    {
        foreach (var scene in scenes)
        {
            if (!scene.IsLeaving && scene.Name == name)
                return scene;
        }
        return null;
    }

    /// <summary>
    /// A new scene is built in one frame and first drawn in the next, and the scenes that are leaving are shown until then,
    /// so that the screen is never empty between two scenes and no frame both builds a scene and draws it.
    /// </summary>
    void SwapScenes()
    {
        HoldBack();
        bool waiting = false, building = false;
        foreach (var scene in scenes)
        {
            waiting |= !scene.IsBuilt && scene.RequestFrame == Frame;
            building |= scene is { IsBuilt: false, IsLeaving: false };
        }
        for (int i = scenes.Count - 1; i >= 0; i--)
        {
            // A scene whose successor still waits for its frame stays; one that a scene built now replaces is shown
            // once more, and no longer, whatever its successor asks for in the meantime.
            if (!scenes[i].IsLeaving || (scenes[i].LeavesIn == null && waiting))
                continue;
            if (scenes[i].LeavesIn == null)
                scenes[i].LeavesIn = building && scenes[i].IsBuilt ? Frame + 1 : Frame;
            if (scenes[i].LeavesIn > Frame)
                continue;
            if (scenes[i].IsReplaced)
                LastScreenChanged = Frame;
            scenes[i].Destroy();
            scenes.RemoveAt(i);
            LastSceneClosed = Frame;
        }
        for (int i = 0; i < scenes.Count && !waiting; i++)
        {
            // Not one that a scene being built asks for: that waits for the next frame, as any other.
            if (scenes[i] is { IsBuilt: false, IsLeaving: false } scene && scene.RequestFrame < Frame)
            {
                scene.Build(makeScene(scene.Name));
                scene.FirstShown = Frame + 1;
            }
        }
    }

    /// <summary>Puts off the first frame of a scene due now, and the last of those that it replaces, while its pictures and glyphs are made.</summary>
    void HoldBack()
    {
        bool due = false;
        foreach (var scene in scenes)
            due |= scene is { IsBuilt: true, IsLeaving: false } && scene.FirstShown == Frame;
        if (!due || !Painter.IsMakingAhead || (framesHeldBack > 0 && Stopwatch.GetElapsedTime(heldBackSince) > MostHeldBack))
        {
            framesHeldBack = 0;
            return;
        }
        if (framesHeldBack++ == 0)
            heldBackSince = Stopwatch.GetTimestamp();
        foreach (var scene in scenes)
        {
            if (scene is { IsBuilt: true, IsLeaving: false } && scene.FirstShown == Frame)
                scene.FirstShown++;
            if (scene.LeavesIn == Frame)
                scene.LeavesIn++;
        }
    }

    void SortCanvases()
    {
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        canvases.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }
}
