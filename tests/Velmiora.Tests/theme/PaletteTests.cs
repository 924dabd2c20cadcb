using System.Text.RegularExpressions;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Theme;

public partial class PaletteTests
{
    /// <summary>Well above what a small bold letter needs on a flat panel, as the board and the curtain have grain and glow.</summary>
    const double Readable = 6;

    [Theory]
    [InlineData("<color=#8800cc>a</color><color=#ff00ff>b</color><color=#ff0000>c</color><color=#0088ff>d</color>")]
    [InlineData("<r>a<R><b>b<B><g>c<G><m>d<M>")]
    public void MarkUpLightenedForTheDarkReadsOnANightPanel(string markup)
    {
        var colours = ColourCode().Matches(Palette.OnDark(MessageSystem.preprocess(markup)));
        Assert.Equal(4, colours.Count);
        Assert.All(colours, code => Assert.True(Contrast(Color.Hex(Convert.ToUInt32(code.Groups[1].Value, 16)), Palette.Night) >= Readable, code.Value));
    }

    /// <summary>Its letters are large, for which a lower contrast reads.</summary>
    [Fact]
    public void ThePinkOfTheNextEpisodeReadsOnBlack() => Assert.True(Contrast(Palette.Teaser, Color.Black) >= 4.5);

    static double Contrast(Color a, Color b) => (Luminance(a) + 0.05) / (Luminance(b) + 0.05) is var ratio && ratio < 1 ? 1 / ratio : ratio;

    static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    [GeneratedRegex("<color=#([0-9a-f]{6})")]
    private static partial Regex ColourCode();
}
