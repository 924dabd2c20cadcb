using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>The pictures that the build records, read back in the game in place of their SVG.</summary>
public sealed class RecordedPicturesTests : IDisposable
{
    /// <summary>A background, a picture with photographs in it, a figure, an animation and an icon.</summary>
    static readonly string[] Names = ["bg/Ajito", "magazine/tower", "monster/goblin", "effect/screen/touch", "icon/item/Gacha10"];

    /// <summary>Of <see cref="Names"/>, those whose layers the build records.</summary>
    static readonly string[] Layered = ["monster/goblin", "effect/screen/touch"];

    /// <summary>Recorded as the build records them; the SVGs alone are in <see cref="parsed"/>.</summary>
    readonly string recorded = Directory.CreateTempSubdirectory("velmiora-").FullName;
    readonly string parsed = Directory.CreateTempSubdirectory("velmiora-").FullName;

    public RecordedPicturesTests()
    {
        foreach (string name in Names)
            foreach (string root in new[] { recorded, parsed })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, name))!);
                File.Copy(Content.PathOf(name + ".svg"), Path.Combine(root, name + ".svg"));
            }
        Assert.Equal(new PictureRecorder.Counts(Names.Length, 0, 0, 0), PictureRecorder.Run(recorded));
    }

    public void Dispose()
    {
        Directory.Delete(recorded, recursive: true);
        Directory.Delete(parsed, recursive: true);
    }

    public static TheoryData<string> AllNames() => [.. Names];

    /// <summary>
    /// The build's own recordings, against the SVG parsed and cut now: a change to the parse or to the cut of the layers
    /// that leaves the recordings' format as it was would have the game draw the old picture, and fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllNames))]
    public void TheBuildsRecordingAndItsLayersDrawTheVeryPixelsOfTheSvgParsedNowAndKeepTheirAttributes(string name)
    {
        var (read, cut) = (Picture(Content.Root, name), Picture(parsed, name));
        Assert.Equal(Pixels(cut), Pixels(read));
        Assert.True(read.FromRecording);

        var (readLayers, cutLayers) = (read.SplitLayers().ToList(), cut.SplitLayers().ToList());
        Assert.Equal(cutLayers.Count, readLayers.Count);
        Assert.Equal(Layered.Contains(name), Stored(Content.Root, name).Layers() is { Count: > 0 });
        foreach (var (fromRecording, fromSvg) in readLayers.Zip(cutLayers))
        {
            Assert.Equal(fromSvg.Name, fromRecording.Name);
            Assert.Equal(((SvgArtwork)fromSvg).Attributes, ((SvgArtwork)fromRecording).Attributes);
            Assert.Equal(Pixels(fromSvg), Pixels(fromRecording));
            // Only the layers of figures and animations are recorded; the others' are cut as before.
            if (Layered.Contains(name))
                Assert.True(((SvgArtwork)fromRecording).FromRecording);
        }
    }

    /// <summary>What a developer or a damaged disk may leave: each must be parsed from the SVG, to the same pixels.</summary>
    public static TheoryData<string> Spoilt() => ["the SVG changed", "a picture's byte", "the layers' attributes", "cut short", "empty", "another library"];

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ARecordingThatIsNotOfTheSvgAsItIsNowIsNotReadAndThePictureIsParsed(string spoilt)
    {
        const string name = "monster/goblin";
        string path = RecordedSvg.PathOf(recorded, name), svg = Path.Combine(recorded, name + ".svg");
        byte[] file = File.ReadAllBytes(path);
        int stamp = 8, contents = stamp + RecordedSvg.Stamp.Length + 8 + 32 + 4 + 32;
        switch (spoilt)
        {
            case "the SVG changed":
                // As long as before, so that only the hash tells.
                string text = File.ReadAllText(svg);
                int colour = text.IndexOf("fill=\"#", StringComparison.Ordinal) + 7;
                File.WriteAllText(svg, text[..colour] + (text[colour] == '0' ? '1' : '0') + text[(colour + 1)..]);
                File.Copy(svg, Path.Combine(parsed, name + ".svg"), overwrite: true);
                break;
            case "a picture's byte":
                file[^100] ^= 0x40;
                break;
            case "the layers' attributes":
                file[contents + 12] ^= 0x01;
                break;
            case "cut short":
                file = file[..^1];
                break;
            case "empty":
                file = [];
                break;
            case "another library":
                file[stamp + RecordedSvg.Stamp.Length - 1] ^= 0x01;
                break;
        }
        if (spoilt != "the SVG changed")
            File.WriteAllBytes(path, file);

        var (read, cut) = (Picture(recorded, name), Picture(parsed, name));
        var last = read.SplitLayers().Last();
        Assert.Null(Stored(name).Read(spoilt == "a picture's byte" ? read.SplitLayers().Count() - 1 : -1));
        Assert.Equal(Pixels(cut), Pixels(read));
        Assert.Equal(((SvgArtwork)cut.SplitLayers().Last()).Attributes, ((SvgArtwork)last).Attributes);
        Assert.Equal(Pixels(cut.SplitLayers().Last()), Pixels(last));
        Assert.False(((SvgArtwork)last).FromRecording);

        // And the next build records it afresh.
        Assert.Equal(1, PictureRecorder.Run(recorded).Recorded);
        Assert.NotNull(Stored(name).Read(read.SplitLayers().Count() - 1));
    }

    /// <summary>A build writing the recording in place while the game reads it: read from a mapping, this stopped the process.</summary>
    [Fact]
    public void ARecordingCutShortAndWrittenAgainWhileItIsReadIsReadWholeOrNotAtAll()
    {
        const string name = "bg/Ajito";
        string path = RecordedSvg.PathOf(recorded, name);
        byte[] whole = File.ReadAllBytes(path);
        var bounds = Stored(name).Read(-1)!.CullRect;
        var until = DateTime.UtcNow.AddSeconds(1);
        var writer = new Thread(() =>
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            while (DateTime.UtcNow < until)
            {
                file.SetLength(100);
                file.Position = 0;
                file.Write(whole);
                file.Flush();
            }
        });
        writer.Start();
        while (DateTime.UtcNow < until)
        {
            using var picture = Stored(name).Read(-1);
            if (picture != null)
                Assert.Equal(bounds, picture.CullRect);
        }
        writer.Join();
    }

    [Fact]
    public void TheBuildRecordsAgainOnlyWhatChangedAndRemovesTheRecordingsOfPicturesThatWent()
    {
        Assert.Equal(new PictureRecorder.Counts(0, Names.Length, 0, 0), PictureRecorder.Run(recorded));

        File.AppendAllText(Path.Combine(recorded, "icon/item/Gacha10.svg"), "\n");
        File.Delete(Path.Combine(recorded, "bg/Ajito.svg"));
        File.WriteAllText(Path.Combine(recorded, "bg/broken.svg"), "<svg");
        File.WriteAllText(RecordedSvg.PathOf(recorded, "bg/broken") + ".1234.partial", "");
        Assert.Equal(new PictureRecorder.Counts(1, Names.Length - 2, 1, 2), PictureRecorder.Run(recorded));
        Assert.Equal(Names.Length - 1, Directory.EnumerateFiles(Path.Combine(recorded, RecordedSvg.Folder), "*.rec", SearchOption.AllDirectories).Count());
    }

    static SvgArtwork Picture(string root, string name) => (SvgArtwork)SvgArtwork.Open(name, root)!;

    RecordedSvg Stored(string name) => Stored(recorded, name);

    static RecordedSvg Stored(string root, string name) => new(RecordedSvg.PathOf(root, name), Path.Combine(root, name + ".svg"));

    static byte[] Pixels(Artwork art)
    {
        using var bitmap = art.Rasterise(160 / Math.Max(art.Size.X, art.Size.Y));
        return bitmap.GetPixelSpan().ToArray();
    }
}
