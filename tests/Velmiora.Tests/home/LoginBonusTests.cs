/*
 * Checks the login bonus at two levels. Some tests play it through Driver, tapping cards and
 * comparing gains; others call LoginRules directly, moving GameFixture.Now and reading the save.
 * Both kinds share saveData.singleton, so a test starts its game or fixture before it touches
 * Save. ReachWeeklyCard takes a played game to the card that can be doubled, and ReadyForBonuses
 * prepares a save whose last bonus day is the fixture's own.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Home;

public sealed class LoginBonusTests
{
    static saveData Save => saveData.singleton;

    static int LoginDays => Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login);

    /// <summary>
    /// Days count from 0. Rows break at different days by card: comeback's fourth day already lies
    /// at y -335, level with the normal card's seventh and the startup card's tenth.
    /// </summary>
    [Theory]
    [InlineData(LoginBonusType.normal, 0, -270, -155)]
    [InlineData(LoginBonusType.normal, 6, 180, -335)]
    [InlineData(LoginBonusType.startup, 9, 360, -335)]
    [InlineData(LoginBonusType.comeback, 3, -90, -335)]
    public void EachCardLaysItsDaysOutInRowsOfItsOwn(LoginBonusType card, int day, float x, float y) =>
        Assert.Equal(new Vec2(x, y), StampCard.PlatePosition(card, day));

    [Fact]
    public void TwoDaysOfANewPlayerWithAnExtraItemADoubleAndABirthday()
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Now = new DateTime(2026, 3, 1, 9, 0, 0) });
        var gains = new Gains();
        ReachWeeklyCard(game, new DateTime(2026, 3, 2, 9, 0, 0));
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);
        gains.Expect((key1, 10), (devilmon2, 1));

        game.Tap("btn_loginbonus");
        game.Tap("btnYes");
        game.Tap("btnItemGetClose");
        game.Wait(0.5f);
        gains.Expect((devilmon2, 1));
        Assert.False(game.CanTap("btn_loginbonus"));

        ReachWeeklyCard(game, new DateTime(2026, 3, 3, 9, 0, 0));
        game.Tap("btnDouble");
        game.Tap("btnBirthdayEnd");
        game.WaitFor(ESceneType.MainScene);
        // Only the weekly card is doubled: its 8 key1 become 16, while the new player's 10
        // normalGacha stay 10. The 3 reincarnation belong to the birthday, which this date brings.
        gains.Expect((key1, 16), (normalGacha, 10), (reincarnation, 3));
        Assert.Equal((2, 2, true), (LoginDays, Save.Inventory.DailyBonus_Count, Save.Daily.loginbonus_ad));
        // One view, not two: the daily count started again overnight, so yesterday's extra item is
        // not in it.
        Assert.Equal(1, Save.Mission.getProgress(MISSION_category.daily, MISSION_COLLECTION_TYPE.ad_view));
    }

    [Fact]
    public void EndingWhileTheDoubleIsOnItsWayGrantsOnce()
    {
        using var game = Driver.Start(Preset.Early);
        var gains = new Gains();
        ReachWeeklyCard(game, DriveOptions.DefaultTime.AddDays(1));
        game.Tap("btnDouble");
        // Tapped without a wait, while the double is still pending. The weekly devilmon2 must come
        // once, and the login count as one day.
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);

        gains.Expect((key1, 10), (devilmon2, 1));
        Assert.Equal(1, LoginDays);
    }

    [Fact]
    public void ADayAlreadyTakenShowsItsStampAndNoCount()
    {
        using var game = Driver.Start(Preset.Middle);
        // Three logins behind the player make the next one the fourth of the new player's ten
        // days.
        Save.Mission.setProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login, 3);
        game.Restart(game.Clock.Now.AddDays(1));
        game.Tap("btnStart");
        game.WaitFor(ESceneType.LoginBonusScene);
        game.WaitUntil(() => game.CanTap("btnEnd"));

        // The new player's fourth day is stamped too by now: only the six days to come show their counts.
        var counts = game.Visible<InventoryItemPlate>().Where(plate => plate.Ancestor<StampCard>() != null && plate.txtNum.ActiveInTree);
        Assert.Equal(["100", "5", "5", "5", "2", "1"], counts.Select(plate => plate.txtNum.Text));
    }

    /// <summary>
    /// Thirty days away bring five comeback cards, 29 bring none. Twelve logins put the new
    /// player's card out of the way. The weekly count moves on under a comeback card too, so after
    /// seven days it is back at 0 in both cases. Its seventh day gives one material_heart; the
    /// second heart and the Gacha10 come from the comeback card.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 5)]
    public void AWeekAfterAnAbsence(int daysAway, int comebackCards)
    {
        _ = new GameFixture();
        Save.Tuto.eneTutoCapter();
        Save.Quest.addClearStage_mainstory();
        Save.Mission.setProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login, 12);
        Save.Daily.set_LoginBonus_Get(GameFixture.Morning.Date.AddDays(-daysAway));

        for (int day = 0; day < 7; day++)
        {
            GameFixture.Now = GameFixture.Morning.AddDays(day);
            Save.Daily.setGuerrilla(0);
            Assert.True(LoginRules.IsDue());
            Assert.Equal(day < comebackCards ? LoginBonusType.comeback : LoginBonusType.normal, LoginRules.ChooseCard());

            LoginRules.Take(doubled: false);

            Assert.False(LoginRules.IsDue());
            Assert.True(GateRules.isGateOpen());
            Assert.Equal(day < 6, LoginRules.HasExtraItem());
        }

        Assert.Equal(0, Save.Inventory.DailyBonus_Count);
        Assert.Equal(
            comebackCards > 0 ? (2, 1) : (1, 0), (Save.Inventory.getResource(material_heart), Save.Inventory.getResource(Gacha10)));
    }

    /// <summary>
    /// Seconds run from the stored bonus day, a date without a time: 86399 is still that day, 86400
    /// the next. A clock set back before it, at -1, makes nothing due.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(24 * 3600 - 1, false)]
    [InlineData(24 * 3600, true)]
    public void TheNextBonusIsDueFromMidnightInJapan(int secondsAfterLastBonusDay, bool isDue)
    {
        ReadyForBonuses(loginDays: 3);
        GameFixture.Now = Save.Daily.getLoginBonus_Time().AddSeconds(secondsAfterLastBonusDay);
        Assert.Equal(isDue, LoginRules.IsDue());
    }

    /// <summary>
    /// With 9 logins behind it the save takes the tenth startup day and its one Gacha10; with 10 it
    /// is on the normal card and gets none.
    /// </summary>
    [Theory]
    [InlineData(9, LoginBonusType.startup, 1)]
    [InlineData(10, LoginBonusType.normal, 0)]
    public void TheNewPlayersCardEndsWithItsTenthDay(int loginDays, LoginBonusType card, int tenSummonTickets)
    {
        ReadyForBonuses(loginDays);
        GameFixture.Now = GameFixture.Morning.AddDays(1);
        Assert.Equal(card, LoginRules.ChooseCard());
        LoginRules.Take(doubled: false);
        Assert.Equal((tenSummonTickets, loginDays + 1), (Save.Inventory.getResource(Gacha10), LoginDays));
    }

    static void ReadyForBonuses(int loginDays)
    {
        _ = new GameFixture();
        Save.Tuto.eneTutoCapter();
        Save.Quest.addClearStage_mainstory();
        Save.Mission.setProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login, loginDays);
        // No bonus is due until the caller moves Now at least a day past this date.
        Save.Daily.set_LoginBonus_Get(GameFixture.Morning.Date);
    }

    /// <summary>
    /// Needs a day on which the new player's card comes first and the weekly card can be doubled.
    /// On the weekly card's seventh day btnDouble is not offered, so the last wait could not
    /// succeed.
    /// </summary>
    static void ReachWeeklyCard(Driver game, DateTime day)
    {
        game.Restart(day);
        game.Tap("btnStart");
        game.WaitFor(ESceneType.LoginBonusScene);
        game.Tap("btnEnd");
        game.WaitUntil(() => game.CanTap("btnDouble"));
    }
}
