using Microsoft.Data.Sqlite;

namespace Velmiora.Engine;

/// <summary>Why a file could not be read or written, as far as the player can do something about it.</summary>
public enum StorageFault
{
    None,

    /// <summary>The file is there but is not what was written: cut short, overwritten or not a file of ours.</summary>
    Damaged,

    /// <summary>The disk is full.</summary>
    NoRoom,

    /// <summary>The folder or the file may not be read or written, or is held by another program.</summary>
    NoAccess,
}

/// <summary>What a failed read or write of a file says about why.</summary>
public static class StorageFaults
{
    // SQLite's primary result codes, which are the low byte of its extended ones.
    const int SqliteError = 1;
    const int SqlitePermission = 3;
    const int SqliteBusy = 5;
    const int SqliteLocked = 6;
    const int SqliteReadOnly = 8;
    const int SqliteIo = 10;
    const int SqliteCorrupt = 11;
    const int SqliteFull = 13;
    const int SqliteCannotOpen = 14;
    const int SqliteNotADatabase = 26;

    // The disk-full codes of an IOException: the errno on Linux and macOS, the HRESULTs on Windows.
    const int NoSpaceOnUnix = 28;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    // A quota leaves room on the disk but none for the player. No file operation gives either number on the other system.
    const int QuotaOnLinux = 122;
    const int QuotaOnMac = 69;
    const int QuotaOnWindows = unchecked((int)0x8007050F);

    /// <summary>Below this much free room a write that failed for a reason SQLite does not name is taken for a full disk.</summary>
    const long LeastRoom = 1 << 20;

    public static bool IsStorageFailure(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    public static StorageFault Of(Exception e, string path) => e switch
    {
        InvalidDataException => StorageFault.Damaged,
        UnauthorizedAccessException => StorageFault.NoAccess,
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xff) switch
        {
            SqliteFull => StorageFault.NoRoom,
            SqliteCorrupt or SqliteNotADatabase => StorageFault.Damaged,
            SqlitePermission or SqliteReadOnly or SqliteBusy or SqliteLocked => StorageFault.NoAccess,
            // A file that opens but has no table of ours was never one of ours.
            SqliteError => StorageFault.Damaged,
            // Opening needs room for the write-ahead log beside the file, so a full disk shows up as these too.
            SqliteCannotOpen or SqliteIo => IsNearlyFull(path) ? StorageFault.NoRoom : StorageFault.NoAccess,
            _ => IsNearlyFull(path) ? StorageFault.NoRoom : StorageFault.Damaged,
        },
        _ when SaysNoRoom(e) => StorageFault.NoRoom,
        _ => IsNearlyFull(path) ? StorageFault.NoRoom : StorageFault.NoAccess,
    };

    /// <summary>The system said that the disk, or the player's quota, is full: no guess from the room that is left.</summary>
    public static bool SaysNoRoom(Exception e) =>
        e is IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows or QuotaOnLinux or QuotaOnMac or QuotaOnWindows };

    static bool IsNearlyFull(string path)
    {
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
            return new DriveInfo(folder).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
