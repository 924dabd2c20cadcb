using Velmiora.Game.Data;
using static Velmiora.Game.Data.eventFileName;

namespace Velmiora.Game.Battle;

public sealed partial class eventBtlMenuRoot
{
    /// <summary>The main-story stage from which each mode is offered.</summary>
    static readonly int[] OpenStages = [58, 16, 40, 7, 43, 64];

    /// <summary>The opening stories of the limited events, by event quest.</summary>
    static readonly eventFileName[] LimitedOpenings =
    [
        none, event02_OP, event03_OP, event04_OP, eventmini01_OP, event05_OP, eventmini02_OP, event06_OP, eventmini03_OP, event07_OP,
        eventmini04_OP, event08_OP, eventValentine_OP, eventmini05_OP, none, eventmini06_OP, event09_OP, event10_OP, event11_OP, event12_OP,
    ];

    public enum EVENTBTL_MODE { none = -1, Challenge, Event01, Artifact, LimitedEvent, Tower, EventAwake, max }

    public static ESTAGE_ID getEventBtl_OpenStage(EVENTBTL_MODE mode) => (ESTAGE_ID)OpenStages[(int)mode];

    /// <summary>The story that plays when a mode is first entered.</summary>
    public static eventFileName getEventBtl_OpenEvent(EVENTBTL_MODE mode) => mode switch
    {
        EVENTBTL_MODE.Event01 => event01_OP,
        EVENTBTL_MODE.EventAwake => eventAwake_OP,
        _ => (int)saveData.singleton.Backend.eventQuest is >= 0 and var quest && quest < LimitedOpenings.Length ? LimitedOpenings[quest] : none,
    };
}
