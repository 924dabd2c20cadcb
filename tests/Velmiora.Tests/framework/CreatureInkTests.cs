/*
 * Compares the ink table stored in the creature folder with one worked out anew from the pictures,
 * then checks that an artwork takes its ink from the stored table. Both tests split the table into
 * lines, of which those starting with an asterisk carry a picture's name as their second word.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

/// <summary>Plates stand their creatures on the ink written beside the pictures, which must be what the art itself gives.</summary>
public class CreatureInkTests
{
    [Fact]
    public void EveryCreatureHasTheInkThatItsPictureGivesWrittenDown()
    {
        string table = $"{grpResurce.CreatureFolder}/{InkTable.FileName}";
        // A missing table counts as empty, so that each line found is reported instead of the read
        // failing.
        string[] written = Lines(Content.ReadText(table) ?? "");
        string[] found = Lines(InkTable.Write(grpResurce.CreatureFolder));

        Assert.Contains(found, line => line.StartsWith('*'));
        // Compared as sets: the order of lines and repeated lines make no difference.
        string[] wrong = [.. found.Except(written).Select(line => $"should be: {line}"), .. written.Except(found).Select(line => $"is: {line}")];
        Assert.True(wrong.Length == 0, $"{table} is not as the pictures are now; ./dev inks writes it again:\n{string.Join("\n", wrong)}");
    }

    [Fact]
    public void APictureWhoseInkIsWrittenDownIsNotParsedForIt()
    {
        var written = Lines(Content.ReadText($"{grpResurce.CreatureFolder}/{InkTable.FileName}") ?? "").First(line => line.StartsWith('*'));
        string name = $"{grpResurce.CreatureFolder}/{written.Split(' ')[1]}";
        var art = SvgArtwork.Open(name)!;

        var ink = art.Ink;

        // Checked before FindInk is called, so that only reading Ink can have recorded anything.
        Assert.Equal(0, art.RecordedBytes);
        Assert.Equal(art.FindInk(), ink);
        Assert.NotEqual(new Rect(0, 0, 1, 1), ink);
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
