/*
 * Tests each skill's row on its own, then what the table must offer as a whole: enough skills for
 * the shop, something for the smallest boxes, and a way to raise the skills that characters hold.
 * IsPooled is also used by EventRules, so a skill added to Unpooled is refused in the event shops
 * too.
 */
using Velmiora.Game.Data;

namespace Velmiora.Dev.Checks;

/// <summary>What the battle, the boxes and the skill shop assume of skills.txt.</summary>
static class SkillRules
{
    const int ShopOffers = 8;

    /// <summary>The skill pool does not keep experience of these.</summary>
    static readonly DNAType[] Unpooled = [DNAType.SHOT_AVOID_SUPER, DNAType.METAMOL, DNAType.holly_beam];

    static DNAParamData Row(DNAType skill) => DNAParam_excel.singleton.getData(skill);

    public static bool IsPooled(DNAType skill) => !Unpooled.Contains(skill);

    public static void Check(CheckReport report)
    {
        // The range runs by enum value, so a skill placed after holly_beam would not be tested.
        var skills = TableCheck.Range(DNAType.HP, DNAType.holly_beam).ToList();
        foreach (var skill in skills)
            CheckSkill(report, skill);

        report.Require(skills.Count(skill => Row(skill).selltype is DNA_SELLTYPE.sell or DNA_SELLTYPE.pickup) >= ShopOffers,
            $"skills.txt: the shop needs {ShopOffers} skills on sale to fill its shelves");
        // One skill must meet both conditions: a random drop of LV2 or LV3 does not help the
        // smallest boxes.
        report.Require(skills.Any(skill => DNAParam.IsRandomDrop(skill) && Row(skill).equiptype is not (DNA_EQUIP.LV2 or DNA_EQUIP.LV3)),
            "skills.txt: the smallest boxes have no skill to drop");

        // These are the skills that characters come with. HP to SPEED are added below, and none is
        // removed since it is no skill to raise.
        var mainSkills = CharacterRules.Monsters.Concat(CharacterRules.Named)
            .SelectMany(type => CharaBaseParam_excel.singleton.getData(type).DNA_Confirm);
        foreach (var skill in mainSkills.Concat(TableCheck.Range(DNAType.HP, DNAType.SPEED)).Distinct().Except([DNAType.none]))
        {
            // Either way of getting the skill is enough.
            report.Require(DNAParam.IsRandomDrop(skill) || Row(skill).selltype != DNA_SELLTYPE.none,
                $"skills.txt: {skill} can be held, but neither drops nor is sold, so it cannot be raised");
        }
    }

    static void CheckSkill(CheckReport report, DNAType skill)
    {
        var row = Row(skill);
        // The conditions below have the form "not A, or B", so a rule binds only the skills to
        // which A applies. A skill that is not sold, for example, needs no price.
        void Require(bool condition, string problem) => report.Require(condition, $"skills.txt: {skill} {problem}");

        // DRAIN is named separately so that it needs a cooldown whatever its category.
        bool isAction = skill == DNAType.DRAIN || DNAParam.getDNACategory(skill) is DNACategory.attack_skill or DNACategory.support_skill;
        Require(!isAction || row.coolTime > 0, "needs a cooldown");
        Require(row.selltype == DNA_SELLTYPE.none || row.shop_price > 0, "is sold without a price");
        Require(row.selltype != DNA_SELLTYPE.named || DNAParam.getOnlyDNA_NamedChara(skill) != NamedChara_Index.none,
            "is sold as a named character's own skill, but has no owner");
        Require(row.equiptype_ally != DNA_EQUIP_ALLY.enemy || !DNAParam.IsRandomDrop(skill), "is for enemies, but would drop from boxes");
        Require(IsPooled(skill) || row is { droptype: DNA_DROPTYPE.none, selltype: DNA_SELLTYPE.none },
            "has no place in the skill pool, so it can neither drop nor be sold");
    }
}
