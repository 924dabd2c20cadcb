/*
 * Checks the gate on the home screen, from the rules that pick its time slot and event to the
 * payment after an event. Two tests call the rules directly on a GameFixture with a set clock; the
 * rest drive a running game. The driven tests prepare the save, enter home and then take a Gains
 * baseline, so nothing paid on entry is counted. ComeHome replaces the event's story with a jump
 * back to the main scene, where the outcome is compared.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Home;

public sealed class GateTests
{
    static saveData Save => saveData.singleton;

    /// <summary>
    /// The expected countdowns place the changes of slot at 12:00, 18:00 and 6:00 the next day:
    /// 23:00 is still slot 2 with seven hours left. Zero hours are left out of the text, zero
    /// minutes are not.
    /// </summary>
    [Theory]
    [InlineData(11, 59, 0, "1分")]
    [InlineData(12, 0, 1, "6時間0分")]
    [InlineData(18, 0, 2, "12時間0分")]
    [InlineData(23, 0, 2, "7時間0分")]
    public void TheDayHasThreeSlots(int hour, int minute, int slot, string countdown)
    {
        _ = new GameFixture();
        GameFixture.Now = GameFixture.Morning.Date + new TimeSpan(hour, minute, 0);

        Assert.Equal((slot, countdown), (GateRules.getGuerrilla_index(), HomeBadges.Countdown(GateRules.getNextTime())));
    }

    [Fact]
    public void OnlyEventsThatCanHappenAreDrawn()
    {
        _ = new GameFixture();
        // With no monster left that can grow, the lvup event has no candidate.
        GateRules.MonstersThatCanGrow().ForEach(Save.CharaSave.delChara);
        var drawn = Enumerable.Range(0, 500).Select(_ => guerrillaData_excel.singleton.getData(GateRules.getEventNo())).ToList();

        Assert.All(drawn, row => Assert.Equal(ESTAGE_ID.none, row.chapter));
        Assert.DoesNotContain(drawn, row => row.occurrence
            is guerrillaOccurrence.have_lottery or guerrillaOccurrence.nekoStamp
                or guerrillaOccurrence.nekosyen or guerrillaOccurrence.lvup);
        // The amounts are random, so many draws are needed: the comparison fails if a value falls
        // outside 3 to 5, and also if one of the three never turns up.
        var amounts = Enumerable.Range(0, 500).Select(_ => GateRules.getGuerrillaReward_guerrillaMaterial(1, 250));
        Assert.Equal([3, 4, 5], amounts.Distinct().Order());
    }

    [Fact]
    public void AFullStampCardIsExchangedAndTheGateCloses()
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Now = new DateTime(2026, 3, 4, 13, 19, 0) });
        // Adding the difference brings the stock to exactly 7, whatever the preset holds.
        Save.Inventory.addResource(nekoStamp, 7 - Save.Inventory.getResource(nekoStamp));
        Save.guerrilla.nekoSyenron = 2;
        game.EnterHome();
        var gains = new Gains();

        game.Tap("btn_gate");
        Assert.Equal(eventFileName.guerrilla_syennekoron, gameRoot.singleton.getCurrentEventFileName());
        ComeHome(game);

        gains.Expect((key1, 15), (key2, 10), (key3, 5), (material_guerrilla, 10), (nekoStamp, -7));
        Assert.Equal([false, true, false], Save.Daily.guerrilla);
        Assert.Equal(
            (3, 1), (Save.guerrilla.nekoSyenron, Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.guerrilla)));
        // From 13:19 to 18:00 is 4 hours 41 minutes; time passes during the drive, and the started
        // minute is not shown.
        Assert.True(game.Shows("4時間40分"));
    }

    [Fact]
    public void TheGoldTicketLeadsToATestThatIsPassed()
    {
        using var game = Driver.Start(Preset.Middle);
        Save.Daily.setGuerrilla(0);
        // The fourth level is the low one, which makes the DEF test the one to be drawn.
        Save.guerrilla.StatusCheckLV = [999, 999, 999, 0, 999, 999];
        game.EnterHome();
        var gains = new Gains();

        game.Tap("btn_gateTicket");
        game.Tap("btnYes");
        game.Wait(0.5f);
        Assert.Equal(eventFileName.guerrilla_DEFtest, gameRoot.singleton.getCurrentEventFileName());
        ComeHome(game);

        var gained = gains.Take();
        Assert.Equal((-1, 1), (gained[guerrillaTicket2], gained[material_storyHigh_parts]));
        Assert.Equal(1, Save.guerrilla.getStatusCheckLV(STATUS_PARAMTYPE.DEF));
    }

    [Fact]
    public void EveryEventPaysOnceWhetherItWentWellOrNot()
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        var gains = new Gains();
        for (int run = 0; run < 2 * guerrillaData_excel.singleton.m_DataNum; run++)
        {
            // Two runs share an event, first failed, then successful: run 5 is event 2 with
            // success.
            gameRoot.singleton.setCurrentGuerrillaNo(run / 2);
            gameRoot.singleton.setCurrentGuerrilla_Success(run % 2 == 1);
            mainSceneRoot.singleton.setLoginBonus_Seq();
            game.Tap("btnItemGetClose");
            game.Wait(0.4f);
            YesNoMenu.singleton.hideMenu();

            Assert.InRange(gains.Take()[material_guerrilla], 1, 11);
            Assert.Equal(-1, gameRoot.singleton.getCurrentGuerrillaNo());
        }
    }

    /// <summary>Leaves the story out: only what the gate and the home screen do is of interest here.</summary>
    static void ComeHome(Driver game)
    {
        game.WaitUntil(() => game.Scene == ESceneType.EventScene);
        SceneChanger.singleton.SceneChange(ESceneType.MainScene, showBars: false);
        game.WaitFor(ESceneType.MainScene);
    }
}
