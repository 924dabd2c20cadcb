/*
 * Stores the members and names of the normal and tower parties, one array of character slots to a
 * party. Positions maps a set and a party number to the field that holds the array, and AllParties
 * lists the pairs, so defaults, repair and removal share the same loop. After loading, Resume
 * empties positions whose monster no longer exists, which relies on the character record.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    partial class strParty
    {
        const int StarterCount = 3;

        /// <summary>The selected party of both sets.</summary>
        public EPARTY_INDEX m_selectedTeam;
        public ESAVECHR_INDEX[] m_Party_CharaIndex_auto = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_1 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_2 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_3 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_4 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_5 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_6 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_7 = [];
        public string[] m_PartyName = [];
        public EPARTY_INDEX m_selectedMiniTeam;
        public ESAVECHR_INDEX[] m_Party_CharaIndex_miniauto = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini1 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini2 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini3 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini4 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini5 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini6 = [];
        public ESAVECHR_INDEX[] m_Party_CharaIndex_mini7 = [];
        public string[] m_MiniPartyName = [];

        /// <summary>Empties the positions whose monster is gone, as after a load that removed it or an account transfer.</summary>
        internal void DropMissingMembers()
        {
            // The range test comes first, so that a number outside the slots never reaches
            // isData_Exist.
            if (RemoveEverywhere(slot => slot is < 0 or >= ESAVECHR_INDEX.max || !Store.CharaSave.isData_Exist(slot)))
                Mark();
        }

        protected override void SetDefaults()
        {
            m_selectedTeam = EPARTY_INDEX.AUTO;
            // Positions returns a reference to the field, so this assignment replaces the array
            // itself. It has to run before the starters are placed, as the arrays are empty until
            // then.
            foreach (var (tower, party) in AllParties())
                Positions(tower, party) = Stored.Filled(Size(tower), ESAVECHR_INDEX.none);
            m_PartyName = Stored.Filled(PartyCount, DefaultName);
            m_MiniPartyName = Stored.Filled(PartyCount, DefaultTowerName);
            // Slots 0, 1 and 2 go to the same positions of the normal automatic party; the other
            // parties start empty.
            for (int i = 0; i < StarterCount; i++)
                m_Party_CharaIndex_auto[i] = (ESAVECHR_INDEX)i;
        }

        protected override void Repair()
        {
            bool repaired = Stored.Fit(ref m_PartyName, PartyCount, DefaultName);
            // The |= evaluates its right side even when repaired is already true. With || the
            // first array changed would keep the later ones from being fitted.
            repaired |= Stored.Fit(ref m_MiniPartyName, PartyCount, DefaultTowerName);
            foreach (var (tower, party) in AllParties())
                repaired |= Stored.Fit(ref Positions(tower, party), Size(tower), ESAVECHR_INDEX.none);
            // An unknown number would read the automatic party through the default case of
            // Positions, while setCharaIndex would ignore writes to it.
            if (m_selectedTeam is < EPARTY_INDEX.AUTO or >= EPARTY_INDEX.max)
                m_selectedTeam = EPARTY_INDEX.AUTO;
            if (repaired)
                Mark();
        }

        /// <summary>
        /// CharaSave must have its data by now, since a member it does not report as existing is
        /// emptied here.
        /// </summary>
        protected override void Resume() => DropMissingMembers();

        /// <summary>
        /// The number goes into the name as it is, so party 3 becomes "パーティー3".
        /// </summary>
        static string DefaultName(int party) => party == 0 ? "オート" : $"パーティー{party}";

        static string DefaultTowerName(int party) => party == 0 ? "オート" : $"塔パーティー{party}";

        static int Size(bool tower) => tower ? MiniParty_CharaNum : Party_CharaNum;

        static IEnumerable<(bool Tower, EPARTY_INDEX Party)> AllParties()
        {
            for (var party = EPARTY_INDEX.AUTO; party < EPARTY_INDEX.max; party++)
            {
                yield return (false, party);
                yield return (true, party);
            }
        }

        /// <summary>
        /// Tests filled positions only, so the predicate never sees none. Emptied positions stay as
        /// gaps, and marking the record is left to the caller.
        /// </summary>
        bool RemoveEverywhere(Predicate<ESAVECHR_INDEX> leaves)
        {
            bool removed = false;
            foreach (var (tower, party) in AllParties())
            {
                // The span gives references to the elements, so assigning to slot changes the
                // stored array.
                foreach (ref var slot in Positions(tower, party).AsSpan())
                {
                    if (slot != ESAVECHR_INDEX.none && leaves(slot))
                        (slot, removed) = (ESAVECHR_INDEX.none, true);
                }
            }
            return removed;
        }

        /// <summary>
        /// Returns the field by reference, so callers can swap the whole array as well as change
        /// its elements. For example, tower with PARTY2 gives m_Party_CharaIndex_mini2.
        /// </summary>
        ref ESAVECHR_INDEX[] Positions(bool tower, EPARTY_INDEX party)
        {
            switch (party)
            {
                case EPARTY_INDEX.PARTY1: return ref tower ? ref m_Party_CharaIndex_mini1 : ref m_Party_CharaIndex_1;
                case EPARTY_INDEX.PARTY2: return ref tower ? ref m_Party_CharaIndex_mini2 : ref m_Party_CharaIndex_2;
                case EPARTY_INDEX.PARTY3: return ref tower ? ref m_Party_CharaIndex_mini3 : ref m_Party_CharaIndex_3;
                case EPARTY_INDEX.PARTY4: return ref tower ? ref m_Party_CharaIndex_mini4 : ref m_Party_CharaIndex_4;
                case EPARTY_INDEX.PARTY5: return ref tower ? ref m_Party_CharaIndex_mini5 : ref m_Party_CharaIndex_5;
                case EPARTY_INDEX.PARTY6: return ref tower ? ref m_Party_CharaIndex_mini6 : ref m_Party_CharaIndex_6;
                case EPARTY_INDEX.PARTY7: return ref tower ? ref m_Party_CharaIndex_mini7 : ref m_Party_CharaIndex_7;
                // Takes AUTO and also any number outside the enum, so a bad party number reaches
                // the automatic party instead of throwing.
                default: return ref tower ? ref m_Party_CharaIndex_miniauto : ref m_Party_CharaIndex_auto;
            }
        }
    }
}
