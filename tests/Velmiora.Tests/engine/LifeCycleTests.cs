/*
 * Steps a stage frame by frame to pin down when behaviours wake, start, update and are destroyed,
 * and when scenes, input and a turn of the screen take effect. Scenes are registered in Scenes as
 * factories and loaded by name. The recorders append "name.event" to the shared Events list, which
 * a test takes as one string joined by spaces once Step has run. Taking the events empties the
 * list, so a test that compares the whole string first takes those of its setup.
 */
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class LifeCycleTests : StageFixture
{
    [Fact]
    public void ASceneIsPresentAtOnceAndBuiltNextFrameAfterTheRootHasUpdated()
    {
        Screen.Add(Probe("root"));
        Step();
        Scenes["s"] = () => Probe("a").Holding(Probe("b"));
        TakeEvents();

        Stage.Load("s");
        Assert.True(Stage.HasScene("s"));
        Assert.Equal("", TakeEvents());
        Step();
        // The root is already running and updates before the scene is built. The new nodes then go
        // through each phase together, parent first, so b wakes before a starts.
        Assert.Equal("root.update a.awake b.awake a.start b.start a.update b.update", TakeEvents());
    }

    [Fact]
    public void AWindowThatHidesItselfStillStartsButGetsNoUpdate()
    {
        // Hidden from inside its own Awake, before Start is due; the second frame shows that no
        // update follows later either.
        var window = Screen.Add(new Recorder("w", Events) { OnAwake = self => self.Active = false });
        Step(2);
        Assert.Equal("w.awake w.start", TakeEvents());

        window.Active = true;
        Step();
        Assert.Equal("w.update", TakeEvents());
    }

    [Fact]
    public void ASceneCanBeUnloadedAndLoadedAgainInOneFrame()
    {
        int made = 0;
        // Numbered by build, so that the events tell the scene that left, s1, from its successor,
        // s2.
        Scenes["s"] = () => Probe($"s{++made}");
        Stage.Load("s");
        Step();
        TakeEvents();

        Stage.Unload("s");
        Assert.False(Stage.HasScene("s"));
        Stage.Load("s");
        Step();
        Assert.Equal("s2.awake s2.start s2.update", TakeEvents());
        // The scene that left is shown until its successor is drawn.
        Step();
        Assert.Equal("s1.destroy s2.update", TakeEvents());
    }

    [Fact]
    public void AScreenThatASceneTurnsAsItIsBuiltTurnsWhenItIsFirstDrawn()
    {
        // Set during Awake, so the first step, which builds the scene, must leave the shown screen
        // as it was; the second turns it.
        Scenes["sideways"] = () => new Recorder("s", Events) { OnAwake = _ => Stage.Sideways = true };
        Stage.Load("sideways");
        Step();
        Assert.False(Stage.ShownSideways);
        Step();
        Assert.True(Stage.ShownSideways);

        // Outside a change of scene, at once.
        Stage.Sideways = false;
        Step();
        Assert.False(Stage.ShownSideways);
    }

    [Fact]
    public void MovingANodeKeepsItsPlaceOnTheScreen()
    {
        var child = new Node("child").At(10, 20);
        Screen.Add(new Node { child }.At(100, 0).Scaled(2).Rotated(90));
        var other = Screen.Add(new Node("other").Sized(200, 200).Pivoted(0, 1).At(-300, 50));

        child.MoveInto(other);

        // The child's (10, 20) is scaled to (20, 40), turned by 90 degrees to (-40, 20) and moved
        // by 100 to (60, 20). The new parent's pivot and position must not alter that; the
        // tolerance is for rounding.
        Assert.InRange((child.CanvasPosition - (60, 20)).Length, 0, 0.01f);
        Assert.Same(child, Stage.Find("screen/other/child"));
    }

    [Fact]
    public void TheBackKeyGoesToTheFrontMostTakerOnly()
    {
        Scenes["under"] = () => Taker("scene", Layer.Scene).Holding(Probe("passer"));
        Scenes["over"] = () => Taker("subScene", Layer.SubScene);
        var dialog = Screen.Add(Taker("dialog", Layer.Dialog));
        // Loaded in the opposite order to their layers, so that the layer, not the time of
        // loading, decides who is asked first.
        Stage.Load("over");
        Stage.Load("under");
        Step();

        Assert.Equal("dialog.back", PressBack());
        dialog.Active = false;
        Assert.Equal("subScene.back", PressBack());
        Stage.Unload("over");
        Assert.Equal("scene.back", PressBack());
    }

    [Fact]
    public void InputGoesToWhatWasOnTheScreenWhenItCameNotToASceneBuiltSince()
    {
        Screen.Add(Taker("under", Layer.Scene)).Add(Target("underTap"));
        Scenes["over"] = () => new Recorder("over", Events) { Layout = new Canvas("over", Layer.SubScene) { Target("overTap") } };
        Stage.Load("over");
        // Builds the scene without having shown it yet, so the first press and back key below
        // still belong to what lies under it.
        Step();
        TakeEvents();

        var seen = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            Stage.Input.Press(Vec2.Zero);
            Stage.Input.Back();
            Step();
            // Single fails the test when nothing took the back key, and also when two did.
            seen.Add($"{Stage.Input.Pressed?.Name} {TakeEvents().Split(' ').Single(happened => happened.EndsWith(".back"))}");
            Stage.Input.Release(Vec2.Zero);
            Step();
        }
        Assert.Equal(["underTap under.back", "overTap over.back"], seen);
    }

    /// <summary>
    /// A launch shows an empty window while its first screen is built and held back for its pictures: what the player
    /// pressed at it is that screen's, once it shows. After that, what nothing takes is gone as ever.
    /// </summary>
    [Fact]
    public void InputThatNothingTakesBeforeTheFirstSceneShowsWaitsForIt()
    {
        Scenes["title"] = () => new Recorder("title", Events) { Layout = new Canvas("title", Layer.Scene) { Target("titleTap") } };
        Scenes["next"] = () => Taker("next", Layer.Scene);
        Stage.Load("title");
        Stage.Input.Press(Vec2.Zero);
        Stage.Input.Back();
        Step(3);
        Assert.Equal("titleTap", Stage.Input.Pressed?.Name);
        // Looked for among the other events, as the scene's awake, start and updates are in the
        // list too.
        Assert.Contains("title.back", TakeEvents().Split(' '));

        Stage.Input.Release(Vec2.Zero);
        Stage.Unload("title");
        Step(3);
        Stage.Load("next");
        Stage.Input.Back();
        Step(3);
        Assert.DoesNotContain("next.back", TakeEvents().Split(' '));
    }

    static Node Target(string name) => new Node(name) { HitTarget = true }.Sized(100, 100);

    /// <summary>
    /// Gives only the back events of the next two frames. Two takers would both be in the string,
    /// so comparing it with one name also proves that the key went no further.
    /// </summary>
    string PressBack()
    {
        Stage.Input.Back();
        Step(2);
        return string.Join(' ', TakeEvents().Split(' ').Where(happened => happened.EndsWith(".back")));
    }

    Recorder Probe(string name) => new(name, Events);

    Recorder Taker(string name, Layer layer) => new(name, Events) { Layout = new Canvas(name, layer) };

    /// <summary>
    /// Whether a Layout was given decides how the back key is met: with one, OnBack logs and
    /// returns true, which takes the key; without one it returns false and logs nothing, leaving
    /// the key to others.
    /// </summary>
    sealed class Recorder(string name, List<string> events) : Behaviour
    {
        public Node? Layout { get; init; }

        public Action<Recorder>? OnAwake { get; init; }

        protected override Node? Build() => Layout;

        protected override void Awake()
        {
            events.Add($"{name}.awake");
            // Runs after the event is logged, so whatever the hook sets off is listed behind the
            // awake.
            OnAwake?.Invoke(this);
        }

        protected override void Start() => events.Add($"{name}.start");

        protected override void Update() => events.Add($"{name}.update");

        protected override void OnDestroy() => events.Add($"{name}.destroy");

        protected override bool OnBack()
        {
            if (Layout != null)
                events.Add($"{name}.back");
            return Layout != null;
        }
    }
}
