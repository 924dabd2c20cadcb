using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public class MessageSystemTests
{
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
