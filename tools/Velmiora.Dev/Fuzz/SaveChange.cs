using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmiora.Dev.Fuzz;

/// <summary>What a value of a record is, as far as the changes that suit it go.</summary>
public enum ValueKind { Number, Text, Truth, Nothing, List, Record }

/// <summary>
/// One way to spoil a save: a change of one kind to the values at one place of one record. The place is a shape such
/// as <c>m_CharaSaveData[].LV</c>, which every monster has; the value that is changed is picked among them.
/// </summary>
public sealed record SaveChange(string Key, string Shape, ValueKind Kind, string Change)
{
    /// <summary>Takes a value out of its record; for a whole record, takes the record out of the file.</summary>
    public const string Missing = "missing";

    /// <summary>Another text of the same length and letters, as a lost password that was made again would be.</summary>
    public const string AnotherOfItsKind = "another of its kind";

    /// <summary>The changes that suit each kind of value: out of range, negative, huge, not finite, of the wrong type, missing.</summary>
    static readonly Dictionary<ValueKind, string[]> Changes = new()
    {
        [ValueKind.Number] = ["-1", "-2147483648", "2147483647", "2147483648", "1E+39", "-1E+39", "0.5", "one more", "1000", "\"7\"", "true", "null", Missing],
        [ValueKind.Text] = ["\"\"", "a long text", AnotherOfItsKind, "\"<size=200>灯<br>\"", "\"-1\"", "7", "[]", "null", Missing],
        [ValueKind.Truth] = ["flipped", "1", "\"true\"", "null", Missing],
        [ValueKind.Nothing] = ["0", "\"\"", "{}", "[]", Missing],
        [ValueKind.List] = ["[]", "the last again", "the last dropped", "{}", "7", "null", Missing],
        [ValueKind.Record] = ["{}", "[]", "7", "null", Missing],
    };

    /// <summary>The changes that a record offers: every change that suits a kind of value at each of its places.</summary>
    public static IEnumerable<SaveChange> Of(string key, JsonNode? record) =>
        from place in Places(record, [])
        group place by (ShapeOf(place.Path), place.Kind) into shape
        from change in Changes[shape.Key.Kind]
        select new SaveChange(key, shape.Key.Item1, shape.Key.Kind, change);

    /// <summary>Applies the change to one of the values that it may change, picked by the dice.</summary>
    /// <returns>The record's new text, or null to take the record out; and the place of the value, for the report.</returns>
    public (string? Text, string Place) Apply(JsonNode? record, Random dice)
    {
        var candidates = Places(record, []).Where(place => place.Kind == Kind && ShapeOf(place.Path) == Shape).ToList();
        var (path, node, _) = Pick(candidates, dice);
        string place = Key + Describe(path);
        if (path.Count == 0)
            return (Change == Missing ? null : Replacement(node, dice), place);

        var owner = Owner(record!, path);
        object step = path[^1];
        if (Change == Missing)
        {
            if (step is int index)
                owner.AsArray().RemoveAt(index);
            else
                owner.AsObject().Remove((string)step);
        }
        else
        {
            var value = JsonNode.Parse(Replacement(node, dice));
            if (step is int index)
                owner[index] = value;
            else
                owner[(string)step] = value;
        }
        return (record!.ToJsonString(), place);
    }

    public override string ToString() => $"{Key}{(Shape == "" ? "" : ".")}{Shape} ({Kind}): {Change}";

    /// <summary>
    /// Mostly a value that is set, not one of the many blanks beside it, such as a monster in a slot rather than an
    /// empty slot; but an empty one too, now and then.
    /// </summary>
    static (List<object> Path, JsonNode? Node, ValueKind Kind) Pick(List<(List<object> Path, JsonNode? Node, ValueKind Kind)> candidates, Random dice)
    {
        string blank = candidates.GroupBy(c => Text(c.Node)).MaxBy(group => group.Count())!.Key;
        var set = candidates.Where(c => Text(c.Node) != blank).ToList();
        var from = set.Count > 0 && dice.Next(4) > 0 ? set : candidates;
        return from[dice.Next(from.Count)];
    }

    string Replacement(JsonNode? node, Random dice) => Change switch
    {
        AnotherOfItsKind => JsonValue.Create(Another(node!.GetValue<string>(), dice)).ToJsonString(),
        "one more" => (node!.GetValue<decimal>() + 1).ToString(CultureInfo.InvariantCulture),
        "a long text" => $"\"{new string('灯', 5000)}\"",
        "flipped" => node!.GetValue<bool>() ? "false" : "true",
        "the last again" => new JsonArray([.. node!.AsArray().Select(Copy), Copy(node.AsArray().LastOrDefault())]).ToJsonString(),
        "the last dropped" => new JsonArray([.. node!.AsArray().SkipLast(1).Select(Copy)]).ToJsonString(),
        _ => Change,
    };

    /// <summary>Each digit and letter becomes another of its sort, a hexadecimal text stays one; the text is never the same.</summary>
    static string Another(string text, Random dice)
    {
        int letters = text.All(char.IsAsciiHexDigit) ? 6 : 26;
        char[] changed = text.ToCharArray();
        for (int i = 0; i < changed.Length; i++)
        {
            char c = changed[i];
            changed[i] = c switch
            {
                >= '0' and <= '9' => (char)('0' + (c - '0' + dice.Next(1, 10)) % 10),
                >= 'a' and <= 'z' => (char)('a' + (c - 'a' + dice.Next(1, letters)) % letters),
                >= 'A' and <= 'Z' => (char)('A' + (c - 'A' + dice.Next(1, letters)) % letters),
                _ => c,
            };
        }
        string another = new(changed);
        return another == text ? text + "x" : another;
    }

    static JsonNode? Copy(JsonNode? node) => node?.DeepClone();

    static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";

    static JsonNode Owner(JsonNode record, List<object> path)
    {
        var owner = record;
        foreach (object step in path.SkipLast(1))
            owner = step is int index ? owner[index]! : owner[(string)step]!;
        return owner;
    }

    static IEnumerable<(List<object> Path, JsonNode? Node, ValueKind Kind)> Places(JsonNode? node, List<object> path)
    {
        yield return (path, node, KindOf(node));
        var children = node switch
        {
            JsonObject members => members.Select(member => ((object)member.Key, member.Value)),
            JsonArray entries => entries.Select((entry, index) => ((object)index, entry)),
            _ => [],
        };
        foreach (var (step, child) in children)
        {
            foreach (var place in Places(child, [.. path, step]))
                yield return place;
        }
    }

    static ValueKind KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null or System.Text.Json.JsonValueKind.Null => ValueKind.Nothing,
        System.Text.Json.JsonValueKind.Number => ValueKind.Number,
        System.Text.Json.JsonValueKind.String => ValueKind.Text,
        System.Text.Json.JsonValueKind.Array => ValueKind.List,
        System.Text.Json.JsonValueKind.Object => ValueKind.Record,
        _ => ValueKind.Truth,
    };

    static string ShapeOf(List<object> path) => string.Concat(path.Select(step => step is int ? "[]" : $".{step}")).TrimStart('.');

    static string Describe(List<object> path) => string.Concat(path.Select(step => step is int index ? $"[{index}]" : $".{step}"));
}
