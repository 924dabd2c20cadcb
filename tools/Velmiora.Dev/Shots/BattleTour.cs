/*
 * Photographs battles as they run, from an early skirmish to dungeon layers and special enemies.
 * Walk calls the scenes in turn, and each gets a driver of its own from AtHome, so a save changed
 * in one doesn't reach the next. Most scenes choose a quest, field a team, enter the battle and
 * then let a set time pass or wait for a battle state before the picture. Choices and save changes
 * come before the battle is entered, since it is built from them. Stage differs in that it reaches
 * its battle by tapping through the menus.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class BattleTour : ITour
{
    public void Walk(Album album)
    {
        Skirmish(album);
        Stage(album);
        Ailments(album);
        Dungeon(album);
        Giants(album);
    }

    static void Skirmish(Album album)
    {
        using var game = AtHome(Preset.Early);
        game.Save.Quest.mainstory.clearStage = 0;
        Battles.Choose(QuestType.mainStory);
        Battles.Field(game.Save.CharaData.FilledSlots().Take(3));
        var battle = game.EnterBattle();
        game.Wait(0.8f);
        // With the 0.8 waited before the loop, frame 0 comes after 1.0 of waiting and frame 5
        // after 2.0.
        for (int frame = 0; frame < 6; frame++)
        {
            game.Wait(0.2f);
            album.TakeNow(game, $"battle_skirmish_{frame}");
        }
        game.WaitUntil(() => battle.Step == battleSceneRoot.BATTLESCENE_SEQ.battleWin, 120);
        game.Wait(0.4f);
        album.TakeNow(game, "battle_won");
    }

    /// <summary>Every status icon at once, against a team that comes in waves.</summary>
    static void Ailments(Album album)
    {
        using var game = AtHome(Preset.Late);
        Battles.Choose(QuestType.mainStory);
        // The chosen mode decides which stage this returns, so Choose has to come first. The stage
        // is then altered before EnterBattle, which makes the battle start with this team, number
        // and field.
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.enemyTeam, stage.num, stage.field) = (mainstory_enemyTeam.elementParty, 36, BATTLE_FIELDEFFECT.undead_only);
        Battles.Field(count: 8);
        var rules = game.EnterBattle().Rules;
        // Deals the statuses out to the first five allies in turn: 0 and 5 go to member 0, 6 to
        // member 1. The team needs at least five members for this, and max itself is left out.
        for (BattleCharaDebuff status = 0; status < BattleCharaDebuff.max; status++)
            rules.Members(EBTL_Team.Ally)[(int)status % 5].setDebuf(status, 5);
        rules.Members(EBTL_Team.Ally)[0].setPoison(5, high: true);
        game.Wait(0.8f);
        album.TakeNow(game, "battle_ailments");
    }

    static void Stage(Album album)
    {
        using var game = AtHome(Preset.Middle);
        game.Save.Setting.setBattleSpeed(isEvent: false, 1);
        Battles.Field(count: 14);
        game.Tap("btn_mainstory");
        game.WaitUntil(() => game.CanTap("cvs_BattleStart/btnStart"));
        game.Wait(0.5f);
        game.Tap("btnStart");
        game.WaitFor(ESceneType.BattleScene);
        album.TakeNow(game, "battle_start");
        game.Tap("battlePlate2");
        album.TakeNow(game, "battle_escape");
        game.Tap("btnEscape");
        game.Wait(1.2f);
        // Counting the 1.2 waited above, strip 00 comes after 1.35 of waiting and strip 11 after
        // 3.0. Two digits keep the names in order when sorted as text.
        for (int frame = 0; frame < 12; frame++)
        {
            game.Wait(0.15f);
            album.TakeNow(game, $"battle_strip_{frame:00}");
        }
        game.Tap("btnMenu");
        album.Take(game, "battle_options");
        game.Back();
        game.Tap("btnRetire");
        album.Take(game, "battle_retire");
    }

    static void Dungeon(Album album)
    {
        using var game = AtHome(Preset.Middle);
        game.Save.Setting.setItemworld_forceRetire(20);
        game.Save.Inventory.addResource(InventoryType.skip_ticket, -3);
        Battles.ChooseForging(ECHARATYPE_ID.chara19, useTicket: true);
        Battles.Field(count: 14);
        var battle = game.EnterBattle();
        // One run gives three moments: past layer 20, a while after the skipping has stopped, and
        // the change to the next battle. The waits must keep this order, as the run only moves on.
        game.WaitUntil(() => BattleRules.Layer > 20);
        album.TakeNow(game, "battle_fast");
        game.WaitUntil(() => !battle.Rules.isSkipNow());
        game.Wait(4);
        album.TakeNow(game, "battle_dungeon");
        game.WaitUntil(() => battle.Step == battleSceneRoot.BATTLESCENE_SEQ.nextBattle, 120);
        game.Wait(0.3f);
        album.TakeNow(game, "battle_layer_clear");
    }

    static void Giants(Album album)
    {
        using var game = AtHome(Preset.Late);
        gameRoot.singleton.setBattlestart_QuestType_artifactCollection(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET);
        Battles.Choose(QuestType.artifactCollection);
        Battles.Field(count: 30);
        game.EnterBattle();
        game.Wait(3);
        album.TakeNow(game, "battle_golem");

        game.Restart();
        Battles.Choose(QuestType.tower);
        game.Save.Quest.mainstory.towerStage = 89;
        // The index that registerChara returns is used to reach the saved character again. Its
        // main skill is replaced first and reInit called after, so that the character data is
        // rebuilt with the healing skill before the team is fielded.
        var healer = game.Save.CharaSave.registerChara(new CharaParam_save(ECHARATYPE_ID.chara01, 90) { Awake = 1 });
        game.Save.CharaSave.getData(healer).DNA[CharaParam_save.MainSkillSlot] = new DNAData(DNAType.HEAL, 90);
        game.Save.CharaData.reInit(healer);
        Battles.Field(count: 10);
        game.EnterBattle();
        game.Wait(0.7f);
        album.TakeNow(game, "battle_tower");

        // Each team gets a restart of the same driver, and the stage is fetched and altered again
        // after it. The team's own name goes into the picture's name, which keeps the two apart.
        foreach (var team in (mainstory_enemyTeam[])[mainstory_enemyTeam.evt02_nekokabe, mainstory_enemyTeam.evt05_hamstar])
        {
            game.Restart();
            Battles.Choose(QuestType.mainStory);
            var stage = battleStageDara_excel.singleton.getData_currentMode();
            (stage.enemyTeam, stage.num, stage.param_add) = (team, 1, 900);
            game.EnterBattle();
            game.Wait(1.5f);
            album.TakeNow(game, $"battle_{team}");
        }
    }

    /// <summary>
    /// The caller owns the driver returned and has to dispose it, which the scenes do with a using
    /// declaration.
    /// </summary>
    static Driver AtHome(Preset preset)
    {
        var game = Driver.Start(preset);
        game.EnterHome();
        return game;
    }
}
