using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

partial class artifactLVUPMenu
{
    /// <summary>The summed cost of some levels: souls and up to six materials.</summary>
    public sealed class COST_DATA
    {
        public const int Slots = 6;

        readonly InventoryType[] Material_Type = [.. Enumerable.Repeat(InventoryType.none, Slots)];
        readonly int[] Material_Num = new int[Slots];

        public int Soul_Num { get; set; }

        /// <summary>The levels exist and can be paid.</summary>
        public bool isLVUP_able { get; set; }

        /// <summary>One more level may be added to the choice.</summary>
        public bool isLVADD_OK { get; set; }

        /// <summary>False once a material has found no slot: the sum is then too low, and must not be paid.</summary>
        public bool IsWhole { get; private set; } = true;

        public IEnumerable<(InventoryType Item, int Amount)> Materials =>
            Material_Type.Zip(Material_Num).Where(slot => slot.First != InventoryType.none);

        public int AmountOf(InventoryType item) => Materials.FirstOrDefault(due => due.Item == item).Amount;

        public bool isMaterial(InventoryType _item) => Material_Type.Contains(_item);

        public void addMaterial(InventoryType _item, int _num)
        {
            if (_item == InventoryType.none)
                return;
            int slot = Array.FindIndex(Material_Type, held => held == _item || held == InventoryType.none);
            if (slot < 0)
            {
                IsWhole = false;
                return;
            }
            Material_Type[slot] = _item;
            Material_Num[slot] += _num;
        }

        /// <summary>Lets the universal material cover, one for one, what is lacking of the four ordinary ones.</summary>
        public void organizeMaterial()
        {
            for (int slot = 0; slot < Slots; slot++)
            {
                if (Material_Type[slot] is < InventoryType.material1 or > InventoryType.material4)
                    continue;
                int shortfall = Material_Num[slot] - saveData.singleton.Inventory.getResource(Material_Type[slot]);
                if (shortfall <= 0)
                    continue;
                addMaterial(InventoryType.material_all, shortfall);
                Material_Num[slot] -= shortfall;
            }
        }
    }
}
