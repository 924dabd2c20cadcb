/*
 * Plays one main story battle to its end through the driver and compares the end frame and the
 * party's remaining health, so that a seed alone must decide the fight.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

public sealed class BattleReplayTests
{
    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        Assert.Equal(Outcome(seed: 1), Outcome(seed: 1));
        Assert.NotEqual(Outcome(seed: 1), Outcome(seed: 2));
    }

    static (long Frame, float Health) Outcome(int seed)
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Seed = seed });
        game.EnterHome();
        Battles.Choose(QuestType.mainStory);
        // The rules are kept from the start, since the health is read from them once the battle is
        // over.
        var rules = game.EnterBattle().Rules;
        game.WaitForBattleEnd();
        return (game.Stage.Frame, rules.Health(EBTL_Team.Ally).Left);
    }
}
