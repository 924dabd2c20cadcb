namespace Velmiora.Game.Data;

partial class saveData
{
    // The stock itself: items, unopened boxes and seeds.
    partial class strInventory
    {
        static readonly TREASURE_TYPE[] StockedBoxes = [TREASURE_TYPE.middle, TREASURE_TYPE.large, TREASURE_TYPE.highlarge];

        /// <summary>The stock of an item; for magic stones the free and the paid ones together.</summary>
        public int getResource(InventoryType item) => item == InventoryType.magicstone ? getMagicStone_total() : Stock(item);

        public void addResource(InventoryType item, int add)
        {
            if (item == InventoryType.magicstone && add < 0)
                delMagicStone(-add);
            else
                Add(ref Stock(item), add);
        }

        public int getMagicStone_noMoney() => Stock(InventoryType.magicstone);

        public int getMagicStone_Money() => Stock(InventoryType.magicstone_money);

        public int getMagicStone_total() => Stored.Sum(getMagicStone_noMoney(), getMagicStone_Money());

        /// <summary>Spends free stones first, then paid ones.</summary>
        public void delMagicStone(int cost)
        {
            int free = Math.Min(cost, getMagicStone_noMoney());
            Add(ref Stock(InventoryType.magicstone), -free);
            Add(ref Stock(InventoryType.magicstone_money), free - cost);
        }

        /// <summary>Only the three plain sizes of box are stocked; there are none of any other kind.</summary>
        public int getTreasureNum(TREASURE_TYPE box) => Array.IndexOf(StockedBoxes, box) is >= 0 and var size ? treasureStockNum[size] : 0;

        public void addTreasure(TREASURE_TYPE box) => AddBoxes(box, 1);

        public void delTreasure(TREASURE_TYPE box, int count = 1) => AddBoxes(box, -count);

        /// <summary>The stocked seeds of a type. Of a named character there is one at most.</summary>
        public int getMonster(ECHARATYPE_ID type, int awake)
        {
            if (NamedCharaParam.isNamedChara(type))
                return isNameSeed(NamedCharaParam.getNamedCharaIndex(type), awake) ? 1 : 0;
            return Seeds(type, awake);
        }

        public void addMonster(ECHARATYPE_ID type, int awake)
        {
            if (NamedCharaParam.isNamedChara(type))
                addNameSeed(NamedCharaParam.getNamedCharaIndex(type), awake);
            else
                addMonster(type, 1, awake);
        }

        /// <summary>Stocks several seeds of a monster; not for named characters.</summary>
        public void addMonster(ECHARATYPE_ID type, int count, int awake) => Add(ref Seeds(type, awake), count);

        public void delMonster(ECHARATYPE_ID type, int awake)
        {
            if (NamedCharaParam.isNamedChara(type))
                delNameSeed(NamedCharaParam.getNamedCharaIndex(type), awake);
            else
                addMonster(type, -1, awake);
        }

        public bool isNameSeed(NamedChara_Index named, int awake) => (NamedSeeds(awake) & Bit(named)) != 0;

        public void addNameSeed(NamedChara_Index named, int awake) => Set(ref NamedSeeds(awake), NamedSeeds(awake) | Bit(named));

        public void delNameSeed(NamedChara_Index named, int awake) => Set(ref NamedSeeds(awake), NamedSeeds(awake) & ~Bit(named));

        /// <summary>マァムル's index, -2, wraps round to bit 30, which no one else has.</summary>
        static uint Bit(NamedChara_Index named) => 1u << (int)named;

        ref int Stock(InventoryType item) => ref inventory[(int)item];

        ref int Seeds(ECHARATYPE_ID type, int awake) => ref monster[(int)type + (awake > 0 ? stockSeedMaxNum / 2 : 0)];

        ref uint NamedSeeds(int awake) => ref awake > 0 ? ref nameSeed_awake : ref nameSeed;

        void AddBoxes(TREASURE_TYPE box, int count)
        {
            int size = Array.IndexOf(StockedBoxes, box);
            if (size >= 0)
                treasureStockNum[size] = Stored.Sum(treasureStockNum[size], count);
            Mark();
        }
    }
}
