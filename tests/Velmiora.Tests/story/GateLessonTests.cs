/*
 * Opens the first gate with a save prepared to lack its ticket and its lesson flag, follows the
 * gate's story, and checks what is recorded before and after it.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Story;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Tests.Story;

public sealed class GateLessonTests
{
    [Fact]
    public void TheFirstGateTellsItsOwnStoryUsesTheSlotAndLeavesAGiftAtHome()
    {
        using var game = Driver.Start(Preset.Early);
        game.Save.Quest.mainstory.clearStage = (ESTAGE_ID)4;
        game.Save.Artifact.m_ArtifactLV[(int)artifactType.DailySkipTicket] = -1;
        game.Forget(Flag.GUERRILLA);
        game.EnterHome();

        game.Tap("btn_gate");
        game.Listen(ETUTO_CAPTER_DATA.after_gateEvent);
        game.WaitFor(ESceneType.EventScene);
        Assert.Equal(eventFileName.ministory_guerrillafirst, gameRoot.singleton.getCurrentEventFileName());
        // Both marks must be set while the story is still running, before it is skipped.
        Assert.True(game.Save.Tuto.isAfterTuto(Flag.GUERRILLA) && game.Save.Daily.isGuerrilla(GateRules.getGuerrilla_index()));

        game.SkipStory();
        game.Listen(ETUTO_CAPTER_DATA.after_gateEvent_end);
        // The level was set to -1 above, so 0 shows that the ticket was given.
        Assert.Equal(0, game.Save.Artifact.getArtifactLV(artifactType.DailySkipTicket));
        Assert.False(GateRules.isGateOpen());
    }
}
