/*
 * Picks the scene that follows the title, from the save's story, tutorial and quest state. Choose
 * tests for a new player first, then for an interrupted dungeon, and falls back to the main scene.
 * Resume hands the battle's quest data to the game root as it decides, so choosing also changes
 * shared state.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Where the title sends a player: to the opening story, back into an interrupted dungeon, or home.</summary>
static class TitleRoute
{
    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    /// <summary>Returns the next scene, and leaves with the game root what that scene needs.</summary>
    public static ESceneType Choose(bool forceHome)
    {
        // Comes before forceHome is looked at, so a player who has not begun the story gets the
        // opening even when home was asked for.
        if (Save.Quest.getClearStage_mainstory() == 0 && Save.Tuto.tutoCapter == ETUTO_CAPTER.start)
        {
            Root.setCurrentEventFileName(eventFileName.main01_01, isBook: false);
            return ESceneType.EventScene;
        }
        bool interrupted = !forceHome && Save.Quest.getCurrentQuestCategoryType() == QuestCategoryType.dungeonBattle;
        return interrupted && Resume(Save.Quest.type) ? ESceneType.BattleScene : ESceneType.MainScene;
    }

    /// <summary>
    /// Returns false when the dungeon can't be re-entered, which sends the player home; the quest
    /// type has been set on the root by then. An item world needs a seed that still exists, and
    /// leaves the event quest untouched.
    /// </summary>
    static bool Resume(QuestType type)
    {
        Root.setBattlestart_QuestType(type);
        if (type == QuestType.ItemWorld)
            return Save.Quest.itemworld.seed_index is not ESAVESEED_INDEX.none and var seed && Save.CharaSeed.isData_Exist(seed);
        var quest = type switch
        {
            QuestType.event_dungeon => EEVENTQUEST_INDEX.event01,
            QuestType.eventAwake_dungeon => EEVENTQUEST_INDEX.eventAwake,
            QuestType.limitevent_dungeon when IsLimitedEventConfirmed() => Save.Backend.getCurrentEventQuest(),
            _ => EEVENTQUEST_INDEX.none,
        };
        Root.setEventQuestType(quest);
        return quest != EEVENTQUEST_INDEX.none;
    }

    static bool IsLimitedEventConfirmed() =>
        Save.Backend.getCurrentEventQuest() > 0 && BackendRoot.singleton.m_isInitEnd && Save.Quest.isLimitedEventQuest_enable();
}
