using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Dev.Playthrough;

/// <summary>Artifacts: buys the level that gives most for its souls, and saves up when that one is too dear.</summary>
sealed class Upgrading(Player player)
{
    /// <summary>What a level is worth to this player, where that is more than 1.</summary>
    static readonly Dictionary<artifactType, int> Worth = new()
    {
        [artifactType.partyNum] = 30,
        [artifactType.LVMax] = 20,
        [artifactType.battleSpeed] = 16,
        [artifactType.itemworldSkip] = 8,
        [artifactType.itemworldStamina] = 6,
        [artifactType.sacrificeSoulUP] = 6,
        [artifactType.skillLV_UP] = 6,
        [artifactType.paramSPEED] = 6,
        [artifactType.paramATK] = 5,
        [artifactType.paramHP] = 5,
        [artifactType.paramDEF] = 5,
        [artifactType.paramMAGIC] = 3,
        [artifactType.paramDEX] = 3,
        [artifactType.DailySkipTicket] = 3,
    };

    public void RaiseArtifacts()
    {
        while (BestBuy() is { m_COST_DATA.isLVUP_able: true } upgrade)
        {
            player.Go(ESceneType.artifactScene, "btnArtifact");
            player.Tap($"artifact_{upgrade.m_selectedArtifactType}/objButton", "btnLevelYes");
        }
    }

    ArtifactUpgrade? BestBuy() => Enumerable.Range(0, (int)artifactType.MAX).Select(type => (artifactType)type)
        .Where(type => player.Save.Artifact.isExist(type) && ArtifactUpgrade.NextCost(type) != null && IsWanted(type))
        .Select(type => new ArtifactUpgrade(type))
        .Where(upgrade => upgrade.m_COST_DATA.Materials.All(due => player.Holds(due.Item) >= due.Amount))
        .MinBy(upgrade => (float)upgrade.m_COST_DATA.Soul_Num / Worth.GetValueOrDefault(upgrade.m_selectedArtifactType, 1));

    /// <summary>A higher cap is of no use until the runs come near the present one.</summary>
    static bool IsWanted(artifactType type) => type != artifactType.LVMax || Corps.TopLevel + 2 >= Corps.LevelCap;
}
