/*
 * Holds the state of the battle being prepared or fought, in fields that live only in memory,
 * apart from the artifact course and マァムル's form, which also go to the save. The ways of starting
 * a battle all pass through setBattlestart_QuestType, which sets the kind, clears the retire flag
 * and drops an event that no longer applies. The party, category and event checks are then worked
 * out from that kind. The trial, tower and マァムル values are not touched by choosing a kind, so
 * their own setters must change them.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// The battle that is being prepared or fought.
partial class gameRoot
{
    /// <summary>The level to which weaker monsters are lifted in a limited event's dungeon; at 0 no one is.</summary>
    public const int EVENTQUEST_HANDELV = 0;

    const float EffectCleanUpSeconds = 0.1f;

    ESAVESEED_INDEX m_Quest_SeedIndex;
    bool m_Quest_isRetire;
    bool m_Challenge_isTrial;
    ESAVECHR_INDEX m_Mamuru_CharaIndex = ESAVECHR_INDEX.none;
    bool m_isTowerClearAnnouns;
    bool m_isTowerAutoRebtl;
    float m_BtlEffectDestroyTimer;

    public QuestType m_QuestType { get; private set; }

    public EEVENTQUEST_INDEX m_EventQuest { get; private set; } = EEVENTQUEST_INDEX.none;

    /// <summary>
    /// The range check comes first, so a value below 0 or from max upwards gives none instead of
    /// falling through to normalBattle. A kind within the range that is not listed as a dungeon
    /// counts as a normal battle.
    /// </summary>
    public static QuestCategoryType getQuestCategoryType(QuestType type) => type switch
    {
        < 0 or >= QuestType.max => QuestCategoryType.none,
        QuestType.ItemWorld or QuestType.event_dungeon or QuestType.limitevent_dungeon or QuestType.eventAwake_dungeon =>
            QuestCategoryType.dungeonBattle,
        _ => QuestCategoryType.normalBattle,
    };

    public static bool isEventQuest_miniEvent(EEVENTQUEST_INDEX quest) => quest
        is EEVENTQUEST_INDEX.minievent01 or EEVENTQUEST_INDEX.minievent02 or EEVENTQUEST_INDEX.minievent03 or EEVENTQUEST_INDEX.minievent04
        or EEVENTQUEST_INDEX.minievent05 or EEVENTQUEST_INDEX.minievent06 or EEVENTQUEST_INDEX.miniValentine;

    /// <summary>Chooses the kind of the next battle. The event that was chosen stays only for an event's battle.</summary>
    public void setBattlestart_QuestType(QuestType type)
    {
        // The kind must be stored before the check below, which reads it: going from event_normal
        // to tower clears the event, while going to event_dungeon keeps it.
        m_QuestType = type;
        m_Quest_isRetire = false;
        if (!isCurrentQuest_EventBtl())
            m_EventQuest = EEVENTQUEST_INDEX.none;
    }

    public void setBattlestart_QuestType_mainstory() => setBattlestart_QuestType(QuestType.mainStory);

    public void setBattlestart_QuestType_challenge() => setBattlestart_QuestType(QuestType.Challenge);

    public void setBattlestart_QuestType_itemworld(ESAVESEED_INDEX seed)
    {
        setBattlestart_QuestType(QuestType.ItemWorld);
        // Choosing another kind later does not clear the seed, so it describes the current battle
        // only while the kind is ItemWorld.
        m_Quest_SeedIndex = seed;
    }

    public void setBattlestart_QuestType_artifactCollection(ARTIFACTCOLLECTION_TYPE course)
    {
        setBattlestart_QuestType(QuestType.artifactCollection);
        // Choosing the saved course again keeps its points; only a change of course stores the new
        // one and starts from 0. The comparison has to come before the save is written.
        if (course == getArtifactCollection_currentType())
            return;
        Save.Setting.setArtifactCollectionType(course);
        setArtifactCollection_point(0);
    }

    public QuestType getBattlestart_QuestType() => m_QuestType;

    public QuestCategoryType getBattlestart_QuestCategoryType() => getQuestCategoryType(m_QuestType);

    public ESAVESEED_INDEX getBattlestart_SeedIndex() => m_Quest_SeedIndex;

    public EPARTY_TYPE getCurrentQuestPartyType() => m_QuestType == QuestType.tower ? EPARTY_TYPE.mini : EPARTY_TYPE.normal;

    public bool isCurrentQuest_EventBtl() => m_QuestType
        is QuestType.event_normal or QuestType.limitevent_normal or QuestType.eventAwake_normal
        or QuestType.event_dungeon or QuestType.limitevent_dungeon or QuestType.eventAwake_dungeon;

    public EEVENTQUEST_INDEX getEventQuestType() => m_EventQuest;

    /// <summary>
    /// Choosing a kind that is not an event's afterwards resets this to none.
    /// </summary>
    public void setEventQuestType(EEVENTQUEST_INDEX quest) => m_EventQuest = quest;

    public bool isBattle_RetireFlag() => m_Quest_isRetire;

    public void setBattle_RetireFlag() => m_Quest_isRetire = true;

    public void delBattle_RetireFlag() => m_Quest_isRetire = false;

    public bool isChallenge_Trial() => m_Challenge_isTrial;

    public void setChallenge_Trial(bool isTrial) => m_Challenge_isTrial = isTrial;

    /// <summary>The monster whose form マァムル takes in this battle; none outside one.</summary>
    public ESAVECHR_INDEX getMamuruCharaIndex() => m_Mamuru_CharaIndex;

    public void setMamuruCharaIndex(ESAVECHR_INDEX slot)
    {
        m_Mamuru_CharaIndex = slot;
        // The choice is saved as well, and endMamuruCharaIndex clears only the copy in memory.
        Save.Quest.setMamuruChara(slot);
    }

    public void endMamuruCharaIndex() => m_Mamuru_CharaIndex = ESAVECHR_INDEX.none;

    /// <summary>The tower screen has yet to announce that the last floor was cleared.</summary>
    public bool isTowerClearAnnouns() => m_isTowerClearAnnouns;

    public void setTowerClearAnnouns(bool isPending) => m_isTowerClearAnnouns = isPending;

    public bool isTowerAutoRebtl() => m_isTowerAutoRebtl;

    public void changeTowerAutoRebtl() => m_isTowerAutoRebtl = !m_isTowerAutoRebtl;

    public void endTowerAutoRebtl() => m_isTowerAutoRebtl = false;

    /// <summary>For a moment after this, battle effects still in flight remove themselves.</summary>
    public void setBtlEffectDestroyFlag() => m_BtlEffectDestroyTimer = EffectCleanUpSeconds;

    /// <summary>
    /// Setting the flag again restarts the time at 0.1 seconds and does not add to it.
    /// </summary>
    public bool isBtlEffectDestroyFlag() => m_BtlEffectDestroyTimer > 0;
}
