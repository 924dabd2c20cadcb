/*
 * Checks the scrolling of dragMenuWindow by drag, fling, wheel and bar, reading the result from
 * getWindowPosY. The panel is shown together with a cover over its left side and one button that
 * counts taps, so a test can tell a tap from a scroll.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Framework;

public sealed class ScrollPanelTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);
    readonly dragMenuWindow panel = new((800, 600), 1000);
    readonly Node cover = Ui.Cover(200, 600).At(-300, 0);
    int taps;

    public ScrollPanelTests()
    {
        // The button lies under (0, 0), where the drags of the tap test begin.
        panel.getWindowTransform().Add(new btnObject("row").Sized(300, 400).At(0, -300)).init(() => taps++);
        game.Wait(1);
        game.ShowPage(panel, cover);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A press that travels 30 still taps, and at 31 it does not; the panel follows the pointer in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(31, 0)]
    public void APressThatTravelsScrollsInsteadOfTapping(float distance, int expectedTaps)
    {
        game.Drag((0, 0), (0, distance), frames: 1);

        Assert.Equal(distance, panel.getWindowPosY(), 0.01f);
        Assert.Equal(expectedTaps, taps);
    }

    /// <summary>
    /// The panel rests between 0 and 450 and can be pulled about 150 past either end, hence -150
    /// and 600, however long the pull.
    /// </summary>
    [Theory]
    [InlineData(-900, -150, 0)]
    [InlineData(1800, 600, 450)]
    public void PulledPastAnEndItStopsAndSpringsBack(float pull, float furthest, float rest)
    {
        game.Drag((0, 0), (0, pull), frames: 60);
        Assert.InRange(panel.getWindowPosY(), furthest - 25, furthest + 25);

        game.Wait(0.6f);
        Assert.Equal(rest, panel.getWindowPosY());
    }

    [Fact]
    public void AFlingGlidesOnAfterTheRelease()
    {
        game.Stage.Input.Press((0, 0));
        game.Step();
        game.Stage.Input.Move((0, 40));
        game.Step();
        game.Stage.Input.Release((0, 40));
        game.Wait(1);

        // The pointer moved 40, so the glide after the release adds 130 to 150.
        Assert.InRange(panel.getWindowPosY(), 170, 190);
    }

    [Fact]
    public void TheWheelAndTheBarScrollWithinTheEnds()
    {
        game.Scroll((0, 0), -20);
        Assert.Equal(450, panel.getWindowPosY());

        // x = 382 is on the bar at the right edge, 18 inside the panel's half width of 400.
        game.Drag((382, -200), (382, 500));
        Assert.Equal(0, panel.getWindowPosY());
    }

    [Fact]
    public void ItIgnoresPressesOutsideOnACoverAndUnderADialog()
    {
        // The first drag starts below the panel, whose lower edge is at -300, the second on the
        // cover, and the third on the free panel but under a dialog.
        game.Drag((0, -400), (0, 0));
        game.Drag((-300, -100), (-300, 100));
        YesNoMenu.singleton.startMenu_OK("", "お知らせ");
        game.Drag((300, -100), (300, 100));

        Assert.Equal(0, panel.getWindowPosY());
    }
}
