/*
 * Reads the backend's title data, a dictionary of texts, into typed values that the game can store
 * unchecked. Each property looks up its key, parses the text and tests the result through Number
 * or Read. An absent key gives null silently, while a bad one gives null with a warning. Nothing
 * is cached, so reading a property twice parses, and warns, twice.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>A limited event as the backend announces it. The unprefixed date is its last day.</summary>
sealed class strEventQuestTitle_Data
{
    public EEVENTQUEST_INDEX eventID { get; set; }
    public int eventNo { get; set; }
    public int year { get; set; }
    public int month { get; set; }
    public int day { get; set; }
    /// <summary>
    /// A start_year of 0 means that no start date is given; the last day must be a real date.
    /// </summary>
    public int start_year { get; set; }
    public int start_month { get; set; }
    public int start_day { get; set; }
}

sealed record infoData(strNewsInfo_Data[]? infoList);

sealed record presentData(strPresent_Data[]? presentList);

/// <summary>The backend's title data, checked. A key that is absent or makes no sense reads as null.</summary>
sealed partial class TitleData(IReadOnlyDictionary<string, string> values)
{
    const int PickupPeriods = 4;

    /// <summary>
    /// No range is checked here: any int passes, negative ones too.
    /// </summary>
    public int? PickupChara => Number("PickupChara");

    public int? ROMVersion => Number("ROMVersion");

    /// <summary>
    /// The table stands or falls as a whole: three periods, or four with one negative Chara, give
    /// null.
    /// </summary>
    public strPickup_TBL? Pickup => Read("pickup", TitleJson.Default.strPickup_TBL, table =>
        table.dataList is { Length: PickupPeriods } periods
        && periods.All(period => period is { Chara: >= 0 } && IsDateOrNone(period.Year, period.Month, period.Day)));

    public strEventQuestTitle_Data? Event => Read("Event", TitleJson.Default.strEventQuestTitle_Data, run =>
        IsLimitedEvent(run.eventID) && IsDate(run.year, run.month, run.day)
        && IsDateOrNone(run.start_year, run.start_month, run.start_day));

    /// <summary>
    /// Comparing with true makes a missing infoList fail like a bad one. A single bad entry rejects
    /// the whole list.
    /// </summary>
    public strNewsInfo_Data[]? News => Read("info", TitleJson.Default.infoData, info =>
        info.infoList?.All(item => item != null && IsDateOrNone(item.year, item.month, item.day)) == true)?.infoList;

    public strPresent_Data[]? Presents =>
        Read("present", TitleJson.Default.presentData, box => box.presentList?.All(IsSound) == true)?.presentList;

    /// <summary>
    /// An entry with presentID 0 is accepted whatever else it holds. Any other needs a reward type
    /// strictly between none and max, a positive number and a real date.
    /// </summary>
    static bool IsSound(strPresent_Data? present) => present is { presentID: 0 }
        || (present is { reward_type: > InventoryType.none and < InventoryType.max, reward_num: > 0 }
            && IsDate(present.year, present.month, present.day));

    /// <summary>The first event and the awakening event need no announcement: they are not limited.</summary>
    static bool IsLimitedEvent(EEVENTQUEST_INDEX quest) =>
        quest is > EEVENTQUEST_INDEX.event01 and < EEVENTQUEST_INDEX.max and not EEVENTQUEST_INDEX.eventAwake;

    static bool IsDate(int year, int month, int day) => Stored.Date(year, month, day) != null;

    /// <summary>
    /// Year 0 stands for no date, and month and day are then not looked at: 0, 13, 40 passes, but
    /// 2024, 13, 40 does not.
    /// </summary>
    static bool IsDateOrNone(int year, int month, int day) => year == 0 || IsDate(year, month, day);

    static void Skip(string key, string reason) => Log.Warning($"Ignored the title data's \"{key}\": {reason}");

    int? Number(string key)
    {
        if (!values.TryGetValue(key, out string? text))
            return null;
        // Text beyond the int range, such as 3000000000, fails here just as letters do.
        if (int.TryParse(text, out int number))
            return number;
        Skip(key, "it is not a number.");
        return null;
    }

    T? Read<T>(string key, JsonTypeInfo<T> shape, Func<T, bool> isSound) where T : class
    {
        if (!values.TryGetValue(key, out string? text))
            return null;
        try
        {
            // The JSON text null deserializes to null without an exception, so it is caught by
            // this pattern and ends in the warning below.
            if (JsonSerializer.Deserialize(text, shape) is { } value && isSound(value))
                return value;
            Skip(key, "an entry is missing or out of range.");
        }
        catch (JsonException e)
        {
            Skip(key, e.Message);
        }
        return null;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(infoData))]
    [JsonSerializable(typeof(presentData))]
    [JsonSerializable(typeof(strEventQuestTitle_Data))]
    [JsonSerializable(typeof(strPickup_TBL))]
    sealed partial class TitleJson : JsonSerializerContext;
}
