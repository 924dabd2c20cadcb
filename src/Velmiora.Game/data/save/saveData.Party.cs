using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>
    /// Eight normal and eight tower parties. An operation reaches the set that the coming quest is fought with;
    /// <c>auto</c> chooses between the automatic party and the selected one. Positions may have gaps.
    /// </summary>
    public sealed partial class strParty() : SaveRecord(savedataType.Party)
    {
        const int PartyCount = (int)EPARTY_INDEX.max;

        static bool IsTower => gameRoot.singleton.getCurrentQuestPartyType() == EPARTY_TYPE.mini;

        string[] Names => IsTower ? m_MiniPartyName : m_PartyName;

        public int getIndexMax() => Size(IsTower);

        public EPARTY_INDEX getSelectedTeam() => m_selectedTeam;

        public void setSelectedTeam(EPARTY_INDEX party) => Set(ref m_selectedTeam, party);

        public string getPartyName(EPARTY_INDEX party) => Names[(int)party];

        public void setPartyName(EPARTY_INDEX party, string name) => Set(ref Names[(int)party], name);

        public ESAVECHR_INDEX getCharaIndex(EPARTY_INDEX party, int position) => Positions(party)[position];

        public ESAVECHR_INDEX getCharaIndex(int position, bool auto) => getCharaIndex(Team(auto), position);

        public ESAVECHR_INDEX getCharaIndex(EBTLCHR_INDEX position, bool auto) => getCharaIndex((int)position, auto);

        public bool isCharaExist(int position, bool auto) => getCharaIndex(position, auto) != ESAVECHR_INDEX.none;

        public void setCharaIndex(EPARTY_INDEX party, int position, ESAVECHR_INDEX slot)
        {
            if (party is >= EPARTY_INDEX.AUTO and < EPARTY_INDEX.max)
                Positions(party)[position] = slot;
            Mark();
        }

        public void setCharaIndex(int position, ESAVECHR_INDEX slot, bool auto) => setCharaIndex(Team(auto), position, slot);

        /// <summary>The first position that holds the slot; -1 when none does.</summary>
        public int getPartyIndex(EPARTY_INDEX party, ESAVECHR_INDEX slot) => Array.IndexOf(Positions(party), slot);

        public int getPartyIndex(ESAVECHR_INDEX slot, bool auto) => getPartyIndex(Team(auto), slot);

        public int getNum(bool auto) => getIndexMax() - Positions(Team(auto)).AsSpan().Count(ESAVECHR_INDEX.none);

        /// <summary>Puts the slot at the first empty position, if there is one.</summary>
        public void addChara(EPARTY_INDEX party, ESAVECHR_INDEX slot) => ReplaceFirst(party, ESAVECHR_INDEX.none, slot);

        public void addChara(ESAVECHR_INDEX slot, bool auto) => addChara(Team(auto), slot);

        public void delChara(ESAVECHR_INDEX slot, bool auto) => ReplaceFirst(Team(auto), slot, ESAVECHR_INDEX.none);

        /// <summary>Takes the slot out of all sixteen parties, whichever one is named.</summary>
        public void delPartyChara(EPARTY_INDEX party, ESAVECHR_INDEX slot)
        {
            RemoveEverywhere(member => member == slot);
            Mark();
        }

        public void delAllChara(EPARTY_INDEX party)
        {
            for (int position = 0; position < getIndexMax(); position++)
                setCharaIndex(party, position, ESAVECHR_INDEX.none);
        }

        public void delAllChara(bool auto) => delAllChara(Team(auto));

        /// <summary>Reverses the positions up to the last filled one.</summary>
        public void reverseParty(EPARTY_INDEX party)
        {
            int last = Array.FindLastIndex(Positions(party), slot => slot != ESAVECHR_INDEX.none);
            if (last <= 0)
                return;
            Array.Reverse(Positions(party), 0, last + 1);
            Mark();
        }

        /// <summary>False when the party holds マァムル but no named character for her to copy.</summary>
        public bool isMamuruCheck(bool auto)
        {
            var types = Positions(Team(auto))
                .Where(slot => slot != ESAVECHR_INDEX.none)
                .Select(slot => Store.CharaSave.getData(slot).charaType)
                .ToList();
            return !types.Contains(ECHARATYPE_ID.mamuru) || types.Exists(type => NamedCharaParam.getNamedCharaIndex(type) >= 0);
        }

        EPARTY_INDEX Team(bool auto) => auto ? EPARTY_INDEX.AUTO : m_selectedTeam;

        ESAVECHR_INDEX[] Positions(EPARTY_INDEX party) => Positions(IsTower, party);

        void ReplaceFirst(EPARTY_INDEX party, ESAVECHR_INDEX old, ESAVECHR_INDEX slot)
        {
            int position = getPartyIndex(party, old);
            if (position >= 0)
                setCharaIndex(party, position, slot);
        }
    }
}
