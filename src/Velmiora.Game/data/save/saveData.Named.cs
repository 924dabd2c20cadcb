using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>One named character's rank and random stat bonuses. Stats are numbered 0 to 4 in the order of the fields.</summary>
    public sealed class strNamedCharaData
    {
        internal const int StatCount = 5;

        /// <summary>-1 while the character is not owned.</summary>
        public int GetRank = -1;
        public int Bonus_HP;
        public int Bonus_Attack;
        public int Bonus_Deffence;
        public int Bonus_Dexterity;
        public int Bonus_Speed;

        /// <summary>One bit a stat; a locked bonus neither grows nor is dealt anew.</summary>
        public int Bonus_key;

        internal long Total() => (long)Bonus_HP + Bonus_Attack + Bonus_Deffence + Bonus_Dexterity + Bonus_Speed;

        internal bool IsLocked(int stat) => (Bonus_key >> stat & 1) != 0;

        internal bool IsAllLocked() => Enumerable.Range(0, StatCount).All(IsLocked);

        internal ref int Bonus(int stat)
        {
            switch (stat)
            {
                case 0: return ref Bonus_HP;
                case 1: return ref Bonus_Attack;
                case 2: return ref Bonus_Deffence;
                case 3: return ref Bonus_Dexterity;
                default: return ref Bonus_Speed;
            }
        }
    }

    /// <summary>The named characters' ranks and bonuses, and the heroine's costumes.</summary>
    public sealed class strNamed() : SaveRecord(savedataType.Named)
    {
        internal const int CostumeCount = 3;

        const int NamedCount = (int)NamedChara_Index.MAX;
        const int DrawRange = 10000;
        const int SlowGrowthFrom = 21;
        const int RedealTotal = 75;

        static int MostBonusPoints => RedealTotal + CharaBaseParam_excel.NamedSoulLevels;

        public strNamedCharaData[] CharaData = [];
        public bool[] EXCharaHave = [];

        /// <summary>Her rank plus one; 0 while she is not owned.</summary>
        public int MamuruGetRank;

        public bool isCharaHave(NamedChara_Index named) => getCharaGetRank(named) != -1;

        public int getCharaGetRank(NamedChara_Index named) =>
            named == NamedChara_Index.mamuru ? MamuruGetRank - 1 : Find(named)?.GetRank ?? -1;

        /// <summary>One more copy of the character. The first also lets them appear on the home screen.</summary>
        public void addCharaGetRank(NamedChara_Index named)
        {
            if (named == NamedChara_Index.mamuru)
                addCharaGetRank_mamuru();
            if (Find(named) is not { } chara)
                return;
            if (chara.GetRank == -1)
                Store.Setting.HomeChara_setEnable(bustupChara.getEventCharaGrp_fromNamedChara_Index(named), true);
            Add(ref chara.GetRank);
        }

        public void addCharaGetRank_mamuru() => Add(ref MamuruGetRank);

        /// <summary>Gives one bonus point to a random stat that is not locked.</summary>
        public void SoulLVUP(NamedChara_Index named)
        {
            if (Find(named) is { } chara && !chara.IsAllLocked())
                Add(ref chara.Bonus(DrawStat(chara)));
        }

        /// <summary>Takes back the bonuses that are not locked and deals points until there are 75 in all.</summary>
        public void SoulLV_Change(NamedChara_Index named)
        {
            if (Find(named) is not { } chara || chara.IsAllLocked())
                return;
            for (int stat = 0; stat < strNamedCharaData.StatCount; stat++)
            {
                if (!chara.IsLocked(stat))
                    Set(ref chara.Bonus(stat), 0);
            }
            while (chara.Total() < RedealTotal)
                SoulLVUP(named);
        }

        public bool isStatuBonusKey(NamedChara_Index named, int stat) => CharaData[(int)named].IsLocked(stat);

        public void changeStatuBonusKey(NamedChara_Index named, int stat)
        {
            var chara = CharaData[(int)named];
            Set(ref chara.Bonus_key, chara.Bonus_key ^ 1 << stat);
        }

        public int getBonus_HP(NamedChara_Index named) => Find(named)?.Bonus_HP ?? 0;

        public int getBonus_attack(NamedChara_Index named) => Find(named)?.Bonus_Attack ?? 0;

        public int getBonus_deffence(NamedChara_Index named) => Find(named)?.Bonus_Deffence ?? 0;

        public int getBonus_Dexterity(NamedChara_Index named) => Find(named)?.Bonus_Dexterity ?? 0;

        public int getBonus_speed(NamedChara_Index named) => Find(named)?.Bonus_Speed ?? 0;

        public bool isEXCharaHave(EXHomeChara_Index costume) => costume >= 0 && EXCharaHave[(int)costume];

        public void addEXCharaHave(EXHomeChara_Index costume)
        {
            if (costume >= 0)
                Set(ref EXCharaHave[(int)costume], true);
        }

        protected override void SetDefaults()
        {
            CharaData = Stored.Filled(NamedCount, _ => new strNamedCharaData());
            EXCharaHave = new bool[CostumeCount];
        }

        protected override void Repair()
        {
            Stored.Fit(ref CharaData, NamedCount, _ => new strNamedCharaData());
            Stored.Fit(ref EXCharaHave, CostumeCount);
            foreach (var chara in CharaData)
            {
                Stored.RequireIn(chara.GetRank, -1, int.MaxValue, "a named character's rank");
                Stored.RequireCounts(
                    [chara.Bonus_HP, chara.Bonus_Attack, chara.Bonus_Deffence, chara.Bonus_Dexterity, chara.Bonus_Speed],
                    "a named character's bonus");
                // A re-deal makes 75 points, and each soul level gives one more; the stats add them as they are.
                Stored.Require(chara.Total() <= MostBonusPoints, $"a named character's bonuses come to {chara.Total()}");
            }
            Stored.RequireIn(MamuruGetRank, 0, int.MaxValue, "マァムル's rank");
        }

        /// <summary>A bonus that is already high keeps the point only every other time, which evens the five out.</summary>
        static int DrawStat(strNamedCharaData chara)
        {
            while (true)
            {
                int stat = Rng.Range(0, DrawRange) / (DrawRange / strNamedCharaData.StatCount);
                if (!chara.IsLocked(stat) && (chara.Bonus(stat) < SlowGrowthFrom || Rng.Range(0, DrawRange) <= DrawRange / 2))
                    return stat;
            }
        }

        strNamedCharaData? Find(NamedChara_Index named) => named < 0 ? null : CharaData[(int)named];
    }
}
