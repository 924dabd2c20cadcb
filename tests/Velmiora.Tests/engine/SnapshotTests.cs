using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>A node drawn from a picture of itself looks as it does drawn as usual, and shows each change at once.</summary>
public sealed class SnapshotTests : StageFixture, IDisposable
{
    static readonly Vec2 Away = (3000, 0);

    static readonly Picture Panel = new PanelStyle(Color.Hex(0x3c74c4), Color.Hex(0x10204a))
    {
        Radius = 24,
        Outline = Color.Black,
        OutlineWidth = 5,
    }.ToPicture();

    // Two canvas units to a pixel.
    SKBitmap bitmap = new(540, 960);
    SKCanvas canvas;
    readonly Painter painter = new();
    readonly Node card;
    readonly Image inner;
    readonly Label label;
    readonly Node clipper;

    public SnapshotTests()
    {
        canvas = new SKCanvas(bitmap);
        card = Screen.Add(new Node { Size = (300, 300), Rotation = 8 }.At(-101, 203));
        card.Add(new Image(Panel) { Size = (300, 300) });
        inner = card.Add(new Image(Picture.Load("monster/mini_dragon")) { Size = (180, 180), Tint = Color.Gray(0.8f) });
        card.Add(new Box(Color.Hex(0xffe9a0).WithAlpha(0.6f)).Sized(260, 40).At(0, -110));
        label = card.Add(new Label("Lv 35", new TextStyle(40, Color.White) { Outline = Color.Black, OutlineWidth = 4 }).Sized(260, 50).At(0, -110));
        clipper = card.Add(new Node { Size = (100, 100), Clips = true }.At(90, 90));
        clipper.Add(new Image(Panel).Sized(400, 60));
        // Makes the pictures, which a first snapshot would lack.
        Frame();
    }

    /// <summary>Squares of 268 pixels at half size, nine to a page, four to a row, each drawn from a snapshot.</summary>
    Node[] Squares(int count) => [.. Enumerable.Range(0, count)
        .Select(i => Screen.Add(new Box(Color.Hex(0x8fd0ff)) { Size = (520, 520), DrawsFromSnapshot = true }.At(i % 4 * 150 - 225, i / 4 * 150 - 375)))];

    /// <summary>A band across the screen on an opaque ground, taken where it lies, as the battle's band under its field is.</summary>
    Node Band(Vec2 place)
    {
        var band = Screen.Add(new Node { Size = (1080, 500), DrawsFromSnapshot = true, SnapshotInPlace = true }.At(place.X, place.Y));
        band.Add(new Box(Color.Hex(0x1d1433)).Sized(1080, 500));
        return band;
    }

    public static TheoryData<string> Changes => ["tint", "colour", "text colour", "move", "text", "hide", "picture", "clip", "scale"];

