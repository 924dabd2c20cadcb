using Microsoft.Data.Sqlite;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Data;

public sealed class SaveOnDiskTests : GameFixture, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmiora-save");

    public SaveOnDiskTests() => Reopen();

    string SavePath => Path.Combine(folder.FullName, "save.db");

    static (int Gold, int Seeds) Holdings => (Save.Inventory.getResource(InventoryType.gold), Save.CharaSeed.getSeedNum());

    public void Dispose()
    {
        SaveFile.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("Inventory")]
    [InlineData("CharaSeed")]
    public void AFlushThatBreaksOffLeavesNoHalfOfAPurchase(string failingKey)
    {
        Execute($"CREATE TRIGGER fail BEFORE INSERT ON entries WHEN new.key = '{failingKey}' BEGIN SELECT RAISE(FAIL, 'full'); END");
        BuySeed();

        Assert.False(Save.Flush());
        Reopen();
        Assert.Equal((1000, 0), Holdings);
    }

    [Fact]
    public void AFullDiskLosesNothingAndTheWriteIsTriedAgain()
    {
        SaveFile.RefuseWrites = true;
        BuySeed();
        Save.Update();
        Assert.True(Save.IsMarked(saveData.savedataType.Inventory));
        // Dropping one record's write now must not split the purchase.
        Save.unsetSaveUpdateFlag(saveData.savedataType.Inventory);

        SaveFile.RefuseWrites = false;
        for (int frame = 0; frame < 180; frame++)
            Save.Update();

        Reopen();
        Assert.Equal((990, 1), Holdings);
    }

    /// <summary>
    /// A file cut short, and 4 KB overwritten where no record is kept: SQLite reads only the pages that a query needs,
    /// so damage to the index or to the free list leaves every record readable and would be found only by the next write.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("index")]
    [InlineData("free list")]
    public void ADamagedFileIsAnErrorAndIsLeftAsItIs(string damage)
    {
        SaveFile.Dispose();
        FileDamage.Do(SavePath, damage);
        byte[] damaged = File.ReadAllBytes(SavePath);

        Reopen();
        BuySeed();
        Save.Flush();
        SaveFile.Dispose();

        Assert.Equal((true, saveData.savedataType.Artifact, "save.db"), (Save.LoadFailed, Save.getSaveComplete(), Save.DamagedPart));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ASaveOfAnOlderVersionIsResetOnlyOnceACopyIsKept()
    {
        BuySeed();
        Save.SetInt("SaveVersion", 134);
        Save.Flush();
        string inventory = Save.Inventory.getJson();

        // The copy is made under another name first, and here that name is taken.
        var obstacle = Directory.CreateDirectory(SavePath + ".v134.new");
        Reopen();
        Assert.True(Save.LoadFailed);

        obstacle.Delete();
        Reopen();
        using var copy = KeyValueFile.Open(SavePath + ".v134");
        Assert.Equal((1000, 0), Holdings);
        Assert.Equal((135, inventory), (SaveFile.GetInt("SaveVersion"), copy.GetString("Inventory")));
        Assert.Equal(SavePath + ".v134", Save.TakeOlderSaveCopy());
    }

    /// <summary>An older save that cannot be written is left as it is, and no copy is made at each start in vain.</summary>
    [Fact]
    public void AnOlderSaveThatCannotBeWrittenIsNotCopied()
    {
        BuySeed();
        Save.SetInt("SaveVersion", 134);
        Save.Flush();
        SaveFile.Dispose();
        byte[] whole = File.ReadAllBytes(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + "-wal");

        Reopen();
        Reopen();
        Assert.Equal((true, StorageFault.NoAccess), (Save.LoadFailed, Save.OpenFault));
        Assert.Equal(["save.db", "save.db-wal"], folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order());
        Assert.Equal(whole, File.ReadAllBytes(SavePath));

        obstacle.Delete();
        Reopen();
        Assert.Equal((false, SavePath + ".v134"), (Save.LoadFailed, Save.TakeOlderSaveCopy()));
    }

    /// <summary>Two builds taking turns: the second old save gets a copy of its own, and the first copy stays as it was.</summary>
    [Theory]
    [InlineData("134")]
    [InlineData("1")]
    public void ACopyOfAnOlderSaveIsNeverReplaced(string version)
    {
        BuySeed();
        Save.SetString("SaveVersion", version);
        Save.Flush();
        Reopen();
        SaveFile.Dispose();
        string firstCopy = FileDamage.Describe(SavePath + $".v{version}").Split(';')[0];

        Reopen();
        BuySeed();
        Save.SetString("SaveVersion", version);
        Save.Flush();
        Reopen();

        Assert.Equal(SavePath + $".v{version}.2", Save.TakeOlderSaveCopy());
        Assert.Equal(firstCopy, FileDamage.Describe(SavePath + $".v{version}").Split(';')[0]);
        using var second = KeyValueFile.Open(SavePath + $".v{version}.2");
        Assert.Equal(version, second.GetString("SaveVersion"));
    }

    /// <summary>A version that this build never wrote, or none beside records: damage, and no copy and no new game is made.</summary>
    [Theory]
    [InlineData("136")]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("v135")]
    [InlineData(" 135")]
    [InlineData("")]
    [InlineData("99999999999")]
    [InlineData(null)]
    public void AVersionThisBuildNeverWroteIsDamage(string? version)
    {
        BuySeed();
        if (version == null)
            Save.SetString("SaveVersion", "");
        else
            Save.SetString("SaveVersion", version);
        Save.Flush();
        SaveFile.Dispose();
        if (version == null)
            Execute("DELETE FROM entries WHERE key = 'SaveVersion'");
        string before = FileDamage.Describe(SavePath);

        Reopen();
        BuySeed();
        Save.Flush();
        SaveFile.Dispose();

        Assert.Equal((true, saveData.savedataType.Artifact, "SaveVersion"), (Save.LoadFailed, Save.getSaveComplete(), Save.DamagedPart));
        Assert.Null(Save.TakeOlderSaveCopy());
        Assert.Equal(before, FileDamage.Describe(SavePath));
    }

    /// <summary>
    /// A run killed with its last writes still in the log, found damaged: by a record, by its version, or because the
    /// log belongs to a later state of the file than the copy that was put back. Neither the file nor its logs change.
    /// </summary>
    [Theory]
    [InlineData("record")]
    [InlineData("version")]
    [InlineData("stale log")]
    public void ADamagedSaveAndTheLogsBesideItAreLeftAsTheyAre(string damage)
    {
        BuySeed();
        Save.Flush();
        byte[] putBack = File.ReadAllBytes(SavePath);
        if (damage == "stale log")
        {
            // The killed run went on long enough for its log to be merged into the file once.
            for (int round = 0; round < 40; round++)
            {
                BuySeed();
                Save.SetString("spare", new string((char)('a' + round % 26), 4000 * (round % 5)));
                Save.Flush();
            }
            Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        for (int round = 0; round < 20; round++)
        {
            BuySeed();
            Save.SetString("spare", new string('z', 3000 * (round % 7)));
            Save.Flush();
        }
        if (damage == "record")
            Save.SetString("Party", "{");
        else if (damage == "version")
            Save.SetInt("SaveVersion", 136);
        Save.Flush();
        var killed = Snapshot();
        SaveFile.Dispose();
        Restore(killed);
        if (damage == "stale log")
            File.WriteAllBytes(SavePath, putBack);
        string before = Describe();

        Reopen();
        BuySeed();
        Save.Update();
        Save.accountDel();
        Save.Flush();
        SaveFile.Dispose();

        Assert.True(Save.LoadFailed);
        Assert.Equal(before, Describe());
    }

    /// <summary>
    /// The log of this save's own killed run holds its last moves: they are read, and merged into the file once the
    /// game closes, while the read itself leaves nothing beside the save.
    /// </summary>
    [Fact]
    public void AKilledRunsOwnLogIsReadAndMerged()
    {
        for (int round = 0; round < 3; round++)
        {
            BuySeed();
            Save.Flush();
        }
        var killed = Snapshot();
        SaveFile.Dispose();
        Restore(killed);

        Reopen();
        Assert.Equal((false, (970, 3)), (Save.LoadFailed, Holdings));
        Assert.False(Path.Exists(SavePath + ".reading"));
        SaveFile.Dispose();
        Assert.False(File.Exists(SavePath + "-wal"));
        Reopen();
        Assert.Equal((970, 3), Holdings);
    }

    /// <summary>Each file, with its logs, as the killed run left them.</summary>
    Dictionary<string, byte[]> Snapshot() =>
        new[] { "", "-wal", "-shm" }.Where(log => File.Exists(SavePath + log)).ToDictionary(log => log, log => File.ReadAllBytes(SavePath + log));

    void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var (log, bytes) in files)
            File.WriteAllBytes(SavePath + log, bytes);
        Assert.True(files.ContainsKey("-wal") && files["-wal"].Length > 0, "the run left no log");
    }

    string Describe() => string.Join("\n", new[] { "", "-wal", "-shm" }.Select(log => FileDamage.Describe(SavePath + log)));

    /// <summary>The title names the file, the thing in its place is left as it is, and no new game is made beside it.</summary>
    [Theory]
    [MemberData(nameof(FileDamage.NoFiles), MemberType = typeof(FileDamage))]
    public void WhatIsNoFileOfOursInThePlaceOfTheSaveIsDamage(string kind)
    {
        SaveFile.Dispose();
        FileDamage.Replace(SavePath, kind);
        string before = FileDamage.Describe(SavePath);

        Reopen();
        BuySeed();
        Save.Flush();
        SaveFile.Dispose();

        Assert.Equal((true, StorageFault.None, "save.db"), (Save.LoadFailed, Save.OpenFault, Save.DamagedPart));
        Assert.Equal(before, FileDamage.Describe(SavePath));
    }

    /// <summary>A file with rows, none of which has a key and text: no new game is written over it.</summary>
    [Fact]
    public void AFileOfOnlySkippedRowsIsNoFirstStart()
    {
        SaveFile.Dispose();
        File.Delete(SavePath);
        using (var file = KeyValueFile.Open(SavePath))
        {
            file.SetString("CharaSave", "{}");
            file.Commit();
        }
        Execute("UPDATE entries SET value = X'7B7D'");
        string before = FileDamage.Describe(SavePath);

        Reopen();
        BuySeed();
        Save.Flush();
        SaveFile.Dispose();

        Assert.Equal((true, "SaveVersion"), (Save.LoadFailed, Save.DamagedPart));
        Assert.Equal(before, FileDamage.Describe(SavePath));
    }

    /// <summary>A link to a whole save is read through, and the save plays on.</summary>
    [Fact]
    public void ALinkToAWholeSavePlays()
    {
        BuySeed();
        Save.Flush();
        SaveFile.Dispose();
        File.Move(SavePath, SavePath + ".kept");
        File.CreateSymbolicLink(SavePath, SavePath + ".kept");

        Reopen();
        Assert.Equal((false, (990, 1)), (Save.LoadFailed, Holdings));
    }

    static void BuySeed()
    {
        Save.Inventory.addResource(InventoryType.gold, -10);
        Save.CharaSeed.add(RollSeed(ECHARATYPE_ID.chara00));
    }

    /// <summary>Starts again without a last flush, as after a crash.</summary>
    void Reopen()
    {
        SaveFile.Dispose();
        Start(KeyValueFile.Open(SavePath), Morning);
    }

    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
