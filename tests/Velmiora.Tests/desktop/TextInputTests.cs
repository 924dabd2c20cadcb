/*
 * Checks two things that typing depends on: where the input method is told the caret stands, and
 * which locale names count as UTF-8.
 */
using Velmiora.Desktop;
using Velmiora.Engine;

namespace Velmiora.Tests.Desktop;

public class TextInputTests
{
    /// <summary>The caret is handed to the input method in the window's own units, wherever the canvas stands in it.</summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 269, 468, 2, 24)]
    [InlineData(1080, 1920, 0, 0, 538, 936, 4, 48)]
    [InlineData(1000, 960, 0, 0, 499, 468, 2, 24)]
    [InlineData(540, 960, 100, 24, 319, 456, 2, 24)]
    public void TheCaretIsToldInTheWindowsUnits(int width, int height, float x, float y, int left, int top, int across, int down)
    {
        // At 540 by 960 the scale is a half, so the caret spans 269.25 to 270.75 and is widened to
        // whole units: left 269, 2 across. A y of 24 moves it up by 12.
        var caret = Rect.Around((x, y), (3, 48));
        Assert.Equal((left, top, across, down), GameWindow.TextInputArea(new Viewport(width, height, false), caret));
    }

    /// <summary>
    /// The encoding after the dot decides, in either spelling; a bare C or POSIX has none.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", true)]
    [InlineData("en_US.utf8", true)]
    [InlineData("C.UTF-8", true)]
    [InlineData("C", false)]
    [InlineData("POSIX", false)]
    [InlineData("ja_JP.eucJP", false)]
    [InlineData(null, false)]
    public void OnlyAUtf8LocaleLetsAJapaneseWordThrough(string? locale, bool utf8) => Assert.Equal(utf8, TextLocale.IsUtf8(locale));
}
