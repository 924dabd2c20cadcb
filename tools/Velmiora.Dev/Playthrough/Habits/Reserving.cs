using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>Reserved runs: the commonest seeds are left to forge themselves between sittings.</summary>
sealed class Reserving(Player player)
{
    public void TendQueue()
    {
        player.GoHome();
        if (!player.Game.CanTap("btn_reserve"))
            return;
        player.Go(ESubSceneType.reserveItemWorldScene, "btn_reserve");
        // The screen counts the time away once it has been open for a second.
        player.Game.Wait(1);
        var seeds = player.Save.CharaSeed;
        var slots = Enumerable.Range(0, saveData.strCharaSeed.ReserveSlots);
        foreach (int slot in slots.Where(slot => seeds.getReserveData_mode(slot) == saveData.strCharaSeed.RESERVESEED_MODE.finished))
            player.Tap($"reserve{slot}", "btnKeep");
        player.Tap("btnHaveSeed");
        foreach (var seed in Corps.Seeds.TakeLast(slots.Count(slot => !seeds.isReserveData_Exist(slot))))
        {
            player.Pick((int)seed);
            player.Tap("btnPickerOk");
        }
    }
}
