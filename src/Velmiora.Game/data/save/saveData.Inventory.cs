using Velmiora.Engine;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>Everything the player holds by number. Costs are paid by adding negative amounts; the screens check balances.</summary>
    public sealed partial class strInventory() : SaveRecord(savedataType.Inventory)
    {
        /// <summary>The most awakening balls a player may hold: the shop sells none past it, and the daily login gives none.</summary>
        public const int MostAwakeBalls = 10;

        const int StartingGold = 1000;
        const int BonusDays = 7;
        const int TreasureDropCycle = 256;
        const int TopSpiritRank = 2;

        public int[] inventory = [];

        /// <summary>Stocked seeds by monster type; the awakened ones in the upper half.</summary>
        public int[] monster = [];

        /// <summary>One bit for each named character whose seed is stocked.</summary>
        public uint nameSeed;
        public uint nameSeed_awake;

        /// <summary>Summons counted towards the guaranteed named character.</summary>
        public int GachaCeiling;
        public int[] treasureStockNum = [];
        public int DailyBonus_Count;
        public int treasureDrop_index;
        public int fireSpirit_Rank;
        public int waterSpirit_Rank;
        public int windSpirit_Rank;
        public bool Compensation_ver177;
        public bool Compensation_ver187;
        public bool isReview;
        public int[] weekshop_ByuNum = [];
        public int weekshop_week;
        public int awakeNum;
        public int awakeStampNum;

        /// <summary>The position in the seven-day login bonus.</summary>
        public int getDailyBonus_Count() => DailyBonus_Count;

        public int getDailyBonus_Count_before() => DailyBonus_Count == 0 ? BonusDays - 1 : DailyBonus_Count - 1;

        public void addDailyBonus_Count() => Cycle(ref DailyBonus_Count, BonusDays);

        public int getGachaCeiling() => GachaCeiling;

        public void addGachaCeiling(int add) => Add(ref GachaCeiling, add);

        public void resetGachaCeiling() => Set(ref GachaCeiling, 0);

        public int getTreasureDrop_index() => treasureDrop_index;

        public void addTreasureDrop_index() => Cycle(ref treasureDrop_index, TreasureDropCycle);

        public int getFIRESPIRIT_rank() => Math.Min(fireSpirit_Rank, TopSpiritRank);

        public int getWATERSPIRIT_rank() => Math.Min(waterSpirit_Rank, TopSpiritRank);

        public int getWINDSPIRIT_rank() => Math.Min(windSpirit_Rank, TopSpiritRank);

        public void addFIRESPIRIT_rank() => Add(ref fireSpirit_Rank);

        public void addWATERSPIRIT_rank() => Add(ref waterSpirit_Rank);

        public void addWINDSPIRIT_rank() => Add(ref windSpirit_Rank);

        public bool isCompensation_ver177() => Compensation_ver177;

        public void setCompensation_ver177() => Set(ref Compensation_ver177, true);

        public bool isCompensation_ver187() => Compensation_ver187;

        public void setCompensation_ver187() => Set(ref Compensation_ver187, true);

        public bool isReview_isGet() => isReview;

        /// <summary>Notes that the player has been asked for a review.</summary>
        public void isReview_Get() => Set(ref isReview, true);

        public int getWeekShopWeek() => weekshop_week;

        public int getWeekShopBuyNum(WeekShopItemType item) => weekshop_ByuNum[(int)item];

        public void addWeekShopBuyNum(WeekShopItemType item) => Add(ref weekshop_ByuNum[(int)item]);

        public void resetWeekShopBuyNum(int week)
        {
            weekshop_ByuNum = new int[(int)WeekShopItemType.max];
            Set(ref weekshop_week, week);
        }

        public int getAwakeNum() => awakeNum;

        public void addAwakeNum() => Add(ref awakeNum);

        public int getAwakeStampNum() => awakeStampNum;

        /// <summary>Stamps every awakening so far.</summary>
        public void addAwakeStampNum() => Set(ref awakeStampNum, awakeNum);

        public void setAwakeStampNum(int given) => Set(ref awakeStampNum, given);

        protected override void SetDefaults()
        {
            inventory = new int[(int)InventoryType.max];
            inventory[(int)InventoryType.gold] = StartingGold;
            monster = new int[stockSeedMaxNum];
            treasureStockNum = new int[StockedBoxes.Length];
            GachaCeiling = DailyBonus_Count = fireSpirit_Rank = waterSpirit_Rank = windSpirit_Rank = 0;
            treasureDrop_index = Rng.Range(0, TreasureDropCycle);
            resetWeekShopBuyNum(0);
        }

        protected override void Repair()
        {
            if (Stored.IsMissing(treasureStockNum) || Stored.IsMissing(weekshop_ByuNum))
                Mark();
            Stored.Fit(ref inventory, (int)InventoryType.max);
            Stored.Fit(ref monster, stockSeedMaxNum);
            Stored.Fit(ref treasureStockNum!, StockedBoxes.Length);
            Stored.Fit(ref weekshop_ByuNum!, (int)WeekShopItemType.max);
            Stored.RequireIn(DailyBonus_Count, 0, BonusDays - 1, "the day of the login bonus");
            Stored.RequireIn(treasureDrop_index, 0, TreasureDropCycle - 1, "the place in the treasure drops");
            foreach (int rank in (int[])[fireSpirit_Rank, waterSpirit_Rank, windSpirit_Rank])
                Stored.RequireCount(rank, "a spirit's rank");
            // The screens spend only what is there, so no stock is ever below zero in a save that the game wrote.
            Stored.RequireCounts(inventory, "an item's stock");
            Stored.RequireCounts(monster, "a stock of seeds");
            Stored.RequireCounts(treasureStockNum, "a stock of boxes");
            Stored.RequireCounts(weekshop_ByuNum, "a purchase in the weekly shop");
            foreach (int count in (int[])[GachaCeiling, awakeNum, awakeStampNum])
                Stored.RequireCount(count, "a count of summons or awakenings");
        }

        void Cycle(ref int position, int length) => Set(ref position, position + 1 < length ? position + 1 : 0);
    }
}
