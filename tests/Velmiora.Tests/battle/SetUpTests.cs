/*
 * Sets up battles and drives their rules directly, covering waves and reserves, whole fights,
 * values at the top of an int, forging layers, stamina and poison. A test either calls Start for a
 * ready battle, or chooses a quest, sends a party in with Battles.Field and calls Begin. Save
 * values that shape the fighters are written before Begin. After that, Rules is advanced by whole
 * steps with SimulateStep or by a single named update, and the result is read from the fighters.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

public sealed class SetUpTests : BattleFixture
{
    /// <summary>
    /// The boundaries are tested from both sides where a wave changes: for solder_1to3 the third
    /// death still leaves wave 0 and the fourth moves on to wave 1.
    /// </summary>
    [Theory]
    [InlineData(mainstory_enemyTeam.solder_1to3, 30, 3, 0)]
    [InlineData(mainstory_enemyTeam.solder_1to3, 30, 4, 1)]
    [InlineData(mainstory_enemyTeam.elementParty, 36, 1, 1)]
    [InlineData(mainstory_enemyTeam.elementParty, 36, 13, 2)]
    public void TheWaveIsThatOfTheNextReserve(mainstory_enemyTeam team, int count, int fallen, int wave)
    {
        Stage.enemyTeam = team;
        Start(enemies: count);
        // The dead are taken from the front of the enemy list, so the reserves that remain are the
        // later ones, and these decide the wave.
        Existing(EBTL_Team.Enemy)[..fallen].ForEach(BattleRules.do_selfDeath);
        Assert.Equal(wave, Rules.CurrentWave());
    }

    [Fact]
    public void AReserveThatTakesAFallenMembersSlotIsNotTakenForIt()
    {
        // Six members fill the field, so the seventh, Allies(6), starts as the only reserve.
        Start(allies: 7);
        // Both indices are noted before the death, because Field0 names a different fighter once
        // the reserve has stepped in.
        var (fallen, reserve) = (Allies(0).btlchrIndex, Allies(6).btlchrIndex);
        BattleRules.do_selfDeath(Allies(0));
        // The fallen keep their slot until they have left the field.
        Assert.Equal((fallen, false, true), Look());
        Assert.False(Rules.isChara_FieldIn(EBTL_Team.Ally, reserve));

        // Deleting the fallen frees the slot but does not fill it: until Update_CharaAppear runs,
        // the slot's index is none and it counts as not alive.
        Rules.charaDelete(EBTL_Team.Ally, EBTLFIELDCHR_INDEX.Field0);
        Assert.Equal((EBTLCHR_INDEX.none, false, false), Look());

        Rules.Update_CharaAppear();
        // The last value stays false: the slot is occupied again, yet the fallen member must not
        // pass for being on the field.
        Assert.Equal((reserve, true, false), Look());
        Assert.True(Rules.isChara_FieldIn(EBTL_Team.Ally, reserve));
        Assert.False(Rules.isCharaAlive(EBTL_Team.Ally, EBTLCHR_INDEX.none));

        (EBTLCHR_INDEX, bool, bool) Look() => (
            Rules.getBattleIndex_fromFieldIndex(EBTL_Team.Ally, EBTLFIELDCHR_INDEX.Field0),
            Rules.isCharaAlive_fromFieldIndex(EBTL_Team.Ally, EBTLFIELDCHR_INDEX.Field0),
            Rules.isChara_FieldIn(EBTL_Team.Ally, fallen));
    }

    [Fact]
    public void EveryTeamFloorAndDungeonCanBeFoughtToTheEnd()
    {
        // One party of ten types serves all the fights. A defeat is as good an ending as a win,
        // since only the end of each fight is checked.
        var party = Enumerable.Range(0, 10).Select(type => AddMonster((ECHARATYPE_ID)type, 30)).ToList();
        // Negative values of the enum are not teams and are left out.
        foreach (var team in Enum.GetValues<mainstory_enemyTeam>().Where(team => team >= 0))
        {
            (Stage.enemyTeam, Stage.num, Stage.LV) = (team, 40, 31);
            Fight(QuestType.mainStory);
        }
        for (int floor = 0; floor < 100; floor++)
        {
            Save.Quest.mainstory.towerStage = floor;
            Fight(QuestType.tower);
        }
        for (var quest = EEVENTQUEST_INDEX.event01; quest <= EEVENTQUEST_INDEX.event12; quest++)
            Fight(QuestType.limitevent_dungeon, quest);

        void Fight(QuestType quest, EEVENTQUEST_INDEX eventQuest = EEVENTQUEST_INDEX.none)
        {
            // The quest has to be chosen before the party is fielded, and Begin comes last because
            // it builds the battle from both.
            Battles.Choose(quest, eventQuest);
            Battles.Field(party);
            Save.Quest.addClearLV_itemworld(3, isSave: false);
            Begin();
            // The fight is over when either side has nobody alive. The step limit turns a fight
            // that can't finish into a failure that names the enemy team, instead of a test run
            // that hangs.
            for (int steps = 0; Rules.CountAlive(EBTL_Team.Ally) > 0 && Rules.CountAlive(EBTL_Team.Enemy) > 0; steps++)
            {
                Rules.SimulateStep();
                Assert.True(steps < 100000, $"the fight with {Rules.EnemyTeamName} does not end");
            }
        }
    }

    // A save may hold a stat skill at any level, and count clears without end: the sums stop at the largest int.
    [Theory]
    [InlineData(DNAType.HP, QuestType.mainStory)]
    [InlineData(DNAType.ATK, QuestType.mainStory)]
    [InlineData(DNAType.DEF, QuestType.mainStory)]
    [InlineData(DNAType.SPEED, QuestType.mainStory)]
    [InlineData(DNAType.none, QuestType.Challenge)]
    [InlineData(DNAType.none, QuestType.artifactCollection)]
    [InlineData(DNAType.none, QuestType.limitevent_dungeon)]
    public void AFighterAtTheTopOfAnIntFightsUntilABlowHasLanded(DNAType skill, QuestType quest)
    {
        // With a skill given, the ally's own stat is driven to the top. With none, the saved clear
        // counts and levels below do the same to the enemy.
        var ally = AddMonster(ECHARATYPE_ID.chara02, 30);
        if (skill != DNAType.none)
            Save.CharaSave.addDNA_exp(ally, skill, int.MaxValue);
        // All three saved levels are set in every case, and the quest chosen below decides which
        // of them matters.
        Save.Quest.mainstory.challengeStage = ECHALLENGESTAGE_ID.hard1;
        Save.Quest.mainstory.challenge_clearLV[(int)ECHALLENGESTAGE_ID.hard1] = int.MaxValue;
        Save.Setting.setArtifactCollectionType(ARTIFACTCOLLECTION_TYPE.LV_LIMIT);
        Save.Artifact.m_LimitLV = int.MaxValue;
        Battles.Choose(quest, quest == QuestType.limitevent_dungeon ? EEVENTQUEST_INDEX.event02 : EEVENTQUEST_INDEX.none);
        Save.Quest.mainstory.eventData[(int)saveData.QuestData.eventDataListIndex.limitedEvent].eventLV = int.MaxValue;
        Battles.Field([ally]);
        Begin();

        // The fighter under test is the one whose level or stat was pushed up: the enemy for the
        // cases without a skill, otherwise the ally.
        var huge = skill == DNAType.none ? Enemy : Ally;
        Rules.update_BattleCharaParam(huge);
        // A sum that ran past the largest int would wrap to a negative number, so a positive level
        // and positive stats show that it stopped in time.
        Assert.True(huge.IsAlive && huge.getCharaParam().LV > 0, $"its level is {huge.getCharaParam().LV}");
        // Attack and Magic are checked as a pair, so a fighter may lack one of them.
        Assert.All([huge.MaxHP, Math.Max(huge.Attack, huge.Magic), huge.Deffence, huge.Dexterity, huge.Speed], stat => Assert.True(stat > 0, $"a stat is {stat}"));
        int grown = skill switch
        {
            DNAType.ATK => huge.Attack,
            DNAType.DEF => huge.Deffence,
            DNAType.SPEED => huge.Speed,
            DNAType.HP => huge.MaxHP,
            _ => int.MaxValue,
        };
        // 1 << 30 is 1073741824, half the int range, so the skill must really have raised the stat
        // and not just kept it positive. Cases without a skill pass here by the switch's default.
        Assert.True(grown > 1 << 30, $"the stat is {grown}");

        // Both healths are kept from before the fight, so that the last check can tell whether any
        // blow took something off.
        var (allies, enemies) = (Rules.Health(EBTL_Team.Ally), Rules.Health(EBTL_Team.Enemy));
        for (int steps = 0; Rules.CountAlive(EBTL_Team.Ally) > 0 && Rules.CountAlive(EBTL_Team.Enemy) > 0; steps++)
        {
            Rules.SimulateStep();
            Assert.True(steps < 100000, "the fight does not end");
        }
        Assert.True(Rules.Health(EBTL_Team.Ally).Left < allies.Left || Rules.Health(EBTL_Team.Enemy).Left < enemies.Left);
    }

    [Fact]
    public void AnEventsLevelsAndStaminaLeaveASkillAndAStaminaAtTheTopOfAnIntThere()
    {
        var ally = AddMonster(ECHARATYPE_ID.chara02, 30);
        Save.CharaSave.addDNA(ally, DNAType.COUNTER);
        Save.CharaSave.addDNA_exp(ally, DNAType.COUNTER, int.MaxValue);
        // The event is chosen first because the artifact levels below are added to whichever event
        // is current.
        Battles.Choose(QuestType.limitevent_dungeon, EEVENTQUEST_INDEX.event04);
        foreach (var kind in (eventArtifactType[])[eventArtifactType.addSkill, eventArtifactType.demonUP])
            Save.Quest.addCurrentEventQuest_ArtifactLV(eventArtifactData_excel.singleton.getEventArtifactIndex(kind));
        // The only ally fights in the front position, so this is the stored stamina that Begin
        // hands to it.
        Save.Quest.itemworld_playdata.CharaParam[(int)EBTLCHR_INDEX.front].STAMINA = int.MaxValue;
        Battles.Field([ally]);
        Begin();

        // The skill is already at its highest experience and the event adds more levels on top.
        // The effect must still be 35 and the stamina above 1, which a wrapped negative sum would
        // not give.
        Assert.Equal(35, Ally.getDNA_EffectValue(DNAEffectType.COUNTER_50));
        Assert.False(Ally.isDNA_WeakWeakLV(DNAType.COUNTER));
        Assert.True(Ally.stamina > 1, $"the stamina is {Ally.stamina}");
    }

    [Fact]
    public void EverySeedsWorldSharesItsSkillsAndEndsItsFourthLayerWithABigOne()
    {
        // The rows are 0 to 48 and 82 to 100; those between are not tried.
        foreach (var type in Enumerable.Range(0, 49).Concat(Enumerable.Range(82, 19)).Select(row => (ECHARATYPE_ID)row))
        {
            Battles.ChooseForging(type);
            // Three cleared layers put the run on its fourth, the one that ends with the big
            // enemy.
            Save.Quest.addClearLV_itemworld(3, isSave: false);
            Begin();
            var enemies = Existing(EBTL_Team.Enemy);
            // The big one stands last and has the seed's own type; the others may be neither big
            // nor named, but share the seed's first skill as their main one.
            Assert.Equal((type, true), (enemies[^1].charaType, enemies[^1].getCharaParam().big));
            Assert.All(enemies[..^1], enemy => Assert.False(enemy.getCharaParam().big || enemy.getCharaParam().isNamedChara()));
            Assert.All(enemies, enemy => Assert.Equal(BattleRules.ForgedSeed.DNA[0], enemy.getMainDNA()));
        }
    }

    [Fact]
    public void TheAwakeningFieldHalvesStaminaOnlyOnceInARun()
    {
        Battles.Choose(QuestType.eventAwake_dungeon, EEVENTQUEST_INDEX.eventAwake);
        Battles.Field([AddMonster(ECHARATYPE_ID.chara00)]);
        Begin();
        // Clearing a layer and saving the play data carries the worn stamina into the next battle.
        // A second halving there would leave 0.25 instead of 0.5.
        Save.Quest.addClearLV_itemworld(1, isSave: true);
        Rules.Update_nextBattle_savePlaydata();
        Begin();
        Assert.Equal(0.5f, Ally.stamina);
    }

    [Fact]
    public void TheCopyCharacterTakesANamedMembersFormAndCanDoWithoutOne()
    {
        var copy = AddMonster(ECHARATYPE_ID.mamuru);
        Battles.Choose(QuestType.mainStory);
        // The copy skips the unnamed chara00 and takes the form of named03. Its charaType_pure
        // keeps the real type.
        Battles.Field([copy, AddMonster(ECHARATYPE_ID.chara00), AddMonster(ECHARATYPE_ID.named03)]);
        Begin();
        Assert.Equal((ECHARATYPE_ID.named03, ECHARATYPE_ID.mamuru), (Ally.charaType, Ally.charaType_pure));

        // Without anyone to copy, the character keeps its own form, also after a step of the
        // battle.
        Battles.Field([copy]);
        Begin();
        Rules.SimulateStep();
        Assert.Equal(ECHARATYPE_ID.mamuru, Ally.charaType);
    }

    /// <summary>
    /// The limit is 20 percent: 0.205 is low enough to retire and 0.215 is not. With six members
    /// all are on the field, so even 0.205 stays.
    /// </summary>
    [Theory]
    [InlineData(0.205f, 7, false)]
    [InlineData(0.215f, 7, true)]
    [InlineData(0.205f, 6, true)]
    public void ATiredMemberRetiresOnlyIfAReserveIsLeft(float stamina, int members, bool stays)
    {
        Battles.ChooseForging(ECHARATYPE_ID.chara00);
        Battles.Field([.. Enumerable.Range(0, members).Select(_ => AddMonster(ECHARATYPE_ID.chara00))]);
        Save.Setting.setItemworld_forceRetire(20);
        Begin();
        Ally.stamina = Allies(1).stamina = stamina;
        Rules.Update_Stamina_Retire();
        // Two members are equally tired but seven members hold one reserve. The second call shows
        // that this reserve is not counted again for Allies(1).
        Rules.Update_Stamina_Retire();
        Assert.Equal((stays, true), (Ally.IsAlive, Allies(1).IsAlive));
    }

    /// <summary>
    /// Strong poison takes 5 from 105. The weaker one takes 2.5, and its floating number drops the
    /// fraction and shows 2.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 5)]
    [InlineData(false, 102.5, 2)]
    public void PoisonBitesThePartyHalfAsHardInADungeon(bool strong, float left, int shown)
    {
        Battles.ChooseForging(ECHARATYPE_ID.chara00);
        Battles.Field([AddMonster(ECHARATYPE_ID.chara00)]);
        Begin();
        (Ally.MaxHP, Ally.HP) = (105, 105);
        Ally.setPoison(7, strong);
        Rules.Update_Chara(1.1f);
        Assert.Equal((left, shown), (Ally.HP, Numbers.Single().Value));
    }

    /// <summary>
    /// The rows sit on the edges of the steps: 30 units of time cost 0.1 on layer 19, 0.098 from
    /// layer 20 and 0.096 from layer 50.
    /// </summary>
    [Theory]
    [InlineData(19, 0.9)]
    [InlineData(20, 0.902)]
    [InlineData(49, 0.902)]
    [InlineData(50, 0.904)]
    [InlineData(69, 0.905)]
    [InlineData(70, 0.906)]
    public void DeeperLayersWearThePartyOutALittleMoreSlowly(int layer, double stamina)
    {
        Battles.ChooseForging(ECHARATYPE_ID.chara00);
        Battles.Field([AddMonster(ECHARATYPE_ID.chara00)]);
        Begin();
        // The clear count is raised by the distance from the present layer, which lands the run on
        // the wanted one.
        Save.Quest.addClearLV_itemworld(layer - BattleRules.Layer, isSave: false);
        Ally.stamina = 1;
        Rules.Update_Stamina(30);
        Assert.Equal(stamina, Ally.stamina, precision: 4);
    }

    /// <summary>
    /// The ally is a demon, so demon_only costs it nothing, while animal_only takes half its
    /// stamina in the same time.
    /// </summary>
    [Theory]
    [InlineData(BATTLE_FIELDEFFECT.none, 1)]
    [InlineData(BATTLE_FIELDEFFECT.stamina_half, 0.9)]
    [InlineData(BATTLE_FIELDEFFECT.stamina, 0.8)]
    [InlineData(BATTLE_FIELDEFFECT.demon_only, 1)]
    [InlineData(BATTLE_FIELDEFFECT.animal_only, 0.5)]
    public void AFieldWearsADemonOut(BATTLE_FIELDEFFECT field, double stamina)
    {
        Start(field: field);
        Rules.Update_Stamina(30);
        Assert.Equal(stamina, Ally.stamina, precision: 3);
    }
}
