/*
 * Spends stones, then gold, then the normal_AD button on summons, within two limits on the seeds
 * held. Summon checks the seed count and the game's own verdict before each Draw, and Draw returns
 * only after the result has played out and been left.
 */
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>Ten summons at a time: with stones whenever they suffice, with gold and tickets when seeds run low.</summary>
sealed class Summoning(Player player)
{
    /// <summary>
    /// With 40 seeds only stones are still spent; from 85 on, nothing is.
    /// </summary>
    const int AmpleSeeds = 30;
    const int CrowdedSeeds = 85;

    public void Summon()
    {
        while (Corps.Seeds.Count < CrowdedSeeds && IsOffered(gachaSceneRoot.gachaBtnType.mstone_10))
            Draw(gachaSceneRoot.gachaPageType.pickup, "stoneBtn_10");
        while (Corps.Seeds.Count < AmpleSeeds && IsOffered(gachaSceneRoot.gachaBtnType.normal_10))
            Draw(gachaSceneRoot.gachaPageType.normal, "gachaBtn_10");
        while (Corps.Seeds.Count < AmpleSeeds && IsOffered(gachaSceneRoot.gachaBtnType.normal_AD))
            Draw(gachaSceneRoot.gachaPageType.normal, "gachaBtn_AD");
    }

    static bool IsOffered(gachaSceneRoot.gachaBtnType button) =>
        SummonPrices.isSummonEnable(SummonPrices.CurrentForm(button)) == gachaSceneRoot.GachaFailReason.OK;

    void Draw(gachaSceneRoot.gachaPageType page, string button)
    {
        player.Go(ESceneType.GachaScene, "btnGacha");
        // Pages are compared by enum value: a current page below the wanted one turns right, one
        // above it turns left.
        while (gachaSceneRoot.singleton.getCurrent_GachaPageType() != page)
            player.Tap(gachaSceneRoot.singleton.getCurrent_GachaPageType() < page ? "btnPageChangeR" : "btnPageChangeL");
        player.Tap(button);
        // Settle deals with whatever the summon shows until the scene is back in its main state.
        while (gachaSceneRoot.singleton.getGachaSEQ() != gachaSceneRoot.gachaScene_SEQ.main)
            player.Settle();
        player.Tap("cvs_Gacha/btnBack");
    }
}
