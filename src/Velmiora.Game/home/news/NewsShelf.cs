using System.Globalization;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>Which of the saved news items are still listed.</summary>
public static class NewsShelf
{
    const int ShelfDays = 30;

    static saveData.strInfo News => saveData.singleton.Info;

    /// <summary>Ends what is over a month old, but never the first item, and returns the places of the rest, newest first.</summary>
    public static List<int> Sweep()
    {
        List<int> listed = [];
        for (int index = News.getInfoData_maxnum() - 1; index >= 0; index--)
        {
            var item = News.getInfoData(index);
            if (item.message == "")
                continue;

            if (index > 0 && IsStale(item))
                News.endInfoData(index);
            else if (item.title != "")
                listed.Add(index);
        }

        return listed;
    }

    public static string DateOf(strNewsInfo_Data item) => $"{item.year}/{item.month}/{item.day}";

    /// <summary>The date is typed by an operator, so it may be no date at all; such an item stays.</summary>
    static bool IsStale(strNewsInfo_Data item) =>
        gameRoot.singleton.isTimeEnable()
        && DateTime.TryParseExact(DateOf(item), "yyyy/M/d", null, DateTimeStyles.None, out var date)
        && (gameRoot.singleton.getNowTime() - date).TotalDays > ShelfDays;
}
