using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>The main story.</summary>
sealed class Campaigning(Player player)
{
    public const int StageCount = 124;

    /// <summary>Fights stage after stage. False when it ends in a defeat.</summary>
    public bool Advance()
    {
        while (player.HasTime && player.StagesCleared < StageCount)
        {
            new Reading(player).ReadIfRequired();
            player.GoHome();
            player.Go(ESceneType.BattleStartScene, "btn_mainstory");
            bool hasWon = player.Wins();
            player.GoHome();
            if (!hasWon)
                return false;
        }
        return true;
    }
}
