/*
 * Keeps stage, souls, points, purchases and dungeon layers for the events, in one EventQuestData
 * per slot of mainstory.eventData. Getters read through Slot, which turns an event into its slot
 * or null, and the setters that take an event go through Edit, which changes the slot and then
 * marks the record. Limited events share a slot, so resetLimitedEventQuest has to clear it before
 * the next one, carrying over the count of completed events from which the new event's level
 * follows. Repair must have filled eventData before any of this is called, since the slots are
 * indexed directly.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    // Progress in the events. With no event, a getter answers 0 (the clear stage none) and a change is dropped.
    partial class QuestData
    {
        /// <summary>The two permanent events have a slot each; all limited events share one.</summary>
        public enum eventDataListIndex
        {
            /// <summary>
            /// These values index the saved eventData array and max is its length, so reordering
            /// them would hand one event's progress to another.
            /// </summary>
            event01,
            limitedEvent,
            eventAwake,
            max,
        }

        const int LayersPerReward = 10;
        const int LevelsPerClearedEvent = 5;

        public sealed class EventQuestData
        {
            const int ArtifactCount = 8;
            const int ShopRows = 20;

            public EEVENTQUEST_INDEX EventIndex;
            public EEVENTQUESTSTAGE_ID Stage;
            public int Soul;
            public int Point;

            /// <summary>Points ever earned, plus one for having started the event.</summary>
            public int Point_total;
            public int[] ArtifactLV = new int[ArtifactCount];
            public int[] ShopBuyNum = new int[ShopRows];
            public int maxDangeonClearLV;
            public int rewardGetLV;

            /// <summary>Limited events completed; each makes the later ones harder.</summary>
            public int clearNum;
            public int eventLV;

            /// <summary>
            /// Both arrays are brought to length before their contents are checked, because the
            /// getters index them by shop row without a check of their own.
            /// </summary>
            internal void Repair()
            {
                Stored.Fit(ref ArtifactLV, ArtifactCount);
                Stored.Fit(ref ShopBuyNum, ShopRows);
                Stored.RequireIn(Stage, EEVENTQUESTSTAGE_ID.first, EEVENTQUESTSTAGE_ID.max, "an event's stage");
                // An event artifact's level picks the cost of its next one.
                foreach (int level in ArtifactLV)
                    Stored.RequireIn(level, 0, eventArtifactData_excel.EVENTARTIFACT_MAXLV, "an event artifact's level");
                Stored.RequireCounts(ShopBuyNum, "a purchase in an event's shop");
                Stored.RequireCounts(
                    [Soul, Point, Point_total, maxDangeonClearLV, rewardGetLV, clearNum, eventLV], "an event's souls, points or levels");
            }
        }

        /// <summary>
        /// A reference to the array element itself, so that a reset can replace the whole object
        /// and a count can be changed in place.
        /// </summary>
        ref EventQuestData LimitedSlot => ref mainstory.eventData[(int)eventDataListIndex.limitedEvent];

        /// <summary>
        /// Anything but the two permanent events lands in the limited slot, even none, so Slot
        /// tests for none before it asks.
        /// </summary>
        public static eventDataListIndex getEventDataListIndex(EEVENTQUEST_INDEX quest) => quest switch
        {
            EEVENTQUEST_INDEX.event01 => eventDataListIndex.event01,
            EEVENTQUEST_INDEX.eventAwake => eventDataListIndex.eventAwake,
            _ => eventDataListIndex.limitedEvent,
        };

        public EEVENTQUESTSTAGE_ID getEventQuest_ClearStage(EEVENTQUEST_INDEX quest) => Slot(quest)?.Stage ?? EEVENTQUESTSTAGE_ID.none;

        public void addEventQuest_ClearStage(EEVENTQUEST_INDEX quest) => Edit(quest, slot => slot.Stage++);

        /// <summary>
        /// Starting adds one to the total, so an event counts as started before its first point is
        /// earned.
        /// </summary>
        public bool isEventQuest_start(EEVENTQUEST_INDEX quest) => getEventQuest_totalpoint(quest) > 0;

        public void setEventQuest_start(EEVENTQUEST_INDEX quest) => Edit(quest, slot => slot.Point_total = Stored.Sum(slot.Point_total, 1));

        public int getEventQuest_soul(EEVENTQUEST_INDEX quest) => Slot(quest)?.Soul ?? 0;

        public void addEventQuest_soul(EEVENTQUEST_INDEX quest, int add) => Edit(quest, slot => slot.Soul = Stored.Sum(slot.Soul, add));

        public int getEventQuest_point(EEVENTQUEST_INDEX quest) => Slot(quest)?.Point ?? 0;

        public int getEventQuest_totalpoint(EEVENTQUEST_INDEX quest) => Slot(quest)?.Point_total ?? 0;

        public void addEventQuest_point(EEVENTQUEST_INDEX quest, int add) => Edit(quest, slot =>
        {
            // A negative amount is spent from the balance alone: with 50 points and a total of 51,
            // adding -20 leaves 30 and 51.
            slot.Point = Stored.Sum(slot.Point, add);
            slot.Point_total = Stored.Sum(slot.Point_total, Math.Max(add, 0));
        });

        public int getEventQuest_ArtifactLV(EEVENTQUEST_INDEX quest, EVENTARTIFACT_SHOPINDEX row) => Slot(quest)?.ArtifactLV[(int)row] ?? 0;

        public void addEventQuest_ArtifactLV(EEVENTQUEST_INDEX quest, EVENTARTIFACT_SHOPINDEX row) =>
            Edit(quest, slot => slot.ArtifactLV[(int)row] = Stored.Sum(slot.ArtifactLV[(int)row], 1));

        public int getEventQuest_ShopBuyNum(EEVENTQUEST_INDEX quest, int row) => Slot(quest)?.ShopBuyNum[row] ?? 0;

        public void addEventQuest_ShopBuyNum(EEVENTQUEST_INDEX quest, int row) =>
            Edit(quest, slot => slot.ShopBuyNum[row] = Stored.Sum(slot.ShopBuyNum[row], 1));

        public int getEventQuest_maxDangeonClearLV(EEVENTQUEST_INDEX quest) => Slot(quest)?.maxDangeonClearLV ?? 0;

        /// <summary>
        /// Replaying a lower layer keeps the best one, though the record is marked all the same.
        /// </summary>
        public void setEventQuest_maxDangeonClearLV(EEVENTQUEST_INDEX quest, int layer) =>
            Edit(quest, slot => slot.maxDangeonClearLV = Math.Max(slot.maxDangeonClearLV, layer));

        public int getEventQuest_rewardGetLV(EEVENTQUEST_INDEX quest) => Slot(quest)?.rewardGetLV ?? 0;

        public void addEventQuest_rewardGetLV(EEVENTQUEST_INDEX quest) => Edit(quest, slot => slot.rewardGetLV = Stored.Sum(slot.rewardGetLV, 1));

        /// <summary>Whether the layer of the dungeon's next reward has been reached.</summary>
        public bool isEventQuest_rewardGetAble(EEVENTQUEST_INDEX quest)
        {
            // With 3 rewards taken the next one is due at layer 40. The sum is done in long
            // because a very high count would overflow an int.
            long layer = ((long)getEventQuest_rewardGetLV(quest) + 1) * LayersPerReward;
            int lastRewardLayer = getEventDataListIndex(quest) switch
            {
                eventDataListIndex.event01 => int.MaxValue,
                eventDataListIndex.eventAwake => 150,
                _ => 100,
            };
            // The first test ends the rewards: a limited event gives its tenth at layer 100, and
            // the eleventh, at 110, is refused however deep the player got.
            return layer <= lastRewardLayer && getEventQuest_maxDangeonClearLV(quest) >= layer;
        }

        public bool isLimitedEventQuest_enable() => LimitedSlot.Stage != 0;

        public int getLimitedEventQuest_clearNum() => LimitedSlot.clearNum;

        public void addLimitedEventQuest_clearNum() => Add(ref LimitedSlot.clearNum);

        /// <summary>
        /// Worked out at the reset as five levels per completed event, so 3 completed give 15.
        /// Completing another does not raise it until the next reset.
        /// </summary>
        public int getLimitedEventQuest_eventLV() => LimitedSlot.eventLV;

        /// <summary>Clears the shared slot for a new limited event.</summary>
        public void resetLimitedEventQuest() => Set(ref LimitedSlot, new EventQuestData
        {
            EventIndex = LimitedSlot.EventIndex,
            clearNum = LimitedSlot.clearNum,
            eventLV = (int)Math.Min((long)LimitedSlot.clearNum * LevelsPerClearedEvent, int.MaxValue),
        });

        /// <summary>
        /// Gives the live object and not a copy, so whoever changes it must also mark the record,
        /// as Edit does.
        /// </summary>
        EventQuestData? Slot(EEVENTQUEST_INDEX quest) =>
            quest == EEVENTQUEST_INDEX.none ? null : mainstory.eventData[(int)getEventDataListIndex(quest)];

        void Edit(EEVENTQUEST_INDEX quest, Action<EventQuestData> change)
        {
            if (Slot(quest) is not { } slot)
                return;
            // The change comes before the mark, so that the record is never marked with the old
            // value still in it.
            change(slot);
            Mark();
        }
    }
}
