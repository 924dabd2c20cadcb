namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>What the gate events remember from one visit to the next.</summary>
    public sealed class strGuerrilla() : SaveRecord(savedataType.Guerrilla)
    {
        const int StatusCount = 6;
        const int CheckStep = 30;

        public uint[] Flag = [];
        public int[] StatusCheckLV = [];

        /// <summary>How often the rotating reward has been given.</summary>
        public int nekoSyenron;

        public bool isFlag(EGUERRILLA_EVENT_FLAG flag) => (Flag[0] >> (int)flag & 1) != 0;

        public void addFlag(EGUERRILLA_EVENT_FLAG flag) => Set(ref Flag[0], Flag[0] | 1u << (int)flag);

        public int getStatusCheckLV(STATUS_PARAMTYPE status) => StatusCheckLV[(int)status];

        public void addStatusCheckLV(STATUS_PARAMTYPE status) => Add(ref StatusCheckLV[(int)status]);

        /// <summary>The value that the next check of that status asks for.</summary>
        public int getStatusCheckNum(STATUS_PARAMTYPE status) =>
            (int)Math.Min(((long)getStatusCheckLV(status) + 1) * CheckStep, int.MaxValue);

        public int getNekosyenron() => nekoSyenron;

        public void addNekosyenron() => Add(ref nekoSyenron);

        protected override void SetDefaults()
        {
            Flag = [0];
            StatusCheckLV = new int[StatusCount];
        }

        protected override void Repair()
        {
            Stored.Fit(ref Flag, 1);
            Stored.Fit(ref StatusCheckLV, StatusCount);
            // The rotating reward is picked by this count modulo four.
            Stored.RequireCount(nekoSyenron, "the gate's exchanges");
            Stored.RequireCounts(StatusCheckLV, "a status check's level");
        }
    }
}
