namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The player's id and the schedules that the backend announces. An announcement that makes no sense is ignored.</summary>
    public sealed partial class strBackend() : SaveRecord(savedataType.Backend)
    {
        public string playerID = "";

        /// <summary>The limited event announced last; 0 before the first.</summary>
        public EEVENTQUEST_INDEX eventQuest;

        /// <summary>The event's running number: the same event under a new number starts afresh.</summary>
        public int eventQuest_no;
        public int eventEndYear;
        public int eventEndMonth;
        public int eventEndDay;

        /// <summary>0 for an event that is open from its announcement.</summary>
        public int eventStartYear;
        public int eventStartMonth;
        public int eventStartDay;
        public strPickupData[] pickupData = [];

        public string getPlayerID() => playerID;

        public void setPlayerID(string id) => Set(ref playerID, id);

        public EEVENTQUEST_INDEX getCurrentEventQuest() => eventQuest;

        public int getCurrentEventQuest_no() => eventQuest_no;

        public int getCurrentEventQuest_EndYear() => eventEndYear;

        public int getCurrentEventQuest_EndMonth() => eventEndMonth;

        public int getCurrentEventQuest_EndDay() => eventEndDay;

        public int getCurrentEventQuest_StartYear() => eventStartYear;

        public int getCurrentEventQuest_StartMonth() => eventStartMonth;

        public int getCurrentEventQuest_StartDay() => eventStartDay;

        /// <summary>The limited event's first day; null for one that is open from its announcement.</summary>
        public DateTime? EventFirstDay() =>
            Stored.Date(getCurrentEventQuest_StartYear(), getCurrentEventQuest_StartMonth(), getCurrentEventQuest_StartDay());

        /// <summary>The limited event's last day; null before the first announcement.</summary>
        public DateTime? EventLastDay() =>
            Stored.Date(getCurrentEventQuest_EndYear(), getCurrentEventQuest_EndMonth(), getCurrentEventQuest_EndDay());

        /// <summary>Announces a limited event, its last day first. New dates for the running event keep the player's progress.</summary>
        public void setCurrentEventQuest(
            EEVENTQUEST_INDEX quest, int no, int year, int month, int day, int startYear, int startMonth, int startDay)
        {
            bool isLimited = quest is > EEVENTQUEST_INDEX.event01 and <= EEVENTQUEST_INDEX.event12 and not EEVENTQUEST_INDEX.eventAwake;
            if (!isLimited || Stored.Date(year, month, day) == null || !IsDateOrNone(startYear, startMonth, startDay))
                return;
            if (quest != getCurrentEventQuest() || no != getCurrentEventQuest_no())
                Store.Quest.resetLimitedEventQuest();
            Change(ref eventQuest, quest);
            Change(ref eventQuest_no, no);
            Change(ref eventEndYear, year);
            Change(ref eventEndMonth, month);
            Change(ref eventEndDay, day);
            Change(ref eventStartYear, startYear);
            Change(ref eventStartMonth, startMonth);
            Change(ref eventStartDay, startDay);
        }

        protected override void SetDefaults() => pickupData = Stored.Filled(BannerCount, _ => new strPickupData());

        protected override void Repair()
        {
            playerID ??= "";
            Stored.Fit(ref pickupData, BannerCount, _ => new strPickupData());
        }

        static bool IsDateOrNone(int year, int month, int day) => year == 0 || Stored.Date(year, month, day) != null;
    }
}
