using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>Sets a value in a key-value file on disk and closes it again, as a run that has ended leaves it.</summary>
static class KeyValueFiles
{
    public static void Write(string path, string key, string value)
    {
        using var file = KeyValueFile.Open(path);
        file.SetString(key, value);
        file.Commit();
    }

    public static void Write(string path, string key, int value)
    {
        using var file = KeyValueFile.Open(path);
        file.SetInt(key, value);
        file.Commit();
    }
}
