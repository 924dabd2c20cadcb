using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

/// <summary>What the title reads ahead is of use only while it is what the next screens show.</summary>
public class ReadAheadTests
{
    [Fact]
    public void TheFiguresReadAheadAreThoseThatTheSummonsAndThePreBattleScreenOpenWith()
    {
        using var game = Driver.Start(Preset.Middle);
        var summons = gachaSceneRoot.OpeningFigures().ToHashSet();
        var enemies = battlestartRoot.OpeningFigures().ToHashSet();
        game.EnterHome();

        game.Tap("cvsUnderMenu/btnGacha");
        game.WaitFor(ESceneType.GachaScene);
        Assert.Equal(summons, FiguresShown(game));

        game.Wait(0.5f);
        game.Tap("cvsUnderMenu/btnHome");
        game.WaitFor(ESceneType.MainScene);
        game.Tap("btn_mainstory");
        game.WaitFor(ESceneType.BattleStartScene);
        Assert.NotEmpty(enemies);
        Assert.Subset(FiguresShown(game), enemies);
    }

    static HashSet<Picture> FiguresShown(Driver game) =>
        [.. game.Stage.Roots.SelectMany(top => top.Subtree()).OfType<Figure>().Where(it => it.ActiveInTree).Select(it => it.Picture!)];
}
