using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Playthrough;

/// <summary>The gate and the mine.</summary>
sealed class Exploring(Player player)
{
    public void EnterGate()
    {
        player.GoHome();
        if (GateRules.isGateOpen() && player.Game.CanTap("btn_gate"))
            player.Tap("btn_gate");
        player.GoHome();
        if (player.Holds(InventoryType.guerrillaTicket) > 0 && player.Game.CanTap("btn_gateTicket"))
            player.Tap("btn_gateTicket");
    }

    /// <summary>Short of time, this player pays to have whole floors cleared.</summary>
    public void Dig()
    {
        player.GoHome();
        if (!player.Game.CanTap("btn_minegame") || main_minegameBtn.Stamina() < MineLoot.getAutoClearStamina())
            return;
        player.Go(ESceneType.MineGame, "btn_minegame");
        // The first visit opens the hints.
        if (!player.Game.CanTap("btnAutoClear"))
            player.Game.Back();
        while (player.Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa) >= MineLoot.getAutoClearStamina())
            player.Tap("btnAutoClear");
    }
}
