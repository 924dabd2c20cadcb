/*
 * Tends the treasure room in one pass: each slot is emptied if its time is up and refilled from
 * stock, and then keys open boxes in bulk. The slots come first, so keys are used only on kinds
 * still in stock after the refill.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>The treasure room: keys open what they can, and the best of the rest is left to open with time.</summary>
sealed class Unboxing(Player player)
{
    static readonly TREASURE_TYPE[] BestFirst = [TREASURE_TYPE.highlarge, TREASURE_TYPE.large, TREASURE_TYPE.middle];

    public void TendBoxes()
    {
        player.Go(ESubSceneType.TreasureScene, "btn_treasure");
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
        {
            if (IsReady(slot))
                player.Tap($"slot{slot}/btnBox");
            // Emptiness is read again after the tap above, so a slot just opened is refilled at
            // once. The list pattern takes the first kind in stock, in BestFirst order.
            if (IsEmpty(slot) && BestFirst.Where(IsInStock).ToList() is [var box, ..])
                player.Tap($"btnStock_{box}");
        }
        foreach (var box in BestFirst.Where(box => IsInStock(box) && player.Holds(TreasureData.getTreasureKEY(box)) > 0))
        {
            player.Tap($"btnBulk_{box}", "btnOpenMany");
            player.Game.Back();
        }
    }

    bool IsInStock(TREASURE_TYPE box) => player.Save.Inventory.getTreasureNum(box) > 0;

    bool IsEmpty(int slot) => player.Save.unpackTreasure.m_Unpack[slot].treasure_type == TREASURE_TYPE.none;

    bool IsReady(int slot) => !IsEmpty(slot) && player.Save.unpackTreasure.m_Unpack[slot].unpack_Date < gameRoot.singleton.getNowTime();
}
