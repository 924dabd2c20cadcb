/*
 * Gives new files and folders owner-only permission bits on Unix, while on Windows they take what
 * the parent folder passes down.
 */
namespace Velmiora.Engine;

/// <summary>Makes files and folders that only their owner can read.</summary>
public static class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        // Setting this property throws on Windows; elsewhere a file that already exists keeps its
        // mode.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    public static void CreateFolder(string path)
    {
        // Without the execute bit, 0600 instead of 0700, the owner could not reach files inside.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }
}
