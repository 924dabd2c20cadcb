using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>One summon banner: the character and last day of the running period and of the next. Year 0 is no date.</summary>
    public sealed class strPickupData
    {
        public int beforeChara;
        public int beforeYear;
        public int beforeMonth;
        public int beforeDay;
        public int nextChara;
        public int nextYear;
        public int nextMonth;
        public int nextDay;
    }

    partial class strBackend
    {
        const int BannerCount = 2;

        /// <summary>The single pick-up of early versions, which the backend still announces. Nothing of it is kept.</summary>
        public void setPickupChara(int chara)
        {
            if (chara < (int)NamedChara_Index.MAX)
                Mark();
        }

        /// <summary>Takes two periods for each banner. A banner with an unknown character or day stays as it was.</summary>
        public void setPickup(strPickup_TBL schedule)
        {
            if (schedule.dataList is not { Length: >= BannerCount * 2 } periods)
                return;
            for (int banner = 0; banner < BannerCount; banner++)
            {
                var (running, next) = (periods[banner * 2], periods[banner * 2 + 1]);
                if (IsSound(running) && IsSound(next))
                    pickupData[banner] = Banner(running, next);
            }
            Mark();
        }

        /// <summary>True until the banner's running period is over, and for a banner without a schedule.</summary>
        public bool isPickupBefore(int banner)
        {
            var data = pickupData[banner];
            return !gameRoot.singleton.isSafeTimeEnable()
                || Stored.EndOfDay(data.beforeYear, data.beforeMonth, data.beforeDay) is not { } end
                || gameRoot.singleton.getSafeNowTime() < end;
        }

        public bool isPickupEndUndecided(int banner) => !isPickupBefore(banner) && pickupData[banner].nextYear == 0;

        public NamedChara_Index getPickupChara(int banner) =>
            !gameRoot.singleton.isSafeTimeEnable() || pickupData[banner].beforeYear == 0 ? 0 : (NamedChara_Index)Period(banner).Chara;

        public int getPickupEndYear(int banner) => Period(banner).Year;

        public int getPickupEndMonth(int banner) => Period(banner).Month;

        public int getPickupEndDay(int banner) => Period(banner).Day;

        static bool IsSound(strPickup_Data? period) =>
            period is { Chara: >= 0 and < (int)NamedChara_Index.MAX } && IsDateOrNone(period.Year, period.Month, period.Day);

        static strPickupData Banner(strPickup_Data running, strPickup_Data next) => new()
        {
            beforeChara = running.Chara,
            beforeYear = running.Year,
            beforeMonth = running.Month,
            beforeDay = running.Day,
            nextChara = next.Chara,
            nextYear = next.Year,
            nextMonth = next.Month,
            nextDay = next.Day,
        };

        (int Chara, int Year, int Month, int Day) Period(int banner)
        {
            var data = pickupData[banner];
            return isPickupBefore(banner)
                ? (data.beforeChara, data.beforeYear, data.beforeMonth, data.beforeDay)
                : (data.nextChara, data.nextYear, data.nextMonth, data.nextDay);
        }
    }
}
