using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

public sealed partial class mainSceneRoot
{
    /// <summary>Returns whether the player is being sent to today's bonus.</summary>
    static bool Update_loginbonusCheck()
    {
        if (!LoginRules.IsDue())
            return false;

        GoTo(ESceneType.LoginBonusScene);
        return true;
    }

    void Update_loginbonusADCheck() => objLoginBonusAD.Active = LoginRules.HasExtraItem();

    void onLoginBonusADButton_click() => YesNoMenu.singleton.startMenu("", "広告を視聴し、<N>ログインボーナスを追加で入手します", LoginBonusAD_YEScallback);

    void LoginBonusAD_YEScallback() => AdvertiseRoot.singleton.ShowRewordAd(LoginBonusAD_Rewardcallback, AD_REWARD_TYPE.login);

    void LoginBonusAD_Rewardcallback()
    {
        // The reward comes a moment after the question, which may have been asked twice by then.
        if (!LoginRules.HasExtraItem())
            return;

        Present((LoginRules.LastWeeklyItem.itemType, LoginRules.LastWeeklyItem.num));
        Save.Daily.setLoginbonus_AD();
        objLoginBonusAD.Active = false;
    }
}
