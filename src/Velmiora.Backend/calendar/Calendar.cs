using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmiora.Backend;

/// <summary>The title data of any day, from a year of events, pick-ups and presents that repeats for ever.</summary>
public sealed class Calendar
{
    /// <summary>Where the calendar is, below the content folder.</summary>
    public const string FileName = "backend/calendar.jsonc";

    /// <summary>The game's days are Japan's.</summary>
    public static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);

    /// <summary>A run's number and a yearly present's id are the year times this, plus its number within the year.</summary>
    const int PerYear = 100;

    readonly CalendarFile file;

    Calendar(CalendarFile file) => this.file = file;

    public static Calendar Load(string path) =>
        new(JsonSerializer.Deserialize(File.ReadAllText(path), CalendarJson.Default.CalendarFile)
            ?? throw new JsonException($"{path} is empty."));

    public Dictionary<string, string> TitleDataAt(DateTimeOffset time)
    {
        var today = DateOnly.FromDateTime(time.ToOffset(JapanOffset).DateTime);
        return new()
        {
            ["Event"] = Event(today).ToJsonString(),
            ["pickup"] = List("dataList", file.Banners.SelectMany(banner => new[] { Pickup(banner, today, 0), Pickup(banner, today, 1) })),
            ["info"] = List("infoList", file.News.Select(Describe)),
            ["present"] = List("presentList", Presents(today).Select(Describe)),
        };
    }

    static string List(string name, IEnumerable<JsonNode> items) => new JsonObject { [name] = new JsonArray([.. items]) }.ToJsonString();

    static JsonObject Dated(DateOnly date, JsonObject item)
    {
        (item["year"], item["month"], item["day"]) = (date.Year, date.Month, date.Day);
        return item;
    }

    static JsonObject Describe(News news) =>
        Dated(news.Date, new() { ["title"] = news.Title, ["message"] = string.Join("<br>", news.Lines) });

    static JsonObject Describe(Present present) => Dated(present.Date, new()
    {
        ["title"] = present.Title,
        ["presentID"] = present.Id,
        ["reward_type"] = present.Item,
        ["reward_num"] = present.Amount,
    });

    /// <summary>A banner's running period, or one that many periods <paramref name="ahead"/> of it.</summary>
    static JsonObject Pickup(Banner banner, DateOnly today, int ahead)
    {
        int period = (int)Math.Floor((today.DayNumber - banner.Since.DayNumber) / (double)banner.Days) + ahead;
        int count = banner.Characters.Length;
        var last = banner.Since.AddDays((period + 1) * banner.Days - 1);
        int chara = banner.Characters[(period % count + count) % count];
        return new() { ["Chara"] = chara, ["Year"] = last.Year, ["Month"] = last.Month, ["Day"] = last.Day };
    }

    /// <summary>An event is announced through the day after its end, on which its rewards can still be collected.</summary>
    JsonObject Event(DateOnly today)
    {
        var (year, run) = Enumerable.Range(today.Year - 1, 3)
            .SelectMany(year => file.Events.Select(run => (Year: year, Run: run)))
            .First(next => next.Run.LastDay(next.Year).AddDays(1) >= today);
        var start = run.FirstDay(year);
        return Dated(run.LastDay(year), new()
        {
            ["eventID"] = run.Id,
            ["eventNo"] = year * PerYear + run.Id,
            ["start_year"] = start.Year,
            ["start_month"] = start.Month,
            ["start_day"] = start.Day,
        });
    }

    IEnumerable<Present> Presents(DateOnly today) => file.Presents.Concat(
        from present in file.YearlyPresents
        let first = present.FirstDay(today.Year)
        where first <= today && today <= present.LastDay(today.Year)
        select new Present(today.Year * PerYear + present.Number, first, present.Title, present.Item, present.Amount));
}
