/*
 * Checks which texts an Album lists as too small or too narrow to read. Each test starts a driven
 * game, adds labels and seed plates to the home canvas, steps the game and has the album take the
 * screen. It then compares the quoted texts in the album's lists with those expected. Texts in
 * motion are judged by where their motion leaves them, so labels that pop up, pulse or fold away
 * must stay off the lists.
 */
using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Dev;

public sealed class AlbumTests
{
    [Fact]
    public void TextIsListedBySizeAtRestAndSoAreTheSeedPlatesChips()
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        var screen = game.Stage.Find("cvs_Main")!;
        Label Text(string text, float size, float scale) => screen.Add(new Label(text, TextStyles.Plain(size, Palette.Text))).Scaled(scale);

        Text("small", 20, 1);
        Text("popping up", 30, 0.3f).ScaleTo(1, 0.2f);
        // This one is listed by the size it ends at, 30 × 0.5 = 15, while the one above ends at
        // its full 30.
        Text("shrinking", 30, 1).ScaleTo(0.5f, 0.2f);
        // Yoyo brings the label back to full size, so 0.7 is not where it rests.
        Text("pulsing", 30, 1).ScaleTo(0.7f, 0.4f).Yoyo();
        Text("folding shut", 30, 1).ScaleTo((1, 0), 0.15f);
        var listed = SeedPlate(screen, charaSeedPlate.seedplate_type.min);
        var wide = SeedPlate(screen, charaSeedPlate.seedplate_type.middle);
        game.Step(3);

        // Develop does nothing here, as only the album's lists are looked at.
        var album = new Album("") { Develop = static (_, _) => { } };
        album.TakeNow(game, "test");

        // The chips of a list's seed plate have no leave to be small: at half their size they are listed like any text.
        Assert.NotEmpty(Chips(listed));
        string[] small = ["small", "shrinking", .. Chips(listed).Select(chip => chip.Text), .. Chips(wide).Select(chip => chip.Text)];
        // Both sides are sorted because the order of listing does not matter, but a text listed
        // twice or left out still fails.
        Assert.Equal([.. small.Order()], album.Small.Select(line => line.Split('"')[1]).Order());
        Assert.Contains("test: \"shrinking\" is drawn at 15", album.Small);
    }

    [Fact]
    public void TextIsListedByHowNarrowItIsAtRestAndSoAreTheSeedPlatesChips()
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        var screen = game.Stage.Find("cvs_Main")!;
        // Narrowed takes a width, here a share of what the text would like to have. A share of 0.7
        // is listed and 0.8 is not, so the limit lies between them.
        Label Text(string text, float narrowing, Node? carrier = null) =>
            (carrier ?? screen).Add(new Label(text, TextStyles.Plain(30, Palette.Text))).With(label => label.Narrowed(label.PreferredSize.X * narrowing));

        Text("narrowed by its label", 0.7f);
        Text("a little narrowed", 0.8f);
        // The label itself has its full width; the 0.6 comes from its parent, so the scales above
        // a label have to count too.
        Text("narrowed by what carries it", 1, screen.Add(new Node { Scale = (0.6f, 1) }));
        Text("narrowed as it pops", 1).Scaled(0.5f).ScaleTo(1, 0.2f);
        Text("folding shut", 1).ScaleTo((0, 1), 0.15f);
        // A list's seed plate squeezed to 0.6 of its width, so that each of its chips is narrowed below the least.
        var listed = screen.Add(new Node { Scale = (0.6f, 1) }).Add(new charaSeedPlate());
        listed.Init(GameFixture.RollSeed(ECHARATYPE_ID.chara00), charaSeedPlate.seedplate_type.min);
        game.Step(3);

        var album = new Album("") { Develop = static (_, _) => { } };
        album.TakeNow(game, "test");

        var chips = Chips(listed).Select(chip => chip.Text).ToList();
        // Without any chips the comparison below would pass without having tested the plate.
        Assert.NotEmpty(chips);
        Assert.Equal([.. new[] { "narrowed by its label", "narrowed by what carries it" }.Concat(chips).Order()],
            album.Narrow.Select(line => line.Split('"')[1]).Order());
        Assert.Contains("test: \"narrowed by what carries it\" is narrowed to 0.60", album.Narrow);
    }

    /// <summary>A seed plate drawn at half its size, so that its chips are small.</summary>
    static charaSeedPlate SeedPlate(Node screen, charaSeedPlate.seedplate_type type)
    {
        var plate = screen.Add(new charaSeedPlate()).Scaled(0.5f);
        plate.Init(GameFixture.RollSeed(ECHARATYPE_ID.chara00), type);
        return plate;
    }

    /// <summary>
    /// Walks the tree again each time it is enumerated. Labels outside a DNAPlate and those that
    /// are hidden or empty are left out, so that the expected lists hold only chips that can be
    /// seen.
    /// </summary>
    static IEnumerable<Label> Chips(Node plate) => plate.Subtree().OfType<Label>().Where(label => label.Ancestor<DNAPlate>() != null && label.ActiveInTree && label.Text != "");
}
