using System.Text;
using System.Text.Json;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class GameSettingsTests : IDisposable
{
    const string Store = "https://store.example/velmiora";

    readonly string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;

    string FilePath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// What a player's editor may leave: a file of the largest size or one byte more, the mark that some editors put
    /// before the text, bytes or escapes that are no text, and values of the wrong kind. Only what is unreadable is
    /// passed over: a value on its own, the file when it is too large or no object. Bytes that are no text once stopped
    /// the start.
    /// </summary>
    [Theory]
    [InlineData("the largest size", Store, "")]
    [InlineData("one byte more", "", "")]
    [InlineData("a byte order mark", Store, "https://contact.example/")]
    [InlineData("UTF-16", Store, "https://contact.example/")]
    [InlineData("bytes that are no text", Store, "")]
    [InlineData("half a character", Store, "")]
    [InlineData("values of the wrong kind", Store, "")]
    [InlineData("no object", "", "")]
    public void OnlyWhatCannotBeReadIsPassedOver(string kind, string store, string contact)
    {
        string json = $"{{\"storePage\": \"{Store}\", \"contactPage\": \"https://contact.example/\"}}";
        byte[] bytes = kind switch
        {
            "the largest size" or "one byte more" => Padded(GameSettings.LargestFile + (kind == "one byte more" ? 1 : 0)),
            "a byte order mark" => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(json)],
            "UTF-16" => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(json)],
            "bytes that are no text" => [.. Encoding.UTF8.GetBytes(json)[..^2], 0xFF, 0xFE, .. "\"}"u8],
            "half a character" => Encoding.UTF8.GetBytes(json.Replace("contact.example/", "\\uD800")),
            "values of the wrong kind" => Encoding.UTF8.GetBytes($"{{\"storePage\": \"{Store}\", \"contactPage\": 7, \"socialPage\": null, \"roadMapPage\": {{}}}}"),
            _ => Encoding.UTF8.GetBytes($"[\"{Store}\"]"),
        };
        File.WriteAllBytes(FilePath, bytes);

        var settings = GameSettings.Load(FilePath);
        Assert.Equal((store, contact, "", ""), (settings.StorePage, settings.ContactPage, settings.SocialPage, settings.RoadMapPage));
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    /// <summary>
    /// The template is written for the player to fill in, and a start on a full disk must not leave in its place an empty
    /// file that every later start would pass over: once there is room, the next start writes it whole.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("an empty file")]
    [InlineData("a full disk at the first start")]
    public void TheTemplateIsWrittenWholeOnceThereIsRoom(string before)
    {
        if (before == "an empty file")
            File.WriteAllBytes(FilePath, []);
        if (before == "a full disk at the first start")
        {
            GameSettings.Load(FilePath, (path, mode, share) => new FullDisk(PrivateFile.Open(path, mode, share)));
        }

        GameSettings.Load(FilePath);

        using var written = JsonDocument.Parse(File.ReadAllBytes(FilePath));
        Assert.Equal("", written.RootElement.GetProperty("storePage").GetString());
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>Makes its file, but has no room for what goes in it.</summary>
    sealed class FullDisk(FileStream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device", 28);

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }

    /// <summary>The store's address, then blanks up to the size.</summary>
    static byte[] Padded(int size)
    {
        string start = $"{{\"storePage\": \"{Store}\"";
        return Encoding.UTF8.GetBytes(start + new string(' ', size - start.Length - 1) + "}");
    }
}
