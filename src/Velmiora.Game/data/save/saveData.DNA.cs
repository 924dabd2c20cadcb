namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The experience pool of every skill, shared by all monsters.</summary>
    public sealed class strDNA() : SaveRecord(savedataType.DNA)
    {
        const int PoolCount = (int)DNAType.METAMOL + 1;

        public int[] m_DNAExp = [];

        /// <summary>0 for a skill that has no pool.</summary>
        public int getDNAExp(DNAType type) => HasPool(type) ? m_DNAExp[(int)type] : 0;

        public void addDNAExp(DNAType type, int add)
        {
            if (HasPool(type))
                Add(ref m_DNAExp[(int)type], add);
        }

        public bool isDNA_Exist(DNAType type) => getDNAExp(type) > 0;

        protected override void SetDefaults() => m_DNAExp = new int[PoolCount];

        protected override void Repair()
        {
            Stored.Fit(ref m_DNAExp, PoolCount);
            // Only enemies may have this one.
            m_DNAExp[(int)DNAType.SHOT_AVOID_SUPER] = 0;
            Stored.RequireCounts(m_DNAExp, "a skill's experience");
        }

        static bool HasPool(DNAType type) => (int)type is >= 0 and < PoolCount;
    }
}
