/*
 * Plays the battle menus through a driven game, from the home screen to team editing, dungeons,
 * challenge, tower, limited events, the event shop and artifact courses. A test usually writes the
 * save first, since screens read it when they open, then presses controls by name and checks the
 * dialog, the visible labels and the save. Screens and reward windows take time to appear, so
 * waits stand between the presses. The driver belongs to one test and is closed by Dispose.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Battle;

public sealed class BattleMenuJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each case plays its own game
    /// and can change the save freely.
    /// </summary>
    readonly Driver game = Driver.Start(Preset.Middle);

    public BattleMenuJourneyTests() => game.EnterHome();

    /// <summary>
    /// Reads the message of the one shared yes/no window, so it has to be read before the next
    /// press replaces it.
    /// </summary>
    static string Dialog => YesNoMenu.singleton.Message;

    saveData.QuestData Quest => game.Save.Quest;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATeamIsEditedByHandAndCheckedBeforeSettingOut()
    {
        // The pattern wants at least four digits with no separator and no leading zero.
        game.Press("btn_mainstory");
        // Counts are shown as plain numbers, however large.
        Assert.Matches("^総戦闘力[1-9][0-9]{3,}$", game.Visible<Label>().Single(label => label.Text.StartsWith("総戦闘力")).Text);
        int members = game.Save.Party.getNum(false);
        // On the team shown first this tap leaves the number of members as it was; on the empty
        // team below, the same spot adds one.
        game.Tap(-360, -55);
        Assert.Equal(members, game.Save.Party.getNum(false));

        // Going back one team lands on team 7, which is empty, so setting out is refused with a
        // request to put someone in.
        game.Press("btnPartyPrev", "btnStart");
        Assert.Equal((7, "従魔を入れてください。"), ((int)game.Save.Party.getSelectedTeam(), Dialog));

        game.Press("btnOk", "btnRename");
        // Thirteen characters are typed and the name keeps the first ten. The tag counts as three
        // ordinary characters and is stored as typed.
        game.Type("<b>あいうえおかきくけこ");
        game.Press("btnRenameOk");
        Assert.Equal("<b>あいうえおかき", game.Save.Party.getPartyName((EPARTY_INDEX)7));

        game.Tap(-360, -55);
        // One member is enough to set out, but the empty places have to be confirmed first.
        game.Press("btnStart");
        Assert.Contains("パーティーに空きがあります", Dialog);
        game.Tap("btnYes");
        game.WaitUntil(() => Quest.type == QuestType.mainStory);
        // Once the quest has been set, a tap on the member's place must no longer change the team.
        game.Tap(-360, -55);
        Assert.Equal(1, game.Save.Party.getNum(false));
    }

    [Theory]
    [InlineData(mainstory_enemyTeam.solder_3_1, "ストラディック方面軍", true)]
    [InlineData(mainstory_enemyTeam.artifact_golemEX, "真・古代兵器フォーロネス", false)]
    public void ATeamsNameShrinksOnlyWhereItDoesNotFitBeforeAndInTheBattle(mainstory_enemyTeam team, string name, bool fits)
    {
        // The row is changed in the shared stage table before the screen opens, so both the menu
        // and the battle show the chosen team.
        var next = battleStageDara_excel.singleton.getData(QuestType.mainStory, (int)Quest.getClearStage_mainstory());
        next.enemyTeam = team;
        game.Press("btn_mainstory");
        // The same name has a size of 40 in the menu and 38 in the battle, so each place is
        // checked against its own.
        AssertTeamName(name, fits, ownSize: 40);
        game.Press("btnStart");
        game.WaitFor(ESceneType.BattleScene);
        AssertTeamName(name, fits, ownSize: 38);
    }

    void AssertTeamName(string name, bool fits, float ownSize)
    {
        // The label may carry markup, so the name is compared with the tags stripped. Single also
        // fails if the name is shown twice.
        var label = game.Visible<Label>().Single(label => RichText.Strip(label.Text) == name);
        // A long name must fit by shrinking by at least one unit, yet not below the smallest
        // readable style; a short one keeps its size.
        Assert.False(label.Overflows);
        if (fits)
            Assert.Equal(ownSize, label.SeenSize, precision: 1);
        else
            Assert.InRange(label.SeenSize, TextStyles.Least, ownSize - 1);
    }

    [Fact]
    public void TheAutoRetireSetInADungeonBattleIsShownByTheBattleAtOnce()
    {
        // The limit is saved before the battle starts, which gives the display a known first
        // value.
        game.Save.Setting.setItemworld_forceRetire(10);
        Battles.ChooseForging(ECHARATYPE_ID.chara00);
        Battles.Field(count: 1);
        game.EnterBattle();
        Assert.True(game.Shows("オート撤退 10％以下"));

        game.Tap("btnMenu");
        game.Tap("tab1");
        game.Tap("sliderAutoRetire");
        int percent = game.Save.Setting.getItemworld_forceRetire();
        // Without this check the next one could pass on the old text, if the slider had not moved.
        Assert.NotEqual(10, percent);
        Assert.True(game.Shows($"オート撤退 {percent}％以下"));
    }

    [Theory]
    [InlineData("btnChallenge", eventFileName.challenge_start, "btnStart")]
    [InlineData("btnTower", eventFileName.tower_start_into, "btnBattle")]
    [InlineData("btnArtifact", eventFileName.artifactcollection_start, "btnCourse1")]
    public void AModesOpeningLeadsOnIntoTheMode(string mode, eventFileName opening, string control)
    {
        // Only the challenge needs the story moved on before its button can be used.
        if (opening == eventFileName.challenge_start)
            Quest.mainstory.clearStage = ESTAGE_ID.stg21_1;
        game.Press("btn_eventbtl", mode);
        game.SkipStory();
        // The mode's own control can be tapped only after the story has given way to the mode's
        // screen, which proves that the opening led there.
        game.WaitUntil(() => game.CanTap(control));
        Assert.True(game.Save.Story.isStoryRead(opening));
    }

    [Fact]
    public void AChallengeSavedPastTheLastIsMovedBackBeforeItIsPrepared()
    {
        // Openings are skipped so that the button leads straight to the mode and no story stands
        // in between.
        game.SkipModeOpenings();
        (Quest.mainstory.clearStage, Quest.mainstory.challengeStage) = (ESTAGE_ID.stg21_1, (ECHALLENGESTAGE_ID)14);
        game.Press("btn_eventbtl", "btnChallenge");
        game.WaitUntil(() => game.CanTap("btnStart"));
        // The saved 14 lies one past the last challenge, so it comes back as 13 before the stage
        // is looked up.
        Assert.Equal(13, (int)Quest.getClearStage_challenge());
    }

    [Fact]
    public void AClearedTowerIsAnnouncedAndRewarded()
    {
        // Floor 99 is the hundredth, counted from zero. Its level is 100 plus 10 for the one
        // earlier clear, which gives the 110 shown.
        game.SkipModeOpenings();
        (Quest.mainstory.towerStage, Quest.mainstory.towerClearNum, Quest.mainstory.towerGetRewardNum) = (99, 1, 8);
        game.Press("btn_eventbtl", "btnTower", "btnBattle");
        Assert.True(game.Shows("Ｌｖ110"));
        game.Fight(wins: 1);
        game.Press("btnEnd");
        Assert.Contains("（2回目）", Dialog);

        // Counted after the battle, so that only the tower reward explains the two extra
        // materials.
        int materials = Held(material_story);
        game.Press("btnOk", "btnOk", "btnTowerReward", "btnOk");
        Assert.Equal(materials + 2, Held(material_story));
    }

    [Fact]
    public void ANewMonthResetsTheFloorsAndOffersTheEasyMode()
    {
        game.SkipModeOpenings();
        (Quest.mainstory.towerStage, Quest.mainstory.towerClearNum) = (100, 2);
        // The stored month is made to differ from the clock's, which is what triggers the reset
        // when the tower opens.
        Quest.setTower_YearMonth(DriveOptions.DefaultTime.Year, DriveOptions.DefaultTime.Month - 1);
        game.Press("btn_eventbtl", "btnTower");
        // Back on the first floor with two clears the level is 1 + 2 × 10 = 21. The easy mode
        // takes one clear's worth off, which leaves 11.
        Assert.Equal(21, Quest.getTower_NowStageLV());
        game.Press("btnOk", "btnEasy", "btnYes", "btnYes", "btnOk");
        Assert.Equal(11, Quest.getTower_NowStageLV());
        Assert.True(game.Visible<Label>().Single(label => label.Text.Contains("（難易度下げ中）")).SeenSize >= TextStyles.Least);
    }

    [Fact]
    public void AnEndedEventStillPaysItsFloorsButRefusesBattle()
    {
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: -1);
        // Event02 keeps its record at index 1. Ten layers earn one reward, so 100 layers with nine
        // taken leave exactly one to collect.
        var record = Quest.mainstory.eventData[1];
        (record.Stage, record.maxDangeonClearLV, record.rewardGetLV) = ((EEVENTQUESTSTAGE_ID)6, 100, 9);
        int stones = Held(magicstone);

        game.Press("btn_eventbtl", "btnLimitedEvent", "btnFloorReward", "btnOk");
        game.Back();
        game.Wait(1);
        game.Press("btnOk", "btnFloorReward");

        // With the last reward paid, a second press brings no more stones, only the message.
        Assert.Contains("１００層クリアまで", Dialog);
        Assert.Equal((stones + 100, 1), (Held(magicstone), Quest.getLimitedEventQuest_clearNum()));
        game.Press("btnOk");
        // The tap must lead nowhere: the screen still says that the event has ended.
        game.Tap(215, -590);
        game.Wait(1);
        Assert.True(game.Shows("開催終了") && game.Shows("交換は 3/4"));
    }

    // A player may stay on a screen past the event's last minute: its battles ask the clock when tapped.
    [Theory]
    [InlineData(ESceneType.EventBtlMainScene, "btnBattle")]
    [InlineData(ESceneType.BattleStartScene, "btnStart")]
    public void AnEventThatEndsWhileItsScreenIsOpenStartsNoMoreBattles(ESceneType screen, string battle)
    {
        // Twenty seconds before midnight on the event's last day. The menus have to be reached
        // within that time, and the wait of 30 below then carries the clock past the end.
        game.SetClock(DriveOptions.DefaultTime.Date.AddHours(23).AddMinutes(59).AddSeconds(40));
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: 0);
        game.Press("btn_eventbtl", "btnLimitedEvent");
        if (screen == ESceneType.BattleStartScene)
            game.Press("btnBattle");
        game.WaitFor(screen);

        game.Wait(30);
        game.Tap(battle);
        game.Wait(1);

        // The scene must be unchanged, since the refusal comes as a dialog over the open screen.
        Assert.Equal((screen, "イベントの開催は終了しました。"), (game.Scene, Dialog));
        game.Press("btnOk");
        if (screen == ESceneType.EventBtlMainScene)
            Assert.True(game.Shows("開催終了") && game.Shows("交換は 3/5"));
    }

    // The rewards taken are a stored count: however many a save holds, the next reward lies past the last one.
    [Theory]
    [InlineData(3, "<r>40層到達<R>で報酬が貰えます")]
    [InlineData(10, "１００層到達おめでとうございます")]
    [InlineData(int.MaxValue / 10, "１００層到達おめでとうございます")]
    [InlineData(int.MaxValue, "１００層到達おめでとうございます")]
    public void ALimitedEventNamesTheLayerOfItsNextFloorReward(int taken, string message)
    {
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: 3);
        var record = Quest.mainstory.eventData[1];
        (record.Stage, record.maxDangeonClearLV, record.rewardGetLV) = ((EEVENTQUESTSTAGE_ID)6, 35, taken);

        game.Press("btn_eventbtl", "btnLimitedEvent", "btnFloorReward");

        Assert.Contains(message, Dialog);
    }

    [Fact]
    public void TheShopSellsASpiritAndThenItsRanks()
    {
        game.SkipModeOpenings();
        int seeds = game.Save.CharaSeed.getSeedNum();
        game.Press("btn_eventbtl", "btnEvent01");
        var offer = eventShopData_excel.singleton.getData(0);
        // Points go to the current event, so they are added after entering it. They cover the
        // first two prices and leave one point.
        Quest.addCurrentEventQuest_point(offer.PriceAfter(0) + offer.PriceAfter(1) + 1);

        game.Press("btnEventShop", "eventShop0/btnBuy");
        game.Back();
        game.Press("eventShop0/btnBuy", "btnOk", "eventShop0/btnBuy");

        // Three taps on the buy button come to two purchases: one brings the spirit's seed, the
        // other a rank worth 10.
        Assert.Equal((seeds + 1, 10), (game.Save.CharaSeed.getSeedNum(), gameRoot.getChara_BaseParamAdd(offer.chara)));
        Assert.Equal(1, Quest.getCurrentEventQuest_point());
    }

    [Fact]
    public void ATicketRunRepeatsTheLastResultAndCompletesTheCourse()
    {
        game.SkipModeOpenings();
        game.Save.Artifact.addArtifactCollectionLV();
        game.Save.Artifact.addArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET, 401);
        gameRoot.singleton.setBattlestart_QuestType_artifactCollection(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET);
        // The last result is written straight into the game's state, so the ticket has something
        // to repeat without a battle being fought.
        gameRoot.singleton.setArtifactCollection_point(178);
        gameRoot.singleton.changeArtifactCollection_useMagicstone();
        game.Save.Daily.addArtifactCollection_num();
        game.Save.Daily.addArtifactCollection_num();
        // Taken before the run, so the check below sees both its price, 100 souls and 5 tickets,
        // and the material it pays.
        var (souls, tickets, materials) = (Held(soul), Held(skip_ticket), Held(material_story));

        game.Press("btn_eventbtl", "btnArtifact", "btnCourse1", "btnTicket", "btnYes", "btnEnd");
        for (int window = 0; window < 2; window++)
        {
            // Two reward windows open one after the other. Each must be up and settled before Back
            // closes it, or the press would reach the wrong screen.
            game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
            game.Wait(1);
            game.Back();
            game.Wait(0.5f);
        }

        Assert.Equal((souls - 100, tickets - 5, materials + 1), (Held(soul), Held(skip_ticket), Held(material_story)));
        Assert.True(game.Save.Artifact.isExist(artifactType.materialGuerrilla_UP));
        // Finishing the course raises it to the next level and starts its points again from zero.
        Assert.True(game.Shows("アーティファクト収集 Lv3") && game.Shows("0 / 800"));
        game.Press("btnBack");
        Assert.False(SceneChanger.singleton.isSubScene());
    }

    /// <summary>A course that its reward finishes would sort to the bottom; it waits there, under the player's eyes, until the list opens again.</summary>
    [Fact]
    public void ACourseFinishedByItsRewardKeepsItsPlaceUntilTheListOpensAgain()
    {
        const ARTIFACTCOLLECTION_TYPE Gathering = ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET;
        game.SkipModeOpenings();
        game.Save.Artifact.getNewArtifact(artifactType.antiGolem);
        // The course is raised to the last row of its table and its points are filled, so the
        // reward paid on opening is the one that completes it.
        while (game.Save.Artifact.m_ArtifactCollectionLV < CollectionCourses.artfactGetTBL.Length - 1)
            game.Save.Artifact.addArtifactCollectionLV();
        game.Save.Artifact.resetArtifactCollection_point(Gathering);
        game.Save.Artifact.addArtifactCollection_point(Gathering, gameRoot.singleton.getArtifacrCollection_CompletePoint(Gathering));
        // This puts the animal course under way, so the list also holds another unfinished one.
        game.Save.Artifact.resetArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.ANIMAL);

        game.Press("btn_eventbtl", "btnArtifact");
        // Measured while the reward windows are still to be closed, before the list could have
        // been sorted anew.
        float before = Height("btnCourse1");
        for (int window = 0; window < 2; window++)
        {
            game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
            game.Wait(1);
            game.Back();
            game.Wait(0.5f);
        }
        Assert.True(game.Shows("アーティファクト収集 MAX") && CollectionCourses.isArtifactcollection_complete(Gathering));
        Assert.Equal(before, Height("btnCourse1"));

        // Leaving and entering again builds a new list, in which the finished course stands lower;
        // a smaller Y is further down.
        game.Press("btnBack", "btn_eventbtl", "btnArtifact");
        Assert.True(Height("btnCourse1") < before);
    }

    [Fact]
    public void TheFirstGatheringRewardLaysOutTheWholeList()
    {
        const ARTIFACTCOLLECTION_TYPE Gathering = ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET;
        game.SkipModeOpenings();
        game.Save.Artifact.resetArtifactCollection_point(Gathering);
        game.Save.Artifact.addArtifactCollection_point(Gathering, gameRoot.singleton.getArtifacrCollection_CompletePoint(Gathering));

        game.Press("btn_eventbtl", "btnArtifact");
        // Without antiGolem the list is still short. The reward brings that artifact, and the full
        // list has to appear without reopening the screen.
        Assert.False(game.CanTap("btnCourse0"));
        game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        game.Wait(1);
        game.Back();
        game.Wait(0.5f);
        Assert.True(game.Save.Artifact.isExist(artifactType.antiGolem) && game.CanTap("btnCourse0"));
    }

    /// <summary>
    /// A missing control makes this throw, so a failed lookup can't be mistaken for a position.
    /// </summary>
    float Height(string control) => game.Stage.Find(control)!.CanvasRect.Center.Y;

    [Fact]
    public void ATribesCourseIsOpenedWithItsArtifactAndFiveHearts()
    {
        game.SkipModeOpenings();
        game.Save.Artifact.getNewArtifact(artifactType.antiGolem);
        // Level −1 marks the artifact as not owned, whatever the preset contains.
        game.Save.Artifact.m_ArtifactLV[(int)artifactType.animalATK] = -1;
        // Adds the difference to four, which may be negative, so exactly one heart is lacking.
        game.Save.Inventory.addResource(animal_heart3, 4 - Held(animal_heart3));
        game.Press("btn_eventbtl", "btnArtifact", "btnCourse2");
        Assert.Contains("を集めてください", Dialog);

        game.Save.Artifact.getNewArtifact(artifactType.animalATK);
        game.Press("btnOk", "btnCourse2");
        Assert.Contains("5つ必要です", Dialog);

        game.Save.Inventory.addResource(animal_heart3, 1);
        // The first press asks and takes the five hearts; the second enters the course, now open,
        // for a battle.
        game.Press("btnOk", "btnCourse2", "btnYes", "btnCourse2");
        Assert.Equal((0, ESceneType.BattleStartScene), (Held(animal_heart3), game.Scene));
    }

    int Held(InventoryType item) => game.Save.Inventory.getResource(item);
}
