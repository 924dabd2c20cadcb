using System.CommandLine;
using Velmiora.Desktop;
using Velmiora.Engine;

namespace Velmiora.Tests.Desktop;

/// <summary>
/// A start that cannot go on stops before any window opens, and the player is told why and what to do: in the system's
/// box, in Japanese with the details after the words, and on standard error even where no box could be shown.
/// </summary>
public sealed class RefusalTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a second copy", StartupRefusal.AlreadyRunning, "ゲームはすでに起動しています。")]
    [InlineData("a profile that is a file", StartupRefusal.ProfileUnwritable, "セーブデータのフォルダに書き込めません。")]
    [InlineData("a profile with no name", StartupRefusal.NoProfileName, "--profile にフォルダが指定されていません。")]
    [InlineData("a plain server elsewhere", StartupRefusal.BadBackend, "--backend のサーバーのアドレスが正しくありません。")]
    public void ARefusedStartIsToldInTheBoxAndOnStandardError(string start, StartupRefusal expected, string words)
    {
        string profile = Path.Combine(folder, "profile");
        using var running = start == "a second copy" ? Profile.Open(profile) : null;
        if (start == "a profile that is a file")
            File.WriteAllText(profile, "");
        string? backend = start == "a plain server elsewhere" ? "http://example.com:8750" : null;

        var refusal = Assert.Throws<StartupException>(() => Launcher.Prepare(start == "a profile with no name" ? " " : profile, backend));
        var error = new StringWriter();
        string boxed = "";
        Refusals.Tell(refusal, error, text =>
        {
            boxed = text;
            return false;
        });

        Assert.Equal(expected, refusal.Refusal);
        Assert.StartsWith(words, boxed);
        Assert.EndsWith(refusal.Message, boxed);
        Assert.Equal(boxed + Environment.NewLine, error.ToString());
    }

    /// <summary>
    /// A first start on a full disk fails to make the profile folder, which takes room of its own on most disks: the
    /// player is told to make room, not to look at who may write there.
    /// </summary>
    [Theory]
    [InlineData("a full disk", StartupRefusal.ProfileNoRoom, "ディスクの空き容量が足りず、")]
    [InlineData("a full quota", StartupRefusal.ProfileNoRoom, "ディスクの空き容量が足りず、")]
    [InlineData("a folder shut to the player", StartupRefusal.ProfileUnwritable, "セーブデータのフォルダに書き込めません。")]
    public void AProfileFolderThatCannotBeMadeIsPutDownToWhatStandsInTheWay(string stands, StartupRefusal expected, string words)
    {
        Exception failure = stands switch
        {
            "a full disk" => new IOException("No space left on device", 28),
            "a full quota" => new IOException("Disk quota exceeded", 122),
            _ => new UnauthorizedAccessException("Access to the path is denied."),
        };

        var refusal = Assert.Throws<StartupException>(() => Profile.Open(Path.Combine(folder, "profile"), _ => throw failure));

        Assert.Equal(expected, refusal.Refusal);
        Assert.StartsWith(words, Refusals.TextOf(refusal));
    }

    /// <summary>The boxes at the end of a run speak as the start's refusals do: Japanese words, then the English details.</summary>
    [Theory]
    [InlineData("a crash", StorageFault.None, "エラーが起きたため、ゲームを終了しました。", "The game stopped on an error.")]
    [InlineData("a quit on a full disk", StorageFault.NoRoom, "ディスクの空き容量が足りず、", "the disk is full")]
    [InlineData("a quit on a shut folder", StorageFault.NoAccess, "セーブデータのフォルダに書き込めず、", "the profile folder cannot be written")]
    [InlineData("a quit on a damaged save", StorageFault.Damaged, "セーブデータに書き込めず、", "the save file is damaged")]
    public void AnEndingIsToldInJapaneseFirstAndTheDetailsAfter(string ending, StorageFault fault, string words, string detail)
    {
        string log = Path.Combine(folder, "log.txt");

        string text = ending == "a crash" ? Endings.Crash(log) : Endings.Loss(fault, log);

        Assert.StartsWith(words, text);
        string[] parts = text.Split("\n\n");
        Assert.Equal(2, parts.Length);
        Assert.DoesNotContain(parts[0], letter => char.IsAsciiLetter(letter));
        Assert.Contains(detail, parts[1]);
        Assert.EndsWith(log, parts[1]);
        Assert.Contains("ください。", parts[0]);
    }

    /// <summary>The refusal of a bad command line sends the player to the help, which speaks as the refusal does.</summary>
    [Fact]
    public void TheHelpThatARefusalPointsToIsInJapanese()
    {
        var output = new StringWriter();

        int code = GameCommand.Build().Parse(["--help"]).Invoke(new InvocationConfiguration { Output = output });

        string help = output.ToString();
        Assert.Equal(0, code);
        Assert.StartsWith("灯核のヴェルミオラ", help);
        Assert.Contains("--profile <DIR>  セーブデータを置くフォルダ（省略時: ", help);
        Assert.Contains("  -?, -h, --help   この使い方を表示します", help);
        foreach (string line in help.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Assert.DoesNotMatch(@"\b(Show|Usage|Options|Description|default)\b", line);
    }
}
