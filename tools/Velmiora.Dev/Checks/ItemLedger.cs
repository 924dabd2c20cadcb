/*
 * Lists the items that the game charges and those that play pays, so that ItemSourceCheck can name
 * a cost that nothing covers. Costs and Sources walk the loaded tables, then tables held in game
 * code, which Table reads by reflection, and end with the rules written out by hand here. Repeated
 * entries and the item none are let through, because the check drops them. The master data must be
 * loaded and the game's singletons created first. Sources also moves the save on and reseeds the
 * shared random stream, so a second enumeration would not start from the same state.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;
using Velmiora.Game.Story;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Dev.Checks;

/// <summary>One place that charges an item, or one that pays it.</summary>
public readonly record struct LedgerEntry(InventoryType Item, string Where);

/// <summary>
/// Where the game charges items and where play pays them, read from the tables and from the game's own tables in code.
/// What a rule decides in code, and no table holds, is written out here with the file that decides it.
/// </summary>
public static class ItemLedger
{
    /// <summary>
    /// The last mine floor whose bonus is read, itself included, both for the items in Rolled and
    /// for the tools in MineTools. An item or tool paid only below it would count as unpaid.
    /// </summary>
    const int ReachableMineFloor = 3100;
    /// <summary>
    /// Inclusive: with steps of 10 the layers read are 10, 20 and so on to 150, fifteen for each
    /// kind of event dungeon.
    /// </summary>
    const int LastDungeonLayer = 150;
    /// <summary>
    /// Draws made for each random source. Too few would leave a rare prize out of the ledger and
    /// report it as unpaid: a prize that comes once in 1000 draws is missed by 3000 of them about
    /// one time in twenty. More draws lower that risk and lengthen the check.
    /// </summary>
    const int Rolls = 3000;

    /// <summary>The charges that a rule makes in code.</summary>
    static readonly (InventoryType[] Items, string Where)[] ChargedInCode =
    [
        ([gold, magicstone], "the skill shop and its new shelves (economy/shop/SkillShop.cs, SkillShopTab.cs)"),
        ([soul], "the weekly shop (economy/shop/WeekShop.cs)"),
        ([soul, magicstone], "a rank up and its reset (growth/rank/RankUp.cs, charaMenu_RankupWindow.cs)"),
        ([Gacha10], "a ten-summon ticket, taken in place of stones (economy/summon/SummonPrices.cs)"),
        ([soul, magicstone, skip_ticket], "the ancient weapon's fee and its skip (battle/start/BattleEntry.cs)"),
        ([skip_ticket], "fast battles (battle/dungeon/BattleRules.FastModes.cs)"),
        ([soul, material_mine, awakeball], "awakening (growth/rank/AwakeningCost.cs)"),
        ([magicstone, reincarnation, elementCake], "reincarnation (growth/sacrifice/Reincarnation.cs)"),
        ([skilldel, goldhummer], "changing a skill (growth/skill/DNAChangeMenu.cs)"),
        ([evoStone, slime_heart, soul, magicstone], "a named character's rank and new stats (home/book/NamedGrowth.cs)"),
        ([magicstone, treasureConv], "opening and chaining treasure boxes (economy/treasure/)"),
        ([magicstone], "the mine's power (economy/mine/MineGame_ChargeWindow.cs)"),
        ([guerrillaTicket, guerrillaTicket2], "opening a closed gate (home/gate/guerrillaButton.cs)"),
        ([nekoStamp, lottery], "the stamp exchange and the lottery draw (home/gate/mainSceneRoot.GateRewards.cs)"),
        ([material_all], "standing in for a missing material (growth/artifact/)"),
        ([material_storyHigh_parts, slime_heart], "the fragments that the tutorial joins (story/tutorial/tutoRoot.Gifts.cs)"),
        ([chocolate], "a Valentine story (home/book/person/)"),
        ([illust], "a thank-you illustration (home/book/story/)"),
    ];

    /// <summary>The payments that a rule makes in code.</summary>
    static readonly (InventoryType[] Items, string Where)[] PaidInCode =
    [
        ([material_story], "the ancient weapon's course (battle/collection/artifactCollectionRoot.Grant.cs)"),
        ([soul], "a sacrifice and a forging run (growth/sacrifice/SacrificeGains.cs, growth/reserve/)"),
        ([gold], "an item world's end (growth/result/ForgingResult.cs)"),
        ([charaGacha, evoStone], "a summon of a named character at full rank, and the slimes (economy/summon/SummonDraw.cs)"),
        ([skip_ticket, gold, awakeball], "the stone shop (economy/shop/StoneShopTab.cs)"),
        ([awakeball], "a day's login, once awakening is open (home/login/LoginRules.cs)"),
        ([magicstone, material_speed], "the first reading of a mini story or an episode (home/hub/mainSceneRoot.Startup.cs)"),
        ([material_guerrilla], "the gate material that comes with a gate's reward (home/gate/mainSceneRoot.GateRewards.cs)"),
    ];

    /// <summary>The game's own tables in code that pay items.</summary>
    static readonly (Type Owner, string Table, string Where)[] PayingTables =
    [
        (typeof(LoginRules), "LoginBonus_TBL", "the login bonus"),
        (typeof(LoginRules), "startup_LoginBonus_TBL", "the new player's login bonus"),
        (typeof(LoginRules), "comeback_LoginBonus_TBL", "the returning player's login bonus"),
        (typeof(TreasureLoot), "TreasureOpenData_small", "a treasure box"),
        (typeof(TreasureLoot), "TreasureOpenData_main", "a treasure box"),
        (typeof(TreasureLoot), "TreasureOpenData_large_omake", "a treasure box"),
        (typeof(TreasureLoot), "TreasureOpenData_highlarge_omake", "a treasure box"),
        (typeof(TreasureLoot), "TribeMaterials", "a tribe's treasure box"),
        (typeof(mainstoryEnd_Root), "towerRewardList_cmn", "the tower"),
        (typeof(mainstoryEnd_Root), "towerRewardList_5", "the tower"),
        (typeof(mainstoryEnd_Root), "towerRewardList_9", "the tower"),
        (typeof(mainstoryEnd_Root), "towerRewardList_10", "the tower"),
        (typeof(mainstoryEnd_Root), "towerRewardList_easy", "the tower"),
        (typeof(mainSceneRoot), "GatePrizes", "a gate"),
        (typeof(mainSceneRoot), "StampPrizes", "a gate's stamp exchange"),
        (typeof(WeekShop), "shopWeekItemData_TBL", "the weekly shop"),
        (typeof(awakeStampBook), "stampItemDataList", "the awakening stamp book"),
    ];

    /// <summary>
    /// Lazy, so the tables are read as the caller enumerates, not when it calls. An item charged in
    /// many places comes back once for each, which lets the check name several places in one
    /// problem.
    /// </summary>
    public static IEnumerable<LedgerEntry> Costs()
    {
        // The bound is MAX - 1 because MAX only closes the enum and has no row to ask for.
        foreach (var type in TableCheck.Range(artifactType.partyNum, artifactType.MAX - 1))
        {
            var row = artifactData_excel.singleton.getData(type);
            var steps = Enumerable.Range(0, artifactData_excel.ARTIFACT_MAXLV).Select(row.getCost);
            // A negative soul cost marks a level without a price, so its materials are left out
            // with it. A cost of zero stays in, as its materials may still be charged.
            foreach (var cost in steps.Where(cost => cost.soul_cost >= 0))
            {
                foreach (var item in new[] { soul, cost.material_type, cost.material_type2 })
                    yield return new(item, $"artifacts.txt: {type}");
            }
        }
        // An event's artifacts and shop charge one currency each, so a single row is enough to
        // prove the charge and the rows need not be walked.
        foreach (var quest in Events)
        {
            if (eventArtifactData_excel.singleton.RowsOf(quest).Length > 0)
                yield return new(eventSoul, $"event/{quest}/artifacts.txt");
            if (eventShopData_excel.singleton.RowsOf(quest).Length > 0)
                yield return new(eventPoint, $"event/{quest}/shop.txt");
        }

        foreach (var item in Table(typeof(SummonPrices), "gachaTBL"))
            yield return new(item, "the summon buttons (SummonPrices.gachaTBL)");
        foreach (var box in Enum.GetValues<TREASURE_TYPE>())
            yield return new(TreasureData.getTreasureKEY(box), "a treasure box's key (TreasureData)");
        // The item comes from the same method that the game asks, for each rarity, so a changed
        // mapping there reaches the ledger by itself.
        foreach (var rare in Enum.GetValues<Chara_Rare>())
            yield return new(gameRoot.singleton.getDevilmonItem(rare), "a rank up (gameRoot.getDevilmonItem)");
        foreach (var tribe in TableCheck.Range(ARTIFACTCOLLECTION_TYPE.ANIMAL, ARTIFACTCOLLECTION_TYPE.SPIRIT))
            yield return new(CollectionCourses.UnlockItem(tribe), "a tribe's course of the ancient weapon (CollectionCourses)");
        // Hearts of tiers 1 and 2 are charged, each being joined into the tier above. Tier 3 has
        // nothing above it to be joined into, so it has no entry here, though Sources lists it as
        // paid.
        foreach (var tribe in Tribes)
        {
            yield return new(TutorialGifts.Heart(tribe, 1), "a tribe's hearts, joined into the next (TutorialGifts)");
            yield return new(TutorialGifts.Heart(tribe, 2), "a tribe's hearts, joined into the next (TutorialGifts)");
        }
        foreach (var entry in Written(ChargedInCode))
            yield return entry;
    }

    /// <summary>Needs a save, since some payments depend on the player's artifacts.</summary>
    public static IEnumerable<LedgerEntry> Sources()
    {
        // The item of every mission row counts as paid, whatever the mission asks of the player;
        // the ledger records that a source exists, not how hard it is to reach.
        foreach (var category in TableCheck.Range(MISSION_category.daily, MISSION_category.max - 1))
        {
            for (int row = 0; row < missionRoot.singleton.getMission_NUM(category); row++)
                yield return new(missionRoot.singleton.getData(category, row).reward_item_type, $"missions.txt: {category} {row}");
        }
        for (int stage = 0; stage < StageRules.Challenges; stage++)
        {
            var row = battleStageDara_excel.singleton.getData_challenge((ECHALLENGESTAGE_ID)stage);
            yield return new(row.reward, $"stages_challenge.txt: row {stage}");
        }
        foreach (var quest in Events)
        {
            var offers = eventShopData_excel.singleton.RowsOf(quest).ToArray();
            // Only offers of the item category hand over what their item field names. An offer of
            // another category is passed over, so that its field is not taken for a payment.
            foreach (var offer in offers.Where(offer => offer.category == eventShopItemCategory.item))
                yield return new(offer.item, $"event/{quest}/shop.txt");
        }
        // A gate row has two rewards, one of them for success. GateItem turns a reward that is not
        // an item of its own into none, which the check then ignores.
        for (int gate = 0; gate < guerrillaData_excel.singleton.m_DataNum; gate++)
        {
            var row = guerrillaData_excel.singleton.getData(gate);
            yield return new(GateItem(row.reward), $"gates.txt: row {gate}");
            yield return new(GateItem(row.reward_success), $"gates.txt: row {gate}, on success");
        }
        foreach (var entry in Presents())
            yield return entry;

        // These tables have no loader to ask, so each is found by its owner and field name. The
        // place in the entry repeats that name, which leads a reader of the report to the table.
        foreach (var (owner, table, where) in PayingTables)
        {
            foreach (var item in Table(owner, table))
                yield return new(item, $"{where} ({owner.Name}.{table})");
        }
        yield return new(BirthDayData.Gift.itemType, "the birthday present (BirthDayData)");
        foreach (var tribe in Tribes)
        {
            for (int tier = 1; tier <= 3; tier++)
                yield return new(TutorialGifts.Heart(tribe, tier), "a tribe's soul level in the book (home/book/Bestiary.cs)");
        }

        // The tables do not give these rewards row by row, so FloorRewards is asked for every
        // tenth layer of each of the three kinds.
        foreach (var quest in new[] { QuestType.event_normal, QuestType.limitevent_normal, QuestType.eventAwake_normal })
        {
            for (int layer = 10; layer <= LastDungeonLayer; layer += 10)
            {
                foreach (var prize in eventBtlMainRoot.FloorRewards(quest, layer))
                    yield return new(prize.Item, $"an event dungeon's every tenth layer (eventBtlMainRoot.FloorRewards)");
            }
        }
        // Spoils and Rolled do all their work when called, not as their results are read. Spoils
        // goes first, so Rolled draws on a save to which the main story's clears have already been
        // added.
        foreach (var entry in Spoils())
            yield return entry;
        foreach (var entry in Rolled())
            yield return entry;
        foreach (var entry in Written(PaidInCode))
            yield return entry;
    }

    /// <summary>
    /// From the first event up to the one before the closing max, so a new event placed between
    /// them is covered without a change here.
    /// </summary>
    static IEnumerable<EEVENTQUEST_INDEX> Events => TableCheck.Range(EEVENTQUEST_INDEX.event01, EEVENTQUEST_INDEX.max - 1);

    static IEnumerable<Chara_CreatureType> Tribes => TableCheck.Range(Chara_CreatureType.animal, Chara_CreatureType.spirit);

    /// <summary>The gate rewards that are an item of their own (mainSceneRoot.GrantGateReward).</summary>
    static InventoryType GateItem(guerrillaRewardType reward) => reward switch
    {
        guerrillaRewardType.nekoStamp => nekoStamp,
        guerrillaRewardType.reincarnation => reincarnation,
        guerrillaRewardType.lottery => lottery,
        guerrillaRewardType.skip_ticket => skip_ticket,
        guerrillaRewardType.material_rare => material_rare,
        _ => none,
    };

    /// <summary>
    /// Gives each item of a row its own entry with the row's place: a row of soul and magicstone
    /// becomes two entries that share one text.
    /// </summary>
    static IEnumerable<LedgerEntry> Written((InventoryType[] Items, string Where)[] table) =>
        table.SelectMany(row => row.Items.Select(item => new LedgerEntry(item, row.Where)));

    /// <summary>What won battles pay, as the result screen decides it: every main stage in turn, and the other kinds.</summary>
    static IEnumerable<LedgerEntry> Spoils()
    {
        // Collected in a list instead of yielded, because a local function cannot yield for the
        // method around it.
        List<LedgerEntry> found = [];
        void Add(BattleSpoils spoils)
        {
            // OfType leaves out a prize that is null, so a battle with one prize adds one entry
            // and a battle with none adds nothing.
            foreach (var prize in new[] { spoils.First, spoils.Second }.OfType<Prize>())
                found.Add(new(prize.Item, $"a won {spoils.Quest} battle (BattleSpoils)"));
        }
        for (int stage = 0; stage < StageRules.MainStages; stage++)
        {
            // Of is not told the stage; it depends on how far the save has come. The spoils are
            // therefore read before the clear is added: the other way round, the first stage would
            // be skipped.
            Add(BattleSpoils.Of(QuestType.mainStory));
            saveData.singleton.Quest.addClearStage_mainstory();
        }
        QuestType[] others = [QuestType.Challenge, QuestType.event_normal, QuestType.eventAwake_normal, QuestType.event_dungeon];
        foreach (var quest in others)
            Add(BattleSpoils.Of(quest));
        // Ancient weapon battles draw their prizes, so one call would show only some of them. The
        // fixed seed makes the 3000 draws the same on every run, and so the check's verdict too.
        Rng.Seed(0);
        for (int roll = 0; roll < Rolls; roll++)
            Add(BattleSpoils.Of(QuestType.artifactCollection));
        // Entries compare by item and place, so thousands of draws shrink to one entry for each
        // prize of each kind of battle.
        return found.Distinct();
    }

    /// <summary>The mine and the daily presents draw their prizes, so they are drawn many times on a fixed seed.</summary>
    static IEnumerable<LedgerEntry> Rolled()
    {
        // Seeded again, so that these draws do not shift when Spoils comes to use more or fewer
        // random numbers.
        Rng.Seed(0);
        List<LedgerEntry> found = [];
        for (int roll = 0; roll < Rolls; roll++)
        {
            found.Add(new(MineLoot.itemGet_floor().Item, "the mine's ground (MineLoot)"));
            found.Add(new(MineLoot.itemGet_stone().Item, "the mine's stones (MineLoot)"));
            // The slot is claimed on every roll because its prize varies; the other kinds are
            // claimed once each, below.
            found.AddRange(Claimed(ADRewardType.slot));
        }
        // Floor bonuses are looked up floor by floor, starting at 1; a floor without a bonus adds
        // nothing.
        for (int floor = 1; floor <= ReachableMineFloor; floor++)
            found.AddRange(MineLoot.BonusAt(floor).Select(reward => new LedgerEntry(reward.Item, "a mine floor's bonus (MineLoot)")));
        foreach (var kind in new[] { ADRewardType.magicstone, ADRewardType.ticket, ADRewardType.guearilla })
            found.AddRange(Claimed(kind));
        return found.Distinct();
    }

    static IEnumerable<LedgerEntry> Claimed(ADRewardType kind) =>
        DailyPresents.Claim(kind).Select(prize => new LedgerEntry(prize.Item, $"the daily present {kind} (DailyPresents)"));

    /// <summary>The tools that the mine pays; it charges one for every use.</summary>
    public static HashSet<MINEGAME_ITEM> MineTools()
    {
        // The rewards are a lazy sequence, drawn only while the set below is filled, so nothing
        // that uses the random stream may come between the seed and that line.
        Rng.Seed(0);
        var rewards = Enumerable.Range(0, Rolls).Select(_ => MineLoot.itemGet_stone())
            .Concat(Enumerable.Range(1, ReachableMineFloor).SelectMany(MineLoot.BonusAt));
        // A reward can carry an item, a tool or both kinds of field; those whose tool is none are
        // dropped, or none would stand in the set as a tool.
        return [.. rewards.Select(reward => reward.Tool).Where(tool => tool != MINEGAME_ITEM.none)];
    }

    /// <summary>The presents that the built-in backend offers on some day of a year.</summary>
    static IEnumerable<LedgerEntry> Presents()
    {
        var calendar = Calendar.Load(Content.PathOf(Calendar.FileName));
        // Noon in the calendar's own offset keeps each step of one day well inside its day, away
        // from the change at midnight.
        var newYear = new DateTimeOffset(2026, 1, 1, 12, 0, 0, Calendar.JapanOffset);
        // Presents come and go with the calendar, so each day is asked. Days 0 to 364 cover the
        // whole year, and a present offered for a week appears seven times.
        for (int day = 0; day < 365; day++)
        {
            // The title data holds the presents as JSON text within a string, so it is parsed on
            // its own. A missing list or reward type throws here and is not passed over.
            var presents = JsonNode.Parse(calendar.TitleDataAt(newYear.AddDays(day))["present"])!["presentList"]!.AsArray();
            foreach (var present in presents)
                yield return new((InventoryType)(int)present!["reward_type"]!, $"{Calendar.FileName}: the present \"{present["title"]}\"");
        }
    }

    /// <summary>The items of a table that the game keeps to itself, found by the type of its rows' fields.</summary>
    static IEnumerable<InventoryType> Table(Type owner, string name)
    {
        // The field is looked up by name, which the compiler does not check. A renamed table
        // throws, because skipping it would silently drop its items and blame the wrong thing:
        // items reported as unpaid. The field must be static and declared on the owner itself.
        var field = owner.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException($"{owner.Name}.{name} has gone: tell the item ledger where its items are now");
        return ItemsIn(field.GetValue(null));
    }

    /// <summary>
    /// Sequences are opened to any depth, so arrays of arrays and dictionaries work. Any other
    /// object is a row, whose fields are read one level deep: a tuple (gold, 100) gives gold.
    /// Private fields count, and so do those behind automatic properties. A field that holds an
    /// array or another object is not opened, so a table with such rows needs an arm of its own.
    /// </summary>
    static IEnumerable<InventoryType> ItemsIn(object? value) => value switch
    {
        null => [],
        InventoryType item => [item],
        IEnumerable rows => rows.Cast<object?>().SelectMany(ItemsIn),
        _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(InventoryType))
            .Select(field => (InventoryType)field.GetValue(value)!),
    };
}
