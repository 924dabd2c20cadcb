using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>Forging runs, with the most promising seeds first and with skip tickets while they last.</summary>
sealed class Smithing(Player player)
{
    const int RunsPerBatch = 3;

    /// <summary>False when there was no seed to forge.</summary>
    public bool ForgeBatch()
    {
        var batch = Corps.Seeds.Take(RunsPerBatch).ToList();
        foreach (var seed in batch.TakeWhile(_ => player.HasTime))
        {
            player.Go(ESceneType.ItemWorldScene, "btnItemworld");
            player.Pick((int)seed);
            player.Tap("btnBattleStart");
            player.Fight(player.Holds(InventoryType.skip_ticket) > 0 ? "btnTicket" : "cvs_BattleStart/btnStart");
            player.Tap("cvs_itemworldEnd/btnItemworld");
        }
        return batch.Count > 0;
    }
}
