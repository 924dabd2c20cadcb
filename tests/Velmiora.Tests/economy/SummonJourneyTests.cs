/*
 * Plays the summoning pages: what a summon costs and brings, when allowances and the guaranteed
 * named character come round, and how pages, rates and names are laid out. Each test gives the
 * needed currency or tickets before it opens the scene, since tickets decide which pages there
 * are. Layout is measured on the canvas after the page has finished sliding, and amounts are read
 * from the save.
 */
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Tests.Economy;

public sealed class SummonJourneyTests : EconomyJourney
{
    static gachaPageType Page => gachaSceneRoot.singleton.getCurrent_GachaPageType();

    [Fact]
    public void NormalSummonsRunOutAndReturnAtThree()
    {
        Give(InventoryType.gold, 1000);
        int seeds = Game.Save.CharaSeed.getSeedNum();
        Open("btnGacha", ESceneType.GachaScene);
        Confirm("gachaBtn_10");
        Game.Tap("btnSkip");
        // The ten summons of this half of the day are used up, so the second try gets a message
        // instead of a dialog, and the gold stays at 900.
        Game.Tap("gachaBtn_10");
        Assert.True(Game.Shows("0:00～15:00の通常召喚は"));
        Game.Tap("btnOk");
        Assert.Equal((900, seeds + 10), (Held(InventoryType.gold), Game.Save.CharaSeed.getSeedNum()));

        Game.Tap("btnBack");
        Confirm("gachaBtn_AD");
        Game.Tap("btnBack");
        Assert.Equal((seeds + 15, 1), (Game.Save.CharaSeed.getSeedNum(), Game.Save.Daily.getADViewNum(ADRewardSaveType.ADGacha)));

        // At 15:00 a new allowance opens, counted apart in NormalGachaNum2. The seeds add up to 10
        // by gold, 5 by the ad and 10 more by gold, 25 in all.
        Game.SetClock(Game.Clock.Now.Date.AddHours(15));
        Confirm("gachaBtn_10");
        // The restart follows the confirmation directly, without skipping the show, so the summon
        // must already be saved by then.
        Game.Restart();
        Assert.Equal((800, 10, seeds + 25), (Held(InventoryType.gold), Game.Save.Daily.NormalGachaNum2, Game.Save.CharaSeed.getSeedNum()));
    }

    [Fact]
    public void TheCeilingBringsAnArrivalThatSkippingDoesNotSkip()
    {
        Give(InventoryType.magicstone, 150);
        // With 49 counted the next summon is the fiftieth and must bring a named character.
        // Afterwards the page promises one within 50 again.
        Game.Save.Inventory.addGachaCeiling(49);
        Open("btnGacha", ESceneType.GachaScene);
        Game.Tap("btnPageChangeL");
        Game.WaitUntil(() => Game.Shows("1回以内に、ネームレベル確定"));
        Confirm("stoneBtn_1");
        Game.Tap("btnSkip");
        Game.WaitUntil(() => Game.Shows("クリックしてつづける"));
        // The flag stands while the arrival waits for a click and must be cleared when the player
        // goes back.
        Assert.True(missionRoot.singleton.m_stopFlag);

        Game.Back();
        Game.WaitUntil(() => Game.Shows("50回以内に、ネームレベル確定"));
        Assert.Equal((0, 1), (Held(InventoryType.magicstone), Game.Save.CharaSeed.getNameSeedNum()));
        Assert.False(missionRoot.singleton.m_stopFlag);
    }

    [Fact]
    public void TheRateSheetGivesEachNameARowAndEachBlockItsRoom()
    {
        Open("btnGacha", ESceneType.GachaScene);
        Game.Tap("btnPageChangeR");
        Game.Wait(0.4f);
        Game.Tap("btnOfferRate");
        var rates = Game.Visible<Label>().Where(label => label.Name == "txtPer").ToArray();
        // A label's parent is its block and the parent of that is the sheet, so this gives the
        // blocks in order, including notes that have no rates.
        var blocks = rates[0].Parent!.Parent!.Children;

        // Room after a block: 50 after the totals, none after a note, which keeps its own, and 30 after a tier.
        float y = 80;
        foreach (var block in blocks)
        {
            // Canvas heights grow upwards, so a block further down the sheet has a lower Y, while
            // y adds up the distance from the top.
            Assert.Equal(-y, block.Y);
            var rows = rates.FirstOrDefault(label => label.Parent == block);
            if (block == blocks[0])
                y += block.Height + 50;
            else if (rows == null)
                y += block.Height;
            else
            {
                // Each rate ends its line with the sign and a line break, so the pieces less one
                // are the rows. Three rows need 3 * 60 + 90 = 270.
                Assert.Equal((rows.Text.Split("％\n").Length - 1) * 60 + 90, block.Height);
                y += block.Height + 30;
            }
        }
        // The totals, then the pick-up, named, and three monster tiers.
        Assert.Equal(6, rates.Length);
    }

