/*
 * Drives the game's rewarded ads through AdvertiseRoot, first with no ad network and then with one
 * that the test scripts. Launch starts a game with a chosen number of free rewards used up, and
 * Ask requests a reward whose callback raises the shared rewards counter. The scripted network
 * keeps the callbacks of the latest load, so the test decides when an ad arrives, how it ends or
 * that loading fails.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class AdTests
{
    int rewards;

    static AdvertiseRoot Ads => AdvertiseRoot.singleton;

    [Fact]
    public void WithoutAdsEveryRewardArrivesAMomentLaterAndCounts()
    {
        using var game = Launch(new NoAds(), freeUsed: 0);
        var (views, summons) = (Count(MISSION_COLLECTION_TYPE.ad_view), Count(MISSION_COLLECTION_TYPE.ad_summon));

        for (int i = 0; i < 6; i++)
        {
            Assert.True(Ask(i < 2 ? AD_REWARD_TYPE.summon : AD_REWARD_TYPE.minegame));
            game.Wait(0.1f);
            // Still i, not i + 1: after 0.1 seconds the earlier requests are paid and the one just
            // made is pending.
            Assert.Equal(i, rewards);
            game.Wait(0.1f);
        }

        // Six rewards are paid though the free count stops at 5, so without a network a used-up
        // allowance does not end the offers.
        Assert.Equal((6, 5, true), (rewards, game.Save.Daily.ADFreeNum, Ads.isAdvertiseEnable()));
        Assert.Equal((views + 6, summons + 2), (Count(MISSION_COLLECTION_TYPE.ad_view), Count(MISSION_COLLECTION_TYPE.ad_summon)));
    }

    [Fact]
    public void ASecondRequestReplacesOneThatIsNotGrantedYet()
    {
        using var game = Launch(new NoAds(), freeUsed: 0);
        List<ADRewardType> plates = [];

        Ask(AD_REWARD_TYPE.login);
        Ads.ShowRewordAd(plates.Add, ADRewardType.slot, AD_REWARD_TYPE.arisia_random);
        game.Wait(1);

        // The login callback would have raised rewards to 1, so 0 shows that it was dropped and
        // not just delayed.
        Assert.Equal((0, ADRewardType.slot), (rewards, plates.Single()));
    }

    [Fact]
    public void PastTheAllowanceOnlyAnAdWatchedToItsEndIsRewarded()
    {
        var network = new ScriptedNetwork();
        using var game = Launch(network, freeUsed: 5);
        foreach (bool watched in (bool[])[false, true])
        {
            var ad = new ScriptedAd();
            // Loaded is null until the game calls Load, which must therefore have happened by the
            // time Launch returns.
            network.Loaded(ad);
            Assert.True(Ask(AD_REWARD_TYPE.treasure));
            ad.End(watched);
            game.Wait(0.5f);
            Assert.Equal(watched ? 1 : 0, rewards);
        }

        network.Failed(new AdError(2, "no network"));
        Assert.Equal((false, false), (Ads.CanOffer(), Ask(AD_REWARD_TYPE.treasure)));
        game.Wait(0.5f);
        Assert.Equal((1, true), (rewards, game.Shows("広告の読み込みに失敗しました。")));
    }

    static int Count(MISSION_COLLECTION_TYPE goal) => saveData.singleton.Mission.getProgress(MISSION_category.normal, goal);

    static Driver Launch(IAdNetwork network, int freeUsed)
    {
        var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Host = host => host with { Ads = network } });
        game.EnterHome();
        game.Save.Daily.ADFreeNum = freeUsed;
        return game;
    }

    bool Ask(AD_REWARD_TYPE kind) => Ads.ShowRewordAd(() => rewards++, kind);

    sealed class ScriptedNetwork : IAdNetwork
    {
        public Action<IRewardedAd> Loaded { get; private set; } = null!;

        public Action<AdError> Failed { get; private set; } = null!;

        public void Initialize(Action ready) => ready();

        public void Load(Action<IRewardedAd> loaded, Action<AdError> failed) => (Loaded, Failed) = (loaded, failed);
    }

    sealed class ScriptedAd : IRewardedAd
    {
        Action? reward;

        public event Action? Closed;

        public event Action<AdError> FailedToOpen { add { } remove { } }

        public bool CanShow => reward == null;

        public void Show(Action rewarded) => reward = rewarded;

        /// <summary>
        /// Show has to come first, as it stores the callback used here. A watched ad reports its
        /// reward before it closes, an unwatched one only closes.
        /// </summary>
        public void End(bool watched)
        {
            if (watched)
                reward!();
            Closed!();
        }

        public void Dispose() { }
    }
}
