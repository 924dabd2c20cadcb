/*
 * Plays eight days in a row of a new player through the driven game, tapping buttons by name. A
 * day runs BeginDay, TakeBonus, then TakeExtraItemAndItsMission except on the seventh, and
 * PassGate three times. From TakeBonus on, each helper ends in the main scene, where the next one
 * starts, so their order matters. One save and one Gains carry over from day to day.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Home;

/// <summary>A new player's days, one after another, by pointer.</summary>
public sealed class HomeWeekTests : IDisposable
{
    const int SeventhDay = 6;

    static readonly int[] GateHours = [0, 12, 18];

    /// <summary>
    /// One entry a day. The weekly card starts over at the eighth entry, again with devilmon2,
    /// while the new player's card runs on to a reward of its own.
    /// </summary>
    static readonly ((InventoryType, int) Weekly, (InventoryType, int) NewPlayer)[] Bonuses =
    [
        ((devilmon2, 1), (key1, 10)),
        ((key1, 8), (normalGacha, 10)),
        ((magicstone, 50), (skip_ticket, 40)),
        ((key2, 4), (normalGacha, 5)),
        ((devilmon3, 1), (magicstone, 100)),
        ((key3, 2), (normalGacha, 5)),
        ((material_heart, 1), (normalGacha, 5)),
        ((devilmon2, 1), (key2, 5)),
    ];

    readonly Driver game = Driver.Start(Preset.Early);
    readonly Gains gains = new();

    static saveData Save => saveData.singleton;

    /// <summary>
    /// Looked up afresh at each use, so that a claim or a new day is seen. Single throws unless
    /// exactly one daily mission counts ad views.
    /// </summary>
    static MissionStanding AdMission =>
        MissionStanding.Of(MISSION_category.daily).Single(mission => mission.Row.collection_type == MISSION_COLLECTION_TYPE.ad_view);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachDayBringsItsBonusesFreshMissionsAndThreeGates()
    {
        foreach (var (day, (weekly, newPlayer)) in Bonuses.Index())
        {
            var midnight = DriveOptions.DefaultTime.Date.AddDays(day + 1);
            // Even days start the game anew, odd days cross midnight with it running: both ways
            // into a day must bring the bonus.
            BeginDay(midnight, relaunch: day % 2 == 0);
            TakeBonus(canDouble: day != SeventhDay);
            gains.Expect(weekly, newPlayer);
            Assert.Equal((0, false), (AdMission.Progress, AdMission.IsComplete));

            if (day == SeventhDay)
                Assert.False(game.CanTap("btn_loginbonus"));
            else
                TakeExtraItemAndItsMission(weekly);

            foreach (int hour in GateHours)
                PassGate(midnight.AddHours(hour).AddMinutes(5));
        }

        Assert.Equal(Bonuses.Length, Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login));
        Assert.Equal(Bonuses.Length * 3, Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.guerrilla));
    }

    void BeginDay(DateTime midnight, bool relaunch)
    {
        if (relaunch)
        {
            game.Restart(midnight.AddMinutes(1));
            game.Tap("btnStart");
        }
        else
        {
            ComeHomeAt(midnight.AddMinutes(1));
        }
        game.WaitFor(ESceneType.LoginBonusScene);
    }

    /// <summary>
    /// The clock is set while another scene is up, so that the main scene meets the new time as it
    /// is entered.
    /// </summary>
    void ComeHomeAt(DateTime time)
    {
        game.Tap("btnArtifact");
        game.WaitFor(ESceneType.artifactScene);
        game.SetClock(time);
        game.Back();
        game.WaitUntil(() => game.Scene == ESceneType.MainScene);
    }

    void TakeBonus(bool canDouble)
    {
        // The first btnEnd leaves the new player's card, the second the weekly card, which is the
        // one that may offer btnDouble.
        game.Tap("btnEnd");
        game.WaitUntil(() => game.CanTap("btnEnd"));
        Assert.Equal(canDouble, game.CanTap("btnDouble"));
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);
    }

    void TakeExtraItemAndItsMission((InventoryType, int) weekly)
    {
        game.Tap("btn_loginbonus");
        game.Tap("btnYes");
        CloseRewards();
        gains.Expect(weekly);

        game.Tap("btn_mission");
        game.Tap($"btnClaim_daily{AdMission.Index}");
        CloseRewards();
        game.Tap("btnClose");
        gains.Expect((AdMission.Row.reward_item_type, AdMission.Row.reward_item_num), (gold, 100));
        Assert.False(game.CanTap("btn_loginbonus"));
    }

    void CloseRewards()
    {
        game.WaitFor(ESceneType.MainScene);
        // Back must find the reward window open, or it would act on the main scene instead.
        game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        game.Back();
        game.Wait(0.5f);
    }

    void PassGate(DateTime time)
    {
        ComeHomeAt(time);
        game.WaitFor(ESceneType.MainScene);
        game.Tap("btn_gate");
        game.ReadStory();
        CloseRewards();
        game.TryTap("btnOk");
        Assert.Contains(material_guerrilla, gains.Take());

        // A second tap in the same hours must lead nowhere: after 1.5 seconds the main scene is
        // still up.
        game.Tap("btn_gate");
        game.Wait(1.5f);
        Assert.Equal(ESceneType.MainScene, game.Scene);
    }
}
