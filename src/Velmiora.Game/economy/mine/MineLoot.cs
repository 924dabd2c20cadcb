/*
 * Rolls the rewards for digging, breaking stones, skipping a floor and clearing one, and sets the
 * stamina price of a skip. A dig asks GroundDrops first and calls itemGet_floor only on a hit,
 * while a stone goes straight to itemGet_stone. FromAutoClear and BonusAt yield their rewards
 * lazily, so the dice are thrown during enumeration and a second pass over the same result rolls
 * again: take it once and keep the list.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Economy;

/// <summary>What the mine pays, and what its short cuts cost.</summary>
public static class MineLoot
{
    public const int SpecialFloorEvery = 50;

    const int AUTOCLEAR_STAMINA = 20;

    public static int getAutoClearStamina() => saveData.singleton.Artifact.isExist(artifactType.mine_skip)
        ? AUTOCLEAR_STAMINA - artifactData.singleton.getMine_SkipStamina()
        : AUTOCLEAR_STAMINA;

    /// <summary>One tile of ground in ten hides something.</summary>
    public static bool GroundDrops() => Rng.Range(0, 10000) < 1000;

    /// <summary>
    /// Sixteen equal chances, 0 to 15. Rolls 0 to 7 pair up over four materials, so 7345 gives 7
    /// and then material1 + 3, which needs those four to be consecutive in InventoryType. Rolls 13
    /// and 15 fall to the last case.
    /// </summary>
    public static MineReward itemGet_floor() => (Rng.Range(0, 16000) / 1000) switch
    {
        < 8 and var roll => MineReward.Of(material1 + roll / 2),
        8 => Rng.Range(0, 10000) < 5000 ? MineReward.Of(material_all) : Souls(20),
        9 or 10 => MineReward.Of(gold, 100 + Rng.Range(0, 150)),
        11 or 12 => MineReward.Of(skip_ticket, 2),
        14 => MineReward.Of(skilldel),
        _ => Souls(20 + Rng.Range(0, 50)),
    };

    /// <summary>
    /// Fifteen equal chances, 0 to 14. The upper bound of Range is exclusive, so magic stones come
    /// as 1 or 2, and roll 14 picks the tool numbered 1 or 2.
    /// </summary>
    public static MineReward itemGet_stone() => (Rng.Range(0, 15000) / 1000) switch
    {
        < 4 and var roll => MineReward.Of(material1 + roll),
        4 => MineReward.Of(material_all, 2),
        5 => MineReward.Of(gold, 100 + Rng.Range(0, 200)),
        6 => Souls(40 + Rng.Range(0, 60)),
        7 => Souls(40),
        8 => MineReward.Of(magicstone, Rng.Range(1, 3)),
        9 => MineReward.Of(normalGacha),
        10 => MineReward.Of(MINEGAME_ITEM.light),
        11 => MineReward.Of(MINEGAME_ITEM.search),
        12 => MineReward.Of(MINEGAME_ITEM.bomb),
        13 => MineReward.Of(skilldel, 2),
        _ => MineReward.Of((MINEGAME_ITEM)Rng.Range(1, 3)),
    };

    /// <summary>Four to six finds from the ground, five most often, and two stones.</summary>
    public static IEnumerable<MineReward> FromAutoClear()
    {
        // The limit is rolled anew at each test, which gives four finds in 3 cases of 9, five in 4
        // and six in 2.
        for (int finds = 0; finds < Rng.Range(4, 7); finds++)
            yield return itemGet_floor();
        yield return itemGet_stone();
        yield return itemGet_stone();
    }

    public static IEnumerable<MineReward> BonusAt(int floor) =>
        floor % SpecialFloorEvery == 0 ? itemGet_clearBonue_50(floor) : itemGet_clearBonue_other(floor);

    static IEnumerable<MineReward> itemGet_clearBonue_50(int floor)
    {
        // The first match wins, so above floor 2000 only magic stones are paid here: floor 500
        // gives material_heart, but 2100, also 100 past a multiple of 400, gives 150 stones.
        yield return floor switch
        {
            > 3000 => MineReward.Of(magicstone, 50),
            > 2500 => MineReward.Of(magicstone, 100),
            > 2000 => MineReward.Of(magicstone, 150),
            _ when floor % 400 == 100 => MineReward.Of(material_heart),
            _ => MineReward.Of(floor % 100 == 0 ? material_storyHigh_parts : material_story),
        };
        if (floor % 1000 == 0)
            yield return MineReward.Of(goldhummer);
        yield return MineReward.Of(MINEGAME_ITEM.kuwa, 10);
    }

    static IEnumerable<MineReward> itemGet_clearBonue_other(int floor)
    {
        yield return MineReward.Of(gold, 1 + Rng.Range(0, 125));
        yield return MineReward.Of(material_mine);
        yield return MineReward.Of(skip_ticket, 3);
        if (KeyAt(floor) is not none and var key)
            yield return MineReward.Of(key);
        if (floor % 5 == 0)
            yield return MineReward.Of(material1 + Rng.Range(0, 4));
        // Halving 0 to 4 gives 0, 0, 1, 1, 2, so the third tool from bomb on is half as likely as
        // either of the others.
        if (floor % 4 == 0)
            yield return MineReward.Of(MINEGAME_ITEM.bomb + Rng.Range(0, 5) / 2);
        if (PickaxesAt(floor) is > 0 and var pickaxes)
            yield return MineReward.Of(MINEGAME_ITEM.kuwa, pickaxes);
    }

    /// <summary>
    /// Earlier cases win: floor 70 gives key2 although other multiples of 5 may give none, and
    /// floor 135 gives material_all as a multiple of 27.
    /// </summary>
    static InventoryType KeyAt(int floor) => floor switch
    {
        _ when floor % 14 == 0 => key2,
        _ when floor % 32 == 0 => key3,
        _ when floor % 27 == 0 => material_all,
        _ => floor % 5 == 0 ? none : key1,
    };

    /// <summary>
    /// Generous up to floor 9, then 5 on multiples of five. Zero means no reward is yielded.
    /// </summary>
    static int PickaxesAt(int floor) => floor switch
    {
        4 => 15,
        5 or 6 => 10,
        _ => floor < 10 || floor % 5 == 0 ? 5 : 0,
    };

    /// <summary>
    /// The bonus is a percentage in which 100 changes nothing, and fractions are cut off: 45 at 110
    /// makes 49.5 and pays 49.
    /// </summary>
    static MineReward Souls(int plain) => MineReward.Of(soul, (int)((float)plain * artifactData.singleton.getSacrificeSoulUP() / 100));
}
