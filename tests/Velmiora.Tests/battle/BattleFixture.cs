using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

/// <summary>
/// A battle with no screen, between plain fighters: level 10, 1000 health and 100 in every stat, so that the party's plain hit deals 10.
/// </summary>
public class BattleFixture : GameFixture, IBattleView
{
    protected BattleRules Rules { get; private set; } = null!;
    protected List<ShownNumber> Numbers { get; } = [];
    protected List<string> Balloons { get; } = [];
    protected List<knockbackType> Knocks { get; } = [];

    protected strBattleCharaParam Ally => Allies(0);
    protected strBattleCharaParam Enemy => Rules.Members(EBTL_Team.Enemy)[0];

    protected static battleStageDara Stage => battleStageDara_excel.singleton.getData_currentMode();

    protected strBattleCharaParam Allies(int position) => Rules.Members(EBTL_Team.Ally)[position];

    /// <summary>Starts a story stage. From then on no chance comes true, until <see cref="Rolls"/> says otherwise.</summary>
    protected void Start(int allies = 1, int enemies = 1, BATTLE_FIELDEFFECT field = default, ECHARATYPE_ID type = ECHARATYPE_ID.chara02)
    {
        Battles.Choose(QuestType.mainStory);
        Battles.Field([.. Enumerable.Range(0, allies).Select(_ => AddMonster(type, 10))]);
        (Stage.LV, Stage.num, Stage.field, Stage.param_per, Stage.attack_per) = (10, enemies, field, 1, 1);
        (Stage.param_add, Stage.speed, Stage.dex) = (0, 0, 0);
        Begin();
        foreach (var member in Existing(EBTL_Team.Ally).Concat(Existing(EBTL_Team.Enemy)))
            MakePlain(member);
        Rolls(9999);
    }

    /// <summary>Starts the current quest as it is.</summary>
    protected void Begin()
    {
        Rng.Seed(1);
        Rules = new BattleRules(this);
        Rules.Begin();
    }

    protected List<strBattleCharaParam> Existing(EBTL_Team team) => [.. Rules.Members(team).ToArray().Where(member => member.Exists)];

    /// <summary>Gives skills at full strength, the main skill first.</summary>
    protected static void Teach(strBattleCharaParam fighter, params DNAType[] skills)
    {
        for (int slot = 0; slot < strBattleCharaParam.SkillCount; slot++)
            fighter.getCharaParam().DNA[CharaParam_save.MainSkillSlot + slot] = slot < skills.Length ? new DNAData(skills[slot], 10) : DNAData.Empty;
    }

    /// <summary>Makes every roll, of 0 to 9999, this one.</summary>
    protected static void Rolls(int roll) => Rng.Use(new LoadedDie(roll));

    /// <summary>Hits the first of the other side, and returns the health that it lost.</summary>
    protected float Hit(strBattleCharaParam attacker, BattleChara_AttackWaza waza = default, bool isMain = true, bool isProjectile = false)
    {
        var target = attacker.IsAlly ? Enemy : Ally;
        float before = target.HP;
        Rules.DamageProc(attacker.team, attacker.fieldIndex, target.fieldIndex, waza, isMain, isProjectile);
        return before - target.HP;
    }

    static void MakePlain(strBattleCharaParam fighter)
    {
        var chara = fighter.getCharaParam();
        (chara.Attack, chara.MagicAttack, chara.Deffence, chara.Dexterity, chara.Speed) = (100, 0, 100, 100, 100);
        chara.Anti_Physic = chara.Anti_Magic = 1;
        Array.Fill(chara.Anti_Attribute, 1);
        fighter.HP = fighter.MaxHP = 1000;
        Teach(fighter);
    }

    float IBattleView.SquaredDistance(strBattleCharaParam one, strBattleCharaParam other) => 1;

    bool IBattleView.HasArrived(strBattleCharaParam fighter) => true;

    void IBattleView.Enter(strBattleCharaParam fighter)
    {
    }

    void IBattleView.Knock(strBattleCharaParam target, knockbackType type) => Knocks.Add(type);

    void IBattleView.makeDamageNum(strBattleCharaParam target, ShownNumber number, strBattleCharaParam? attacker) => Numbers.Add(number);

    void IBattleView.makeCharaSelif(strBattleCharaParam speaker, string text, selifBallown style) => Balloons.Add(text);

    sealed class LoadedDie(int roll) : Random
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(roll, minValue, maxValue - 1);
    }
}