    [Fact]
    public void ThePickUpPortraitStandsAtItsSetScale()
    {
        Open("btnGacha", ESceneType.GachaScene);
        Game.Tap("btnPageChangeR");
        Game.Wait(0.4f);
        var featured = bustupChara.getEventCharaGrp_fromNamedChara_Index(Game.Save.Backend.getPickupChara(0));
        var portrait = Game.Visible<Image>().Single(image => image.Picture == grpResurce.singleton.getBustupGrp(featured));
        // Measures how long one unit of the portrait's height becomes on the canvas. That takes in
        // the scale of its parents, and the subtraction removes its position.
        float scale = (portrait.ToCanvas((0, 1)) - portrait.ToCanvas((0, 0))).Length;
        Assert.Equal(0.6f * grpResurce.singleton.getBustupGrp_size(featured), scale, 0.001f);
    }

    [Fact]
    public void EveryNameOnTheNominationPageFitsItsPlateAndStaysReadable()
    {
        Give(InventoryType.nominateGacha2025, 1);
        Open("btnGacha", ESceneType.GachaScene);
        Game.Tap("btnPageChangeL");
        Game.Wait(0.4f);
        // Labels called txtName occur elsewhere too, so only those inside a nomination button
        // count.
        var names = Game.Visible<Label>().Where(label => label.Name == "txtName" && label.Ancestor<nominateCharaBtn>() != null).ToList();
        Assert.Equal(16, names.Count);
        foreach (var name in names)
        {
            var button = name.Ancestor<nominateCharaBtn>()!;
            var (plate, text) = (button.CanvasRect, name.TextOnCanvas);
            // The face is told from the button's other images by its width alone, so no other
            // child image may share it.
            var face = button.Children.OfType<Image>().Single(image => image.Width == nominateCharaBtn.FaceSide).CanvasRect;
            Assert.True(Seen(name) >= 24 && !name.Overflows && text.Left > plate.Left && text.Right < plate.Right, $"{name.Text} is seen at {Seen(name)}");
            float narrowing = Album.RestingNarrowing(name);
            // Inside the plate's rim, which the page draws a little under its size.
            float rim = Frames.PlateBorder * nominateCharaBtn.PageScale;
            Assert.True(narrowing > TextStyles.LeastNarrowing - 0.005f && !text.Overlaps(face), $"{name.Text} is narrowed to {narrowing} at {text}");
            Assert.True(text.Bottom > plate.Bottom + rim && face.Top < plate.Top - rim + 0.01f, $"{name.Text} at {text}, its face at {face}, the plate at {plate}");
        }
        // A name that fits keeps the lettering; the longest shrink only to about the least size, and take a second line there.
        var byText = names.ToDictionary(label => label.Text);
        Assert.Equal(28.5, Seen(byText["アリシア"]));
        Assert.InRange(Seen(byText["アリシア（諜報装備）"]), 24, 25);
        Assert.Equal(2, byText["アリシア（諜報装備）"].DrawnLineCount);
    }

    [Fact]
    public void ThePaidWordStandsClearOfItsIconAndOfItsCount()
    {
        Give(InventoryType.magicstone_money, 99999);
        Open("btnGacha", ESceneType.GachaScene);
        Game.Wait(1);
        var counter = Game.Visible<Node>().Single(node => node.Name == "btnBarPaidStone");
        var icon = counter.Children.OfType<Image>().First().CanvasRect;
        var labels = counter.Children.OfType<Label>().ToDictionary(label => label.Name);
        // The drawn text is compared, not the box of the label, which may be larger than its
        // letters.
        var (word, count) = (labels["txtPaid"].TextOnCanvas, labels["txtMagicStone_money"].TextOnCanvas);
        Assert.Equal("99999", labels["txtMagicStone_money"].Text);
        Assert.False(word.Overlaps(icon) || word.Overlaps(count), $"有償 {word}, icon {icon}, count {count}");
        Assert.True(counter.CanvasRect.Contains(word.Center));
    }


    /// <summary>
    /// Rounded to a tenth, so that sizes can be compared exactly. A size of 23.96 therefore passes
    /// as 24.
    /// </summary>
    static double Seen(Label label) => Math.Round(label.SeenSize, 1);

    [Fact]
    public void SwipesTurnThePagesRoundAndTicketsAddPages()
    {
        Give(InventoryType.charaGacha, 2);
        Give(InventoryType.nominateGacha2025, 1);
        Open("btnGacha", ESceneType.GachaScene);
        // A drag of 100 is too short and leaves the first page in place. At 150 it turns
        // backwards, from the normal page round to Nominate at the end, and then on to premium.
        foreach (var (distance, page) in new[] { (100, gachaPageType.normal), (150, gachaPageType.Nominate), (150, gachaPageType.premium) })
        {
            Game.Drag((0, 620), (distance, 620));
            Game.Wait(0.4f);
            Assert.Equal(page, Page);
        }
    }

    [Fact]
    public void AnAllowanceThatEndsUnderTheDialogIsRefused()
    {
        Give(InventoryType.gold, 100);
        Game.Save.Daily.useNormalGachaNum(10);
        // Ten seconds before midnight, so the wait of twelve carries the open dialog into the next
        // day.
        Game.SetClock(Game.Clock.Now.Date + new TimeSpan(23, 59, 50));
        Open("btnGacha", ESceneType.GachaScene);
        Game.Tap("gachaBtn_10");
        Game.Wait(12);
        Game.Tap("btnYes");
        Game.Tap("btnOk");
        Game.Tap("btnPageChangeR");
        // The gold is untouched, and turning to the next page shows that the scene still answers
        // after the refusal.
        Assert.Equal((100, gachaPageType.pickup), (Held(InventoryType.gold), Page));
    }
}
