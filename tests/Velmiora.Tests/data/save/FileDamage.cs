using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Velmiora.Engine;
using Velmiora.Tests.Engine;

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

    /// <summary>Every kind of thing that <see cref="Replace"/> puts in a file's place.</summary>
    public static TheoryData<string> NoFiles => ["folder", "link to nowhere", "link to a device", "pipe", "too large"];

    /// <summary>
    /// Puts in the file's place what cannot be a file of ours: a "folder", a "link to nowhere", a "link to a device"
    /// that never ends, a "pipe" that never answers, or a whole file that is "too large" to read.
    /// </summary>
    public static void Replace(string path, string kind)
    {
        Remove(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "too large":
                KeyValueFiles.Write(path, "kept", "1");
                // SQLite reads the size from the header and passes over what lies beyond it.
                using (var grown = File.OpenWrite(path))
                    grown.SetLength(KeyValueFile.LargestFile + 4096);
                break;
        }
    }

    /// <summary>What stands at the path and beside it, without reading anything that might never end.</summary>
    public static string Describe(string path)
    {
        var info = new FileInfo(path);
        string beside = string.Join(" ", Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!).Order());
        if (info.LinkTarget != null)
            return $"link to {info.LinkTarget}; {beside}";
        if (Directory.Exists(path))
            return $"folder of {string.Join(" ", Directory.EnumerateFileSystemEntries(path).Order())}; {beside}";
        if (!info.Exists || info.Length == 0)
            return $"{info.Exists} {info.Length}; {beside}";
        using var stream = File.OpenRead(path);
        return $"{Convert.ToHexString(SHA256.HashData(stream))}; {beside}";
    }

    static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
