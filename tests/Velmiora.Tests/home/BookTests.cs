/*
 * Plays the book, its stories and the status page of a named character through a driven game on
 * the middle preset, already at the home screen when each test begins. Tests tap chains of buttons
 * with the local Tap, return from stories with ComeBackFromStory and compare the inventory through
 * Gains, whose Expect looks at the changes since the previous Expect. Hold and
 * OpenStatusOneStepFromTheTop set exact starting amounts. Permanent effects are read again after a
 * restart.
 */
using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Home;

public sealed class BookTests : IDisposable
{
    const NamedChara_Index Alicia = NamedChara_Index.arisia;

    readonly Driver game = Driver.Start(Preset.Middle);

    public BookTests() => game.EnterHome();

    static saveData Save => saveData.singleton;

    /// <summary>
    /// Looked up on each use, so no reference to the character's data is held across a restart.
    /// </summary>
    static saveData.strNamedCharaData Bonuses => Save.Named.CharaData[(int)Alicia];

    /// <summary>
    /// Sums the bonuses of all stats, so a test can follow the total while a reroll moves points
    /// between them.
    /// </summary>
    static int BonusTotal => Enumerable.Range(0, NamedGrowth.StatCount).Sum(new NamedGrowth(Alicia).Bonus);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHeroinesStoryPaysOnceAndOpensTheMainStoryAgain()
    {
        // An unread heroine's story makes btn_mainstory lead into the book; once it has been read,
        // the same button goes to the battle start scene, as the end of the test shows.
        Save.Story.isRead_charaStory[0] = false;
        var gains = new Gains();
        Tap("btn_mainstory", "btnOk", "btnEpisodes", $"story_{eventFileNameData.charastory_start}");
        ComeBackFromStory();
        gains.Expect((magicstone, 75), (material_speed, 1));
        Assert.True(Save.Story.isRead_charaStory[0]);
        Assert.Equal(bookSceneType.person, bookScene_root.singleton.m_bookType);
        Assert.Equal(dictionary_person.velmiora, bookScene_root.singleton.m_personSelected);

        // The reward window from the first reading has to be closed before the page below can be
        // used.
        Tap("btnItemGetClose", "btnEpisodes", $"story_{eventFileNameData.charastory_start}");
        ComeBackFromStory();
        // Expect without arguments demands that nothing was gained since the previous check, so
        // the second reading pays nothing.
        gains.Expect();

        Tap("btnBookClose", "btn_mainstory");
        game.WaitFor(ESceneType.BattleStartScene);
    }

    [Fact]
    public void AReplayComesBackToItsEpisodePage()
    {
        Tap("btn_book", "chapter_chapter01", "story_main01_02");
        ComeBackFromStory();
        // The replay must return to the chapter's episode list, not to the list of chapters above
        // it. One step back then reaches the chapters.
        Assert.True(game.CanTap("story_main01_02"));
        Assert.False(game.CanTap("chapter_chapter01"));

        Tap("btnStoryBack");
        Assert.True(game.CanTap("chapter_chapter01"));
    }

    [Theory]
    [InlineData("tab_ministory", "mini_", new[] { -250f, 10f, 270f })]
    [InlineData("tab_monster", "monster_", new[] { -270f, -80f, 110f, 300f })]
    [InlineData("tab_person", "entry_", new[] { -250f, 0f, 250f })]
    public void EachTabsGridHasItsColumns(string tab, string buttons, float[] columns)
    {
        Tap("btn_book", tab);
        var placed = game.Visible<Node>().Where(node => node.Name.StartsWith(buttons)).ToList();
        // Distinct X positions in rising order give the columns, however many rows are on screen.
        Assert.Equal(columns, placed.Select(button => button.X).Distinct().Order());
        if (buttons == "entry_")
            Assert.Equal(-105, placed.Max(button => button.Y));
    }

