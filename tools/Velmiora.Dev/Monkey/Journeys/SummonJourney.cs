using Velmiora.Dev.Driving;
using Velmiora.Dev.Playthrough;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>Presses of every kind that the save can pay for: stones, tickets, gold and an ad, for seeds, names, medals and soul stones.</summary>
sealed class SummonJourney : KillJourney
{
    /// <summary>The ten-summon of a pick-up page takes a ticket while there are any, and the preset has plenty.</summary>
    static readonly (gachaPageType Page, string Button, string Move)[] Presses =
    [
        (gachaPageType.pickup, "stoneBtn_10", "ten summons for a ticket"),
        (gachaPageType.pickup2, "stoneBtn_1", "a summon for stones"),
        (gachaPageType.premium, "stoneBtn_1", "a summon for stones"),
        (gachaPageType.normal, "gachaBtn_10", "ten summons for gold"),
        (gachaPageType.normal, "gachaBtn_AD", "five summons for an ad"),
        (gachaPageType.Confirm, "btnConfirm", "a named character for three tickets"),
    ];

    /// <summary>The seed box fills within a press or two, and later monsters go to the item box.</summary>
    const int SeedsAtStart = 95;

    public override int Moves => 8;

    /// <summary>Named characters that it has already met rise in rank.</summary>
    public override Preset Preset => Preset.Late;

    public override IReadOnlyList<Account> Accounts { get; } =
    [
        .. Account.Items(InventoryType.magicstone, InventoryType.gold, InventoryType.Gacha10, InventoryType.normalGacha),
        Account.Of("normal summons today", save => save.Daily.NormalGachaNum + save.Daily.NormalGachaNum2),
        Account.Of("ad summons today", save => save.Daily.getADViewNum(ADRewardSaveType.ADGacha)),
        Account.Of("seeds", save => save.CharaSeed.getSeedNum()),
        Account.Of("named seeds", save => save.CharaSeed.getNameSeedNum()),
        Account.Of("named ranks", save => save.Named.CharaData.Sum(named => named.GetRank + 1) + save.Named.MamuruGetRank),
        Account.Of("stocked monsters", save => save.Inventory.monster.Sum()),
        .. Account.Items(InventoryType.evoStone, InventoryType.charaGacha),
        Account.Of("types met", save => save.monsterData.monsterSoulData.Count(soul => soul.SoulLV >= 0)),
        Account.Of("summons to the ceiling", save => save.Inventory.getGachaCeiling()),
        Account.Of("summons counted", save => save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.summon)),
    ];

    public override void Prepare(saveData save)
    {
        while (save.CharaSeed.getSeedNum() < SeedsAtStart)
        {
            var seed = new CharaSeedParam();
            seed.Init(ECHARATYPE_ID.chara02);
            save.CharaSeed.add(seed);
        }
    }

    public override void Play(Player player, Random dice, KillRun run)
    {
        player.Go(ESceneType.GachaScene, "btnGacha");
        for (int i = 0; i < Moves; i++)
        {
            var (page, button, move) = Presses[dice.Next(Presses.Length)];
            Press(player, page, button);
            run.Done($"{move} on {page}");
        }
        player.GoHome();
        run.Left("the summons");
    }

    static void Press(Player player, gachaPageType page, string button)
    {
        while (Page != page)
            player.Tap(Page < page ? "btnPageChangeR" : "btnPageChangeL");
        player.Tap(button);
        while (gachaSceneRoot.singleton.getGachaSEQ() != gachaScene_SEQ.main)
            player.Settle();
        if (player.Game.CanTap("cvs_Gacha/btnBack"))
            player.Tap("cvs_Gacha/btnBack");
    }

    static gachaPageType Page => gachaSceneRoot.singleton.getCurrent_GachaPageType();
}
