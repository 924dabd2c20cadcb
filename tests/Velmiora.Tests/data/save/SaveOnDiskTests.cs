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
    public void ASaveOfAnotherVersionIsResetOnlyOnceACopyIsKept()
    {
        BuySeed();
        Save.SetInt("SaveVersion", 134);
        Save.Flush();
        string inventory = Save.Inventory.getJson();

        var obstacle = Directory.CreateDirectory(SavePath + ".v134");
        Reopen();
        Assert.True(Save.LoadFailed);

        obstacle.Delete();
        Reopen();
        using var copy = KeyValueFile.Open(SavePath + ".v134");
        Assert.Equal((1000, 0), Holdings);
        Assert.Equal((135, inventory), (SaveFile.GetInt("SaveVersion"), copy.GetString("Inventory")));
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
