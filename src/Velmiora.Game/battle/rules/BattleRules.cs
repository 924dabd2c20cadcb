using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>One battle, or one whole dungeon run, as arithmetic on combatant records. It touches no node.</summary>
public sealed partial class BattleRules
{
    public const int AllySlots = 6, MostEnemySlots = 12;

    /// <summary>Chances are rolled in hundredths of a percent.</summary>
    const int RollRange = 10000;

    readonly IBattleView view;
    readonly strBattleCharaParam[][] battleCharaParamTBL;

    /// <summary>Who stands in each slot: the allies' slots, then the enemies'.</summary>
    readonly strBattleCharaParam?[] field;

    /// <summary>Prepares for the quest that the save holds. <see cref="Begin"/> brings the teams on.</summary>
    public BattleRules(IBattleView view)
    {
        this.view = view;
        battleCharaParamTBL = [Records(EBTL_Team.Ally, Save.Party.getIndexMax()), Records(EBTL_Team.Enemy, enemy_MAXNum)];
        field = new strBattleCharaParam?[AllySlots + getFieldMaxNum(EBTL_Team.Enemy)];
    }

    public QuestType Quest { get; } = Save.Quest.type;

    public bool IsDungeon { get; } = Save.Quest.getCurrentQuestCategoryType() == QuestCategoryType.dungeonBattle;

    /// <summary>Six meet six, and the enemies are as quick as the party.</summary>
    public bool IsEvenMatch => Quest is QuestType.Challenge or QuestType.tower;

    /// <summary>What event artifacts add to the level of every skill.</summary>
    public int SkillLevelBonus { get; } = Artifacts.getParamDNAAdd();

    /// <summary>The dungeon layer being fought, from 1.</summary>
    public static int Layer => Save.Quest.getClearLV_itemworld();

    /// <summary>False for a dungeon run that is past its first layer.</summary>
    public bool IsFirstFight => !IsDungeon || Layer <= 1;

    /// <summary>The living on the field: allies first, each side in slot order.</summary>
    public Fighters Everyone => new(this.field);

    static saveData Save => saveData.singleton;

    static artifactData Artifacts => artifactData.singleton;

    public void Begin()
    {
        battleInit_ally();
        battleInit_enemy();
        battleInit_fieldEffect();
        battleInit_awakeskill_ALL();
        battleInit_actioncount_init();
    }

    public int getFieldMaxNum(EBTL_Team team) => team == EBTL_Team.Ally || IsEvenMatch ? AllySlots : MostEnemySlots;

    /// <summary>Every record of a side by battle index, the empty and the dead included.</summary>
    public ReadOnlySpan<strBattleCharaParam> Members(EBTL_Team team) => battleCharaParamTBL[(int)team];

    public Fighters OnField(EBTL_Team team) => new(Slots(team));

    public strBattleCharaParam getBattleCharaParam(EBTL_Team team, EBTLCHR_INDEX battleIndex) => battleCharaParamTBL[(int)team][(int)battleIndex];

    /// <summary>Who holds the slot, living or not.</summary>
    public strBattleCharaParam? getBattleCharaParam_fromFieldIndex(EBTL_Team team, EBTLFIELDCHR_INDEX slot) =>
        (uint)slot < getFieldMaxNum(team) ? Slots(team)[(int)slot] : null;

    /// <summary>The battle index of whoever holds the slot; none for a free one.</summary>
    public EBTLCHR_INDEX getBattleIndex_fromFieldIndex(EBTL_Team team, EBTLFIELDCHR_INDEX slot) =>
        getBattleCharaParam_fromFieldIndex(team, slot)?.btlchrIndex ?? EBTLCHR_INDEX.none;

    /// <summary>The character of whoever holds the slot; none for a free one.</summary>
    public CharaParam? getCharaParam_fromFieldIndex(EBTL_Team team, EBTLFIELDCHR_INDEX slot) =>
        getBattleCharaParam_fromFieldIndex(team, slot)?.getCharaParam();

    public bool isCharaAlive(EBTL_Team team, EBTLCHR_INDEX battleIndex) =>
        battleIndex != EBTLCHR_INDEX.none && getBattleCharaParam(team, battleIndex).IsAlive;

