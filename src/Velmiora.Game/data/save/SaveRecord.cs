using System.Text.Json;

namespace Velmiora.Game.Data;

/// <summary>
/// One record of the save. Its public fields, in declaration order, are the stored JSON object, so their names
/// and order are the save format. A record is filled in place and never replaced.
/// </summary>
public abstract class SaveRecord
{
    protected SaveRecord(saveData.savedataType kind)
    {
        Kind = kind;
        Key = kind.ToString();
    }

    internal saveData.savedataType Kind { get; }

    internal string Key { get; }

    protected static saveData Store => saveData.singleton;

    /// <summary>The record as it is stored: one line of JSON.</summary>
    public string getJson() => JsonSerializer.Serialize(this, SaveJson.Shape(GetType()));

    /// <summary>Writes the record now, together with whatever else is marked.</summary>
    public void save()
    {
        Mark();
        Store.Flush();
    }

    /// <summary>Sets the defaults and marks the record; the store then writes all of its records in one go.</summary>
    internal void defaultInit()
    {
        SetDefaults();
        Resume();
        Mark();
    }

    /// <exception cref="InvalidDataException">The record is missing or damaged. It is then left as it was.</exception>
    internal virtual void load() => Adopt(Parse(Store.GetString(Key)));

    internal virtual SaveRecord ParseBackup(string json) => Parse(json);

    internal void Adopt(SaveRecord source)
    {
        foreach (var field in SaveJson.Shape(GetType()).Properties)
            field.Set?.Invoke(this, field.Get!(source));
        Resume();
    }

    protected void Mark() => Store.setSaveUpdateFlag(Kind);

    /// <summary>Sets a field and marks the record.</summary>
    protected void Set<T>(ref T field, T value)
    {
        field = value;
        Mark();
    }

    /// <summary>Adds to a field and marks the record. A count at the top of an int stays there rather than wrapping into a debt.</summary>
    protected void Add(ref int field, int amount = 1) => Set(ref field, Stored.Sum(field, amount));

    /// <summary>Sets a field, marking the record only when that changes it.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Set(ref field, value);
    }

    /// <summary>Assigns what a new game starts with. A field that is left out outlives an account deletion.</summary>
    protected abstract void SetDefaults();

    /// <summary>Supplies what a freshly parsed text lacks; throws <see cref="InvalidDataException"/> when it is beyond repair.</summary>
    protected abstract void Repair();

    /// <summary>Rebuilds what is not stored, such as dates from their parts, once the stored fields are in place.</summary>
    protected virtual void Resume()
    {
    }

    protected SaveRecord Parse(string? json)
    {
        var parsed = (SaveRecord)SaveJson.Parse(json, GetType());
        parsed.Repair();
        return parsed;
    }
}
