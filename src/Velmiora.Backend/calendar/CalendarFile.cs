/*
 * Holds the calendar as records that Calendar.Load fills through CalendarJson, which rejects a
 * missing or null member; Calendar then asks each Season for its dates in a given year.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmiora.Backend;

/// <summary>The shape of content/backend/calendar.jsonc.</summary>
sealed record CalendarFile(YearlyEvent[] Events, Banner[] Banners, News[] News, Present[] Presents, YearlyPresent[] YearlyPresents);

/// <summary>Days that come round every year, each written as "MM-dd".</summary>
abstract record Season(string From, string To)
{
    public DateOnly FirstDay(int year) => Day(year, From);

    public DateOnly LastDay(int year) => Day(year, To);

    /// <summary>
    /// Both ends fall in the year given, so From must not come after To, and "02-29" throws outside
    /// leap years.
    /// </summary>
    static DateOnly Day(int year, string day) => DateOnly.ParseExact($"{year}-{day}", "yyyy-MM-dd", CultureInfo.InvariantCulture);
}

/// <summary>
/// Calendar takes the first one not yet over, so the file must list them by last day.
/// </summary>
sealed record YearlyEvent(int Id, string From, string To) : Season(From, To);

sealed record YearlyPresent(int Number, string From, string To, string Title, int Item, int Amount) : Season(From, To);

/// <summary>
/// Since 1 May with Days 7 ends first on 7 May; Characters then take turns, so there must be at
/// least one.
/// </summary>
sealed record Banner(DateOnly Since, int Days, int[] Characters);

sealed record News(DateOnly Date, string Title, string[] Lines);

sealed record Present(int Id, DateOnly Date, string Title, int Item, int Amount);

[JsonSerializable(typeof(CalendarFile))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
sealed partial class CalendarJson : JsonSerializerContext;
