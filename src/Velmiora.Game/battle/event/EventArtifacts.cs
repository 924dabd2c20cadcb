/*
 * Works out how far each event artifact can be raised and what the next level costs, and takes the
 * souls for it. A row's cost array is indexed by the current level, so the price and the level cap
 * both come from it. TryRaise makes a purchase: it asks NextCost, which asks getMaxLV, and then
 * pays and adds the level.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>Raising the current event's artifacts with event souls.</summary>
public static class EventArtifacts
{
    const int HeldBackLevels = 5;

    static readonly TimeSpan FinalWeek = TimeSpan.FromDays(7);

    static saveData.QuestData Quest => saveData.singleton.Quest;

    public static int getMaxLV(EVENTARTIFACT_SHOPINDEX row)
    {
        var artifact = eventArtifactData_excel.singleton.getData(row);
        bool isHeldBack = EventQuests.IsLimited(gameRoot.singleton.m_QuestType)
            && eventArtifactData_excel.getEventArtifactIsDayLVUP(artifact.type)
            && EventQuests.EndDay - gameRoot.singleton.getSafeNowTime() > FinalWeek;
        // The index of the first -1 is the number of priced levels: costs of 10, 20, -1 give 2.
        // Without a -1, IndexOf gives -1 and the cap becomes 0. With 20 priced levels, a held-back
        // artifact stops at 15.
        return Math.Max(0, Array.IndexOf(artifact.cost, -1)) - (isHeldBack ? HeldBackLevels : 0);
    }

    /// <summary>The souls that the next level takes; null at the top level.</summary>
    public static int? NextCost(EVENTARTIFACT_SHOPINDEX row) =>
        Quest.getCurrentEventQuest_ArtifactLV(row) is var level && level < getMaxLV(row)
            ? eventArtifactData_excel.singleton.getData(row).cost[level]
            : null;

    public static bool TryRaise(EVENTARTIFACT_SHOPINDEX row)
    {
        if (NextCost(row) is not { } cost || Quest.getCurrentEventQuest_soul() < cost)
            return false;
        Quest.addCurrentEventQuest_soul(-cost);
        Quest.addCurrentEventQuest_ArtifactLV(row);
        // Runs after the level is added, so that the speed is read with the new level in place.
        if (eventArtifactData_excel.singleton.getData(row).type == eventArtifactType.addBtlSpeed)
            saveData.singleton.Setting.setBattleSpeed(isEvent: true, artifactData.singleton.getBattleSpeed());
        return true;
    }
}
