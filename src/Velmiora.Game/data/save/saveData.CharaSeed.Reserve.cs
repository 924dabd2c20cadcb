using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // The reserve queue: five seeds that are forged one after another, half an hour each.
    partial class strCharaSeed
    {
        public enum RESERVESEED_MODE
        {
            none,
            wait,
            opening,
            finished,
        }

        public const int ReserveSlots = 5;

        public static readonly TimeSpan Turn = TimeSpan.FromMinutes(30);

        DateTime ReserveSeed_Date;

        public CharaSeedParam getReserveData(int index) => m_ReserveSeed[index];

        public RESERVESEED_MODE getReserveData_mode(int index) => m_ReserveSeed_Mode[index];

        public void setReserveData_mode(int index, RESERVESEED_MODE mode) => Set(ref m_ReserveSeed_Mode[index], mode);

        public bool isReserveData_Exist(int index) => m_ReserveSeed_Mode[index] != RESERVESEED_MODE.none;

        /// <summary>Queues a copy of the seed and gives its reserve slot; -1 when all are in use.</summary>
        public int addReserveData(CharaSeedParam seed)
        {
            int index = FirstSlot(RESERVESEED_MODE.none);
            if (index < 0)
                return -1;
            m_ReserveSeed[index].Init(seed);
            setReserveData_mode(index, RESERVESEED_MODE.wait);
            if (ReserveSeed_year == 0)
                setReserveTime(gameRoot.singleton.getNowTime());
            return index;
        }

        public void delReserveData(int index) => setReserveData_mode(index, RESERVESEED_MODE.none);

        public DateTime getReserveTime() => ReserveSeed_Date;

        public void setReserveTime(DateTime time)
        {
            (ReserveSeed_year, ReserveSeed_month, ReserveSeed_day) = time;
            (ReserveSeed_hour, ReserveSeed_minite) = (time.Hour, time.Minute);
            Set(ref ReserveSeed_Date, time);
        }

        /// <summary>What is left of the running turn; negative once it is over.</summary>
        public TimeSpan getResrve_restTime() => Turn - (gameRoot.singleton.getNowTime() - ReserveSeed_Date);

        /// <summary>
        /// Finishes the running turn if it is over. The next starts where that one ended, not now, so turns that
        /// fell due while the game was closed finish one a call.
        /// </summary>
        public void updateReserveTime()
        {
            if (!gameRoot.singleton.isTimeEnable())
                return;
            updateReserveTime_before_opencheck();
            int running = FirstSlot(RESERVESEED_MODE.opening);
            if (running < 0 || getResrve_restTime() >= TimeSpan.Zero)
                return;
            setReserveData_mode(running, RESERVESEED_MODE.finished);
            int next = NextWaiting(running);
            if (next < 0)
            {
                Set(ref ReserveSeed_year, 0);
                return;
            }
            setReserveData_mode(next, RESERVESEED_MODE.opening);
            setReserveTime(ReserveSeed_Date + Turn);
        }

        /// <summary>When no turn runs, opens the first waiting seed, or stops the clock if there is none.</summary>
        public void updateReserveTime_before_opencheck()
        {
            if (FirstSlot(RESERVESEED_MODE.opening) >= 0)
                return;
            int waiting = FirstSlot(RESERVESEED_MODE.wait);
            if (waiting >= 0)
                setReserveData_mode(waiting, RESERVESEED_MODE.opening);
            else
                Change(ref ReserveSeed_year, 0);
        }

        int FirstSlot(RESERVESEED_MODE mode) => Array.IndexOf(m_ReserveSeed_Mode, mode);

        int NextWaiting(int after)
        {
            int later = Array.IndexOf(m_ReserveSeed_Mode, RESERVESEED_MODE.wait, after);
            return later >= 0 ? later : FirstSlot(RESERVESEED_MODE.wait);
        }

        DateTime? StoredTurnStart() =>
            Stored.Date(ReserveSeed_year, ReserveSeed_month, ReserveSeed_day, ReserveSeed_hour, ReserveSeed_minite);
    }
}
