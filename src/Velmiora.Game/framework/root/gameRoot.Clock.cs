namespace Velmiora.Game.Framework;

// The game clock is the server's time in Japan plus the frame time since it arrived. The device's clock never counts.
partial class gameRoot
{
    const int EveningFrom = 15;

    /// <summary>After a limited event's last day, its rewards can be collected for this long.</summary>
    static readonly TimeSpan EventGrace = TimeSpan.FromDays(1);

    static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    /// <summary>Seconds since the last server time arrived. A float would drift by minutes in a window left open all day.</summary>
    public double m_gameTimer;

    DateTime? lastKnownTime;
    bool? Treasurecampaign_isEnable;
    bool? ADsummoncampaign_isEnable;

    /// <summary>Whether there has been a server time in this run. What depends on the time stays closed without one.</summary>
    public bool isTimeEnable() => BackendRoot.singleton.m_isTimeReady || lastKnownTime != null;

    /// <summary>The game time; ask <see cref="isTimeEnable"/> first. It stands still while a new server time is awaited.</summary>
    public DateTime getNowTime()
    {
        var backend = BackendRoot.singleton;
        if (!backend.m_isTimeReady)
            return lastKnownTime ?? Save.Daily.getLoginBonus_Time();
        var now = backend.getServerTime().AddSeconds(m_gameTimer);
        lastKnownTime = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        return now;
    }

    /// <summary>The game time or, without one, the day of the last login bonus.</summary>
    public DateTime getSafeNowTime() => isTimeEnable() ? getNowTime() : Save.Daily.getLoginBonus_Time();

    /// <summary>Whether <see cref="getSafeNowTime"/> gives a day: always, since the last login bonus has one in any save.</summary>
    public bool isSafeTimeEnable() => isTimeEnable() || Save.Daily.getLoginBonus_Time().Year != 0;

    /// <summary>The second half of the game day, in which summons and the skill shop start afresh.</summary>
    public bool isGachaEveningTime() => isTimeEnable() && getNowTime().Hour >= EveningFrom;

    /// <summary>Saturdays halve the unpacking time. The answer holds until the next login bonus, even past midnight.</summary>
    public bool isTreasurecampaign() =>
        isTimeEnable() && (Treasurecampaign_isEnable ??= getNowTime().DayOfWeek == DayOfWeek.Saturday);

    public void recheck_Treasurecampaign() => Treasurecampaign_isEnable = null;

    /// <summary>Weekends bring more ad summons. The answer holds until the next login bonus.</summary>
    public bool isADsummoncampaign() =>
        isTimeEnable() && (ADsummoncampaign_isEnable ??= getNowTime().DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday);

    public void recheck_ADsummoncampaign() => ADsummoncampaign_isEnable = null;

    /// <summary>Whether the limited event's screen may open.</summary>
    public bool isLimitedEvent_Openable() => IsInLimitedEvent(EventGrace);

    /// <summary>Whether the limited event's battles may be fought.</summary>
    public bool isLimitedEvent_Playable() => IsInLimitedEvent(TimeSpan.Zero);

    bool IsInLimitedEvent(TimeSpan grace)
    {
        if (Save.Backend.getCurrentEventQuest() == 0 || Save.Backend.EventLastDay() is not { } lastDay)
            return false;
        var now = getSafeNowTime();
        return now >= (Save.Backend.EventFirstDay() ?? DateTime.MinValue) && now - lastDay < LastSecondOfDay + grace;
    }
}
