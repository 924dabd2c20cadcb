using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Velmiora.Backend;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// A place in a profile where the game keeps texts by key: the records and the values beside them in the save, the
/// preferences, the built-in backend's tables, the settings file. The fuzzer changes one text of one store at a time.
/// </summary>
abstract class TextStore(string name)
{
    /// <summary>The name in a report, such as "save.db" or "backend.db title_data".</summary>
    public string Name { get; } = name;

    /// <summary>The file in the profile that holds the store.</summary>
    public abstract string FileName { get; }

    /// <summary>The texts that the played profile holds, by key.</summary>
    public abstract Dictionary<string, string> Read(string folder, DateTime at);

    /// <summary>Writes one text, or takes it out when it is null.</summary>
    public abstract void Write(string folder, string key, string? text);

    /// <summary>The records of the save, which are JSON.</summary>
    public static readonly TextStore Records = new KeyValueStore("save.db", GameApp.SaveFileName, IsRecord);

    /// <summary>The values beside the records: the save's version, the backend's login and the end of the first lesson.</summary>
    public static readonly TextStore BesideRecords = new KeyValueStore("save.db", GameApp.SaveFileName, key => !IsRecord(key));

    public static readonly TextStore Preferences = new KeyValueStore("preferences.db", "preferences.db", _ => true);

    public static readonly TextStore Settings = new WholeFile("settings.json");

    public static readonly TextStore UserData = new BackendTable("backend.db user_data", "user_data", "key", "value");

    public static readonly TextStore Players = new BackendTable("backend.db players", "players", "id", "login_hash");

    public static readonly TextStore TitleData = new TitleDataTable();

    public static TextStore[] All { get; } = [Records, BesideRecords, Preferences, Settings, UserData, Players, TitleData];

    static bool IsRecord(string key) =>
        Enum.TryParse<saveData.savedataType>(key, out var kind) && kind is not (saveData.savedataType.max or saveData.savedataType.Debug);

    sealed class KeyValueStore(string name, string fileName, Func<string, bool> holds) : TextStore(name)
    {
        public override string FileName => fileName;

        public override Dictionary<string, string> Read(string folder, DateTime at)
        {
            using var file = KeyValueFile.Open(Path.Combine(folder, fileName));
            return file.Keys.Where(holds).ToDictionary(key => key, key => file.GetString(key)!);
        }

        public override void Write(string folder, string key, string? text)
        {
            using var file = KeyValueFile.Open(Path.Combine(folder, fileName));
            if (text == null)
                file.Delete(key);
            else
                file.SetString(key, text);
            file.Commit();
        }
    }

    /// <summary>A file that is one text; taking it out deletes the file.</summary>
    sealed class WholeFile(string fileName) : TextStore(fileName)
    {
        public override string FileName => Name;

        public override Dictionary<string, string> Read(string folder, DateTime at) => new() { [Name] = File.ReadAllText(Path.Combine(folder, Name)) };

        public override void Write(string folder, string key, string? text)
        {
            string path = Path.Combine(folder, Name);
            if (text == null)
                File.Delete(path);
            else
                File.WriteAllText(path, text);
        }
    }

    /// <summary>Two columns of one of the backend's tables, as a text by key.</summary>
    class BackendTable(string name, string table, string keyColumn, string valueColumn) : TextStore(name)
    {
        public override string FileName => BackendRoot.DatabaseFileName;

        public override Dictionary<string, string> Read(string folder, DateTime at)
        {
            using var connection = Sql.Open(Path.Combine(folder, FileName));
            return Sql.Pairs(connection, $"SELECT {keyColumn}, {valueColumn} FROM {table}");
        }

        public override void Write(string folder, string key, string? text)
        {
            using var connection = Sql.Open(Path.Combine(folder, FileName));
            if (text == null)
                Sql.Run(connection, $"DELETE FROM {table} WHERE {keyColumn} = $1", key);
            else
                Sql.Run(connection, $"UPDATE {table} SET {valueColumn} = $2 WHERE {keyColumn} = $1", key, text);
        }
    }

    /// <summary>
    /// The title data that the game is sent: the calendar's for the day, and the operator's keys, which the game
    /// has a default for. A changed one is written as the operator's, which stands over the calendar's.
    /// </summary>
    sealed class TitleDataTable() : BackendTable("backend.db title_data", "title_data", "key", "value")
    {
        public override Dictionary<string, string> Read(string folder, DateTime at)
        {
            var values = Calendar.Load(Content.PathOf(Calendar.FileName)).TitleDataAt(new DateTimeOffset(at, TimeSpan.FromHours(9)));
            values["ROMVersion"] = $"{gameRoot.ROM_VERSION}";
            values["PickupChara"] = "0";
            foreach (var (key, value) in base.Read(folder, at))
                values[key] = value;
            return values;
        }

        public override void Write(string folder, string key, string? text)
        {
            using var connection = Sql.Open(Path.Combine(folder, FileName));
            if (text == null)
                Sql.Run(connection, "DELETE FROM title_data WHERE key = $1", key);
            else
                Sql.Run(connection, "INSERT OR REPLACE INTO title_data VALUES ($1, $2)", key, text);
        }
    }
}

/// <summary>One text of a store, and the changes that suit it.</summary>
sealed record StoredText(TextStore Store, string Key, string Text)
{
    /// <summary>A text that is not JSON, such as a password, is changed as a JSON string would be.</summary>
    public bool IsJson => Parse(Text) != null || Text == "null";

    public JsonNode? Node => IsJson ? Parse(Text) : JsonValue.Create(Text);

    /// <summary>The changed value as the store keeps it: a JSON string comes out of its quotes where the text was not JSON.</summary>
    public string? Stored(string? changed) =>
        changed == null || IsJson || Parse(changed) is not JsonValue value || !value.TryGetValue(out string? text) ? changed : text;

    static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}

/// <summary>Plain SQL on a profile's files, as another program or a damaged disk would leave them.</summary>
static class Sql
{
    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    public static int Run(SqliteConnection connection, string sql, params object?[] arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command.ExecuteNonQuery();
    }

    public static Dictionary<string, string> Pairs(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var rows = command.ExecuteReader();
        Dictionary<string, string> pairs = [];
        while (rows.Read())
        {
            if (!rows.IsDBNull(0) && !rows.IsDBNull(1))
                pairs[rows.GetString(0)] = rows.GetString(1);
        }
        return pairs;
    }
}
