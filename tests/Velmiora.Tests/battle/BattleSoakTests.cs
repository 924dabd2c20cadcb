/*
 * Fights whole battles through the driver, one for each enemy team of the main story and one for
 * each event dungeon. Each test chooses its quest, then has Fight field a random party, overwrite
 * its skills, play to the end and return to the main scene, from where the next round sets out.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Battle;

/// <summary>Parties with skills drawn at random. The driver fails on a logged error, and on a battle that never ends.</summary>
public sealed class BattleSoakTests : IDisposable
{
    static readonly DNAType[] Skills = [.. Enum.GetValues<DNAType>().Where(skill => skill is >= 0 and < DNAType.all_max)];

    readonly Driver game = Driver.Start(Preset.Late);
    /// <summary>
    /// The fixed seed repeats the same parties and skills in every run, so that a failure can be
    /// reproduced.
    /// </summary>
    readonly Random random = new(5);

    public BattleSoakTests() => game.EnterHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTeamAndEveryFieldIsFoughtToAnEnd()
    {
        for (var team = mainstory_enemyTeam.citizen; team <= mainstory_enemyTeam.evt12; team++)
        {
            Battles.Choose(QuestType.mainStory);
            var stage = battleStageDara_excel.singleton.getData_currentMode();
            // The remainder wraps round the table, so that the index stays valid when teams
            // outnumber fields.
            var field = (BATTLE_FIELDEFFECT)((int)team % battleSceneRoot.FIELDEFFECT_data.Length);
            (stage.enemyTeam, stage.num, stage.LV, stage.field) = (team, 20, 90, field);
            Fight();
        }
    }

    [Fact]
    public void EveryEventDungeonIsRunFastToAnEnd()
    {
        for (var quest = EEVENTQUEST_INDEX.event01; quest <= EEVENTQUEST_INDEX.event12; quest++)
        {
            Battles.Choose(QuestType.limitevent_dungeon, quest, useTicket: true);
            game.Save.Inventory.addResource(InventoryType.skip_ticket, 300);
            Fight();
            Assert.True(BattleRules.Layer > 1);
        }
    }

    void Fight()
    {
        var party = game.Save.CharaData.FilledSlots().OrderBy(_ => random.Next()).Take(8).ToList();
        Battles.Field(party);
        foreach (var slot in party)
        {
            // Writing through the ref changes the save itself; slots before MainSkillSlot keep
            // what they hold.
            foreach (ref var skill in game.Save.CharaData.getData(slot).DNA.AsSpan(CharaParam_save.MainSkillSlot))
                skill = new DNAData(Skills[random.Next(Skills.Length)], 100);
        }
        game.EnterBattle();
        game.WaitForBattleEnd();
        SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, showBars: true);
        game.WaitFor(ESceneType.MainScene);
    }
}
