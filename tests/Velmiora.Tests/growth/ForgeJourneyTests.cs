/*
 * Plays the forging screens through a driven game on the early preset, from choosing a seed to the
 * run's result. xUnit builds the class anew for each test, so the constructor starts a fresh game,
 * enters the item world scene and lets it settle, and Dispose ends it. Tests tap buttons by name,
 * wait for scenes or conditions, then read game.Save, often after a restart to show that the
 * change was stored. Two tests skip the fight and open the result screen directly with
 * ForgeRuns.ShowResult.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Tests.Data;

namespace Velmiora.Tests.Growth;

public sealed class ForgeJourneyTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);

    public ForgeJourneyTests()
    {
        game.EnterHome();
        game.Tap("btnItemworld");
        game.WaitFor(ESceneType.ItemWorldScene);
        game.Wait(0.3f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoSeedsADayGoToTheItemBoxAndAFavouriteCannotLeave()
    {
        for (int moved = 0; moved < 2; moved++)
        {
            var type = ChooseSeed().charaType;
            game.Tap("btnDiscard");
            game.Tap("btnItembox");
            game.Tap("btnYes");
            game.Wait(0.5f);
            // The count is 1 on both passes because the two seeds moved are of different types; a
            // second seed of the same type would make it 2.
            Assert.Equal(1, game.Save.Inventory.getMonster(type, 0));
            Assert.False(IsEnabled("btnBattleStart"));
        }

        // The third seed meets the daily limit: the item box is closed to it, and destroying it
        // becomes possible only after btnDiscardPermit is tapped.
        ChooseSeed();
        game.Tap("btnDiscard");
        game.Wait(0.3f);
        Assert.True(game.Shows("（本日は終了しました）"));
        Assert.False(IsEnabled("btnItembox") || IsEnabled("btnDiscardSeed"));
        game.Tap("btnDiscardPermit");
        game.Tap("btnDiscardSeed");
        game.Tap("btnYes");
        game.Wait(0.5f);

        ChooseSeed();
        game.Tap("btnFavorite");
        game.Tap("btnMark1");
        game.Back();
        Assert.False(game.CanTap("btnDiscard"));
        game.Restart();
        // The preset holds 8 seeds: two went to the item box and one was destroyed, so 5 remain,
        // the favourite among them.
        Assert.Equal(8 - 3, game.Save.CharaSeed.getSeedNum());
        Assert.Single(game.Save.CharaSeed.m_CharaSeed, seed => seed.newFavorite == EFAVORITE_TYPE.favorite);
    }

    [Fact]
    public void ASeedIsFoughtIntoAMonsterThatArrivesSelectedInTheCharacterMenu()
    {
        // The level cap is the artifact's level plus 4, so level 0 caps the monster at 4 and fixes
        // the level expected below, however deep the run goes.
        TestTables.SetLevel(artifactType.LVMax, 0);
        var type = ChooseSeed().charaType;
        game.Tap("btnBattleStart");
        game.WaitFor(ESceneType.BattleStartScene);
        game.Tap("btnStart");
        game.WaitUntil(() => SceneChanger.singleton.isSubScene(ESubSceneType.itemWorldEndScene), mostSeconds: 600);
        game.WaitUntil(() => game.Shows("最後まで到達しました。"));
        game.WaitUntil(() => game.CanTap("btnPowerUp"));
        game.Tap("btnPowerUp");
        game.WaitFor(ESceneType.CharaMenuScene);

        // The preset owns seven monsters in slots 0 to 6, so the new one lands in slot 7 and the
        // menu must open on it.
        Assert.Equal((ESAVECHR_INDEX)7, charaMenuRoot.singleton.m_selected_charaIndex);
        var monster = game.Save.CharaSave.getData((ESAVECHR_INDEX)7);
        Assert.Equal((type, 4, 7), (monster.charaType, monster.LV, game.Save.CharaSeed.getSeedNum()));
        game.Wait(0.3f);
        game.Back();
        game.WaitFor(ESceneType.MainScene);
    }

    [Fact]
    public void LeavingWhileTheSacrificeWindowFoldsDoesNotKeepTheMonsterToo()
    {
        int souls = game.Save.Inventory.getResource(InventoryType.soul);
        ForgeRuns.ShowResult(ESAVESEED_INDEX.Seed0, clearLevel: 4, itemworldEndType.deadend);
        game.WaitUntil(() => game.CanTap("btnSacrifice"));
        game.Tap("btnSacrifice");
        game.Tap("btnSacrificeYes");
        // Three ways of leaving are tried in a row with no wait after the confirmation, so that
        // they arrive while the window is still closing.
        game.Back();
        game.Tap(-354, -830);
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);
        game.Restart();

        // Seven monsters means that none was added, and 7 seeds means that the forged one left the
        // 8. The 51 souls are the price of a one-star monster at level 4.
        Assert.Equal((7, 7), (game.Save.CharaSave.getHaveNum(), game.Save.CharaSeed.getSeedNum()));
        Assert.Equal(souls + 51, game.Save.Inventory.getResource(InventoryType.soul));
    }

    [Fact]
    public void QuittingAfterASacrificeKeepsTheRewardsOfTheRun()
    {
        int gold = game.Save.Inventory.getResource(InventoryType.gold), cursor = game.Save.Inventory.getTreasureDrop_index();
        ForgeRuns.ShowResult(ESAVESEED_INDEX.Seed0, clearLevel: 4, itemworldEndType.deadend);
        game.Press("btnSacrifice", "btnSacrificeYes");
        game.Restart();
        // Layer 4 pays 200 gold plus 4 to 15, hence 204 to 215. No end button is pressed before
        // the restart, so the sacrifice itself must have stored the rewards.
        Assert.InRange(game.Save.Inventory.getResource(InventoryType.gold) - gold, 204, 215);
        Assert.Equal(cursor + 1, game.Save.Inventory.getTreasureDrop_index());
    }

    bool IsEnabled(string name) => game.Visible<Button>().Single(button => button.Name == name).Interactable;

    /// <summary>
    /// Taps the first visible plate and returns the seed that the scene then holds as chosen. As
    /// seeds leave the box, repeated calls reach the next one.
    /// </summary>
    CharaSeedParam ChooseSeed()
    {
        game.Tap(game.Visible<charaSeedPlate>()[0]);
        return itemworldRoot.singleton.ChosenSeed!;
    }
}
