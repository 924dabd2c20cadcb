/*
 * Checks which lesson TutorialSchedule picks from the state of the save, and that the scripts
 * behind the lessons can finish. Tests set up Save, which comes from GameFixture, then ask for a
 * chapter either by scene or by moment and compare it with the expected one. Nothing is drawn or
 * played. The order of the changes matters, since an answer depends on what the save holds when it
 * is asked.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Tests.Story;

public sealed class TutorialScheduleTests : GameFixture
{
    /// <summary>
    /// Asks the schedule anew at each read, so two asserts on it can differ once the save has
    /// changed between them.
    /// </summary>
    static ETUTO_CAPTER_DATA AtHome => TutorialSchedule.ForScene(ESceneType.MainScene);

    /// <summary>
    /// Goes through the enum itself, so a newly added chapter fails here until it has a script
    /// whose last command is one of these three; only none and end are exempt.
    /// </summary>
    [Fact]
    public void EveryChapterHasAScriptThatComesToRest()
    {
        foreach (var chapter in Enum.GetValues<ETUTO_CAPTER_DATA>().Except([none, end]))
            Assert.Contains(TutorialScripts.All[chapter][^1].cmd, (TUTO_CMD[])[TUTO_CMD.end, TUTO_CMD.endTuto, TUTO_CMD.stop]);
    }

    /// <summary>
    /// The same moment is tried in and out of its chapter: GATE gives nothing at last but
    /// after_gateEvent at end, while GACHA_END gives its chapter at gacha and nothing at end.
    /// </summary>
    [Theory]
    [InlineData(ETUTO_CAPTER.start, ETUTO_CUTIN_TYPE.MAINSTORY_NG, none)]
    [InlineData(ETUTO_CAPTER.Treasure, ETUTO_CUTIN_TYPE.MAINSTORY_NG, dontMainStory)]
    [InlineData(ETUTO_CAPTER.end, ETUTO_CUTIN_TYPE.MAINSTORY_NG, none)]
    [InlineData(ETUTO_CAPTER.gacha, ETUTO_CUTIN_TYPE.GACHA_END, gacha_gachaEnd)]
    [InlineData(ETUTO_CAPTER.end, ETUTO_CUTIN_TYPE.GACHA_END, none)]
    [InlineData(ETUTO_CAPTER.last, ETUTO_CUTIN_TYPE.GATE, none)]
    [InlineData(ETUTO_CAPTER.end, ETUTO_CUTIN_TYPE.GATE, after_gateEvent)]
    [InlineData(ETUTO_CAPTER.end, ETUTO_CUTIN_TYPE.DNAMENU, none)]
    [InlineData(ETUTO_CAPTER.Itemworld, ETUTO_CUTIN_TYPE.BATTLESTART, none)]
    [InlineData(ETUTO_CAPTER.end, ETUTO_CUTIN_TYPE.BATTLESTART, none)]
    public void AMomentCountsOnlyInItsChapter(ETUTO_CAPTER saved, ETUTO_CUTIN_TYPE moment, ETUTO_CAPTER_DATA chapter)
    {
        Save.Tuto.setTutoCapter(saved);
        Assert.Equal(chapter, TutorialSchedule.ForMoment(moment));
    }

    [Fact]
    public void AStepThatWasTakenBeforeQuittingIsNotAskedForAgain()
    {
        Save.Tuto.setTutoCapter(ETUTO_CAPTER.gacha);
        // The saved chapter still says gacha, but the seed already held moves the answer on to
        // gacha_gachaEnd.
        Save.CharaSeed.add(RollSeed(ECHARATYPE_ID.chara00));
        Assert.Equal(gacha_gachaEnd, TutorialSchedule.ForScene(ESceneType.GachaScene));

        Save.Tuto.setTutoCapter(ETUTO_CAPTER.Artifact);
        Save.Artifact.addArtifactLV(artifactType.partyNum, 1);
        Assert.Equal(Artifact_made, TutorialSchedule.ForScene(ESceneType.artifactScene));
    }

    [Fact]
    public void TheLastLessonThatIsDueComesFirstAndTheOthersWait()
    {
        Save.Tuto.eneTutoCapter();
        Save.Quest.mainstory.clearStage = (ESTAGE_ID)11;
        Save.Mission.addProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.itemWorld, 150);
        Assert.Equal(after_velmHappyGet, AtHome);
        // Holding this character is what takes after_velmHappyGet out of the way and lets the
        // queue show.
        Save.Named.addEXCharaHave(EXHomeChara_Index.Velmiora_festival);

        (ETUTO_CAPTER_DATA, Flag)[] queue =
        [
            (toukaku10_bonus, Flag.toukaku10),
            (toukaku100_bonus, Flag.toukaku100),
            (after_minegame, Flag.minegame),
            (after_reserveitemworld, Flag.reserveitemworld),
            (after_Grifin, Flag.Gurifin),
            (after_Reincarnation_main, Flag.Reincarnation),
            (after_DNAMenu_main, Flag.DNAMENU),
        ];
        // Each lesson is asserted before its own flag is set, so the order of the rows is the
        // order of precedence: toukaku100_bonus shows only once toukaku10 is marked.
        foreach (var (chapter, flag) in queue)
        {
            Assert.Equal(chapter, AtHome);
            Save.Tuto.setAfterTuto(flag);
        }
        Assert.Equal(after_artifactget_paramSPD, AtHome);
    }

    [Fact]
    public void MamuruWaitsForRoomAmongTheMonsters()
    {
        Save.Tuto.eneTutoCapter();
        Save.Named.addEXCharaHave(EXHomeChara_Index.Velmiora_festival);
        Save.Inventory.addResource(InventoryType.slime_heart, 3);
        Assert.Equal(mamuru_get, AtHome);
        // Fills the monsters up to the limit; the heart stays in the inventory, so lack of room
        // alone turns the answer to none.
        while (Save.CharaSave.getHaveNum() < artifactData.singleton.getMonsterNum())
            AddMonster(ECHARATYPE_ID.chara00);
        Assert.Equal(none, AtHome);
    }
}
