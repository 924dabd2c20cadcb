using Velmiora.Engine;
using static Velmiora.Game.Data.DNAType;

namespace Velmiora.Game.Data;

/// <summary>The rules of skills that are fixed in code rather than read from the skill table.</summary>
public sealed partial class DNAParam
{
    /// <summary>Experience that one level costs from level 50.</summary>
    public const int DNA_EXPPER_OVER_50 = 2;

    /// <summary>Experience that one level costs from level 100.</summary>
    public const int DNA_EXPPER_OVER_100 = 4;

    /// <summary>Each named character's own skill, in <see cref="NamedChara_Index"/> order.</summary>
    static readonly DNAType[] OwnSkills =
    [
        MAID, FULLATTACK, ALLGUARD, BOMB_THROW, ATKDEF_BUFF, SPIRIT_KILL, JOSHU_HEAL, M_VOLCANO, MAGI_WAZA, TAMA_WAZA,
        ARISIA2, RUDO2, PUSERA, PARUTIA2, YURIE, KILLER_ADD, JOSHU2_HEAL, JIGU, YURIE2,
    ];

    public DNAParam() => singleton = this;

    public static DNAParam singleton { get; private set; } = null!;

    public static int convertDNA_LV(int _exp) => _exp;

    public static int convertDNA_Exp(int _lv) => _lv;

    public static DNACategory getDNACategory(DNAType _dna) => _dna switch
    {
        >= HP and <= CRI_DAME => DNACategory.param,

        COUNTER or DRAIN or AGAIN or AVOID or REVERSAL or KILLAGAIN or (>= CRITICAL_AGAIN and <= DEF_BREAK)
            or (>= ANIMAL_KILL and <= MAGICIAN_KILL) or SPIRIT_KILL or PINCH_KILL or MAID or THROW_STONE or DEFFENCE_MODE
            or FIRE_POWER or WATER_POWER or WIND_POWER or FIRE_FRIEND or WATER_FRIEND or WIND_FRIEND
            or ARISIA2 or ENERGY_SAVE or PUSERA => DNACategory.passive,

        STEAL or (>= SWORD_ATK and <= FULLATTACK) or SHOCKWAVE or FIRE_CANNON or WATER_CANNON or WIND_CANNON
            or M_VOLCANO or MAGI_WAZA or TAMA_WAZA or PARUTIA2 or JIGU or YURIE2 or holly_beam => DNACategory.attack_skill,

        ATK_BUFF or MAGIC_BUFF or DEF_BUFF or ATKDEF_BUFF or HEAL or HEAL_ALL or JOSHU_HEAL or JOSHU2_HEAL => DNACategory.support_skill,

        ALLGUARD or TAILWIND or KILLER_ADD => DNACategory.command,

        _ => DNACategory.none,
    };

    /// <summary>Whether the skill takes a stronger form as the main skill of an awakened monster.</summary>
    public static bool isDNA_Awakeable(DNAType _dna) => isAwakeDNA_partyEffect(_dna)
        || _dna is REVERSAL or ATKDEF_BUFF or TAILWIND or FULLATTACK or BOMB_THROW or MAID or SPIRIT_KILL or MAGI_WAZA;

    /// <summary>Whether the skill's awakened form acts on the whole party.</summary>
    public static bool isAwakeDNA_partyEffect(DNAType _dna) => _dna is AVOID or STEAL or HEAL
        or ATK_BREAK or MAGIC_BREAK or DEF_BREAK or ATK_BUFF or MAGIC_BUFF or DEF_BUFF or FIRE_POWER or WATER_POWER or WIND_POWER;

    /// <summary>The named character whose own skill this is, if any.</summary>
    public static NamedChara_Index getOnlyDNA_NamedChara(DNAType _dna) => (NamedChara_Index)Array.IndexOf(OwnSkills, _dna);

    /// <summary>A skill for a treasure box or a gate event. A third of the draws are among the stat skills alone.</summary>
    public static DNAType getDNARandomDrop()
    {
        while (true)
        {
            var end = Rng.Range(0, 10000) < 3333 ? CRI_PER : max;
            var skill = (DNAType)Rng.Range(0, (int)end);
            if (IsRandomDrop(skill))
                return skill;
        }
    }

    public static bool IsRandomDrop(DNAType skill) =>
        DNAParam_excel.singleton.getData(skill) is { droptype: not DNA_DROPTYPE.none, equiptype: not (DNA_EQUIP.only or DNA_EQUIP.human) };

    /// <summary>The label that says who can equip the skill; empty when anyone can.</summary>
    public static string getEquipInfo_text(DNAType _dna)
    {
        var skill = DNAParam_excel.singleton.getData(_dna);
        string first = Label(skill.equiptype);
        string second = Label(skill.equiptype_sub);
        return first != "" && second != "" ? $"{first} / {second}" : first + second;
    }

    static string Label(DNA_EQUIP condition) => condition switch
    {
        DNA_EQUIP.LV2 => "星２以上",
        DNA_EQUIP.LV3 => "星３以上",
        DNA_EQUIP.only => "専用スキル",
        DNA_EQUIP.physic => "物理キャラ",
        DNA_EQUIP.magic => "魔法キャラ",
        _ => "",
    };

    static string Label(DNA_EQUIP_SUB condition) => condition switch
    {
        DNA_EQUIP_SUB.sword => "剣用スキル",
        DNA_EQUIP_SUB.axe => "斧用スキル",
        DNA_EQUIP_SUB.spear => "槍用スキル",
        DNA_EQUIP_SUB.shield => "盾スキル",
        DNA_EQUIP_SUB.fight => "素手スキル",
        DNA_EQUIP_SUB.fire => "火属性用",
        DNA_EQUIP_SUB.water => "水属性用",
        DNA_EQUIP_SUB.wind => "風属性用",
        DNA_EQUIP_SUB.near => "近接スキル",
        DNA_EQUIP_SUB.notfire => "火属性以外",
        DNA_EQUIP_SUB.notwater => "水属性以外",
        DNA_EQUIP_SUB.notwind => "風属性以外",
        DNA_EQUIP_SUB.only_TAILWIND => "グリフォン / ジョシュ 専用",
        _ => "",
    };
}
