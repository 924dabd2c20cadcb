using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

public delegate void ADVERTISE_SUCCESS_CALLBACK();

public delegate void ADVERTISE_SUCCESS_CALLBACK_adreward(ADRewardType type);

/// <summary>What screens ask for an ad's reward. There is one request at a time: a new one replaces one that is not granted yet.</summary>
public sealed class AdvertiseRoot : Singleton<AdvertiseRoot>
{
    const int FreeRewardsPerDay = 5;
    const float GrantDelay = 0.15f;

    ADVERTISE_SUCCESS_CALLBACK? callback;
    ADVERTISE_SUCCESS_CALLBACK_adreward? adreward_callback;
    ADRewardType m_adrewardType = ADRewardType.none;
    AD_REWARD_TYPE m_rewardType;
    float reward_successTimer;

    /// <summary>The next request is one of the day's first few, which need no ad.</summary>
    public static bool IsNextFree => saveData.singleton.Daily.ADFreeNum < FreeRewardsPerDay;

    static AdNetworkRoot Network => AdNetworkRoot.singleton;

    static bool IsNoFill => !Network.m_isEnable && Network.error_save?.Code == AdError.NoFill;

    public void Start_Advertise() => Network.Start_AdNetwork();

    /// <summary>Whether the network can answer a request, with an ad or by having none to give.</summary>
    public bool isAdvertiseEnable() => Network.m_isEnable || IsNoFill;

    /// <summary>Whether an ad button is worth showing.</summary>
    public bool CanOffer() => IsNextFree || isAdvertiseEnable();

    /// <summary>True when the reward is on its way, for a later frame. On false the player has been told why not.</summary>
    public bool ShowRewordAd(ADVERTISE_SUCCESS_CALLBACK? callback, AD_REWARD_TYPE reward)
    {
        (this.callback, adreward_callback, m_adrewardType, m_rewardType) = (callback, null, ADRewardType.none, reward);
        return Request();
    }

    /// <summary>The shop's form, which hands the plate's kind back.</summary>
    public bool ShowRewordAd(ADVERTISE_SUCCESS_CALLBACK_adreward callback, ADRewardType type, AD_REWARD_TYPE reward)
    {
        (this.callback, adreward_callback, m_adrewardType, m_rewardType) = (null, callback, type, reward);
        return Request();
    }

    /// <summary>Starts the short wait at whose end the reward is granted.</summary>
    public void getReword()
    {
        Log.Info("リワード広告　報酬受け取り 待機");
        reward_successTimer = GrantDelay;
    }

    bool Request()
    {
        if (IsNextFree)
        {
            saveData.singleton.Daily.addADFreeNum();
            getReword();
        }
        else if (IsNoFill)
        {
            getReword();
        }
        else if (!Network.ShowRewordAd())
        {
            YesNoMenu.singleton.startMenu_OK("", "広告の読み込みに失敗しました。");
            return false;
        }
        return true;
    }

    protected override void Update()
    {
        if (reward_successTimer <= 0)
            return;
        reward_successTimer -= Time.Delta;
        if (reward_successTimer <= 0)
            Grant();
    }

    static MISSION_COLLECTION_TYPE? GoalOf(AD_REWARD_TYPE reward) => reward switch
    {
        AD_REWARD_TYPE.login => MISSION_COLLECTION_TYPE.ad_login,
        AD_REWARD_TYPE.arisia_stone => MISSION_COLLECTION_TYPE.ad_arisia_stone,
        AD_REWARD_TYPE.arisia_ticket => MISSION_COLLECTION_TYPE.ad_arisia_ticket,
        AD_REWARD_TYPE.arisia_random => MISSION_COLLECTION_TYPE.ad_arisia_random,
        AD_REWARD_TYPE.summon => MISSION_COLLECTION_TYPE.ad_summon,
        AD_REWARD_TYPE.reincarnation => MISSION_COLLECTION_TYPE.ad_reincarnation,
        AD_REWARD_TYPE.treasure => MISSION_COLLECTION_TYPE.ad_treasure,
        AD_REWARD_TYPE.guerrilla => MISSION_COLLECTION_TYPE.ad_guerrilla,
        _ => null,
    };

    void Grant()
    {
        Log.Info("リワード広告　報酬受け取り");
        var goal = GoalOf(m_rewardType);
        callback?.Invoke();
        adreward_callback?.Invoke(m_adrewardType);
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.ad_view, 1);
        if (goal != null)
            missionRoot.singleton.addProgress(goal.Value, 1);
    }
}
