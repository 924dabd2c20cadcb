/*
 * Tests how MessageSystem turns messages with inline tokens into rich text, all at once through
 * preprocess or typed out by a budget through Type. The second class puts a typer and its label on
 * a stage and compares the bytes of three drawn frames: blank, half typed and whole.
 */
using SkiaSharp;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Tests.Engine;

namespace Velmiora.Tests.Framework;

public class MessageSystemTests
{
    /// <summary>
    /// Letters take one of the budget each and &lt;T&gt; takes ten, so 12 is spent before C and 13
    /// reaches it. A colour or size token takes one, and what stands between &lt;+&gt; and
    /// &lt;-&gt; takes nothing.
    /// </summary>
    [Theory]
    [InlineData("AB<T>C", 12, "AB", false)]
    [InlineData("AB<T>C", 13, "ABC", true)]
    [InlineData("<r>AB<R>", 2, "<color=#ff1397ff>A</color>", false)]
    [InlineData("(++)<m>AB", 3, "<size=85><color=#00ffccff>A</color></size>", false)]
    [InlineData("<+>AB<T><N><->CD", 1, "AB\nC", false)]
    [InlineData("<x>", 2, "<x", false)]
    [InlineData("", 0, "", true)]
    public void TypingStopsWhereTheBudgetEndsWithItsSpansClosed(string message, int budget, string shown, bool whole) =>
        Assert.Equal((shown, whole), new MessageSystem().Type(message, budget));

    [Fact]
    public void ConvertingAtOnceTakesTheCallersColoursAndLeavesTypingTokens() => Assert.Equal(
        "<color=#00ddff>x</color><br><size=30>y</size><color=#ff1397ff><T>",
        MessageSystem.preprocess("<b>x<B><N>(-)y(/)<r><T>", blue: "#00ddff"));
}

public sealed class TypedTextTests : StageFixture
{
    const float LetterSize = 40;

    [Fact]
    public void LettersLieWhereTheWholeMessageWillLieFromTheMomentTheyAreTyped()
    {
        // Sixteen letters wide: once "、" ends the first line, "モンスター" starts the second, though its first two letters
        // would still have fitted on the first.
        var label = new Label("", new TextStyle(LetterSize, Color.White) { Wraps = true, Align = (0, 1) }) { Size = (16 * LetterSize, 0) };
        var typer = new MessageSystem { txtMessage = label };
        Screen.AddRange([label, typer]);
        // Drawn before any text is set, so that ink can be told from background.
        var blank = Drawn();
        typer.setText_proc("このダンジョンで戦うことで、モンスターが生まれます！");

        Step(10);
        Assert.Equal("このダンジョンで戦うことで、モン", RichText.Strip(typer.getDispMessage()));
        var half = Drawn();
        Step(60);
        Assert.True(typer.isEndText());
        var whole = Drawn();

        // Every pixel that the half-typed text inks is inked alike once the whole is there.
        int inked = 0, moved = 0;
        for (int i = 0; i < half.Length; i++)
        {
            if (half[i] == blank[i])
                continue;
            inked++;
            // These are colour bytes, four to a pixel; a difference of up to 16 passes as
            // blending.
            if (Math.Abs(half[i] - whole[i]) > 16)
                moved++;
        }
        Assert.True(inked > 0);
        Assert.True(moved == 0, $"{moved} of {inked} pixels moved");
    }

    byte[] Drawn()
    {
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        // Bytes copies the pixels out, so the array outlives the bitmap.
        return bitmap.Bytes;
    }
}
