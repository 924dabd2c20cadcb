using Microsoft.Data.Sqlite;
using Velmiora.Engine;
using Velmiora.Tests.Data;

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
        KeyValueFiles.Write(FilePath, "kept", 1);
        byte[] whole = File.ReadAllBytes(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + "-wal");

        using (var shut = KeyValueFile.Open(FilePath))
        {
            Assert.Equal(StorageFault.NoAccess, shut.OpenForWriting());
            shut.SetInt("kept", 2);
            Assert.False(shut.Commit());
        }
        Assert.Equal(whole, File.ReadAllBytes(FilePath));

        obstacle.Delete();
        using var opened = KeyValueFile.Open(FilePath);
        Assert.Equal((StorageFault.None, StorageFault.None, 1), (opened.ReadFault, opened.OpenForWriting(), opened.GetInt("kept")));
    }

    /// <summary>
    /// The file changed after it was read, by another program or by a copy put in its place: writing into it what was
    /// read would mix the two, so it is not opened to write, and it is left as it is.
    /// </summary>
    [Theory]
    [InlineData("replaced")]
    [InlineData("written")]
    public void AFileThatChangedAfterItWasReadIsNotWritten(string change)
    {
        KeyValueFiles.Write(FilePath, "kept", "1");
        using var read = KeyValueFile.Open(FilePath);
        if (change == "replaced")
        {
            using (var other = KeyValueFile.Open(FilePath + ".other"))
            {
                other.SetString("kept", new string('2', 10000));
                other.Commit();
            }
            File.Move(FilePath + ".other", FilePath, overwrite: true);
        }
        else
        {
            Execute("INSERT INTO entries VALUES ('other', '2')");
        }
        byte[] before = File.ReadAllBytes(FilePath);

        Assert.Equal(StorageFault.NoAccess, read.OpenForWriting());
        read.SetString("kept", "3");
        Assert.False(read.Commit());
        read.Dispose();
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.False(File.Exists(FilePath + "-wal"));
    }

    /// <summary>Rows that the table allows but that no commit writes: they are passed over, and the rest is read.</summary>
    [Theory]
    [InlineData("NULL, 'lost'")]
    [InlineData("NULL, X'00'")]
    [InlineData("'other', X'FF'")]
    [InlineData("X'6B6579', 'other'")]
    public void ARowWithNoKeyOrNoTextIsPassedOver(string row)
    {
        KeyValueFiles.Write(FilePath, "kept", "1");
        Execute($"INSERT INTO entries VALUES ({row})");

        using var again = KeyValueFile.Open(FilePath);
        Assert.Equal((StorageFault.None, "kept"), (again.ReadFault, string.Join(" ", again.Keys)));
    }

    /// <summary>What stands where the file should be and cannot be one: it is damage, and it is left as it is.</summary>
    [Theory]
    [MemberData(nameof(FileDamage.NoFiles), MemberType = typeof(FileDamage))]
    public void WhatIsNoFileOfOursIsDamageAndIsLeftAsItIs(string kind)
    {
        FileDamage.Replace(FilePath, kind);
        string before = FileDamage.Describe(FilePath);

        using (var file = KeyValueFile.Open(FilePath))
        {
            file.SetInt("key", 1);
            Assert.Equal((StorageFault.Damaged, false), (file.ReadFault, file.Commit()));
        }
        Assert.Equal(before, FileDamage.Describe(FilePath));
    }

    /// <summary>A copy kept before is never replaced: the next is numbered, and each holds what it was given.</summary>
    [Fact]
    public void ACopyAsideNeverReplacesAnEarlierOne()
    {
        using var file = KeyValueFile.Open(FilePath);
        file.SetString("kept", "first");
        Assert.Equal((StorageFault.None, FilePath + ".v1"), file.CopyAside(".v1"));
        file.SetString("kept", "second");
        Assert.Equal((StorageFault.None, FilePath + ".v1.2"), file.CopyAside(".v1"));

        using var first = KeyValueFile.Open(FilePath + ".v1");
        using var second = KeyValueFile.Open(FilePath + ".v1.2");
        Assert.Equal(("first", "second"), (first.GetString("kept"), second.GetString("kept")));
    }

    /// <summary>A file not there yet is made before its first commit, which then only writes; one that is there is left as it is.</summary>
    [Fact]
    public void AFileMadeAheadIsReadyForItsFirstCommit()
    {
        using (var file = KeyValueFile.Open(FilePath))
        {
            file.MakeAhead();
            Assert.Equal(StorageFault.None, file.OpenForWriting());
            Assert.Equal([""], Files().Keys.Where(name => !name.StartsWith('-')));
            file.SetString("kept", "1");
            Assert.True(file.Commit());
        }
        byte[] whole = File.ReadAllBytes(FilePath);
        using (var again = KeyValueFile.Open(FilePath))
            again.MakeAhead();
        Assert.Equal(whole, File.ReadAllBytes(FilePath));
        using var read = KeyValueFile.Open(FilePath);
        Assert.Equal("1", read.GetString("kept"));
    }

    /// <summary>Where the file cannot be made, as in a folder that is gone, the first commit still says so.</summary>
    [Fact]
    public void AFileThatCannotBeMadeAheadFailsItsCommit()
    {
        using var file = KeyValueFile.Open(Path.Combine(folder, "gone", "values.db"));
        file.MakeAhead();
        file.SetString("kept", "1");
        Assert.False(file.Commit());
        Assert.Equal(StorageFault.NoAccess, file.WriteFault);
    }

    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Everything in the folder, by its name after the file's.</summary>
    Dictionary<string, byte[]> Files() =>
        Directory.EnumerateFileSystemEntries(folder).ToDictionary(entry => entry[FilePath.Length..], File.ReadAllBytes);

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
        { new IOException("Disk quota exceeded", 122), StorageFault.NoRoom },
        { new IOException("The disk quota has been exceeded.", unchecked((int)0x8007050F)), StorageFault.NoRoom },
        { new UnauthorizedAccessException(), StorageFault.NoAccess },
    };

    /// <summary>
    /// The copy that a file is read from finds no room beside it, on a nearly full disk or past a quota: the file is read
    /// where it is, with the last moves that a killed run left in its log, and neither it nor anything beside it
    /// changes; it is then opened to write as usual. Only a rollback journal, which would first have to be written back
    /// into the file, keeps it shut, for want of room.
    /// </summary>
    [Theory]
    [InlineData(28, "closed", StorageFault.None)]
    [InlineData(28, "killed", StorageFault.None)]
    [InlineData(122, "killed", StorageFault.None)]
    [InlineData(28, "journal", StorageFault.NoRoom)]
    public void WithNoRoomForACopyTheFileIsReadWhereItIs(int error, string leftBy, StorageFault expected)
    {
        Dictionary<string, byte[]> killed;
        using (var run = KeyValueFile.Open(FilePath))
        {
            run.SetString("first", "灯");
            run.Commit();
            run.SetString("last", "核");
            run.Commit();
            killed = Files();
        }
        // The log holds both moves until the file is closed, which merges it.
        Assert.Equal(["", "-shm", "-wal"], killed.Keys.Order());
        if (leftBy == "killed")
        {
            foreach (var (name, bytes) in killed)
                File.WriteAllBytes(FilePath + name, bytes);
        }
        else if (leftBy == "journal")
        {
            File.WriteAllBytes(FilePath + "-journal", new byte[512]);
        }
        var before = Files();

        using var file = KeyValueFile.Open(FilePath, (_, _) => throw new IOException("No space left on device", error));

        Assert.Equal(before, Files());
        Assert.Equal(expected, file.ReadFault);
        if (expected == StorageFault.None)
        {
            Assert.Equal(("灯", "核"), (file.GetString("first"), file.GetString("last")));
            Assert.Equal(StorageFault.None, file.OpenForWriting());
            file.SetString("next", "ヴ");
            Assert.True(file.Commit());
        }
    }

    /// <summary>
    /// Read where it is, the file is the one in the folder of that name, whatever its name holds; not one whose name
    /// reads the same once an escape in it is taken for the letter that it stands for.
    /// </summary>
    [Theory]
    [InlineData("save%41", "saveA")]
    [InlineData("灯核 %7E", "灯核 ~")]
    [InlineData("100% #1?", null)]
    public void ReadWhereItIsTheFileIsTheOneOfItsOwnName(string name, string? lookalike)
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, name)).FullName, "values.db");
        KeyValueFiles.Write(file, "kept", "its own");
        if (lookalike != null)
            KeyValueFiles.Write(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, lookalike)).FullName, "values.db"), "kept", "another");

        using var read = KeyValueFile.Open(file, (_, _) => throw new IOException("No space left on device", 28));

        Assert.Equal((StorageFault.None, "its own"), (read.ReadFault, read.GetString("kept")));
    }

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

