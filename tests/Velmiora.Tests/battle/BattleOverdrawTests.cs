using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

/// <summary>Pixels that nobody sees are not drawn: each costs as much as one that shows.</summary>
public sealed class BattleOverdrawTests() : DrivenTests(Preset.Middle)
{
    /// <summary>A tenth of the canvas, as the other tests draw it, so that a pixel is ten canvas units square.</summary>
    const int Width = 108, Height = 192;

    /// <summary>
    /// How many draws reach a place, the frame's clearing counted as one: under the battle's bands the band alone, and in
    /// the open field, as at home, the background alone, with no black painted beneath it.
    /// </summary>
    [Theory]
    [InlineData("battle", 0, 950, 2)]
    [InlineData("battle", -530, -955, 2)]
    [InlineData("battle", -440, 660, 2)]
    [InlineData("home", -440, 660, 2)]
    public void AFrameDrawsEachPlaceOnlyAsOftenAsItShows(string screen, float x, float y, int draws)
    {
        Game.EnterHome();
        if (screen == "battle")
        {
            Battles.Choose(QuestType.mainStory);
            Game.EnterBattle();
        }
        Game.Wait(1);

        using var counts = Overdraw();
        Assert.Equal(draws, counts.GetPixel((int)(Width / 2 + x / 10), (int)(Height / 2 - y / 10)).Alpha);
    }

    SKBitmap Overdraw()
    {
        var counts = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8));
        using var target = new SKCanvas(counts);
        target.Clear(SKColors.Transparent);
        using var canvas = new SKOverdrawCanvas(target);
        using var painter = new Painter();
        // A frame that lacks pictures is drawn again once they are made, and this size is new to them.
        using (var pixels = new SKBitmap(Width, Height))
        using (var first = new SKCanvas(pixels))
            painter.DrawFrame(Game.Stage, first, Width, Height);
        painter.DrawFrame(Game.Stage, canvas, Width, Height);
        return counts;
    }
}
