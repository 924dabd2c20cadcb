using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.DNAType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Tests.Battle;

public sealed class ActionTests : BattleFixture
{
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
        (Ally.Chara.Awake, Ally.actionCount) = (awakening, 1000);
        Assert.Equal(Waza.none, Rules.btlchr_actioncheck_attack(Ally).Waza);
        Ally.actionCount += 0.5f;
        Assert.Equal(chosen, Rules.btlchr_actioncheck_attack(Ally).Waza);
    }

    [Fact]
    public void AStunStopsTheGaugeButNotACooldown()
    {
        Start();
        Teach(Ally, SWORD_ATK);
        Rules.btlchr_actioncheck_attackend(Ally, Waza.SwordAtk);
        Assert.Equal(Waza.normal, Rules.btlchr_get_attackaction(Ally));
        Ally.setDebuf(BattleCharaDebuff.stun, 100);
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
        Assert.Equal(1 + 0.3 + 0.25 / 2, Ally.Deffence_Buff, precision: 3);
        Assert.Equal((1.25f, 50, 55), (Ally.Attack_Buff, Ally.Attack, Ally.Speed));

        BattleRules.do_selfDeath(Allies(1));
        Rules.Update_Chara(0);
        Assert.Equal(0, Rules.getAllBuff_Value(EBTL_Team.Ally, battle_allbuff.ALL_GUARD));
    }

    [Fact]
    public void EveryAttackAndSupportSkillIsUsedInAFastBattle()
    {
        Start(allies: 2);
        var unused = new List<DNAType>();
        foreach (var skill in Enum.GetValues<DNAType>().Where(HasCooldown).Distinct())
        {
            // Supports stop twenty seconds into a layer, so each skill has a battle of its own.
            Begin();
            Rolls(9999);
            var (user, friend) = (Ally, Allies(1));
            (Enemy.MaxHP, Enemy.HP, user.Chara.Awake) = (1_000_000, 1_000_000, 1);
            Teach(user, skill);
            friend.HP = friend.MaxHP / 4;
            (friend.Chara.MagicAttack, friend.Magic, friend.Attack) = (friend.Chara.Attack, friend.Chara.Attack, friend.Chara.Attack);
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
        Assert.Equal([500, 900, 500, 900], Existing(EBTL_Team.Ally).Skip(1).Select(ally => ally.HP));
        Assert.Equal(0.8f, Ally.stamina, precision: 3);
    }

    [Fact]
    public void AnAwakenedBuffReachesTheThreeStrongestWhomItSuits()
    {
        Start(allies: 5);
        Teach(Ally, ATK_BUFF);
        Ally.Chara.Awake = 1;
        Begin();
        (Allies(1).Chara.Attack, Allies(2).Chara.Attack, Allies(3).Chara.Attack, Allies(4).Chara.Attack) = (110, 120, 130, 140);
        Allies(4).Chara.MagicAttack = 150;
        Existing(EBTL_Team.Ally).ForEach(ally => Rules.update_BattleCharaParam(ally));
        Rules.SimulateStep();
        Assert.Equal([false, true, true, true, false], Existing(EBTL_Team.Ally).Select(ally => ally.isDebuf(BattleCharaDebuff.atk_up)));
    }

    [Fact]
    public void AFreedSlotGoesToTheFirstLivingReserve()
    {
        Start(allies: 9);
        Allies(3).HP = Allies(6).HP = 0;
        Rules.charaDelete(EBTL_Team.Ally, Allies(3).fieldIndex);
        Rules.Update_CharaAppear();
        Assert.Equal([0, 1, 2, -1, 4, 5, -1, 3, -1], Existing(EBTL_Team.Ally).Select(ally => (int)ally.fieldIndex));
    }
}
