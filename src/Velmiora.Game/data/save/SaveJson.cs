using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Velmiora.Game.Data;

/// <summary>The JSON form of the save records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(saveData.QuestData))]
[JsonSerializable(typeof(saveData.SettingData))]
[JsonSerializable(typeof(saveData.strArtifact))]
[JsonSerializable(typeof(saveData.strBackend))]
[JsonSerializable(typeof(saveData.strCharaSave))]
[JsonSerializable(typeof(saveData.strCharaSeed))]
[JsonSerializable(typeof(saveData.strDaily))]
[JsonSerializable(typeof(saveData.strDNA))]
[JsonSerializable(typeof(saveData.strGuerrilla))]
[JsonSerializable(typeof(saveData.strInfo))]
[JsonSerializable(typeof(saveData.strInventory))]
[JsonSerializable(typeof(saveData.strMinegameData))]
[JsonSerializable(typeof(saveData.strMission))]
[JsonSerializable(typeof(saveData.strMonsterData))]
[JsonSerializable(typeof(saveData.strNamed))]
[JsonSerializable(typeof(saveData.strParty))]
[JsonSerializable(typeof(saveData.strPresent))]
[JsonSerializable(typeof(saveData.strServerAction))]
[JsonSerializable(typeof(saveData.strStory))]
[JsonSerializable(typeof(saveData.strTuto))]
[JsonSerializable(typeof(saveData.strUnpackTreasure))]
sealed partial class SaveJson : JsonSerializerContext
{
    static readonly Lazy<JsonSerializerOptions> Format = new(() => new JsonSerializerOptions
    {
        TypeInfoResolver = Default!.WithAddedModifier(LeaveMissingSkillsAbsent),
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    });

    public static JsonTypeInfo Shape(Type type) => Format.Value.GetTypeInfo(type);

    /// <summary>
    /// Builds the shape of every record, and of every value in them, on other threads, and writes and reads a new one of
    /// each as its constructor leaves it. Built on the window's thread as the save opened, the shapes held the launch some
    /// 400 ms before the title's first frame, nearly all of it compiling. Once they were built ahead, the window's thread
    /// still compiled the code that writes and reads them as a new save was first written or a kept one read, 130 to
    /// 270 ms of its time, which writing and reading them ahead takes down to 70 to 120. A record's shape makes those of
    /// its values only as it is first written or read, so they are asked for one by one. A shape asked for meanwhile on
    /// the window's thread is built there as well or waited for, which the options allow.
    /// </summary>
    /// <returns>Whether every record's were made.</returns>
    public static Task<bool[]> PrepareAhead()
    {
        var seen = new ConcurrentDictionary<Type, byte>();
        var records = new ConcurrentQueue<Type>(typeof(SaveJson).GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!));
        return Task.WhenAll(Enumerable.Range(0, ThreadsAhead).Select(_ => Task.Run(() => PrepareAhead(records, seen))));
    }

    /// <summary>On one thread, the writing and reading ended after the save had opened, which then compiled the same code beside it.</summary>
    const int ThreadsAhead = 3;

    static bool PrepareAhead(ConcurrentQueue<Type> records, ConcurrentDictionary<Type, byte> seen)
    {
        bool made = true;
        var next = new Stack<Type>();
        while (records.TryDequeue(out var record))
        {
            next.Clear();
            next.Push(record);
            try
            {
                while (next.TryPop(out var type))
                {
                    if (!seen.TryAdd(type, 0))
                        continue;
                    var shape = Shape(type);
                    foreach (var value in shape.Properties)
                        next.Push(value.PropertyType);
                    if (shape.ElementType is { } element)
                        next.Push(element);
                    if (shape.KeyType is { } key)
                        next.Push(key);
                    // A new one as its constructor leaves it, its defaults not set: a record's constructor only sets its
                    // fields, and reads neither the save nor the tables.
                    object? fresh = shape.CreateObject?.Invoke() ?? (type.IsValueType ? Activator.CreateInstance(type)
                        : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : null);
                    if (fresh != null)
                        JsonSerializer.Deserialize(JsonSerializer.Serialize(fresh, shape), shape);
                }
            }
            catch (Exception e)
            {
                // The save builds and reports whatever shape this could not as it opens; only the time won is lost.
                Engine.Log.Warning($"The shapes of the save's {record.Name} were not all made ahead: {e.Message}");
                made = false;
            }
        }
        return made;
    }

    /// <exception cref="InvalidDataException">The text is missing or is not an object of that type.</exception>
    public static object Parse(string? json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json ?? "null", Shape(type)) ?? throw new InvalidDataException("it is missing");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>A new monster or seed has zeros in its skill slots, which would read as real skills where a text has no slots.</summary>
    static void LeaveMissingSkillsAbsent(JsonTypeInfo shape)
    {
        if (shape.Type == typeof(CharaParam_save))
            shape.OnDeserializing = chara => ((CharaParam_save)chara).DNA = [];
        else if (shape.Type == typeof(CharaSeedParam))
            shape.OnDeserializing = seed => ((CharaSeedParam)seed).DNA = [];
    }
}
