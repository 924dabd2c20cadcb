using Microsoft.Data.Sqlite;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;

    string FilePath => Path.Combine(folder, "values.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OnlyCommittedChangesOutliveTheRun()
    {
        using (var file = KeyValueFile.Open(FilePath))
        {
            file.SetString("kept", "灯'; --");
            file.SetInt("deleted", 1);
            file.Commit();
            file.Delete("deleted");
            file.Commit();
            file.SetInt("lost", 2);
        }

        using var again = KeyValueFile.Open(FilePath);
        Assert.Equal(["kept"], again.Keys);
        Assert.Equal("灯'; --", again.GetString("kept"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("this is no database at all")]
    public void AnUnreadableFileIsLeftAsItIs(string contents)
    {
        File.WriteAllText(FilePath, contents);
        using var file = KeyValueFile.Open(FilePath);
        file.SetInt("key", 1);

        Assert.Equal(StorageFault.Damaged, file.ReadFault);
        Assert.False(file.Commit());
        Assert.Equal(contents, File.ReadAllText(FilePath));
    }

    /// <summary>The log beside the file cannot be made, as when the folder is full or may not be written.</summary>
    [Fact]
    public void AWholeFileThatCannotBeOpenedIsNotTakenForADamagedOne()
    {
        using (var file = KeyValueFile.Open(FilePath))
        {
            file.SetInt("kept", 1);
            file.Commit();
        }
        byte[] whole = File.ReadAllBytes(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + "-wal");

        using (var shut = KeyValueFile.Open(FilePath))
            Assert.Equal((StorageFault.NoAccess, 0), (shut.ReadFault, shut.Keys.Count));
        Assert.Equal(whole, File.ReadAllBytes(FilePath));

        obstacle.Delete();
        using var opened = KeyValueFile.Open(FilePath);
        Assert.Equal((StorageFault.None, 1), (opened.ReadFault, opened.GetInt("kept")));
    }

    public static TheoryData<Exception, StorageFault> Failures => new()
    {
        { new SqliteException("database or disk is full", 13), StorageFault.NoRoom },
        { new SqliteException("file is not a database", 26), StorageFault.Damaged },
        { new SqliteException("database disk image is malformed", 11), StorageFault.Damaged },
        { new SqliteException("no such table: entries", 1), StorageFault.Damaged },
        { new SqliteException("attempt to write a readonly database", 8), StorageFault.NoAccess },
        { new SqliteException("database is locked", 5), StorageFault.NoAccess },
        { new IOException("No space left on device", 28), StorageFault.NoRoom },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), StorageFault.NoRoom },
        { new UnauthorizedAccessException(), StorageFault.NoAccess },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureIsPutDownToWhatThePlayerCanMend(Exception failure, StorageFault expected) =>
        Assert.Equal(expected, StorageFaults.Of(failure, FilePath));

    [Fact]
    public void AProfileIsRefusedWhileInUseOrUnwritable()
    {
        using (Profile.Open(folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Profile.Open(folder)).Message);
        Profile.Open(folder).Dispose();

        File.WriteAllText(FilePath, "");
        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => Profile.Open(FilePath)).Message);
    }
}
