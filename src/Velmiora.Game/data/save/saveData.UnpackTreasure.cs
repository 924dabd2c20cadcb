/*
 * Runs the slots in which treasure boxes are unpacked, each with a box kind and the time at which
 * it is ready. That time exists twice: as a DateTime for the running game and as six numbers for
 * the save file. SetReadyTime changes both together, and Resume rebuilds the DateTime from the
 * numbers. A slot is empty when its kind is none, whatever time it still holds.
 */
using System.Text.Json.Serialization;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>One unpack slot: its box, and the game time at which that is ready.</summary>
    public sealed record UnpackTreasureData
    {
        public TREASURE_TYPE treasure_type = TREASURE_TYPE.none;

        /// <summary>
        /// Left out of the file because the six numbers below carry it; Resume fills it in again.
        /// </summary>
        [JsonIgnore]
        public DateTime unpack_Date;
        public int unpack_year;
        public int unpack_month;
        public int unpack_day;
        public int unpack_hour;
        public int unpack_minute;
        public int unpack_second;

        /// <summary>
        /// Null when the numbers form no date, as the six zeros of a new slot do not.
        /// </summary>
        internal DateTime? StoredDate() => Stored.Date(unpack_year, unpack_month, unpack_day, unpack_hour, unpack_minute, unpack_second);
    }

    /// <summary>The treasure boxes being unpacked.</summary>
    public sealed class strUnpackTreasure() : SaveRecord(savedataType.unpackTreasure)
    {
        static readonly TimeSpan AdShortcut = TimeSpan.FromHours(4);

        public UnpackTreasureData[] m_Unpack = [];

        /// <summary>A copy of the slot.</summary>
        public UnpackTreasureData getData(int slot) => m_Unpack[slot] with { };

        /// <summary>The box in the slot, read without a copy, as the home screen does every few seconds.</summary>
        public TREASURE_TYPE getTreasureType(int slot) => m_Unpack[slot].treasure_type;

        /// <summary>
        /// Means something only while the slot has a box, since delData leaves the old time in
        /// place.
        /// </summary>
        public DateTime getReadyTime(int slot) => m_Unpack[slot].unpack_Date;

        /// <summary>Starts unpacking a box now.</summary>
        public void setData(int slot, TREASURE_TYPE box)
        {
            float percent = artifactData.singleton.getTreasureOpenTime(0);
            // The table's time is multiplied by 60 to give seconds, then scaled by the percentage:
            // 180 at 90 percent is 90 * 10800 / 100 = 9720 seconds, and a campaign halves that to
            // 4860.
            int seconds = (int)(percent * (TreasureData.getTreasureTime(box) * 60) / 100f);
            if (gameRoot.singleton.isTreasurecampaign())
                seconds /= 2;
            // Assigned directly, so the Set within SetReadyTime below reports the change for the
            // box as well.
            m_Unpack[slot].treasure_type = box;
            SetReadyTime(slot, gameRoot.singleton.getNowTime().AddSeconds(seconds));
        }

        /// <summary>
        /// The result may lie in the past: a box due at 15:00 becomes due at 11:00. The slot needs
        /// a time set before, as DateTime cannot go below its minimum.
        /// </summary>
        public void watchAD(int slot) => SetReadyTime(slot, m_Unpack[slot].unpack_Date - AdShortcut);

        public void delData(int slot) => Set(ref m_Unpack[slot].treasure_type, TREASURE_TYPE.none);

        /// <summary>
        /// The factory makes a separate object for each slot; a shared one would change all slots
        /// at once.
        /// </summary>
        protected override void SetDefaults() => m_Unpack = Stored.Filled(UnpackTreasureNum, _ => new UnpackTreasureData());

        protected override void Repair()
        {
            Stored.Pad(ref m_Unpack, UnpackTreasureNum, _ => new UnpackTreasureData());
            foreach (var slot in m_Unpack)
            {
                Stored.RequireIn(slot.treasure_type, TREASURE_TYPE.none, TREASURE_TYPE.max - 1, "a box's kind");
                // Only a slot with a box must have a valid date, because an empty one may still
                // have its zeros.
                Stored.Require(slot.treasure_type == TREASURE_TYPE.none || slot.StoredDate() != null, "a box's time is not a date");
            }
        }

        protected override void Resume()
        {
            // Nothing is marked here, as the stored numbers stay the same.
            foreach (var slot in m_Unpack)
                slot.unpack_Date = slot.StoredDate() ?? default;
        }

        /// <summary>Writes the slot's ready time out as the six numbers that are stored.</summary>
        public void makeUnpackData(int _index)
        {
            var slot = m_Unpack[_index];
            // Fractions of a second are not stored, so a reloaded time can be slightly earlier.
            var time = slot.unpack_Date;
            (slot.unpack_year, slot.unpack_month, slot.unpack_day) = time;
            (slot.unpack_hour, slot.unpack_minute, slot.unpack_second) = (time.Hour, time.Minute, time.Second);
        }

        void SetReadyTime(int index, DateTime time)
        {
            // The DateTime must change first, since makeUnpackData derives the six numbers from
            // it.
            Set(ref m_Unpack[index].unpack_Date, time);
            makeUnpackData(index);
        }
    }
}
