using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

/// <summary>A battle draws what it must: pixels that nobody sees cost as much as those that show, and each draw costs.</summary>
public sealed class BattleDrawingTests : IDisposable
{
    /// <summary>Half the canvas, so that a pixel is two canvas units square.</summary>
    const int Width = 540, Height = 960;

    readonly Driver game = Driver.Start(Preset.Middle);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// How many draws reach a place, the frame's clearing counted as one: under the battle's bands the band alone, and in
    /// the open field, as at home, the background alone, with no black painted beneath it.
    /// </summary>
    [Theory]
    [InlineData("battle", 530, 785, 2)]
    [InlineData("battle", -530, -955, 2)]
    [InlineData("battle", -440, 660, 2)]
    [InlineData("home", -440, 660, 2)]
    public void AFrameDrawsEachPlaceOnlyAsOftenAsItShows(string screen, float x, float y, int draws)
    {
        game.EnterHome();
        if (screen == "battle")
            EnterBattle();
        game.Wait(1);

        using var counts = Overdraw();
        Assert.Equal(draws, counts.GetPixel((int)(Width / 2 + x / 2), (int)(Height / 2 - y / 2)).Alpha);
    }

    /// <summary>The buttons under the field and the names over it stay as they are while the fight goes on.</summary>
    [Fact]
    public void TheUnchangingPartsOfTheScreenAreDrawnFromPicturesKeptOverTheFight()
    {
        game.EnterHome();
        EnterBattle();
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        using var painter = new Painter();
        string[] still = ["cvsBattle/controls", "cvsBattle/headerStill"];
        Snapshot?[] Shots()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                game.Step();
                painter.DrawFrame(game.Stage, canvas, Width, Height);
            }
            return [.. still.Select(name => game.Stage.Find(name)?.Snapshot)];
        }

        var first = Shots();
        Assert.All(first, shot => Assert.True(shot is { Complete: true }));
        Assert.Equal(first, Shots());
    }

    void EnterBattle()
    {
        Battles.Choose(QuestType.mainStory);
        game.EnterBattle();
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
            painter.DrawFrame(game.Stage, first, Width, Height);
        painter.DrawFrame(game.Stage, canvas, Width, Height);
        return counts;
    }
}
