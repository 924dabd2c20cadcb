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

        Assert.True(file.IsUnreadable);
        Assert.False(file.Commit());
        Assert.Equal(contents, File.ReadAllText(FilePath));
    }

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
