using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>The ways to the awakening and its stamp book.</summary>
public static class AwakeningSteps
{
    public static void UnlockAwakening(this Driver game)
    {
        game.SkipModeOpenings();
        while (!gameRoot.IsAwakeningUnlocked())
            game.Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake);
    }

    /// <summary>From the title screen.</summary>
    public static void OpenStampBook(this Driver game)
    {
        game.EnterHome();
        game.Press("btn_eventbtl", "btnEventAwake", "btnStampBook");
    }
}
