using Velmiora.Game.Data;
using static Velmiora.Game.Data.saveData.strCharaSeed;

namespace Velmiora.Game.Framework;

public readonly record struct Reminder(string Text, TimeSpan Delay);

/// <summary>Works out from the save what the player should be reminded of, and when.</summary>
public static class Reminders
{
    const string TreasureText = "宝箱が開いたみたい、確認しにいこう";
    const string MineText = "開拓パワーが回復したよ。精霊の谷に行こう";
    const string ReserveText = "灯核が終わったよ";
    const string AbsenceText = "私には、叶えたい夢があるの……だから、一緒に戦って";
    const int Noon = 12;

    static readonly TimeSpan TooSoon = TimeSpan.FromMinutes(1);

    static saveData Save => saveData.singleton;

    /// <param name="now">The game time, on which the quiet hours are judged.</param>
    public static IEnumerable<Reminder> Plan(DateTime now)
    {
        (string Text, DateTime? Due)[] timers =
        [
            (TreasureText, NextTreasure(now)),
            (MineText, MineRested(now)),
            (ReserveText, ReservesDone()),
            (AbsenceText, now.AddDays(2)),
            (AbsenceText, now.AddDays(4)),
        ];
        foreach (var (text, due) in timers)
        {
            if (due is { } time && time >= now && setNotification_proc(text, time - now, now) is { } reminder)
                yield return reminder;
        }
    }

    /// <summary>The reminder of a timer that ends after the delay, kept out of the quiet hours; none when it would come too soon.</summary>
    public static Reminder? setNotification_proc(string text, TimeSpan delay, DateTime now)
    {
        var shown = AfterQuietHours(now + delay, Save.Setting.getNotification(0), Save.Setting.getNotification(1)) - now;
        return shown > TooSoon ? new Reminder(text, shown) : null;
    }

    /// <summary>Moves a time that falls in the quiet hours to their end. They may span midnight, but never noon.</summary>
    public static DateTime AfterQuietHours(DateTime time, int start, int end)
    {
        var endToday = time.Date.AddHours(end);
        return (start >= Noon, end >= Noon) switch
        {
            (true, false) when time.Hour >= start => endToday.AddDays(1),
            (true, false) when time.Hour < end => endToday,
            (true, true) or (false, false) when time.Hour >= start && time.Hour < end => endToday,
            _ => time,
        };
    }

    static DateTime? NextTreasure(DateTime now) => Save.unpackTreasure.m_Unpack
        .Where(slot => slot.treasure_type != TREASURE_TYPE.none && slot.unpack_Date >= now)
        .Min(slot => (DateTime?)slot.unpack_Date);

    static DateTime? MineRested(DateTime now)
    {
        var mine = Save.minegameData;
        int missing = artifactData.singleton.getMine_MaxStamina() - mine.itemNum[0];
        var full = mine.getMineTimeDate().AddSeconds(mine.getStaminaHealTime() * Math.Max(0, missing));
        return missing > 0 && full > now ? full : null;
    }

    static DateTime? ReservesDone()
    {
        var seeds = Save.CharaSeed;
        int runs = Enumerable.Range(0, ReserveSlots)
            .Count(slot => seeds.getReserveData_mode(slot) is RESERVESEED_MODE.wait or RESERVESEED_MODE.opening);
        return runs > 0 ? seeds.getReserveTime() + runs * Turn : null;
    }
}
