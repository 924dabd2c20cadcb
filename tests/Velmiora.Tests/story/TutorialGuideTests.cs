using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Tests.Story;

public sealed class TutorialGuideTests
{
    /// <summary>What the guide must leave in sight: what is lit or pointed at, and in the first-time tutorial every monster on show.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideCoversNeitherWhatIsPointedAtNorTheMonstersOnShow(bool afterwards)
    {
        using var game = Driver.Start(afterwards ? Preset.Late : Preset.New);
        List<string> covered = [];
        void Look(string page)
        {
            var guide = GuideRects(game);
            foreach (var (what, node) in Watched(game, platesToo: !afterwards))
                if (guide.Exists(part => part.Overlaps(node.CanvasRect)))
                    covered.Add($"{page}: {what} at {node.CanvasRect.Center}");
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
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The scripts break their lines for fourteen characters: every band's bubble, the narrower one at home too, keeps such a line whole.</summary>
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

    /// <summary>The bubble and the figure who speaks, while he speaks.</summary>
    static List<Rect> GuideRects(Driver game)
    {
        if (game.Stage.Find("cvs_Tuto/speech") is not { ActiveInTree: true } bubble)
            return [];
        List<Rect> parts = [bubble.CanvasRect];
        foreach (var figure in game.Visible<bustupChara>())
            if (figure.IsWithin(game.Stage.Find("cvs_Tuto/guide")!))
                parts.Add(Body(figure.imgGrp.CanvasRect));
        return parts;
    }

    /// <summary>A portrait's picture leaves room above the head for ears and hats, and a little below and to each side.</summary>
    static Rect Body(Rect picture) => new(picture.Left + picture.Size.X * 0.15f, picture.Bottom + picture.Size.Y * 0.12f,
        picture.Right - picture.Size.X * 0.15f, picture.Top - picture.Size.Y * 0.3f);

    static IEnumerable<(string, Node)> Watched(Driver game, bool platesToo)
    {
        foreach (var name in (string[])["cvs_Tuto/opening", "cvs_Tuto/arrow", "cvs_Tuto/mascotArrow"])
            if (game.Stage.Find(name) is { ActiveInTree: true } pointer)
                foreach (var drawn in pointer.Subtree().OfType<Image>().Prepend(pointer))
                    yield return (name, drawn);
        if (!platesToo)
            yield break;
        // A reward window stands above the guide.
        foreach (var plate in game.Visible<plateBase>())
            if (!plate.IsWithin(ItemGetUI.singleton))
                yield return ("a monster's plate", plate);
    }
}