    public bool isCharaAlive_fromFieldIndex(EBTL_Team team, EBTLFIELDCHR_INDEX slot) =>
        isCharaAlive(team, getBattleIndex_fromFieldIndex(team, slot));

    /// <summary>It holds one of its side's slots, and is not waiting in reserve.</summary>
    public bool isChara_FieldIn(EBTL_Team team, EBTLCHR_INDEX battleIndex)
    {
        for (var slot = EBTLFIELDCHR_INDEX.Field0; (int)slot < getFieldMaxNum(team); slot++)
        {
            if (battleIndex != EBTLCHR_INDEX.none && getBattleIndex_fromFieldIndex(team, slot) == battleIndex)
                return true;
        }
        return false;
    }

    public int CountAlive(EBTL_Team team, bool reservesOnly = false)
    {
        int count = 0;
        foreach (var member in Members(team))
        {
            if (member.IsAlive && !(reservesOnly && member.IsOnField))
                count++;
        }
        return count;
    }

    /// <summary>The health of a whole side, reserves included.</summary>
    public (float Left, float Most) Health(EBTL_Team team)
    {
        float left = 0, most = 0;
        foreach (var member in Members(team))
            (left, most) = (left + member.HP, most + member.MaxHP);
        return (left, most);
    }

    public bool isAttribute_inField(EBTL_Team team, Chara_Attribute attribute)
    {
        for (var slot = EBTLFIELDCHR_INDEX.Field0; (int)slot < getFieldMaxNum(team); slot++)
        {
            if (getCharaParam_fromFieldIndex(team, slot)?.getAttribute() == attribute)
                return true;
        }
        return false;
    }

    /// <summary>Frees a slot for a reserve.</summary>
    public void charaDelete(EBTL_Team team, EBTLFIELDCHR_INDEX slot)
    {
        ref var holder = ref Slots(team)[(int)slot];
        holder?.fieldIndex = EBTLFIELDCHR_INDEX.none;
        holder = null;
    }

    /// <summary>What giving up costs: more than any member has until its health passes this.</summary>
    public const int SelfDeathDamage = 9999;

    /// <summary>Takes a member out of the fight, by the escape button or the auto retire.</summary>
    public static void do_selfDeath(strBattleCharaParam member) => member.delHP(SelfDeathDamage);

    /// <summary>Runs the clocks of everyone on the field, and gathers the team buffs anew.</summary>
    public void Update_Chara(float addTime)
    {
        Array.Clear(allbuff_Value);
        foreach (var fighter in Everyone)
        {
            fighter.Update(addTime);
            Update_Chara_poison(fighter, addTime);
            Update_Chara_CommandBuff(fighter);
            Update_Chara_Spirit(fighter);
            Update_Chara_Demon(fighter);
        }
        Update_Chara_SpiritAwake();
    }

    /// <summary>Fills the free slots with reserves, front of the line first.</summary>
    public void Update_CharaAppear()
    {
        Update_Chara_proc(EBTL_Team.Ally);
        Update_Chara_proc(EBTL_Team.Enemy);
    }

    /// <summary>Sends a side's living reserves onto the field, by battle index, while it has free slots.</summary>
    void Update_Chara_proc(EBTL_Team team)
    {
        foreach (var member in Members(team))
        {
            if (member is { IsAlive: true, IsOnField: false } && !createFieldBattleChara(member))
                break;
        }
    }

    Span<strBattleCharaParam?> Slots(EBTL_Team team) => team == EBTL_Team.Ally ? field.AsSpan(..AllySlots) : field.AsSpan(AllySlots..);

    /// <summary>Puts the member into its side's lowest free slot; false when there is none.</summary>
    bool createFieldBattleChara(strBattleCharaParam member)
    {
        var slots = Slots(member.team);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] != null)
                continue;
            (slots[slot], member.fieldIndex) = (member, (EBTLFIELDCHR_INDEX)slot);
            view.Enter(member);
            return true;
        }
        return false;
    }

    strBattleCharaParam[] Records(EBTL_Team team, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new strBattleCharaParam(this, team, (EBTLCHR_INDEX)index))];

    static int Roll() => Rng.Range(0, RollRange);

    static bool Happens(float chance) => chance > 0 && chance * RollRange > Roll();

    static bool HappensPercent(int percent) => percent > 0 && percent * 100 > Roll();

    static T Pick<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
