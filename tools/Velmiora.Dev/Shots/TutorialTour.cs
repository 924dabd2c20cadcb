using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Shots;

sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        using (var game = Driver.Start())
        {
            int step = 0;
            var road = new FirstTimeRoad(game, name => album.Take(game, $"tutorial_{++step:00}_{name}"));
            while (game.Save.Tuto.isTutoNow())
                road.PlayChapter();
        }
        PlayedBefore(album);
    }

    /// <summary>A new game on a machine where the tutorial was once played to its end asks first, and may be left.</summary>
    static void PlayedBefore(Album album)
    {
        using var game = Driver.Start();
        game.Save.SetInt("firstTuto", 1);
        game.Tap("btnStart");
        game.SkipStory();
        game.WaitFor(ESceneType.MainScene);
        game.WaitUntil(() => game.CanTap("btnYes"));
        album.Take(game, "tutorial_question");
        game.Tap("btnYes");
        game.WaitUntil(() => tutoRoot.IsPresent && game.CanTap("btnTutoEnd"));
        game.Wait(1);
        album.Take(game, "tutorial_skip_button");
    }
}
