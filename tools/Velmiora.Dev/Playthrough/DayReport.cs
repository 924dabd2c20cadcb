/*
 * Holds one day's results and prints them as a single line, with Describe building the part that
 * is read from the save at that moment.
 */
using Velmiora.Game.Data;

namespace Velmiora.Dev.Playthrough;

/// <summary>Where a day's play has left the save.</summary>
public sealed record DayReport(int Day, int Stage, int Minutes, string Standing)
{
    public static string Describe(Player player)
    {
        var (save, party) = (player.Save, Corps.Party);
        // The widths keep the figures of successive days in columns: an average level of 41.6
        // prints as 42 padded to three places, and the negative width pads the cap on its right.
        // Average throws on an empty party, so there must be a monster.
        return $"party {party.Count,2} x Lv {party.Average(monster => monster.LV),3:0}/{Corps.LevelCap,-3} power {Corps.Power,5}"
            + $"  souls {player.Holds(InventoryType.soul),5} gold {player.Holds(InventoryType.gold),6} stones {player.Holds(InventoryType.magicstone),4}"
            + $"  forged {save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.itemWorld),4}"
            + $" tower {save.Quest.getTower_NowStage()} challenge {(int)save.Quest.getClearStage_challenge()}"
            + $" golem {save.Artifact.m_ArtifactCollectionLV}+{save.Artifact.m_LimitLV}"
            + $" events {string.Join('/', EventGoing.Quests.Select(quest => (int)save.Quest.getEventQuest_ClearStage(quest)))}"
            + $" mission {save.Mission.mainmission_clearIndex}";
    }

    public override string ToString() => $"day {Day,3}  stage {Stage,3}  {Minutes,2} min  {Standing}";
}
