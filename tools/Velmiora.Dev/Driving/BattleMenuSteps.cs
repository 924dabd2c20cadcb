using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>Short cuts through the menus around a battle.</summary>
public static class BattleMenuSteps
{
    /// <summary>Clicks each control as soon as it can be clicked, and lets the screen settle after it.</summary>
    public static void Press(this Driver game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.WaitUntil(() => game.CanTap(control), what: control);
            game.Tap(control);
            game.Wait(0.6f);
        }
    }

    /// <summary>Marks the stories that open the modes as seen.</summary>
    public static void SkipModeOpenings(this Driver game)
    {
        eventFileName[] openings =
        [
            eventFileName.challenge_start, eventFileName.tower_start_into,
            eventFileName.artifactcollection_start, eventFileName.artifactcollection_second,
        ];
        Array.ForEach(openings, game.Save.Story.setStoryRead);
        game.Save.Quest.setEventQuest_start(EEVENTQUEST_INDEX.event01);
        game.Save.Quest.setEventQuest_start(EEVENTQUEST_INDEX.eventAwake);
    }

    /// <summary>Makes an event the running limited one, with its opening already seen.</summary>
    public static void AnnounceEvent(this Driver game, EEVENTQUEST_INDEX quest, int daysLeft)
    {
        var end = gameRoot.singleton.getSafeNowTime().AddDays(daysLeft);
        game.Save.Backend.setCurrentEventQuest(quest, (int)quest, end.Year, end.Month, end.Day, 0, 0, 0);
        game.Save.Quest.setEventQuest_start(quest);
    }

    /// <summary>Goes from the pre-battle screen to the result without the fight between them.</summary>
    public static void DecideBattle(this Driver game, bool isWin)
    {
        BattleEntry.Record(isTicket: false);
        game.Save.Quest.setWin_mainstory(isWin);
        SceneChanger.singleton.SceneChange(ESceneType.mainstoryEndScene, false);
        game.WaitUntil(() => game.CanTap("btnEnd"));
    }
}
