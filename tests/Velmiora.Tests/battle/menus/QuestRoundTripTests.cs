/*
 * Drives a late game through whole battles by pressing buttons, and compares the player's holdings
 * before and after. Follow walks to a battle, Gains runs it, leaves the result screen and returns
 * the differences, and Describe turns them into text. Gains expects the game to stand where the
 * given action can start its battle, so the walking comes first. Other tests cover the golem, the
 * forging of a seed and the ways a battle is repeated.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.ESceneType;

namespace Velmiora.Tests.Battle;

/// <summary>From the home screen through a battle and its result, by pointer: given up, lost and won.</summary>
public sealed class QuestRoundTripTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Late);

    /// <summary>
    /// The openings of the modes are skipped before home is entered, so they do not interrupt the
    /// button paths. The event is announced last, because several tests enter it.
    /// </summary>
    public QuestRoundTripTests()
    {
        game.SkipModeOpenings();
        game.EnterHome();
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: 3);
    }

    saveData.QuestData Quest => game.Save.Quest;

    /// <summary>
    /// xUnit disposes the instance after each case, which ends the game before another one starts.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Way and wayBack list buttons separated by spaces. An empty wayBack means that the next
    /// battle can be started from where the result screen leaves the player. The pay is written in
    /// sorted order to match Describe.
    /// </summary>
    [Theory]
    [InlineData(QuestType.mainStory, "btn_mainstory", "btn_mainstory", "magicstone+50 material_story+1")]
    [InlineData(QuestType.Challenge, "btn_eventbtl btnChallenge", "", "evoStone+10 gold+100")]
    [InlineData(QuestType.tower, "btn_eventbtl btnTower btnBattle", "", "gold+100")]
    [InlineData(QuestType.event_normal, "btn_eventbtl btnEvent01 btnBattle", "btnBattle", "eventSoul+20 magicstone+100")]
    [InlineData(QuestType.limitevent_normal, "btn_eventbtl btnLimitedEvent btnBattle", "btnBattle", "eventSoul+20 magicstone+100")]
    [InlineData(QuestType.eventAwake_normal, "btn_eventbtl btnEventAwake btnBattle", "btnBattle", "eventSoul+20 magicstone+50")]
    public void AStagePaysAndAdvancesOnlyWhenItIsWon(QuestType quest, string way, string wayBack, string pay)
    {
        // With every mode open, the challenge would lie below the end of the hub's window.
        Quest.mainstory.clearStage = quest == QuestType.Challenge ? ESTAGE_ID.stg21_1 : ESTAGE_ID.stg23_1;
        Quest.changeClearStage_challenge(ReplayChallenges.First);
        Quest.addChallengeStage_CurrentLV();
        Follow(way);
        // Measured after the walk, so that anything the way itself changes is not taken for
        // progress.
        int progress = Progress(quest);

        // Giving up pays nothing here, unlike in the dungeons.
        Assert.Equal("", Describe(Gains(quest, Retire)));
        Follow(wayBack);
        Assert.Equal("", Describe(Gains(quest, () => game.Fight(wins: 0))));
        Follow(wayBack);
        // Read after both the retreat and the defeat, so neither may have moved the stage.
        Assert.Equal(progress, Progress(quest));
        Assert.Equal(pay, Describe(Gains(quest, () => game.Fight(wins: 1))));
        Assert.Equal(progress + 1, Progress(quest));
    }

    /// <summary>
    /// The rows differ in the event and its button; the three kinds of dungeon are expected to pay
    /// by the same rule.
    /// </summary>
    [Theory]
    [InlineData(QuestType.event_dungeon, EEVENTQUEST_INDEX.event01, "btnEvent01")]
    [InlineData(QuestType.limitevent_dungeon, EEVENTQUEST_INDEX.event02, "btnLimitedEvent")]
    [InlineData(QuestType.eventAwake_dungeon, EEVENTQUEST_INDEX.eventAwake, "btnEventAwake")]
    public void ADungeonPaysForTheLayerReached(QuestType quest, EEVENTQUEST_INDEX eventQuest, string mode)
    {
        game.OpenDungeon(eventQuest);
        game.Press("btn_eventbtl", mode, "btnBattle");
        // Retiring pays one point and one soul, and the deepest layer stays at 0.
        Assert.Equal("eventPoint+1 eventSoul+1", Describe(Gains(quest, Retire)));
        Assert.Equal(0, Quest.getCurrentEventQuest_maxDangeonClearLV());

        // First a loss without any win, then nine wins before the loss. The second run must get
        // deeper than nine layers for its record to be the layer it is paid for.
        foreach (int wins in (int[])[0, 9])
        {
            game.Press("btnBattle");
            var gains = Gains(quest, () => game.Fight(wins));

            // The lowest layers may have been passed without a fight. The party is large enough for the full bonus.
            int layer = Quest.getCurrentEventQuest_maxDangeonClearLV();
            Assert.True(layer > wins);
            // For layer 10 the sum is 10 + 2 + 1 = 13, and 1.75 times that is cut to 22 points.
            // The count of 2 rules out any other gain.
            Assert.Equal((2, (int)(1.75f * (layer + layer / 5 + layer / 10))), (gains.Count, gains[InventoryType.eventPoint]));
            Assert.InRange(gains[InventoryType.eventSoul], layer > 6 ? 43 : 1, layer > 6 ? 68 : 7);
        }
    }

    /// <summary>
    /// Null stands for retiring; the other two rows name the team that falls.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(EBTL_Team.Ally)]
    [InlineData(EBTL_Team.Enemy)]
    public void TheGolemPaysForItsDamageHoweverTheFightEnds(EBTL_Team? fallen)
    {
        game.Press("btn_eventbtl", "btnArtifact", "btnCourse1", "btnStart");
        var golem = battleSceneRoot.singleton.Rules.Members(EBTL_Team.Enemy)[0];
        // Half the health is taken away directly, so there is known damage to pay for even if the
        // fight is given up at once.
        golem.HP = golem.MaxHP / 2;
        if (fallen is { } team)
            game.Fell(team);
        else
            game.Press("btnRetire", "btnYes");
        game.WaitUntil(() => game.CanTap("btnEnd"));
        game.Tap("btnEnd");

        // A beaten golem pays for its full health, otherwise for at least the half removed above.
        // The fight goes on until it is ended, so the upper limit uses the health the golem really
        // has left.
        Assert.InRange(
            game.Save.Artifact.getArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET),
            gameRoot.getArtifactCollection_calcPoint(fallen == EBTL_Team.Enemy ? golem.MaxHP : golem.MaxHP / 2),
            gameRoot.getArtifactCollection_calcPoint((int)(golem.MaxHP - golem.HP)));
        // A completed collection leads home, an unfinished one back to the preparation screen.
        game.WaitFor(gameRoot.singleton.isArtifacrCollection_CurrentComplete() ? MainScene : BattleStartScene);
    }

    [Theory]
    [InlineData(itemworldEndType.retire, 6)]
    [InlineData(itemworldEndType.deadend, 7)]
    [InlineData(itemworldEndType.goal, 8)]
    public void AForgingTurnsTheSeedIntoAMonsterOfTheLayerReached(itemworldEndType end, int layer)
    {
        // Adds whatever brings the maximum level to exactly 8, which makes layer 8 the goal of
        // this run.
        game.Save.Artifact.addArtifactLV(artifactType.LVMax, 8 - artifactData.singleton.getMaxLV());
        // Noted before the forging, so that the new monster can be found as the one slot not in
        // this list.
        var (seeds, monsters) = (game.Save.CharaSeed.getSeedNum(), game.Save.CharaData.FilledSlots().ToList());
        game.Press("btnItemworld");
        game.Tap(game.Visible<charaSeedPlate>().MaxBy(plate => plate.Y)!);
        game.Press("btnBattleStart");
        game.Tap("btnStart");
        // Each felled team leads one layer deeper. The wait lets the win finish before the layer
        // is read again, so the same victory is not handled twice.
        while (BattleRules.Layer < layer)
        {
            game.Fell(EBTL_Team.Enemy);
            game.WaitUntil(() => battleSceneRoot.singleton.Step != battleSceneRoot.BATTLESCENE_SEQ.battleWin);
        }
        // In the goal case nothing is done here, and the run is left to finish at the last layer.
        if (end == itemworldEndType.retire)
            Array.ForEach(["btnRetire", "btnYes"], game.Tap);
        else if (end == itemworldEndType.deadend)
            game.Fell(EBTL_Team.Ally);
        game.WaitForBattleEnd();
        Assert.Equal(end, Quest.getEndType_itemworld());
        game.Press("btnEnd");

        var forged = Assert.Single(game.Save.CharaData.FilledSlots().Except(monsters));
        // The monster's level equals the layer reached, and exactly one seed has been spent.
        Assert.Equal((layer, seeds - 1), (game.Save.CharaSave.getData(forged).LV, game.Save.CharaSeed.getSeedNum()));
    }

    [Fact]
    public void TheTowerClimbsOnByItselfUntilItIsToldToStop()
    {
        game.Press("btn_eventbtl", "btnTower", "btnBattle");
        game.Fight(wins: 1);
        // The first press starts the climb from the result screen. The second comes after the next
        // win and stops it, and the wait would give a further battle time to start if the switch
        // had failed.
        game.Press("btnAutoRebattle");
        game.Fell(EBTL_Team.Enemy);
        game.Press("btnAutoRebattle");
        game.Wait(5);
        game.Press("btnEnd");

        Assert.True(game.Shows("vevozazi 3Ｆ"));
    }

    [Fact]
    public void ADungeonIsRunAgainAsAFreeFastBattle()
    {
        game.OpenDungeon(EEVENTQUEST_INDEX.event01);
        // Adding the negative of the amount held empties the stock, so the fast battle cannot be
        // paid for with a ticket.
        game.Save.Inventory.addResource(InventoryType.skip_ticket, -game.Save.Inventory.getResource(InventoryType.skip_ticket));
        game.Press("btn_eventbtl", "btnEvent01", "btnBattle", "btnStart", "btnRetire", "btnYes", "btnReBattle_ticket");
        game.Wait(3);

        // The quest type is still set because the new battle is running. The single point checked
        // next comes from the retreat before it.
        Assert.Equal((QuestType.event_dungeon, true), (Quest.type, Quest.isUseTicket_itemworld()));
        Assert.Equal(1, Quest.getCurrentEventQuest_point());
    }

    /// <summary>
    /// Sorting makes the text independent of the order in the dictionary. No gain gives an empty
    /// text.
    /// </summary>
    static string Describe(Dictionary<InventoryType, int> gains) =>
        string.Join(' ', gains.Select(gain => $"{gain.Key}+{gain.Value}").Order());

    /// <summary>
    /// Empty entries are removed, so an empty way presses nothing.
    /// </summary>
    void Follow(string way) => game.Press(way.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    void Retire() => game.Press("btnStart", "btnRetire", "btnYes");

    /// <summary>
    /// Each mode keeps its progress in its own place; the event stages share the last case.
    /// </summary>
    int Progress(QuestType quest) => quest switch
    {
        QuestType.mainStory => (int)Quest.getClearStage_mainstory(),
        QuestType.Challenge => ReplayChallenges.Score,
        QuestType.tower => Quest.getTower_NowStage(),
        _ => (int)Quest.getCurrentEventQuest_ClearStage(),
    };

    /// <summary>Fights, leaves the result, and tells what the player has more of than before.</summary>
    Dictionary<InventoryType, int> Gains(QuestType quest, Action fight)
    {
        // The snapshot must be taken before the fight, and the second one after the result is
        // left, so rewards granted anywhere between are counted.
        var before = Holdings();
        fight();
        Assert.Equal(quest, Quest.type);
        game.WaitUntil(() => game.CanTap("btnEnd"));
        // The second click follows almost at once. Since the holdings are read afterwards, a
        // reward paid twice would show in the difference.
        game.DoubleClick("btnEnd", gap: 0.05f);
        Assert.Equal(QuestType.none, Quest.type);
        // Except compares item and amount together, so unchanged items drop out. A loss would
        // remain as a negative number and fail the comparison.
        return Holdings().Except(before).ToDictionary(held => held.Key, held => held.Value - before[held.Key]);
    }

    Dictionary<InventoryType, int> Holdings()
    {
        var held = Enumerable.Range(0, (int)InventoryType.max).Cast<InventoryType>()
            .ToDictionary(item => item, game.Save.Inventory.getResource);
        // Points and souls are kept per event, so they are summed over the records and a gain
        // shows whichever event was played.
        held[InventoryType.eventPoint] = Quest.mainstory.eventData.Sum(record => record.Point);
        held[InventoryType.eventSoul] = Quest.mainstory.eventData.Sum(record => record.Soul);
        return held;
    }
}
