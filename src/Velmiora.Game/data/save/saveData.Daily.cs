/*
 * Counts what the player has used or received today and works out what is left by subtracting from
 * fixed daily limits. SetDefaults fills a new record, Repair checks a stored one, and Resume then
 * rebuilds daily_Date from the three login fields. nextDay starts the counts over and moves the
 * returning player's bonus on by a day; it leaves the login date alone, which set_LoginBonus_Get
 * changes. The adding methods check no limit, so a caller must ask for the remainder first, or it
 * can fall below zero.
 */
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>What the player has done today. It counts and never refuses: the screens ask what is left first.</summary>
    public sealed partial class strDaily() : SaveRecord(savedataType.Daily)
    {
        /// <summary>
        /// Also the upper bound in Repair, so a lower number here would refuse records that still
        /// hold a higher count.
        /// </summary>
        public const int ComebackDays = 5;

        /// <summary>
        /// Gates are numbered 0 to 2; isGuerrilla and setGuerrilla index with the number unchecked.
        /// </summary>
        const int GateCount = 3;
        const int FreeReincarnations = 3;
        const int TreasureAds = 9;
        const int EventSkips = 3;

        /// <summary>
        /// One count for each ADRewardSaveType, indexed by its value. ClearCounters puts a new
        /// array here, so a reference kept from before goes stale.
        /// </summary>
        public int[] ADViewNum = [];
        public int FreeReincarnationNum;
        public bool isSummon_magicstone_money;

        /// <summary>Normal summons of the morning; the next field counts those of the evening.</summary>
        public int NormalGachaNum;
        public int NormalGachaNum2;
        public bool[] guerrilla = [];
        public bool BackendUpload;

        /// <summary>Rewards granted today for which no ad could be shown.</summary>
        public int ADFreeNum;
        public int eventBtlSkipNum;
        public int artifactCollection;

        /// <summary>Which stock the skill shop has rolled today: 0 none, 1 the morning's, 2 the evening's.</summary>
        public int skillshop_init;
        public int[] skillshop_data = [];
        public int seed_gotoItembox;
        public bool loginbonus_ad;
        public bool BackendReload;

        /// <summary>Days of the returning player's bonus still to come.</summary>
        public int comeback_login;
        public int surpriseADNum;
        /// <summary>
        /// The login day as Repair and Resume read it. These three and daily_Date hold the same day
        /// and must change together.
        /// </summary>
        public int login_year;
        public int login_month;
        public int login_day;

        DateTime daily_Date;

        /// <summary>The day of the last login bonus, at midnight.</summary>
        public DateTime getLoginBonus_Time() => daily_Date;

        public void set_LoginBonus_Get(DateTime day)
        {
            (login_year, login_month, login_day) = day;
            // The time of day is cut off here, so the value equals the one Resume builds from
            // year, month and day.
            Set(ref daily_Date, day.Date);
        }

        public bool isLoginbonus_AD() => loginbonus_ad;

        public void setLoginbonus_AD() => Set(ref loginbonus_ad, true);

        public int getComebackLogin() => comeback_login;

        /// <summary>
        /// Starts the bonus at five days again; days still left from an earlier one are not added.
        /// </summary>
        public void setComebackLogin() => Set(ref comeback_login, ComebackDays);

        public int getADViewNum(ADRewardSaveType kind) => ADViewNum[(int)kind];

        public void addADViewNum(ADRewardSaveType kind) => Add(ref ADViewNum[(int)kind]);

        /// <summary>
        /// With 4 treasure ads seen, 9 - 4 leaves 5.
        /// </summary>
        public int getADTreasure_restNum() => TreasureAds - getADViewNum(ADRewardSaveType.ADTreasure);

        public int getSurpriseADNum() => surpriseADNum;

        public void addSurpriseADNum() => Add(ref surpriseADNum);

        public int getFreeReincarnation() => FreeReincarnationNum;

        /// <summary>True once today's free reincarnations are used up.</summary>
        public bool isFreeReincarnation() => FreeReincarnationNum >= FreeReincarnations;

        public void useFreeReincarnation() => Add(ref FreeReincarnationNum);

        /// <summary>True once today's reincarnation for an ad is used.</summary>
        public bool isADReincarnation() => getADViewNum(ADRewardSaveType.ADReincarnation) > 0;

        public void useADReincarnation() => addADViewNum(ADRewardSaveType.ADReincarnation);

        public bool isGuerrilla(int gate) => guerrilla[gate];

        public void setGuerrilla(int gate) => Set(ref guerrilla[gate], true);

        public void addADFreeNum() => Add(ref ADFreeNum);

        public bool isBackendUpload() => BackendUpload;

        public void setBackendUpload() => Set(ref BackendUpload, true);

        public bool isBackendReload() => BackendReload;

        /// <summary>Asks for today's backup to be sent again.</summary>
        public void setBackendReload()
        {
            // The upload flag has to fall as well, or today's backup would still count as sent.
            // nextDay clears that flag but leaves BackendReload as it is.
            BackendUpload = false;
            Set(ref BackendReload, true);
        }

        /// <summary>Event-battle skips left today.</summary>
        public int getEventBtl_SkipNum_ato() => EventSkips - eventBtlSkipNum;

        public void addEventBtl_SkipNum() => Add(ref eventBtlSkipNum);

        public int getArtifactCollection_num() => artifactCollection;

        public void addArtifactCollection_num() => Add(ref artifactCollection);

        public int getSeed_gotoItembox_num() => seed_gotoItembox;

        public void addSeed_gotoItembox_num() => Add(ref seed_gotoItembox);

        /// <summary>
        /// One call is one day, however many have passed since the last: a bonus of 5 days reaches
        /// 0 after five calls.
        /// </summary>
        public void nextDay()
        {
            // This also sets skillshop_init to 0, so the shop counts as not stocked although
            // skillshop_data still holds yesterday's offers.
            ClearCounters();
            // These three are not part of ClearCounters and have to be reset here.
            BackendUpload = false;
            seed_gotoItembox = surpriseADNum = 0;
            if (comeback_login > 0)
                comeback_login--;
            // The minigame data has daily state of its own, which moves on together with this
            // record.
            Store.minegameData.nextDay();
            // The fields above are assigned directly and not through Set or Add, so the change is
            // marked once for all of them.
            Mark();
        }

        protected override void SetDefaults()
        {
            ClearCounters();
            // ClearCounters leaves the offers alone, so a new record must get their array here.
            // The login day must be a real date, since Resume would throw on zeros.
            skillshop_data = new int[SkillShopOffers];
            (login_year, login_month, login_day) = (2000, 1, 1);
        }

        protected override void Repair()
        {
            Stored.Fit(ref ADViewNum, (int)ADRewardSaveType.MAX);
            Stored.Fit(ref guerrilla, GateCount);
            // Has to be asked before Fit supplies an array. With the stock at 0 the shop counts as
            // not stocked, instead of offering eight times skill 0.
            if (Stored.IsMissing(skillshop_data))
                skillshop_init = 0;
            Stored.Fit(ref skillshop_data!, SkillShopOffers);
            Stored.RequireIn(skillshop_init, 0, 2, "the skill shop's stock");
            // Every offer is a skill, which its plate looks up in the skill table.
            foreach (int offer in skillshop_data)
                Stored.RequireIn(offer >= SoldMark ? offer - SoldMark : offer, 0, (int)DNAType.max, "a skill on offer");
            // Resume passes these parts to the DateTime constructor, which throws on a day such as
            // 30 February.
            Stored.Require(Stored.Date(login_year, login_month, login_day) != null, "the last login day is not a date");
            Stored.RequireCounts(ADViewNum, "today's ads");
            // These are checked as plain counts and not against the daily limits.
            int[] counts = [FreeReincarnationNum, NormalGachaNum, NormalGachaNum2, ADFreeNum, eventBtlSkipNum, artifactCollection];
            Stored.RequireCounts([.. counts, seed_gotoItembox, surpriseADNum], "a count of today's doings");
            Stored.RequireIn(comeback_login, 0, ComebackDays, "the returning player's days");
        }

        /// <summary>
        /// Relies on the three parts forming a real date, which SetDefaults provides and Repair
        /// demands.
        /// </summary>
        protected override void Resume() => daily_Date = new DateTime(login_year, login_month, login_day);

        /// <summary>
        /// Asked anew at each call, so a remainder read in the morning may not hold for a summon
        /// made in the evening.
        /// </summary>
        static bool IsEvening() => gameRoot.singleton.isGachaEveningTime();

        /// <summary>
        /// Shared by SetDefaults and nextDay, so whatever is cleared here starts over each day; a
        /// value that must outlast the day does not belong here.
        /// </summary>
        void ClearCounters()
        {
            ADViewNum = new int[(int)ADRewardSaveType.MAX];
            guerrilla = new bool[GateCount];
            FreeReincarnationNum = NormalGachaNum = NormalGachaNum2 = ADFreeNum = 0;
            eventBtlSkipNum = artifactCollection = skillshop_init = 0;
            isSummon_magicstone_money = loginbonus_ad = false;
        }
    }
}
