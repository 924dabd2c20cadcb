/*
 * Holds the rows of characters and enemies to what other parts of the game take for granted. Check
 * first applies the rules for anyone who fights, then those for monsters, named characters and
 * non-fighters, then those for single characters, and last counts what the summon pools can offer.
 * The rows come from the loaded table, so TableCheck loads it and confirms its row counts before
 * calling Check. Each rule reports for itself, so one row can fail several times.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.ECHARATYPE_ID;

namespace Velmiora.Dev.Checks;

/// <summary>What the battle, the summons and the book assume of characters.txt and enemies.txt.</summary>
static class CharacterRules
{
    /// <summary>A hammer must find a skill beside the four that a monster holds; an enemy draws three beside its main skill.</summary>
    const int AllySkillsNeeded = 5, EnemySkillsNeeded = 4;

    /// <summary>
    /// Rows that must not have one of the sub-skills below as their first main skill.
    /// </summary>
    static readonly ECHARATYPE_ID[] Starters = [chara00, chara06, chara08];
    static readonly DNAType[] StarterSubSkills = [DNAType.COUNTER, DNAType.DRAIN, DNAType.AGAIN];
    /// <summary>
    /// Paired by position with SpiritAttributes, so both lists must keep the same order and length;
    /// Zip would silently leave out a surplus entry.
    /// </summary>
    static readonly ECHARATYPE_ID[] Spirits = [ECHARATYPE_ID_def.windSpirit, ECHARATYPE_ID_def.waterSpirit, ECHARATYPE_ID_def.fireSpirit];

    /// <summary>A spirit strengthens the attacks of its own attribute.</summary>
    static readonly Chara_Attribute[] SpiritAttributes = [Chara_Attribute.wind, Chara_Attribute.water, Chara_Attribute.fire];

    /// <summary>These strike with the character's own effect and also hit in place, so a projectile would hit twice.</summary>
    static readonly DNAType[] MeleeOnlySkills = [DNAType.STEAL, DNAType.FIGHT_ATK, DNAType.WIDE_ATK, DNAType.GOLEM_ATK, DNAType.MAGI_WAZA];

    /// <summary>Projectiles that the melee test takes for blows.</summary>
    static readonly BtlEffectType[] SkillOnlyEffects = [BtlEffectType.icebomb, BtlEffectType.yurie, BtlEffectType.holy_beam];

    /// <summary>The characters that the game's own texts call by name.</summary>
    static readonly (ECHARATYPE_ID Type, string Name)[] QuotedNames =
        [(chara12, "グリフォン"), (chara19, "ファイアソーサラー"), (metamon1, "ソザイム"), (mamuru, "マァムル")];

    /// <summary>
    /// Fetched anew at each use, so the checks read the table that is loaded at that moment.
    /// </summary>
    static CharaBaseParam_excel Table => CharaBaseParam_excel.singleton;

    /// <summary>
    /// The range goes by enum value and includes both ends. A member added between them becomes a
    /// monster for all the rules here, including the count of the summon pools.
    /// </summary>
    public static IEnumerable<ECHARATYPE_ID> Monsters => TableCheck.Range(chara00, chara48);

    public static IEnumerable<ECHARATYPE_ID> Named => TableCheck.Range(named00, named18);

    public static void Check(CheckReport report)
    {
        // Monsters and named characters pass through here as well as through their own checks
        // below; enemies have only these general rules.
        foreach (var type in Monsters.Concat(Named).Concat(TableCheck.Range(enemy00, enemy33)))
            CheckFighter(report, type);
        foreach (var type in Monsters)
            CheckMonster(report, type);
        foreach (var type in Named)
            CheckNamed(report, type);
        foreach (var type in TableCheck.Range(metamon1, dummy29))
        {
            // Both must be none: a category would make the row a kind of fighter, and a pool would
            // offer it in a summons.
            Require(report, type, Table.getData(type) is { category: Chara_CategoryType.none, Gacha: Cahra_Gacha.none },
                "is no fighter, so it takes no category and no summon pool");
        }
        foreach (var (spirit, attribute) in Spirits.Zip(SpiritAttributes))
            Require(report, spirit, Table.getData(spirit).Attribute == attribute, $"is the {attribute} spirit");
        // The book lists no one of the tribe other, and the wildcard serves the rarity that it has.
        foreach (var type in (ECHARATYPE_ID[])[metamon1, metamon2])
            Require(report, type, Table.getData(type).creatureType == Chara_CreatureType.other, "is material, not a monster of a tribe");
        Require(report, metamon2, Table.getData(metamon2).Rare == Chara_Rare.star3, "stands in for a star-3 monster");
        foreach (var type in Starters)
        {
            // Only the first main skill is compared; the row may hold one of the sub-skills
            // further on.
            Require(report, type, !StarterSubSkills.Contains(Table.getData(type).DNA_Confirm[0]),
                "is a starter, and its first main skill is one that starters are given as a sub-skill");
        }
        foreach (var (type, name) in QuotedNames)
            Require(report, type, Table.getData(type).name == name, $"is called {name} by the game's texts");
        Require(report, mamuru, Table.getData(mamuru).Gacha == Cahra_Gacha.none, "cannot be summoned");
        CheckSummonPools(report);
    }

    /// <summary>
    /// Rules for everyone who can stand in a battle, on either side.
    /// </summary>
    static void CheckFighter(CheckReport report, ECHARATYPE_ID type)
    {
        var row = Table.getData(type);
        bool isEnemyOnly = type >= enemy00;
        // One of the two attack stats must be positive and the other not: ATK 30 with MAGIC 0
        // passes, while 30 with 20, or 0 with 0, fails.
        Require(report, type, (row.ATK > 0) != (row.MAGIC > 0), "needs exactly one of ATK and MAGIC");
        // With ATK in use, awake_MAGIC must be 0, and the other way round. If both stats are 0,
        // the test falls on awake_ATK.
        Require(report, type, (row.ATK > 0 ? row.awake_MAGIC : row.awake_ATK) == 0, "awakens into the attack stat that it does not use");
        Require(report, type, row.DNA_Confirm[0] != DNAType.none, "has no first main skill");
        Require(report, type, !SkillOnlyEffects.Contains(row.atkEft), $"cannot attack with {row.atkEft}");
        // Asked of monsters and named characters too, since they are also drawn for as enemies.
        // The count for allies comes on top of this and is skipped for rows from enemy00 on.
        Require(report, type, Table.DrawableSkills(type, isAlly: false, byHammer: false).Count >= EnemySkillsNeeded,
            $"has fewer than {EnemySkillsNeeded} skills to draw as an enemy");
        Require(report, type, isEnemyOnly || Table.DrawableSkills(type, isAlly: true, byHammer: false).Count >= AllySkillsNeeded,
            $"has fewer than {AllySkillsNeeded} skills to draw as an ally");

        // Gathers the fixed main skills and those that a hammer could give, as either may bring a
        // skill that strikes in place. Intersect drops duplicates, so a skill found in both is
        // reported once.
        var skills = row.DNA_Confirm.Concat(Table.DrawableSkills(type, isAlly: !isEnemyOnly, byHammer: true));
        foreach (var skill in skills.Intersect(MeleeOnlySkills))
            Require(report, type, row.isNearAtk(), $"shoots, and so would hit twice with {skill}");
    }

    static void CheckMonster(CheckReport report, ECHARATYPE_ID type)
    {
        var row = Table.getData(type);
        Require(report, type, row.category == Chara_CategoryType.monster, "needs the category m");
        // The rule works both ways: a spirit with three stars fails, and so does any other monster
        // with the rarity of a spirit.
        Require(report, type, Spirits.Contains(type)
            ? row.Rare == Chara_Rare.spirit : row.Rare is >= Chara_Rare.star1 and <= Chara_Rare.star3,
            "needs rarity 5 if it is one of the three spirits, and 1 to 3 otherwise");
        Require(report, type, row.creatureType is >= Chara_CreatureType.animal and <= Chara_CreatureType.spirit,
            "needs one of the seven tribes, for its page and its reward in the book");
        Require(report, type, row.Attribute != Chara_Attribute.none, "needs an attribute, by which its item world is peopled");
    }

    static void CheckNamed(CheckReport report, ECHARATYPE_ID type)
    {
        var row = Table.getData(type);
        Require(report, type, row is { category: Chara_CategoryType.namedChara, Rare: Chara_Rare.named },
            "needs the category n and rarity 6");
        // The skill is traced back to the named character it belongs to, and that must be the
        // character of this row. Another's skill fails, as does a common one that leads to a
        // different index.
        Require(report, type, DNAParam.getOnlyDNA_NamedChara(row.DNA_Confirm[0]) == NamedCharaParam.getNamedCharaIndex(type),
            "needs its own skill as its main skill");

        var portrait = bustupChara.getEventCharaGrp_fromNamedChara_Index(NamedCharaParam.getNamedCharaIndex(type));
        var names = exceldata.Rows(Content.ReadText("tables/portrait_names.txt") ?? "").Select(entry => entry.Cells);
        // Name and portrait must stand in the same row, the portrait written as its enum member. A
        // correct name beside another portrait does not count.
        Require(report, type, names.Any(cells => cells[0] == row.name && cells[1] == $"{portrait}"),
            $"needs a name that portrait_names.txt gives to {portrait}");
    }

    /// <summary>
    /// Each pair of rarity and pool needs enough rows for a summons to find something. A single
    /// named character in the gacha pool is too few, as two are needed there, while corabo needs
    /// one.
    /// </summary>
    static void CheckSummonPools(CheckReport report)
    {
        var rows = Monsters.Concat(Named).Select(Table.getData).ToList();
        (Chara_Rare Rarity, Cahra_Gacha Pool, int Least)[] pools =
        [
            (Chara_Rare.star1, Cahra_Gacha.gacha, 1), (Chara_Rare.star2, Cahra_Gacha.gacha, 1), (Chara_Rare.star3, Cahra_Gacha.gacha, 1),
            (Chara_Rare.named, Cahra_Gacha.gacha, 2), (Chara_Rare.named, Cahra_Gacha.corabo, 1),
        ];
        foreach (var (rarity, pool, least) in pools)
        {
            report.Require(rows.Count(row => row.Rare == rarity && row.Gacha == pool) >= least,
                $"characters.txt: the {pool} pool needs at least {least} of rarity {rarity}");
        }
    }

    /// <summary>
    /// The number in the message is the enum value, so for enemies.txt it starts at the value of
    /// enemy00 and not at 0.
    /// </summary>
    static void Require(CheckReport report, ECHARATYPE_ID type, bool condition, string problem) =>
        report.Require(condition, $"{(type >= enemy00 ? "enemies" : "characters")}.txt: {(int)type} {Table.getData(type).name} {problem}");
}
