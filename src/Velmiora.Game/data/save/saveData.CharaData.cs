namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The computed stats of the owned characters, slot by slot. Never stored.</summary>
    public sealed class strCharaData
    {
        CharaParam[] m_CharaData = EmptySlots();

        public void Init() => m_CharaData = EmptySlots();

        /// <summary>Computes a slot's stats anew from its saved record.</summary>
        public void reInit(ESAVECHR_INDEX slot) => getData(slot).InitData(singleton.CharaSave.getData(slot));

        public CharaParam getData(ESAVECHR_INDEX slot) => m_CharaData[(int)slot];

        public bool isData_Exist(ESAVECHR_INDEX slot) => getData(slot).charaType != ECHARATYPE_ID.none;

        /// <summary>The slots that hold a character, in order.</summary>
        public IEnumerable<ESAVECHR_INDEX> FilledSlots() =>
            Enumerable.Range(0, m_CharaData.Length).Select(slot => (ESAVECHR_INDEX)slot).Where(isData_Exist);

        static CharaParam[] EmptySlots() => Stored.Filled((int)ESAVECHR_INDEX.max, _ => new CharaParam());
    }
}
