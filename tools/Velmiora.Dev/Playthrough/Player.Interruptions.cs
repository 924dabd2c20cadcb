using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Playthrough;

// Lessons, stories, rewards and questions, which may come at any moment.
public sealed partial class Player
{
    /// <summary>How long the screen must be left alone before the player acts again.</summary>
    const int CalmFrames = 20;

    const int GlanceFrames = 10;
    const int MostGlances = 3000;

    /// <summary>Deals with interruptions until none has come for a moment.</summary>
    public void Settle()
    {
        for (int calm = 0, glances = 0; calm < CalmFrames; calm++)
        {
            if (!DealWithInterruption())
            {
                game.Step();
                continue;
            }
            if (++glances == MostGlances)
                throw new DriveException($"{game.Scene} does not let the player go. On screen:\n{game.Tree()}");
            game.Step(GlanceFrames);
            calm = 0;
        }
    }

    /// <summary>Sets out from the pre-battle screen, and watches until the result offers its way out.</summary>
    public void Fight(string button = "cvs_BattleStart/btnStart")
    {
        const int LongestBattle = 30 * 60 * 60;
        long latest = game.Frames + LongestBattle;
        Tap(button);
        while (!(IsResultShown && game.CanTap("btnEnd")))
        {
            if (game.Frames > latest)
                throw new DriveException($"The battle does not end. On screen:\n{game.Tree()}");
            Settle();
        }
    }

    /// <summary>Fights one battle with a winner, and leaves its result.</summary>
    public bool Wins()
    {
        Fight();
        bool hasWon = Save.Quest.isWin_mainstory();
        Tap("btnEnd");
        return hasWon;
    }

    static bool IsResultShown => IsOpen(ESubSceneType.mainstoryEndScene) || IsOpen(ESubSceneType.itemWorldEndScene);

    static bool IsOpen(ESubSceneType screen) => SceneChanger.singleton.SubScenes.Contains(screen);

    bool DealWithInterruption()
    {
        if (game.Scene == ESceneType.titleScene)
            TapOrGoOn("btnStart");
        else if (YesNoMenu.singleton.isEnable())
            _ = game.TryTap("cvsYesNo/btnOk") || game.TryTap("cvsYesNo/btnYes");
        else if (ItemGetUI.singleton.isWindowEnable())
            game.TapOn();
        else if (IsOpen(ESubSceneType.charaGetScene) || IsOpen(ESubSceneType.charaGetScene_nogacha))
            game.TapOn();
        else if (game.Scene == ESceneType.LoginBonusScene)
            TapOrGoOn("btnBirthdayEnd", "btnEnd");
        else if (game.Scene == ESceneType.EventScene)
            TapOrGoOn("btnAnswer0", "btnSkipYes", "btnSkip");
        else if (tutoRoot.IsPresent && tutoRoot.singleton.Offered is { ActiveInTree: true } offered)
            game.Tap(offered);
        else if (tutoManager.singleton.isTutoNow())
            game.TapOn();
        else
            return !FadeSystem.singleton.isFade_waitEnd();
        return true;
    }

    void TapOrGoOn(params string[] controls)
    {
        if (!controls.Any(game.TryTap))
            game.TapOn();
    }
}
