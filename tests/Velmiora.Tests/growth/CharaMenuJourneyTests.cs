/*
 * Plays through the monster menu with real taps: training and replacing skills, ranking up,
 * reincarnation and sacrifice. The constructor brings the game to a known state and opens the
 * menu; a test then hands out items, selects a monster and taps its way through the windows. Tap
 * waits after each control until the window has settled, whereas a bare game.Tap does not, which
 * is how tests act in the middle of an animation. Skill experience is conserved: what a skill
 * gains leaves the pool, and what it loses returns there.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Tests.Growth;

/// <summary>Each starts with nothing but six level-10 monsters that have two skills, and an empty pool.</summary>
public sealed class CharaMenuJourneyTests : IDisposable
{
    const ESAVECHR_INDEX First = ESAVECHR_INDEX.Chr0;

    readonly Driver game = Driver.Start(Preset.Early);

    public CharaMenuJourneyTests()
    {
        // The filled slots are listed first, because deleting changes the very set being walked.
        Save.CharaData.FilledSlots().ToList().ForEach(Save.CharaSave.delChara);
        for (int i = 0; i < 6; i++)
        {
            var slot = GameFixture.AddMonster(ECHARATYPE_ID.chara02, level: 10);
            Save.CharaSave.addDNA(slot, DNAType.AXE_ATK);
            Save.CharaSave.addDNA(slot, DNAType.DRAIN);
        }
        // With the pool and the inventory empty, tests can assert absolute amounts instead of
        // differences.
        Array.Clear(Save.DNA.m_DNAExp);
        Array.Clear(Save.Inventory.inventory);
        game.EnterHome();
        game.Tap("btnCharaMenu");
        game.WaitFor(ESceneType.CharaMenuScene);

        // These stages unlock reincarnation. Cleared any earlier, they would bring a gift on the way through home.
        for (int i = 0; i < 3; i++)
            Save.Quest.addClearStage_mainstory();
    }

    saveData Save => game.Save;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkillIsEquippedTrainedAndFollowsTheRankUpAndDown()
    {
        const DNAType Skill = DNAType.COUNTER;
        Save.DNA.addDNAExp(Skill, 25);
        Give((InventoryType.devilmon1, 1), (InventoryType.soul, 75), (InventoryType.magicstone, 300));
        Select();
        // Counted before any window is opened: the levelling button is there twice, under two
        // names.
        Assert.Equal(2, game.Visible<pressBtnUI>().Count(button => button.Name is "btnStrongest" or "btnStrongest_status"));

        // Equipping a new skill takes one point from the pool of 25, leaving level 1 and 24.
        Tap("btnDNA", "skill_COUNTER", "btnEquip", "btnYes");
        Assert.Equal((1, 24), Training());
        // The transfer stops at level 10, the monster's own level: nine more points leave 15.
        // Level and pool add up to 25 at each check in this test.
        Tap("skill_COUNTER", "btnEquip", "btnTransfer", "btnClose");
        Assert.Equal((10, 15), Training());
        // The rank-up raises the limit by one, and btnStrongest then uses it.
        Tap("btnRankup", "btnRankupDo", "btnYes", "btnClose", "btnStrongest");
        Assert.Equal((11, 14), Training());
        Assert.Equal((0, 0), (Owned(InventoryType.devilmon1), Owned(InventoryType.soul)));
        // Resetting the rank costs the 300 magicstones and gives the devilmon back; the skill
        // drops to 10 and its point returns to the pool.
        Tap("btnRankup", "btnResetPermit", "btnRankReset", "btnYes");
        game.Back();
        Tap("btnClose", "btnStrongest");
        game.Restart();

        Assert.Equal((10, 15), Training());
        Assert.Equal((1, 0), (Owned(InventoryType.devilmon1), Owned(InventoryType.magicstone)));

        (int Level, int Pool) Training() => (Save.CharaData.getData(First).getDNA_LV(Skill), Save.DNA.getDNAExp(Skill));
    }

    [Fact]
    public void HammersReplaceAndDeleteASkillAndReturnItsExperience()
    {
        // The skill stands at 1 + 7 = 8, the amount that must come back when it is replaced.
        Save.CharaSave.addDNA_exp(First, DNAType.DRAIN, 7);
        Give((InventoryType.skilldel, 2), (InventoryType.goldhummer, 1));
        Select();
        Tap("btnDNA", "btnSkillChange");

        // Clicked twice, but one of the two hammers has to remain.
        DoubleTap("btnChange");
        var drawn = Save.CharaSave.getData(First).DNA[6];
        Assert.NotEqual(DNAType.DRAIN, drawn.type);
        Assert.Equal((1, 8, 1), (drawn.value, Save.DNA.getDNAExp(DNAType.DRAIN), Owned(InventoryType.skilldel)));

        Assert.False(game.CanTap("btnDelete"));
        // Deletion must first be permitted. The final btnChange finds an empty place and must not
        // use up the remaining skilldel.
        Tap("btnDeletePermit", "btnDelete", "btnYes", "btnChange");
        Assert.Equal(DNAData.Empty, Save.CharaSave.getData(First).DNA[6]);
        Assert.Equal((1, 1, 0), (Save.DNA.getDNAExp(drawn.type), Owned(InventoryType.skilldel), Owned(InventoryType.goldhummer)));
    }

    [Fact]
    public void ReincarnationsArePaidOnceEachAndTheLastMonsterStays()
    {
        Give((InventoryType.magicstone, 350));
        int seeds = Save.CharaSeed.getSeedNum();

        // Six monsters allow five reincarnations. Three count as free, the fourth goes through an
        // ad and is not counted, and the fifth costs 150 of the 350 stones.
        foreach (string way in (string[])["btnFree", "btnFree", "btnFree", "btnFree", "btnPaid"])
        {
            Select();
            Tap("btnReincarnation");
            // On the fifth round the free button has to be disabled.
            Assert.Equal(way == "btnFree", Control("btnFree").Interactable);
            DoubleTap(way);
        }
        Select();
        Tap("btnReincarnation");
        Assert.True(game.Shows("これ以上\n転生できません！"));
        game.Restart();

        Assert.Equal((5 * 38, 200), (Owned(InventoryType.soul), Owned(InventoryType.magicstone)));
        Assert.Equal((seeds + 5, 1, 3), (Save.CharaSeed.getSeedNum(), Save.CharaSave.getHaveNum(), Save.Daily.FreeReincarnationNum));
    }

    [Fact]
    public void QuittingWhileTheWindowFoldsCostsNeitherStonesNorTheMonster()
    {
        Give((InventoryType.magicstone, 150));
        Select();
        Tap("btnReincarnation");
        // Tapped without the wait that Tap adds, so the restart comes before the window has closed
        // and before anything is paid.
        game.Tap("btnPaid");
        game.Restart();
        Assert.Equal((150, 6), (Owned(InventoryType.magicstone), Save.CharaSave.getHaveNum()));
    }

    [Fact]
    public void AWholePoolMovedIntoASkillTakesItsChipAwayAndTheRestMoveUp()
    {
        Save.DNA.addDNAExp(DNAType.DRAIN, 5);
        Save.DNA.addDNAExp(DNAType.COUNTER, 3);
        Select();
        Tap("btnDNA");
        var first = Chip("skill_DRAIN").Position;
        Assert.True(Control("btnStrongest").Interactable);

        // The monster already has DRAIN, so equipping costs nothing and the transfer moves the
        // whole pool of 5.
        Tap("skill_DRAIN", "btnEquip", "btnTransfer");

        Assert.Equal(0, Save.DNA.getDNAExp(DNAType.DRAIN));
        Assert.DoesNotContain(game.Visible<Node>(), node => node.Name is "skill_DRAIN" or "btnTransfer");
        // COUNTER moves up into the place that DRAIN's chip has left.
        Assert.Equal(first, Chip("skill_COUNTER").Position);
        // The board stays in use beside the window, so its levelling button must not offer what the pool no longer holds.
        Assert.False(Control("btnStrongest").Interactable);

        Node Chip(string name) => game.Visible<Node>().Single(node => node.Name == name);
    }

    [Fact]
    public void ADoubleClickOpensAWindowAndTransfersExperienceOnce()
    {
        Save.DNA.addDNAExp(DNAType.DRAIN, 25);
        Select();
        game.DoubleClick("btnDNA");
        // btnMin sets the amount to one, so a transfer that ran twice would leave 23.
        Tap("skill_DRAIN", "btnEquip", "btnMin");
        game.DoubleClick("btnTransfer");
        Assert.Equal(24, Save.DNA.getDNAExp(DNAType.DRAIN));
    }

    [Fact]
    public void AnAdRewardThatArrivesAfterCancellingTakesNoMonster()
    {
        // With the three free ones used, btnFree leads to an ad whose reward comes later.
        Save.Daily.FreeReincarnationNum = 3;
        Select();
        Tap("btnReincarnation");
        game.Tap("btnFree");
        // Cancels before the reward arrives; the wait then lets it come in while the window is
        // gone.
        game.Back();
        game.Wait(0.5f);
        Tap("btnSacrifice");

        Assert.Equal(6, Save.CharaSave.getHaveNum());
        Assert.False(Save.Daily.isADReincarnation());
    }

    [Fact]
    public void ASacrificedMonsterCannotBeWorkedOnWhileItFades()
    {
        Select();
        Tap("btnSacrifice");
        game.Tap("btnSacrificeYes");
        // The save loses the monster before its picture has faded, and the tap on btnRankup falls
        // into that gap.
        game.WaitUntil(() => !Save.CharaSave.isData_Exist(First));
        game.Tap("btnRankup");
        game.Wait(0.5f);

        Assert.False(game.Shows("ランクアップ"));
        Assert.Equal((154, 1), (Owned(InventoryType.soul), Save.DNA.getDNAExp(DNAType.DRAIN)));
    }

    [Theory]
    [InlineData(false, -250)]
    [InlineData(true, -330)]
    public void TheAwakeningWindowStandsTheMonsterLowerOnceAwakeningIsOpen(bool isUnlocked, float y)
    {
        // Unlocked before the window is started, since the portrait's place depends on it.
        if (isUnlocked)
            game.UnlockAwakening();
        Give((InventoryType.awakeball, 1));
        Select();
        charaMenu_AwakeWindow.singleton.startWindow(First);
        game.Wait(0.5f);

        Assert.Equal(new Vec2(-305, y), game.Visible<RankPortrait>().Single().objCharaRoot.Position);
    }

    int Owned(InventoryType item) => Save.Inventory.getResource(item);

    void Give(params (InventoryType Item, int Count)[] items)
    {
        foreach (var (item, count) in items)
            Save.Inventory.addResource(item, count);
    }

    /// <summary>
    /// Single makes a test fail when the name is missing or visible twice.
    /// </summary>
    Button Control(string name) => game.Visible<Button>().Single(button => button.Name == name);

    /// <summary>
    /// Takes the first plate shown; the tests then read the slot First.
    /// </summary>
    void Select() => game.Tap(game.Visible<charaPlate>()[0]);

    void Tap(params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Tap(control);
            game.Wait(0.8f);
        }
    }

    /// <summary>The second click comes before the window has begun to move.</summary>
    void DoubleTap(string control)
    {
        var button = Control(control);
        game.Tap(button);
        // Calls the handler directly, so it is the handler itself that has to ignore the repeat.
        button.OnClick!();
        game.Wait(1);
    }
}
