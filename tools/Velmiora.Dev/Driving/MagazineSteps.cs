/*
 * Taps through the magazine screens as extension steps on the driver. OpenMagazine starts from the
 * home screen and enters the rack itself, so LeaveMagazines must bring the game home before
 * another issue is opened.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Driving;

public static class MagazineSteps
{
    /// <summary>From the home screen to the rack of issues.</summary>
    public static void EnterMagazines(this Driver game)
    {
        game.Tap("btn_setting");
        game.Tap("btnMagazine");
        game.WaitFor(ESceneType.MagazineScene);
    }

    public static void OpenMagazine(this Driver game, MAGAZINE_TYPE issue)
    {
        game.EnterMagazines();
        game.Tap($"btnMagazine{(int)issue}");
        game.Step();
    }

    public static void LeaveMagazines(this Driver game)
    {
        game.Back();
        game.WaitFor(ESceneType.MainScene);
    }

    /// <summary>From the home screen through every page of every issue, and home again.</summary>
    public static void LeafThroughMagazines(this Driver game, Action<MAGAZINE_TYPE, int> look)
    {
        foreach (var issue in Enum.GetValues<MAGAZINE_TYPE>())
        {
            game.OpenMagazine(issue);
            // Pages count from 1, and the next-page button is tapped after the last page too:
            // three pages give three looks and three taps.
            for (int page = 1; page <= MagazineRoot.singleton.getMaxPageNum(); page++)
            {
                look(issue, page);
                game.Tap("btnPageNext");
            }
            game.LeaveMagazines();
        }
    }
}
