/*
 * Drives the running home screen and the windows opened from it, and checks what is shown, what is
 * paid and what the save holds afterwards. xUnit builds a new instance for each test: the field
 * starts a game on the Middle preset, the constructor enters home and Dispose ends the game. A
 * test body therefore begins with the home screen open, and a Gains made there counts what
 * follows. Whatever happens on arriving home is triggered again through ComeHomeAgain.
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

public sealed class HomeScreenTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor's body, so the game is already started
    /// when EnterHome is called.
    /// </summary>
    readonly Driver game = Driver.Start(Preset.Middle);

    public HomeScreenTests() => game.EnterHome();

    static saveData Save => saveData.singleton;

    public void Dispose() => game.Dispose();

    /// <summary>A costume's name takes a second line under the face, and stands clear of it.</summary>
    [Fact]
    public void EveryNameInTheHomeCharacterListStaysReadableAndClearOfItsFace()
    {
        // The cast comes from two separate indices, the named characters and the extra costumes;
        // max itself is not a costume and is excluded by the range.
        var everyone = Cast.Named.Select(bustupChara.getEventCharaGrp_fromNamedChara_Index)
            .Concat(Enumerable.Range(0, (int)EXHomeChara_Index.max).Select(i => bustupChara.getEventCharaGrp_fromEXChara_Index((EXHomeChara_Index)i)));
        var plates = everyone.Select(chara => new personBtn_optionMenu(chara)).ToList();
        game.ShowPage([.. plates]);
        foreach (var plate in plates)
        {
            var name = plate.Get<Label>("txtName");
            var (frame, face, text) = (plate.CanvasRect, plate.Children.OfType<SceneryFrame>().Single().CanvasRect, name.TextOnCanvas);
            // Positions grow upwards, so a text inside the frame has the larger Bottom. The small
            // allowances on size and narrowing absorb rounding at the least permitted values.
            Assert.True(!name.Overflows && Album.RestingSize(name) > TextStyles.Least - 0.1f && Album.RestingNarrowing(name) > TextStyles.LeastNarrowing - 0.005f
                && text.Bottom > frame.Bottom && text.Left > frame.Left && text.Right < frame.Right && !text.Overlaps(face),
                $"\"{name.Text}\" is narrowed to {Album.RestingNarrowing(name)} at {text}, the face at {face}");
        }
        // Without a name on two lines, the case of the second line would go untested.
        Assert.Contains(plates, plate => plate.Get<Label>("txtName").DrawnLineCount == 2);
    }

    [Fact]
    public void AStoryPaysOnItsFirstReadingAndQueuedGrantsOnce()
    {
        var gains = new Gains();
        // Slots 0 and 2 are filled with a gap between them, so the payment must not stop at an
        // empty slot.
        Save.serverAction.actionData[0] = new() { action = EServerAction.soul, value = 100 };
        Save.serverAction.actionData[2] = new() { action = EServerAction.skip, value = 5 };
        gameRoot.singleton.setCurrentEventFileName(eventFileName.ministory_QA01, isBook: false);
        ComeHomeAgain();
        // On arrival the story's reward alone has been paid. The queued grants follow once its
        // window is closed, which the next Expect checks.
        gains.Expect((magicstone, 50), (material_speed, 1));

        game.Tap("btnItemGetClose");
        game.Wait(1);
        gains.Expect((soul, 100), (skip_ticket, 5));

        game.Tap("btnItemGetClose");
        gameRoot.singleton.setCurrentEventFileName(eventFileName.ministory_QA01, isBook: false);
        ComeHomeAgain();
        // An Expect without arguments demands that nothing changed: neither the story nor the
        // grants may pay again.
        gains.Expect();
    }

    [Fact]
    public void StonesPickedFromTheStockAreCountedOffItsPlateAndBackOn()
    {
        Save.Inventory.addMonster(ECHARATYPE_ID.chara01, 3, 0);
        // The stock is read back after adding, as the preset may already hold some of these
        // stones.
        int stock = Save.Inventory.getMonster(ECHARATYPE_ID.chara01, 0);
        game.Tap("btn_inventory");
        game.Tap("tab2");
        game.Tap("stone_chara01_0");
        game.Tap("stone_chara01_0");
        Assert.True(game.Shows($"×{stock - 2}"));
        // Tapping a picked stone puts it back, so with 3 in stock the plate goes from ×1 to ×2.
        game.Tap("selected0");
        Assert.True(game.Shows($"×{stock - 1}"));
        // Picking changes the number on the plate only; the save keeps its full stock.
        Assert.Equal(stock, Save.Inventory.getMonster(ECHARATYPE_ID.chara01, 0));
    }

    [Fact]
    public void TheTreasureCountdownIsTheTimeLeftAlone()
    {
        // With a box in each slot there is no free slot to call for, so the button shows a
        // countdown instead.
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
            Save.unpackTreasure.setData(slot, TREASURE_TYPE.large);
        game.Wait(3.5f);
        // The time left is taken after the wait, because the game's clock moved on meanwhile. The
        // check that Hours is above zero makes sure the form with hours and minutes is the one
        // being tested.
        var left = Save.unpackTreasure.getData(0).unpack_Date - gameRoot.singleton.getNowTime();
        string countdown = $"{left.Hours}時間{left.Minutes}分";
        Assert.True(left.Hours > 0 && game.Shows(countdown));
        Assert.False(game.Shows("あと"));

        // The last boxes opened over the home screen, none left in stock: no countdown stays behind for them.
        foreach (var box in (TREASURE_TYPE[])[TREASURE_TYPE.middle, TREASURE_TYPE.large, TREASURE_TYPE.highlarge])
            Save.Inventory.delTreasure(box, Save.Inventory.getTreasureNum(box));
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
            Save.unpackTreasure.delData(slot);
        game.Wait(3.5f);
        Assert.False(game.Shows(countdown));
    }

    [Fact]
    public void TheMainStoryWaitsForTheHeroinesOwn()
    {
        // With the heroine's first story unread, the main story button brings up a message, and
        // its OK opens the book at the person page.
        Save.Story.isRead_charaStory[0] = false;
        game.Tap("btn_mainstory");
        game.Tap("btnOk");
        game.Wait(0.5f);

        // The book opens as a sub scene over the home screen, so the scene itself is still
        // MainScene.
        Assert.Equal((ESceneType.MainScene, bookSceneType.person), (game.Scene, Save.Setting.BookPage));
        Assert.True(SceneChanger.singleton.isSubScene(ESubSceneType.BookScene));
    }

    [Fact]
    public void ClaimingAllTheDailyMissionsCompletesTheLastOneToo()
    {
        var rows = MissionStanding.Of(MISSION_category.daily).Select(mission => mission.Row).ToList();
        // Four of the five missions are brought to their goal; the fifth is left to be completed
        // by claiming those four.
        rows[..4].ForEach(row => Save.Mission.addProgress(MISSION_category.daily, row.collection_type, row.num));
        var gains = new Gains();

        game.Tap("btn_mission");
        // The button is fetched before the tap, so that the same object can be checked for its
        // disabled state afterwards.
        var claimAll = game.Visible<CaptionButton>().Single(button => button.Name == "btnAllGet");
        Assert.Equal(Palette.Text, claimAll.Caption.Color);
        game.Tap("btnAllGet");

        // Gains reports one total per item, so the expected rewards are summed by item too. The
        // 500 gold comes on top of the rows' rewards: a row that paid 100 gold would make it 600.
        gains.Expect([.. rows.Select(row => (Item: row.reward_item_type, Count: row.reward_item_num)).Append((Item: gold, Count: 500))
            .GroupBy(reward => reward.Item, (item, rewards) => (item, rewards.Sum(reward => reward.Count)))]);
        Assert.Equal([1, 1, 1, 1, 1], Save.Mission.getReward[..5]);
        Assert.False(MissionStanding.AnyClaimable(MISSION_category.daily));
        Assert.Equal((false, Palette.Unavailable), (claimAll.Interactable, claimAll.Caption.Color));
        Assert.All(game.Visible<missionPlate>().Where(plate => plate.Mission.IsComplete), plate => Assert.Contains(
            plate.Subtree().OfType<Label>(), label => label.Text == $"×{plate.Mission.Row.reward_item_num}"));
    }

    [Fact]
    public void APresentIsClaimedOnceAndOneBackClosesOneWindow()
    {
        // The presentID becomes part of the plate's button name, present9001, by which the test
        // finds it.
        Save.Present.addPresent(
            new() { title = "おわび", year = 2026, month = 3, day = 4, presentID = 9001, reward_type = key2, reward_num = 3 });
        var gains = new Gains();
        game.Tap("btn_info");
        game.Tap("tab1");
        game.Scroll(Vec2.Zero, -30);
        game.Tap("present9001");
        game.Wait(0.5f);
        // This Back closes the window with the received item and must leave the info window
        // beneath it open.
        game.Back();
        game.Wait(0.5f);

        gains.Expect((key2, 3));
        Assert.True(SceneChanger.singleton.isSubScene(ESubSceneType.infoScene));
        Assert.False(game.CanTap("present9001"));

        // The second Back closes the info window without asking to quit; the question comes with
        // the third, when nothing else is left to close.
        game.Back();
        Assert.False(YesNoMenu.singleton.isEnable());
        game.Back();
        Assert.Equal("ゲームを終了しますか？", YesNoMenu.singleton.Message);
    }

    [Fact]
    public void MissionsNewsAndPresentsStandAtTheirPitch()
    {
        game.Tap("btn_mission");
        // Missions and presents are 225 apart (-110, -335, -560), news 145 (-115, -260).
        Assert.Equal([-110f, -335f, -560f], Heights<missionPlate>().Take(3));
        Assert.All(game.Visible<missionPlate>(), plate => Assert.Equal(-20, plate.X));
        game.Tap("btnClose");
        game.Wait(0.5f);

        var today = gameRoot.singleton.getNowTime();
        Save.Info.uploadInfo(new() { title = "お便り", year = today.Year, month = today.Month, day = today.Day, message = "灯は絶えず燃えています。" });
        game.Tap("btn_info");
        Assert.Equal([-115f, -260f], Heights<infoPlate>());
        game.Tap("tab1");
        Assert.Equal([-115f, -340f], Heights<presentPlate>());
        // The highest Y is the topmost plate. Once it is claimed, the remaining present must move
        // up from -340 to -115.
        game.Tap(game.Visible<presentPlate>().MaxBy(plate => plate.Y)!.Name);
        game.Tap("btnItemGetClose");
        Assert.Equal([-115f], Heights<presentPlate>());
    }

    [Fact]
    public void TheCelebratingBunnyStandsLargerThanTheOthersAtHome()
    {
        // Switches off the enabled characters and enables one, so that the choice of who stands at
        // home has a single outcome and the scale can be compared between calls.
        float StoodAt(EEventCharaGrp chara)
        {
            foreach (var other in Save.Setting.EnabledHomeCharas())
                Save.Setting.HomeChara_setEnable(other, false);
            Save.Setting.HomeChara_setEnable(chara, true);
            mainSceneRoot.singleton.recheckHomeChara();
            var portrait = game.Visible<bustupChara>().Single();
            // Makes sure the scale belongs to the character asked for and not to a portrait left
            // from before.
            Assert.Equal(chara, bustupChara.bustupData[portrait.m_Grp].ID);
            return portrait.Scale.X;
        }

        float usual = StoodAt(EEventCharaGrp.arisia);
        Assert.Equal(usual, StoodAt(EEventCharaGrp.rudo), 4);
        // The usual scale corresponds to 0.69 and this portrait's to 0.8, so it stands about 1.16
        // times as large.
        Assert.Equal(usual * 0.8f / 0.69f, StoodAt(EEventCharaGrp.parutia2), 4);
    }

    [Fact]
    public void TheSettingsChangeOnlyWhatWasTouched()
    {
        // An uneven value shows whether the music volume survives: tapping the slider for the
        // effects sets that one to 50 and must leave 53 alone.
        Save.Setting.setSound_BGM(53);
        Save.Story.setIllustRelease(eventFileName.illust_03);
        Save.Setting.HomeChara_setEnable(EEventCharaGrp.illust3, true);
        game.Tap("btn_setting");
        game.Tap("btnName");
        game.Type("<b>abc");
        game.Tap("btnNameOk");
        game.Tap("tab1");
        game.Tap("sliderSE");
        game.Tap("tab4");
        // The query is lazy, so whether a person can be tapped is asked as the loop reaches it.
        // Tapping those enabled switches them off, which leaves illust3, enabled beforehand
        // through the save, as the character at home.
        var listed = Enum.GetValues<EEventCharaGrp>().Where(chara => game.CanTap($"person_{chara}"));
        foreach (var chara in listed.Where(Save.Setting.HomeChara_isEnable))
            game.Tap($"person_{chara}");
        game.Back();
        game.Tap("btn_chara");

        Assert.Equal((53, 50, "<b>abc"), (Save.Setting.Sound_BGM, Save.Setting.Sound_SE, Save.Setting.playerName));
        // The tag typed into the name must appear as plain letters, not be taken as markup.
        Assert.True(game.Shows("<b>abc軍"));
        Assert.Equal(EEventCharaGrp.illust3, mainSceneRoot.singleton.m_HomeChara);
    }

    /// <summary>
    /// A name takes whole every letter that a Japanese input method gives: the kanji of names and of 2010, the signs
    /// of はーと and まる1, the Latin and phonetic letters, the ¥ and the dash as a Mac types them. It refuses only the
    /// rest, emoji and other scripts, and says so.
    /// </summary>
    [Theory]
    [InlineData("髙橋山﨑𠮷田", "髙橋山﨑𠮷田", false)]
    [InlineData("♥♡①№㈱℡Ⅰ≒", "♥♡①№㈱℡Ⅰ≒", false)]
    [InlineData("𠮟塡剝頰", "𠮟塡剝頰", false)]
    [InlineData("ĄɐʃŁőŋ", "ĄɐʃŁőŋ", false)]
    [InlineData("¥100—‾", "¥100—‾", false)]
    [InlineData("ともしびＡ1", "ともしびＡ1", false)]
    [InlineData("灯😀核❤️", "灯核", true)]
    [InlineData("한글", "", true)]
    [InlineData("ไทยع", "", true)]
    public void ANameTakesEveryLetterAJapaneseKeyboardGives(string typed, string kept, bool refused)
    {
        game.Tap("btn_setting");
        game.Tap("btnName");
        game.Type(typed);

        // Refused letters are dropped one by one while the rest stays, and the notice is looked
        // for while the name is still being entered.
        Assert.Equal(refused, game.Shows(NameField.RefusedText));
        game.Tap("btnNameOk");
        Assert.Equal(kept, Save.Setting.playerName);
        Assert.True(game.Shows(kept + "軍"));
    }

    [Fact]
    public void EveryHomeCharacterNameFitsItsPlateAndStaysReadable()
    {
        // Unlocks the whole cast first, so that the list shows its longest names as well.
        for (var named = (NamedChara_Index)0; named < NamedChara_Index.MAX; named++)
            Save.Named.addCharaGetRank(named);
        for (var costume = (EXHomeChara_Index)0; costume < EXHomeChara_Index.max; costume++)
            Save.Named.addEXCharaHave(costume);
        game.Tap("btn_setting");
        game.Tap("tab4");
        game.Wait(0.5f);
        var names = game.Visible<Label>().Where(label => label.Name == "txtName" && label.Ancestor<personBtn_optionMenu>() != null).ToList();
        // The list holds one character more than the two indices together.
        Assert.Equal(1 + (int)NamedChara_Index.MAX + (int)EXHomeChara_Index.max, names.Count);
        foreach (var name in names)
        {
            var plate = name.Ancestor<personBtn_optionMenu>()!.CanvasRect;
            var text = name.TextOnCanvas;
            Assert.True(name.SeenSize >= 23.9f && !name.Overflows && text.Left > plate.Left && text.Right < plate.Right, $"{name.Text} is seen at {name.SeenSize}");
        }
        // A short name keeps its size; the longest shrink only to the least size, and are narrowed from there.
        var byText = names.ToDictionary(label => label.Text);
        Assert.Equal(28, byText["ルド"].SeenSize, 0.01f);
        Assert.InRange(byText["ハロウィンヴェルミオラ"].SeenSize, 23.9f, 25);
    }

    [Fact]
    public void DeletingTheAccountTakesThreeAnswers()
    {
        game.Tap("btn_setting");
        game.Tap("btnAccountDel");
        game.Tap("btnYes");
        game.Wait(0.5f);
        // Declining at the second question must leave the progress as it was; the full round below
        // gives the same first answer but goes on.
        game.Tap("btnNo");
        game.Wait(0.5f);
        Assert.NotEqual(0, (int)Save.Quest.getClearStage_mainstory());

        foreach (string button in new[] { "btnAccountDel", "btnYes", "btnYes", "btnOk" })
        {
            game.Tap(button);
            game.Wait(0.5f);
        }

        game.WaitFor(ESceneType.titleScene);
        // Checked after the title scene has been reached, as the deletion ends there.
        Assert.Equal(0, (int)Save.Quest.getClearStage_mainstory());
    }

    [Fact]
    public void ACompensationIsPaidOnceAndTheReviewWaitsForAQuietVisit()
    {
        Save.Inventory.Compensation_ver187 = false;
        Save.Quest.mainstory.towerGetRewardNum = 11;
        // The timer is brought past 120 before the first return, so the two returns differ in the
        // compensation and not in the time played.
        game.WaitUntil(() => gameRoot.singleton.m_advertiseTimer > 120, mostSeconds: 400);
        var gains = new Gains();

        ComeHomeAgain();
        gains.Expect((material_story, 3));
        // The visit that pays the compensation must not ask for a review as well; the next one,
        // which pays nothing, does.
        Assert.False(Save.Inventory.isReview);

        game.Back();
        ComeHomeAgain();
        gains.Expect();
        Assert.True(Save.Inventory.isReview);
    }

    /// <summary>
    /// Sorts from the top down, so the result does not depend on the order in which the plates were
    /// created.
    /// </summary>
    IEnumerable<float> Heights<T>() where T : Node => game.Visible<T>().Select(plate => plate.Y).OrderDescending();

    /// <summary>
    /// Reloads the current scene, which runs the arrival at home again, and gives it a second to
    /// pay and open its windows.
    /// </summary>
    void ComeHomeAgain()
    {
        SceneChanger.singleton.SceneReload();
        game.Wait(1);
    }
}
