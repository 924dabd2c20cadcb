using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

/// <summary>What the data rules need to know of the quest being played. Before there is a game root, there is no quest.</summary>
static class QuestContext
{
    public static QuestType Type => gameRoot.singleton?.m_QuestType ?? QuestType.none;

    public static EEVENTQUEST_INDEX Event => gameRoot.singleton?.m_EventQuest ?? EEVENTQUEST_INDEX.none;

    public static bool IsEventBattle => gameRoot.singleton?.isCurrentQuest_EventBtl() ?? false;

    /// <summary>The monster whose form the copy character takes.</summary>
    public static ESAVECHR_INDEX CopiedMonster => gameRoot.singleton?.getMamuruCharaIndex() ?? ESAVECHR_INDEX.none;
}
