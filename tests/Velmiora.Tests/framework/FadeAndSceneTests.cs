/*
 * Checks what fades, scene changes, tabs and background movement let the player do while they run.
 * Two kinds of blocking are told apart: isBtnClickable, which the game's own code asks, and
 * CanTap, which tells whether a press would reach a button. Each case runs in a game of its own,
 * and waits are chosen to outlast the fade or movement under test.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.FadeSystem;

namespace Velmiora.Tests.Framework;

public sealed class FadeAndSceneTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);

    static FadeSystem Fade => FadeSystem.singleton;

    static SceneChanger Changer => SceneChanger.singleton;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Black stops at two thirds and white at one half, so the peak depends on the colour.
    /// </summary>
    [Theory]
    [InlineData(EFadeColor.black, 2 / 3f)]
    [InlineData(EFadeColor.white, 0.5f)]
    public void APartialFadeHoldsButtonsButNotPressesUntilItIsTakenBack(EFadeColor color, float peak)
    {
        Fade.setFadeOut_half(0.2f, color);
        game.Wait(0.3f);
        Assert.Equal(peak, Fade.Opacity, 0.001f);
        Assert.False(gameRoot.singleton.isBtnClickable());
        Assert.True(game.CanTap("btnOption"));

        Fade.setFadeIn();
        game.Wait(0.3f);
        Assert.Equal(0, Fade.Opacity);
        Assert.True(gameRoot.singleton.isBtnClickable());
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0)]
    public void AnOutInFadeCallsBackOnceSwallowsPressesAndEndsClear(float seconds)
    {
        int calls = 0;
        Fade.setFadeOutIn(() => calls++, seconds, EFadeColor.black);
        // A fade asked for while another runs is ignored; were this one taken, the screen would
        // still be red at the check below.
        Fade.setFadeOut(5, EFadeColor.red);
        Assert.False(game.CanTap("btnOption"));

        game.Wait(0.4f);
        // Fading in when nothing is faded must neither darken the screen nor call back a second
        // time.
        Fade.setFadeIn();
        Assert.Equal((1, true, 0f), (calls, Fade.isFadeEnd(), Fade.Opacity));
    }

    [Fact]
    public void OnlyTheLatestChangeHappensAndItClosesSubScenes()
    {
        game.EnterHome();
        Changer.SubSceneLoad(ESubSceneType.infoScene);
        // Loading a sub scene that is already open adds no second one.
        Changer.SubSceneLoad(ESubSceneType.infoScene);
        Assert.Single(Changer.SubScenes);

        Changer.Fade_SceneChange(ESceneType.GachaScene, showBars: true);
        // Asked for before the first change has happened, this replaces it, so GachaScene is never
        // entered.
        Changer.Fade_SceneChange(ESceneType.ShopScene, showBars: true);
        game.WaitFor(ESceneType.ShopScene);
        Assert.False(Changer.isSubScene() || Changer.isScene(ESceneType.GachaScene) || Changer.isScene(ESceneType.MainScene));
    }

    [Fact]
    public void TabsIgnoreASecondQuickPressAndACoveredTabTakesNone()
    {
        game.EnterHome();
        game.Tap("cvsUnderMenu/btnShop");
        // Pressed straight after the first tab, this must not turn the change towards GachaScene.
        game.Tap("cvsUnderMenu/btnGacha");
        Assert.Equal(ESceneType.ShopScene, game.Scene);

        undermenuRoot.singleton.setBtnEnable(undermenuRoot.UNDERMENU_BTN.shop, false);
        Assert.False(game.CanTap("cvsUnderMenu/btnShop"));
    }

    [Fact]
    public void AShakeIsReportedAndASlideIsNot()
    {
        var background = bgRoot.singleton;
        background.setBG(BG_TYPE.town, 1);
        background.doQuake(1, 1);
        game.Step(3);
        Assert.NotEqual(0, background.getQuakedOffset().Length);

        background.moveBG(1, 0.5f);
        game.Step(10);
        Assert.True(background.isMoveing());
        // The slide moves the background too, but the quake offset must stay zero, or what follows
        // the offset would move along with it.
        Assert.Equal(0, background.getQuakedOffset().Length);
        game.Wait(0.5f);
        Assert.Equal(0, game.Stage.Find("background")!.CanvasPosition.X, 0.01f);
    }
}
