namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The owned monsters and named characters. A character keeps its slot for life.</summary>
    public sealed class strCharaSave() : SaveRecord(savedataType.CharaSave)
    {
        const int SlotCount = (int)ESAVECHR_INDEX.max;

        static readonly (ECHARATYPE_ID Type, int Level, DNAType SubSkill)[] Starters =
        [
            (ECHARATYPE_ID.chara00, 1, DNAType.COUNTER),
            (ECHARATYPE_ID.chara06, 2, DNAType.DRAIN),
            (ECHARATYPE_ID.chara08, 3, DNAType.AGAIN),
        ];

        public CharaParam_save[] m_CharaSaveData = [];

        public CharaParam_save getData(ESAVECHR_INDEX slot) => m_CharaSaveData[(int)slot];

        public bool isData_Exist(ESAVECHR_INDEX slot) => IsFilled(getData(slot));

        public int getHaveNum() => m_CharaSaveData.Count(IsFilled);

        public bool isCharaHave(ECHARATYPE_ID type) => m_CharaSaveData.Any(chara => IsFilled(chara) && chara.charaType == type);

        /// <summary>Copies a character into the lowest empty slot; none when there is no such slot.</summary>
        public ESAVECHR_INDEX registerChara(CharaParam_save chara)
        {
            int slot = Array.FindIndex(m_CharaSaveData, held => !IsFilled(held));
            if (slot < 0)
                return ESAVECHR_INDEX.none;
            int newest = m_CharaSaveData.Max(held => IsFilled(held) ? held.getCounter : 0);
            m_CharaSaveData[slot].Init(chara);
            Set(ref m_CharaSaveData[slot].getCounter, Stored.Sum(newest, 1));
            return (ESAVECHR_INDEX)slot;
        }

        /// <summary>Empties the slot and takes it out of every party.</summary>
        public void delChara(ESAVECHR_INDEX slot)
        {
            Edit(slot).delChara();
            Store.CharaData.getData(slot).delChara();
            Store.Party.delPartyChara(EPARTY_INDEX.AUTO, slot);
        }

        public void addDNA(ESAVECHR_INDEX slot, DNAType dna) => Edit(slot).addDNA(dna);

        public void addDNA_exp(ESAVECHR_INDEX slot, DNAType dna, int add) => Edit(slot).addDNA_exp(dna, add);

        public void addLVUP(ESAVECHR_INDEX slot) => Edit(slot).addLVUP();

        public void addLVAdd(ESAVECHR_INDEX slot) => Edit(slot).addLVAdd();

        public void resetLVAdd(ESAVECHR_INDEX slot) => Edit(slot).resetLVAdd();

        public void changeDNA(ESAVECHR_INDEX slot, int skillIndex) => Edit(slot).changeDNA(skillIndex);

        public void delDNA(ESAVECHR_INDEX slot, int skillIndex) => Edit(slot).delDNA(skillIndex);

        public void switchDNA(ESAVECHR_INDEX slot, int index) => Edit(slot).switchDNA(index);

        public void awake(ESAVECHR_INDEX slot) => Edit(slot).awake();

        protected override void SetDefaults()
        {
            m_CharaSaveData = Stored.Filled(SlotCount, EmptySlot);
            foreach (var (type, level, subSkill) in Starters)
            {
                registerChara(Starter(type, level, subSkill));
                Store.monsterData.charaGet(type);
            }
        }

        protected override void Repair()
        {
            Stored.Fit(ref m_CharaSaveData, SlotCount, EmptySlot);
            for (int slot = 0; slot < SlotCount; slot++)
            {
                var chara = m_CharaSaveData[slot];
                Stored.RequireKnown(chara.charaType);
                chara.setSaveIndex(slot);
                if (chara.charaType is >= ECHARATYPE_ID.dummy00 and <= ECHARATYPE_ID.dummy29)
                    chara.charaType = ECHARATYPE_ID.none;
                Stored.Fit(ref chara.DNA, CharaParam_save.DNA_EQUIPNUM, index => new DNAData(BlankSkill(chara, index), 0));
                RequireKnownParts(chara);
            }
            // The game never lets the last monster go, so a record without any has lost them, and would lose them for good with the next save.
            Stored.Require(m_CharaSaveData.Any(IsFilled), "it holds no monster");
        }

        protected override void Resume()
        {
            Store.CharaData.Init();
            for (var slot = ESAVECHR_INDEX.Chr0; slot < ESAVECHR_INDEX.max; slot++)
                Store.CharaData.reInit(slot);
        }

        static bool IsFilled(CharaParam_save chara) => chara.charaType != ECHARATYPE_ID.none;

        /// <summary>The mark picks a picture and each skill a row of the skill table. An unknown title simply shows none.</summary>
        static void RequireKnownParts(CharaParam_save chara)
        {
            if (!IsFilled(chara))
                return;
            Stored.RequireIn(chara.newFavorite, EFAVORITE_TYPE.none, FavoriteIcons.Highest, "a monster's mark");
            foreach (var skill in chara.DNA)
            {
                Stored.RequireIn(skill.type, DNAType.none, DNAType.max, "a monster's skill");
                Stored.RequireCount(skill.value, "a monster's skill level");
            }
            // Stats, skill caps and the reserve's levels are all worked out from the level.
            Stored.RequireIn(chara.LV, 1, artifactData.HighestMaxLV, "a monster's level");
            RequireRanks(chara.LVadd, chara.Awake, "a monster");
            Stored.RequireCount(chara.getCounter, "a monster's place in the list");
        }

        /// <summary>What a rank reset refunds is counted rank by rank, so the ranks must be those that rank-ups give.</summary>
        internal static void RequireRanks(int ranks, int awake, string whose)
        {
            Stored.RequireIn(awake, 0, CharaParam_save.MostAwake, $"{whose}'s awakening");
            Stored.RequireIn(ranks, 0, CharaParam_save.RankLimit(awake), $"{whose}'s rank-up levels");
        }

        static CharaParam_save EmptySlot(int slot) => new((ESAVECHR_INDEX)slot);

        static CharaParam_save Starter(ECHARATYPE_ID type, int level, DNAType subSkill)
        {
            var chara = new CharaParam_save(type, level);
            foreach (int statSlot in (int[])[0, 2, 3, 4])
                chara.DNA[statSlot] = new DNAData(chara.DNA[statSlot].type, 1);
            chara.DNA[CharaParam_save.MainSkillSlot] = new DNAData(CharaBaseParam_excel.singleton.getData(type).DNA_Confirm[0], 2);
            chara.DNA[CharaParam_save.MainSkillSlot + 1] = new DNAData(subSkill, 2);
            return chara;
        }

        /// <summary>What a new monster has in a skill slot: its five stat skills, then nothing.</summary>
        static DNAType BlankSkill(CharaParam_save chara, int index) => index switch
        {
            0 => DNAType.HP,
            1 => IsFilled(chara) && CharaBaseParam_excel.singleton.getData(chara.charaType).ATK <= 0 ? DNAType.MAGIC : DNAType.ATK,
            2 => DNAType.DEF,
            3 => DNAType.DEX,
            4 => DNAType.SPEED,
            _ => DNAType.none,
        };

        CharaParam_save Edit(ESAVECHR_INDEX slot)
        {
            Mark();
            return getData(slot);
        }
    }
}
