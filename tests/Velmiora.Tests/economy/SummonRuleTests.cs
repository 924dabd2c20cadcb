/*
 * Checks the rules of summoning against a live save: the odds, the guarantees, the ceiling, the
 * prices and limits, and where a result ends up. A test first sets up the save through Give and
 * the ceiling counter, then lets Press build a SummonDraw for a page and button and run it, and
 * reads both the results and what the draw left in the save. The rates object is shared by the
 * draws and the rate sheet, so the odds that are published and those that are drawn come from the
 * same tables. Prices come out of the same save, so the means to pay must be there before a press.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Tests.Economy;

public sealed class SummonRuleTests : GameFixture
{
    // Built in the constructor, once the tables that it reads are loaded.
    readonly SummonRates rates;

    public SummonRuleTests() => rates = new();

    /// <summary>
    /// The counter is reset before each draw, or the ceiling would force named characters and push
    /// their share above the sheet's. The 150 stones pay for that one press. A draw without a seed
    /// is counted under the empty name, which is left out when the names are compared.
    /// </summary>
    [Theory]
    [InlineData(gachaPageType.normal)]
    [InlineData(gachaPageType.pickup)]
    [InlineData(gachaPageType.collabo)]
    [InlineData(gachaPageType.Confirm)]
    public void ALongRunMatchesEveryRateOnTheSheet(gachaPageType page)
    {
        const int Draws = 60000;
        var seen = Enumerable.Range(0, Draws).CountBy(_ =>
        {
            Save.Inventory.resetGachaCeiling();
            Give(InventoryType.magicstone, 150);
            return Press(page, gachaBtnType.mstone_1)[0].Seed?.getName() ?? "";
        }).ToDictionary();

        // The first section only sums up the groups, so it is skipped. In a tier section the rates
        // end in a line break and the names do not; Zip stops at the shorter list and so drops the
        // empty last piece.
        var published = RateSheet.Of(page, rates).Skip(1).Where(section => section.Rates != "")
            .SelectMany(section => section.Names.Split('\n').Zip(section.Rates.Split('\n'))).ToArray();
        // Both sides are sorted lists, so a name that is missing, unpublished or published twice
        // fails here, before seen is indexed by name below.
        Assert.Equal(published.Select(row => row.First).Order(), seen.Keys.Where(name => name != "").Order());
        foreach (var (name, rate) in published)
        {
            // The square root of the expected count is close to its standard deviation, so the
            // band is five deviations wide on either side. A rate of 1.0％ gives 600 expected draws
            // and allows about 478 to 722.
            double expected = double.Parse(rate.TrimEnd('％')) / 100 * Draws;
            Assert.InRange(seen[name], expected - 5 * Math.Sqrt(expected), expected + 5 * Math.Sqrt(expected));
        }
    }

    [Theory]
    [InlineData(gachaPageType.pickup, "ネームレベルキャラ\n（内、<color=#ff2222>1.0％</color>がピックアップ）\n", "3.0％\n\n")]
    [InlineData(gachaPageType.collabo, "ネームレベルキャラ\n（内、<color=#ff2222>1.0％</color>がコラボキャラ）\n", "3.0％\n\n")]
    [InlineData(gachaPageType.premium, "ネームレベルキャラ\n", "3.0％\n")]
    [InlineData(gachaPageType.normal, "", "")]
    public void EveryRowOfTheSheetEndsItsLine(gachaPageType page, string named, string namedRates)
    {
        // The pick-up and collabo names take two lines, so their rate is followed by an empty line
        // that keeps the later rows level. Each set of group rates adds up to 100, as in 3 + 5 +
        // 10 + 52 + 30.
        var sheet = RateSheet.Of(page, rates);
        (string monsters, string monsterRates) = page == gachaPageType.normal
            ? ("☆☆☆モンスター\n　☆☆モンスター\n　　☆モンスター\n", "1.0％\n5.0％\n94.0％\n")
            : ("☆☆☆モンスター\n　☆☆モンスター\n　　☆モンスター\n　　　勲章\n", "5.0％\n10.0％\n52.0％\n30.0％\n");
        Assert.Equal((named + monsters, namedRates + monsterRates), (sheet[0].Names, sheet[0].Rates));

        var tier = sheet.Last(section => section.Block == RateBlock.tier);
        // The tripled braces put the count into the pattern as a repeat: a tier of five gives {5},
        // which asks for five rate lines, each with its line break.
        Assert.Matches($"^(\\d\\.\\d\\d％\n){{{tier.Count}}}$", tier.Rates);
        Assert.Equal(tier.Count, tier.Names.Split('\n').Length);
    }

    [Fact]
    public void TheGuaranteesAndTheCeilingAlwaysHold()
    {
        // Enough for all 300 rounds: a round takes ten normal tickets and a single Gacha10, which
        // pays for ten premium draws.
        Give(InventoryType.normalGacha, 3000);
        Give(InventoryType.Gacha10, 300);
        int sinceNamed = 0, longestWait = 0;
        for (int press = 0; press < 300; press++)
        {
            var normal = Press(gachaPageType.normal, gachaBtnType.normalticket_10);
            var premium = Press(gachaPageType.premium, gachaBtnType.mstone_10);
            // The fifth and tenth normal results and the tenth premium one are guaranteed two
            // stars. A result without a seed compares as false, so a medal in such a place fails
            // too.
            Assert.All([normal[4], normal[9], premium[9]], result => Assert.True(result.Seed?.getRare_pure() >= Chara_Rare.star2));
            foreach (var result in premium)
            {
                // The wait includes the named draw itself, as it is raised before the reset. Waits
                // run on from one press to the next, just as the saved counter does.
                longestWait = Math.Max(longestWait, ++sinceNamed);
                sinceNamed = result.IsNamed ? 0 : sinceNamed;
            }
            Assert.Equal(sinceNamed, Save.Inventory.GachaCeiling);
        }
        // Equality asks for two things: no wait is longer than the ceiling, and at least one of
        // the 3000 premium draws reaches it.
        Assert.Equal(saveData.GachaCeilling_MAX, longestWait);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(saveData.GachaCeilling_MAX - 1, false)]
    public void AtTheCeilingASecondLotReplacesTheFirst(int ceiling, bool featured)
    {
        // The first lot falls to the pick-up character. At the ceiling it is drawn all the same, and the second one,
        // from the named characters' lots only, decides.
        Save.Inventory.addGachaCeiling(ceiling);
        Give(InventoryType.magicstone, 150);
        Rng.Use(new Lots(500, 1500));
        var result = Press(gachaPageType.pickup, gachaBtnType.mstone_1)[0];
        Assert.True(result.IsNamed);
        Assert.Equal(featured, result.Seed!.charaType == SummonRates.getPickup_charaID(gachaPageType.pickup));
        // Either row ends in a named character, and that clears the counter whether or not it is
        // the featured one.
        Assert.Equal(0, Save.Inventory.GachaCeiling);
    }

    /// <summary>
    /// A summon for gold costs 10 and counts towards ten a day: with 7 used, 3 are left and 1000
    /// gold falls to 970, while 55 gold pays for 5. Tickets work even when those ten are used up.
    /// Ten or more give 10 results, 5 to 9 give 5, and fewer are all spent, so 7 tickets give 5
    /// results and leave 2.
    /// </summary>
    [Theory]
    [InlineData(gachaBtnType.normal_10, InventoryType.gold, 1000, 7, 3, 970)]
    [InlineData(gachaBtnType.normal_10, InventoryType.gold, 55, 0, 5, 5)]
    [InlineData(gachaBtnType.normalticket_10, InventoryType.normalGacha, 4, 10, 4, 0)]
    [InlineData(gachaBtnType.normalticket_10, InventoryType.normalGacha, 7, 10, 5, 2)]
    [InlineData(gachaBtnType.normalticket_10, InventoryType.normalGacha, 12, 10, 10, 2)]
    [InlineData(gachaBtnType.mstone_10, InventoryType.Gacha10, 1, 0, 10, 0)]
    public void TenSummonsShrinkToWhatIsLeft(gachaBtnType button, InventoryType item, int held, int used, int results, int left)
    {
        // Adding the difference, which may be negative, brings the stock to exactly the amount
        // held, whatever the save began with.
        Give(item, held - Save.Inventory.getResource(item));
        Save.Daily.useNormalGachaNum(used);
        Assert.Equal(GachaFailReason.OK, SummonPrices.isSummonEnable(button));
        Assert.Equal((results, left), (Press(gachaPageType.normal, button).Length, Save.Inventory.getResource(item)));
    }

    /// <summary>
    /// Each amount is just short, such as 1499 stones for ten summons at 150. The paid summon is
    /// the exception: it takes magicstone_money, so 9999 ordinary stones do not help.
    /// </summary>
    [Theory]
    [InlineData(gachaBtnType.normal_10, InventoryType.gold, 9, GachaFailReason.noMoney)]
    [InlineData(gachaBtnType.normalticket_10, InventoryType.normalGacha, 0, GachaFailReason.noNormalTicket)]
    [InlineData(gachaBtnType.mstone_10, InventoryType.magicstone, 1499, GachaFailReason.noMagicStone)]
    [InlineData(gachaBtnType.mstone_money, InventoryType.magicstone, 9999, GachaFailReason.noMagicStone)]
    [InlineData(gachaBtnType.confirm, InventoryType.charaGacha, 2, GachaFailReason.noCharaTicket)]
    public void APressThatCannotBePaidIsRefused(gachaBtnType button, InventoryType item, int held, GachaFailReason reason)
    {
        Give(item, held - Save.Inventory.getResource(item));
        Assert.Equal(reason, SummonPrices.isSummonEnable(button));
    }

    [Theory]
    [InlineData(null, "本日の通常召喚は終了しました。", "本日の広告召喚は終了しました。", "本日の、通常召喚は後10回")]
    [InlineData(14, "0:00～15:00の通常召喚は<br>終了しました。", "0:00～15:00の広告召喚は<br>終了しました。", "0:00～15:00、通常召喚は後10回")]
    [InlineData(15, "15:00～24:00の通常召喚は<br>終了しました。", "15:00～24:00の広告召喚は<br>終了しました。", "15:00～24:00、通常召喚は後10回")]
    public void TheLimitsNameTheHalfOfTheDayThatRuns(int? hour, string normalEnd, string adEnd, string left)
    {
        // Without a time the texts speak of the whole day. Hours 14 and 15 lie on either side of
        // the change, and 15:00 sharp already belongs to the later part.
        if (hour == null)
            Start(SaveFile, time: null);
        else
            Now = Morning.Date.AddHours(hour.Value);
        Assert.Equal((normalEnd, adEnd, left), (SummonTexts.Refusal(GachaFailReason.NormalEnd),
            SummonTexts.Refusal(GachaFailReason.ADEnd), SummonTexts.NormalSummonsLeft()));
    }

    [Fact]
    public void ThePaidSummonIsDailyAndNeverGivesMedals()
    {
        Give(InventoryType.magicstone_money, 50 * 40);
        // The second check each day must be refused until nextDay renews the summon. Medals make
        // up 30％ of ordinary premium draws, so 40 presses without one would be a chance of less
        // than one in a million.
        for (int day = 0; day < 40; day++)
        {
            Assert.Equal(GachaFailReason.OK, SummonPrices.isSummonEnable(gachaBtnType.mstone_money));
            Assert.NotNull(Press(gachaPageType.premium, gachaBtnType.mstone_money)[0].Seed);
            Assert.Equal(GachaFailReason.MStoneMoneyEnd, SummonPrices.isSummonEnable(gachaBtnType.mstone_money));
            Save.nextDay();
        }
    }

    [Fact]
    public void DuplicatesRaiseTheRankAndThenBringTickets()
    {
        Give(InventoryType.nominateGacha2025, 12);
        Save.Inventory.addGachaCeiling(7);
        var draw = new SummonDraw(rates, gachaPageType.Nominate, gachaBtnType.nominate, NamedChara_Index.rudo);
        // The draws change the save, so they are run once, in order, and kept in an array; a lazy
        // query would summon again each time it was read.
        SummonResult[] results = [.. Enumerable.Range(0, 12).Select(_ => draw.Run()[0])];

        Assert.Equal(Enumerable.Range(0, 12), results.Select(result => result.Rank));
        // Twelve copies leave one seed, whose rank has climbed from 0 to 11, and a single ticket.
        // The counter stays at 7, as a nominated character neither adds to it nor clears it.
        Assert.Equal((1, 1), (Save.CharaSeed.getNameSeedNum(), Save.Inventory.getResource(InventoryType.charaGacha)));
        Assert.Equal(7, Save.Inventory.GachaCeiling);
    }

    [Fact]
    public void AConfirmedSummonIsNamedAndLeavesTheCeilingAlone()
    {
        Give(InventoryType.charaGacha, 3);
        Save.Inventory.addGachaCeiling(7);
        Assert.True(Press(gachaPageType.Confirm, gachaBtnType.confirm)[0].IsNamed);
        Assert.Equal((7, 0), (Save.Inventory.GachaCeiling, Save.Inventory.getResource(InventoryType.charaGacha)));
    }

    [Fact]
    public void AFullSeedBoxSendsMonstersToTheItemBox()
    {
        // Filled until no space is left, so that the next monster has to go elsewhere. The normal
        // page has no named characters, so the draw is sure to be a monster.
        while (Save.CharaSeed.isEmptySpace())
            Save.CharaSeed.add(RollSeed(ECHARATYPE_ID.chara00));
        Give(InventoryType.normalGacha, 1);
        var result = Press(gachaPageType.normal, gachaBtnType.normalticket_1)[0];
        Assert.Equal((false, 1), (result.IsStored, Save.Inventory.getMonster(result.Seed!.charaType, 0)));
    }

    /// <summary>Hands out the given lots first, then goes on at random.</summary>
    sealed class Lots(params int[] lots) : Random
    {
        readonly Queue<int> next = new(lots);
        readonly Random rest = new(0);

        /// <summary>
        /// The upper bound is exclusive, so a lot is held to maxValue - 1: 500 asked for between 0
        /// and 3 becomes 2. Only this overload uses up the queue, and the fixed seed makes what
        /// follows repeatable.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            next.TryDequeue(out int lot) ? Math.Clamp(lot, minValue, maxValue - 1) : rest.Next(minValue, maxValue);
    }

    static void Give(InventoryType item, int amount) => Save.Inventory.addResource(item, amount);

    SummonResult[] Press(gachaPageType page, gachaBtnType button) => new SummonDraw(rates, page, button).Run();
}
