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
}
