/*
 * Drives the shared yes/no dialog and the sound root inside a running game. Callbacks write into a
 * list, which shows which answer was reported and when. An answer is taken at the tap but reported
 * only once the dialog has closed, and several tests act in the time between. Sounds are checked
 * by the names the driver collects and by the two music tracks.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class DialogAndSoundTests : IDisposable
{
    readonly Driver game = Driver.Start();
    readonly List<string> answers = [];

    static YesNoMenu Dialog => YesNoMenu.singleton;

    static SoundRoot Sound => SoundRoot.singleton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstAnswerStandsAndIsReportedAfterClosing()
    {
        Dialog.startMenu("", "?", () => answers.Add("yes"), () => answers.Add("no"));
        game.Wait(0.3f);
        // Kept before the first tap, so that the second can press the same spot while the dialog
        // is closing.
        var yes = game.Stage.Find("cvsYesNo/btnYes")!.CanvasPosition;
        game.Tap("btnNo");
        game.Tap(yes.X, yes.Y);
        Assert.Empty(answers);

        game.Wait(0.3f);
        Assert.Equal(["no"], answers);
        Assert.False(Dialog.Active);
    }

    /// <summary>
    /// The panel is 60 high plus 50 a line: 110 for one, 160 for a text wrapped onto two, 210 for
    /// three. Both a newline and &lt;N&gt; break a line, and an empty line counts.
    /// </summary>
    [Theory]
    [InlineData("ひとこと", 110)]
    [InlineData("一行目\n二行目\n三行目", 210)]
    [InlineData("一行目<N><N>三行目", 210)]
    [InlineData("一行には収まりきらないほど長い文章を入れて折り返させてみる", 160)]
    public void TheMessageGetsFiftyForEachLineItTakes(string message, float height)
    {
        Dialog.startMenu_OK("", message, null);
        var panel = game.Stage.Find("cvsYesNo/objYesNoBG")!;
        Assert.Equal((700f, height), (panel.Width, panel.Height));
    }

    [Fact]
    public void ACallbackCanOpenTheNextDialogAndBackClosesOnlyThat()
    {
        Dialog.startMenu("", "?", () => Dialog.startMenu_OK("", "done", () => answers.Add("ok")));
        game.Tap("btnYes");
        game.Wait(1);
        Assert.True(Dialog.isEnable());

        // Back answers the open OK dialog, so its callback runs, and the press must not go on to
        // quit the game.
        game.Back();
        game.Wait(0.3f);
        Assert.Equal(["ok"], answers);
        Assert.False(game.Platform.HasQuit);
    }

    [Fact]
    public void ADialogOpenedWhileTheLastClosesReplacesItsAnswer()
    {
        Dialog.startMenu("", "?", () => answers.Add("yes"), () => answers.Add("no"));
        game.Wait(0.3f);
        game.Tap("btnNo");
        // The "no" is chosen but not yet reported; as there is one dialog for all, the new
        // callbacks take its place and it is never called.
        Dialog.startMenu_OK("", "done", () => answers.Add("ok"));
        game.Wait(0.5f);
        Assert.True(game.CanTap("btnOk"));

        game.Tap("btnOk");
        game.Wait(0.3f);
        Assert.Equal(["ok"], answers);
    }

    /// <summary>
    /// Free stones are spent first: a cost of 100 uses up just those, and 101 takes one of the 50
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(100, "150 → 50", false)]
    [InlineData(101, "150 → 49", true)]
    public void APriceWarnsWhenItReachesIntoBoughtStones(int cost, string balance, bool warns)
    {
        game.Save.Inventory.addResource(InventoryType.magicstone, 100);
        game.Save.Inventory.addResource(InventoryType.magicstone_money, 50);
        Dialog.startMenu_cost("", "?", InventoryType.magicstone, cost, null);
        Assert.Equal((true, warns), (game.Shows(balance), game.Shows("有償")));
    }

    [Fact]
    public void StoppingInsideATrackChangeSilencesBothTracks()
    {
        Sound.PlayBGM(BGM_TYPE.Home);
        Sound.StopBGM(0);
        game.Wait(0.6f);
        // The change uses two tracks, so stopping only the current one would leave the other with
        // its clip.
        Assert.Equal((null, null, BGM_TYPE.none), (Sound.Current.Clip, Sound.Other.Clip, Sound.m_CurrentBGM));
    }

    [Fact]
    public void ATrackIsNotRestartedAndOnlyNineEffectsStartAtOnce()
    {
        game.Sounds.Clear();
        // The title music is already playing after the start, so asking for it again must add
        // nothing to the list.
        Sound.PlayBGM(BGM_TYPE.Title);
        Sound.PlaySE(SE_TYPE.none);
        for (int i = 0; i < 10; i++)
            Sound.PlaySE(SE_TYPE.OK);
        Assert.Equal(Enumerable.Repeat("se/OK", 9), game.Sounds);
    }
}
