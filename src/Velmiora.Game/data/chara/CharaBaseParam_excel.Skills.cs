/*
 * Decides which skills a character type may hold and draws them at random. The main skills come
 * straight from the type's own row. For further skills, choice_CharaDNA_Random draws from the list
 * that DrawableSkills builds, and that list admits only what isDNAEquipable accepts. The two Test
 * methods check a skill's main and secondary condition against the row. Both the character table
 * and the skill table must be loaded before a call.
 */
using Velmiora.Engine;
using static Velmiora.Game.Data.DNA_EQUIPABLE_RESULT;

namespace Velmiora.Game.Data;

// Which skills a type may hold, how many, and how they are drawn.
partial class CharaBaseParam_excel
{
    const int MainSkillRerolls = 200;
    const int RareSkillRedraws = 99;

    /// <summary>How many skills the type may hold, the main skill included.</summary>
    public int getDNANum(ECHARATYPE_ID _no, int _Awake) => _no == ECHARATYPE_ID.mamuru ? 0 : getData(_no).Rare switch
    {
        Chara_Rare.star1 => _Awake > 0 ? 3 : 2,
        Chara_Rare.star2 => 3,
        Chara_Rare.star3 or Chara_Rare.star4 => 4,
        Chara_Rare.spirit => Spirits.SavedRank(_no) switch { null or 0 => 2, 2 => 4, _ => 3 },
        Chara_Rare.named => NamedCharaParam.isNamedChara_RankBonus(_no, NamedChara_RankBonus.Skill_Up) ? 4 : 3,
        _ => 2,
    };

    /// <summary>One of the type's main skills; none when it has none.</summary>
    public DNAType choice_CharaDNA_Confirm(ECHARATYPE_ID _type)
    {
        var skills = getData(_type).DNA_Confirm;
        if (skills[0] == DNAType.none)
            return DNAType.none;

        // Empty slots are drawn again. The check of slot 0 above ensures that there is a skill to
        // find, so the loop needs no limit.
        while (true)
        {
            var skill = skills[RandomRow.Of(skills.Length)];
            if (skill != DNAType.none)
                return skill;
        }
    }

    /// <summary>A main skill other than the ignored ones. The first of those is the current one, kept when there is no other.</summary>
    public DNAType choice_CharaDNA_Confirm(ECHARATYPE_ID _type, params ReadOnlySpan<DNAType> _ignore)
    {
        var skills = getData(_type).DNA_Confirm;
        if (skills[0] == DNAType.none)
            return DNAType.none;

        // The limit is needed because the ignored skills may cover all the main skills. With a
        // single main skill that is also the current one, all 200 draws fail and the current one
        // is returned, so _ignore must not be empty.
        for (int i = 0; i < MainSkillRerolls; i++)
        {
            var skill = skills[RandomRow.Of(skills.Length)];
            if (skill != DNAType.none && !_ignore.Contains(skill))
                return skill;
        }
        return _ignore[0];
    }

    /// <summary>A further skill other than the ignored ones; none when nothing is left to draw.</summary>
    public DNAType choice_CharaDNA_Random(ECHARATYPE_ID _type, bool _isAlly, bool _isHummer, params ReadOnlySpan<DNAType> _ignore)
    {
        var candidates = DrawableSkills(_type, _isAlly, _isHummer, _ignore);
        if (candidates.Count == 0)
            return DNAType.none;

        for (int redraws = 0; ; redraws++)
        {
            var skill = candidates[RandomRow.Of(candidates.Count)];
            bool isRare = DNAParam_excel.singleton.getData(skill).droptype == DNA_DROPTYPE.rare;
            // A rare skill is kept about six times in ten, otherwise the draw is repeated over all
            // candidates. If a quarter of the candidates are rare, about one result in six is. The
            // hundredth draw is kept whatever it is, so a list of nothing but rare skills still
            // ends.
            if (!isRare || redraws == RareSkillRedraws || Rng.Range(0, 10000) > 4000)
                return skill;
        }
    }

