/*
 * Claims free rewards by tapping through the screens until the game's own state says that nothing
 * is left. ClaimAll takes presents, shop gifts and missions in that order, and ClaimMissions
 * finishes with the board; both of these last steps can also be called alone. The while loops ask
 * the game again after each claim, so they end only once a tap has really changed that state.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Playthrough;

/// <summary>Whatever is there for the taking: presents, the shop's daily gifts and missions.</summary>
sealed class Collecting(Player player)
{
    public void ClaimAll()
    {
        ClaimPresents();
        ClaimShopGifts();
        ClaimMissions();
    }

    public void ClaimMissions()
    {
        foreach (var category in (MISSION_category[])[MISSION_category.daily, MISSION_category.normal])
        {
            while (MissionStanding.AnyClaimable(category))
            {
                // Go does nothing while the mission scene is already open, so later rounds only
                // tap the tab and the button.
                player.Go(ESubSceneType.missionScene, "btn_mission");
                player.Tap($"cvs_Mission/tab{(int)category}", "btnAllGet");
            }
        }
        ClaimBoard();
    }

    public void ClaimBoard()
    {
        while (missionRoot.singleton.isCurrentMainMission_clear())
        {
            player.GoHome();
            player.Tap("btn_board");
        }
    }

    void ClaimPresents()
    {
        while (HomeBadges.HasPresent())
        {
            player.Go(ESubSceneType.infoScene, "btn_info", "cvs_Info/tab1");
            player.Tap(player.Game.Visible<presentPlate>()[0].Name);
        }
    }

    void ClaimShopGifts()
    {
        foreach (var gift in (ADRewardType[])[ADRewardType.magicstone, ADRewardType.ticket, ADRewardType.slot, ADRewardType.guearilla])
        {
            // The count is read once per gift: 2 claims left means two taps, whatever the count
            // says afterwards.
            for (int left = DailyPresents.ClaimsLeft(gift); left > 0; left--)
            {
                player.Go(ESceneType.ShopScene, "btnShop", "cvs_Shop/tab3");
                player.Tap($"btnPresent_{gift}");
            }
        }
    }
}
