using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Economy;

/// <summary>The four rewards that can be claimed a few times each day.</summary>
public static class DailyPresents
{
    const int Stones = 20;

    /// <summary>How often a day the box of surprises can be opened.</summary>
    public static int getADSlot_NUM() => 4;

    static readonly (int Claims, ADRewardSaveType Counter, AD_REWARD_TYPE Service)[] Kinds =
    [
        (3, ADRewardSaveType.magicstone, AD_REWARD_TYPE.arisia_stone),
        (3, ADRewardSaveType.ticket, AD_REWARD_TYPE.arisia_ticket),
        (getADSlot_NUM(), ADRewardSaveType.slot, AD_REWARD_TYPE.arisia_random),
        (1, ADRewardSaveType.ADGuerrilla, AD_REWARD_TYPE.guerrilla),
    ];

    public static int ClaimsLeft(ADRewardType kind) => Kinds[(int)kind].Claims - Claimed(kind);

    /// <summary>The day's first stones and first tickets need no ad.</summary>
    public static bool IsFree(ADRewardType kind) => kind is ADRewardType.magicstone or ADRewardType.ticket && Claimed(kind) == 0;

    public static AD_REWARD_TYPE ServiceKind(ADRewardType kind) => Kinds[(int)kind].Service;

    /// <summary>Counts a claim and returns its reward, for the caller to grant.</summary>
    public static (InventoryType Item, int Amount)[] Claim(ADRewardType kind)
    {
        int times = ClaimsLeft(kind) == 1 ? 2 : 1;
        saveData.singleton.Daily.addADViewNum(Kinds[(int)kind].Counter);
        return kind switch
        {
            ADRewardType.magicstone => [(magicstone, Stones * times)],
            ADRewardType.ticket => [(skip_ticket, artifactData.singleton.getDailySkipTicket() * times)],
            ADRewardType.slot => [RollSlot(), (normalGacha, 2), (key1, 2)],
            _ => [(guerrillaTicket, 1)],
        };
    }

    static int Claimed(ADRewardType kind) => saveData.singleton.Daily.getADViewNum(Kinds[(int)kind].Counter);

    static (InventoryType, int) RollSlot() => (Rng.Range(0, 15000) / 1000) switch
    {
        0 or 5 => (key1, 4),
        1 or 2 => (key2, 2),
        3 => Rng.Range(0, 10000) > 5000 ? (key2, 2) : (key3, 1),
        4 => (material_mine, 5),
        6 => (material_mine, 10),
        7 => (reincarnation, 2),
        8 => (normalGacha, 4),
        9 => (normalGacha, 3),
        10 => (normalGacha, 2),
        11 => (evoStone, 25),
        12 => (magicstone, (Rng.Range(0, 10000) % 10) switch { 0 => 150, var digit => digit % 2 == 1 ? 15 : 30 }),
        13 => (skilldel, 3),
        _ => (key1, 3),
    };
}
