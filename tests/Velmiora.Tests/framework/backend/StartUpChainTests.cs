/*
 * Walks the game's start-up chain against the fixture's service, from login through time and title
 * data to grants and the daily backup, and checks what is left of it when a step fails, hangs or
 * is refused. The tests steer requests through Drops and Hangs, which are consulted on each call,
 * so a test can swap them while the game runs. They judge the outcome by the client's flags and by
 * Sent and Uploaded, which hold only requests that got through. SetClock, even to the present
 * time, plays the part of a return from the background.
 */
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class StartUpChainTests : BackendClientFixture
{
    [Fact]
    public void TheFirstStartMakesAnAccountAndBacksItUpOnceADay()
    {
        using var game = Launch();
        game.Tap("btnStart");
        game.WaitFor(ESceneType.EventScene);

        string[] secrets = [game.Record("backendID")!, game.Record("loginPass")!];
        Assert.Equal([36, 20], secrets.Select(secret => secret.Length));
        Assert.DoesNotContain(game.Logged.Lines, line => secrets.Any(line.Contains));
        // Uploaded merges the writes into one dictionary and throws on a repeated key, so reading
        // it also proves that no key was sent twice.
        Assert.Equal((16, "89", true), (Uploaded.Count, Uploaded["gamever"], Uploaded.ContainsKey("CharaSave3")));
        Assert.Equal(7, Sent.OfType<Statistics>().Single().Values.Count);
        Assert.Equal((DriveOptions.DefaultTime, EEVENTQUEST_INDEX.event02), (Client.m_DateTime, game.Save.Backend.eventQuest));

        // Sent is cleared between the restart and the login, so the empty Uploaded below speaks
        // for the second start alone: the day's backup is already made.
        StartAgain(game);
        Assert.Empty(Uploaded);
        Assert.Equal(Service.GetPlayerId(TokenOf(game)).Value, game.App.Preferences.GetString("playerid"));
    }

    [Fact]
    public void ABackendThatNeverAnswersLeavesTheGamePlayableWithoutAClock()
    {
        using var game = Launch(Preset.Middle);
        Hangs = _ => true;
        game.Tap("btnStart");
        // Brackets the moment the game gives up waiting: it is still at the title after 7.5
        // seconds and must reach the main scene within 2 more.
        game.Wait(7.5f);
        Assert.Equal(ESceneType.titleScene, game.Scene);

        game.WaitFor(ESceneType.MainScene, 2);
        game.SetClock(game.Clock.Now.AddHours(1));
        Assert.Equal((false, true), (gameRoot.singleton.isTimeEnable(), Client.m_isTimeFailed));
    }

    [Fact]
    public void TheTasksThatAFailureLeftRunAfterAReturnFromTheBackground()
    {
        using var game = Launch();
        Drops = (path, _) => path == Operations.GetTime.Path;
        game.LogIn();
        Assert.Equal((true, 0), (Client.m_isTimeFailed, Uploaded.Count));

        // Replacing the predicate lets the time request through again, and now only the write that
        // holds Story3 fails. CharaSave3 has gone out by then, gamever has not, and the day is not
        // marked as backed up.
        Drops = (_, request) => Writes(request, "Story3");
        game.SetClock(game.Clock.Now);
        Assert.Equal((true, false, false),
            (Uploaded.ContainsKey("CharaSave3"), Uploaded.ContainsKey("gamever"), game.Save.Daily.BackendUpload));
        Assert.Empty(game.Save.Backend.playerID);

        // The drop on Story3 still stands, so the player id arrives on this return without that
        // write having succeeded.
        game.SetClock(game.Clock.Now);
        Assert.NotEmpty(game.Save.Backend.playerID);
    }

    [Fact]
    public void AReturnFromTheBackgroundFetchesTheTimeButOvertakesNoOtherTask()
    {
        // Set before the launch, so the chain stalls at the title data. The return may then fetch
        // the time, but the backup must not start ahead of the stalled step.
        Hangs = path => path == Operations.GetTitleData.Path;
        using var game = Launch();
        game.Tap("btnStart");
        game.Wait(2);

        game.SetClock(game.Clock.Now.AddHours(1));
        game.Wait(1);

        Assert.Equal((true, false, 0), (Client.m_isTimeReady, Client.m_isInitEnd, Uploaded.Count));
    }

    [Fact]
    public void ADamagedSaveNeverReachesTheBackend()
    {
        using var game = Launch(Preset.Early);
        // The running game does not see this edit; the restart inside StartAgain makes it load the
        // damaged file. Sent staying empty means that not even a login is tried.
        EditSaveFile(game, file => file.Delete("Party"));
        StartAgain(game);
        game.Wait(2);

        Assert.Empty(Sent);
    }

    [Fact]
    public void ANewerRequiredVersionBlocksTheGameBehindItsDialog()
    {
        using var game = Launch();
        game.App.Settings.StorePage = "https://example.com/store";
        // The game reports itself as version 89 in its backup, so 90 blocks it, while the equal 89
        // set further down lets it start and upload.
        Desk.SetTitleData("ROMVersion", "90");
        AssertBlocked(game, "新しいバージョンがあります");
        Assert.Single(game.Platform.OpenedPages);

        Desk.SetTitleData("ROMVersion", "89");
        StartAgain(game);
        Assert.NotEmpty(Uploaded);
    }

    [Theory]
    [InlineData("the server is down", "サーバーに接続できませんでした")]
    [InlineData("another device's password", "別の端末に登録されています")]
    public void AFailedLoginIsADialogThatLetsThePlayerPlayOnOffline(string refusal, string reason)
    {
        using var game = Launch(Preset.Early);
        // Queued while the login still works, so that the check for EServerAction.none below shows
        // a waiting grant left untouched and not merely an absent one.
        Desk.QueueGrant(game.Save.Backend.playerID, new Grant(0, 100));
        if (refusal == "the server is down")
            Drops = (path, _) => path == Operations.LogIn.Path;
        else
            game.Save.SetString("loginPass", "a-strangers-password");
        // Makes a new backup due, so that an empty Uploaded is owed to the failed login and not to
        // a backup already made that day.
        game.Save.nextDay();
        game.Restart();
        Sent.Clear();

        game.EnterHome();
        game.WaitUntil(() => game.Shows(reason), 5);
        game.Tap("btnOk");
        game.Wait(3);
        game.SetClock(game.Clock.Now);

        Assert.Equal((false, true, false), (YesNoMenu.singleton.Active, Client.m_isInitEnd, Client.isServerTime_ready()));
        Assert.Equal(EServerAction.none, game.Save.serverAction.getActionData(0).action);
        Assert.Empty(Uploaded);
    }

    /// <summary>
    /// Each value breaks its key in its own way, such as a missing date, 30 February, month 13, a
    /// null entry, JSON cut off after its first bracket, or a word where a number belongs. The key
    /// is logged as ignored and the chain still runs on to the backup.
    /// </summary>
    [Theory]
    [InlineData("Event", """{"eventID":3,"eventNo":1}""")]
    [InlineData("Event", """{"eventID":3,"year":2026,"month":2,"day":30}""")]
    [InlineData("Event", """{"eventID":14,"eventNo":1,"year":2026,"month":3,"day":9}""")]
    [InlineData("Event", """{"eventID":20,"eventNo":1,"year":2026,"month":3,"day":9}""")]
    [InlineData("pickup", """{"dataList":[{},{},{},null]}""")]
    [InlineData("info", """{"infoList":[{"title":"a","year":2026,"month":13,"day":1}]}""")]
    [InlineData("info", "[")]
    [InlineData("present", """{"presentList":[{"presentID":9,"year":2026,"month":1,"day":1,"reward_type":72,"reward_num":1}]}""")]
    [InlineData("ROMVersion", "ninety")]
    public void ATitleDataKeyThatMakesNoSenseIsSkipped(string key, string value)
    {
        using var game = Launch();
        Desk.SetTitleData(key, value);
        game.LogIn();

        Assert.Contains(game.Logged.Lines, line => line.Contains($"Ignored the title data's \"{key}\""));
        Assert.True(game.Save.Daily.BackendUpload);
    }

    [Fact]
    public void EmptyEntriesOfTheTitleDataDoNotSpoilTheOthers()
    {
        // An empty object is tolerated where the null entry of the test above spoils its whole
        // key. The info and present lists drop theirs, which is why Single holds for both further
        // down.
        Desk.SetTitleData("pickup", """{"dataList":[{"Chara":19},{},{"Chara":4,"Year":2026,"Month":3,"Day":9},{"Chara":5}]}""");
        Desk.SetTitleData("Event", """{"eventID":3,"eventNo":1,"year":2026,"month":3,"day":9}""");
        Desk.SetTitleData("info", """{"infoList":[{},{"title":"a","year":2026,"month":3,"day":1}]}""");
        Desk.SetTitleData(
            "present", """{"presentList":[{},{"presentID":1001,"year":2026,"month":3,"day":1,"reward_type":2,"reward_num":300}]}""");
        using var game = Launch();
        game.LogIn();

        Assert.Equal((NamedChara_Index.tuohy, EEVENTQUEST_INDEX.event04), (game.Save.Backend.getPickupChara(1), game.Save.Backend.eventQuest));
        Assert.Equal(("a", 1001), (game.Save.Info.infoData.Single().title, game.Save.Present.presentData.Single().presentID));
        // The service still offers present 1001 at the next login, so a reward type of none after
        // it shows that a present already taken is not refilled.
        game.Save.Present.getPresent(0);
        StartAgain(game);
        Assert.Equal(InventoryType.none, game.Save.Present.presentData.Single().reward_type);
    }

    [Fact]
    public void AGrantIsPaidOnceThoughTheUploadThatSaysSoFails()
    {
        using var game = Launch(Preset.Middle);
        int Chocolate() => game.Save.Inventory.getResource(InventoryType.chocolate);
        void VisitHome()
        {
            game.Restart();
            game.EnterHome();
            game.Wait(2);
        }
        int before = Chocolate();
        var grant = new Grant((int)EServerAction.choko, 3);
        Desk.QueueGrant(game.Save.Backend.playerID, grant);

        // The first visit can pay the grant but not report it, so the second finds it still
        // queued. The third gets the report through, and the total must be 3 more, not 6 or 9.
        Drops = (_, request) => Writes(request, ServerActions.Key);
        VisitHome();
        VisitHome();
        Drops = (_, _) => false;
        VisitHome();
        Assert.Equal(before + 3, Chocolate());

        // The same grant again, but queued after the service heard that the first was paid, so it
        // counts as new and brings the total to 6 more.
        Desk.QueueGrant(game.Save.Backend.playerID, grant);
        VisitHome();
        Assert.Equal(before + 6, Chocolate());
    }

    static void EditSaveFile(Driver game, Action<KeyValueFile> edit)
    {
        using var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName));
        edit(file);
        file.Commit();
    }

    /// <summary>
    /// Expects a launched game waiting at the title. After each attempt to get past the dialog it
    /// waits half a second, so that a delayed close would show, and the text must still be there.
    /// The attempts include opening another notice over it and asking for an upload directly, and
    /// at the end the chain must be unfinished with nothing written.
    /// </summary>
    void AssertBlocked(Driver game, string text)
    {
        game.Tap("btnStart");
        game.WaitUntil(() => game.Shows(text));
        Action[] escapes =
        [
            () => game.Tap("btnOk"),
            game.Back,
            YesNoMenu.singleton.hideMenu,
            () => YesNoMenu.singleton.startMenu_OK("", "別の知らせ"),
            () => game.SetClock(game.Clock.Now),
            () => Client.uploadServerAction(),
        ];
        foreach (var escape in escapes)
        {
            escape();
            game.Wait(0.5f);
            Assert.True(game.Shows(text));
        }
        Assert.Equal((false, 0), (Client.m_isInitEnd, Uploaded.Count));
    }
}
