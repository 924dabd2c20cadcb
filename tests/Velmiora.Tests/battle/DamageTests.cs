/*
 * Checks the battle rules blow by blow, without playing out a fight. Each test sets up fighters
 * with Start, gives them skills with Teach, fixes the dice with Rolls and strikes with Hit, which
 * returns the damage. Numbers, Knocks and Balloons then tell what the blow showed. Changes to
 * stats, health or status go in after Start and before the blow. Most expectations build on a
 * plain hit of 10 by the party against an enemy with 1000 health.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.DNAType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Tests.Battle;

public sealed class DamageTests : BattleFixture
{
    /// <summary>
    /// Against a plain hit of 10, each expected damage reads as roughly ten times the action's
    /// factor. The bomb's two rows differ only in isMain: 20 for the main target, 8 for those
    /// beside it. The last row strikes normally, so its 12 comes from merely having the skill.
    /// </summary>
    [Theory]
    [InlineData(none, Waza.normal, true, 10)]
    [InlineData(none, Waza.COUNTER_50, true, 5)]
    [InlineData(SWORD_ATK, Waza.SwordAtk, true, 21)]
    [InlineData(FIRE_CANNON, Waza.FireCannon, true, 26)]
    [InlineData(FULLATTACK, Waza.FULLATTACK, true, 8)]
    [InlineData(BOMB_THROW, Waza.BOMBTHROW_AREA, true, 20)]
    [InlineData(BOMB_THROW, Waza.BOMBTHROW_AREA, false, 8)]
    [InlineData(M_VOLCANO, Waza.M_VOLCANO, false, 10)]
    [InlineData(PARUTIA2, Waza.PARUTIA2, false, 7)]
    [InlineData(YURIE, Waza.YURIE, false, 8)]
    [InlineData(FIRE_POWER, Waza.normal, true, 12)]
    public void AnActionMultipliesThePlainHit(DNAType skill, Waza waza, bool isMain, int damage)
    {
        Start(type: ECHARATYPE_ID.chara00);
        Teach(Ally, skill);
        Assert.Equal(damage, Hit(Ally, waza, isMain));
    }

    // Stats at the top of an int come from stored skills: such an attack takes the target's whole health, and on such health a blow is as it always is.
    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 1000)]
    public void AFighterAtTheTopOfAnIntHitsAndIsHitInFull(bool isAttackerHuge, int damage)
    {
        Start(type: ECHARATYPE_ID.chara00);
        Teach(Ally, FIGHT_ATK);
        if (isAttackerHuge)
            Ally.getCharaParam().Attack = int.MaxValue;
        else
            Enemy.MaxHP = int.MaxValue;
        // The update follows the change of stats, so that it has to cope with the huge value as
        // well as the hit does.
        Rules.update_BattleCharaParam(Ally);
        Assert.Equal(damage, Hit(Ally, Waza.FightAtk));
    }

    /// <summary>
    /// The rolls sit on the borders: 1999 is still critical at dexterity 101 and 2000 no longer is
    /// at 110, while 121 reaches as far as 3999. A critical turns 10 into 13, or 18 under cri_dame.
    /// Under all_critical even dexterity 1 with a roll of 9999 gets one.
    /// </summary>
    [Theory]
    [InlineData(BATTLE_FIELDEFFECT.none, 100, 0, 10)]
    [InlineData(BATTLE_FIELDEFFECT.none, 101, 1999, 13)]
    [InlineData(BATTLE_FIELDEFFECT.none, 110, 2000, 10)]
    [InlineData(BATTLE_FIELDEFFECT.none, 121, 3999, 13)]
    [InlineData(BATTLE_FIELDEFFECT.cri_dame, 121, 0, 18)]
    [InlineData(BATTLE_FIELDEFFECT.all_critical, 1, 9999, 13)]
    [InlineData(BATTLE_FIELDEFFECT.attribute_only, 100, 0, 4)]
    public void CriticalsFollowTheLeadInDexterityAndTheField(BATTLE_FIELDEFFECT field, int dexterity, int roll, int damage)
    {
        Start(field: field);
        Ally.getCharaParam().Dexterity = dexterity;
        Rolls(roll);
        Assert.Equal(damage, Hit(Ally));
    }

    [Fact]
    public void TheFactorsActInTurnSoThatABuffOverAnEqualGuardLosesNothing()
    {
        // Cutting to whole numbers between the factors would show here: 13, then 19.5 cut to 19,
        // then 19 / 1.3 = 14.6 instead of 15.
        Start(field: BATTLE_FIELDEFFECT.all_critical);
        Ally.setDebuf(BattleCharaDebuff.atk_up, 9, 0.5f);
        Enemy.setDebuf(BattleCharaDebuff.def_up, 9, 0.3f);
        // The plain 10, times 1.3 for the critical, times 1.5, divided by 1.3.
        Assert.Equal(15, Hit(Ally));
    }

    /// <summary>
    /// Anti_Magic of 0.5 halves magic hits only, which reveals the kind of hit. With magic 120 the
    /// hit is 12 and lands as 6; with magic 0 it stays a physical 10. The bomb's 20 is halved to 10
    /// although its thrower has no magic.
    /// </summary>
    [Theory]
    [InlineData(0, Waza.normal, 10)]
    [InlineData(120, Waza.normal, 6)]
    [InlineData(0, Waza.BOMBTHROW, 10)]
    public void TheGreaterAttackStatDecidesAMagicHitAndABombIsAlwaysOne(int magic, Waza waza, int damage)
    {
        Start();
        Teach(Ally, BOMB_THROW);
        (Ally.getCharaParam().MagicAttack, Enemy.getCharaParam().Anti_Magic) = (magic, 0.5f);
        Assert.Equal(damage, Hit(Ally, waza));
    }

    [Fact]
    public void NothingReachesATargetInTheAirButThePendingFollowUpIsSpent()
    {
        Start();
        Teach(Ally, AGAIN);
        Rolls(0);
        (Enemy.jumpCount, Ally.exFlag) = (0.5f, BattleCharaEXFlag.KILLAGAIN);
        // The blow has to clear the flag even though it misses, or the follow-up would stay
        // pending. The empty Numbers show that not even a zero pops up.
        Assert.Equal(0, Hit(Ally, Waza.KILLAGAIN));
        Assert.Equal((BattleCharaEXFlag.none, 0), (Ally.exFlag, Numbers.Count));
    }

    [Theory]
    [InlineData(true, 8, 36)]
    [InlineData(false, 10, 33)]
    public void TheCommandersFieldFavoursHisSideWhileHeStands(bool standing, int allyDealt, int enemyDealt)
    {
        Start(enemies: 2, field: BATTLE_FIELDEFFECT.barou);
        // The commander is the second enemy and strikes no blow here, so the difference comes from
        // his presence alone.
        var commander = Rules.Members(EBTL_Team.Enemy)[1];
        commander.charaType = ECHARATYPE_ID_def.boss_barou;
        commander.HP = standing ? 1 : 0;
        // At the usual attack the enemy deals only 3, where so small a gain would vanish in the
        // cast to int.
        Enemy.getCharaParam().Attack = 1000;
        Assert.Equal((allyDealt, enemyDealt), ((int)Hit(Ally), (int)Hit(Enemy)));
    }

    /// <summary>
    /// An enemy slower than the party, at speed 99, changes nothing in either direction. At 101 the
    /// party is the slower side: it deals 6 instead of 10 and takes 5 instead of 3.
    /// </summary>
    [Fact]
    public void OnlyThePartySuffersForBeingSlower()
    {
        Start();
        Assert.Equal((10, 3), (Hit(Ally), Hit(Enemy)));
        Enemy.getCharaParam().Speed = 99;
        Assert.Equal((10, 3), (Hit(Ally), Hit(Enemy)));
        Enemy.getCharaParam().Speed = 101;
        Assert.Equal((6, 5), (Hit(Ally), Hit(Enemy)));
        Assert.True(Numbers[^1].IsSlow);
    }

    [Fact]
    public void AWeaknessIsOnlyHalfUsedByASkillFarBelowTheStage()
    {
        Start();
        Enemy.getCharaParam().Anti_Attribute[(int)Chara_Attribute.fire] = 2;
        Teach(Ally, FIRE_BREATH);
        Assert.Equal(40, Hit(Ally, Waza.FireBreath));
        Assert.Equal(battleNumber_attribute.weak, Numbers[^1].Attribute);

        // The low value weakens the skill's own factor to 1.33 and leaves half of the weakness's
        // surplus: 1 + (2 - 1) / 2 = 1.5. The product 19.95 is cut to 19.
        Ally.getCharaParam().DNA[CharaParam_save.MainSkillSlot].value = -1;
        Assert.Equal((int)(10 * 1.33 * 1.5), Hit(Ally, Waza.FireBreath));
    }

    [Fact]
    public void AKillerSkillFindsItsTribeAndHolyLightTriplesAgainstDemons()
    {
        Start();
        Teach(Enemy, DEMON_KILL, holly_beam);
        Assert.Equal(5, Hit(Enemy));
        Assert.Equal(battleNumber_EX.killer, Numbers[^1].Kind);
        // DEMON_KILL is still taught, so its gain multiplies with the beam's. The product is
        // 34.65, cut to 34.
        Assert.Equal((int)(10.5 * 2.2 * 1.5), Hit(Enemy, Waza.holly_beam));
    }

    [Theory]
    [InlineData(10, 0.3f, null)]
    [InlineData(400, 40, knockbackType.none)]
    [InlineData(700, 70, knockbackType.shorte)]
    [InlineData(1200, 120, knockbackType.normal)]
    public void AHeavierHitKnocksFurtherBackAndTheLightestStillScratches(int attack, float lost, knockbackType? knock)
    {
        Start();
        (Ally.getCharaParam().Attack, Enemy.getCharaParam().Deffence) = (attack, attack == 10 ? 200 : 100);
        Assert.Equal(lost, Hit(Ally), precision: 2);
        // The nullable cast keeps "no knock recorded" (null) apart from a recorded
        // knockbackType.none. SingleOrDefault also fails if one hit records several knocks.
        Assert.Equal(knock, Knocks.Cast<knockbackType?>().SingleOrDefault());
    }

    [Fact]
    public void ADodgeEvadesPlainHitsButNotSkills()
    {
        Start();
        Teach(Enemy, AVOID, SHOT_AVOID_SUPER);
        Rolls(1999);
        Assert.Equal((0, 0), (Hit(Ally), Hit(Ally, Waza.FireBreath, isProjectile: true)));
        Assert.Equal(10, Hit(Ally, Waza.FireBreath));
        // Exactly two balloons, in the order of the evaded hits: the fire breath that was no
        // projectile landed and added none.
        Assert.Equal(["回避", "弾回避"], Balloons);
    }

    /// <summary>
    /// The odds are the first roll that fails: 2500 does not stun, 2499 does.
    /// </summary>
    [Theory]
    [InlineData(STUN_ATK, BattleCharaDebuff.stun, 2500, 1.5f)]
    [InlineData(SLEEP_ATK, BattleCharaDebuff.sleep, 2500, 3)]
    [InlineData(ATK_BREAK, BattleCharaDebuff.atk_down, 5000, 6)]
    [InlineData(DEF_BREAK, BattleCharaDebuff.def_down, 5000, 6)]
    public void AnAilmentHasItsChanceAndItsTimeAndABossShrugsItOff(DNAType skill, BattleCharaDebuff status, int odds, float seconds)
    {
        Start();
        Teach(Ally, skill);
        Assert.False(Inflicts(odds));
        Assert.True(Inflicts(odds - 1));
        Rules.Update_Chara(seconds - 0.1f);
        Assert.True(Enemy.isDebuf(status));
        Rules.Update_Chara(0.2f);
        Teach(Enemy, ENE_BOSS);
        // A status left over would make this true, so it proves both that the time has run out
        // (1.4 + 0.2 seconds against 1.5 for a stun) and that a boss resists even a roll of 0.
        Assert.False(Inflicts(0));

        bool Inflicts(int roll)
        {
            Rolls(roll);
            Hit(Ally);
            return Enemy.isDebuf(status);
        }
    }

    [Fact]
    public void PoisonBitesSixTimesAndAWeakerOneDoesNotReplaceIt()
    {
        Start();
        Teach(Ally, POISON_ATK);
        Rolls(0);
        Hit(Ally);
        // The refusal alone would not show that the running poison was left as it was; the health
        // at the end does.
        Assert.False(Enemy.setPoison(3, high: true));
        for (int step = 0; step < 100; step++)
            Rules.Update_Chara(0.1f);
        // The hit takes 10 and six bites of 50 take 300, which leaves 690. A seventh bite within
        // the ten seconds would leave 640.
        Assert.Equal(1000 - 10 - 6 * 50, Enemy.HP);
    }

    [Theory]
    [InlineData(none, 0, 1)]
    [InlineData(AGAIN, 0, 2)]
    [InlineData(FULLATTACK, 0, 3)]
    [InlineData(FULLATTACK, 1, 5)]
    public void AChainOfFollowUpsEnds(DNAType skill, int awakening, int hits)
    {
        Start();
        Teach(Ally, skill);
        (Ally.getCharaParam().Awake, Ally.actionCount) = (awakening, 1001);
        Rolls(0);
        // With every roll at 0 each chance comes true, so only the rules' own limit can end the
        // chain. The cap of 10 turns an endless chain into a wrong count instead of a test that
        // hangs.
        while (Rules.btlchr_actioncheck_attack(Ally).Waza is not Waza.none and var waza && Numbers.Count < 10)
        {
            Hit(Ally, waza);
            Rules.btlchr_actioncheck_attackend(Ally, waza);
        }
        Assert.Equal((hits, 0), (Numbers.Count, Ally.attackCount));
    }

    [Fact]
    public void ACounterAnswersOnlyABlowAndCostsNoGauge()
    {
        Start();
        Teach(Enemy, COUNTER);
        Rolls(0);
        // A gauge of 600 is too low for an ordinary action, as the none below shows, so whatever
        // comes after the blow is the counter.
        Enemy.actionCount = 600;
        Hit(Ally, isProjectile: true);
        Assert.Equal(Waza.none, Rules.btlchr_actioncheck_attack(Enemy).Waza);
        Hit(Ally);
        Assert.Equal(Waza.COUNTER_50, Rules.btlchr_actioncheck_attack(Enemy).Waza);
        Rules.btlchr_actioncheck_attackend(Enemy, Waza.COUNTER_50);
        Assert.Equal(600, Enemy.actionCount);
    }

    [Fact]
    public void AGhostWithItsArtifactCheatsDeathOnce()
    {
        // The artifact has to be in the save before Start sets up the battle.
        Save.Artifact.getNewArtifact(artifactType.ghostSP);
        Start(type: ECHARATYPE_ID.chara31);
        Rolls(0);
        Ally.HP = 2;
        Hit(Enemy);
        // The tuple is evaluated from left to right: the health is read after the first blow,
        // which left 1 of 2, and only then does the second blow fall, for nothing. That protection
        // has passed 1.1 seconds later.
        Assert.Equal((1, 0), (Ally.HP, Hit(Enemy)));
        Rules.Update_Chara(1.1f);
        Hit(Enemy);
        Assert.False(Ally.IsAlive);
    }

    [Theory]
    [InlineData(500, 10)]
    [InlineData(250, 12)]
    [InlineData(100, 13)]
    public void AWoundedGhostHitsHarderTheLessHealthItHasLeft(int health, int damage)
    {
        Save.Artifact.getNewArtifact(artifactType.ghostSP2);
        Start(type: ECHARATYPE_ID.chara31);
        // Up to 45 % more, reached at no health: 1 + (0.5 - 0.25) x 2 x 0.45 = 1.225 at a quarter.
        Ally.HP = health;
        // At 100 health the factor is 1 + (0.5 - 0.1) x 2 x 0.45 = 1.36, and 13.6 is cut to 13. At
        // half health the bonus is still zero.
        Assert.Equal(damage, Hit(Ally));
    }

    [Theory]
    [InlineData(BATTLE_FIELDEFFECT.none, 502)]
    [InlineData(BATTLE_FIELDEFFECT.no_heal, 500)]
    public void DrainHealsOncePerCooldown(BATTLE_FIELDEFFECT field, int health)
    {
        Start(field: field);
        Teach(Ally, DRAIN);
        Ally.HP = 500;
        Hit(Ally);
        Hit(Ally);
        // Both hits land, but only the first heals, by 2; without the cooldown the health would be
        // 504.
        Assert.Equal(health, Ally.HP);
    }

    /// <summary>The run's takings are kept in the save, where they stop at the largest int rather than wrap into a debt.</summary>
    [Theory]
    [InlineData(28, 9, 40, 49)]
    [InlineData(29, 1, 40, 41)]
    [InlineData(29, 1, int.MaxValue, int.MaxValue)]
    public void AThiefWhosePocketsAreFullTakesOneCoinAtATime(int stolen, int gold, int takings, int takingsAfter)
    {
        Start();
        Teach(Ally, STEAL);
        Ally.steal_gold = stolen;
        Save.Quest.bonusGold = takings;
        // At level 10 the pockets are full above 10 / 3 + 25; until then a theft is up to one below the skill's strength of 10.
        Hit(Ally, Waza.STEAL);
        Assert.Equal((gold, battleNumber_EX.gold), (Numbers[^1].Value, Numbers[^1].Kind));
        // The pocket counts on even when the takings cannot: in the last case it goes from 29 to
        // 30 while the takings stay at the largest int.
        Assert.Equal((stolen + gold, takingsAfter), (Ally.steal_gold, Save.Quest.bonusGold));
    }

    [Fact]
    public void AShotThatOutlivesItsShootersSlotDoesNothing()
    {
        Start();
        // The slot is noted while the shooter still holds it, as a shot in flight knows its
        // shooter only by index.
        var slot = Ally.fieldIndex;
        Rules.DamageProc_shotAfter(EBTL_Team.Ally, slot, Waza.YURIE);
        Rules.charaDelete(EBTL_Team.Ally, slot);
        Rules.DamageProc(EBTL_Team.Ally, slot, Enemy.fieldIndex, Waza.YURIE, isMainTarget: true, isProjectile: true);
        Rules.DamageProc_shotAfter(EBTL_Team.Ally, slot, Waza.YURIE);
        // The stamina was spent by the first DamageProc_shotAfter, when the shooter was still
        // there; a second charge would take it below 0.9.
        Assert.Equal((1000, 0.9f), (Enemy.HP, Ally.stamina));
    }
}
