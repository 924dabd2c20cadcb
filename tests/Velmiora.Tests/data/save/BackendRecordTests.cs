/*
 * Checks how the save takes in what the server announces: events, pickup banners, presents, news
 * and server actions. Each test feeds a sound announcement through the save's records, then
 * repeated, newer or malformed ones, and reads back what was kept. The clock (Now) and Restart
 * come from GameFixture, so expiry and persistence can be tested within one run.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.EEVENTQUEST_INDEX;

namespace Velmiora.Tests.Data;

public sealed class BackendRecordTests : GameFixture
{
    /// <summary>
    /// Only the first three rows are accepted, which shows in the stored end month moving from 3 to
    /// 4. The same event with the same number just moves its end; a new number or another event
    /// also resets progress. The last row is refused because 30 February is no date.
    /// </summary>
    [Theory]
    [InlineData(event03, 7, 4, 4, false)]
    [InlineData(event03, 8, 4, 4, true)]
    [InlineData(minievent02, 7, 4, 4, true)]
    [InlineData(event01, 8, 4, 3, false)]
    [InlineData(eventAwake, 8, 4, 3, false)]
    [InlineData(max, 8, 4, 3, false)]
    [InlineData(none, 8, 4, 3, false)]
    [InlineData(event04, 8, 2, 3, false)]
    public void OnlyASoundNewAnnouncementResetsTheLimitedEvent(EEVENTQUEST_INDEX quest, int no, int month, int storedMonth, bool resets)
    {
        // The progress to lose: 50 points gained and 20 spent leave 30 in hand with a total of 50.
        Save.Backend.setCurrentEventQuest(event03, 7, 2025, 3, 30, 0, 0, 0);
        Save.Quest.addEventQuest_point(event03, 50);
        Save.Quest.addEventQuest_point(event03, -20);
        Save.Quest.addLimitedEventQuest_clearNum();

        Save.Backend.setCurrentEventQuest(quest, no, 2025, month, 30, 0, 0, 0);

        var progress = Save.Quest;
        Assert.Equal(storedMonth, Save.Backend.getCurrentEventQuest_EndMonth());
        // Points earned under event03 are read through event05, so these two share one counter.
        Assert.Equal(
            resets ? (0, 0, 5) : (30, 50, 0),
            (progress.getEventQuest_point(event05), progress.getEventQuest_totalpoint(event05), progress.getLimitedEventQuest_eventLV()));
    }

    [Fact]
    public void ABannerTurnsOverAtTheEndOfItsLastDayAndIgnoresNonsense()
    {
        // The list is read in pairs, current then next, one pair per banner. The second pair is
        // refused for character 19, so banner 1 stays at 0.
        Save.Backend.setPickup(new() { dataList = [Period(3, 10), new() { Chara = 5 }, Period(1, 10), Period(19, 20)] });
        // Two entries are too few for both banners, so banner 0 keeps character 3.
        Save.Backend.setPickup(new() { dataList = [Period(4, 10), Period(4, 20)] });
        // Here -1 spoils the first pair and day 32 the second.
        Save.Backend.setPickup(new() { dataList = [Period(-1, 10), Period(4, 20), Period(4, 10), Period(4, 32)] });

        Now = new DateTime(2025, 3, 10, 23, 59, 58);
        Assert.Equal((3, 0), ((int)Save.Backend.getPickupChara(0), (int)Save.Backend.getPickupChara(1)));
        // At 23:59:59 the next character takes over. It came without a date, so its end counts as
        // undecided.
        Now = Now.AddSeconds(1);
        Assert.Equal((5, true), ((int)Save.Backend.getPickupChara(0), Save.Backend.isPickupEndUndecided(0)));

        static strPickup_Data Period(int chara, int day) => new() { Chara = chara, Year = 2025, Month = 3, Day = day };
    }

    [Fact]
    public void AClaimedPresentIsNeverOfferedAgain()
    {
        var present = new strPresent_Data { title = "お祝い", presentID = 4, reward_type = InventoryType.soul };
        Save.Present.addPresent(present);
        Save.Present.getPresent(0);
        Restart();

        Save.Present.addPresent(present);
        Save.Present.addPresent(present with { presentID = 5 });

        // The claimed present leaves a blank entry in front. Number 4 is refused even after the
        // restart, while number 5 is taken despite its equal title.
        Assert.Equal(
            [("", InventoryType.none), ("お祝い", InventoryType.soul)], Save.Present.presentData.Select(p => (p.title, p.reward_type)));
    }

    [Fact]
    public void NewsIsKnownByItsDateAndTitle()
    {
        var news = new strNewsInfo_Data { title = "お知らせ", year = 2025, month = 3, day = 1, message = "本文" };
        Save.Info.uploadInfo(news);
        Save.Info.endInfoData(0);

        foreach (int day in (int[])[1, 2, 32])
            Save.Info.uploadInfo(news with { day = day });

        // Day 1 is the news already read, day 2 counts as new, and day 32 is dropped as no date.
        Assert.Equal([false, true], Save.Info.info_new);
    }

    /// <summary>
    /// The last text is valid JSON but has no actionData, so its accountMove must not be taken over
    /// either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{oops")]
    [InlineData("""{"accountMove":"other"}""")]
    public void ServerActionsSurviveATextThatIsNotTheirs(string text)
    {
        Save.serverAction.setJson("""{"actionData":[{"action":1,"value":300}],"accountMove":"P2"}""");

        Save.serverAction.setJson(text);

        Assert.Equal(new serverActionData { action = EServerAction.soul, value = 300 }, Save.serverAction.getActionData(0));
        // One action was sent, yet five places are there.
        Assert.Equal((5, "P2"), (Save.serverAction.getServerAction_maxNUM(), Save.serverAction.getAccountMove()));
    }
}
