using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

partial class gachaSceneRoot
{
    public enum gachaPageType { normal, pickup, pickup2, collabo, premium, high, Confirm, Nominate, MAX }

    public enum gachaBtnType
    {
        normal_1, normal_10, normal_AD, high_1, mstone_1, mstone_10, confirm, normalticket_1, normalticket_10, mstone_money, nominate,
    }

    /// <summary>The tiers of a draw, best first.</summary>
    public enum rareType { pickup, named_collabo, named, monster_LV4, monster_LV3, monster_LV2, monster_LV1, evoStone, MAX }

    /// <summary>A button's special rule of payment.</summary>
    public enum gachaEXType { none, free, AD, normal_10, normalTicket_10, mstone_10, mstone_money }

    public enum GachaFailReason
    {
        OK, noMoney, noMagicStone, noNormalTicket, noCharaTicket, NormalEnd, ADEnd, NOAD, MStoneMoneyEnd, noNominateTicket,
    }

    public enum gachaScene_SEQ { main, effect, gacha, page_change }

    /// <summary>A summon button: its title, and the results and the cost of a full press.</summary>
    public readonly record struct gachaData(string name, int summon_num, InventoryType cost_type, int cost_num, gachaEXType exType);
}
