using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>Stands in for the fight of a forging run, where only its outcome matters.</summary>
public static class ForgeRuns
{
    /// <summary>Writes the quest record as a run with this seed leaves it.</summary>
    public static void Record(ESAVESEED_INDEX seed, int clearLevel, itemworldEndType end)
    {
        var quest = saveData.singleton.Quest;
        quest.setQuest_Itemworld(seed);
        quest.addClearLV_itemworld(clearLevel - quest.getClearLV_itemworld(), isSave: true);
        quest.setEndType_itemworld(end);
    }

    /// <summary>Opens the result of such a run over the current scene.</summary>
    public static void ShowResult(ESAVESEED_INDEX seed, int clearLevel, itemworldEndType end)
    {
        Record(seed, clearLevel, end);
        SceneChanger.singleton.SubSceneLoad(ESubSceneType.itemWorldEndScene);
    }
}
