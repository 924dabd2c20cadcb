/*
 * Checks which action a fighter takes, what it costs and how stats, buffs and places on the field
 * are worked out. Each test calls Start first, then teaches skills and sets the fighters' fields
 * to the case at hand. It then either calls a single rule, to see one decision, or SimulateStep,
 * to see a fast battle put the rules together. Results are read from the fighters and from
 * Numbers, which collects the amounts shown for damage and healing.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.DNAType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Tests.Battle;

public sealed class ActionTests : BattleFixture
{
    /// <summary>
    /// The choice does not follow the slots: a sword as sub goes before fire magic as main.
    /// Awakening widens the bomb only as the main skill, since as sub it stays BOMBTHROW. Without
    /// awakening SPIRIT_KILL gives just the plain attack.
    /// </summary>
    [Theory]
    [InlineData(Waza.SwordAtk, 0, FIRE_MAGIC, SWORD_ATK)]
    [InlineData(Waza.FireMagic, 0, STEAL, FIRE_MAGIC)]
    [InlineData(Waza.BOMBTHROW_AREA, 1, BOMB_THROW, none)]
    [InlineData(Waza.BOMBTHROW, 1, AVOID, BOMB_THROW)]
    [InlineData(Waza.KOTOHA, 1, SPIRIT_KILL, none)]
    [InlineData(Waza.normal, 0, SPIRIT_KILL, none)]
    public void TheFirstReadySkillIsChosen(Waza chosen, int awakening, DNAType main, DNAType sub)
    {
        Start();
        Teach(Ally, main, sub);
        (Ally.getCharaParam().Awake, Ally.actionCount) = (awakening, 1000);
        // The gauge must exceed 1000: at exactly 1000 there is no action, at 1000.5 there is.
        Assert.Equal(Waza.none, Rules.btlchr_actioncheck_attack(Ally).Waza);
        Ally.actionCount += 0.5f;
        Assert.Equal(chosen, Rules.btlchr_actioncheck_attack(Ally).Waza);
    }

    [Fact]
    public void APendingFollowUpComesFirstAndOnlyAnAreaAttackerWidensIt()
    {
        Start();
        Teach(Ally, WIDE_ATK);
        Ally.actionCount = 1001;
        Assert.Equal((Waza.WIDE_ATK, 2f), Rules.btlchr_actioncheck_attack(Ally));
        Ally.exFlag = BattleCharaEXFlag.KILLAGAIN;
        // The follow-up displaces the sweep although the gauge is full, and brings 0 where the
        // sweep brought 2.
        Assert.Equal((Waza.KILLAGAIN, 0f), Rules.btlchr_actioncheck_attack(Ally));

        (Ally.actionCount, Ally.exFlag, Ally.getCharaParam().isAreaAttack) = (0, BattleCharaEXFlag.CRITICAL_AGAIN, true);
        // A follow-up does not wait for the gauge, which is at 0 here. The second value is now 1,
        // from isAreaAttack, and stays so below when there is no action at all.
        Assert.Equal((Waza.critical_again, 1f), Rules.btlchr_actioncheck_attack(Ally));
        Ally.exFlag = BattleCharaEXFlag.none;
        Assert.Equal((Waza.none, 1f), Rules.btlchr_actioncheck_attack(Ally));

        Ally.setDebuf(BattleCharaDebuff.seal, 9);
        // Sealed, the fighter falls back on the plain attack although WIDE_ATK is taught and
        // ready.
        Assert.Equal(Waza.normal, Rules.btlchr_get_attackaction(Ally));
        (Ally.attackCount, Ally.getCharaParam().isAreaAttack) = (1, false);
        Ally.delDebuf(BattleCharaDebuff.seal);
        // The seal is gone, but an attackCount of 1 holds the skill back as well.
        Assert.Equal(Waza.normal, Rules.btlchr_get_attackaction(Ally));
    }

    /// <summary>
    /// With water in slot 1 and fire in slot 4 the call is fire, and the other way round it is
    /// water: the higher slot decides.
    /// </summary>
    [Theory]
    [InlineData(1, 4, Waza.KOTOHA_FIRE)]
    [InlineData(4, 1, Waza.KOTOHA_WATER)]
    public void TheSpiritCallTakesTheAttributeOfTheLastSpiritOnTheField(int waterSlot, int fireSlot, Waza call)
    {
        Start(allies: 6);
        Teach(Ally, SPIRIT_KILL);
        Ally.getCharaParam().Awake = 1;
        Allies(waterSlot).setCharaParam(Spirit(ECHARATYPE_ID_def.waterSpirit));
        Allies(fireSlot).setCharaParam(Spirit(ECHARATYPE_ID_def.fireSpirit));
        Assert.Equal(call, Rules.btlchr_get_attackaction(Ally));

        static CharaParam Spirit(ECHARATYPE_ID type)
        {
            var spirit = new CharaParam();
            spirit.InitData(type, 10, 0, 0, isEnemy: false);
            return spirit;
        }
    }

    /// <summary>
    /// The tenth is cut to a whole number: 19 loses 1 and 9 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(9, 0)]
    public void AVolcanoBurnsATenthOfItsCasterOnce(int health, int burnt)
    {
        Start();
        Teach(Ally, M_VOLCANO);
        (Ally.MaxHP, Ally.HP) = (health, health);
        Rules.btlchr_actioncheck_attackend(Ally, Waza.M_VOLCANO);
        Rules.btlchr_actioncheck_attackend(Ally, Waza.M_VOLCANO);
        Assert.Equal((health - burnt, burnt), (Ally.HP, Numbers.Sum(number => number.Value)));
        // One number for the loss of 1 and none for a loss of 0, so neither the second call nor an
        // empty burn shows anything.
        Assert.Equal(burnt, Numbers.Count);
    }

    /// <summary>Each action lands its blow between its start and its end, and each pays once: the second as much as the first.</summary>
    [Theory]
    [InlineData(WIDE_ATK, 0.94f, 1000)]
    [InlineData(M_VOLCANO, 1f, 800)]
    public void ASweepOrAVolcanoCostsItsUserOnceAnActionInAFastBattle(DNAType skill, float stamina, int health)
    {
        Start();
        Teach(Ally, skill);
        // Keeps the enemy from striking, so that what the ally loses is the price of its own
        // skill.
        Enemy.setDebuf(BattleCharaDebuff.stun, 1000);
        Ally.stamina = 1;
        for (int action = 0; action < 2; action++)
        {
            (Ally.DNA_cooltime[0], Ally.actionCount) = (0, strBattleCharaParam.FullGauge + 1);
            // With the cooldown cleared and the gauge just over full, each step holds one action.
            Rules.SimulateStep();
        }
        // The sweep costs 0.03 stamina twice, 1 - 0.06 = 0.94. The volcano costs 100 health twice,
        // 1000 - 200 = 800; a tenth of the health left would have given 810. Rounding removes the
        // float error of the two subtractions.
        Assert.Equal((stamina, health), (MathF.Round(Ally.stamina, 4), (int)Ally.HP));
        Assert.Equal(skill == M_VOLCANO ? 2 : 0, Numbers.Count(number => number.Value == 100));
    }

    /// <summary>
    /// A single heal gives 450 for either team. The enemy's area heal gives 150, half of the 300
    /// that an ally's gives.
    /// </summary>
    [Theory]
    [InlineData(HEAL, EBTL_Team.Ally, BATTLE_FIELDEFFECT.none, 450)]
    [InlineData(HEAL, EBTL_Team.Enemy, BATTLE_FIELDEFFECT.none, 450)]
    [InlineData(HEAL_ALL, EBTL_Team.Enemy, BATTLE_FIELDEFFECT.none, 150)]
    [InlineData(HEAL, EBTL_Team.Ally, BATTLE_FIELDEFFECT.no_heal, 0)]
    public void OnlyAnEnemysAreaHealIsHalvedOutsideDungeonsAndTheNoHealFieldLeavesTheCooldown(
        DNAType skill, EBTL_Team team, BATTLE_FIELDEFFECT field, int healed)
    {
        Start(allies: 2, enemies: 2, field: field);
        var (caster, target) = team == EBTL_Team.Ally ? (Ally, Allies(1)) : (Enemy, Rules.Members(EBTL_Team.Enemy)[1]);
        Teach(caster, skill);
        target.HP = 100;
        Rules.SupportProc(caster, target, skill == HEAL ? SupportSkill.Heal : SupportSkill.HealAll);
        // Under no_heal the number shown is 0 and the health stays at 100, yet the cooldown starts
        // as after any heal.
        Assert.Equal((100 + healed, healed, true), (target.HP, Numbers[^1].Value, caster.DNA_cooltime[0] > 0));
    }

    /// <summary>
    /// The plain heal drops from 0.1 to 0.05 with an awakened healer in the party. HEAL_ALL keeps
    /// its 0.2 and JoshuHEAL its 0.1.
    /// </summary>
    [Theory]
    [InlineData(Waza.HEAL, false, 0.1f)]
    [InlineData(Waza.HEAL, true, 0.05f)]
    [InlineData(Waza.HEAL_ALL, true, 0.2f)]
    [InlineData(Waza.JoshuHEAL, true, 0.1f)]
    [InlineData(Waza.Joshu2HEAL, false, 0.1f)]
    public void AnAwakenedHealerInThePartyHalvesOnlyThePlainHealsCostAndItIsPaidOnce(Waza heal, bool awakened, float cost)
    {
        Start(allies: 2);
        Teach(Ally);
        Teach(Allies(1), HEAL);
        Allies(1).getCharaParam().Awake = awakened ? 1 : 0;
        Begin();
        Ally.stamina = 1;
        // Both calls belong to one action, and only one may charge: a plain heal leaves 0.9, not
        // 0.8.
        Rules.DamageProc_setCooltime(Ally, heal);
        Rules.btlchr_actioncheck_attackend(Ally, heal);
        Assert.Equal(1 - cost, Ally.stamina, precision: 4);
    }

    /// <summary>
    /// Equal health goes to the earlier ally, 300 + 450 = 750. Exactly half, 500 of 1000, is still
    /// healed, while 501 is not.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 750, 300)]
    [InlineData(500, 1000, 950, 1000)]
    [InlineData(501, 1000, 501, 1000)]
    public void AFastBattlesHealerTendsTheFirstOfTheWorstHurtAtHalfHealthOrBelow(int first, int second, int firstAfter, int secondAfter)
    {
        Start(allies: 3);
        Teach(Ally, HEAL);
        (Allies(1).HP, Allies(2).HP) = (first, second);
        Rules.SimulateStep();
        Assert.Equal((firstAfter, secondAfter, 1000), (Allies(1).HP, Allies(2).HP, Ally.HP));
    }

    /// <summary>
    /// Tailwind gives the greater of 10 and a tenth: 80 becomes 90, 150 becomes 165. The slow takes
    /// its fifth from the speed before tailwind: 100 + 10 - 20 = 90, where a fifth of 110 would
    /// leave 88.
    /// </summary>
    [Theory]
    [InlineData(80, true, false, 90)]
    [InlineData(150, true, false, 165)]
    [InlineData(100, false, true, 80)]
    [InlineData(100, true, true, 90)]
    public void TailwindAddsTenOrATenthAndASlowTakesAFifth(int speed, bool tailwind, bool slowed, int refreshed)
    {
        Start(allies: 2);
        if (tailwind)
            Teach(Allies(1), TAILWIND);
        // No time passes, but this call gathers the party's buffs, which the refresh below needs.
        Rules.Update_Chara(0);
        Ally.getCharaParam().Speed = speed;
        if (slowed)
            Ally.setDebuf(BattleCharaDebuff.spd_down, 9);
        Rules.update_BattleCharaParam(Ally);
        Assert.Equal(refreshed, Ally.Speed);
    }

    /// <summary>
    /// On a tie the 7 goes to magic. At a strength of 0.01 both 101 and 100 are cut to 1 before
    /// they are compared, so that is a tie too, and magic becomes 1 + 7 = 8. Defence gets the 7 in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1, "100 107 107")]
    [InlineData(101, 100, 1, "108 100 107")]
    [InlineData(101, 100, 0.01f, "1 8 8")]
    public void TheStageAddsToAnEnemysGreaterAttackOrElseItsMagicAfterItsStrength(int attack, int magic, float strength, string stats)
    {
        Start();
        Stage.param_add = 7;
        Begin();
        (Enemy.getCharaParam().Attack, Enemy.getCharaParam().MagicAttack, Enemy.getCharaParam().Deffence, Enemy.stamina) = (attack, magic, 100, strength);
        Rules.update_BattleCharaParam(Enemy);
        Assert.Equal(stats, $"{Enemy.Attack} {Enemy.Magic} {Enemy.Deffence}");
    }

    [Fact]
    public void AStunStopsTheGaugeButNotACooldown()
    {
        Start();
        Teach(Ally, SWORD_ATK);
        // Ending the action starts the cooldown, so the next choice is the plain attack.
        Rules.btlchr_actioncheck_attackend(Ally, Waza.SwordAtk);
        Assert.Equal(Waza.normal, Rules.btlchr_get_attackaction(Ally));
        Ally.setDebuf(BattleCharaDebuff.stun, 100);
        // The stun of 100 outlasts these 60, so the gauge stays at 0 throughout while the cooldown
        // runs out.
        Rules.Update_Chara(60);
        Assert.Equal((Waza.SwordAtk, 0), (Rules.btlchr_get_attackaction(Ally), Ally.actionCount));
    }

    [Fact]
    public void TheBestAndWorstModifiersCountInFullAndOthersByHalf()
    {
        Start(allies: 2);
        Teach(Allies(1), ALLGUARD, TAILWIND);
        Teach(Ally, REVERSAL);
        Ally.stamina = 0.5f;
        Ally.setDebuf(BattleCharaDebuff.def_up, 9, 0.3f);
        Ally.setDebuf(BattleCharaDebuff.atk_down, 9);
        Rules.Update_Chara(0);
        Rules.update_BattleCharaParam(Ally);
        // The greatest raise, 0.3, counts in full and the 0.25 by half: 1 + 0.3 + 0.125 = 1.425.
        Assert.Equal(1 + 0.3 + 0.25 / 2, Ally.Deffence_Buff, precision: 3);
        Assert.Equal((1.25f, 50, 55), (Ally.Attack_Buff, Ally.Attack, Ally.Speed));

        BattleRules.do_selfDeath(Allies(1));
        // The party's buffs are gathered anew, now without the one who died.
        Rules.Update_Chara(0);
        Assert.Equal(0, Rules.getAllBuff_Value(EBTL_Team.Ally, battle_allbuff.ALL_GUARD));
    }

    [Fact]
    public void EveryAttackAndSupportSkillIsUsedInAFastBattle()
    {
        Start(allies: 2);
        // Collects the skills instead of stopping at the first, so a failure names them all.
        var unused = new List<DNAType>();
        // Enum names that share a value would be tried twice without Distinct.
        foreach (var skill in Enum.GetValues<DNAType>().Where(HasCooldown).Distinct())
        {
            // Supports stop twenty seconds into a layer, so each skill has a battle of its own.
            Begin();
            Rolls(9999);
            var (user, friend) = (Ally, Allies(1));
            (Enemy.MaxHP, Enemy.HP, user.getCharaParam().Awake) = (1_000_000, 1_000_000, 1);
            Teach(user, skill);
            // A quarter of full health gives the healing skills someone to tend.
            friend.HP = friend.MaxHP / 4;
            (friend.getCharaParam().MagicAttack, friend.Magic, friend.Attack) = (friend.getCharaParam().Attack, friend.getCharaParam().Attack, friend.getCharaParam().Attack);
            // A running cooldown in the first slot is the sign that the skill was used. The
            // enemy's million health lets it outlast the 50 steps.
            for (int step = 0; step < 50 && user.DNA_cooltime[0] <= 0; step++)
                Rules.SimulateStep();
            if (user.DNA_cooltime[0] <= 0)
                unused.Add(skill);
        }
        Assert.Empty(unused);

        // A thief works only in an item world, and a thrown stone is the plain attack of its thrower.
        static bool HasCooldown(DNAType skill) =>
            skill is >= 0 and < all_max and not (STEAL or THROW_STONE) && DNAParam_excel.singleton.getData(skill).coolTime > 0;
    }

    [Fact]
    public void AFastBattlesHealerTendsTheWorstHurtAndTheirNeighbours()
    {
        Start(allies: 5);
        Teach(Ally, HEAL_ALL);
        (Allies(1).HP, Allies(2).HP, Allies(3).HP, Allies(4).HP) = (500, 600, 200, 600);
        Rules.SimulateStep();
        // The worst hurt is in slot 3, so slots 2, 3 and 4 gain 300 each. Slot 1 is at half health
        // but no neighbour, and gets nothing.
        Assert.Equal([500, 900, 500, 900], Existing(EBTL_Team.Ally).Skip(1).Select(ally => ally.HP));
        Assert.Equal(0.8f, Ally.stamina, precision: 3);
    }

    [Fact]
    public void AnAwakenedBuffReachesTheThreeStrongestWhomItSuits()
    {
        Start(allies: 5);
        Teach(Ally, ATK_BUFF);
        Ally.getCharaParam().Awake = 1;
        Begin();
        (Allies(1).getCharaParam().Attack, Allies(2).getCharaParam().Attack, Allies(3).getCharaParam().Attack, Allies(4).getCharaParam().Attack) = (110, 120, 130, 140);
        // This ally has the highest attack, 140, but its magic is higher still, so an attack buff
        // does not suit it and the places go to the next three.
        Allies(4).getCharaParam().MagicAttack = 150;
        // Carries the changed base values into the stats that the battle reads before the buff is
        // cast.
        Existing(EBTL_Team.Ally).ForEach(ally => Rules.update_BattleCharaParam(ally));
        Rules.SimulateStep();
        Assert.Equal([false, true, true, true, false], Existing(EBTL_Team.Ally).Select(ally => ally.isDebuf(BattleCharaDebuff.atk_up)));
    }

    [Fact]
    public void AFreedSlotGoesToTheFirstLivingReserve()
    {
        Start(allies: 9);
        // Slots 0 to 5 are on the field and 6 to 8 in reserve. Ally 6 would be next in line but is
        // dead, so ally 7 takes the freed place 3.
        Allies(3).HP = Allies(6).HP = 0;
        Rules.charaDelete(EBTL_Team.Ally, Allies(3).fieldIndex);
        Rules.Update_CharaAppear();
        Assert.Equal([0, 1, 2, -1, 4, 5, -1, 3, -1], Existing(EBTL_Team.Ally).Select(ally => (int)ally.fieldIndex));
    }
}
