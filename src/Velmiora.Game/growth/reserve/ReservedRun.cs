/*
 * Turns a finished slot of the reserve queue into a monster and settles it. The constructor builds
 * the record from the slot's seed and the level of its class, without touching the save. Keep and
 * Sacrifice then both pass through CompleteSeed_chara_common, which pays out and empties the slot,
 * so a run may be settled only once.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The monster that a finished slot of the reserve queue gives. Nothing is stored until it is kept or sacrificed.</summary>
public sealed class ReservedRun
{
    const int BaseGold = 250;

    public ReservedRun(int slot, ReserveLevels levels)
    {
        m_completeCharaIndex = slot;
        m_completeCharaParam_save = Forging.MonsterOf(Seed, levels.getReserveLV(Seed.getRare()));
    }

    public int m_completeCharaIndex { get; }

    public CharaParam_save m_completeCharaParam_save { get; }

    /// <summary>
    /// Looked up in the queue at each read, so read it before CompleteSeed_chara_common deletes the
    /// slot's data.
    /// </summary>
    public CharaSeedParam Seed => Save.CharaSeed.getReserveData(m_completeCharaIndex);

    /// <summary>What to ask before a precious monster is sacrificed; null for a common one.</summary>
    public string? SacrificeQuestion => Seed.getRare() switch
    {
        Chara_Rare.star3 => "<b>☆☆☆モンスター<B>を<N>生贄に捧げて良いですか？",
        Chara_Rare.star4 => "<b>☆☆☆☆モンスター<B>を<N>生贄に捧げて良いですか？",
        _ => Seed.Awake > 0 ? "覚醒しています。<N>生贄に捧げて良いですか？" : null,
    };

    static saveData Save => saveData.singleton;

    /// <summary>Ask <see cref="Forging.HasMonsterRoom"/> first.</summary>
    public Reward Keep()
    {
        var reward = CompleteSeed_chara_common();
        CompleteSeed_chara_maxDNA();
        // Registered last, so that the stored record already has its skill points and any
        // maximised skills.
        Save.CharaSave.registerChara(m_completeCharaParam_save);
        return reward;
    }

    public Reward Sacrifice()
    {
        var reward = CompleteSeed_chara_common();
        var gains = SacrificeGains.OfSacrifice(m_completeCharaParam_save);
        gains.Grant();
        return reward with { Souls = gains.Souls };
    }

    Reward CompleteSeed_chara_common()
    {
        var chara = m_completeCharaParam_save;
        addDNA_LV(chara);
        // The upper bound is exclusive: level 20 gives 20 to 79, plus 250, so 270 to 329 gold. The
        // box is read before setNextTreasure moves the cursor on.
        var reward = new Reward(Rng.Range(chara.LV, 4 * chara.LV) + BaseGold, DropTable.getTreasureBox());
        Save.Inventory.addResource(InventoryType.gold, reward.Gold);
        Save.Inventory.addTreasure(reward.Box);
        DropTable.setNextTreasure();
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.itemWorld, 1);
        Save.monsterData.addSoulExp(chara.charaType, chara.LV);
        Save.CharaSeed.delReserveData(m_completeCharaIndex);
        return reward;
    }

    void CompleteSeed_chara_maxDNA()
    {
        if (m_completeCharaParam_save.getFavorite() == EFAVORITE_TYPE.skillfix2)
            SkillLevelling.Maximise(m_completeCharaParam_save);
    }

    static void addDNA_LV(CharaParam_save chara)
    {
        // The monster is made at its final level, so the points of the levels passed are made up
        // here: level 27 passes 5, 15 and 25 and gets three.
        for (int points = Enumerable.Range(1, chara.LV).Count(Forging.isDNAGetLV); points > 0; points--)
            Forging.dnaGetProc(chara);
    }

    public readonly record struct Reward(int Gold, TREASURE_TYPE Box, int Souls = 0);
}
