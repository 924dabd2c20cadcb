/*
 * Plays the treasure page through its buttons, as a player would, and compares the screen with the
 * save behind it. Each test gives the currencies, has Enter set the stock of one box and open the
 * page, and then taps its way to the reward. Stock and FirstSlot read the save afresh at each
 * call, so they show what the last tap did.
 */
using Velmiora.Game.Data;

namespace Velmiora.Tests.Economy;

public sealed class TreasureJourneyTests : EconomyJourney
{
    TREASURE_TYPE FirstSlot => Game.Save.unpackTreasure.getData(0).treasure_type;

    [Fact]
    public void ASpedUpBoxIsStillReadyAfterARestart()
    {
        Enter(TREASURE_TYPE.large, 1);
        Game.Tap("btnStock_large");
        Assert.False(Game.CanTap("btnStock_large"));
        Game.Tap("btnCancel");
        // Cancelling puts the box back into stock and empties the slot, so the same box can be
        // chosen again below.
        Assert.Equal((1, TREASURE_TYPE.none), (Stock(TREASURE_TYPE.large), FirstSlot));
        Assert.True(Game.CanTap("btnStock_large"));

        Game.Tap("btnStock_large");
        Game.Tap("slot0/btnBox");
        Game.Tap("slot0/btnSpeedUp");
        Game.Wait(0.5f);
        Assert.Equal(8, Game.Save.Daily.getADTreasure_restNum());
        Game.Restart(Game.Clock.Now.AddMinutes(1));
        Game.EnterHome();
        // Read after the restart and just before the box is opened, so that the rise is the box's
        // own gold.
        int gold = Held(InventoryType.gold);
        Game.Tap("btn_treasure");
        Game.Tap("slot0/btnBox");
        TakeReward();
        Assert.True(Held(InventoryType.gold) >= gold + 60);
        Assert.Equal((0, TREASURE_TYPE.none), (Stock(TREASURE_TYPE.large), FirstSlot));
    }

    [Fact]
    public void OpeningAtOnceUsesOnlyTheChosenCurrency()
    {
        Give(InventoryType.magicstone, 60);
        Enter(TREASURE_TYPE.large, 1);
        Game.Tap("btnStock_large");
        Game.Tap("slot0/btnOpenNow");
        // Keys are the first choice and there are none, so the press is refused; btnOpenWith then
        // switches to stones, and all 60 are spent.
        Assert.True(Game.Shows("鍵が足りません"));
        Game.Tap("btnOk");
        Game.Tap("btnOpenWith");
        Confirm("slot0/btnOpenNow");
        TakeReward();
        Assert.Equal((0, TREASURE_TYPE.none), (Held(InventoryType.magicstone), FirstSlot));
        Assert.False(Game.CanTap("btnCancel"));
    }

    [Fact]
    public void BoxesAreOpenedAsFarAsTheKeysGoAndChainedByTheDozen()
    {
        Give(InventoryType.key1, 3);
        Give(InventoryType.treasureConv, 2);
        int largest = Stock(TREASURE_TYPE.highlarge);
        Enter(TREASURE_TYPE.middle, 16);
        Game.Tap("btnBulk_middle");
        Confirm("btnOpenMany");
        TakeReward();
        Confirm("btnConvert");
        Game.Tap("btnConvert");
        Assert.True(Game.Shows("木の宝箱が12個必要です。"));
        Game.Tap("btnOk");
        Game.Tap("btnClose");
        Assert.True(Game.Shows($"×{largest + 1}"));
        // Of 16 boxes, 3 are opened with the 3 keys and 12 of the other 13 become one highlarge
        // box, which leaves 1. The second try to convert is refused and keeps its treasureConv.
        Assert.Equal((1, largest + 1), (Stock(TREASURE_TYPE.middle), Stock(TREASURE_TYPE.highlarge)));
        Assert.Equal((0, 1), (Held(InventoryType.key1), Held(InventoryType.treasureConv)));
    }

    int Stock(TREASURE_TYPE box) => Game.Save.Inventory.getTreasureNum(box);

    void Enter(TREASURE_TYPE box, int stock)
    {
        // Clears what the save already holds, so that the count is exact when the page opens.
        Game.Save.Inventory.delTreasure(box, Stock(box));
        for (int i = 0; i < stock; i++)
            Game.Save.Inventory.addTreasure(box);
        Game.Tap("btn_treasure");
    }
}
