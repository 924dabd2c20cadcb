namespace Velmiora.Engine;

/// <summary>The folder that holds one player's files. Only one running game can have it open.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream guard;

    Profile(string folder, FileStream guard) => (Folder, this.guard) = (folder, guard);

    public string Folder { get; }

    /// <summary>The place that the system keeps for an application's data.</summary>
    public static string DefaultFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game has it.</exception>
    public static Profile Open(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new StartupException(StartupRefusal.NoProfileName, "The profile folder has no name.");
        folder = Path.GetFullPath(folder);
        string guardPath = Path.Combine(folder, "lock");
        FileStream? guard = null;
        try
        {
            PrivateFile.CreateFolder(folder);
            guard = PrivateFile.Open(guardPath, FileMode.OpenOrCreate, FileShare.None);

            // The lock of an earlier run opens even where no file can be made, and there the save would look damaged.
            File.Create(guardPath + ".new", 0, FileOptions.DeleteOnClose).Dispose();
            return new Profile(folder, guard);
        }
        catch (IOException) when (guard == null && File.Exists(guardPath) && IsHeld(guardPath))
        {
            throw new StartupException(StartupRefusal.AlreadyRunning, $"The game is already running on the profile {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            guard?.Dispose();
            throw new StartupException(StartupRefusal.ProfileUnwritable, $"Cannot write to the profile folder {folder}: {e.Message}");
        }
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose() => guard.Dispose();

    static bool IsHeld(string guardPath)
    {
        try
        {
            File.OpenRead(guardPath).Dispose();
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
