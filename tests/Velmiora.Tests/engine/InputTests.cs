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
        var field = FocusedField(maxLength: 5);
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
        field.Accepts = letter => Fonts.Holds(letter.Value);
        field.OnRefused = Events.Add;
        Platform.Clipboard = typed;
        field.Press(EditKey.Paste);

        Assert.Equal(kept, field.Text);
        Assert.Equal(refused, TakeEvents());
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
