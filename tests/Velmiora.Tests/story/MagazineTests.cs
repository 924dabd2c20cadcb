/*
 * Tests magazines at three depths: the reader on the running game, the parser and mark-up
 * converter on bare strings, and the checker that reports faults in a script. Tests of the reader
 * start from AtHome; those that need their own pages pass them through Read, which opens a script
 * named "test", the name that then heads the error messages.
 */
using Velmiora.Dev.Checks;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Story;

namespace Velmiora.Tests.Story;

public sealed class MagazineTests
{
    [Fact]
    public void AnIssueReopensWhereItWasLeftAndTheBadgeIsGone()
    {
        using var game = AtHome();
        Assert.True(HomeBadges.HasNewMagazine());

        game.OpenMagazine(MAGAZINE_TYPE.normal);
        Assert.True(game.Stage.Sideways);
        // Going back from page 1 leads nowhere, so the two steps forward end on page 3, the number
        // expected after the restart.
        game.Tap("btnPagePrev");
        game.Tap("btnPageNext");
        game.Tap("btnPageNext");
        game.LeaveMagazines();
        Assert.False(game.Stage.Sideways);

        game.Restart();
        game.EnterHome();
        Assert.Equal((1, 3, 1), (game.Save.Setting.MagazineVer, game.Save.Setting.MagazinePage, game.Save.Setting.MagazinePage2));
        Assert.False(HomeBadges.HasNewMagazine());
        game.OpenMagazine(MAGAZINE_TYPE.normal);
        Assert.True(game.Shows($"3 / {MagazineRoot.singleton.getMaxPageNum()}"));
    }

    [Fact]
    public void AReloadedMagazineStaysOnItsSide()
    {
        // The new magazine wakes before the old one goes.
        using var game = AtHome();
        game.EnterMagazines();
        SceneChanger.singleton.SceneReload();
        game.WaitFor(ESceneType.MagazineScene);

        // The old magazine's departure must not undo the turn that the new one has already made;
        // only leaving for good turns the screen upright.
        Assert.True(game.Stage.ShownSideways);
        game.LeaveMagazines();
        Assert.False(game.Stage.ShownSideways);
    }

    [Fact]
    public void CommandsPlaceThingsOnTheSpreadAndAFontLastsForOneText()
    {
        using var game = AtHome();
        GameApp.singleton.Settings.PartnerShopPage = "https://shop.example/";
        Read(game, "*|@indexPosition 10,20|@fontcolor cyan|@text 100,200,300,99|あ|い|@centerline|@text 100,200,300,99|う|@CARDSHOPbutton 0,500|*end");

        // The name prefix keeps the reader's own labels out. The first text is cyan and the second
        // black, which shows that the colour was used up.
        var texts = game.Visible<Label>().FindAll(label => label.Name.StartsWith("Text_Mess"));
        Assert.Equal(
            [("あ\nい", new Vec2(265, 740), new Color(0.125f, 0.625f, 1)), ("う", new Vec2(285, -160), Color.Black)],
            texts.Select(label => (label.Text, label.Position, label.Color)));
        game.Tap("BTN_CARDSHOP");
        Assert.Equal([new Uri("https://shop.example/")], game.Platform.OpenedPages);
    }

    [Fact]
    public void ABrokenScriptIsLoggedAndShownAsFarAsItGoes()
    {
        using var game = AtHome();
        // Page 30 lies far beyond this script's two pages, so the reader must come down to the
        // last, shown as 2 / 2.
        game.Save.Setting.setMagazinePage(MAGAZINE_TYPE.normal, 30);
        string pictures = string.Concat(Enumerable.Repeat("@grp ribon,10,0,0|", MagazineRoot.GRP_MAXNUM + 1));

        var error = Assert.Throws<DriveException>(() => Read(game, $"*|*|@indexPosition_beforeGrp|{pictures}@text 0,0,300,99|おしまい"));

        Assert.Contains("test:3: no picture", error.Message);
        Assert.Contains("test:29: a page has room for only 25", Assert.Single(game.Logged.Errors));
        Assert.True(game.Shows("2 / 2") && game.Shows("おしまい"));
    }

    [Fact]
    public void AScriptDropsCommentsAndEachLinesLastCharacterAndStopsAtItsEnd()
    {
        var script = new MagazineScript("test", "// note\r\n\r\n[memo\r\n\t*one\t@title A B\r\n@centerline\n*end\r\n*two\r\n");

        Assert.Equal(["*one", "@title A B", "@centerlin", "*end"], Enumerable.Range(0, 4).Select(index => script[index]));
        Assert.Equal(1, script.PageCount);
    }

    [Fact]
    public void ColourMarksAreConvertedAndTheLastIsClosed()
    {
        // In a title the bare letter r starts red and b ends it; in a body only marks in angle
        // brackets count, so the letters r and b stay text. A colour still open at the end is
        // closed, while <i> is left as it is.
        Assert.Equal("あ<color=#ff0000ff>い</color>う<color=#ff0000ff>え</color>", MagazineMarkup.Title("あrいbうrえ"));
        Assert.Equal("<color=#22aaffff>r</color><i><color=#0000ffff>b</color>", MagazineMarkup.Body("<c>r<C><i><b>b"));
    }

    /// <summary>
    /// Assert.Single makes each script yield exactly one fault, so a fault that sets off a second
    /// report fails the test too.
    /// </summary>
    [Theory]
    [InlineData("*\n*end\n", "CR LF")]
    [InlineData("*\r\n@title あ\r\n", "*end")]
    [InlineData("*\r\n@titel あ\r\n*end\r\n", "test:2")]
    [InlineData("*\r\n*end\r\n*\r\n*end\r\n", "never shown")]
    public void TheCheckFinds(string text, string fault) => Assert.Contains(fault, Assert.Single(MagazineCheck.FaultsOf("test", text)));

    static Driver AtHome()
    {
        var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        return game;
    }

    /// <summary>
    /// The reader must be open before its singleton can take a script. Each | becomes CR LF, with
    /// one more at the end, because the parser takes a character off every line. The step lets the
    /// page appear and brings its errors to the caller.
    /// </summary>
    static void Read(Driver game, string lines)
    {
        game.EnterMagazines();
        MagazineRoot.singleton.Open(MAGAZINE_TYPE.normal, new MagazineScript("test", lines.Replace("|", "\r\n") + "\r\n"));
        game.Step();
    }
}
