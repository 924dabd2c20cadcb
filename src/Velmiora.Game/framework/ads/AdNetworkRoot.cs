/*
 * Holds at most one loaded ad and replaces it after use. Once the network is ready the first load
 * starts; an ad that closes or fails to open starts the next. An earned reward goes to
 * AdvertiseRoot, which grants it after a short wait.
 */
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Keeps one rewarded ad of the network loaded, and shows it.</summary>
public sealed class AdNetworkRoot(IAdNetwork network) : Singleton<AdNetworkRoot>
{
    /// <summary>
    /// Null from the start of a load until it succeeds, so a request can be refused while
    /// m_isEnable is still true.
    /// </summary>
    IRewardedAd? rewardedAd;

    /// <summary>The error of the last load that failed.</summary>
    public AdError? error_save { get; private set; }

    /// <summary>The last load succeeded. It stays so while the next one is under way.</summary>
    public bool m_isEnable { get; private set; }

    public void Start_AdNetwork()
    {
        Log.Info("広告 初期化");
        network.Initialize(() =>
        {
            LoadRewardedAd();
            Log.Info("広告 成功！");
        });
    }

    public bool ShowRewordAd()
    {
        Log.Info("リワード広告視聴開始");
        if (rewardedAd is not { CanShow: true })
            return false;
        rewardedAd.Show(() =>
        {
            Log.Info("Rewarded ad rewarded the user.");
            AdvertiseRoot.singleton.getReword();
        });
        // True means only that the ad was shown; the reward comes through the callback, if at all.
        return true;
    }

    void LoadRewardedAd()
    {
        Log.Info("リワード広告　ロード");
        rewardedAd?.Dispose();
        rewardedAd = null;
        network.Load(OnLoaded, OnLoadFailed);
    }

    void OnLoaded(IRewardedAd ad)
    {
        rewardedAd = ad;
        RegisterReloadHandler(ad);
        Log.Info("リワード広告　ロード終わり");
        m_isEnable = true;
    }

    void OnLoadFailed(AdError error)
    {
        (error_save, m_isEnable) = (error, false);
        string report = "Rewarded ad failed to load an ad with error : " + error.Text;
        // Having no ad to give is an ordinary answer, so it is not logged as a warning.
        if (error.Code == AdError.NoFill)
            Log.Info(report);
        else
            Log.Warning(report);
    }

    /// <summary>
    /// The events belong to the ad, so each newly loaded one needs its own handlers.
    /// </summary>
    void RegisterReloadHandler(IRewardedAd ad)
    {
        ad.Closed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.FailedToOpen += error =>
        {
            Log.Warning("Rewarded ad failed to open full screen content with error : " + error.Text);
            LoadRewardedAd();
        };
    }
}
