/*
 * Checks the timed parts of a save: the reserve queue, the mine's stamina and the unpacking of
 * treasure. A test sets Now relative to Morning, calls the save's own update and reads the result,
 * so the order of the calls is part of each case. Restart comes between steps where the stored
 * state has to carry on.
 */
using Velmiora.Game.Data;

namespace Velmiora.Tests.Data;

public sealed class TimerRecordTests : GameFixture
{
    static saveData.strMinegameData Mine => Save.minegameData;

    static int Stamina => Mine.getItemNum(MINEGAME_ITEM.kuwa);

    [Fact]
    public void TheReserveQueueCatchesUpOneTurnAtATimeAfterARestart()
    {
        Now = Morning.AddSeconds(40);
        Queue(2);
        Restart();

        Assert.Equal("21000", AdvanceAt(minutes: 30));
        // Slot 0 goes from 2 to 3 and slot 1 from 1 to 2, counted from minute 30 and not from 120,
        // so a second call at the same minute finishes slot 1 as well.
        Assert.Equal("32000", AdvanceAt(minutes: 120));
        Assert.Equal(Morning.AddMinutes(30), Save.CharaSeed.getReserveTime());
        Assert.Equal("33000", AdvanceAt(minutes: 120));
        Assert.Equal(0, Save.CharaSeed.ReserveSeed_year);
    }

    [Fact]
    public void ReserveTurnsGoRoundTheRing()
    {
        Assert.Equal([0, 1, 2, 3, 4, -1], Queue(6));
        AdvanceAt(minutes: 31);
        Save.CharaSeed.delReserveData(0);
        Queue(1);

        // Slot 0 was refilled last, so it waits at 1 until slots 1 to 4 are done.
        Assert.Equal(["13211", "13321", "13332", "23333"], Enumerable.Range(0, 4).Select(_ => AdvanceAt(minutes: 600)));
    }

    [Fact]
    public void StaminaKeepsThePartOfAPeriodAlreadyWaited()
    {
        for (int step = 0; step < 4; step++)
            Mine.delMiniStamina();

        // A point takes 590 seconds: 1190 gives two with 10 left over, so the third comes at 1770
        // and not at 1780.
        Assert.Equal([49, 51, 51, 52], ((int[])[0, 1190, 1769, 1770]).Select(StaminaAt));
        Restart();
        Assert.Equal(Morning.AddMinutes(29), Mine.getMineTimeDate());
        // Waiting heals up to 90 and then switches its timer off. The tuple's parts run from left
        // to right, so the healing comes first.
        Assert.Equal((90, false), (StaminaAt(999_999), Mine.isMineTimeDate_enable()));
        Mine.addStamina(20, isNORMAL: false);
        Assert.Equal(110, Stamina);
    }

    [Fact]
    public void WaitingNeverTakesStaminaAway()
    {
        Mine.delStamina(1);
        Mine.addItemNum(MINEGAME_ITEM.kuwa, 60);

        // 50 - 1 + 60 = 109 is already past the 90 that waiting fills up to, and it is kept.
        Assert.Equal((109, false), (StaminaAt(600), Mine.isMineTimeDate_enable()));
    }

    [Fact]
    public void AClockPutBackRestartsTheWaitInsteadOfStretchingIt()
    {
        Mine.delStamina(1);
        Assert.Equal(49, StaminaAt(-3600));
        Assert.Equal(Morning.AddHours(-1), Mine.getMineTimeDate());
        Assert.Equal([49, 50], ((int[])[-3600 + 589, -3600 + 590]).Select(StaminaAt));
    }

    [Theory]
    [InlineData(TREASURE_TYPE.large, 25, DayOfWeek.Wednesday, 10800)]
    [InlineData(TREASURE_TYPE.large, 25, DayOfWeek.Saturday, 5400)]
    [InlineData(TREASURE_TYPE.small, 67, DayOfWeek.Wednesday, 59)]
    [InlineData(TREASURE_TYPE.small, 67, DayOfWeek.Saturday, 29)]
    public void UnpackingIsShortenedByTheArtifactOnSaturdaysAndByAds(TREASURE_TYPE box, int level, DayOfWeek day, int seconds)
    {
        Now = Morning.AddDays(day - Morning.DayOfWeek);
        Save.Artifact.addArtifactLV(artifactType.treasureTime, level + 1);

        Save.unpackTreasure.setData(1, box);
        Save.unpackTreasure.watchAD(1);
        Restart();

        // Saturday halves the time and drops the fraction, 59 to 29, and the ad takes four hours
        // off the stored date.
        Assert.Equal(Now.AddSeconds(seconds).AddHours(-4), Save.unpackTreasure.getData(1).unpack_Date);
    }

    static int[] Queue(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Save.CharaSeed.addReserveData(RollSeed(ECHARATYPE_ID.chara00)))];

    /// <summary>The reserve slots' modes after one advance, a digit each.</summary>
    static string AdvanceAt(int minutes)
    {
        Now = Morning.AddMinutes(minutes);
        Save.CharaSeed.updateReserveTime();
        return string.Concat(Save.CharaSeed.m_ReserveSeed_Mode.Select(mode => (int)mode));
    }

    static int StaminaAt(int seconds)
    {
        Now = Morning.AddSeconds(seconds);
        Mine.doTimeStaminaHeal();
        return Stamina;
    }
}
