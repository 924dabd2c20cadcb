/*
 * Holds the mine's saved state: tool stocks, the map as one string, the floor, the refills used
 * and the stamina clock. Stamina is itself a stock, the kuwa entry of itemNum, so the tool methods
 * and the stamina methods change the same number. SetDefaults builds a new record and Repair
 * checks one that was read. Resume then rebuilds the clock's DateTime and running flag, which are
 * not among the saved fields, from the five saved numbers.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The mine: tools, stamina, the current floor and today's refills.</summary>
    public sealed partial class strMinegameData() : SaveRecord(savedataType.MineGame)
    {
        const int ToolCount = (int)MINEGAME_ITEM.max;
        const int StartingStamina = 50;

        /// <summary>Refills a day, by <see cref="MINEGAME_CHARGETYPE"/>.</summary>
        static readonly int[] RefillLimits = [3, 5, 1];

        /// <summary>Tools by kind. The pickaxes are the stamina.</summary>
        public int[] itemNum = [];
        public string mapData = "";
        public int stageNum;
        public int[] healNum = [];

        /// <summary>Digging steps taken since the last point of stamina was spent.</summary>
        public int miniStamina;
        public bool isFirstEvent;
        public int startX;
        public int startY;

        /// <summary>With the four parts below, the moment from which the next point of stamina is counted; 0 for none.</summary>
        public int minetime_year;
        public int minetime_month;
        public int minetime_day;
        public int minetime_hour;
        public int minetime_minite;

        public int getItemNum(MINEGAME_ITEM tool) => itemNum[(int)tool];

        /// <summary>
        /// Adding kuwa here raises stamina without stopping the clock at the maximum, which
        /// addStamina does.
        /// </summary>
        public void addItemNum(MINEGAME_ITEM tool, int add) => Add(ref itemNum[(int)tool], add);

        public bool isMapExist() => !string.IsNullOrEmpty(mapData);

        public string loadMapData() => mapData;

        public void saveMapData(string map) => Set(ref mapData, map);

        public int getStartX() => startX;

        public int getStartY() => startY;

        public void setStart(int x, int y)
        {
            startX = x;
            Set(ref startY, y);
        }

        public int getStageNum() => stageNum;

        public void addStageNum() => Add(ref stageNum);

        /// <summary>
        /// healNum counts refills used, so with a limit of 5 and 2 used this gives 3. useHealNum
        /// does not check the limit itself.
        /// </summary>
        public int getHealRestNum(MINEGAME_CHARGETYPE refill) => RefillLimits[(int)refill] - healNum[(int)refill];

        public void useHealNum(MINEGAME_CHARGETYPE refill) => Add(ref healNum[(int)refill]);

        public bool getIsFirstEvent() => isFirstEvent;

        public void setIsFirstEvent() => Set(ref isFirstEvent, true);

        public void nextDay() => Set(ref healNum, new int[RefillLimits.Length]);

        /// <summary>Saves from before the mine have no such record, and are not damaged for that.</summary>
        internal override void load()
        {
            if (Store.HasKey(Key))
            {
                base.load();
                return;
            }
            defaultInit();
            save();
        }

        protected override void SetDefaults()
        {
            itemNum = Stored.Filled(ToolCount, StartingTools);
            healNum = new int[RefillLimits.Length];
            (mapData, stageNum, isFirstEvent) = ("", 0, false);
            // Year 0 is no valid DateTime year, so it is free to mean that no clock was ever
            // started.
            minetime_year = minetime_month = minetime_day = minetime_hour = minetime_minite = 0;
        }

        protected override void Repair()
        {
            // The arrays get their lengths first, because tools and refills are indexed by enum
            // number without a bounds check.
            Stored.Fit(ref itemNum, ToolCount, StartingTools);
            Stored.Fit(ref healNum, RefillLimits.Length);
            mapData ??= "";
            Stored.Require(minetime_year == 0 || StoredClock() != null, "the stamina clock is not a date");
            Stored.RequireCounts(itemNum, "a stock of mine tools");
            Stored.RequireCounts([stageNum, .. healNum], "the mine's floor or today's refills");
            // The fourth step brings the count to 4, and delStamina sets it back to 0 in the same
            // call, so only 0 to 3 can rest between steps.
            Stored.RequireIn(miniStamina, 0, StepsPerStamina - 1, "the digging steps towards a point of stamina");
        }

        protected override void Resume()
        {
            minetime_Date = StoredClock() ?? default;
            // Reaching the maximum clears the flag but leaves the saved date in place, so the year
            // alone does not show a running clock and stamina must be compared too.
            isDate_enable = minetime_year != 0 && Stamina < MaxStamina;
        }

        static int StartingTools(int tool) => tool == (int)MINEGAME_ITEM.kuwa ? StartingStamina : 0;
    }
}
