/*
 * Tests the plates that show monsters and seeds, and the scrolling lists that hold them, inside a
 * running game. A Driver started for each test shows nodes as pages, advances time, taps, and
 * gives access to the save. The plate tests fill a plate through Init, show it and measure what
 * lies on the canvas. The list tests build a list through Show, sort, scroll or tap it, and read
 * the result off the plates' positions through Order, which waits first because plates glide to
 * their places.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;
using Velmiora.Tests.Engine;
using static Velmiora.Game.Framework.dragMenu_charabase;

namespace Velmiora.Tests.Framework;

public sealed class PlateListTests : IDisposable
{
    static readonly Vec2 ListSize = (1020, 1600);

    readonly Driver game = Driver.Start(Preset.Middle);

    public PlateListTests() => game.Wait(1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The plain stars stand for the rarity and the bright ones for the awakenings. The last row,
    /// one awakening on a named monster, gives 4 plain and 1 bright, 5 in all. Inactive images in
    /// the row are left out of the count.
    /// </summary>
    [Theory]
    [InlineData(Chara_Rare.star3, 2, 3, 2)]
    [InlineData(Chara_Rare.spirit, 0, 3, 0)]
    [InlineData(Chara_Rare.named, 1, 4, 1)]
    public void StarsShowTheRarityAndThenEachAwakening(Chara_Rare rare, int awakenings, int plain, int bright)
    {
        var face = new PlateFace();
        face.ShowStars(rare, awakenings);
        var shown = face.StarRow.OfType<Image>().Where(star => star.Active).ToList();
        Assert.Equal(plain + bright, shown.Count);
        Assert.Equal(bright, shown.Count(star => star.Picture == grpResurce.singleton.getRareStar(true)));
    }

    /// <summary>
    /// A bonus of 0 writes an empty text, not "+0", and one below the cap is written as it is.
    /// </summary>
    [Theory]
    [InlineData(150, "+100")]
    [InlineData(7, "+7")]
    [InlineData(0, "")]
    public void ASeedsLevelBonusIsCappedAt100(int bonus, string shown)
    {
        var seed = new CharaSeedParam();
        seed.Init((ECHARATYPE_ID)5);
        seed.LVadd = bonus;
        var plate = new charaSeedPlate();
        plate.Init(seed, charaSeedPlate.seedplate_type.min);
        Assert.Equal(shown, plate.Get<Label>("txtLVadd").Text);
    }

    /// <summary>The longest names that a chip can show, at a level above any that a monster reaches, on every wide plate.</summary>
    [Theory]
    [InlineData(charaPlate.charaPlateType.small, 0)]
    [InlineData(charaPlate.charaPlateType.small_party, 5)]
    [InlineData(charaPlate.charaPlateType.middle, 10)]
    public void AWideMonsterPlatesChipsKeepTheLongestNamesAtTheLeastSizeAndWidth(charaPlate.charaPlateType kind, int skip)
    {
        var monster = game.Save.CharaData.getData(GameFixture.AddMonster(ECHARATYPE_ID.chara00, level: 100));
        monster.Awake = 1;
        // The skips of 0, 5 and 10 hand each kind of plate another five from the order by length,
        // so the fifteen longest names are all tried. The five go into consecutive slots from
        // MainSkillSlot on.
        foreach (var (i, skill) in LongestSkills().Skip(skip).Take(ChipCount).Index())
            monster.DNA[CharaParam_save.MainSkillSlot + i] = new DNAData(skill, 199);
        var plate = new charaPlate();
        plate.Init(monster, kind);
        game.ShowPage(plate);
        AssertReadable(plate);
    }

    /// <summary>
    /// The smallest size is not among these rows: it draws its chips at a smaller scale and has
    /// tests of its own below.
    /// </summary>
    [Theory]
    [InlineData(charaSeedPlate.seedplate_type.middle)]
    [InlineData(charaSeedPlate.seedplate_type.large)]
    public void AWideSeedPlatesChipsKeepTheLongestNamesAtTheLeastSizeAndWidth(charaSeedPlate.seedplate_type size)
    {
        var seed = GameFixture.RollSeed(ECHARATYPE_ID.chara00);
        (seed.Awake, seed.DNA) = (1, [.. LongestSkills().Take(ChipCount)]);
        var plate = new charaSeedPlate();
        plate.Init(seed, size);
        game.ShowPage(plate);
        AssertReadable(plate);
    }

    /// <summary>
    /// Both the number of skills given to a wide plate and the number of visible chips that
    /// AssertReadable demands, so a plate passed to it must carry exactly this many.
    /// </summary>
    const int ChipCount = 5;

    /// <summary>The skills by the length of their names as a chip shows them, an awakened one with its mark.</summary>
    static IEnumerable<DNAType> LongestSkills() => Enumerable.Range(0, (int)DNAType.max + 1).Cast<DNAType>()
        .OrderByDescending(skill => DNAParam_excel.singleton.getData(skill).name.Length + (DNAParam.isDNA_Awakeable(skill) ? 1 : 0));

    static void AssertReadable(plateBase plate)
    {
        var names = plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree).Select(chip => chip.txtName).ToList();
        // The count is checked first because Assert.All passes on an empty list, so a plate that
        // showed no chips would otherwise count as readable.
        Assert.Equal(ChipCount, names.Count);
        // Size and narrowing are each compared with the least allowed value less a small
        // tolerance, 0.1 and 0.005, so rounding in the fit does not fail a name that sits right at
        // the limit.
        Assert.All(names, name => Assert.True(
            !name.Overflows && Album.RestingSize(name) > TextStyles.Least - 0.1f && Album.RestingNarrowing(name) > TextStyles.LeastNarrowing - 0.005f,
            $"\"{name.Text}\" is drawn at {Album.RestingSize(name)}, narrowed to {Album.RestingNarrowing(name)}"));
    }

    /// <summary>
    /// Every skill of the table, as the first chip of a list's seed plate, with the awakened mark where it has one: the
    /// names are narrowed to fit and nothing else gives, so each must fit at the least size and width. The chips of five
    /// are lower than those of fewer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void EverySkillsNameIsReadableOnAListsSeedPlate(int chips)
    {
        // Rows of the table without a name are passed over, since they have nothing to read.
        var skills = Enumerable.Range(0, DNAParam_excel.singleton.m_DataNum).Cast<DNAType>()
            .Where(skill => !string.IsNullOrEmpty(DNAParam_excel.singleton.getData(skill).name)).ToList();
        // Guards the filter above: were the list to come out empty, the loop would check nothing
        // and the test would still pass.
        Assert.Contains(DNAType.UNDEAD_KILL, skills);
        var seed = GameFixture.RollSeed(ECHARATYPE_ID.chara00);
        seed.Awake = 1;
        // One plate on one page serves all the skills; each round only fills it again through
        // Init.
        var plate = new charaSeedPlate();
        game.ShowPage(plate);
        var unreadable = new List<string>();
        foreach (var skill in skills)
        {
            // Slot 0 holds the skill under test, the slots up to the chip count hold HP as filler,
            // and the rest stay empty. With 5 chips that is the skill and four times HP. When the
            // skill is HP itself, the search below takes the first of the five equal chips.
            seed.DNA = [.. Enumerable.Range(0, seed.DNA.Length).Select(i => i == 0 ? skill : i < chips ? DNAType.HP : DNAType.none)];
            plate.Init(seed, charaSeedPlate.seedplate_type.min);
            var name = plate.Subtree().OfType<DNAPlate>().First(chip => chip.ActiveInTree && chip.m_DNAType == skill).txtName;
            // The same limits as in AssertReadable, turned round, so that every unreadable name is
            // collected and reported together.
            if (name.Overflows || Album.RestingSize(name) < TextStyles.Least - 0.1f || Album.RestingNarrowing(name) < TextStyles.LeastNarrowing - 0.005f)
                unreadable.Add($"\"{name.Text}\" at {Album.RestingSize(name)}, narrowed to {Album.RestingNarrowing(name)}");
        }
        Assert.Empty(unreadable);
    }

    /// <summary>A list's seed plate draws its chips at three fifths of their size, names and all, as long as each stays readable.</summary>
    [Fact]
    public void AListsSeedPlateShowsItsChipsNamesAtThreeFifthsOfTheChipsOwnSize()
    {
        var seed = GameFixture.RollSeed(ECHARATYPE_ID.chara00);
        seed.DNA = [DNAType.DRAIN, DNAType.UNDEAD_KILL, DNAType.none, DNAType.none, DNAType.none];
        var plate = new charaSeedPlate();
        plate.Init(seed, charaSeedPlate.seedplate_type.min);
        game.ShowPage(plate);

        var names = plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree).Select(chip => chip.txtName).ToList();
        // The expected size comes from the chip's own rule for that text: where getFontSize gives
        // 50, the name must rest at 30, give or take 0.05.
        Assert.All(names, name => Assert.Equal(DNAPlate.getFontSize(name.Text) * 0.6f, Album.RestingSize(name), 0.05f));
    }

    [Theory]
    [InlineData(charaSeedPlate.seedplate_type.min, 4)]
    [InlineData(charaSeedPlate.seedplate_type.min, 5)]
    [InlineData(charaSeedPlate.seedplate_type.middle, 5)]
    [InlineData(charaSeedPlate.seedplate_type.large, 3)]
    public void ASeedPlateOfEverySizeShowsEachSkillWithinItself(charaSeedPlate.seedplate_type size, int skills)
    {
        // Works on the seed that the preset holds in slot 0. DRAIN + i gives each slot a different
        // skill, so a chip that is missing or out of place shows up in the comparison below.
        var seed = game.Save.CharaSeed.getData((ESAVESEED_INDEX)0);
        for (int i = 0; i < seed.DNA.Length; i++)
            seed.DNA[i] = i < skills ? DNAType.DRAIN + i : DNAType.none;
        var plate = new charaSeedPlate();
        plate.Init(seed, size);
        game.ShowPage(plate);

        var chips = plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree).ToList();
        // Compares order as well as number: the visible chips, in the order of the tree, must
        // match the filled slots from the first on.
        Assert.Equal(seed.DNA[..skills], chips.Select(chip => chip.m_DNAType));
        // Y grows upwards on the canvas, so a chip lies within the plate when its bottom is no
        // lower and its top no higher than the plate's.
        var rect = plate.CanvasRect;
        Assert.All(chips, chip => Assert.True(
            chip.CanvasRect is var c && c.Left >= rect.Left && c.Right <= rect.Right && c.Bottom >= rect.Bottom && c.Top <= rect.Top,
            $"{chip.m_DNAType} runs off the plate"));
    }

    [Theory]
    [InlineData(1, 5, EFAVORITE_TYPE.skillfix2, 2, 100)]
    [InlineData(5, 5, EFAVORITE_TYPE.none, 0, 0)]
    [InlineData(20, 4, EFAVORITE_TYPE.favorite, 0, 100)]
    [InlineData(60, 2, EFAVORITE_TYPE.skillfix2, 1, 100)]
    [InlineData(12, 2, EFAVORITE_TYPE.none, 3, 0)]
    [InlineData(1, 1, EFAVORITE_TYPE.favorite, 0, 7)]
    [InlineData(30, 1, EFAVORITE_TYPE.none, 0, 0)]
    public void NothingOnASquareSeedPlateCoversAnythingElse(int type, int skills, EFAVORITE_TYPE mark, int awakenings, int bonus)
    {
        var seed = new CharaSeedParam();
        seed.Init((ECHARATYPE_ID)type);
        for (int i = 0; i < seed.DNA.Length; i++)
            seed.DNA[i] = i < skills ? DNAType.DRAIN + i : DNAType.none;
        (seed.LVadd, seed.Awake) = (bonus, awakenings);
        seed.setFavorite(mark);
        var plate = new charaSeedPlate();
        plate.Init(seed, charaSeedPlate.seedplate_type.min);
        game.ShowPage(plate);

        // The stars are one row, a label covers only its letters, not the leading above and below them, and the creature
        // only what is drawn of it.
        var label = plate.Get<Label>("txtLVadd");
        var face = plate.Subtree().OfType<PlateFace>().Single();
        var stars = plate.Get<Node>("stars").OfType<Image>().Where(star => star.Active).Select(star => star.CanvasRect);
        var chips = plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree).Select(chip => (chip.m_DNAType.ToString(), chip.CanvasRect)).ToList();
        // Only parts that are on show belong here, so the mark and the bonus are added on
        // condition. Aggregate has no starting value and throws on an empty row, so each seed in
        // the cases above must show at least one star.
        List<(string Name, Rect Rect)> parts =
        [
            ("creature", face.CreatureInk),
            ("stars", stars.Aggregate((a, b) => new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top)))),
            ("stone", plate.Get<Image>("stone").CanvasRect),
            ("attribute", plate.Get<Image>("attribute").CanvasRect),
        ];
        if (mark != EFAVORITE_TYPE.none)
            parts.Add(("favourite", plate.Get<Image>("favorite").CanvasRect));
        if (bonus > 0)
            parts.Add(("bonus", Letters(label)));
        // These three checks prove that what was left out of the list is really hidden, and that
        // the chips compared below are as many as the seed has skills.
        Assert.Equal(bonus > 0 ? $"+{bonus}" : "", label.Text);
        Assert.Equal(plate.Get<Image>("favorite").ActiveInTree, mark != EFAVORITE_TYPE.none);
        Assert.Equal(skills, chips.Count);
        // Each pair is compared once, as the inner loop starts after the outer one's place. The
        // first case has six parts and five chips, 11 in all, which makes 55 pairs.
        foreach (var (i, (name, rect)) in parts.Concat(chips).Index())
            foreach (var (other, otherRect) in parts.Concat(chips).Skip(i + 1))
                Assert.False(rect.Overlaps(otherRect), $"the {name} covers the {other}");
        Assert.True(bonus == 0 || label.SeenSize >= TextStyles.Least);

        // The card's frame is 9 wide and its corners 24 round. The badges are round, and the chips' own round ends follow
        // the corners.
        var card = face.CanvasRect;
        // The frame's width is taken off each side. The corner radius shrinks by the same amount,
        // 24 - 9, which is the 15 given to WithinRounded below.
        var inner = new Rect(card.Left + 9, card.Bottom + 9, card.Right - 9, card.Top - 9);
        foreach (var (name, rect) in parts)
        {
            bool round = name is "stone" or "attribute" or "favourite";
            // A round badge is tested at 16 points on its circle, because the corners of its box
            // may lie beyond the card's rounded corner while the badge itself does not. Everything
            // else is tested at the four corners of its box.
            var outline = round
                ? Enumerable.Range(0, 16).Select(i => rect.Center + new Vec2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16)) * (rect.Size.X / 2))
                : [(rect.Left, rect.Bottom), (rect.Right, rect.Bottom), (rect.Left, rect.Top), (rect.Right, rect.Top)];
            Assert.All(outline, point => Assert.True(WithinRounded(inner, 15, point), $"the {name} reaches the frame at {point}"));
        }
        Assert.All(chips, chip => Assert.True(chip.CanvasRect.Left >= inner.Left && chip.CanvasRect.Top <= inner.Top, $"{chip.Item1} reaches the frame"));
    }

    /// <summary>
    /// On a list's seed plate every seed's creature is drawn at least as tall as when it stood at half its card's size
    /// beside the chips, with any number of them; the soul stone keeps the side it had then, and every name is seen at
    /// the least size, narrowed no further than to 0.75 of its width.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EverySeedsCreatureStandsOnAListsPlateAtLeastAsTallAsAtHalfItsCard(int skills)
    {
        // Values of the enumeration that are negative or lie past the end of the table have no row
        // to take a name from, so they are dropped before the sort by length.
        var longest = Enum.GetValues<DNAType>().Where(type => type >= 0 && (int)type < DNAParam_excel.singleton.m_DataNum)
            .OrderByDescending(type => DNAParam_excel.singleton.getData(type).name.Length).Take(skills).ToArray();
        // Covers the ids 0 to 50 and 81 to 100, 71 creatures in all, each on a plate of its own.
        foreach (var type in Enumerable.Range(0, 51).Concat(Enumerable.Range(81, 20)).Select(type => (ECHARATYPE_ID)type))
        {
            var seed = new CharaSeedParam();
            seed.Init(type);
            for (int i = 0; i < seed.DNA.Length; i++)
                seed.DNA[i] = i < skills ? longest[i] : DNAType.none;
            var plate = new charaSeedPlate();
            plate.Init(seed, charaSeedPlate.seedplate_type.min);
            var page = game.ShowPage(plate);
            var face = plate.Subtree().OfType<PlateFace>().Single();
            // Must be read before the face is shown again below, since that call draws the same
            // creature anew at half the card's size and replaces what is measured here.
            float drawn = face.CreatureInk.Size.Y;
            var row = CharaBaseParam_excel.singleton.getData(type);
            face.Show(row.Grp, row.getAttribute(), false, 0.5f);
            Assert.True(drawn >= face.CreatureInk.Size.Y, $"{row.name} with {skills} skills is drawn {drawn} high, at half its card {face.CreatureInk.Size.Y}");
            Assert.True(plate.Get<Image>("stone").CanvasRect.Size.Y >= 40, $"{row.name}'s stone is {plate.Get<Image>("stone").CanvasRect.Size.Y} high");
            foreach (var chip in plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree))
            {
                var text = chip.txtName;
                Assert.True(text.SeenSize >= TextStyles.Least - 0.1f, $"{text.Text} is seen at {text.SeenSize}");
                Assert.True(text.Scale.X >= 0.75f, $"{text.Text} is narrowed to {text.Scale.X}");
                Assert.True(text.TextOnCanvas.Size.X <= chip.CanvasRect.Size.X, $"{text.Text} is wider than its chip");
            }
            // Each creature gets its own page, which is taken down before the next one, so that
            // pages do not pile up over the loop.
            page.Destroy();
        }
    }

    /// <summary>
    /// On a list's seed plate the chips stand in the middle of the room that the card's frame and the favourite mark leave
    /// them, beside the creature, wherever they do not fill it; five stand from its top.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AListsSeedPlateCentresTheChipsThatDoNotFillItsSide(int skills, bool isCentred)
    {
        var seed = GameFixture.RollSeed(ECHARATYPE_ID.chara00);
        // Only the first slots are filled, with skills that follow DRAIN, so the number of visible
        // chips is the case's own number.
        for (int i = 0; i < seed.DNA.Length; i++)
            seed.DNA[i] = i < skills ? DNAType.DRAIN + i : DNAType.none;
        // The grander mark, whose backing is drawn at the full size that the room under the chips is kept for.
        seed.setFavorite(EFAVORITE_TYPE.skillfix2);
        var plate = new charaSeedPlate();
        plate.Init(seed, charaSeedPlate.seedplate_type.min);
        game.ShowPage(plate);

        // The parts keep 11.5 from the card's edge, and 3 from each other.
        var chips = plate.Subtree().OfType<DNAPlate>().Where(chip => chip.ActiveInTree).Select(chip => chip.CanvasRect).ToList();
        Assert.Equal(skills, chips.Count);
        float above = plate.Subtree().OfType<PlateFace>().Single().CanvasRect.Top - 11.5f - chips.Max(chip => chip.Top);
        float below = chips.Min(chip => chip.Bottom) - 3 - plate.Get<Image>("favorite").CanvasRect.Top;
        // Centred chips leave the same room above and below, within 0.5: 20 above and 20.3 below
        // would pass. Five chips must instead start at the top edge and may use up the room below,
        // but not run into the mark.
        Assert.True(isCentred ? Math.Abs(above - below) < 0.5f : above < 0.5f && below >= -0.5f, $"{above} free above the chips and {below} below");
    }

    /// <summary>
    /// Clamps the point into the rectangle shrunk by the radius and measures how far it was moved.
    /// In a rectangle from 0 to 100 with radius 15, the corner (0, 0) is moved to (15, 15), about
    /// 21.2 away, and is outside; (0, 50) is 15 away and inside. The rectangle must be at least
    /// twice the radius each way, or Math.Clamp throws.
    /// </summary>
    static bool WithinRounded(Rect rect, float radius, Vec2 point)
    {
        var nearest = new Vec2(Math.Clamp(point.X, rect.Left + radius, rect.Right - radius), Math.Clamp(point.Y, rect.Bottom + radius, rect.Top - radius));
        return (point - nearest).Length <= radius;
    }

    /// <summary>
    /// The text's rectangle includes the leading, half of it above the letters and half below. At a
    /// drawn size of 40 and a line height of 1.5 that is 40 * 0.5 / 2 = 10 to take off at each end.
    /// Both corners then go through ToCanvas, so the result can be compared with the other parts'
    /// rectangles.
    /// </summary>
    static Rect Letters(Label label)
    {
        var text = label.TextRect;
        float leading = label.DrawnSize * (label.Style.LineHeight - 1) / 2;
        return Rect.Between(label.ToCanvas((text.Left, text.Bottom + leading)), label.ToCanvas((text.Right, text.Top - leading)));
    }

    /// <summary>
    /// Half a column's pitch to the left of the first column comes to -485 each time: -370 - 115
    /// for small monsters, -332.5 - 152.5 for small seeds and -255 - 230 for the big plates of
    /// either list.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { -370f, -140, 90, 320 })]
    [InlineData(true, new[] { -332.5f, -27.5f, 277.5f })]
    public void PlatesStandInColumnsFromTheSameEdgeOrTwoWideOnes(bool isSeedList, float[] small)
    {
        dragMenu_charabase list = isSeedList ? Show(new seedDragMenu(ListSize)) : Show(new charaDragMenu(ListSize));
        float[] Columns() => [.. list.Plates.Where(plate => plate.Active).Select(plate => plate.X).Distinct().Order()];
        // The columns are compared exactly, so the plates must have come to rest before their X is
        // read.
        game.Wait(0.4f);
        Assert.Equal(small, Columns());
        list.onPlateSizeBtn_click();
        game.Wait(0.4f);
        Assert.Equal([-255, 205], Columns());
    }

    /// <summary>
    /// However many seeds there are, in rows of three small plates or of two big ones, the list scrolls from its first row
    /// to its last and no further than the margin under it, and a tap on the last plate, scrolled into view, picks it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(20)]
    public void ASeedListScrollsFromItsFirstRowToItsLastAndTheLastPlateCanBePicked(int seeds)
    {
        // Leaves exactly the wanted number of seeds in the save, whatever the preset held: slots
        // from that number on are emptied, and gaps below it are filled. This comes before the
        // list is made, which shows the seeds it finds.
        for (int slot = 0; slot < saveData.strCharaSeed.getMaxIndex(); slot++)
        {
            if (slot >= seeds)
                game.Save.CharaSeed.delData((ESAVESEED_INDEX)slot);
            else if (!game.Save.CharaSeed.isData_Exist((ESAVESEED_INDEX)slot))
                game.Save.CharaSeed.getData((ESAVESEED_INDEX)slot).Init(ECHARATYPE_ID.chara00);
        }
        var list = Show(new seedDragMenu((1020, 760)));
        // The list opens with small plates, three to a row; the click at the end of the first pass
        // changes it to big ones, two to a row, for the second.
        foreach (int perRow in (ReadOnlySpan<int>)[3, 2])
        {
            var view = list.objDragMenu.CanvasRect;
            var panel = list.objDragMenu;
            // The pass before left the list scrolled to its end, so it goes back to the top before
            // the first row is checked.
            panel.positionReset();
            game.Wait(0.4f);
            var plates = list.Plates.Where(plate => plate.Active).OrderBy(plate => (-plate.Y, plate.X)).ToList();
            Assert.Equal(seeds, plates.Count);
            Assert.Equal(Math.Min(seeds, perRow), plates.Count(plate => plate.Y == plates[0].Y));
            // The number of rows is rounded up: 7 seeds take (7 + 2) / 3 = 3 rows of three, or (7
            // + 1) / 2 = 4 rows of two.
            Assert.Equal((seeds + perRow - 1) / perRow, plates.Select(plate => plate.Y).Distinct().Count());
            if (seeds > 0)
                Assert.True(plates[0].CanvasRect.Top <= view.Top, "the first row is cut off at the top");
            panel.positionSet(panel.getWindowScrollSizeY());
            // One step lets the new scroll position reach the plates before their rectangles are
            // read and tapped.
            game.Step();
            if (seeds == 0)
            {
                Assert.Equal(0, panel.getWindowScrollSizeY());
                continue;
            }
            var last = plates[^1].CanvasRect;
            // When the list can scroll, the room left under the last row is at most twice the
            // window's edge. When everything fits without scrolling, the last row may stand
            // anywhere in the view.
            Assert.InRange(last.Bottom - view.Bottom, 0, panel.getWindowScrollSizeY() > 0 ? dragMenuWindow.WindowEdgeSize * 2 : view.Size.Y);
            game.Tap(last.Center.X, last.Center.Y);
            Assert.Equal(plates[^1].m_CharaIndex, list.m_selected_charaIndex);
            list.onPlateSizeBtn_click();
        }
    }

    [Fact]
    public void TheSortButtonsReorderThePlatesAndAreRemembered()
    {
        // Counted backwards, the newest monster's key is -1, which must not be taken for "no place".
        game.Save.CharaSave.getData(ESAVECHR_INDEX.Chr3).getCounter = 10001;
        var list = Show(new charaDragMenu(ListSize));
        game.Tap("btnSort");
        game.Wait(0.3f);
        game.Tap("sort0");
        Assert.Equal(3, Order(list)[0]);

        game.Tap("btnUpDown");
        Assert.Equal(3, Order(list)[^1]);
        // The second list is built from nothing, so the order it opens in must come from what was
        // remembered outside the first one.
        Assert.Equal(Order(list), Order(Show(new charaDragMenu(ListSize))));
    }

    [Fact]
    public void ThePickedSortsNameTheirButtonsAndTheirWindowsCloseOnAPickOrOnBack()
    {
        Show(new charaDragMenu(ListSize));
        game.Tap("btnSort");
        game.Wait(0.3f);
        game.Tap($"sort{(int)DragMenu_SortType.HP}");
        game.Tap("btnSubSort");
        game.Wait(0.3f);
        game.Tap($"subSort{(int)charaMenu_SortSubType.favorite}");
        Assert.Equal(
            (SortChoices.Caption(DragMenu_SortType.HP), "お気に入り"),
            (Control("btnSort").Caption.Text, Control("btnSubSort").Caption.Text));

        // Each window is opened again after the pick: only the chosen tab may wear the picked
        // picture, and going back must close the window, so that the tab can no longer be tapped.
        foreach (var (opener, chosen) in (ReadOnlySpan<(string, string)>)[
            ("btnSort", $"sort{(int)DragMenu_SortType.HP}"), ("btnSubSort", $"subSort{(int)charaMenu_SortSubType.favorite}")])
        {
            game.Tap(opener);
            game.Wait(0.3f);
            Assert.Equal([chosen], game.Visible<CaptionButton>().Where(tab => tab.Picture == Frames.Tab(true)).Select(tab => tab.Name));
            game.Back();
            Assert.False(game.CanTap(chosen));
        }
    }

    [Fact]
    public void AGroupSortBringsTheGroupForwardAndDimsTheRest()
    {
        var list = Show(new charaDragMenu(ListSize));
        list.doSort(DragMenu_SortType.water);

        // False sorts before true, so water comes first, and within each group the strongest
        // stands first. The same test of the attribute then tells which plates must be dimmed.
        var expected = list.Plates.Cast<charaPlate>()
            .OrderBy(plate => plate.m_CharaParam.getAttribute() != Chara_Attribute.water)
            .ThenByDescending(plate => plate.m_CharaParam.getPower()).ToList();
        Assert.Equal(expected.Select(plate => plate.m_CharaIndex), Order(list));
        Assert.All(expected, plate => Assert.Equal(plate.m_CharaParam.getAttribute() != Chara_Attribute.water, plate.IsDimmed));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void EveryPlateOnShowIsDrawnFromAPictureOfItselfAsAFullListScrollsFromEndToEnd(int width, int height)
    {
        // More plates than the pages hold: those scrolled away give their room to those scrolled in. A larger window
        // has larger plates, and more pages for them.
        game.FillRoster();
        var list = Show(new charaDragMenu(ListSize));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var painter = new Painter();
        float end = list.objDragMenu.getWindowScrollSizeY();
        for (int step = 0; step <= 40; step++)
        {
            // Goes down the list and back up again: step 0 is at the top, 10 halfway, 20 at the
            // end, 30 halfway and 40 at the top, so plates scrolled away are also met on their
            // return.
            list.objDragMenu.positionSet(end * (20 - Math.Abs(20 - step)) / 20);
            // Each position gets three frames, in which the painter can finish the pictures of the
            // plates that have just come into view.
            for (int frame = 0; frame < 3; frame++)
            {
                game.Step();
                painter.DrawFrame(game.Stage, surface.Canvas, width, height);
            }
            var shown = list.Plates.Where(plate => plate.Active && plate.CanvasRect.Overlaps(list.objDragMenu.CanvasRect)).ToList();
            // Keeps the check below from passing on an empty or nearly empty list.
            Assert.InRange(shown.Count, 16, 40);
            Assert.All(shown, plate => Assert.True(plate.Snapshot is { Complete: true }, $"plate {plate.m_PlateIndex} at step {step}"));
        }
    }

    /// <summary>
    /// A sort shades some plates and gives others a new figure, the selection frame moves, and the plates that stay on
    /// show keep the pictures of themselves that they had.
    /// </summary>
    [Fact]
    public void ASortOrATapTakesNoNewPictureOfAPlateThatStaysOnShow()
    {
        game.FillRoster();
        var list = Show(new charaDragMenu(ListSize) { m_PlateType = DragMenu_PlateType.Plate_selected });
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        using var painter = new Painter();
        list.setFirst(true);
        list.doSort(DragMenu_SortType.HP);
        Frames(3);
        // The pictures and figures are noted after three frames and before any tap or further
        // sort, as the state that the end is compared with.
        var before = Shown();
        var figures = list.Plates.Select(plate => plate.Get<Label>("txtSort").Text).ToArray();

        list.Plates[before[0].Plate.m_PlateIndex].onClickEvent();
        list.doSort(DragMenu_SortType.water);
        Frames(1);
        list.doSort(DragMenu_SortType.attack);
        Frames(3);

        // The join keeps only plates that were on show both before and after; those that scrolled
        // or were sorted out of view may lose their picture. The serial tells a picture taken anew
        // from the one held before.
        var stayed = Shown().Join(before, now => now.Plate, then => then.Plate, (now, then) => (now.Shot, Then: then.Shot)).ToList();
        Assert.InRange(stayed.Count, 4, 40);
        Assert.All(stayed, plate => Assert.Equal(plate.Then, plate.Shot));
        // Shows that the sorts really changed some figures, without which unchanged pictures would
        // prove nothing.
        Assert.Contains(list.Plates, plate => plate.Get<Label>("txtSort").Text != figures[plate.m_PlateIndex]);

        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                game.Step();
                painter.DrawFrame(game.Stage, surface.Canvas, 1080, 1920);
            }
        }

        List<(plateBase Plate, long? Shot)> Shown() =>
        [
            .. list.Plates.Where(plate => plate.Active && plate.CanvasRect.Overlaps(list.objDragMenu.CanvasRect))
                .Select(plate => (plate, plate.Snapshot?.Serial)),
        ];
    }

    [Fact]
    public void ASortAllocatesNothingForThePlatesThatItMoves()
    {
        var list = Show(new charaDragMenu(ListSize));
        // The sorts before the count let anything made on first use be made outside the
        // measurement, and Order waits until the plates are at rest. The sort measured first
        // therefore moves nothing.
        list.doSort(DragMenu_SortType.water);
        Order(list);
        list.doSort(DragMenu_SortType.water);
        long before = ThreadAllocations.Count();
        list.doSort(DragMenu_SortType.water);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // One glide moves them all, made at the first sort that moves any and run again at the others.
        list.doSort(DragMenu_SortType.fire);
        list.doSort(DragMenu_SortType.water);
        // Copied before the count starts, because the array is itself an allocation. It later
        // shows that the measured sort did set plates moving.
        var from = list.Plates.Select(plate => plate.Position).ToArray();
        before = ThreadAllocations.Count();
        list.doSort(DragMenu_SortType.fire);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        game.Step();
        Assert.Contains(list.Plates, plate => plate.Position != from[plate.m_PlateIndex]);

        // Figures shown before are written as they were, with no new words, on every plate that shows one again.
        list.doSort(DragMenu_SortType.HP);
        list.doSort(DragMenu_SortType.attack);
        before = ThreadAllocations.Count();
        list.doSort(DragMenu_SortType.HP);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the measured sort wrote figures at all, and did not merely skip them.
        Assert.Contains(list.Plates, plate => plate.Get<Label>("txtSort").Text.StartsWith("ＨＰ ", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePartyStandsFirstInItsOwnOrderWhateverTheSort()
    {
        var party = game.Save.Party;
        party.delAllChara(auto: false);
        party.addChara(ESAVECHR_INDEX.Chr7, auto: false);
        party.addChara(ESAVECHR_INDEX.Chr2, auto: false);
        // The ascending direction is set in the save before the list is made, so the party's
        // places are tested against a reversed sort as well.
        game.Save.Setting.setDragMenu_UP(dragMenuWindow_type.chara, true);
        var list = Show(new charaDragMenu(ListSize, charaDragMenu.charaMenuType.PartyOrder));

        foreach (var sort in Enum.GetValues<DragMenu_SortType>())
        {
            list.doSort(sort);
            Assert.Equal([7, 2], Order(list)[..2]);
        }

        // Plates outside the party are switched off. The tap on monster 2, a member, picks it; the
        // tap on the third plate in view, the first that is no member, must leave that pick as it
        // was.
        list.setPlateEnable_noParty(false);
        game.Tap(list.Plates[2]);
        game.Tap(list.Plates[Order(list)[2]]);
        Assert.Equal(2, list.m_selected_charaIndex);
    }

    // A save may hold stat skills at the top of an int: the keys stop there, and the pinned monster still stands first.
    [Theory]
    [InlineData(DragMenu_SortType.get_date, 0)]
    [InlineData(DragMenu_SortType.HP, int.MaxValue)]
    [InlineData(DragMenu_SortType.favorite, int.MaxValue)]
    public void APinnedTeamStandsFirst(DragMenu_SortType sort, int level)
    {
        foreach (var skill in (DNAType[])[DNAType.HP, DNAType.DEF])
            game.Save.CharaSave.addDNA_exp(ESAVECHR_INDEX.Chr1, skill, level);
        game.Save.CharaSave.getData(ESAVECHR_INDEX.Chr1).setFavorite(EFAVORITE_TYPE.favorite);
        game.Save.Party.addChara(EPARTY_INDEX.PARTY5, ESAVECHR_INDEX.Chr1);
        var list = Show(new charaDragMenu(ListSize));
        game.Tap("btnSubSort");
        game.Wait(0.3f);
        game.Tap($"subSort{(int)charaMenu_SortSubType.party5}");
        // The sort is applied after the team has been pinned, so the pin has to survive a fresh
        // ordering.
        list.doSort(sort);

        Assert.Equal(1, Order(list)[0]);
    }

    [Fact]
    public void SeedsAreSelectedTakenOutAndBroughtBack()
    {
        List<string> events = [];
        var list = Show(new seedDragMenu(ListSize) { SelectEvent = () => events.Add("select"), DoubleSelectEvent = () => events.Add("again") });
        int[] before = Order(list);
        game.Tap($"seedPlate{before[1]}");
        game.Tap($"seedPlate{before[0]}");
        game.Tap($"seedPlate{before[0]}");
        // Three taps give four events: a tap on the plate already selected raises the select event
        // again and then the double select event.
        Assert.Equal(["select", "select", "select", "again"], events);

        // The place is noted before the plate is taken out, to show that the next plate moves up
        // into it. The selected index stays usable after the removal, and retDelPlate puts the
        // plate back with it.
        var firstPlace = list.Plates[list.m_selected_plateIndex].Position;
        list.delPlate(list.m_selected_plateIndex);
        Assert.Equal(before[1..], Order(list));
        Assert.Equal(firstPlace, list.Plates[before[1]].Position);

        list.retDelPlate(list.m_selected_plateIndex);
        Assert.Equal(before, Order(list));
    }

    [Fact]
    public void ListsOpenOnTheirOwnSortsWhenTheSaveRemembersOthers()
    {
        // The stored record is edited as text and written to the save file, and the restart makes
        // the game load it. Both lists must then show all their plates, and the settings must read
        // as 1, 0 and none in place of the values written here.
        var setting = JsonNode.Parse(game.Record("Setting")!)!;
        (setting["dragMenuWindowTAB"], setting["charaMenu_sortSubType"]) = (new JsonArray(25, (int)DragMenu_SortType.HP), 10);
        KeyValueFiles.Write(game.Profile.PathOf(GameApp.SaveFileName), "Setting", setting.ToJsonString());
        game.Restart();
        game.Wait(1);

        Assert.Equal(game.Save.CharaSave.getHaveNum(), Order(Show(new charaDragMenu(ListSize))).Length);
        var seeds = game.Save.CharaSeed;
        Assert.Equal(seeds.getSeedNum() + seeds.getNameSeedNum(), Order(Show(new seedDragMenu(ListSize))).Length);
        Assert.Equal(
            (1, 0, charaMenu_SortSubType.none),
            (Tab(dragMenuWindow_type.chara), Tab(dragMenuWindow_type.seed), game.Save.Setting.getCharaMenu_sortSubType()));
    }

    [Fact]
    public void AListOutlivesAMonsterThatIsDeleted()
    {
        var list = Show(new charaDragMenu(ListSize));
        list.forceClick_Plate();
        // The monster leaves the save before the list hears of it. The calls that follow then run
        // on a list that was built while the monster still existed.
        game.Save.CharaSave.delChara(ESAVECHR_INDEX.Chr0);
        list.delPlate(list.m_selected_plateIndex);
        list.updateSelectedPlate();
        list.refresh();
        list.setPartyInMark();
        game.Tap("btnPlateSize");

        Assert.DoesNotContain(0, Order(list));
    }

    int Tab(dragMenuWindow_type list) => game.Save.Setting.getDragMenuWindowTAB(list);

    /// <summary>
    /// Single throws unless exactly one visible button has the name, so a missing or doubled button
    /// fails the test here.
    /// </summary>
    CaptionButton Control(string name) => game.Visible<CaptionButton>().Single(button => button.Name == name);

    /// <summary>
    /// Returns the list under its own type, so a test can build, show and keep it in one
    /// expression.
    /// </summary>
    T Show<T>(T list) where T : Node
    {
        game.ShowPage(list);
        return list;
    }

    /// <summary>The slots as they are read off the screen, once the plates have come to rest.</summary>
    int[] Order(dragMenu_charabase list)
    {
        game.Wait(0.4f);
        // Reading order: the highest row first, as Y grows upwards, and from left to right within
        // a row. Plates still gliding would have other heights and mix the rows, hence the wait.
        return [.. list.Plates.Where(plate => plate.Active).OrderBy(plate => (-plate.Y, plate.X)).Select(plate => plate.m_CharaIndex)];
    }
}
