using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Theme;

public sealed class CountTests
{
    /// <summary>Three figures at most, cut so that a count never reads as more than it is.</summary>
    [Theory]
    [InlineData(int.MaxValue, "21.4億")]
    [InlineData(123_456_789, "1.23億")]
    [InlineData(100_000_000, "1億")]
    [InlineData(99_999_999, "9999万")]
    [InlineData(123_456, "12.3万")]
    [InlineData(10_000, "1万")]
    [InlineData(9999, "9999")]
    [InlineData(0, "0")]
    [InlineData(int.MinValue, "-21.4億")]
    public void ALargeCountIsWrittenInManOrOku(int count, string written) => Assert.Equal(written, CountLabel.Short(count));

    /// <summary>A box keeps a count in full while it fits on its line, and never breaks one in two.</summary>
    [Theory]
    [InlineData(300, 56, 35, "×35")]
    [InlineData(300, 56, int.MaxValue, "×2147483647")]
    [InlineData(110, 56, int.MaxValue, "×21.4億")]
    [InlineData(170, 70, int.MaxValue, "×21.4億")]
    public void ACountIsShortenedOnlyWhereItsBoxIsTooNarrow(float width, float height, int count, string shown)
    {
        var label = new CountLabel("×{0}", TextStyles.Caption).Sized(width, height);
        label.Show(count);
        Assert.Equal((shown, false, 1), (label.Text, label.Overflows, label.DrawnLineCount));
    }

    /// <summary>Screens that show how many the player holds of something, each reached from home.</summary>
    static readonly Dictionary<string, Action<Driver>> Counters = new()
    {
        ["the hammers of the skill change"] = game =>
        {
            game.Press("btnCharaMenu");
            game.WaitFor(ESceneType.CharaMenuScene);
            game.Tap(game.Visible<charaPlate>().MaxBy(plate => plate.Y)!);
            game.Press("btnDNA", "btnSkillChange");
        },
        ["the materials over the artifacts"] = game =>
        {
            game.TapText("秘宝");
            game.WaitFor(ESceneType.artifactScene);
        },
    };

    public static TheoryData<string> CounterScreens => [.. Counters.Keys];

    /// <summary>Every count at the most that it can hold still fits its box, in full or written short.</summary>
    [Theory]
    [MemberData(nameof(CounterScreens))]
    public void ACountAtItsMostFitsItsBox(string screen)
    {
        using var game = Driver.Start(Preset.Late);
        InventoryType[] shown =
        [
            InventoryType.skilldel, InventoryType.goldhummer, InventoryType.material1, InventoryType.material2,
            InventoryType.material3, InventoryType.material4, InventoryType.material_all,
        ];
        foreach (var item in shown)
            game.Save.Inventory.inventory[(int)item] = int.MaxValue;
        game.EnterHome();
        Counters[screen](game);

        var album = new Album("") { Develop = static (_, _) => { } };
        album.Take(game, screen);
        Assert.Empty(album.Problems);
    }
}
