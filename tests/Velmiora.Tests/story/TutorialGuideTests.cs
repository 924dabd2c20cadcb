using System.Collections.Concurrent;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;

namespace Velmiora.Tests.Story;

public sealed class TutorialGuideTests
{
    static readonly Rect Screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize);

    const float TextSize = 44;

    /// <summary>
    /// What a lesson is about beside what it lights or points at. At home the guide speaks to the one who stands there,
    /// and her face stays in sight; elsewhere he talks about a part of the screen that he must not stand on.
    /// </summary>
    static readonly Subject[] Subjects =
    [
        new("the home character's face", (game, _) => IsHomeInFront(game) && HomeFace(game).Any(), HomeFace),
        new("the chests and the keys", (_, chapter) => chapter == Treasure && SceneChanger.singleton.isSubScene(ESubSceneType.TreasureScene),
            Drawn("cvs_Treasure/chests", "cvs_Treasure/keys")),
        new("the reward and the new monster",
            (_, chapter) => chapter == Itemworld_itemworldEnd && SceneChanger.singleton.isSubScene(ESubSceneType.itemWorldEndScene),
            Drawn("cvs_itemworldEnd/rewards", "cvs_itemworldEnd/newMonster")),
        new("the artifact to raise", (_, chapter) => chapter is Artifact or Artifact_made, Drawn("artifact_partyNum")),
        new("the gate that has opened", (game, chapter) => chapter == after_gateEvent && IsHomeInFront(game), Drawn("cvs_Main/btn_gate")),
        new("the way to the event quests", (game, chapter) => chapter == after_eventQuest_home && IsHomeInFront(game),
            Drawn("cvs_Main/btn_eventbtl", "cvs_Main/banner_event", "cvs_Main/banner_limited")),
        new("the way to the extra battles", (game, chapter) => chapter is after_tower or after_Challenge && IsHomeInFront(game),
            Drawn("cvs_Main/btn_eventbtl")),
        new("the artifacts that he gives", (_, chapter) => chapter == after_artifact,
            Drawn("cvs_Artifact/artifact_LVMax", "cvs_Artifact/artifact_battleSpeed", "cvs_Artifact/artifact_paramATK")),
        new("the stands and what they say", (_, chapter) => chapter == Treasure && SceneChanger.singleton.isSubScene(ESubSceneType.TreasureScene),
            Stands),
        new("the headline", (_, chapter) => chapter == Itemworld_itemworldEnd && SceneChanger.singleton.isSubScene(ESubSceneType.itemWorldEndScene),
            game => game.Visible<Image>().Where(image => image.Picture?.Name == "ui/forge/result_title").Select(image => Ink.On(image.CanvasRect, image.Picture!))),
        new("both ways to choose the vessels", (game, chapter) => chapter == after_awakeScene && game.Scene == ESceneType.awakeScene,
            Drawn("cvs_Awake/btnHaveSeed", "cvs_Awake/btnStockSeed")),
        new("the event's heroine's face", (game, chapter) => chapter == after_eventQuest && game.Scene == ESceneType.EventBtlMainScene,
            game => Faces(game, game.Stage.Find("cvs_EventBtlMain")!)),
        new("what the event's buttons say", (game, chapter) => chapter == after_eventQuest && game.Scene == ESceneType.EventBtlMainScene,
            Captions("cvs_EventBtlMain", "btnEventShop", "btnEventArtifact", "btnHint", "btnStampBook", "btnBattle")),
    ];

    /// <summary>
    /// The guide stays on the screen and off what is lit or pointed at, what the lesson is about, and in the
    /// first-time tutorial every monster on show.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideStandsOnTheScreenClearOfWhatTheLessonShows(bool afterwards)
    {
        using var game = Driver.Start(afterwards ? Preset.Late : Preset.New);
        // The first fault of each kind on a page is enough to go on.
        Dictionary<string, string> faults = [];
        void Look(string page)
        {
            var guide = GuideParts(game);
            foreach (var (part, area) in guide)
                if (!Within(area, Screen))
                    faults.TryAdd($"{page}: {part}", $"{page}: {part} runs off the screen at {area}");
            foreach (var (what, area) in Watched(game, platesToo: !afterwards))
                if (guide.Find(part => part.Area.Overlaps(area)) is ({ } part, _))
                    faults.TryAdd($"{page}: {what}", $"{page}: {part} covers {what} at {area}");
        }

        if (afterwards)
        {
            new LessonRoad(game, Look).Walk();
        }
        else
        {
            var road = new FirstTimeRoad(game, Look);
            while (game.Save.Tuto.isTutoNow())
                road.PlayChapter();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
    }

    /// <summary>The scripts break their lines for fourteen characters: every band's bubble keeps such a line whole.</summary>
    [Fact]
    public void ALineOfFourteenCharactersStaysWholeInEveryBand()
    {
        using var game = Driver.Start();
        var guide = new tutoZorbanik();
        new Node().Add(guide);
        foreach (var spot in Enum.GetValues<GuidePlaces.Spot>())
        {
            guide.Place(spot);
            guide.txtMessage.Text = "固定転生が解放されましたぞ！";
            Assert.True(guide.txtMessage.LineCount == 1, $"{spot}: {guide.txtMessage.LineCount} lines");
        }
    }

    /// <summary>
    /// Every message is drawn at its own size in the bubble that is fitted to it, and where a script breaks a line
    /// itself it keeps to the line breaker's rules: no line starts with a closing mark such as ？, or ends with an
    /// opening one.
    /// </summary>
    [Fact]
    public void EveryMessageFitsTheBubbleAndBreaksWhereTheLineBreakerWould()
    {
        using var game = Driver.Start();
        var guide = new tutoZorbanik();
        new Node().Add(guide);
        List<string> faults = [];
        foreach (var (chapter, script) in TutorialScripts.All)
        {
            foreach (var row in script.Where(row => row.cmd is TUTO_CMD.message or TUTO_CMD.message_noWait))
            {
                string shown = MessageSystem.preprocess(row.message, "", "", "");
                guide.setMessage(row.message);
                guide.txtMessage.Text = shown;
                if (guide.txtMessage.DrawnSize < TextSize)
                    faults.Add($"{chapter}: {guide.txtMessage.LineCount} lines drawn at {guide.txtMessage.DrawnSize} in \"{row.message}\"");
                var lines = RichText.Strip(shown).Split('\n');
                for (int i = 1; i < lines.Length; i++)
                    if (lines[i - 1] != "" && lines[i] != "" && !LineBreaker.MayBreakBetween(lines[i - 1][^1], lines[i][0]))
                        faults.Add($"{chapter}: \"{lines[i - 1]}\" / \"{lines[i]}\"");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The bubble and the figure who speaks, as far as he is drawn, while he speaks.</summary>
    static List<(string Part, Rect Area)> GuideParts(Driver game)
    {
        if (game.Stage.Find("cvs_Tuto/speech") is not { ActiveInTree: true } bubble)
            return [];
        List<(string, Rect)> parts = [("the bubble", bubble.CanvasRect)];
        foreach (var figure in game.Visible<bustupChara>())
            if (figure.IsWithin(game.Stage.Find("cvs_Tuto/guide")!) && figure.imgGrp.Picture is { } picture)
                parts.Add(("the figure", Ink.On(figure.imgGrp.CanvasRect, picture)));
        return parts;
    }

    static IEnumerable<(string, Rect)> Watched(Driver game, bool platesToo)
    {
        foreach (var name in (string[])["cvs_Tuto/opening", "cvs_Tuto/arrow", "cvs_Tuto/mascotArrow"])
            if (game.Stage.Find(name) is { ActiveInTree: true } pointer)
                foreach (var drawn in pointer.Subtree().OfType<Image>().Prepend(pointer))
                    yield return (name, drawn.CanvasRect);
        // A window over the lesson darkens all of the screen: nothing of him may be seen behind it.
        if (ItemGetUI.singleton.isWindowEnable() || YesNoMenu.singleton.isEnable())
            yield return ("the window over the lesson", Screen);
        var chapter = tutoRoot.IsPresent ? tutoRoot.singleton.Chapter : none;
        foreach (var subject in Subjects)
        {
            if (!subject.Applies(game, chapter))
                continue;
            var areas = subject.Areas(game).ToList();
            Assert.True(areas.Count > 0, $"{chapter}: {subject.What} is not on the screen");
            foreach (var area in areas)
                yield return (subject.What, area);
        }
        if (!platesToo)
            yield break;
        // A reward window stands above the guide.
        foreach (var plate in game.Visible<plateBase>())
            if (!plate.IsWithin(ItemGetUI.singleton))
                yield return ("a monster's plate", plate.CanvasRect);
    }

    /// <summary>The home screen with nothing over it but the guide: no room, reward window or arrival.</summary>
    static bool IsHomeInFront(Driver game) =>
        game.Scene == ESceneType.MainScene && !ItemGetUI.singleton.isWindowEnable()
        && SceneChanger.singleton.SubScenes.All(scene => scene == ESubSceneType.tutoScene);

    static IEnumerable<Rect> HomeFace(Driver game) => Faces(game, mainSceneRoot.singleton);

    /// <summary>Where the expressions of the portraits under a node are drawn, as far as they are drawn. An illustration has none.</summary>
    static IEnumerable<Rect> Faces(Driver game, Node within)
    {
        foreach (var portrait in game.Visible<bustupChara>())
        {
            if (!portrait.IsWithin(within) || portrait.m_Grp < 0 || portrait.imgGrp.Picture is not { } body)
                continue;
            var row = bustupChara.bustupData[portrait.m_Grp];
            var face = Enum.GetValues<BUSTUP_FACE_TYPE>().Select(look => grpResurce.singleton.getBustupFaceGrp(row.ID, look)).FirstOrDefault(found => found != null);
            if (row.face_pos is not { } place || face == null)
                continue;
            var shown = portrait.imgGrp.CanvasRect;
            float scale = shown.Size.X / body.Size.X;
            yield return Ink.On(Rect.Around(shown.Center + place * scale, face.Size * scale), face);
        }
    }

    /// <summary>The empty slots' stands, their lower half, and the hint under each.</summary>
    static IEnumerable<Rect> Stands(Driver game)
    {
        var room = game.Stage.Find("cvs_Treasure")!;
        foreach (var stand in room.Subtree().OfType<Image>().Where(image => image.ActiveInTree && image.Picture?.Name == "ui/treasure/pedestal"))
        {
            var drawn = Ink.On(stand.CanvasRect, stand.Picture!);
            yield return new Rect(drawn.Left, drawn.Bottom, drawn.Right, (drawn.Bottom + drawn.Top) / 2);
        }
        foreach (var hint in room.Subtree().OfType<Label>().Where(label => label.ActiveInTree && label.Text.StartsWith("下の宝箱")))
            yield return hint.TextOnCanvas;
    }

    /// <summary>
    /// The named nodes and all below them, as far as they are drawn: a creature's outline, a label's text, and of a
    /// list's rows only what its window shows.
    /// </summary>
    static Func<Driver, IEnumerable<Rect>> Drawn(params string[] names) => game =>
        names.Select(name => game.Stage.Find(name)).OfType<Node>().Where(node => node.ActiveInTree)
            .SelectMany(node => node.Subtree()).Where(node => node.ActiveInTree).Select(node => Shown(node, DrawnArea(node))).OfType<Rect>();

    /// <summary>The text of the labels under the named nodes, as far as it is drawn.</summary>
    static Func<Driver, IEnumerable<Rect>> Captions(string canvas, params string[] names) => game =>
        names.Select(name => game.Stage.Find($"{canvas}/{name}")).OfType<Node>().Where(node => node.ActiveInTree)
            .SelectMany(node => node.Subtree()).OfType<Label>().Where(label => label.ActiveInTree && label.Text != "")
            .Select(label => Shown(label, label.TextOnCanvas)).OfType<Rect>();

    static Rect? Shown(Node node, Rect? area)
    {
        for (var above = node.Parent; above != null && area is { } part; above = above.Parent)
        {
            if (!above.Clips)
                continue;
            var window = above.CanvasRect;
            var (left, bottom) = (Math.Max(part.Left, window.Left), Math.Max(part.Bottom, window.Bottom));
            var (right, top) = (Math.Min(part.Right, window.Right), Math.Min(part.Top, window.Top));
            area = left < right && bottom < top ? new Rect(left, bottom, right, top) : null;
        }
        return area;
    }

    static Rect? DrawnArea(Node node) => node switch
    {
        Figure { Picture: { } creature } => Ink.On(node.CanvasRect, creature),
        Label { Text: not "" } label => label.TextOnCanvas,
        _ when node.Size != Vec2.Zero => node.CanvasRect,
        _ => null,
    };

    static bool Within(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    sealed record Subject(string What, Func<Driver, ETUTO_CAPTER_DATA, bool> Applies, Func<Driver, IEnumerable<Rect>> Areas);

    /// <summary>How much of a picture is drawn on: a figure's wings reach its edges, a face leaves a margin.</summary>
    static class Ink
    {
        const int Side = 200;

        static readonly ConcurrentDictionary<string, Rect> Shares = [];

        /// <summary>The drawn part of a picture shown over an area.</summary>
        public static Rect On(Rect shown, Picture picture)
        {
            var share = Shares.GetOrAdd(picture.Name, _ => Measure(picture));
            var (size, corner) = (shown.Size, new Vec2(shown.Left, shown.Bottom));
            return Rect.Between(corner + (share.Left * size.X, share.Bottom * size.Y), corner + (share.Right * size.X, share.Top * size.Y));
        }

        /// <summary>As shares of the width from the left and of the height from the bottom.</summary>
        static Rect Measure(Picture picture)
        {
            using var pixels = picture.Rasterise(Side);
            int left = pixels.Width, right = 0, top = pixels.Height, bottom = 0;
            for (int y = 0; y < pixels.Height; y++)
                for (int x = 0; x < pixels.Width; x++)
                    if (pixels.GetPixel(x, y).Alpha > 16)
                        (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(top, y), Math.Max(bottom, y + 1));
            float width = pixels.Width, height = pixels.Height;
            return new(left / width, 1 - bottom / height, right / width, 1 - top / height);
        }
    }
}
