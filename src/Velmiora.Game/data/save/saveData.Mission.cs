using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The missions' counters and claimed rewards. The rules for counting are <see cref="missionRoot"/>'s.</summary>
    public sealed class strMission() : SaveRecord(savedataType.Mission)
    {
        const int DailyRows = missionRoot.MISSION_COLLECTION_DAILY_MAX;
        const int BestStarterLevel = 3;

        public int[] progressNum = [];
        public int[] dailyProgressNum = [];

        /// <summary>Rewards taken, row by row: the daily missions, then the normal ones.</summary>
        public int[] getReward = [];
        public int mainmission_clearIndex;

        static int RewardRows => Rows(MISSION_category.daily) + Rows(MISSION_category.normal);

        public int getProgress(MISSION_category category, MISSION_COLLECTION_TYPE type) => Counter(category, type);

        public void addProgress(MISSION_category category, MISSION_COLLECTION_TYPE type, int add) => Add(ref Counter(category, type), add);

        /// <summary>Raises the counter; it never goes down.</summary>
        public void setProgress(MISSION_category category, MISSION_COLLECTION_TYPE type, int num) =>
            Set(ref Counter(category, type), Math.Max(Counter(category, type), num));

        public int getGetReward(MISSION_category category, int missionIndex) => Claims(category, missionIndex);

        public void addGetReward(MISSION_category category, int missionIndex) => Add(ref Claims(category, missionIndex));

        public int getMainmission_clearIndex() => mainmission_clearIndex;

        public void addMainmission_clearIndex() => Add(ref mainmission_clearIndex);

        public void nextDay()
        {
            Array.Clear(dailyProgressNum);
            Array.Clear(getReward, 0, Math.Min(DailyRows, getReward.Length));
            Mark();
        }

        protected override void SetDefaults()
        {
            progressNum = new int[missionRoot.MISSION_COLLECTION_SAVE_MAX];
            dailyProgressNum = new int[missionRoot.MISSION_COLLECTION_DAILY_MAX];
            mainmission_clearIndex = 0;
            // The first normal mission asks for a monster's level. The levels that the starters bring earn nothing.
            progressNum[(int)MISSION_COLLECTION_TYPE.charaLV] = BestStarterLevel;
            getReward = Stored.Filled(RewardRows, row => row == DailyRows ? BestStarterLevel : 0);
        }

        protected override void Repair()
        {
            Stored.Fit(ref progressNum, missionRoot.MISSION_COLLECTION_SAVE_MAX);
            Stored.Fit(ref dailyProgressNum, missionRoot.MISSION_COLLECTION_DAILY_MAX);
            Stored.Fit(ref getReward, RewardRows);
            // The home screen's board shows the main mission at this place; the last one, "coming soon", is never cleared.
            Stored.RequireIn(mainmission_clearIndex, 0, Rows(MISSION_category.mainMission) - 1, "the main mission");
            // The login bonus picks the day of its first card by the count of logins.
            Stored.RequireCounts(progressNum, "a mission's progress");
            Stored.RequireCounts(dailyProgressNum, "a daily mission's progress");
            Stored.RequireCounts(getReward, "a mission's rewards taken");
        }

        static int Rows(MISSION_category category) => missionRoot.singleton.getMission_NUM(category);

        ref int Counter(MISSION_category category, MISSION_COLLECTION_TYPE type) =>
            ref (category == MISSION_category.daily ? dailyProgressNum : progressNum)[(int)type];

        ref int Claims(MISSION_category category, int missionIndex) =>
            ref getReward[missionIndex + (category == MISSION_category.normal ? Rows(MISSION_category.daily) : 0)];
    }
}
