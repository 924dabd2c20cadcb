using Velmiora.Engine;
using Velmiora.Game.Home;
using Velmiora.Game.Story;

namespace Velmiora.Game.Framework;

/// <summary>The objects that live for the whole run, in the order in which they wake and update.</summary>
static class RootScene
{
    /// <summary>Made before the save store loads, since records read the clock and the quest context.</summary>
    public static Node Build()
    {
        var resourceBar = new InventoryUI();
        var rewards = new ItemGetUI();
        var tabBar = new undermenuRoot();
        Node[] sharedWindows =
        [
            new YesNoMenu(),
            new DNAInfoUI(),
            new ItemInfoUI(),
        ];
        return new Node("rootScene")
        {
            new gameRoot { objSubWindow = [rewards.objCanvas, .. sharedWindows] },
            new backGroundChecker(),
            new BackendRoot(),
            new AdNetworkRoot(GameApp.singleton.Host.Ads),
            new AdvertiseRoot(),
            new NotificationRoot(),
            new FadeSystem(),
            new SceneChanger(resourceBar, tabBar),
            new SoundRoot(),
            new bgRoot(),
            new EffectSystem(),
            resourceBar,
            tabBar,
            rewards,
            new missionClearPlate(),
            new tutoManager(),
            new UnsavedNotice(),
        }.Holding(sharedWindows);
    }
}
