using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>When the gate opens and which event lies behind it.</summary>
public static class GateRules
{
    public const int StampsPerExchange = 7;

    const int EventCount = eventFileNameData.guerrilla_end - eventFileNameData.guerrilla_start + 1;
    const int StampExchange = EventCount - 1;

    /// <summary>The hour, counted from today's midnight, that each slot's countdown aims at.</summary>
    static readonly int[] NextOpening = [12, 18, 30];

    static readonly (STATUS_PARAMTYPE Status, eventFileName Story)[] StatusTests =
    [
        (STATUS_PARAMTYPE.HP, eventFileName.guerrilla_HPtest),
        (STATUS_PARAMTYPE.ATK, eventFileName.guerrilla_ATKtest),
        (STATUS_PARAMTYPE.MAGIC, eventFileName.guerrilla_MAGICtest),
        (STATUS_PARAMTYPE.DEF, eventFileName.guerrilla_DEFtest),
        (STATUS_PARAMTYPE.SPEED, eventFileName.guerrilla_SPDtest),
        (STATUS_PARAMTYPE.DEX, eventFileName.guerrilla_DEXtest),
    ];

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    /// <summary>The third of the day that it is now: morning, afternoon or evening.</summary>
    public static int getGuerrilla_index() => Root.getNowTime().Hour switch { < 12 => 0, < 18 => 1, _ => 2 };

    public static TimeSpan getNextTime() => TimeSpan.FromHours(NextOpening[getGuerrilla_index()]) - Root.getNowTime().TimeOfDay;

    public static bool isGateOpen() => Root.isTimeEnable() && !Save.Daily.isGuerrilla(getGuerrilla_index());

    public static bool Passes(STATUS_PARAMTYPE status) => Root.getMaxStatusParam(status) >= Save.guerrilla.getStatusCheckNum(status);

    public static bool isStatusCheck() => StatusTests.Any(test => Passes(test.Status));

    public static int getEventNo() => Held(InventoryType.nekoStamp) >= StampsPerExchange
        ? StampExchange
        : Draw([.. Enumerable.Range(0, EventCount).Where(row => CanOccur(guerrillaData_excel.singleton.getData(row)))]);

    /// <summary>One of the tests that the player's monsters would pass; there must be one.</summary>
    public static int getEventNo_status() =>
        Draw([.. StatusTests.Where(test => Passes(test.Status)).Select(test => test.Story - eventFileNameData.guerrilla_start)]);

    public static List<ESAVECHR_INDEX> MonstersThatCanGrow() =>
        [.. Enumerable.Range(0, (int)ESAVECHR_INDEX.max).Select(slot => (ESAVECHR_INDEX)slot)
            .Where(slot => Save.CharaSave.isData_Exist(slot) && Save.CharaSave.getData(slot).isLVUP_able())];

    /// <summary>The gate material that an event of this level leaves: one more per 100% of bonus, the rest being a chance.</summary>
    public static int getGuerrillaReward_guerrillaMaterial(int level, int bonusPercent) =>
        level + Rng.Range(0, 3 * level - 1) + bonusPercent / 100 + (Rng.Range(0, 100) < bonusPercent % 100 ? 1 : 0);

    static int Draw(int[] rows) => rows[Rng.Range(0, rows.Length)];

    static int Held(InventoryType item) => Save.Inventory.getResource(item);

    static bool CanOccur(guerrillaData row) => row.chapter < Save.Quest.getClearStage_mainstory() && row.occurrence switch
    {
        guerrillaOccurrence.have_lottery => Held(InventoryType.lottery) > 0,
        guerrillaOccurrence.nohave_lottery => Held(InventoryType.lottery) <= 0,
        guerrillaOccurrence.nekoStamp => Held(InventoryType.nekoStamp) > 0,
        guerrillaOccurrence.nekosyen => Held(InventoryType.nekoStamp) >= StampsPerExchange,
        guerrillaOccurrence.lvup => MonstersThatCanGrow().Count > 0,
        _ => true,
    };
}
