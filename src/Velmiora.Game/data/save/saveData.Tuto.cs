/*
 * Keeps the tutorial's chapter and a set of bits for the hints already shown. Each hint's number
 * selects a word of afterTutoFlag through Word and a bit in it through Bit, and isAfterTuto and
 * setAfterTuto combine the two. The array must have its HintWords entries before a hint is read or
 * set, which SetDefaults and Repair see to.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The hints that are shown once. A value is a bit of the save, so new ones go at the end.</summary>
    public enum AFTERTUTO_TYPE
    {
        /// <summary>
        /// Has no bit of its own; the hints proper count from 0.
        /// </summary>
        none = -1,
        DNAMENU,
        GUERRILLA,
        Reincarnation,
        Speed,
        ShieldEnemy,
        Gurifin,
        Magician,
        GameClear,
        GameClear2,
        challenge,
        fixReincarnation,
        challenge_stg1,
        challenge_stg2,
        challenge_stg3,
        challenge_stg5,
        challenge_stg6,
        eventquest,
        eventquest_home,
        stamina_abolition,
        challenge_hard,
        seedStock,
        artifactcollection_bgn,
        artifactcollection_point,
        artifactcollection_main,
        artifactcollection_creaturetype,
        multi_battle,
        field_noHeal,
        field_critical,
        GameClear3,
        tower,
        velmHappy,
        EXlimitbreak,
        newBarans,
        minegame,
        playername,
        minegame_sell,
        velmAnniv,
        notification,
        reserveitemworld,
        velmHappy2,
        awake,
        awakeMenu,
        awakeScene,
        velmAnniv2025,
        toukaku10,
        toukaku100,
        velmHaloween2025,
        velmHappy3,
        /// <summary>
        /// The number of hints, now 48, as DNAMENU is 0 and velmHappy3 is 47.
        /// </summary>
        max,
    }

    /// <summary>How far the tutorial has come, and which hints have been shown.</summary>
    public sealed class strTuto() : SaveRecord(savedataType.Tuto)
    {
        const int WordBits = 32;
        /// <summary>
        /// Two words of 32 bits hold hints 0 to 63; a hint numbered 64 would need a third.
        /// </summary>
        const int HintWords = 2;

        public ETUTO_CAPTER tutoCapter;
        public uint[] afterTutoFlag = [];

        public ETUTO_CAPTER getTutoCapter() => tutoCapter;

        public void setTutoCapter(ETUTO_CAPTER chapter) => Set(ref tutoCapter, chapter);

        public void addTutoCapter() => setTutoCapter(tutoCapter + 1);

        /// <summary>Ends the tutorial.</summary>
        public void eneTutoCapter() => setTutoCapter(ETUTO_CAPTER.end);

        /// <summary>
        /// Only the end chapter counts as finished; any other value means the tutorial is running.
        /// </summary>
        public bool isTutoNow() => tutoCapter != ETUTO_CAPTER.end;

        public bool isAfterTuto(AFTERTUTO_TYPE hint) => (Word(hint) & Bit(hint)) != 0;

        /// <summary>
        /// The old word is kept by the OR, so hints that share it stay as they were.
        /// </summary>
        public void setAfterTuto(AFTERTUTO_TYPE hint) => Set(ref Word(hint), Word(hint) | Bit(hint));

        protected override void SetDefaults()
        {
            tutoCapter = ETUTO_CAPTER.start;
            afterTutoFlag = new uint[HintWords];
            // A new game counts this hint as already shown. It is number 37, so bit 5 of word 1,
            // and the array must exist by now.
            setAfterTuto(AFTERTUTO_TYPE.notification);
        }

        protected override void Repair()
        {
            Stored.Fit(ref afterTutoFlag, HintWords);
            Stored.RequireIn(tutoCapter, ETUTO_CAPTER.start, ETUTO_CAPTER.end, "the tutorial chapter");
        }

        /// <summary>
        /// The remainder is taken before the shift: hint 47 gives 47 % 32 = 15, so 1u &lt;&lt; 15.
        /// </summary>
        static uint Bit(AFTERTUTO_TYPE hint) => 1u << (int)hint % WordBits;

        /// <summary>
        /// Returned by reference so that setAfterTuto can write into the array; hint 31 is still in
        /// word 0, hint 32 in word 1.
        /// </summary>
        ref uint Word(AFTERTUTO_TYPE hint) => ref afterTutoFlag[(int)hint / WordBits];
    }
}
