namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The seeds: a hundred slots for monsters, then one for each named character; and the reserve queue.</summary>
    public sealed partial class strCharaSeed() : SaveRecord(savedataType.CharaSeed)
    {
        const int MonsterSlots = (int)ESAVESEED_INDEX.Named00;
        const int SlotCount = MonsterSlots + (int)NamedChara_Index.MAX;

        public CharaSeedParam[] m_CharaSeed = [];
        public CharaSeedParam[] m_ReserveSeed = [];
        public RESERVESEED_MODE[] m_ReserveSeed_Mode = [];

        /// <summary>With the four parts below, the start of the running turn; 0 while no turn runs.</summary>
        public int ReserveSeed_year;
        public int ReserveSeed_month;
        public int ReserveSeed_day;
        public int ReserveSeed_hour;
        public int ReserveSeed_minite;

        public static int getMaxIndex() => SlotCount;

        public CharaSeedParam getData(ESAVESEED_INDEX slot) => m_CharaSeed[(int)slot];

        public bool isData_Exist(ESAVESEED_INDEX slot) => IsFilled(getData(slot));

        public bool isEmptySpace() => getSeedNum() < MonsterSlots;

        public int getSeedNum() => CountFilled(0, MonsterSlots);

        public int getNameSeedNum() => CountFilled(MonsterSlots, SlotCount);

        public ESAVESEED_INDEX add(CharaSeedParam seed) =>
            NamedCharaParam.isNamedChara(seed.charaType) ? add_namedchara(seed) : add_monster(seed);

        /// <summary>Copies a named character's seed into its own slot, over any that was there.</summary>
        public ESAVESEED_INDEX add_namedchara(CharaSeedParam seed)
        {
            int named = (int)NamedCharaParam.getNamedCharaIndex(seed.charaType);
            // マァムル counts as named but has no slot of her own, and must not take over a monster's.
            return named < 0 ? add_monster(seed) : Put(MonsterSlots + named, seed, 0);
        }

        /// <summary>Copies a seed into the lowest empty monster slot; none when all are filled.</summary>
        public ESAVESEED_INDEX add_monster(CharaSeedParam seed)
        {
            int slot = Array.FindIndex(m_CharaSeed, 0, MonsterSlots, held => !IsFilled(held));
            if (slot < 0)
                return ESAVESEED_INDEX.none;
            int newest = m_CharaSeed.Take(MonsterSlots).Max(held => IsFilled(held) ? held.getCounter : 0);
            return Put(slot, seed, Stored.Sum(newest, 1));
        }

        public void delData(ESAVESEED_INDEX slot) => Set(ref getData(slot).charaType, ECHARATYPE_ID.none);

        protected override void SetDefaults()
        {
            m_CharaSeed = Stored.Filled(SlotCount, EmptySeed);
            m_ReserveSeed = Stored.Filled(ReserveSlots, EmptySeed);
            m_ReserveSeed_Mode = new RESERVESEED_MODE[ReserveSlots];
        }

        protected override void Repair()
        {
            bool isOldLayout = m_CharaSeed?.Length != SlotCount;
            Stored.Fit(ref m_CharaSeed!, SlotCount, EmptySeed);
            Stored.Fit(ref m_ReserveSeed, ReserveSlots, EmptySeed);
            Stored.Fit(ref m_ReserveSeed_Mode, ReserveSlots);
            foreach (var seed in m_CharaSeed.Concat(m_ReserveSeed))
            {
                Stored.RequireKnown(seed.charaType);
                Stored.RequireIn(seed.newFavorite, EFAVORITE_TYPE.none, FavoriteIcons.Highest, "a seed's mark");
                Stored.Fit(ref seed.DNA, CharaSeedParam.SkillCount, DNAType.none);
                foreach (var skill in seed.DNA)
                    Stored.RequireIn(skill, DNAType.none, DNAType.max, "a seed's skill");
                if (IsFilled(seed))
                {
                    strCharaSave.RequireRanks(seed.LVadd, seed.Awake, "a seed");
                    Stored.RequireCount(seed.getCounter, "a seed's place in the list");
                }
                else if (seed.getCounter < 0)
                {
                    // A seed queued into a blank reserve slot keeps the slot's counter, and would then be damage.
                    seed.getCounter = 0;
                }
            }
            for (int slot = 0; slot < ReserveSlots; slot++)
            {
                Stored.RequireIn(m_ReserveSeed_Mode[slot], RESERVESEED_MODE.none, RESERVESEED_MODE.finished, "a reserve slot's state");
                // The reserve screen shows the seed of every slot in use.
                Stored.Require(
                    m_ReserveSeed_Mode[slot] == RESERVESEED_MODE.none || IsFilled(m_ReserveSeed[slot]), "a reserve slot in use holds no seed");
            }
            foreach (var seed in m_CharaSeed)
            {
                if (isOldLayout && seed.charaType is >= ECHARATYPE_ID.dummy00 and <= ECHARATYPE_ID.mamuru)
                    seed.charaType = ECHARATYPE_ID.none;
            }
            Stored.Require(ReserveSeed_year == 0 || StoredTurnStart() != null, "the reserve timer is not a date");
        }

        protected override void Resume() => ReserveSeed_Date = StoredTurnStart() ?? default;

        static bool IsFilled(CharaSeedParam seed) => seed.charaType != ECHARATYPE_ID.none;

        static CharaSeedParam EmptySeed(int slot) => new();

        int CountFilled(int from, int end)
        {
            int count = 0;
            for (int slot = from; slot < end; slot++)
                count += IsFilled(m_CharaSeed[slot]) ? 1 : 0;
            return count;
        }

        ESAVESEED_INDEX Put(int slot, CharaSeedParam seed, int counter)
        {
            m_CharaSeed[slot].Init(seed);
            Set(ref m_CharaSeed[slot].getCounter, counter);
            return (ESAVESEED_INDEX)slot;
        }
    }
}
