/*
 * Keeps what a dungeon run needs to go on after a restart: its seed and layer, how it ended, and
 * each party member's health, stamina, action count and cool-downs. Start resets the party through
 * initItemworldPlayData_Status, and setItemworldPlayData_Param then copies battle values in as the
 * run goes on. Setters with isSave change memory first and leave it to MarkIf whether the record
 * is marked or the write held back. The time of the last layer is held twice, as a DateTime for
 * use and as six numbers for the save; SetDate writes both, and Resume rebuilds the first from the
 * second.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // A dungeon run. Where an operation takes isSave, false keeps the change in memory until the record is next marked,
    // or the player leaves the battle.
    partial class QuestData
    {
        public sealed class itemworldQuestData
        {
            public ESAVESEED_INDEX seed_index;

            /// <summary>The layer being fought, from 1.</summary>
            public int clearLV;

            /// <summary>The last layer reached in each dungeon: the first event's, the limited one's, the awakening's.</summary>
            public int event_beforeclearLV;
            /// <summary>
            /// Shared by the limited events, like their progress slot, and cleared by
            /// resetEventBeforeClearLV_itemworld.
            /// </summary>
            public int event2_beforeclearLV;
            public int eventAwake_beforeclearLV;
            public itemworldEndType endType;
            public bool useTicket;
        }

        /// <summary>The party as it left the last layer, so that a run outlives a restart.</summary>
        public sealed class itemworldQuest_PlayData
        {
            /// <summary>
            /// Stands in before_Date when a loaded record holds no time, so that the field still
            /// has a valid date.
            /// </summary>
            static readonly DateTime NoDate = new(2000, 1, 1, 1, 1, 1);

            public QuestPlayData_CharaParam[] CharaParam = [];
            public ESAVECHR_INDEX MamuruChara;
            /// <summary>
            /// Tells whether the six numbers below count. Clearing it leaves them as they are.
            /// </summary>
            public bool isTime;
            public int before_year;
            public int before_month;
            public int before_day;
            public int before_hour;
            public int before_minite;
            public int before_second;

            internal DateTime before_Date;

            /// <summary>
            /// One entry per party position is needed, since members are later looked up by
            /// position without a check.
            /// </summary>
            internal void init() => CharaParam = Stored.Filled(Party_CharaNum, _ => new QuestPlayData_CharaParam());

            internal void Repair()
            {
                Stored.Fit(ref CharaParam, Party_CharaNum, _ => QuestPlayData_CharaParam.Fresh());
                foreach (var member in CharaParam)
                {
                    // The length matters beyond loading: setItemworldPlayData_Param copies as many
                    // cool-downs as this array holds.
                    Stored.Fit(ref member.DNA_cooltime, QuestPlayData_CharaParam.SkillCount);
                    foreach (float seconds in member.DNA_cooltime)
                        Stored.RequireFinite(seconds, "a kept skill's cool-down");
                    Stored.RequireCounts([member.HP, member.STAMINA], "a kept member's health or stamina");
                }
                // The numbers need to form a date only while isTime is set; otherwise they are not
                // looked at.
                Stored.Require(!isTime || StoredDate() != null, "the time of the last layer is not a date");
            }

            internal void Resume() => before_Date = isTime ? StoredDate() ?? NoDate : NoDate;

            /// <summary>
            /// The numbers stop at whole seconds, so a time of 12:30:15.8 reads as 12:30:15 after a
            /// restart, while before_Date keeps the fraction until then.
            /// </summary>
            internal void SetDate(DateTime date)
            {
                (before_Date, isTime) = (date, true);
                (before_year, before_month, before_day) = date;
                (before_hour, before_minite, before_second) = (date.Hour, date.Minute, date.Second);
            }

            DateTime? StoredDate() => Stored.Date(before_year, before_month, before_day, before_hour, before_minite, before_second);
        }

        public ESAVESEED_INDEX getSeedIndex_itemworld() => itemworld.seed_index;

        public void resetQuest_itemworld() => Change(ref itemworld.seed_index, ESAVESEED_INDEX.none);

        public bool isUseTicket_itemworld() => itemworld.useTicket;

        public void setTicket_itemworld(bool isUsed) => Set(ref itemworld.useTicket, isUsed);

        public itemworldEndType getEndType_itemworld() => itemworld.endType;

        public void setEndType_itemworld(itemworldEndType endType) => Set(ref itemworld.endType, endType);

        public int getClearLV_itemworld() => itemworld.clearLV;

        public void addClearLV_itemworld(int add, bool isSave)
        {
            itemworld.clearLV = Stored.Sum(itemworld.clearLV, add);
            // Without an event BeforeClearLV would fall to the limited events' layer, so a run
            // outside the events must not write through it.
            if (CurrentEvent != EEVENTQUEST_INDEX.none)
                BeforeClearLV() = itemworld.clearLV;
            MarkIf(isSave);
        }

        /// <summary>The last layer reached in the current event's dungeon, from which follows how far a run may skip.</summary>
        public int getEventQuest_beforeClearLV() => BeforeClearLV();

        public void resetEventBeforeClearLV_itemworld()
        {
            // The layers of the two permanent events stay, as those events are not replaced by a
            // new one.
            itemworld.event2_beforeclearLV = 0;
            Store.HoldBack(HeldWrite.eventLevelReset);
        }

        /// <summary>Gives every party position full health and stamina, and notes the time.</summary>
        public void initItemworldPlayData_Status()
        {
            foreach (var member in itemworld_playdata.CharaParam)
                member.defaultData();
            if (gameRoot.singleton.isTimeEnable())
                itemworld_playdata.SetDate(gameRoot.singleton.getNowTime());
            else
                setItemworldPlayData_NoDate();
            // Start relies on this mark too: it sets the quest type and the stolen gold just
            // before calling here and does not mark them itself.
            Mark();
        }

        public bool getItemworldPlayData_isDate() => itemworld_playdata.isTime;

        /// <summary>
        /// Ask getItemworldPlayData_isDate first, because dropping the time clears only the flag
        /// and leaves this value in place.
        /// </summary>
        public DateTime getItemworldPlayData_beforeDate() => itemworld_playdata.before_Date;

        public void setItemworldPlayData_Date(DateTime date, bool isSave)
        {
            itemworld_playdata.SetDate(date);
            MarkIf(isSave);
        }

        public void setItemworldPlayData_NoDate()
        {
            itemworld_playdata.isTime = false;
            Store.HoldBack(HeldWrite.runState);
        }

        /// <summary>A copy of what is kept of that position.</summary>
        public QuestPlayData_CharaParam getItemworldPlayData_Param(EBTLCHR_INDEX position) =>
            itemworld_playdata.CharaParam[(int)position].Copy();

        public void setItemworldPlayData_Param(EBTLCHR_INDEX position, strBattleCharaParam combatant, bool isSave)
        {
            var kept = itemworld_playdata.CharaParam[(int)position];
            kept.HP = (int)combatant.HP;
            // Stamina is kept as a whole number of hundredths, the rest cut off: 0.75 becomes 75.
            // Health simply loses its fraction.
            kept.STAMINA = (int)(combatant.stamina * 100);
            kept.actionCount = (int)combatant.actionCount;
            // Copies into the kept array instead of sharing the battle's, so later cool-down
            // changes in battle do not reach the save. The combatant must have at least as many
            // entries as are kept.
            Array.Copy(combatant.DNA_cooltime, kept.DNA_cooltime, kept.DNA_cooltime.Length);
            MarkIf(isSave);
        }

        /// <summary>The monster whose form マァムル has taken in this run.</summary>
        public ESAVECHR_INDEX getMamuruChara() => itemworld_playdata.MamuruChara;

        public void setMamuruChara(ESAVECHR_INDEX slot)
        {
            if (slot == itemworld_playdata.MamuruChara)
                return;
            itemworld_playdata.MamuruChara = slot;
            // Marks at once only in a dungeon battle with SaveLight other than 0; in every other
            // case the new form is held back with the run's state.
            MarkIf(getCurrentQuestCategoryType() == QuestCategoryType.dungeonBattle && Store.Setting.SaveLight != 0);
        }

        /// <summary>
        /// Returns a reference, so that the same choice of dungeon serves both reading and
        /// assigning.
        /// </summary>
        ref int BeforeClearLV()
        {
            switch (getEventDataListIndex(CurrentEvent))
            {
                case eventDataListIndex.event01: return ref itemworld.event_beforeclearLV;
                case eventDataListIndex.eventAwake: return ref itemworld.eventAwake_beforeclearLV;
                default: return ref itemworld.event2_beforeclearLV;
            }
        }

        /// <summary>
        /// The value has already changed in memory when this is called, so getters see it whichever
        /// way the write goes.
        /// </summary>
        void MarkIf(bool isSave)
        {
            if (isSave)
                Mark();
            else
                Store.HoldBack(HeldWrite.runState);
        }
    }
}