    /// <summary>Every name on a person's card is readable and leaves the ends of its strip clear, the longest ones too.</summary>
    [Fact]
    public void EveryPersonsNameSitsWithinItsStrip()
    {
        const float Margin = 12;
        // Every character in the range is obtained first, so that the person tab shows all their
        // cards.
        for (var named = NamedChara_Index.arisia; named <= NamedChara_Index.yurie2; named++)
            Save.Named.addCharaGetRank(named);
        Tap("btn_book", "tab_person");
        // Faults are collected instead of asserted one by one, so a single run reports every name
        // that does not fit.
        List<string> faults = [];
        foreach (var card in game.Visible<bookBtn_person>())
        {
            var name = card.Subtree().OfType<Label>().Single();
            var (strip, text) = (name.Parent!.CanvasRect, name.TextOnCanvas);
            // A name fails if it comes within 12 units of either end of its strip, or is shown
            // smaller or narrower than the style limits. The small tolerances let a value that
            // sits right at a limit pass.
            if (text.Left < strip.Left + Margin || text.Right > strip.Right - Margin || name.SeenSize < TextStyles.Least - 0.1f
                || Album.RestingNarrowing(name) < TextStyles.LeastNarrowing - 0.005f)
                faults.Add($"{name.Text} at {text} in {strip}, seen at {name.SeenSize} narrowed to {Album.RestingNarrowing(name)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void ANamedCharacterLevelsLocksRerollsAndRanksUpForGood()
    {
        OpenStatusOneStepFromTheTop(freeStones: 30, paidStones: 40);
        Tap("btnSoulUp");
        // The setup puts both the soul level and the sum of the bonuses at 74, so one level up
        // must bring both to 75.
        Assert.Equal((75, 75), (Save.monsterData.getSoulLV(Alicia), BonusTotal));

        // Read after the level up, since the new point may have gone to HP. This is the value that
        // the lock has to protect from the reroll.
        int hp = Bonuses.Bonus_HP;
        Tap("btnRerollOpen", "btnLock0", "btnYes", "btnReroll", "btnRerollClose", "btnRankUp", "btnYes");
        game.Restart();

        // The lock costs 50 stones and takes the free ones first: all 30, then 20 of the 40 paid
        // ones.
        Assert.Equal((0, 20, 1), (Save.Inventory.getMagicStone_noMoney(), Save.Inventory.getMagicStone_Money(), Bonuses.Bonus_key));
        // The reroll may move the other bonuses, but the locked HP and the total of 75 stay the
        // same.
        Assert.Equal((0, hp, 75), (Save.Inventory.getResource(soul), Bonuses.Bonus_HP, BonusTotal));
        Assert.Equal((1, 0), (Bonuses.GetRank, Save.Inventory.getResource(evoStone)));
    }

    [Fact]
    public void ALockIsRefusedWithoutTheStonesAndTheBackKeyLeavesTheRanksScrollable()
    {
        // 30 free and 19 paid stones make 49, one short of the price of a lock, so nothing may be
        // spent.
        OpenStatusOneStepFromTheTop(freeStones: 30, paidStones: 19);
        Tap("btnSoulUp", "btnRerollOpen", "btnLock0", "btnYes");
        Assert.Equal((49, 0), (Save.Inventory.getMagicStone_total(), Bonuses.Bonus_key));

        game.Back();
        Tap("btnStatus");
        // Dragging shows that the back key really closed the reroll window and that the list below
        // takes input again.
        game.Drag((0, -400), (0, -200));
        Assert.Contains(game.Visible<dragMenuWindow>(), list => list.getWindowPosY() > 0);
    }

    [Fact]
    public void ATicketReleasesOneIllustrationForTheHomeScreen()
    {
        Hold(illust, 1);
        Tap("btn_book", "chapter_illust", "story_illust_03", "btnYes");
        Assert.True(game.Shows("イラストを解放しました！"));
        game.Restart();
        game.EnterHome();
        Tap("btn_book", "chapter_illust", "story_illust_04");

        Assert.True(game.Shows("イラスト交換券を持っていません"));
        Assert.Equal(0, Save.Inventory.getResource(illust));
        // Button numbers start at 1 and the array at 0, so story_illust_03 is index 2. With the
        // single ticket gone, index 3 stays closed.
        Assert.Equal([true, false], Save.Story.isRelease_illust[2..4]);
        Assert.True(Save.Setting.HomeChara_illust[2]);
    }

    [Theory]
    [InlineData(Chara_CreatureType.ghost, ghost_heart3)]
    [InlineData(Chara_CreatureType.human, none)]
    public void ASoulLevelPaysStonesAndTheTribesHeart(Chara_CreatureType tribe, InventoryType heart)
    {
        var type = Bestiary.Listed().First();
        // The tribe is overwritten in the loaded table, so one monster can serve both rows
        // whatever its real tribe is.
        CharaBaseParam_excel.singleton.getData(type).creatureType = tribe;
        Save.Artifact.getNewArtifact(artifactType.ghostATK);
        // Gives exactly the experience asked for at soul level 0, so one reward is due and the
        // badge goes out once it is collected.
        Save.monsterData.addSoulExp(type, CharaBaseParam_excel.getMonster_SoulExp(0));
        var gains = new Gains();
        Tap("btn_book", "tab_monster", $"monster_{type}", "btnSoulReward");

        gains.Expect(heart == none ? [(magicstone, 50)] : [(magicstone, 50), (heart, 1)]);
        Assert.False(BookBadges.Monsters());
    }

    [Fact]
    public void EpisodesOpenWithProgressAndOwnership()
    {
        var secondOfKotoha = storyData_excel.singleton.getCharaStory_FileName(dictionary_person.kotoha, 1);
        var festival = BookStories.Episodes().Where(file => BookStories.Row(file).chapter == eventChapter.event04).ToList();
        Assert.Equal("キャラクター未所持", BookStories.LockOf(secondOfKotoha));
        Assert.False(BookStories.isEventChapterCategory_open(eventChapter.event04));

        Save.Named.addCharaGetRank(NamedChara_Index.kotoha);
        // With two episodes of the event marked as read, the first two are open and the third
        // still reports that the event is not cleared.
        Save.Story.setEventQuest_Read(EEVENTQUEST_INDEX.event04, 2);
        // Only the ownership lock has to be gone; another condition may still keep the episode
        // closed.
        Assert.NotEqual("キャラクター未所持", BookStories.LockOf(secondOfKotoha));
        Assert.Equal([null, null, "イベント未クリア"], festival.Take(3).Select(BookStories.LockOf));

        // The preset stands just before the stage that opens the sixteenth chapter's episode.
        Assert.DoesNotContain((eventFileName)16, BookStories.Episodes());
        Save.Quest.addClearStage_mainstory();
        Assert.Contains((eventFileName)16, BookStories.Episodes());
    }

    [Fact]
    public void AChocolateOpensAValentineStoryForGood()
    {
        Hold(chocolate, 1);
        var gains = new Gains();

        Tap("btn_book", "tab_person", "entry_rudo", "btnEpisodes", "btnValentine", "btnYes");
        ComeBackFromStory();
        // The one chocolate is spent on the first opening. The second time there is no
        // confirmation to answer, and the empty Expect below shows that nothing more was paid.
        gains.Expect((chocolate, -1));
        Assert.Equal(dictionary_person.rudo, bookScene_root.singleton.m_personSelected);

        Tap("btnEpisodes", "btnValentine");
        ComeBackFromStory();
        Tap("entry_arisia", "btnEpisodes");
        gains.Expect();
        Assert.False(game.CanTap("btnValentine"));
    }

    [Fact]
    public void TheBoardLeadsToTheFirstLessonAndPaysForReadingIt()
    {
        // The mission is fetched before the story is read, because its reward is compared after
        // the main mission has moved on to index 1.
        var mission = missionRoot.singleton.getData(MISSION_category.mainMission, 0);
        var gains = new Gains();

        Tap("btn_board", $"mini_{eventFileName.ministory_QA01}", "btnRead");
        ComeBackFromStory();
        gains.Expect((magicstone, 50), (material_speed, 1));
        Tap("btnItemGetClose");
        Assert.True(game.CanTap("btnRead"));

        // Reading the story does not pay the mission itself; opening the board again does.
        Tap("btnBookClose", "btn_board");
        gains.Expect((mission.reward_item_type, mission.reward_item_num));
        Assert.Equal(1, Save.Mission.mainmission_clearIndex);
    }

    [Fact]
    public void AnUnlockRefundsNothingAndRanksStopAtTheCap()
    {
        // Raised to rank 10 beforehand, so the refusal at the end comes from the cap and not from
        // missing stones: the setup hands out 1000 evoStone.
        while (Bonuses.GetRank < 10)
            Save.Named.addCharaGetRank(Alicia);
        OpenStatusOneStepFromTheTop(freeStones: 50, paidStones: 0);
        var gains = new Gains();

        // The second btnLock0 with its confirmation removes the lock again. The 50 stones stay
        // spent and the key returns to 0.
        Tap("btnSoulUp", "btnRerollOpen", "btnLock0", "btnYes", "btnLock0", "btnYes", "btnRerollClose", "btnRankUp");

        gains.Expect((magicstone, -50));
        Assert.Equal(0, Bonuses.Bonus_key);
        Assert.True(game.Shows("ランク10以上あがりません"));
    }

    /// <summary>
    /// Sets an exact amount by adding the difference, which is negative when more than that is
    /// already held.
    /// </summary>
    static void Hold(InventoryType item, int count) => Save.Inventory.addResource(item, count - Save.Inventory.getResource(item));

    /// <summary>
    /// Puts the character at soul level 74 with bonuses of 20, 14, 14, 13 and 13, which also add up
    /// to 74, and with enough experience for the next level. It leaves the game on the status page,
    /// where btnSoulUp can be tapped at once.
    /// </summary>
    void OpenStatusOneStepFromTheTop(int freeStones, int paidStones)
    {
        var soulData = Save.monsterData.monsterSoulData[(int)NamedCharaParam.getCharaNo(Alicia)];
        (soulData.SoulLV, soulData.SoulExp) = (74, 10100);
        (Bonuses.Bonus_HP, Bonuses.Bonus_Attack, Bonuses.Bonus_Deffence, Bonuses.Bonus_Dexterity, Bonuses.Bonus_Speed) =
            (20, 14, 14, 13, 13);
        Hold(magicstone, freeStones);
        Hold(magicstone_money, paidStones);
        Hold(soul, 300);
        Hold(evoStone, 1000);
        Tap("btn_book", "tab_person", "entry_arisia", "btnStatus");
    }

    /// <summary>
    /// Call this right after the tap that starts a story. Waiting for the event scene first keeps
    /// the skip from being sent too early, and the last second lets the book reopen on its page.
    /// </summary>
    void ComeBackFromStory()
    {
        game.WaitFor(ESceneType.EventScene);
        game.SkipStory();
        game.WaitFor(ESceneType.MainScene);
        game.Wait(1);
    }

    /// <summary>
    /// The pause after each tap gives the next window time to open, so that the following button
    /// can be found.
    /// </summary>
    void Tap(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
    }
}
