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

    /// <summary>Sets out from the pre-battle screen and waits for the result. A dungeon's party falls after so many wins.</summary>
    public static void Fight(this Driver game, int wins, string button = "btnStart")
    {
        game.Tap(button);
        for (int win = 0; win < wins; win++)
            game.Fell(EBTL_Team.Enemy);
        if (wins == 0 || gameRoot.singleton.getBattlestart_QuestCategoryType() == QuestCategoryType.dungeonBattle)
            game.Fell(EBTL_Team.Ally);
        game.WaitUntil(() => game.CanTap("btnEnd"));
    }

    /// <summary>Puts an event at its dungeon, with its ending seen.</summary>
    public static void OpenDungeon(this Driver game, EEVENTQUEST_INDEX quest)
    {
        gameRoot.singleton.setBattlestart_QuestType(quest switch
        {
            EEVENTQUEST_INDEX.event01 => QuestType.event_normal,
            EEVENTQUEST_INDEX.eventAwake => QuestType.eventAwake_normal,
            _ => QuestType.limitevent_normal,
        });
        gameRoot.singleton.setEventQuestType(quest);
        while (battleStageDara_excel.singleton.getData_currentMode() is { LV: > 0 } or { clearStory: > 0 })
            game.Save.Quest.addEventQuest_ClearStage(quest);
    }
}
