/*
 * Builds the picture for each summon page as a tree of nodes. The page methods gather characters
 * from the pools in SummonRates, pose them, and pass them to Poster with a headline and a blurb;
 * Poster adds the turning rays, the clipping and the frame. The pick-up poster takes its character
 * from the current banner instead of a pool. No state is kept between calls, so a poster shows the
 * pools and banner as they were when it was built.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>The illustrated fronts of the summon pages.</summary>
static class SummonPosters
{
    const float Width = 900;
    const float Height = 980;
    /// <summary>
    /// The longest line, in characters, that BreakAtClauses leaves alone.
    /// </summary>
    const int BlurbColumns = 25;

    static readonly Color Teal = Color.Hex(0x58c4d8);
    static readonly Color Violet = Color.Hex(0xa983f0);

    /// <summary>
    /// Matched by index with the first characters of the pool, so the number of poses caps the
    /// number of figures. The first pose is the foremost, since Group reverses the list before
    /// adding it.
    /// </summary>
    static readonly (float X, float Y, float Scale)[] GroupPoses =
        [(0, 170, 0.66f), (-275, 90, 0.56f), (275, 90, 0.56f), (-190, 310, 0.46f), (190, 310, 0.46f)];

    static readonly (float X, float Y, float Scale)[] ShadowPoses = [(0, 280, 0.52f), (-295, 110, 0.34f), (300, 110, 0.34f)];

    /// <summary>The rows of the normal page, best at the back.</summary>
    static readonly (rareType Tier, int Count, float Pitch, float Scale, float Y)[] NormalRanks =
        [(rareType.monster_LV3, 3, 270, 1.15f, 50), (rareType.monster_LV2, 4, 210, 0.9f, -90), (rareType.monster_LV1, 5, 165, 0.72f, -205)];

    /// <summary>A gold-rimmed window on a sky of one colour, with its scene clipped inside.</summary>
    public static Image Poster(Color sky, params Node[] scene)
    {
        // A full turn every 70 seconds at an even speed, so the end of one loop meets the start of
        // the next without a jump.
        var rays = new Image(Art.Rays).Sized(1500, 1500).At(0, 120).With(image => image.Alpha = 0.3f);
        rays.RotateTo(360, 70).Eased(Ease.Linear).Loop();
        // Only the view clips. It is 24 smaller than the poster each way while the frame is 16
        // larger, so the frame covers the cut edge and must stay outside the view.
        var view = new Node { Size = (Width - 24, Height - 24), Clips = true }
            .Holding(new Image(Picture.Load("ui/summon/sky")) { Color = sky, Stretches = true }.Sized(Width, Height), rays)
            .Holding(scene);
        return new Image().Sized(Width, Height)
            .Holding(view, Ui.Panel(Picture.Load("ui/summon/frame").Sliced(110), Width + 16, Height + 16));
    }

    /// <summary>A portrait hung by the top of its head.</summary>
    public static Node Portrait(ECHARATYPE_ID type, float scale, bool asShadow = false)
    {
        // The scale sits on a stand around the portrait, and callers place the stand, so the
        // portrait's own pivot is left alone.
        var stand = new Node().Scaled(scale);
        stand.Add(new bustupChara { isPivotUp = true }).SetGrp(PortraitOf(type), asShadow);
        return stand;
    }

    /// <summary>The figures that the summon screen opens with, on the normal page: the first of each tier's pool.</summary>
    public static IEnumerable<ECHARATYPE_ID> NormalLineup(SummonRates rates) =>
        NormalRanks.SelectMany(rank => Lineup(rates, rank.Tier, rank.Count));

    public static Node Normal(SummonRates rates)
    {
        Node Rank((rareType Tier, int Count, float Pitch, float Scale, float Y) rank) => Ui.Row(rank.Pitch,
            [.. Lineup(rates, rank.Tier, rank.Count).Select(type => MonsterFigure.Of(type, rank.Scale))]).At(0, rank.Y);

        return Poster(Teal,
            new Image(Picture.Load("ui/summon/circle")) { Color = Palette.Soul, Scale = (1.05f, 0.42f) }.At(0, -70),
            Rank(NormalRanks[0]),
            Rank(NormalRanks[1]),
            Rank(NormalRanks[2]),
            Headline("新しい仲間を呼び出そう！"),
            Blurb("ゴールドでモンスターの器を召喚。\n5体目と10体目は<color=#ffe08a>☆☆以上が確定！</color>"));
    }

    /// <summary>
    /// Takes from the front of the pool and gives fewer than count if the pool is shorter. The
    /// posters and NormalLineup both come through here, so they name the same figures.
    /// </summary>
    static IEnumerable<ECHARATYPE_ID> Lineup(SummonRates rates, rareType tier, int count) =>
        rates.Pool(gachaPageType.normal, tier).Take(count);

    /// <summary>
    /// Expects one of the two pick-up pages: BannerOf treats every page but the first pick-up page
    /// as banner 1. The name is set smaller as it grows: 72 for up to six characters, 64 for seven,
    /// 48 beyond that.
    /// </summary>
    public static Node initPickupPage(gachaPageType page)
    {
        var type = SummonRates.getPickup_charaID(page);
        var named = NamedCharaParam.getNamedCharaIndex(type);
        string name = bustupChara.getBustupName(PortraitOf(type));
        var skill = new DNAPlate();
        var poster = Poster(page == gachaPageType.pickup ? Palette.Rose : Palette.Sky,
            Ui.Icon(Art.Glow, 1100).At(-205, 0),
            Portrait(type, 0.6f).At(-205, 225),
            new Box(Palette.Night.WithAlpha(0.7f)) { Size = (Width, 170) }.At(0, 395),
            Ui.Panel(Frames.Panel, 400, 350).At(226, -78),
            Ui.Text(SummonTexts.getPickup_catchcopy(named), TextStyles.Caption with { LineHeight = 1.2f }, 780, 146).Font(44).At(0, 390),
            Ui.Tag("ピックアップ", Palette.Rose, 240).At(226, 92),
            Ui.Text(name, TextStyles.BigNumber, 360, 100).Font(name.Length switch { < 7 => 72, 7 => 64, _ => 48 }).At(226, 12),
            skill.Sized(340, 76).At(226, -84),
            Ui.Text(SummonTexts.PickupEnd(SummonRates.BannerOf(page)), TextStyles.SmallCaption, 360, 84).Font(28).At(226, -180),
            Blurb(BreakAtClauses(SummonTexts.getPickup_info(named))));
        // The plate is already in the poster and is filled here with the first DNA_Confirm entry,
        // so the character's data row needs at least one.
        skill.Init(CharaBaseParam_excel.singleton.getData(type).DNA_Confirm[0], false);
        skill.setInfoAwake(true);
        return poster;
    }

    /// <summary>
    /// Shows the whole collaboration pool, 400 apart, with no cap, so a larger pool makes a wider
    /// row that the view clips.
    /// </summary>
    public static Node Collaboration(SummonRates rates) => Poster(Palette.Good,
        Ui.Row(400, [.. rates.Pool(gachaPageType.collabo, rareType.named_collabo).Select(type => Portrait(type, 0.7f))]).At(0, 280),
        Headline("異世界からの来訪者！"),
        Blurb("<color=#ffe08a>コラボキャラ</color>に出会えるのは\nこの召喚だけ！"));

    public static Node Premium(SummonRates rates) => Poster(Palette.Gold,
        Group(rates, GroupPoses, asShadows: false),
        Headline("頼れる仲間が勢ぞろい！"),
        Blurb("<color=#ffe08a>ネームレベルキャラ</color>が登場！\n10回召喚なら☆☆以上が1体確定。"));

    /// <summary>
    /// Group reads the premium page's pool, which serves here too: Pool returns the same named
    /// characters for every page that is not a pick-up page.
    /// </summary>
    public static Node Confirm(SummonRates rates) => Poster(Violet,
        Group(rates, ShadowPoses, asShadows: true),
        Ui.Text("？", TextStyles.BigNumber).Font(200).At(0, 130),
        Headline("ネームレベルキャラ確定！"),
        Blurb("キャラ交換補助券3枚で、\n<color=#ffe08a>ネームレベルキャラ</color>が必ず仲間に。"));

    public static Label Headline(string text) => Ui.Text(text, TextStyles.BigNumber, 800, 100).Font(62).At(0, 395);

    static EEventCharaGrp PortraitOf(ECHARATYPE_ID type) =>
        bustupChara.getEventCharaGrp_fromNamedChara_Index(NamedCharaParam.getNamedCharaIndex(type));

    /// <summary>The first named characters of the pool, posed back to front.</summary>
    static Node Group(SummonRates rates, (float X, float Y, float Scale)[] poses, bool asShadows) =>
        new Node().Holding([.. rates.Pool(gachaPageType.premium, rareType.named)
            .Zip(poses, (type, pose) => Portrait(type, pose.Scale, asShadows).At(pose.X, pose.Y)).Reverse()]);

    /// <summary>Fills each line with whole clauses, so that no word is cut in two.</summary>
    static string BreakAtClauses(string text) => string.Join('\n', text.Replace("<br>", "\n").Split('\n').Select(line =>
    {
        // Searches backwards from the 25th character for a clause mark and cuts just after it.
        // With a mark at index 19 of a 40-character line, cut is 20 and the other 20 characters
        // fit on the next line. When no mark is found, -1 + 1 gives 0 and the line stays whole,
        // however long.
        int cut = line.Length > BlurbColumns ? line.LastIndexOfAny(['、', '。', '！'], BlurbColumns - 1) + 1 : 0;
        // The recursion ends because a cut takes at least one character off the line, and the rest
        // is never empty since cut is at most 25 on a longer line.
        return cut == 0 ? line : $"{line[..cut]}\n{BreakAtClauses(line[cut..])}";
    }));

    static Image Blurb(string text) =>
        Ui.Panel(Frames.Panel, 820, 180).At(0, -358).Holding(Ui.Text(text, TextStyles.Body, 784, 150));
}
