using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>What pays for a fast battle.</summary>
public enum SKIP_MODE
{
    none,

    /// <summary>A skip ticket for each layer.</summary>
    ticket,

    /// <summary>The time that the player was away.</summary>
    time,

    /// <summary>The artifact that makes the shallow layers free.</summary>
    artifact,

    /// <summary>One of the day's free runs of an event dungeon.</summary>
    perfect,
}

// When a fast battle starts and ends, and what it costs.
partial class BattleRules
{
    const int SecondsPerMissedLayer = 30;

    /// <summary>An event's free layers stop this far short of the last run's depth.</summary>
    const int FreeDepthMargin = 5;

    int m_TimeSkipMode_Count;
    int m_skipMax_Stage;

    public SKIP_MODE m_SkipMode { get; private set; }

    public static int Tickets => Save.Inventory.getResource(InventoryType.skip_ticket);

    /// <summary>Since the run's last layer change; nothing without a clock.</summary>
    static TimeSpan TimeAway => gameRoot.singleton.isTimeEnable() && Save.Quest.getItemworldPlayData_isDate()
        ? gameRoot.singleton.getNowTime() - Save.Quest.getItemworldPlayData_beforeDate()
        : TimeSpan.Zero;

    bool IsFreeLayer => Layer <= Math.Min(Artifacts.getItemworldSkip(), m_skipMax_Stage);

    public bool isSkipNow() => m_SkipMode != SKIP_MODE.none;

    /// <summary>Chooses the fast battle that a dungeon run starts or resumes with, if any.</summary>
    public void initSkip()
    {
        if (!IsDungeon)
            return;
        bool isEvent = Quest != QuestType.ItemWorld;
        int lastDepth = isEvent ? Save.Quest.getEventQuest_beforeClearLV() : 0;
        m_skipMax_Stage = lastDepth > 0 ? Math.Max(lastDepth - FreeDepthMargin, 1) : Artifacts.getItemworldSkip();

        if (Save.Quest.isUseTicket_itemworld())
            m_SkipMode = TakeTicketMode(isEvent);
        else
            initSkipTime((int)(TimeAway.TotalSeconds / SecondsPerMissedLayer));

        bool hasFreeLayers = Save.Artifact.isExist(artifactType.itemworldSkip) || eventArtifactData.singleton.getItemworldSkipAdd() > 0;
        if (!isSkipNow() && hasFreeLayers && Layer <= Artifacts.getItemworldSkip())
            m_SkipMode = SKIP_MODE.artifact;
    }

    /// <summary>Makes up for layers missed while away, unless a fast battle is already running.</summary>
    public void initSkipTime(int layers)
    {
        if (layers > 0 && !isSkipNow())
            (m_SkipMode, m_TimeSkipMode_Count) = (SKIP_MODE.time, layers);
    }

    /// <summary>Nothing is written while a fast battle runs, so that a long one does not write a thousand times; leaving the screen writes it.</summary>
    public static void HoldBackSaving() => Save.unsetSaveUpdateFlag(HeldWrite.fastBattle);

    /// <summary>Ends any fast battle, and lets what it held back be written.</summary>
    public void Update_skip_skipendProc()
    {
        if (!isSkipNow())
            return;
        m_SkipMode = SKIP_MODE.none;
        Save.setSaveUpdateFlag(saveData.savedataType.Quest);
        Save.setSaveUpdateFlag(saveData.savedataType.Inventory);
    }

    /// <summary>A layer costs the same whether it was won or lost.</summary>
    public void PayForLayer()
    {
        if (m_SkipMode == SKIP_MODE.ticket && !IsFreeLayer && Tickets > 0)
            Save.Inventory.addResource(InventoryType.skip_ticket, -1);
        if (m_SkipMode == SKIP_MODE.time)
            m_TimeSkipMode_Count--;
    }

    /// <summary>Closes a layer that a fast battle has won. True when the next is so easy that it need not be fought at all.</summary>
    public bool Update_skip_RemainNum_nextstage()
    {
        Update_Stamina(Math.Max(0, LeastLayerSeconds() - m_skipStageTimer));
        m_skipStageTimer = 0;
        Update_nextBattle_maid();
        Update_nextBattle_savePlaydata();
        bool isUsedUp = m_SkipMode switch
        {
            SKIP_MODE.ticket => Tickets <= 0,
            SKIP_MODE.artifact => !IsFreeLayer,
            SKIP_MODE.time => m_TimeSkipMode_Count <= 0,
            _ => false,
        };
        if (isUsedUp)
            Update_skip_skipendProc();
        return Update_skip_isVeryEasyWIN();
    }

    bool Update_skip_isVeryEasyWIN()
    {
        const int EasyMargin = 10, LargeParty = 10;
        return isSkipNow() && Layer <= Artifacts.getItemworldStamina() - EasyMargin && CountAlive(EBTL_Team.Ally) >= LargeParty;
    }

    static SKIP_MODE TakeTicketMode(bool isEvent)
    {
        if (!isEvent || Save.Daily.getEventBtl_SkipNum_ato() <= 0)
            return Tickets > 0 ? SKIP_MODE.ticket : SKIP_MODE.none;
        Save.Daily.addEventBtl_SkipNum();
        return SKIP_MODE.perfect;
    }

    /// <summary>The stamina time that a layer costs at least: what the walking would have taken in a watched run.</summary>
    float LeastLayerSeconds()
    {
        int lead = m_PartyAverageLV - Layer;
        float least = lead switch { > 30 => 4, > 25 => 6, > 20 => 7.5f, _ => 10 };
        if (lead > 15 || (m_SkipMode == SKIP_MODE.artifact && Layer <= Artifacts.getItemworldSkip()))
            return least;
        return least + 0.25f * (lead > 0 ? Math.Min(Layer, 50) / 2 : Math.Min(Layer, 50));
    }
}