    [Fact]
    public void AMovedSnapshotIsNotTakenAgainAndASnapshotBetweenPixelsIsTakenAgainOnceItRests()
    {
        card.DrawsFromSnapshot = true;
        Frame();
        Assert.Equal(1, painter.SnapshotsTaken);
        AssertLooksAsUsual();

        card.DrawsFromSnapshot = true;
        Frame();
        long allocated = 0;
        for (int i = 1; i <= 40; i++)
        {
            // Thirty frames in, the code has been compiled as it will stay.
            if (i == 30)
                allocated = ThreadAllocations.Count();
            card.Position += (2, -4);
            Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(2, painter.SnapshotsTaken);
        AssertLooksAsUsual();

        card.DrawsFromSnapshot = true;
        Frame();
        card.Position += (1.4f, 0.6f);
        Frame();
        Assert.Equal(3, painter.SnapshotsTaken);
        Frame();
        Assert.Equal(4, painter.SnapshotsTaken);
        AssertLooksAsUsual();
    }

    /// <summary>A frame that waits for new pictures is drawn again, and the node has not come to rest in between.</summary>
    [Fact]
    public void ASnapshotBetweenPixelsIsKeptWhileAFrameIsDrawnAgain()
    {
        card.DrawsFromSnapshot = true;
        Frame();
        card.Position += (1.4f, 0.6f);
        Screen.Add(new Image(Picture.Load("monster/mini_dragon")) { Size = (37, 37) }.At(300, -600));
        Frame();
        Assert.Equal(1, painter.SnapshotsTaken);

        Frame();
        Assert.Equal(2, painter.SnapshotsTaken);
        AssertLooksAsUsual();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeInsideShowsAtOnce(string change)
    {
        // Another on the page keeps it from starting afresh when the card lets its room go.
        Screen.Add(new Box(Color.White) { Size = (40, 40), DrawsFromSnapshot = true }.At(400, -800));
        Frame();
        card.DrawsFromSnapshot = true;
        Frame();
        var room = card.Snapshot!.Room;
        Action apply = change switch
        {
            "tint" => () => inner.Tint = Color.Hex(0xff8080),
            "colour" => () => inner.Color = Color.Hex(0xff8080),
            "text colour" => () => label.Color = Color.Hex(0xff8080),
            "move" => () => label.Position += (10, 0),
            "text" => () => label.Text = "HP 1200",
            "hide" => () => inner.Active = false,
            "picture" => () => inner.Picture = Panel,
            "clip" => () => clipper.Size = (60, 100),
            _ => () => card.Scale = (0.95f, 0.95f),
        };
        apply();
        Frame();

        // A new size may lack its pictures, and be taken again in each of the frame's three passes as they are made.
        Assert.InRange(painter.SnapshotsTaken, 2, 4);
        Assert.Equal((room, 2), (card.Snapshot!.Room, card.Snapshot.Page.Parts));
        AssertLooksAsUsual();
    }

    /// <summary>What is drawn over the snapshot changes without a new one, in its place, its state and its order.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("text colour")]
    [InlineData("move")]
    [InlineData("hide")]
    [InlineData("shade")]
    public void APartDrawnOverTheSnapshotChangesWithoutANewOne(string change)
    {
        var shade = card.Add(new Box(Color.Black.WithAlpha(0.5f)) { Size = (300, 300), Active = false, DrawnOverSnapshot = true });
        label.DrawnOverSnapshot = true;
        card.Tint = Color.Gray(0.9f);
        card.DrawsFromSnapshot = true;
        Frame();
        Frame();
        Assert.Equal(1, painter.SnapshotsTaken);
        AssertLooksAsUsual();

        card.DrawsFromSnapshot = true;
        Frame();
        int taken = painter.SnapshotsTaken;
        Action apply = change switch
        {
            "text" => () => label.Text = "HP 1200",
            "text colour" => () => label.Color = Color.Hex(0xff8080),
            "move" => () => label.Position += (10, 0),
            "hide" => () => label.Active = false,
            _ => () => shade.Active = true,
        };
        apply();
        Frame();
        card.Position += (2, -4);
        Frame();

        Assert.Equal(taken, painter.SnapshotsTaken);
        AssertLooksAsUsual();
    }

    /// <summary>
    /// The passes that look for the nodes drawn from snapshots, and for the parts drawn over them, pass over the subtrees
    /// that hold none. However such a node comes to lie below another, or another leaves, they still find it.
    /// </summary>
    [Theory]
    [InlineData("added within another")]
    [InlineData("moved in")]
    [InlineData("a sibling destroyed")]
    public void TheSnapshotAndWhatIsDrawnOverItAreFoundHoweverTheyCameBelow(string how)
    {
        var holder = new Node { Size = (300, 300) };
        var figure = holder.Add(new Label("HP 1200", label.Style) { DrawnOverSnapshot = true }.Sized(260, 50).At(0, 60));
        var stand = Screen.Add(new Node { Size = Canvas.ScreenSize });
        card.DrawsFromSnapshot = true;
        switch (how)
        {
            case "added within another":
                card.Add(holder);
                stand.Add(new Node()).Add(new Node()).Add(new Node()).MoveInto(card);
                break;
            case "moved in":
                Screen.Add(holder);
                holder.MoveInto(card);
                break;
            default:
                var leaving = holder.Add(new Box(Color.Black) { Size = (50, 50), DrawnOverSnapshot = true });
                var other = stand.Add(new Node { Size = (100, 100), DrawsFromSnapshot = true }.At(0, -600));
                card.Add(holder);
                leaving.Destroy();
                other.Destroy();
                break;
        }
        card.MoveInto(stand);
        Frame();
        Frame();

        Assert.Equal(1, painter.SnapshotsTaken);
        Assert.True(figure.ActiveInTree);
        AssertLooksAsUsual();
    }

    /// <summary>
    /// A button lit by the pointer over it, or sunk under its press, shows so at once without a new snapshot, and the node
    /// goes back to its snapshot, taken at rest even under the pointer, when the pointer moves on.
    /// </summary>
    [Fact]
    public void AButtonUnderThePointerTakesNoNewSnapshot()
    {
        var button = card.Add(new Button("lit", Panel, null).Sized(120, 120).At(-70, 40));
        var over = button.ToCanvas(Vec2.Zero);
        Stage.Input.Move(over);
        Step();
        card.DrawsFromSnapshot = true;
        Frame();
        Frame();
        var lit = bitmap.Bytes;
        MoveAway();
        var atRest = bitmap.Bytes;
        Assert.Equal(1, painter.SnapshotsTaken);
        Assert.NotEqual(lit, atRest);
        AssertLooksAsUsual();

        card.DrawsFromSnapshot = true;
        Frame();
        long shot = card.Snapshot!.Serial;
        Stage.Input.Move(over);
        Step();
        Frame();
        Assert.Equal(lit, bitmap.Bytes);
        Stage.Input.Press(over);
        Step();
        Frame();
        var sunk = bitmap.Bytes;
        Stage.Input.Release(over);
        MoveAway();

        Assert.Equal(2, painter.SnapshotsTaken);
        Assert.Equal(shot, card.Snapshot!.Serial);
        Assert.NotEqual(atRest, sunk);
        Assert.NotEqual(lit, sunk);
        Assert.Equal(atRest, bitmap.Bytes);

        void MoveAway()
        {
            Stage.Input.Move((500, -900));
            Step(2);
            Frame();
        }
    }

    [Fact]
    public void ASnapshotThatOutgrowsItsRoomMovesToANewOne()
    {
        card.DrawsFromSnapshot = true;
        Frame();
        var first = card.Snapshot!.Room;
        // The panel behind it fills the card.
        card.Size = card.Children[0].Size = (360, 300);
        Frame();

        // The old room is let go, which empties the page.
        Assert.NotEqual(first, card.Snapshot!.Room);
        Assert.Equal(1, card.Snapshot.Page.Parts);
        AssertLooksAsUsual();
    }

    /// <summary>A window made larger or turned on its side draws every node at another size, wherever it stands.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfScreenShowsAtOnce(bool sideways)
    {
        card.DrawsFromSnapshot = true;
        Frame();
        if (sideways)
        {
            Stage.Sideways = true;
            Step();
        }
        else
            UseScreen(1080, 1920);
        Frame();

        AssertLooksAsUsual();
    }

    /// <summary>Inside another, a node is not gone through before the drawing, and its own snapshot is not checked.</summary>
    [Fact]
    public void ANodeInsideAnotherDrawnFromASnapshotIsDrawnAsItIsNow()
    {
        clipper.DrawsFromSnapshot = true;
        Frame();
        card.DrawsFromSnapshot = true;
        clipper.Children[0].Tint = Color.Hex(0xff8080);
        Frame();

        AssertLooksAsUsual();
    }

    [Fact]
    public void ANodeNewToTheScreenIsTakenInItsSecondFrame()
    {
        var newcomer = Screen.Add(new Node { Size = (200, 200), DrawsFromSnapshot = true }.At(0, -500));
        // A picture never drawn before, so its first frame is drawn again once the picture is made.
        newcomer.Add(new Image(new PanelStyle(Color.Hex(0xb4485a), Color.Hex(0x3c1420)) { Radius = 12 }.ToPicture()) { Size = (200, 200) });
        Frame();
        Assert.Equal(0, painter.SnapshotsTaken);

        Frame();
        Assert.Equal(1, painter.SnapshotsTaken);
    }

    /// <summary>On a large window a long list has more plates on show than the pages hold, and those left over ask again each frame.</summary>
    [Fact]
    public void AFrameAllocatesNothingWhileThePagesAreFull()
    {
        // Squares of 268 pixels, nine to a page and three pages.
        var squares = Squares(32);
        for (int i = 0; i < 30; i++)
            Frame();
        Assert.Contains(squares, square => square.Snapshot == null);

        long before = ThreadAllocations.Count();
        for (int i = 0; i < 10; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// With the pages full, a newcomer takes the room of the snapshot drawn longest ago, and only of as many as it needs:
    /// those scrolled away last are kept for when the list comes back.
    /// </summary>
    [Fact]
    public void AFullPageGivesUpTheSnapshotsDrawnLongestAgoFirst()
    {
        // Squares of 268 pixels, nine to a page and three pages, in a window that leaves out those outside it.
        var window = Screen.Add(new Node { Size = Canvas.ScreenSize, Clips = true, CullsChildren = true });
        var squares = Enumerable.Range(0, 29)
            .Select(i => window.Add(new Box(Color.Hex(0x8fd0ff)) { Size = (520, 520), Position = Inside(i), DrawsFromSnapshot = true }))
            .ToArray();
        Array.ForEach(squares[27..], square => square.Position = Away);
        Frames(3);
        Assert.All(squares[..27], square => Assert.NotNull(square.Snapshot));

        Array.ForEach(squares[..9], square => square.Position = Away);
        Frames(3);
        Array.ForEach(squares[9..12], square => square.Position = Away);
        Frames(3);
        squares[27].Position = Inside(0);
        squares[28].Position = Inside(1);
        Frames(3);

        Assert.All(squares[9..], square => Assert.NotNull(square.Snapshot));
        Assert.Equal(7, squares[..9].Count(square => square.Snapshot != null));

        static Vec2 Inside(int i) => (i % 4 * 150 - 225, i / 4 * 150 - 375);
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
                Frame();
        }
    }

    /// <summary>
    /// A page taken in place, left empty as the battle's band is until a scene leaves, takes nothing from the room of the
    /// shared pages, wherever it stands among them: plates that fit the shared pages keep their pictures.
    /// </summary>
    [Fact]
    public void AnEmptyPageInPlaceLeavesTheSharedPagesTheirRoom()
    {
        var band = Band((0, -700));
        Frame();
        Frame();
        Assert.NotNull(band.Snapshot);
        band.Destroy();
        // Squares of 268 pixels, nine to a page and three pages.
        var squares = Squares(27);
        for (int i = 0; i < 10; i++)
            Frame();
        long taken = painter.SnapshotsTaken;
        for (int i = 0; i < 10; i++)
            Frame();

        Assert.All(squares, square => Assert.NotNull(square.Snapshot));
        Assert.Equal(taken, painter.SnapshotsTaken);
    }

    /// <summary>
    /// The pages grow with the canvas as it is shown: not with the bars beside it, and not beyond what it needs now once
    /// the window is made smaller, while those made for the larger one are still kept.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1707, 960, false)]
    [InlineData(540, 960, true)]
    public void ThePagesAreAsManyAsTheCanvasOnShowNeeds(int width, int height, bool wasLarger)
    {
        // At half size, squares of 268 pixels, nine to a page; at full size one to a page.
        var squares = Squares(32);
        if (wasLarger)
        {
            UseScreen(1080, 1920);
            for (int i = 0; i < 10; i++)
                Frame();
            Assert.Equal(12, squares.Count(square => square.Snapshot != null));
            Array.ForEach(squares, square => square.Active = false);
            Frame();
            Array.ForEach(squares, square => square.Active = true);
        }
        UseScreen(width, height);
        for (int i = 0; i < 10; i++)
            Frame();

        Assert.Equal(27, squares.Count(square => square.Snapshot != null));
    }

    /// <summary>A picture takes the room of what its node draws, so that a page holds more of them, and leaves none of it out.</summary>
    [Fact]
    public void ASnapshotTakesTheRoomOfWhatItsNodeDrawsAndLeavesNoneOfItOut()
    {
        // Out of the card's rectangle by less than the margin that a node may draw in, as a selection frame is.
        card.Add(new Box(Color.Hex(0xff8080)).Sized(20, 20).At(152, -152));
        var sparse = Screen.Add(new Node { Size = (400, 400), DrawsFromSnapshot = true }.At(250, -500));
        sparse.Add(new Box(Color.Hex(0x80ff80)).Sized(100, 100).At(100, 0));
        card.DrawsFromSnapshot = true;
        Frame();
        Frame();

        // Fifty pixels drawn and a few round them, where the node and its margin would take 218.
        Assert.InRange(sparse.Snapshot!.Room.Width, 52, 70);
        AssertLooksAsUsual();
    }

    [Fact]
    public void ANodeTooLargeForAPageIsDrawnAsUsual()
    {
        card.Size = (2400, 300);
        card.Add(new Box(Color.Hex(0x204060)).Sized(2400, 20));
        card.DrawsFromSnapshot = true;
        Frame();

        Assert.Equal(0, painter.SnapshotsTaken);
        AssertLooksAsUsual();
    }

    [Fact]
    public void ASnapshotLetsItsPlaceGoWhenItsNodeLeaves()
    {
        card.DrawsFromSnapshot = true;
        Frame();
        var page = card.Snapshot!.Page;
        Assert.Equal(1, page.Parts);

        card.Destroy();

        Assert.Equal(0, page.Parts);
        Assert.False(Node.AnyDrawnFromSnapshots);
    }

    /// <summary>
    /// Letting a page go leaves garbage of the library's, so a page that has long been empty goes as a scene leaves, and
    /// not in a frame of the screen that stays, as one of the mine's did, five seconds after the battle before it.
    /// </summary>
    [Fact]
    public void APageLongEmptyGoesAsASceneLeavesAndNotWhileTheScreenStays()
    {
        var page = EmptiedPage();

        // Twice as long as an empty page is kept.
        long before = ThreadAllocations.Count();
        for (int i = 0; i < 600; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(page.IsDisposed);

        LeaveAScene();
        Assert.True(page.IsDisposed);
    }

    /// <summary>
    /// How long a page has been empty is counted in steps of play, not in frames drawn: a window that draws once in a
    /// while, as it falls behind, lets it go after as long as one that draws every step, not many times later.
    /// </summary>
    [Fact]
    public void APageLongEmptyGoesAfterAsManyStepsHoweverSeldomTheWindowDraws()
    {
        var page = EmptiedPage();

        // Eighteen steps to a frame, for as long as an empty page is kept and a little more.
        for (int i = 0; i < 20; i++)
        {
            Step(18);
            Frame();
        }
        LeaveAScene();
        Assert.True(page.IsDisposed);
    }

    /// <summary>A page that the card's snapshot was taken on, emptied as the card goes.</summary>
    TexturePage EmptiedPage()
    {
        card.DrawsFromSnapshot = true;
        Frame();
        var page = card.Snapshot!.Page;
        card.Destroy();
        return page;
    }

    /// <summary>A scene comes and leaves, and a frame is drawn after it.</summary>
    void LeaveAScene()
    {
        Scenes["next"] = () => new Node();
        Stage.Load("next");
        Step(2);
        Stage.Unload("next");
        Step();
        Frame();
    }

    /// <summary>A page taken in place for a window of another size takes nothing new, and goes as it empties: resizing the window piles none up.</summary>
    [Fact]
    public void APageInPlaceForAnotherSizeGoesAsItEmpties()
    {
        var band = Band((0, -700));
        Frame();
        Frame();
        var page = band.Snapshot!.Page;

        UseScreen(270, 480);
        Frame();
        Frame();
        Assert.NotSame(page, band.Snapshot!.Page);
        Assert.True(page.IsDisposed);
    }

    /// <summary>
    /// Taken where it lies on the screen, a node that paints an opaque ground first is drawn back with every pixel as it
    /// would be drawn as usual, its letters and pictures between two pixels too; a picture taken elsewhere rounds them twice.
    /// </summary>
    [Fact]
    public void ANodeTakenInPlaceOnAnOpaqueGroundLooksExactlyAsUsual()
    {
        var band = Band((0.3f, -700.7f));
        band.Add(new Image(Panel) { Size = (300, 120) }.At(-200.3f, 40.6f));
        band.Add(new Label("HP 13/13", new TextStyle(36, Color.White) { Outline = Color.Black, OutlineWidth = 4 }).Sized(300, 50).At(-200.3f, 40.6f));
        band.Add(new Image(Picture.Load("monster/mini_dragon")) { Size = (90, 90) }.At(300.25f, -20.5f));
        Frame();
        // The dragon made by that frame waits for a page, and goes onto one on the shared count of frames, which earlier
        // tests have moved: between the snapshot and the frame drawn as usual, it would be drawn from elsewhere, a shade
        // apart. Put there now, both draw it from the same pixels.
        Painter.Settle();
        Frame();
        Frame();

        Assert.Equal(1, painter.SnapshotsTaken);
        var fromSnapshot = bitmap.Bytes;
        band.DrawsFromSnapshot = false;
        Frame();
        Assert.Equal(bitmap.Bytes, fromSnapshot);
    }

    public new void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        base.Dispose();
    }

    void UseScreen(int width, int height)
    {
        canvas.Dispose();
        bitmap.Dispose();
        bitmap = new SKBitmap(width, height);
        canvas = new SKCanvas(bitmap);
    }

    void Frame() => painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

    /// <summary>
    /// Compares the last frame with the same frame drawn without the snapshot. What is drawn over a clear snapshot and
    /// then over the screen is rounded twice, so colours may differ by a few levels.
    /// </summary>
    void AssertLooksAsUsual()
    {
        var fromSnapshot = bitmap.Bytes;
        card.DrawsFromSnapshot = false;
        Frame();
        Assert.InRange(fromSnapshot.Zip(bitmap.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
    }
}
