using Velmiora.Dev.Fuzz;
using Velmiora.Engine;
using Velmiora.Tests.Engine;

namespace Velmiora.Tests.Dev;

/// <summary>A change that missed its file, or an outcome asked of the wrong changes, would make the fuzzer find nothing.</summary>
public sealed class ProfileChangeTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmiora-profile-change-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("134", Outcome.StartsOver)]
    [InlineData("1", Outcome.StartsOver)]
    [InlineData("136", Outcome.StopsAtTitle)]
    [InlineData("-1", Outcome.StopsAtTitle)]
    [InlineData("13.5", Outcome.StopsAtTitle)]
    [InlineData("", Outcome.StopsAtTitle)]
    [InlineData(SaveChange.Missing, Outcome.StopsAtTitle)]
    [InlineData("0", Outcome.PlaysOrStops)]
    public void TheSaveVersionDecidesWhatTheGameMustDo(string version, Outcome expected)
    {
        var changes = ValueChange.Of(new StoredText(TextStore.BesideRecords, ValueChange.VersionKey, "135"));

        Assert.Equal(expected, changes.Single(change => change.Change.Change == version).Expected);
    }

    /// <summary>A password is no JSON, and is stored as the bare text that a change makes of it.</summary>
    [Theory]
    [InlineData("Xy7-pass", "\"\"", "")]
    [InlineData("Xy7-pass", "7", "7")]
    [InlineData("Xy7-pass", "[]", "[]")]
    [InlineData("135", "\"7\"", "\"7\"")]
    [InlineData("""{"a":1}""", "{}", "{}")]
    [InlineData("Xy7-pass", null, null)]
    public void AChangedTextIsStoredAsItsStoreKeepsIt(string text, string? changed, string? stored)
    {
        Assert.Equal(stored, new StoredText(TextStore.BesideRecords, "loginPass", text).Stored(changed));
    }

    /// <summary>A password made again, or another hash of one, rather than a text that the game would refuse for its form.</summary>
    [Theory]
    [InlineData("aZ09-_!x", "^[a-z][A-Z][0-9][0-9]-_![a-z]$")]
    [InlineData("0fA9c3", "^[0-9][a-f][A-F][0-9][a-f][0-9]$")]
    public void AnotherOfItsKindKeepsTheLengthAndTheSortOfEachLetter(string text, string form)
    {
        var change = new SaveChange("loginPass", "", ValueKind.Text, SaveChange.AnotherOfItsKind);

        var (changed, _) = change.Apply(System.Text.Json.Nodes.JsonValue.Create(text), new Random(3));

        string another = System.Text.Json.JsonSerializer.Deserialize<string>(changed!)!;
        Assert.NotEqual(text, another);
        Assert.Matches(form, another);
    }

    /// <summary>The log left beside an older copy must be one that SQLite takes up, or the game is never tried with it.</summary>
    [Fact]
    public void TheLogOfALaterRunChangesWhatTheFileReads()
    {
        string path = Path.Combine(folder.FullName, "save.db");
        using (var file = KeyValueFile.Open(path))
        {
            for (int i = 0; i < 30; i++)
                file.SetString($"key{i}", new string('灯', 100 + i));
            file.Commit();
        }

        FileForm.Apply(folder.FullName, "save.db", "an older copy beside the log of a later run", new Random(1));

        Assert.True(new FileInfo(path + "-wal").Length > 0);
        using var read = KeyValueFile.Open(path);
        Assert.InRange(read.Keys.Count, 1, 29);
    }

    /// <summary>What the game did to a file is found whatever it did, but an empty log that SQLite made to read is nothing.</summary>
    [Theory]
    [InlineData("save.db", "rewritten", true)]
    [InlineData("save.db", "a link to its copy", true)]
    [InlineData("save.db", "gone", true)]
    [InlineData("save.db-wal", "an empty log", false)]
    [InlineData("save.db", "left alone", false)]
    public void AFolderPrintTellsWhatChanged(string name, string what, bool changed)
    {
        string path = Path.Combine(folder.FullName, "save.db");
        File.WriteAllText(path, "the save");
        var before = FolderPrint.Of(folder.FullName);

        switch (what)
        {
            case "rewritten":
                File.WriteAllText(path, "the save, changed");
                break;
            case "a link to its copy":
                File.Move(path, path + ".elsewhere");
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case "gone":
                File.Delete(path);
                break;
            case "an empty log":
                File.WriteAllBytes(path + "-wal", []);
                break;
        }

        Assert.Equal(changed, FolderPrint.Change(before, FolderPrint.Of(folder.FullName), name) != null);
    }

    [Fact]
    public void ARowWithNoKeyIsInTheFile()
    {
        string path = Path.Combine(folder.FullName, "preferences.db");
        KeyValueFiles.Write(path, "playerid", "ABC");

        FileForm.Apply(folder.FullName, "preferences.db", "a file with a row that has no key", new Random(1));

        using var connection = Sql.Open(path);
        Assert.Equal(1, Sql.Run(connection, "UPDATE entries SET value = 'x' WHERE key IS NULL"));
    }
}