/// <summary>The tests that change the temporary folder of the whole process, which the others use: they run alone.</summary>
[CollectionDefinition(nameof(TemporaryFolderTests), DisableParallelization = true)]
public sealed class TemporaryFolderCollection;

[Collection(nameof(TemporaryFolderTests))]
public sealed class TemporaryFolderTests : IDisposable
{
    static readonly string[] Variables = ["TMPDIR", "TMP", "TEMP"];

    readonly string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;
    readonly string?[] temporary = [.. Variables.Select(Environment.GetEnvironmentVariable)];

    string FilePath => Path.Combine(folder, "values.db");

    public void Dispose()
    {
        foreach (var (name, value) in Variables.Zip(temporary))
            Environment.SetEnvironmentVariable(name, value);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The file is read from a copy, which holds all that it holds, secrets too: the copy is made beside it and
    /// removed, so a temporary folder that is missing, full or shared with others plays no part, and a copy that a
    /// crash left behind is removed by the next read.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("a file")]
    public void ReadingTakesNoTemporaryFolder(string temporaryFolder)
    {
        KeyValueFiles.Write(FilePath, "loginPass", "secret");
        string crashed = Directory.CreateDirectory(FilePath + ".reading").FullName;
        File.WriteAllText(Path.Combine(crashed, "read.db"), "secret");
        string elsewhere = Path.Combine(folder, temporaryFolder == "missing" ? "gone/gone" : "values.db");
        foreach (string name in Variables)
            Environment.SetEnvironmentVariable(name, elsewhere);

        using var again = KeyValueFile.Open(FilePath);
        Assert.Equal((StorageFault.None, "secret"), (again.ReadFault, again.GetString("loginPass")));
        Assert.Equal(["values.db"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal(StorageFault.None, again.OpenForWriting());
    }
}
