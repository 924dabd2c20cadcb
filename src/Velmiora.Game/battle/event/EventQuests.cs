using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>What the screens of the event quests share.</summary>
public static class EventQuests
{
    /// <summary>The end of the limited event's last day, as the announcements print it.</summary>
    public static string Deadline => DeadlineOn(EndDay);

    public static DateTime EndDay => saveData.singleton.Backend.EventLastDay() ?? DateTime.MinValue;

    /// <summary>The limited event that was last announced; none if what is saved is not one.</summary>
    public static EEVENTQUEST_INDEX Limited => saveData.singleton.Backend.getCurrentEventQuest()
        is > EEVENTQUEST_INDEX.event01 and <= EEVENTQUEST_INDEX.event12 and not EEVENTQUEST_INDEX.eventAwake and var quest
        ? quest
        : EEVENTQUEST_INDEX.none;

    public static string DeadlineOn(DateTime day) => $"<color=#ffdd00>{day.Month}/{day.Day}　23:59</color> まで";

    public static bool IsLimited(QuestType quest) => quest is QuestType.limitevent_normal or QuestType.limitevent_dungeon;

    /// <summary>What a battle tapped after the limited event's last minute is told.</summary>
    public const string EndedText = "イベントの開催は終了しました。";

    public static bool HasEnded(QuestType quest) => IsLimited(quest) && !gameRoot.singleton.isLimitedEvent_Playable();

    /// <summary>
    /// Asks the clock as a battle is tapped, since a screen may have stood open past the last minute, and refuses the
    /// battle of an event that has ended.
    /// </summary>
    /// <returns>Whether it refused.</returns>
    public static bool RefuseEnded(QuestType quest)
    {
        if (!HasEnded(quest))
            return false;
        Prompts.Refuse(EndedText);
        return true;
    }

    public static QuestType StageKind(QuestType quest) => quest switch
    {
        QuestType.limitevent_normal or QuestType.limitevent_dungeon => QuestType.limitevent_normal,
        QuestType.eventAwake_normal or QuestType.eventAwake_dungeon => QuestType.eventAwake_normal,
        _ => QuestType.event_normal,
    };

    public static QuestType DungeonKind(QuestType quest) => StageKind(quest) switch
    {
        QuestType.limitevent_normal => QuestType.limitevent_dungeon,
        QuestType.eventAwake_normal => QuestType.eventAwake_dungeon,
        _ => QuestType.event_dungeon,
    };
}
