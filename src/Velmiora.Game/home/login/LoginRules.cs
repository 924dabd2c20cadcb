using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Home;

public enum LoginBonusType { comeback, startup, normal }

public readonly record struct LoginBonus_Data(InventoryType itemType, int num);

/// <summary>The three stamp cards, and the turning of the day that taking a bonus brings.</summary>
public static class LoginRules
{
    const int COMEBACKLOGIN_NUM = saveData.strDaily.ComebackDays;
    const int AbsenceDays = 30;

    static readonly LoginBonus_Data[] LoginBonus_TBL =
        [new(devilmon2, 1), new(key1, 8), new(magicstone, 50), new(key2, 4), new(devilmon3, 1), new(key3, 2), new(material_heart, 1)];

    static readonly LoginBonus_Data[] startup_LoginBonus_TBL =
    [
        new(key1, 10), new(normalGacha, 10), new(skip_ticket, 40), new(normalGacha, 5), new(magicstone, 100),
        new(normalGacha, 5), new(normalGacha, 5), new(key2, 5), new(key3, 2), new(Gacha10, 1),
    ];

    static readonly LoginBonus_Data[] comeback_LoginBonus_TBL =
        [new(normalGacha, 20), new(key1, 30), new(reincarnation, 10), new(material_heart, 1), new(Gacha10, 1)];

    /// <summary>The weekly item that was taken last.</summary>
    public static LoginBonus_Data LastWeeklyItem => LoginBonus_TBL[Save.Inventory.getDailyBonus_Count_before()];

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    static int LoginDays => Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login);

    static bool IsNewPlayer => LoginDays < startup_LoginBonus_TBL.Length;

    static bool WasLongAway => Root.isTimeEnable() && (Root.getNowTime() - Save.Daily.getLoginBonus_Time()).TotalDays >= AbsenceDays;

    public static bool IsDue() =>
        Root.isTimeEnable() && !Save.Tuto.isTutoNow() && Save.Quest.getClearStage_mainstory() > 0
        && Root.getNowTime().Date > Save.Daily.getLoginBonus_Time();

    /// <summary>The last day of the week is too precious to be had twice.</summary>
    public static bool CanDouble(LoginBonus_Data weekly) => weekly != LoginBonus_TBL[^1];

    public static bool HasExtraItem() => LoginDays > 0 && !Save.Daily.isLoginbonus_AD() && CanDouble(LastWeeklyItem);

    /// <summary>The card that is shown first. A long absence starts the returning player's.</summary>
    public static LoginBonusType ChooseCard()
    {
        if (IsNewPlayer)
            return LoginBonusType.startup;

        if (Save.Daily.getComebackLogin() <= 0 && WasLongAway)
            Save.Daily.setComebackLogin();
        return Save.Daily.getComebackLogin() > 0 ? LoginBonusType.comeback : LoginBonusType.normal;
    }

    /// <summary>A card's days, and the place of today among them.</summary>
    public static (IReadOnlyList<LoginBonus_Data> Days, int Today) Card(LoginBonusType type) => type switch
    {
        LoginBonusType.comeback => (comeback_LoginBonus_TBL, COMEBACKLOGIN_NUM - Save.Daily.getComebackLogin()),
        LoginBonusType.startup => (startup_LoginBonus_TBL, LoginDays),
        _ => (LoginBonus_TBL, Save.Inventory.getDailyBonus_Count()),
    };

    public static LoginBonus_Data TodaysItem(LoginBonusType type)
    {
        var (days, today) = Card(type);
        return days[today];
    }

    /// <summary>Grants today's item of every card that is running, and starts the new day.</summary>
    public static void Take(bool doubled)
    {
        Item_get(LoginBonusType.normal, doubled ? 2 : 1);
        if (IsNewPlayer)
            Item_get_startup();
        if (Save.Daily.getComebackLogin() > 0)
            Item_get_comeback();
        if (gameRoot.IsAwakeningUnlocked() && Save.Inventory.getResource(awakeball) < saveData.strInventory.MostAwakeBalls)
            Item_get_everyday();

        AddDAY();
        if (doubled)
            Save.Daily.setLoginbonus_AD();
    }

    static void Item_get(LoginBonusType card, int times = 1)
    {
        var (item, count) = TodaysItem(card);
        Save.Inventory.addResource(item, count * times);
    }

    static void Item_get_startup() => Item_get(LoginBonusType.startup);

    static void Item_get_comeback() => Item_get(LoginBonusType.comeback);

    /// <summary>The awakening ball that comes every day once awakening is open.</summary>
    static void Item_get_everyday() => Save.Inventory.addResource(awakeball, 1);

    static void AddDAY()
    {
        // The first bonus comes in the middle of the first day, whose counters must stand.
        if (LoginDays != 0)
            Save.nextDay();
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.login, 1);
        Save.Inventory.addDailyBonus_Count();
        Save.Daily.set_LoginBonus_Get(Root.getNowTime().Date);
    }
}
