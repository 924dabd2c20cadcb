/*
 * Remembers which stories were read, which illustrations are released, how far each event's story
 * has come and which Valentine stories are open. Files are numbered in one enum, and ReadMark
 * turns a number into a position in one of three arrays, so isStoryRead and setStoryRead need not
 * know the ranges. Repair gives the arrays their lengths, and SetDefaults relies on it to build a
 * new record. The settings record reads the released illustrations too, so this one comes before
 * it in the load order.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>Which stories have been read or released.</summary>
    public sealed class strStory() : SaveRecord(savedataType.Story)
    {
        /// <summary>
        /// Counts from index 0 up to and including event12, so an event added after that one needs
        /// this raised.
        /// </summary>
        const int EventCount = (int)EEVENTQUEST_INDEX.event12 + 1;

        /// <summary>
        /// Position 0 is the first file of the range, not file 0, and likewise in the next three
        /// arrays. A file inserted in the middle of a range would shift the marks of those behind
        /// it.
        /// </summary>
        public bool[] isRead_charaStory = [];
        public bool[] isRead_ministory = [];
        public bool[] isRead_other = [];
        public bool[] isRelease_illust = [];

        /// <summary>The last part read of each event's story.</summary>
        public int[] eventQuest_read = [];
        /// <summary>
        /// One number used as a set of bits, one for each Valentine story, and kept in an array of
        /// length 1.
        /// </summary>
        public int[] ValentineFlag = [];

        internal static int IllustCount => eventFileNameData.illust_end - eventFileNameData.illust_start + 1;

        /// <summary>
        /// The range is checked first, so a number outside the enum is unread and is not looked up.
        /// A story that is read by default needs no mark, and an empty span does not match the
        /// one-element pattern.
        /// </summary>
        public bool isStoryRead(eventFileName file) =>
            file is >= 0 and < eventFileName.max && (storyData_excel.singleton.getData(file).defaultRead || ReadMark(file) is [true]);

        /// <summary>Only character stories, mini stories and the odd ones at the end have a read mark.</summary>
        public void setStoryRead(eventFileName file)
        {
            // The span is a view into the array, so writing its element changes the record itself.
            // A file without a mark is passed over.
            if (ReadMark(file) is [_] mark)
                Set(ref mark[0], true);
        }

        public bool isIllustRelease(EThankyouIllustGrp illust) => isRelease_illust[(int)illust];

        public bool isIllustRelease(eventFileName file) => isRelease_illust[file - eventFileNameData.illust_start];

        public void setIllustRelease(eventFileName file) => Set(ref isRelease_illust[file - eventFileNameData.illust_start], true);

        public int getEventQuest_Read(EEVENTQUEST_INDEX quest) => eventQuest_read[(int)quest];

        /// <summary>
        /// Progress only rises: with part 3 stored, part 2 leaves 3 and part 5 gives 5.
        /// </summary>
        public void setEventQuest_Read(EEVENTQUEST_INDEX quest, int part) =>
            Change(ref eventQuest_read[(int)quest], Math.Max(getEventQuest_Read(quest), part));

        public bool isValentine_Open(EEventCharaGrp chara) => (ValentineFlag[0] & ValentineBit(chara)) != 0;

        public void setValentine_Open(EEventCharaGrp chara)
        {
            // A character without a Valentine story has bit 0, and nothing is set.
            if (ValentineBit(chara) is not 0 and var bit)
                Set(ref ValentineFlag[0], ValentineFlag[0] | bit);
        }

        protected override void SetDefaults()
        {
            isRead_charaStory = isRead_ministory = isRead_other = isRelease_illust = [];
            eventQuest_read = ValentineFlag = [];
            // Must run before the next line: while the arrays are empty, ReadMark finds no mark
            // and setStoryRead would do nothing.
            Repair();
            setStoryRead(eventFileName.ministory_guerrillafirst);
        }

        protected override void Repair()
        {
            Stored.Fit(ref isRead_charaStory, eventFileNameData.charastory_end - eventFileNameData.charastory_start + 1);
            Stored.Fit(ref isRead_ministory, eventFileNameData.ministory_end - eventFileNameData.ministory_start + 1);
            Stored.Fit(ref isRead_other, eventFileNameData.other_end - eventFileNameData.other_start + 1);
            Stored.Fit(ref isRelease_illust, IllustCount);
            Stored.Fit(ref eventQuest_read, EventCount);
            Stored.Fit(ref ValentineFlag, 1);
            Stored.RequireCounts(eventQuest_read, "the parts read of an event's story");
        }

        /// <summary>
        /// Subtraction binds tighter than the shift: the file two after valentine_start gives 1
        /// &lt;&lt; 2, which is 4. A negative file means no story and gives 0.
        /// </summary>
        static int ValentineBit(EEventCharaGrp chara) =>
            eventFileNameData.getValentineEvent(chara) is >= 0 and var file ? 1 << file - eventFileNameData.valentine_start : 0;

        /// <summary>The file's read mark, or an empty span when it has none.</summary>
        Span<bool> ReadMark(eventFileName file)
        {
            // Tested from the highest start down, so the ranges must stay in the order character,
            // mini, other.
            var (marks, first) = file >= eventFileNameData.other_start ? (isRead_other, eventFileNameData.other_start)
                : file >= eventFileNameData.ministory_start ? (isRead_ministory, eventFileNameData.ministory_start)
                : (isRead_charaStory, eventFileNameData.charastory_start);
            // The cast makes a negative offset a huge number, so one comparison rejects files
            // before the range as well as behind it.
            return (uint)(file - first) < marks.Length ? marks.AsSpan(file - first, 1) : [];
        }
    }
}
