/*
 * Tries the kill run on a made-up journey of one trade, in which gold falls by a price and a skill
 * pool rises by one. The Trade value decides whether a frame step, a flush or a cleared save mark
 * parts the two halves. Each case then states how many of the launched copies must be found
 * broken, and how the last fault ends.
 */
using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey.Journeys;
using Velmiora.Dev.Playthrough;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Dev;

/// <summary>A kill journey finds a price and its goods written apart, which a kill could part, and nothing in a whole trade.</summary>
public sealed class KillRunTests
{
    public enum Trade { InOneFrame, InTwoFrames, InTwoWritesOfAFrame, GoodsHeldPastLeaving }

    [Theory]
    [InlineData(Trade.InOneFrame, 0, "")]
    [InlineData(Trade.InTwoFrames, 1, "the save holds no state that the player saw: it is as after a trade but for skill pool 0 as after the start, not 1")]
    [InlineData(Trade.InTwoWritesOfAFrame, 1, "the save holds no state that the player saw: it is as after a trade but for skill pool 0 as after the start, not 1")]
    [InlineData(Trade.GoodsHeldPastLeaving, 2, "after leaving home the save does not hold what the player saw: it is as after leaving home but for skill pool 0 as after the start, not 1")]
    public void ACopyThatPartsAPriceFromItsGoodsIsBroken(Trade trade, int broken, string lastFault)
    {
        var figures = new KillRun(new TradeJourney(trade), seed: 1).Run();

        // One launch is expected for each frame that wrote, plus one. A flush in the middle of a
        // frame adds a write that the frame count does not show, hence one more.
        int betweenWrites = trade == Trade.InTwoWritesOfAFrame ? 1 : 0;
        Assert.Equal((figures.FramesThatWrote + 1 + betweenWrites, broken), (figures.Launched, figures.Launched - figures.Whole));
        Assert.EndsWith(lastFault, figures.Faults.LastOrDefault() ?? "");
    }

    sealed class TradeJourney(Trade trade) : KillJourney
    {
        const int Price = 7;

        public override Preset Preset => Preset.Early;

        public override int Moves => 1;

        /// <summary>
        /// These are the two sides of the trade. In the expected faults, "skill pool 0 ... not 1"
        /// is this label, the value found in the save, and the value that the player saw.
        /// </summary>
        public override IReadOnlyList<Account> Accounts { get; } =
            [.. Account.Items(InventoryType.gold), Account.Of("skill pool", save => save.DNA.getDNAExp(0))];

        public override void Play(Player player, Random dice, KillRun run)
        {
            var save = player.Save;
            save.Inventory.addResource(InventoryType.gold, -Price);
            if (trade == Trade.InTwoFrames)
                player.Game.Step();
            // Writes the save while the price is gone and the goods are not yet given.
            if (trade == Trade.InTwoWritesOfAFrame)
                save.Flush();
            save.DNA.addDNAExp(0, 1);
            // With its mark cleared, the added exp stays in memory only, so the copy after the
            // trade and the one after leaving are both broken: 2.
            if (trade == Trade.GoodsHeldPastLeaving)
                save.unsetSaveUpdateFlag(saveData.savedataType.DNA);
            player.Game.Step();
            run.Done("a trade");
            run.Left("home");
        }
    }
}
