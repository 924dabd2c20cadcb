/*
 * Checks what raising an artifact costs and when it is refused, first on ArtifactUpgrade directly
 * and then through the artifact screen. SetCosts overwrites the first level costs of one artifact
 * in the shared data table, and Give fixes the stock, so the expected amounts can be worked out by
 * hand. An upgrade is created after both, then its number of levels is chosen, then Buy either
 * pays for the whole choice or changes nothing.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Growth;

public sealed class ArtifactUpgradeTests : GameFixture
{
    const artifactType Staff = artifactType.partyNum;

    /// <summary>
    /// The tests that start no game of their own need the artifact to be owned first; it begins at
    /// level 0.
    /// </summary>
    public ArtifactUpgradeTests() => Save.Artifact.getNewArtifact(Staff);

    /// <summary>
    /// Two levels need 60 of material2. With 45 in stock, 15 universal ones must fill in: 20 leave
    /// 5 over, while 10 are too few and leave souls, materials and level untouched.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(10, false)]
    public void UniversalMaterialCoversAShortfallIfThereIsEnough(int universal, bool isBought)
    {
        SetCosts((material2, none), (material2, none));
        Give((soul, 300), (material2, 45), (material_all, universal));
        var upgrade = new ArtifactUpgrade(Staff);
        // One level is chosen from the start, so this makes it two.
        upgrade.Change(1);

        // The cost names the 15 that are needed even when fewer are in stock.
        Assert.Equal([(material2, 45), (material_all, 15)], upgrade.m_COST_DATA.Materials);
        Assert.Equal(isBought, upgrade.Buy());
        Assert.Equal(isBought ? (2, 100, 0, 5) : (0, 300, 45, 10), (upgrade.Level, Owned(soul), Owned(material2), Owned(material_all)));
    }

    /// <summary>
    /// Both halves of the level name material3, so it takes 60. The 59 in stock leave a shortfall
    /// of one, and there is no universal material to cover it.
    /// </summary>
    [Fact]
    public void AMaterialNamedTwiceInALevelIsPaidTwice()
    {
        SetCosts((material3, material3));
        Give((soul, 100), (material3, 59), (material_all, 0));
        var upgrade = new ArtifactUpgrade(Staff);

        Assert.Equal([(material3, 59), (material_all, 1)], upgrade.m_COST_DATA.Materials);
        Assert.False(upgrade.Buy());
    }

    [Fact]
    public void ALevelThatTakesAHeartIsBoughtAloneWhateverTheStep()
    {
        SetCosts((none, none), (none, none), (material_heart, none), (none, none));
        Give((soul, 9999), (material_heart, 99));
        // The first round stops short of the heart level and reaches 2. The second buys just that
        // level and reaches 3, although the level after it could be paid too.
        foreach (int expected in (int[])[2, 3])
        {
            var upgrade = new ArtifactUpgrade(Staff);
            upgrade.Change(10);
            upgrade.Buy();
            Assert.Equal(expected, upgrade.Level);
        }
    }

    [Fact]
    public void AChoiceWithASeventhMaterialCannotBePaid()
    {
        // Three levels name six different materials, and being one short of material1 adds the
        // universal one as a seventh. Stock is not the obstacle, as 99 universal ones would do.
        SetCosts((material1, material2), (material3, material4), (material_rare, material_story));
        Give((soul, 999), (material1, 29), (material2, 30), (material3, 30), (material4, 30), (material_rare, 30), (material_story, 30));
        Give((material_all, 99));
        var upgrade = new ArtifactUpgrade(Staff);
        // Settles on two levels, which need five kinds. A third can still be chosen by hand, but
        // Buy then refuses it.
        upgrade.ChooseMost();
        Assert.Equal(2, upgrade.m_AddLV);
        upgrade.Change(1);
        Assert.False(upgrade.Buy());
    }

    [Fact]
    public void TheMostLevelsStopAtTheCapAndRaiseTheSavedBattleSpeed()
    {
        Save.Artifact.getNewArtifact(artifactType.battleSpeed);
        Give((soul, 999999), (material_speed, 9999));
        var upgrade = new ArtifactUpgrade(artifactType.battleSpeed);
        upgrade.ChooseMost();
        Assert.True(upgrade.Buy());
        // A null next cost marks the cap, after which Buy returns false although stock may be
        // left.
        Assert.Null(ArtifactUpgrade.NextCost(artifactType.battleSpeed));
        Assert.False(upgrade.Buy());
        // The saved speed rises by 0.25 a level, so level 1 gives 2.0.
        Assert.Equal(1.75f + 0.25f * upgrade.Level, Save.Setting.getBattleSpeed(false));
    }

    [Fact]
    public void ThePlayerLevelsUpOnceDespiteASecondClickAndExchangesWhatIsLeft()
    {
        using var game = Driver.Start(Preset.Early);
        SetCosts((material2, none), (material2, none), (material2, none), (material_heart, none));
        // Enough for two levels: 200 of 250 souls, and 60 materials made up of 45 plus 15
        // universal ones. That leaves 50 souls and 7 universal ones.
        Give((soul, 250), (material2, 45), (material_all, 22));
        game.EnterHome();
        game.TapText("秘宝");
        game.WaitFor(ESceneType.artifactScene);
        game.Press("artifact_partyNum/objButton", "btnLevelMax", "btnLevelYes");
        game.Tap("btnYes");
        game.WaitUntil(() => Owned(soul) < 250);
        // The second click goes to a position on the screen, not to a named button, and must not
        // bring up another question.
        game.Tap(215, -437);
        game.Wait(1);
        Assert.False(YesNoMenu.singleton.isEnable());

        // An amount of ten is asked for with 7 left, so 7 are exchanged one for one. The last
        // button then finds nothing to exchange and opens no question.
        game.Press("btnExchange", "btnAmount+10", "btnMaterial2", "btnYes", "btnMaterial0");
        Assert.False(YesNoMenu.singleton.isEnable());
        game.Restart();
        Assert.Equal((3, 50, 0, 0), (Save.Artifact.getArtifactLV(Staff), Owned(soul), Owned(material2), Owned(material_all)));
        Assert.Equal(3 + 7, Owned(material3));
    }

    [Fact]
    public void ThePlateOfALevelledArtifactFlashesAndThenShowsItsNewLevel()
    {
        using var game = Driver.Start(Preset.Early);
        SetCosts((material2, none));
        Give((soul, 100), (material2, 30));
        game.EnterHome();
        game.TapText("秘宝");
        game.WaitFor(ESceneType.artifactScene);
        var plate = game.Visible<artifactPlate>().Single(plate => plate.getArtifactType() == Staff);
        int level = Save.Artifact.getArtifactLV(Staff);
        game.Press("artifact_partyNum/objButton", "btnLevelYes");
        game.WaitUntil(() => Save.Artifact.getArtifactLV(Staff) == level + 1);
        game.Wait(1.2f);

        // The plate shows one more than the saved level, so a saved level + 1 reads as level + 2.
        Assert.Contains(plate.Subtree().OfType<Label>(), label => label.Active && label.Text == $"Lv{level + 2}");
        Assert.All(plate.Subtree().OfType<Image>(), image => Assert.True(image.Name != "imgFlash" || image.Alpha == 0, "the flash has faded"));
    }

    static int Owned(InventoryType item) => Save.Inventory.getResource(item);

    /// <summary>
    /// Sets the stock instead of adding to it: with 50 in stock and 45 asked for, it adds -5.
    /// </summary>
    static void Give(params (InventoryType Item, int Stock)[] stocks) =>
        Array.ForEach(stocks, stock => Save.Inventory.addResource(stock.Item, stock.Stock - Owned(stock.Item)));

    /// <summary>Makes the first levels cost 100 souls and 30 of each material named.</summary>
    static void SetCosts(params (InventoryType, InventoryType)[] levels)
    {
        // Levels beyond those passed in keep the costs from the table.
        var row = artifactData_excel.singleton.getData(Staff);
        foreach (var (level, (first, second)) in levels.Index())
        {
            row.setSoulCost(level, 100);
            row.setMaterialCost(level, first, second, 30);
        }
    }
}
