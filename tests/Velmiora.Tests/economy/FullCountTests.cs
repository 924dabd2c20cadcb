/*
 * Tries to buy or exchange goods whose count is too near its most, and checks that the game
 * refuses before it takes the price. Each entry of Purchases says how to fill the counts, how to
 * ask for the goods, which message must come, and how to read the goods and the price. The one
 * test takes an entry by name, fills the save before home is entered, asks, and compares both
 * readings with those from before. Hold and the other helpers write the save directly, so that the
 * count stands just where the case needs it.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Economy;

/// <summary>Every purchase and exchange of goods that are counted, with the count too near its most to take them.</summary>
public sealed class FullCountTests
{
    /// <summary>
    /// The largest int, which is where most of the counts end. MostText is the same number as the
    /// messages print it, and the two must agree.
    /// </summary>
    const int Most = int.MaxValue;
    const string MostText = "2,147,483,647";

    /// <param name="Fill">Brings the count near its most, and gives the price, before the screen opens.</param>
    /// <param name="Buy">Goes to the screen and asks for the goods.</param>
    /// <param name="Goods">The count that the goods would add to.</param>
    /// <param name="Price">What the price would be taken from.</param>
    sealed record Purchase(
        Preset Preset, Action<Driver> Fill, Action<Driver> Buy, Func<Driver, string> Refusal, Func<Driver, int> Goods, Func<Driver, int> Price);

    /// <summary>
    /// The key becomes the name of the test case. Each Fill also gives enough to pay with, so that
    /// a lack of money cannot be the reason for the refusal. In the first case there is room for 50
    /// gold and 5000 are asked for.
    /// </summary>
    static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["stone shop, ゴールド5000"] = new(
            Preset.Early,
            game => Hold(game, (gold, Most - 50), (magicstone, 100)),
            game => game.Press("btnShop", "btnBuy_gold"),
            _ => $"<b>ゴールド<B>は、{MostText}までしか持てません。", game => Held(game, gold), game => Held(game, magicstone)),
        ["stone shop, スキチケ100"] = new(
            Preset.Early,
            game => Hold(game, (skip_ticket, Most - 10), (magicstone, 100)),
            game => game.Press("btnShop", "btnBuy_skip_ticket"),
            _ => $"<b>スキップチケット<B>は、{MostText}個までしか持てません。", game => Held(game, skip_ticket), game => Held(game, magicstone)),
        ["stone shop, an eleventh awakening ball"] = new(
            Preset.Late,
            game =>
            {
                // The awakening ball has a most of its own: 10 are held, so one more is already
                // too many.
                game.UnlockAwakening();
                Hold(game, (awakeball, 10), (magicstone, 250));
            },
            game => game.Press("btnShop", "btnBuy_awakeball"),
            _ => "<b>覚醒玉<B>は、10個までしか持てません。", game => Held(game, awakeball), game => Held(game, magicstone)),
        ["skill shop"] = new(
            Preset.Early,
            game =>
            {
                // The shop is restocked first, because OfferedSkill reads what is on the shelf. A
                // restock after the pool was filled could put another skill there.
                SkillShop.RestockIfDue();
                game.Save.DNA.addDNAExp(OfferedSkill(game), Most);
                Hold(game, (gold, 1_000_000));
            },
            game => game.Press("btnShop", "tab1", "btnSkill0"),
            game => $"<b>{DNAParam_excel.singleton.getData(OfferedSkill(game)).name}<B>は、{MostText}までしか持てません。",
            game => game.Save.DNA.getDNAExp(OfferedSkill(game)), game => Held(game, gold)),
        ["weekly shop, メタモルストーン"] = new(
            Preset.Early,
            game =>
            {
                OpenWeeklyShop(game);
                // Leaves room for 29, so an offer of 30 or more has to be refused.
                Hold(game, (material_all, Most - 29), (soul, 1000));
            },
            game => game.Press("btnShop", "tab2", "btnWeek_materialAll"),
            _ => $"<b>メタモルストーン<B>は、{MostText}個までしか持てません。", game => Held(game, material_all), game => Held(game, soul)),
        ["weekly shop, 開拓パワー"] = new(
            Preset.Early,
            game =>
            {
                // This count is kept with the mine's data and not in the inventory, so Hold cannot
                // set it.
                game.Save.minegameData.addItemNum(MINEGAME_ITEM.kuwa, Most);
                Hold(game, (soul, 500));
            },
            game => game.Press("btnShop", "tab2", "btnWeek_kuwa"),
            _ => $"<b>開拓パワー<B>は、{MostText}までしか持てません。",
            game => game.Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa), game => Held(game, soul)),
        ["weekly shop, ソザイム"] = new(
            Preset.Early,
            game =>
            {
                OpenWeeklyShop(game);
                // These goods are monsters counted by their kind, apart from those that have a
                // slot of their own.
                game.Save.Inventory.addMonster(ECHARATYPE_ID.metamon1, Most, 0);
                Hold(game, (soul, 5000));
            },
            game =>
            {
                game.Press("btnShop", "tab2");
                // The button lies further down the list and has to be scrolled into reach before
                // it is pressed.
                game.Scroll((0, -300), -30);
                game.Press("btnWeek_metamon");
            },
            game => $"<b>{CharaBaseParam_excel.singleton.getData(ECHARATYPE_ID.metamon1).name}<B>は、{MostText}体までしか持てません。",
            game => game.Save.Inventory.getMonster(ECHARATYPE_ID.metamon1, 0), game => Held(game, soul)),
        ["event shop, an item"] = new(
            Preset.Middle,
            game =>
            {
                game.SkipModeOpenings();
                gameRoot.singleton.setEventQuestType(EEVENTQUEST_INDEX.event01);
                var offer = eventShopData_excel.singleton.getData(EventItemRow());
                // One too many, whatever the offer's size: for an offer of 5 the count is Most -
                // 4, and buying would make it Most + 1.
                Hold(game, (offer.item, Most - offer.itemnum + 1));
                // The points cover exactly the price of a first purchase.
                game.Save.Quest.addEventQuest_point(EEVENTQUEST_INDEX.event01, offer.PriceAfter(0));
            },
            game => game.Press("btn_eventbtl", "btnEvent01", "btnEventShop", $"eventShop{EventItemRow()}/btnBuy"),
            _ => $"<b>{ItemData_excel.singleton.getData(eventShopData_excel.singleton.getData(EventItemRow()).item).name}<B>は、{MostText}個までしか持てません。",
            game => Held(game, eventShopData_excel.singleton.getData(EventItemRow()).item),
            game => game.Save.Quest.getEventQuest_point(EEVENTQUEST_INDEX.event01)),
        ["material exchange"] = new(
            Preset.Early,
            game => Hold(game, (material1, Most), (material_all, 5)),
            game =>
            {
                game.TapText("秘宝");
                game.WaitFor(ESceneType.artifactScene);
                game.Press("btnExchange", "btnMaterial0");
            },
            _ => $"<b>{ItemData_excel.singleton.getData(material1).name}<B>は、{MostText}個までしか持てません。",
            game => Held(game, material1), game => Held(game, material_all)),
        ["rank reset"] = new(
            Preset.Early,
            game =>
            {
                // Each monster gets a rank to reset, so it does not matter which of them stands on
                // the first plate.
                foreach (var monster in game.Save.CharaSave.m_CharaSaveData)
                    monster.LVadd = 1;
                // Which of the four items comes back depends on the monster chosen, so all four
                // are full.
                Hold(game, (devilmon1, Most), (devilmon2, Most), (devilmon3, Most), (devilmon4, Most), (magicstone, 1000));
            },
            game =>
            {
                game.Press("btnCharaMenu");
                game.WaitFor(ESceneType.CharaMenuScene);
                game.Tap(game.Visible<charaPlate>()[0]);
                game.Press("btnRankup", "btnResetPermit", "btnRankReset");
            },
            _ => $"<b>{ItemData_excel.singleton.getData(gameRoot.singleton.getDevilmonItem(charaMenuRoot.singleton.m_selected_charaIndex)).name}<B>は、{MostText}個までしか持てません。",
            game => Held(game, devilmon1) + Held(game, devilmon2) + Held(game, devilmon3) + Held(game, devilmon4), game => Held(game, magicstone)),
        ["sacrifice"] = new(
            Preset.Early,
            game => Hold(game, (soul, Most)),
            game => OnFirstMonster(game, "btnSacrifice"),
            _ => $"<b>{ItemData_excel.singleton.getData(soul).name}<B>は、{MostText}までしか持てません。",
            game => Held(game, soul), game => game.Save.CharaSave.getHaveNum()),
        ["reincarnation"] = new(
            Preset.Early,
            game => Hold(game, (soul, Most), (magicstone, 1000)),
            game =>
            {
                // Cleared before home, these stages that unlock reincarnation would bring a gift on the way through.
                game.Press("btnCharaMenu");
                game.WaitFor(ESceneType.CharaMenuScene);
                // The stages are cleared only now, with the character menu already open.
                for (int i = 0; i < 3; i++)
                    game.Save.Quest.addClearStage_mainstory();
                game.Tap(game.Visible<charaPlate>()[0]);
                game.Press("btnReincarnation");
            },
            _ => $"<b>{ItemData_excel.singleton.getData(soul).name}<B>は、{MostText}までしか持てません。",
            game => Held(game, soul), game => game.Save.CharaSave.getHaveNum()),
        ["a skill changed with a hammer"] = new(
            Preset.Early,
            game =>
            {
                // Both hammer cases would give back DRAIN, whose pool SkilledMonsters fills. The
                // price watched is the single hammer held.
                SkilledMonsters(game);
                Hold(game, (skilldel, 1));
            },
            game => OnFirstMonster(game, "btnDNA", "btnSkillChange", "btnChange"),
            _ => $"<b>{DNAParam_excel.singleton.getData(DNAType.DRAIN).name}<B>は、{MostText}までしか持てません。",
            game => game.Save.DNA.getDNAExp(DNAType.DRAIN), game => Held(game, skilldel)),
        ["a skill deleted with the golden hammer"] = new(
            Preset.Early,
            game =>
            {
                SkilledMonsters(game);
                Hold(game, (goldhummer, 1));
            },
            game => OnFirstMonster(game, "btnDNA", "btnSkillChange", "btnDeletePermit", "btnDelete"),
            _ => $"<b>{DNAParam_excel.singleton.getData(DNAType.DRAIN).name}<B>は、{MostText}までしか持てません。",
            game => game.Save.DNA.getDNAExp(DNAType.DRAIN), game => Held(game, goldhummer)),
        ["chaining treasure boxes"] = new(
            Preset.Early,
            game =>
            {
                // addTreasure gives one box a call, so the twelve to be chained come from a loop,
                // while the full stock is written straight into its array.
                for (int box = 0; box < 12; box++)
                    game.Save.Inventory.addTreasure(TREASURE_TYPE.middle);
                game.Save.Inventory.treasureStockNum[2] = Most;
                Hold(game, (treasureConv, 1));
            },
            game => game.Press("btn_treasure", "btnBulk_middle", "btnConvert"),
            _ => $"<b>魔法の宝箱<B>は、{MostText}個までしか持てません。",
            game => game.Save.Inventory.getTreasureNum(TREASURE_TYPE.highlarge), game => Held(game, treasureConv)),
    };

    /// <summary>
    /// A new entry in Purchases becomes a test case without further work. Only the name is passed,
    /// since a public member cannot expose the private record.
    /// </summary>
    public static TheoryData<string> Names => [.. Purchases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void GoodsThatWouldPassTheMostThatCanBeHeldAreRefusedBeforeThePriceIsTaken(string name)
    {
        var purchase = Purchases[name];
        using var game = Driver.Start(purchase.Preset);
        // The filling comes before home is entered, so the screens open on counts that are already
        // in place.
        purchase.Fill(game);
        game.EnterHome();
        // Read before the goods are asked for, to compare with afterwards. For a sacrifice or a
        // reincarnation the price is the number of monsters held, so a monster lost counts as a
        // price taken.
        var held = (purchase.Goods(game), purchase.Price(game));

        purchase.Buy(game);
        game.Wait(0.5f);

        // The message is compared whole, so a refusal for another reason, such as too little
        // money, fails the test.
        Assert.Equal(purchase.Refusal(game), YesNoMenu.singleton.Message);
        // With no yes to tap, the window only tells and cannot be confirmed into a purchase.
        Assert.False(game.CanTap("btnYes"));
        // Goods and price are compared together: neither may have moved, up or down.
        Assert.Equal(held, (purchase.Goods(game), purchase.Price(game)));
    }

    static int Held(Driver game, InventoryType item) => game.Save.Inventory.getResource(item);

    /// <summary>Sets counts as they stand, whatever the preset gave.</summary>
    static void Hold(Driver game, params (InventoryType Item, int Count)[] counts)
    {
        foreach (var (item, count) in counts)
        {
            // Magic stones are held under a second item as well. What the preset gave of that one
            // is taken away, so that only the count set here is left.
            if (item == magicstone)
                game.Save.Inventory.addResource(magicstone_money, -Held(game, magicstone_money));
            // Written over and not added to, so Most - 50 stands as exactly that, whatever was
            // there before.
            game.Save.Inventory.inventory[(int)item] = count;
        }
    }

    /// <summary>Opens the character menu on the monster of the first plate, and presses on.</summary>
    static void OnFirstMonster(Driver game, params string[] buttons)
    {
        game.Press("btnCharaMenu");
        // The plates are looked for only after the scene has come, since taking the first of none
        // would throw.
        game.WaitFor(ESceneType.CharaMenuScene);
        game.Tap(game.Visible<charaPlate>()[0]);
        game.Press(buttons);
    }

    /// <summary>Monsters with a sub-skill to swing a hammer at, whose pool is full.</summary>
    static void SkilledMonsters(Driver game)
    {
        // The slots are copied into a list before any is emptied, so that deleting does not
        // disturb the walk over them.
        game.Save.CharaData.FilledSlots().ToList().ForEach(game.Save.CharaSave.delChara);
        for (int i = 0; i < 2; i++)
        {
            var slot = GameFixture.AddMonster(ECHARATYPE_ID.chara02, level: 10);
            // AXE_ATK goes in first, so that DRAIN comes after it as the sub-skill. The expected
            // messages name DRAIN, so the order matters.
            game.Save.CharaSave.addDNA(slot, DNAType.AXE_ATK);
            game.Save.CharaSave.addDNA(slot, DNAType.DRAIN);
        }
        // Set outright, so the pool is full whatever the preset held, and one more point would
        // pass the most.
        game.Save.DNA.m_DNAExp[(int)DNAType.DRAIN] = Most;
    }

    /// <summary>
    /// Raises the artifact to just the level at which the weekly shop opens.
    /// </summary>
    static void OpenWeeklyShop(Driver game) => game.Save.Artifact.m_ArtifactLV[(int)artifactType.partyNum] = WeekShop.OpeningLevel;

    /// <summary>
    /// Shelf 0 is the one that btnSkill0 sells. It is read from the save at each call, so the name
    /// in the message follows the stock.
    /// </summary>
    static DNAType OfferedSkill(Driver game) => game.Save.Daily.getSkillShop_DNA(0);

    /// <summary>The first offer of the first event's shop that is an item on sale from the start.</summary>
    static int EventItemRow()
    {
        var table = eventShopData_excel.singleton;
        // The result is a row number, because the shop's buttons are named by row. Rows of other
        // categories and those of material_story are passed over, and First throws if no row is
        // left.
        return Enumerable.Range(0, table.getMaxNUM())
            .First(row => table.getData(row) is { category: eventShopItemCategory.item, item: not material_story });
    }
}
