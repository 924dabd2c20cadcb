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

    /// <summary>
    /// The title reads what the screens that come first show and leaves the rest for later: a picture of theirs left for
    /// later would be parsed as the screen opens, and a background read that none of them shows is garbage for nothing.
    /// </summary>
    [Fact]
    public void WhatIsReadFirstIsWhatTheHomeScreenAndTheScreensOfItsTabsShow()
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        HashSet<string> shown = PicturesShown(game);
        foreach (string tab in (string[])["btnCharaMenu", "btnItemworld", "btnArtifact", "btnGacha", "btnShop", "btnHome"])
        {
            game.Tap("cvsUnderMenu/" + tab);
            game.Wait(1);
            shown.UnionWith(PicturesShown(game));
        }
        game.Tap("btn_treasure");
        game.Wait(1);
        shown.UnionWith(PicturesShown(game));

        var first = ResourceScene.ReadFirst.ToHashSet();
        // The portraits and figures are read by name, apart from the lists.
        Assert.Empty(shown.Where(name => In(name, "bg/", "icon/", "ui/", "illust/logo/", "monster/")).Except(first).Order(StringComparer.Ordinal));
        Assert.Equal(shown.Where(name => In(name, "bg/")).Order(StringComparer.Ordinal),
            first.Where(name => In(name, "bg/")).Order(StringComparer.Ordinal));

        static bool In(string name, params string[] folders) =>
            folders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal));
    }

    /// <summary>The reading ahead leaves garbage, and its collections are kept out of the frames that a change of screen is waited on in.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PicturesAreReadAheadOnlyOutsideTheFramesOfAChangeOfScreen(bool faded)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        game.Wait(1);
        Assert.False(WorkAhead.IsHeld);

        if (faded)
            SceneChanger.singleton.Fade_SceneChange(ESceneType.ShopScene, showBars: true);
        else
            game.Tap("cvsUnderMenu/btnShop");
        List<bool> held = [];
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            held.Add(WorkAhead.IsHeld);
        }

        Assert.Equal(ESceneType.ShopScene, game.Scene);
        // Held from the first frame of the change to some frames after the new screen has settled, then not again.
        int first = held.IndexOf(true), last = held.LastIndexOf(true);
        Assert.Equal(0, first);
        Assert.True(held.Skip(first).Take(last - first + 1).All(it => it));
        Assert.InRange(last, 15, 50);
    }

    static HashSet<string> PicturesShown(Driver game) =>
        [
            .. game.Stage.Roots.SelectMany(top => top.Subtree()).OfType<Image>().Where(it => it.ActiveInTree && it.Picture != null)
                .Select(it => it.Picture!.Name),
        ];

    static HashSet<Picture> FiguresShown(Driver game) =>
        [.. game.Stage.Roots.SelectMany(top => top.Subtree()).OfType<Figure>().Where(it => it.ActiveInTree).Select(it => it.Picture!)];
}
