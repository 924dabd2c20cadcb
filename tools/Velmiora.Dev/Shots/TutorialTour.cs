using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Shots;

sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start();
        int step = 0;
        var road = new FirstTimeRoad(game, name => album.Take(game, $"tutorial_{++step:00}_{name}"));
        while (game.Save.Tuto.isTutoNow())
            road.PlayChapter();
    }
}
