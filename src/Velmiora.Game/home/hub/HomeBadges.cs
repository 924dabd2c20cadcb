using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Story;

namespace Velmiora.Game.Home;

/// <summary>Whether something waits for the player behind each of the home screen's buttons.</summary>
public static class HomeBadges
{

    static saveData Save => saveData.singleton;

    public static bool HasUnreadNews() => Enumerable.Range(0, Save.Info.getInfoData_maxnum()).Any(Save.Info.getInfoNew);

    public static bool HasPresent() => Save.Present.presentData.Any(present => present.reward_type != InventoryType.none);

    public static bool HasNewMagazine() => Save.Setting.MagazineVer < MagazineRoot.MAGAZINE_VER;

    public static bool HasReservation()
    {
        for (int slot = 0; slot < saveData.strCharaSeed.ReserveSlots; slot++)
        {
            if (Save.CharaSeed.isReserveData_Exist(slot))
                return true;
        }

        return false;
    }

    public static bool BookCalls() => BookBadges.MiniStories() || BookBadges.Persons() || BookBadges.Monsters();

    public static bool EventsCall() =>
        Save.Quest.isEventQuest_rewardGetAble(EEVENTQUEST_INDEX.event01)
        || Save.Quest.isEventQuest_rewardGetAble(EEVENTQUEST_INDEX.eventAwake)
        || awakeStampBook.IsDue
        || (Save.Quest.getClearStage_mainstory() >= eventBtlMenuRoot.getEventBtl_OpenStage(eventBtlMenuRoot.EVENTBTL_MODE.EventAwake)
            && !Save.Quest.isEventQuest_start(EEVENTQUEST_INDEX.eventAwake))
        || (gameRoot.singleton.isLimitedEvent_Openable()
            && eventBtlMainRoot.LookOf(Save.Backend.getCurrentEventQuest()).isStageBonus
            && Save.Quest.isEventQuest_rewardGetAble(Save.Backend.getCurrentEventQuest()));

    /// <summary>Whether a box can be set or opened now, or else the wait for the first one, if any is being unpacked.</summary>
    public static (bool Calls, TimeSpan? Wait) Treasure()
    {
        var now = gameRoot.singleton.getNowTime();
        int unpacking = 0;
        var soonest = DateTime.MaxValue;
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
        {
            if (Save.unpackTreasure.getTreasureType(slot) == TREASURE_TYPE.none)
                continue;

            unpacking++;
            var ready = Save.unpackTreasure.getReadyTime(slot);
            soonest = ready < soonest ? ready : soonest;
        }

        bool calls = CanSetTreasure() || soonest < now;
        return (calls, calls || unpacking == 0 ? null : soonest - now);
    }

    /// <summary>A box is held, and one of the unpacking slots is free for it.</summary>
    public static bool CanSetTreasure()
    {
        bool holdsBox = Holds(TREASURE_TYPE.middle) || Holds(TREASURE_TYPE.large) || Holds(TREASURE_TYPE.highlarge);
        for (int slot = 0; holdsBox && slot < saveData.UnpackTreasureNum; slot++)
        {
            if (Save.unpackTreasure.getTreasureType(slot) == TREASURE_TYPE.none)
                return true;
        }

        return false;
    }

    /// <summary>The home screen asks every few seconds, and the text changes once a minute: each is made once.</summary>
    static readonly Dictionary<(int Hours, int Minutes), string> Countdowns = [];

    public static string Countdown(TimeSpan left)
    {
        var key = (left.Hours, left.Minutes);
        if (!Countdowns.TryGetValue(key, out string? text))
            Countdowns[key] = text = left.Hours > 0 ? $"{left.Hours}時間{left.Minutes}分" : $"{left.Minutes}分";
        return text;
    }

    static bool Holds(TREASURE_TYPE box) => Save.Inventory.getTreasureNum(box) > 0;
}
