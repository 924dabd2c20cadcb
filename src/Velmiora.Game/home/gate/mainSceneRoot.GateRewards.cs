/*
 * Pays out the reward of the current gate and opens the window that shows it.
 * Update_guerrillaCheck is the way in: it picks a reward type and amount from the gate's row,
 * GrantGateReward passes them to one grant method, and the level that comes back decides how much
 * material_guerrilla is added on top. Items, seeds and skills go through Give and Rewards, while
 * boxes and monster levels are written to the save directly and reported by a callback. The grants
 * share Rewards, so Init has to come before them and startWindow after.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Home;

// What the player brings back from beyond the gate.
public sealed partial class mainSceneRoot
{
    const int GateLevelUps = 2;

    /// <summary>The three tables of random prizes, poorest first.</summary>
    static readonly (InventoryType Item, int Count)[][] GatePrizes =
    [
        [
            (key1, 2), (skilldel, 1), (normalGacha, 2), (material1, 10), (material2, 10), (material3, 10), (material4, 10),
            (magicstone, 10), (material_mine, 4),
        ],
        [
            (key2, 1), (material_mine, 6), (normalGacha, 4), (material1, 30), (material2, 30), (material3, 30), (material4, 30),
            (magicstone, 20), (evoStone, 40),
        ],
        [(key3, 1), (evoStone, 80), (material_all, 35), (magicstone, 100), (reincarnation, 2)],
    ];

    /// <summary>What a full card of stamps is exchanged for, in turn.</summary>
    static readonly (InventoryType Item, int Count)[][] StampPrizes =
        [[(material_heart, 1)], [(material_all, 300)], [(key1, 15), (key2, 10), (key3, 5)], [(Gacha10, 1)]];

    /// <summary>
    /// The row for grade n sits at index n - 1, and the callbacks below read their messages by
    /// fixed index, so the rows, the grades and the callbacks must keep the same order.
    /// </summary>
    static readonly (TREASURE_TYPE Box, string Message, ITEMGETUI_END_CALLBACK Said)[] GateBoxes =
    [
        (TREASURE_TYPE.middle, "<b>木の宝箱<B>を手に入れた！", getGuerrillaReward_treasure_middle_callback),
        (TREASURE_TYPE.large, "<b>鉄の宝箱<B>を手に入れた！", getGuerrillaReward_treasure_large_callback),
        (TREASURE_TYPE.highlarge, "<b>魔法の宝箱<B>を手に入れた！", getGuerrillaReward_treasure_highlarge_callback),
    ];

    static void Update_guerrillaCheck()
    {
        // A negative number means that no gate is waiting to be paid out, and Rewards is left
        // untouched.
        if (Root.getCurrentGuerrillaNo() < 0)
            return;

        var row = guerrillaData_excel.singleton.getData(Root.getCurrentGuerrillaNo());
        // The row holds one pair for success and another for failure, so a failed gate still pays
        // whatever its own pair names.
        var (type, num) = Root.isCurrentGuerrilla_Success() ? (row.reward_success, row.num_success) : (row.reward, row.num);
        Rewards.Init();
        int materialLevel = GrantGateReward(type, num);
        int bonus = artifactData.singleton.getMaterialGuerrillaUP();
        // Level 0 comes from the stamp exchange, which gives its own gate material, and from
        // reward types that the switch doesn't list.
        if (materialLevel > 0)
            Give((material_guerrilla, GateRules.getGuerrillaReward_guerrillaMaterial(materialLevel, bonus)));
        Rewards.startWindow();
        // This comes last because the row, the success test and the choice in ChosenGateSkill are
        // all read from Root's current gate.
        Root.delCurrentGuerrillaNo();
    }

    /// <summary>Like each of the grants below, returns the level of the gate material that comes with it.</summary>
    static int GrantGateReward(guerrillaRewardType type, int num) => type switch
    {
        guerrillaRewardType.nekoStamp => GateItem(nekoStamp, 1),
        guerrillaRewardType.reincarnation => GateItem(reincarnation, num),
        guerrillaRewardType.lottery => GateItem(lottery, 1),
        guerrillaRewardType.skip_ticket => GateItem(skip_ticket, artifactData.singleton.getDailySkipTicket()),
        guerrillaRewardType.material_rare => GateItem(material_rare, num),
        guerrillaRewardType.lvup => getGuerrillaReward_lvup(),
        guerrillaRewardType.treasure => getGuerrillaReward_treasure(num),
        guerrillaRewardType.random => num switch { 2 => getGuerrillaReward_random_LV2(), 3 => getGuerrillaReward_random_LV3(), _ => getGuerrillaReward_random_LV1() },
        >= guerrillaRewardType.hp_test and <= guerrillaRewardType.dex_test =>
            getGuerrillaReward_StatusTest((STATUS_PARAMTYPE)(type - guerrillaRewardType.hp_test)),
        guerrillaRewardType.skill => RandomGateSkill(),
        guerrillaRewardType.lottery_OUT => CashLottery(1, (material_rare, 2), (material_mine, 3)),
        guerrillaRewardType.lottery_HIT => CashLottery(2, (material_rare, 8), (material_all, 50), (material_mine, 10), (skilldel, 5)),
        guerrillaRewardType.waza_skill => ChosenGateSkill(DNAType.SWORD_ATK, DNAType.SPEAR_ATK, DNAType.AXE_ATK),
        guerrillaRewardType.magic_skill => ChosenGateSkill(DNAType.FIRE_MAGIC, DNAType.WATER_MAGIC, DNAType.WIND_MAGIC),
        guerrillaRewardType.gurifin => GateSeed(ECHARATYPE_ID.chara12),
        guerrillaRewardType.goburin => GateSeed(ECHARATYPE_ID.chara02),
        guerrillaRewardType.nekosyen => ExchangeStamps(),
        _ => 0,
    };

    static void getGuerrillaReward_lvup_callback() => YesNoMenu.singleton.startMenu_OK("", "数体のモンスターの<N>レベルが上がった！");

    static void getGuerrillaReward_treasure_middle_callback() => YesNoMenu.singleton.startMenu_OK("", GateBoxes[0].Message);

    static void getGuerrillaReward_treasure_large_callback() => YesNoMenu.singleton.startMenu_OK("", GateBoxes[1].Message);

    static void getGuerrillaReward_treasure_highlarge_callback() => YesNoMenu.singleton.startMenu_OK("", GateBoxes[2].Message);

    static int GateItem(InventoryType item, int count)
    {
        Give((item, count));
        return 1;
    }

    static int GateSeed(ECHARATYPE_ID monster)
    {
        Rewards.addSeed(monster);
        return 1;
    }

    static int RandomGateSkill()
    {
        var skill = DNAParam.getDNARandomDrop();
        Rewards.addDNA(skill, (int)DNAParam_excel.singleton.getData(skill).equiptype switch { 0 => 4, 1 => 3, _ => 5 });
        return 1;
    }

    static int ChosenGateSkill(DNAType first, DNAType second, DNAType third)
    {
        // Any choice other than 0 or 1 falls to the third skill, so no value is refused.
        Rewards.addDNA(Root.getCurrentGuerrilla_Select() switch { 0 => first, 1 => second, _ => third }, 5);
        return 1;
    }

    /// <summary>
    /// Hands over the whole list of prizes, not one drawn from it, and uses up one lottery item
    /// whether the ticket won or lost.
    /// </summary>
    static int CashLottery(int materialLevel, params ReadOnlySpan<(InventoryType, int)> prizes)
    {
        Give(prizes);
        Save.Inventory.addResource(lottery, -1);
        return materialLevel;
    }

    static int ExchangeStamps()
    {
        // The count of past exchanges picks the prize and wraps round the four rows: a count of 5
        // gives index 1, the 300 material_all. It is read here before addNekosyenron moves it on,
        // so the first exchange gets row 0.
        Give([.. StampPrizes[Save.guerrilla.getNekosyenron() % StampPrizes.Length], (material_guerrilla, 10)]);
        Save.Inventory.addResource(nekoStamp, -GateRules.StampsPerExchange);
        Save.guerrilla.addNekosyenron();
        return 0;
    }

    /// <summary>
    /// Levels never pass through Rewards, so the callback is what tells the player about them. With
    /// no candidates the loop is skipped, but the level 2 gate material is still earned.
    /// </summary>
    static int getGuerrillaReward_lvup()
    {
        Rewards.setUIEnd_callback(getGuerrillaReward_lvup_callback);
        var candidates = GateRules.MonstersThatCanGrow();
        for (int draw = 0; draw < GateLevelUps && candidates.Count > 0; draw++)
        {
            var slot = candidates[Rng.Range(0, candidates.Count)];
            // A drawn slot stays in the list, so the same monster can come up twice; it is asked
            // again each time because the first draw may have brought it to its limit.
            if (Save.CharaSave.getData(slot).isLVUP_able())
                Save.CharaSave.addLVUP(slot);
        }

        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        return 2;
    }

    static int getGuerrillaReward_treasure(int grade)
    {
        // Grades 1 to 3 map to rows 0 to 2. Any other grade adds no box and sets no callback, but
        // still returns level 1.
        if (grade >= 1 && grade <= GateBoxes.Length)
        {
            Save.Inventory.addTreasure(GateBoxes[grade - 1].Box);
            Rewards.setUIEnd_callback(GateBoxes[grade - 1].Said);
        }

        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        return 1;
    }

    static int getGuerrillaReward_random_LV1() => getGuerrillaReward_random(1);

    static int getGuerrillaReward_random_LV2() => getGuerrillaReward_random(2);

    static int getGuerrillaReward_random_LV3() => getGuerrillaReward_random(3);

    /// <summary>A prize drawn from the table of that level; materials grow with the material bonus.</summary>
    static int getGuerrillaReward_random(int level)
    {
        var table = GatePrizes[level - 1];
        var (item, count) = table[Rng.Range(0, table.Length)];
        bool growsWithBonus = item is material1 or material2 or material3 or material4 or material_all;
        // The bonus is a percentage worked out in whole numbers, so fractions are dropped: a bonus
        // of 25 on a count of 10 gives 125 * 10 / 100 = 12. Keys, stones and the other prizes keep
        // the count from the table.
        Give((item, growsWithBonus ? (artifactData.singleton.getMaterialUP() + 100) * count / 100 : count));
        return level;
    }

    /// <summary>
    /// The status is the distance of the reward type from hp_test, so both enums must list the
    /// statuses in the same order. Failing the test still earns a prize from the poorest table,
    /// with its level of 1.
    /// </summary>
    static int getGuerrillaReward_StatusTest(STATUS_PARAMTYPE status)
    {
        if (!GateRules.Passes(status))
            return getGuerrillaReward_random_LV1();

        // Only the prize is wanted here: the 3 that this returns is dropped, and a passed test
        // counts as level 2.
        getGuerrillaReward_random_LV3();
        Give((material_storyHigh_parts, 1));
        Save.guerrilla.addStatusCheckLV(status);
        return 2;
    }
}
