using System.Runtime.InteropServices;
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
        var caret = Rect.Around((x, y), (3, 48));
        Assert.Equal((left, top, across, down), GameWindow.TextInputArea(new Viewport(width, height, false), caret));
    }

    [Theory]
    [InlineData("ja_JP.UTF-8", true)]
    [InlineData("en_US.utf8", true)]
    [InlineData("C.UTF-8", true)]
    [InlineData("C", false)]
    [InlineData("POSIX", false)]
    [InlineData("ja_JP.eucJP", false)]
    [InlineData(null, false)]
    public void OnlyAUtf8LocaleLetsAJapaneseWordThrough(string? locale, bool utf8) => Assert.Equal(utf8, TextLocale.IsUtf8(locale));

    /// <summary>
    /// The player's own locale stands where it is UTF-8. Only where it is not does the game's own go in its place, in the
    /// variable that is in force, and a locale that the machine lacks never goes in.
    /// </summary>
    [Theory]
    [InlineData(null, null, "C.utf8", "C.UTF-8", true, null, null)]
    [InlineData(null, "C.utf8", "C", "C.UTF-8", true, null, "C.utf8")]
    [InlineData(null, null, "C", "C.UTF-8", true, null, "C.UTF-8")]
    [InlineData("C", null, "C.utf8", "C.UTF-8", true, "C.UTF-8", null)]
    [InlineData(null, null, "C", "xx_XX.UTF-8", false, null, null)]
    public void ThePlayersOwnUtf8LocaleIsKept(string? all, string? characters, string? language, string fallback, bool utf8, string? allAfter, string? charactersAfter)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var names = new[] { "LC_ALL", "LC_CTYPE", "LANG" };
        var before = names.Select(Variable).ToArray();
        try
        {
            foreach (var (name, value) in names.Zip([all, characters, language]))
                SetVariable(name, value);
            Assert.Equal(utf8, TextLocale.UseUtf8(fallback));
            Assert.Equal((allAfter, charactersAfter, language), (Variable("LC_ALL"), Variable("LC_CTYPE"), Variable("LANG")));
        }
        finally
        {
            foreach (var (name, value) in names.Zip(before))
                SetVariable(name, value);
            setlocale(0, "C");
        }
    }

    static string? Variable(string name) => Marshal.PtrToStringUTF8(getenv(name));

    static void SetVariable(string name, string? value) => _ = value == null ? unsetenv(name) : setenv(name, value, 1);

    [DllImport("libc")]
    static extern nint getenv(string name);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);

    [DllImport("libc")]
    static extern nint setlocale(int category, string locale);
}