    /// <summary>The skills that <see cref="choice_CharaDNA_Random"/> draws from. The stat skills are never among them.</summary>
    public List<DNAType> DrawableSkills(ECHARATYPE_ID type, bool isAlly, bool byHammer, params ReadOnlySpan<DNAType> ignored)
    {
        // Only skills bound to the opposite side are dropped; those open to both remain.
        var otherSide = isAlly ? DNA_EQUIP_ALLY.enemy : DNA_EQUIP_ALLY.ally;
        var candidates = new List<DNAType>();
        for (var skill = DNAType.CRI_PER; skill < DNAType.all_max; skill++)
        {
            var row = DNAParam_excel.singleton.getData(skill);
            bool drops = row.droptype != DNA_DROPTYPE.none && (byHammer || row.droptype != DNA_DROPTYPE.hummer);
            // A hammer adds the hummer skills to the ordinary ones instead of replacing them. The
            // type's own main skills can pass too, so a caller that wants no duplicates must pass
            // the skills already held as ignored.
            if (drops && row.equiptype_ally != otherSide && !ignored.Contains(skill) && isDNAEquipable(type, skill) == OK)
                candidates.Add(skill);
        }
        return candidates;
    }

    public DNA_EQUIPABLE_RESULT isDNAEquipable(ECHARATYPE_ID _no, DNAType _dna)
    {
        var chara = getData(_no);
        // Main skills skip the conditions. This is the only way to hold a skill marked
        // DNA_EQUIP.only, since Test refuses that condition for every type.
        if (chara.DNA_Confirm.Contains(_dna))
            return OK;

        var skill = DNAParam_excel.singleton.getData(_dna);
        var result = Test(skill.equiptype, chara);
        // The main condition is reported first; the secondary one is tested only once that has
        // passed.
        return result == OK ? Test(skill.equiptype_sub, chara, _no) : result;
    }

    /// <summary>
    /// An arm matches only when its condition is broken, so a condition that is met, or has no arm,
    /// falls through to OK.
    /// </summary>
    static DNA_EQUIPABLE_RESULT Test(DNA_EQUIP condition, CharaBaseParamData chara) => condition switch
    {
        DNA_EQUIP.LV2 when chara.Rare < Chara_Rare.star2 => NO_LV,
        DNA_EQUIP.LV3 when chara.Rare < Chara_Rare.star3 => NO_LV,
        DNA_EQUIP.physic when chara.ATK == 0 => PHYSIC,
        DNA_EQUIP.magic when chara.MAGIC == 0 => MAGIC,
        DNA_EQUIP.human when chara.category != Chara_CategoryType.human => ONLY,
        DNA_EQUIP.only => ONLY,
        _ => OK,
    };

    /// <summary>
    /// A shield-bearer passes for both sword and shield, and spear_axe for both axe and spear,
    /// while fight demands no weapon subtype. A type without an attribute fails fire, water and
    /// wind but passes notfire, notwater and notwind.
    /// </summary>
    DNA_EQUIPABLE_RESULT Test(DNA_EQUIP_SUB condition, CharaBaseParamData chara, ECHARATYPE_ID type) => condition switch
    {
        DNA_EQUIP_SUB.sword when chara.subType != Chara_subtype.sword && !isShield(type) => WEAPON,
        DNA_EQUIP_SUB.axe when chara.subType is not (Chara_subtype.axe or Chara_subtype.spear_axe) => WEAPON,
        DNA_EQUIP_SUB.spear when chara.subType is not (Chara_subtype.spear or Chara_subtype.spear_axe) => WEAPON,
        DNA_EQUIP_SUB.shield when !isShield(type) => WEAPON,
        DNA_EQUIP_SUB.fight when chara.subType != Chara_subtype.none => WEAPON,
        DNA_EQUIP_SUB.fire when chara.Attribute != Chara_Attribute.fire => ATTRIBUTE,
        DNA_EQUIP_SUB.water when chara.Attribute != Chara_Attribute.water => ATTRIBUTE,
        DNA_EQUIP_SUB.wind when chara.Attribute != Chara_Attribute.wind => ATTRIBUTE,
        DNA_EQUIP_SUB.notfire when chara.Attribute == Chara_Attribute.fire => ATTRIBUTE,
        DNA_EQUIP_SUB.notwater when chara.Attribute == Chara_Attribute.water => ATTRIBUTE,
        DNA_EQUIP_SUB.notwind when chara.Attribute == Chara_Attribute.wind => ATTRIBUTE,
        DNA_EQUIP_SUB.near when !chara.isNearAtk() => NEAR,
        DNA_EQUIP_SUB.monster when chara.creatureType == Chara_CreatureType.human => ONLY,
        DNA_EQUIP_SUB.only_TAILWIND
            when type is not (ECHARATYPE_ID_def.gryphon or ECHARATYPE_ID_def.named_joshu or ECHARATYPE_ID_def.named_joshu2) => ONLY,
        _ => OK,
    };
}
