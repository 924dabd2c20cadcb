/*
 * Runs the lessons that follow the first tutorial, once as a whole walk by LessonRoad on a late
 * save and once as a single lesson on an early one.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Story;

public sealed class LessonTests
{
    [Fact]
    public void EveryLaterLessonComesOnceAndRunsToItsEnd()
    {
        using var game = Driver.Start(Preset.Late);
        var road = new LessonRoad(game);
        road.Walk();

        // Compares the script table with what the road heard, so a chapter added above
        // dontMainStory fails here until the road reaches it.
        Assert.Empty(TutorialScripts.All.Keys.Where(chapter => chapter > ETUTO_CAPTER_DATA.dontMainStory).Except(road.Heard));
        var mamuru = game.Save.CharaSave.m_CharaSaveData.Single(chara => chara.charaType == ECHARATYPE_ID.mamuru);
        Assert.Equal(DNAType.METAMOL, mamuru.DNA[CharaParam_save.MainSkillSlot].type);
        InventoryType[] exchanged = [slime_heart, material_storyHigh_parts, material_storyHigh];
        Assert.Equal([0, 0, 301], exchanged.Select(game.Save.Inventory.getResource));
    }

    [Fact]
    public void HeartsLeftOverMoveUpATierAndTheBackKeyWorksAfterwards()
    {
        using var game = Driver.Start(Preset.Early);
        game.Save.Inventory.addResource(animal_heart, 9);
        game.Tap("btnStart");
        game.Listen(ETUTO_CAPTER_DATA.after_artifactget_animalheart1);

        Assert.Equal([0, 10], new[] { animal_heart, animal_heart2 }.Select(game.Save.Inventory.getResource));
        Assert.True(game.Save.Artifact.isExist(artifactType.animalHP));
        // Back must bring up the yes/no menu, which shows that the finished lesson no longer holds
        // the key.
        game.Back();
        Assert.True(YesNoMenu.singleton.isEnable());
    }
}
