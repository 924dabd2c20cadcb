using System.Diagnostics.CodeAnalysis;

namespace Velmiora.Game.Data;

/// <summary>Helpers for what is read from a save: arrays that may be short or absent, and dates kept as their parts.</summary>
static class Stored
{
    public static bool IsMissing<T>([NotNullWhen(false)] T[]? array) => array is not { Length: > 0 };

    public static T[] Filled<T>(int length, T value) => Filled(length, _ => value);

    public static T[] Filled<T>(int length, Func<int, T> entry) => [.. Enumerable.Range(0, length).Select(entry)];

    /// <summary>Cuts or pads an array to its length. True when that changed it.</summary>
    public static bool Fit<T>(ref T[] array, int length, T blank = default) where T : struct => Fit(ref array, length, _ => blank);

    /// <summary>Cuts or pads an array to its length and replaces null entries. True when that changed it.</summary>
    public static bool Fit<T>(ref T[] array, int length, Func<int, T> blank)
    {
        T[] old = array ?? [];
        array = Filled(length, i => i < old.Length && old[i] is { } kept ? kept : blank(i));
        return !array.SequenceEqual(old);
    }

    /// <summary>As <c>Fit</c>, for an array that may be longer.</summary>
    public static void Pad<T>(ref T[] array, int leastLength, Func<int, T> blank) =>
        Fit(ref array, Math.Max(array?.Length ?? 0, leastLength), blank);

    /// <summary>The date-time of those parts; null when the calendar has no such moment.</summary>
    public static DateTime? Date(int year, int month, int day, int hour = 0, int minute = 0, int second = 0)
    {
        bool isDay = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        bool isTime = hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        return isDay && isTime ? new DateTime(year, month, day, hour, minute, second) : null;
    }

    /// <summary>The last second of a day, when schedules end.</summary>
    public static DateTime? EndOfDay(int year, int month, int day) => Date(year, month, day, 23, 59, 59);

    public static void Require(bool condition, string damage)
    {
        if (!condition)
            throw new InvalidDataException(damage);
    }

    /// <summary>A stored number that picks an entry of something must lie among those entries: anything else is damage.</summary>
    public static void RequireIn(int value, int first, int last, string what) =>
        Require(value >= first && value <= last, $"{what} is {value}, where {first} to {last} are known");

    /// <inheritdoc cref="RequireIn(int, int, int, string)"/>
    public static void RequireIn<T>(T value, T first, T last, string what) where T : struct, Enum =>
        RequireIn(Convert.ToInt32(value), Convert.ToInt32(first), Convert.ToInt32(last), what);

    /// <summary>A count or a stock can be nothing but never less: below zero it is damage.</summary>
    public static void RequireCount(int value, string what) =>
        Require(value >= 0, $"{what} is {value}, which is below zero");

    /// <inheritdoc cref="RequireCount(int, string)"/>
    public static void RequireCounts(int[] values, string what)
    {
        foreach (int value in values)
            RequireCount(value, what);
    }

    /// <summary>JSON has no infinity and no NaN: such a float could never be written back.</summary>
    public static void RequireFinite(float value, string what) =>
        Require(float.IsFinite(value), $"{what} is {value}, which is no number");

    /// <summary>A sum that stops at the largest and the smallest int rather than wrapping round into the other.</summary>
    public static int Sum(int value, int add) => (int)Math.Clamp((long)value + add, int.MinValue, int.MaxValue);

    /// <summary>A product that stops at the largest and the smallest int rather than wrapping round into the other.</summary>
    public static int Product(int value, int factor) => (int)Math.Clamp((long)value * factor, int.MinValue, int.MaxValue);

    /// <summary>The sum of stored numbers, which stops at the largest int where a plain sum would overflow.</summary>
    public static int Total(IEnumerable<int> values) => (int)Math.Clamp(values.Sum(value => (long)value), int.MinValue, int.MaxValue);

    /// <summary>A remembered choice outside its range falls back to its default. True when it did.</summary>
    public static bool Within(ref int value, int first, int last, int fallback)
    {
        if (value >= first && value <= last)
            return false;
        value = fallback;
        return true;
    }

    /// <inheritdoc cref="Within(ref int, int, int, int)"/>
    public static bool Within(ref float value, float first, float last, float fallback)
    {
        // NaN fails both comparisons, and so falls back too.
        if (value >= first && value <= last)
            return false;
        value = fallback;
        return true;
    }

    /// <inheritdoc cref="Within(ref int, int, int, int)"/>
    public static bool Within<T>(ref T value, T first, T last, T fallback) where T : struct, Enum
    {
        int number = Convert.ToInt32(value);
        if (number >= Convert.ToInt32(first) && number <= Convert.ToInt32(last))
            return false;
        value = fallback;
        return true;
    }

    public static void RequireKnown(ECHARATYPE_ID type) =>
        Require(type is >= ECHARATYPE_ID.none and < ECHARATYPE_ID.max, $"there is no character of type {(int)type}");
}
