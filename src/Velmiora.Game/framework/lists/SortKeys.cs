using Velmiora.Game.Data;
using static Velmiora.Game.Framework.dragMenu_charabase;
using static Velmiora.Game.Framework.dragMenu_charabase.DragMenu_SortType;

namespace Velmiora.Game.Framework;

/// <summary>The keys that lists are ordered by. The highest key stands first; an ascending order is built into the key.</summary>
public static class SortKeys
{
    public const int Pinned = 20000;

    const int MonsterMatch = 10000;
    const int SeedMatch = 30000;
    const int Foremost = 15000;
    const int MonsterCeiling = 10000;
    const int SeedCeiling = 50000;

    public static Chara_CreatureType? TribeOf(DragMenu_SortType sort) =>
        sort is >= animal and <= spirit ? (Chara_CreatureType)(sort - animal) : null;

    /// <summary>Whether a creature is in the group that a sort brings forward; null for a sort that is not by attribute or tribe.</summary>
    public static bool? IsInGroup(DragMenu_SortType sort, Chara_Attribute attribute, Chara_CreatureType tribe) =>
        sort is >= fire and <= wind ? attribute == (Chara_Attribute)(sort - fire) : TribeOf(sort) is { } wanted ? tribe == wanted : null;

    public static int OfMonster(CharaParam stats, CharaParam_save record, DragMenu_SortType sort, bool isAscending)
    {
        int value = sort switch
        {
            get_date => record.getCounter,
            HP => stats.MaxHP,
            atk_magic => Math.Max(stats.Attack, stats.MagicAttack),
            attack => stats.Attack,
            magic => stats.MagicAttack,
            deffence => stats.Deffence,
            speed => stats.Speed,
            dex => stats.Dexterity,
            LV => stats.LV,
            type_physic or type_magic or awake => 0,
            _ => stats.getPower(),
        };
        int bonus = sort switch
        {
            favorite => record.newFavorite != EFAVORITE_TYPE.none ? MonsterMatch : 0,
            noSkillMax => stats.isSkillMAX() ? 0 : stats.isAddSkill_empty() ? Foremost : MonsterMatch,
            awake => (int)stats.getRare() + (stats.Awake > 0 ? Foremost : 0),
            _ => IsInGroup(sort, stats.getAttribute(), stats.getCreatureType()) == true ? MonsterMatch : 0,
        };
        // A stat that a stored skill has put at the top of an int keeps its monster at the head, rather than wrapping it to the tail.
        return Stored.Sum(bonus, isAscending ? MonsterCeiling - value : value);
    }

    public static int OfSeed(CharaSeedParam seed, DragMenu_SortType sort, bool isAscending)
    {
        int rare = (int)seed.getRare();
        int kind = rare * 1000 + (int)seed.charaType;
        int strength = kind + seed.Awake * 250;
        int pin = NamedCharaParam.isNamedChara(seed.charaType) ? Pinned : 0;
        bool? isInGroup = sort switch
        {
            type_physic => seed.getParam().ATK > 0,
            type_magic => seed.getParam().MAGIC > 0,
            _ => IsInGroup(sort, seed.getAttribute(), seed.getCreatureType()),
        };
        var (value, bonus) = sort switch
        {
            get_date => (seed.getCounter, pin),
            power => (strength, pin),
            favorite => (strength, seed.newFavorite != EFAVORITE_TYPE.none ? pin + SeedMatch : pin),
            awake => (0, (seed.Awake > 0 ? Foremost : pin) + rare),
            _ when isInGroup is { } matches => (kind, matches ? pin + SeedMatch : 0),
            _ => (0, pin),
        };
        return bonus + (isAscending ? SeedCeiling - value : value);
    }
}
