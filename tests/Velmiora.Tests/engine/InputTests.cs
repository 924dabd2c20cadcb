using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class InputTests : StageFixture
{
    [Fact]
    public void APressGoesToTheFrontMostHitTargetSeenOrNot()
    {
        var front = Screen.Add(new Canvas("front", Layer.Dialog)).Add(LoggingButton("front"));
        Screen.Add(LoggingButton("back"));
        Screen.Add(new Box(Color.White).Sized(500, 500));
        front.Alpha = 0;

        Click((0, 0));
        front.Interactable = false;
        Click((0, 0));
        front.Active = false;
        Click((0, 0));

        Assert.Equal("front back", TakeEvents());
    }

    [Fact]
    public void AClickNeedsItsReleaseOnTheSameButtonInsideItsClip()
    {
        Screen.Add(LoggingButton("other").At(300, 0));
        Screen.Add(new Node { Size = (100, 100), Clips = true }).Add(LoggingButton("clipped").At(0, 50));

        Click((0, 25), up: (300, 0));
        Click((0, 75));
        Assert.Equal("", TakeEvents());
        Click((0, 25));
        Assert.Equal("clipped", TakeEvents());
    }

    [Fact]
    public void NothingIsHitInTheBarsBesideTheCanvas()
    {
        Screen.Add(LoggingButton("edge").At(Canvas.ScreenWidth / 2, 0));

        Click((Canvas.ScreenWidth / 2 + 10, 0));
        Assert.Equal("", TakeEvents());
        Click((Canvas.ScreenWidth / 2 - 10, 0));
        Assert.Equal("edge", TakeEvents());
    }

    /// <summary>
    /// A frame that comes late takes several steps. It answers a press when any of them took one, or one waits, and only a
    /// frame that answers none may be given other work; a press answered in a frame already drawn is not counted again.
    /// </summary>
    [Theory]
    [InlineData("step step step", true)]
    [InlineData("press step step step", false)]
    [InlineData("press release step step step", false)]
    [InlineData("step step press", false)]
    [InlineData("press release step step draw step", true)]
    public void AFrameIsQuietOnlyWhenNoneOfItsStepsTookAPress(string happenings, bool quiet)
    {
        long drawn = Stage.Frame;
        foreach (string happening in happenings.Split(' '))
        {
            switch (happening)
            {
                case "press":
                    Stage.Input.Press((0, 0));
                    break;
                case "release":
                    Stage.Input.Release((0, 0));
                    break;
                case "step":
                    Step();
                    break;
                case "draw":
                    drawn = Stage.Frame;
                    break;
            }
        }

        Assert.Equal(quiet, Stage.Input.QuietSince(drawn));
    }

    [Fact]
    public void ASliderReportsThePlayerButNotCode()
    {
        var slider = Screen.Add(new Slider("s", new Image().Sized(400, 20), new Image(), new Image().Sized(40, 40)));
        (slider.WholeNumbers, slider.OnChanged) = (true, value => Events.Add($"{value}"));
        slider.SetRange(2, 10);
        slider.Value = 99;
        Assert.Equal(10, slider.Value);

        Click((-90, 0));
        Assert.Equal("4", TakeEvents());
    }

    [Fact]
    public void EnterConfirmsACompositionWithoutSubmitting()
    {
        var field = FocusedField(maxLength: 10);
        field.Compose("とう");
        field.Press(EditKey.Enter);
        field.Insert("灯");
        Assert.Equal("", TakeEvents());

        field.Press(EditKey.Enter);
        Assert.Equal("灯 submitted", TakeEvents());
        Assert.False(Platform.IsTakingText);
    }

    [Fact]
    public void EditingNeverSplitsACharacterOrPassesTheLimit()
    {
        var field = FocusedField(maxLength: 3);
        Platform.Clipboard = "a\n𠮷b𠮷";
        field.Press(EditKey.Paste);
        Assert.Equal("a𠮷b", field.Text);

        field.Press(EditKey.Left);
        field.Press(EditKey.Backspace);
        Assert.Equal("ab", field.Text);
    }

    /// <summary>
    /// A field that takes only what the game's font draws takes or refuses a letter whole, marks and all, and a kana
    /// typed apart from its voicing mark counts as the one letter that it is.
    /// </summary>
    [Theory]
    [InlineData("か\u3099き\u3099く\u3099け\u3099こ\u3099さ\u3099し\u3099す\u3099せ\u3099そ\u3099", "がぎぐげござじずぜぞ", "")]
    [InlineData("は\u309Aウ\u3099", "ぱヴ", "")]
    [InlineData("e\u0305a", "a", "e\u0305")]
    [InlineData("1\uFE0F\u20E3灯", "灯", "1\uFE0F\u20E3")]
    [InlineData("👍🏽核", "核", "👍🏽")]
    public void AFieldTakesOrRefusesEachLetterWhole(string typed, string kept, string refused)
    {
        var field = FocusedField(maxLength: 10);
        field.Accepts = letter => letter.EnumerateRunes().All(rune => Fonts.Holds(rune.Value));
        field.OnRefused = Events.Add;
        Platform.Clipboard = typed;
        field.Press(EditKey.Paste);

        Assert.Equal(kept, field.Text);
        Assert.Equal(refused, TakeEvents());
    }

    /// <summary>
    /// While a word is composed the field draws, in its own colour, just what it will keep when the word is committed:
    /// the letters that it does not take and those past its room stand apart. A kanji beyond the basic plane is one letter.
    /// </summary>
    [Theory]
    [InlineData("", "髙橋♥", "髙橋")]
    [InlineData("", "♥", "")]
    [InlineData("", "あいうえおかきくけこさしすせ", "あいうえおかきくけこ")]
    [InlineData("ともしびの", "𠮷田♥ともしびの", "𠮷田ともし")]
    [InlineData("灯", "\u0300核", "核")]
    public void ACompositionShowsWhatItsCommitWillKeep(string before, string composed, string kept)
    {
        var field = FocusedField(maxLength: 10);
        field.Accepts = letter => letter != "♥";
        field.Insert(before);
        field.Compose(composed);
        string drawn = string.Concat(RichText.Parse(Drawn(field), 1).Where(letter => letter.Color == null).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

        field.Insert(composed);
        Assert.Equal(before + kept, field.Text);
        Assert.Equal(field.Text, drawn);
    }

    /// <summary>Each input says whether all of it went in, and if not, what was left out and why.</summary>
    [Theory]
    [InlineData("", "type あいう", "accepted")]
    [InlineData("", "type a♥b", "refused ♥")]
    [InlineData("", "type あいうえおかきくけこさしすせ", "cut さしすせ")]
    [InlineData("ともしびの", "type ♥灯核の火よる", "refused ♥ cut る")]
    [InlineData("あ", "key Backspace", "accepted")]
    [InlineData("", "key Backspace", "")]
    [InlineData("あ", "key Left", "")]
    [InlineData("", "type \n", "")]
    [InlineData("a", "type \u0301", "refused \u0301")]
    public void AnInputSaysWhetherItWentInWhole(string before, string input, string said)
    {
        var field = FocusedField(maxLength: 10);
        field.Accepts = letter => letter != "♥";
        field.Insert(before);
        (field.OnRefused, field.OnCut, field.OnAccepted) = (left => Events.Add($"refused {left}"), left => Events.Add($"cut {left}"), () => Events.Add("accepted"));

        if (input.Split(' ', 2) is ["type", var typed])
            field.Insert(typed);
        else
            field.Press(Enum.Parse<EditKey>(input[4..]));
        Assert.Equal(said, TakeEvents());
    }

    /// <summary>
    /// The input method is told where the caret is, so that its candidates open there: as the player types and moves
    /// it, while a word is composed, and as the window around the field pops open.
    /// </summary>
    [Theory]
    [InlineData("灯核", "", "", "灯核")]
    [InlineData("灯核", "Left", "", "灯")]
    [InlineData("灯核", "Home", "", "")]
    [InlineData("灯", "", "ひ", "灯ひ")]
    public void TheInputMethodIsToldWhereTheCaretIs(string typed, string key, string composing, string beforeCaret)
    {
        var field = FocusedField(maxLength: 10);
        Step();
        var empty = Platform.Caret;
        field.Insert(typed);
        if (key != "")
            field.Press(Enum.Parse<EditKey>(key));
        field.Compose(composing);
        Step();

        var style = new TextStyle(30, Color.White);
        Assert.Equal(new Label(RichText.Escape(beforeCaret), style).PreferredSize.X, Platform.Caret.Left - empty.Left, 0.5f);
        Assert.Equal((empty.Bottom, empty.Top), (Platform.Caret.Bottom, Platform.Caret.Top));
        Assert.True(empty.Top - empty.Bottom > 30 && empty.Right > empty.Left);

        var told = Platform.Caret;
        field.Parent!.Scale = (1, 0.5f);
        Step();
        Assert.Equal(told.Size.Y / 2, Platform.Caret.Size.Y, 0.01f);
    }

    /// <summary>The second half of a double click on what opens a field leaves the field the focus, so typing goes in.</summary>
    [Fact]
    public void ADoubleClickThatOpensAFieldLeavesItTheFocus()
    {
        var field = Screen.Add(new TextField(new TextStyle(30, Color.White)) { Size = (400, 80) }.At(0, 300));
        // As a window does, the field comes with a cover over what opened it.
        var cover = new Box(Color.Clear) { HitTarget = true }.Sized(200, 200);
        Screen.Add(new Button("open", null, () =>
        {
            Screen.Add(cover);
            field.Focus();
        }).Sized(100, 100));
        Click((0, 0));
        Stage.Input.Press((0, 0), isRepeat: true);
        Stage.Input.Release((0, 0));
        Step(2);

        Assert.True(field.HasFocus && Platform.IsTakingText);
        Click((300, -300));
        Assert.False(field.HasFocus || Platform.IsTakingText);
    }

    [Theory]
    [InlineData(1000, 960, false, 500, 0, 0, 960)]
    [InlineData(540, 2000, false, 540, 1000, 540, 0)]
    [InlineData(960, 540, true, 0, 270, 0, 960)]
    public void TheViewportLetterboxesAndTurns(int width, int height, bool sideways, float pixelX, float pixelY, float x, float y)
    {
        var view = new Viewport(width, height, sideways);
        Assert.Equal(0, (view.ToCanvas((pixelX, pixelY)) - (x, y)).Length);
        Assert.Equal(0, (view.ToPixels((x, y)) - (pixelX, pixelY)).Length);
    }

    static string Drawn(TextField field) => field.Subtree().OfType<Label>().First(label => label.Active).Text;

    TextField FocusedField(int maxLength)
    {
        var field = Screen.Add(new TextField(new TextStyle(30, Color.White))
        {
            Size = (400, 80),
            MaxLength = maxLength,
            OnEndEdit = Events.Add,
            OnSubmit = () => Events.Add("submitted"),
        });
        Click((0, 0));
        Assert.True(Platform.IsTakingText);
        return field;
    }
}
