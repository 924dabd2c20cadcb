using Microsoft.Data.Sqlite;
using Velmiora.Engine;

namespace Velmiora.Tests.Data;

/// <summary>Damages a closed save file as a failing disk or a careless copy might.</summary>
static class FileDamage
{
    /// <summary>
    /// "empty" and "cut short" truncate it. "index" and "free list" overwrite one page of 4 KB where no record is kept,
    /// so that every record can still be read.
    /// </summary>
    public static void Do(string path, string damage)
    {
        if (damage == "empty")
        {
            File.WriteAllBytes(path, []);
            return;
        }
        if (damage == "cut short")
        {
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..5000]);
            return;
        }
        long page = damage == "index" ? Query(path, "SELECT rootpage FROM sqlite_master WHERE type = 'index'") : FirstFreePage(path);
        int size = (int)Query(path, "PRAGMA page_size");
        using var file = File.OpenWrite(path);
        file.Position = (page - 1) * size;
        file.Write(Enumerable.Repeat((byte)0xA5, size).ToArray());
    }

    /// <summary>Frees some pages, as a record that grew and shrank again does, and finds the first page of their list.</summary>
    static long FirstFreePage(string path)
    {
        using (var file = KeyValueFile.Open(path))
        {
            file.SetString("spare", new string('x', 60_000));
            file.Commit();
            file.Delete("spare");
            file.Commit();
        }
        byte[] header = File.ReadAllBytes(path)[32..36];
        return (header[0] << 24) | (header[1] << 16) | (header[2] << 8) | header[3];
    }

    static long Query(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return Convert.ToInt64(command.ExecuteScalar());
    }
}
