/*
 * Puts each artifact in turn on one reused list plate and checks that its short text keeps the
 * expected font size and that no visible label overflows.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;

namespace Velmiora.Tests.Growth;

public sealed class ArtifactPlateTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryArtifactsShortTextFitsItsListPlateAtItsSize()
    {
        var plate = new artifactPlate();
        game.ShowPage(plate);
        // The filter leaves out negative members and the MAX bound, which stand for no artifact.
        foreach (var type in Enum.GetValues<artifactType>().Where(type => type is >= 0 and < artifactType.MAX))
        {
            plate.initPlateBase(type);
            string info = artifactData_excel.singleton.getData(type).info;
            // Single also fails if the text was altered or appears twice.
            var label = game.Visible<Label>().Single(label => label.Text == info);
            // Twelve characters still get size 42; the thirteenth brings it down to 39.
            Assert.Equal(info.Length > 12 ? 39 : 42, label.FontSize);
            Assert.All(game.Visible<Label>(), label => Assert.False(label.Overflows, $"{type}: {label.Text}"));
        }
    }
}
