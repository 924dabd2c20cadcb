using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>One press of a summon button: the payment, the draws and what they do to the save, all in one call.</summary>
public sealed class SummonDraw(SummonRates rates, gachaPageType page, gachaBtnType button, NamedChara_Index nominee = NamedChara_Index.none)
{
    const int Lots = 100000;

    static saveData Save => saveData.singleton;

    public SummonResult[] Run()
    {
        var results = new SummonResult[SummonPrices.Pay(button)];
        for (int i = 0; i < results.Length; i++)
            results[i] = doSummonSeed(i);

        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.summon, results.Length);
        if (!SummonPrices.isNormalSummon(button))
            missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.stone_summon, results.Length);
        return results;
    }

    static SummonResult ReceiveNamed(CharaSeedParam seed)
    {
        var named = NamedCharaParam.getNamedCharaIndex(seed.charaType);
        Save.Named.addCharaGetRank(named);
        var result = new SummonResult(seed, Rank: Save.Named.getCharaGetRank(named));
        if (result.IsTicket)
            Save.Inventory.addResource(InventoryType.charaGacha, 1);
        if (!result.isCharaGetFlag)
            return result;

        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.namedChara, 1);
        Save.CharaSeed.add(seed);
        return result with { IsStored = true };
    }

    static SummonResult ReceiveMonster(CharaSeedParam seed)
    {
        bool hasRoom = Save.CharaSeed.isEmptySpace();
        if (hasRoom)
            Save.CharaSeed.add(seed);
        else
            Save.Inventory.addMonster(seed.charaType, 0);
        return new SummonResult(seed, hasRoom);
    }

    SummonResult doSummonSeed(int index)
    {
        var type = doSummonSeed_GetCharaType(index);
        if (type == ECHARATYPE_ID.none)
            return doSummonSeed_evostone();

        var seed = new CharaSeedParam();
        seed.Init(type);
        Save.monsterData.charaGet(type);
        return seed.isNamedChara() ? ReceiveNamed(seed) : ReceiveMonster(seed);
    }

    /// <summary>Medals go straight to the inventory and are recorded nowhere else.</summary>
    static SummonResult doSummonSeed_evostone()
    {
        Save.Inventory.addResource(InventoryType.evoStone, SummonResult.Medals);
        return new SummonResult(null);
    }

    /// <returns><see cref="ECHARATYPE_ID.none"/> for medals.</returns>
    ECHARATYPE_ID doSummonSeed_GetCharaType(int index)
    {
        if (page == gachaPageType.Nominate)
            return NamedCharaParam.getCharaNo(nominee);

        var tier = doSummonSeed_getRare();
        if (tier > rareType.monster_LV2 && IsGuaranteed(index))
            tier = rareType.monster_LV2;
        if (tier == rareType.evoStone && button == gachaBtnType.mstone_money)
            tier = rareType.monster_LV1;
        if (tier == rareType.evoStone)
            return ECHARATYPE_ID.none;
        if (tier <= rareType.named && page != gachaPageType.Confirm)
            Save.Inventory.resetGachaCeiling();

        if (tier == rareType.pickup)
            return SummonRates.getPickup_charaID(page);

        // On a pick-up page the featured character has a tier of its own, so the named tier draws again when it comes up.
        var pool = rates.charaRareTBL[(int)tier];
        var featured = SummonRates.IsPickup(page) ? SummonRates.getPickup_charaID(page) : ECHARATYPE_ID.none;
        ECHARATYPE_ID chara;
        do
            chara = pool[Rng.Range(0, pool.Length * 100) / 100];
        while (chara == featured);
        return chara;
    }

    /// <summary>The tenth result has two stars or more, and on the normal page so has the fifth.</summary>
    bool IsGuaranteed(int index) => index == 9 || (index == 4 && page == gachaPageType.normal);

    rareType doSummonSeed_getRare()
    {
        int lot = DrawLot();
        float sum = 0;
        var tier = rareType.monster_LV1;
        for (rareType next = 0; next < rareType.MAX && sum * Lots < lot; next++)
        {
            float rate = SummonRates.getGachaPer(page, next);
            sum += rate / 100;
            if (rate != 0)
                tier = next;
        }
        return tier;
    }

    /// <summary>
    /// Every draw takes a lot from all of them first. At the ceiling a second lot replaces it, from only the lowest ones,
    /// all of which fall to named characters.
    /// </summary>
    int DrawLot()
    {
        int lot = Lot(Lots);
        if (SummonRates.HasCeiling(page))
        {
            Save.Inventory.addGachaCeiling(1);
            if (Save.Inventory.getGachaCeiling() >= saveData.GachaCeilling_MAX)
            {
                int lots = (int)((SummonRates.getGachaPer(page, rareType.named)
                    + SummonRates.getGachaPer(page, rareType.named_collabo)) / 100 * Lots);
                lot = Lot(lots);
                Log.Info("天井！ " + lots);
            }
        }
        Log.Info("ガチャ　" + lot);
        return lot;
    }

    static int Lot(int lots) => Math.Max(Rng.Range(0, lots), 1);
}
