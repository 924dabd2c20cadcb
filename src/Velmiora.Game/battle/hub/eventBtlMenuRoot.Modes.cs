/*
 * Decides which battle modes the hub offers, in what order, and which story opens each event.
 * OpenModes runs every mode through isOpenEvent and sorts the rest by the table. Both tables are
 * read by enum value, so their entries have to stay in step with the enums.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.eventFileName;

namespace Velmiora.Game.Battle;

// When each mode opens, and with which story.
public sealed partial class eventBtlMenuRoot
{
    /// <summary>By <see cref="EVENTBTL_MODE"/>.</summary>
    static readonly strEventBtl_Data[] strEventBtlData_LIST =
    [
        new(ESTAGE_ID.stg21_1, 5), new(ESTAGE_ID.stg7_1, 4), new(ESTAGE_ID.stg15_1, 3),
        new(ESTAGE_ID.stg4_1, 0), new(ESTAGE_ID.stg16_1, 1), new(ESTAGE_ID.stg23_1, 2),
    ];

    /// <summary>By <see cref="EEVENTQUEST_INDEX"/>.</summary>
    static readonly eventFileName[] Openings =
    [
        event01_OP, event02_OP, event03_OP, event04_OP, eventmini01_OP, event05_OP, eventmini02_OP, event06_OP, eventmini03_OP, event07_OP,
        eventmini04_OP, event08_OP, eventValentine_OP, eventmini05_OP, eventAwake_OP, eventmini06_OP, event09_OP, event10_OP, event11_OP,
        event12_OP,
    ];

    /// <summary>
    /// The values from Challenge to EventAwake index strEventBtlData_LIST. Here none and max have
    /// no entry, and max serves as the count of modes.
    /// </summary>
    public enum EVENTBTL_MODE { none = -1, Challenge, Event01, Artifact, LimitedEvent, Tower, EventAwake, max }

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    public static ESTAGE_ID getEventBtl_OpenStage(EVENTBTL_MODE mode) => strEventBtlData_LIST[(int)mode].openStage;

    /// <summary>
    /// Modes without a case of their own get the limited event's story, or none while no limited
    /// event runs.
    /// </summary>
    public static eventFileName getEventBtl_OpenEvent(EVENTBTL_MODE mode) => mode switch
    {
        EVENTBTL_MODE.Event01 => event01_OP,
        EVENTBTL_MODE.EventAwake => eventAwake_OP,
        _ => EventQuests.Limited == EEVENTQUEST_INDEX.none ? none : Openings[(int)EventQuests.Limited],
    };

    /// <summary>
    /// The limited event needs more than story progress: an event must be running and the game must
    /// report it as openable.
    /// </summary>
    public static bool isOpenEvent(EVENTBTL_MODE mode) =>
        Save.Quest.getClearStage_mainstory() >= getEventBtl_OpenStage(mode)
        && (mode != EVENTBTL_MODE.LimitedEvent || (EventQuests.Limited != EEVENTQUEST_INDEX.none && Root.isLimitedEvent_Openable()));

    /// <summary>From the top of the list down.</summary>
    public static IEnumerable<EVENTBTL_MODE> OpenModes() => Enumerable.Range(0, (int)EVENTBTL_MODE.max)
        .Select(mode => (EVENTBTL_MODE)mode).Where(isOpenEvent).OrderBy(mode => strEventBtlData_LIST[(int)mode].sort);

    /// <summary>
    /// A smaller sort stands higher: LimitedEvent has 0 and comes first, Challenge has 5 and comes
    /// last.
    /// </summary>
    readonly record struct strEventBtl_Data(ESTAGE_ID openStage, int sort);
}
