/*
 * Tests awakening, in which souls fill five slots of a monster and are spent together with
 * material and a ball. The first tests use Awakening directly to check which souls fit, where they
 * go and what is paid. The others drive the screen through OpenAwakening, and several restart the
 * game before asserting, so that they read the saved result and not what is in memory.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;

namespace Velmiora.Tests.Growth;

public sealed class AwakeningTests : GameFixture
{
    const ECHARATYPE_ID Own = ECHARATYPE_ID.chara02, Other = ECHARATYPE_ID.chara01, Star2 = ECHARATYPE_ID.chara11;
    const ECHARATYPE_ID Wildcard = ECHARATYPE_ID.metamon2, Named = ECHARATYPE_ID.named00;

    /// <summary>
    /// Slot 0 waits for the monster's own kind, so other souls fill 1 to 4 and a fifth is refused.
    /// A wildcard can take slot 0 but no other, and a further soul of the own kind then moves on to
    /// slot 1. A named monster refuses wildcards and lets other souls begin at slot 0.
    /// </summary>
    [Theory]
    [InlineData(Own, new[] { Other, Other, Other, Other, Other, Own }, new[] { 1, 2, 3, 4, -1, 0 })]
    [InlineData(Own, new[] { Wildcard, Wildcard, Own }, new[] { 0, -1, 1 })]
    [InlineData(Named, new[] { Wildcard, Other, Wildcard, Other }, new[] { -1, 0, -1, 1 })]
    public void TheFirstSlotIsKeptForTheMonstersOwnKind(ECHARATYPE_ID main, ECHARATYPE_ID[] souls, int[] slots)
    {
        var rite = new Awakening(AddMonster(main));
        // The -1 comes from the test itself, for a soul that isSeed_SetAble turns down; Place is
        // not called for it.
        Assert.Equal(slots, souls.Select(soul => rite.isSeed_SetAble(soul) ? rite.Place(new(soul)) : -1).ToArray());
    }

    [Fact]
    public void OnlyPlainSoulsOfTheMonstersRarityAreOffered()
    {
        var rite = new Awakening(AddMonster(Star2));
        // One awakening counts as one step of rarity: Own awakened once matches Star2, while Own
        // without it is too low and an awakened Star2 too high.
        StoneKind[] stones = [new(Star2, 0), new(Own, 1), new(Own, 0), new(Star2, 1)];
        Assert.Equal([true, true, false, false], stones.Select(rite.Takes));
        // The last two have the right rarity but are refused, one for its added level and one for
        // being a favourite.
        CharaSeedParam[] seeds =
        [
            new() { charaType = Star2 }, new() { charaType = Own, Awake = 1 },
            new() { charaType = Star2, LVadd = 1 }, new() { charaType = Star2, newFavorite = EFAVORITE_TYPE.favorite },
        ];
        Assert.Equal([true, true, false, false], seeds.Select(rite.Takes));
    }

    [Fact]
    public void NothingIsPaidWithoutABallNorTwiceAndTheLastMonsterStays()
    {
        // Clears the slots already filled, so that the monster added next is the only one left.
        // That is why it can neither go to the item box nor be reborn at the end.
        for (int slot = 0; slot < 3; slot++)
            Save.CharaSave.delChara((ESAVECHR_INDEX)slot);
        var rite = new Awakening(AddMonster(Own));
        Save.Inventory.addMonster(Own, 10, 0);
        Save.Inventory.addResource(InventoryType.soul, 9999);
        Save.Inventory.addResource(InventoryType.material_mine, 99);
        while (rite.isSeed_Empty())
            rite.Place(new(Own));
        // The slots are full, but there is no ball, so the ten stones stay.
        rite.doAwakeProc();
        Assert.Equal(10, Save.Inventory.getMonster(Own, 0));

        Save.Inventory.addResource(InventoryType.awakeball, 2);
        // Two balls would cover both calls, yet the second does nothing: five stones and one ball
        // are left.
        rite.doAwakeProc();
        rite.doAwakeProc();
        Assert.Equal((5, 81, 1), (Save.Inventory.getMonster(Own, 0), Owned(InventoryType.material_mine), Owned(InventoryType.awakeball)));
        Assert.False(rite.isItemboxAble() || rite.isReincarnationAble());
    }

    [Fact]
    public void AMonsterAwakensOnSoulsFromBothPickersAndIsReborn()
    {
        using var game = Driver.Start(Preset.Early);
        var slot = AddMonster(Own, 7);
        var seed = Save.CharaSeed.add(RollSeed(Own));
        Save.Inventory.addMonster(Other, 4, 0);
        Save.Inventory.addResource(InventoryType.material_mine, 15);
        OpenAwakening(game, slot);
        // The first press on a stone selects it; pressing it again or pressing OK places one. One
        // press and three OKs thus use up the four stones, and the plate can no longer be tapped.
        game.Press("btnStockSeed", "stock1_0", "stock1_0", "btnPickerOk", "btnPickerOk", "btnPickerOk");
        Assert.False(game.CanTap("stock1_0"));
        // Puts one stone back and places it again, then fills the slot for the own kind with a
        // seed from the other picker.
        game.Press("soul2", "btnReturn2", "stock1_0", "stock1_0", "btnPickerBack", "btnHaveSeed", $"seedPlate{(int)seed}", "btnPickerOk");
        game.Press("btnAwaken");
        // Going back at this point has cost nothing yet; the stones are gone once rebirth has been
        // confirmed.
        game.Back();
        Assert.Equal(4, Save.Inventory.getMonster(Other, 0));

        game.Press("btnReincarnation", "btnYes");
        game.WaitFor(ESceneType.ItemWorldScene);
        game.Restart();
        Assert.False(Save.CharaSave.isData_Exist(slot));
        Assert.Equal((0, 0, 1), (Save.Inventory.getMonster(Other, 0), Owned(InventoryType.material_mine), Save.Inventory.awakeNum));
        // The monster is reborn under the index that the spent seed had held.
        Assert.True(Save.CharaSeed.getData(seed) is { charaType: Own, Awake: 1, newFavorite: EFAVORITE_TYPE.favorite });
    }

    [Fact]
    public void TheStockNoticeFollowsTheLastStoneOutAndBackIn()
    {
        using var game = Driver.Start(Preset.Early);
        var slot = AddMonster(Own, 7);
        EmptyTheStock();
        Save.Inventory.addMonster(Other, 1, 0);
        OpenAwakening(game, slot);
        game.Press("btnStockSeed", "stock1_0", "btnPickerOk");
        Assert.True(game.Shows("使える魂石がありません"));
        // The lone stone sat in slot 1, as slot 0 is kept for the own kind. Returning it must make
        // the picker offer it again.
        game.Press("btnPickerBack", "soul1", "btnReturn1", "btnStockSeed");
        Assert.False(game.Shows("使える魂石がありません"));
        Assert.True(game.CanTap("stock1_0"));
    }

    [Fact]
    public void AMonsterMovedToTheItemBoxLeavesOneAwakenedStone()
    {
        using var game = Driver.Start(Preset.Early);
        var slot = PickFiveOwnStones(game);
        game.Press("btnAwaken", "btnItembox");
        // A second click on yes must not store a second stone; the five plain ones become a single
        // awakened one.
        game.DoubleClick("btnYes");
        game.WaitFor(ESceneType.CharaMenuScene);
        game.Restart();
        Assert.False(Save.CharaSave.isData_Exist(slot));
        Assert.Equal((0, 1), (Save.Inventory.getMonster(Own, 0), Save.Inventory.getMonster(Own, 1)));
    }

    [Fact]
    public void EverySoulGoesIntoTheMonsterAndTheLastOneSwellsItMost()
    {
        using var game = Driver.Start(Preset.Early);
        var slot = PickFiveOwnStones(game);
        // Sounds from picking the stones are cleared, so the counts cover the rite alone: four
        // drops and one big sound for five souls.
        game.Sounds.Clear();
        game.Press("btnAwaken");
        game.WaitUntil(() => game.CanTap("btnItembox"));

        Assert.Empty(game.Visible<awakeSeed>());
        Assert.Equal((4, 1), (game.Sounds.Count(sound => sound == "se/Gacha_drop"), game.Sounds.Count(sound => sound == "se/Summon_BIG")));
    }

    [Fact]
    public void QuittingWhileTheBookIsStampedPaysNoStampTwice()
    {
        using var game = Driver.Start(Preset.Late);
        game.UnlockAwakening();
        Save.Inventory.awakeNum = 55;
        // Taken before the book is first opened, so rewards from before and after the quit are
        // added up together.
        int balls = Owned(InventoryType.awakeball), stones = Owned(InventoryType.evoStone);
        game.OpenStampBook();
        // Quits in the middle, with 12 of the 55 stamps set.
        game.WaitUntil(() => Save.Inventory.awakeStampNum == 12);
        // Enough fragments would bring the mascot out on the home screen.
        Save.Inventory.addResource(InventoryType.material_storyHigh_parts, -2);
        game.Restart();
        game.OpenStampBook();
        game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        Assert.True(game.Shows("5冊目"));
        Assert.Equal((balls + 1, stones + 200), (Owned(InventoryType.awakeball), Owned(InventoryType.evoStone)));
        Assert.Equal(55, Save.Inventory.awakeStampNum);
    }

    /// <summary>A monster of its own kind at level 7, with the material and five of its own stones, all picked.</summary>
    static ESAVECHR_INDEX PickFiveOwnStones(Driver game)
    {
        var slot = AddMonster(Own, 7);
        Save.Inventory.addMonster(Own, 5, 0);
        Save.Inventory.addResource(InventoryType.material_mine, 15);
        OpenAwakening(game, slot);
        // The stone is selected once, then each OK fills one slot.
        game.Press(["btnStockSeed", $"stock{(int)Own}_0", .. Enumerable.Repeat("btnPickerOk", 5)]);
        return slot;
    }

    static void OpenAwakening(Driver game, ESAVECHR_INDEX slot)
    {
        game.EnterHome();
        // The index is set before the scene change, so that the scene opens on this monster.
        Root.setAwakeMenu_CharaIndex(slot);
        SceneChanger.singleton.SceneChange(ESceneType.awakeScene, false);
    }

    static int Owned(InventoryType item) => Save.Inventory.getResource(item);
}
