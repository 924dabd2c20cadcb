using Velmiora.Dev.Driving;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Shots;

/// <summary>One picture of each later lesson: where it points, if it points anywhere.</summary>
sealed class LessonTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        HashSet<string> taken = [];
        new LessonRoad(game, name =>
        {
            // The artifact gifts all look alike.
            bool points = game.Stage.Find("cvs_Tuto/opening") is { ActiveInTree: true };
            string shot = name.StartsWith("after_artifactget") ? "gift" : points ? name + "_mask" : name;
            bool pointsLater = Enum.TryParse(name, out ETUTO_CAPTER_DATA chapter)
                && TutorialScripts.All[chapter].Any(row => row.cmd == TUTO_CMD.mask);
            if ((points || !pointsLater) && taken.Add(shot))
                album.Take(game, "lesson_" + shot);
        }).Walk();
    }
}
