using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // Stamina comes back a point at a time, on a clock that runs only while it is below the maximum.
    partial class strMinegameData
    {
        const int BaseHealSeconds = 590;
        const int StepsPerStamina = 4;

        DateTime minetime_Date;
        bool isDate_enable;

        static int MaxStamina => artifactData.singleton.getMine_MaxStamina(0);

        static gameRoot Clock => gameRoot.singleton;

        ref int Stamina => ref itemNum[(int)MINEGAME_ITEM.kuwa];

        /// <summary>Seconds for one point of stamina.</summary>
        public int getStaminaHealTime() => BaseHealSeconds - artifactData.singleton.getMine_StaminaHeal(0);

        public DateTime getMineTimeDate() => minetime_Date;

        public bool isMineTimeDate_enable() => isDate_enable;

        public int getMiniStamina() => miniStamina;

        /// <summary>Starts the clock now, without marking the record: it is written when the player leaves the screen.</summary>
        public void setMinetime()
        {
            RunClockFrom(Clock.getNowTime());
            Store.HoldBack(HeldWrite.staminaClock);
        }

        public void delStamina(int cost)
        {
            Stamina = Math.Max(Stored.Sum(Stamina, -cost), 0);
            if (Stamina < MaxStamina && !isDate_enable && Clock.isTimeEnable())
                setMinetime();
            Set(ref miniStamina, 0);
        }

        /// <summary>One digging step; every fourth costs a point.</summary>
        public void delMiniStamina()
        {
            Add(ref miniStamina);
            if (miniStamina >= StepsPerStamina)
                delStamina(1);
        }

        /// <summary>Adds stamina. What time brings back (<paramref name="isNORMAL"/>) stops at the maximum; a refill may pass it.</summary>
        public void addStamina(int add, bool isNORMAL)
        {
            Mark();
            if (add <= 0)
                return;
            if (isNORMAL && Clock.isTimeEnable())
                addMinetime(add);
            // Pickaxes given as a reward may already have passed the maximum, and waiting must not take them away.
            int ceiling = isNORMAL ? Math.Max(Stamina, MaxStamina) : int.MaxValue;
            Stamina = Math.Min(Stored.Sum(Stamina, add), ceiling);
            if (Stamina >= MaxStamina)
                (isDate_enable, miniStamina) = (false, 0);
        }

        /// <summary>Collects the stamina that has come back since the clock was last moved.</summary>
        public void doTimeStaminaHeal()
        {
            if (!Clock.isTimeEnable())
                return;
            // A clock put back would hold the next point off for as long again: the waiting starts afresh.
            if (isDate_enable && Clock.getNowTime() < minetime_Date)
            {
                Mark();
                setMinetime();
            }
            else if (isDate_enable)
                addStamina((int)((Clock.getNowTime() - minetime_Date).TotalSeconds / getStaminaHealTime()), isNORMAL: true);
            else if (Stamina < MaxStamina)
                setMinetime();
        }

        /// <summary>Moves the clock on by whole periods, so the part of the next one already waited is kept.</summary>
        void addMinetime(int points)
        {
            var now = Clock.getNowTime();
            var waited = TimeSpan.FromSeconds((long)points * getStaminaHealTime());
            RunClockFrom(isDate_enable && waited <= now - minetime_Date ? minetime_Date + waited : now);
        }

        void RunClockFrom(DateTime start)
        {
            (minetime_Date, isDate_enable) = (start, true);
            (minetime_year, minetime_month, minetime_day) = start;
            (minetime_hour, minetime_minite) = (start.Hour, start.Minute);
        }

        DateTime? StoredClock() => Stored.Date(minetime_year, minetime_month, minetime_day, minetime_hour, minetime_minite);
    }
}
