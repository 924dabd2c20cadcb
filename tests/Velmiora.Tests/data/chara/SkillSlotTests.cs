/*
 * Checks which skills a monster may carry, how they are drawn at random, and how its slots change.
 * Most tests write a tiny character and skill table through TestTables.NewGame, so the conditions
 * of each skill are known, and then question the table singleton that reads them. One test runs
 * over the shipped characters instead, and the last one works on a saved monster.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.DNAType;

namespace Velmiora.Tests.Data;

public class SkillSlotTests
{
    const ECHARATYPE_ID Monster = ECHARATYPE_ID.chara01;

    static CharaBaseParam_excel Table => CharaBaseParam_excel.singleton;

    /// <summary>
    /// The monster has rarity 2, fire, a shield and an arrow attack, so LV2 fits and LV3 does not,
    /// and notfire is refused for its attribute.
    /// </summary>
    [Theory]
    [InlineData("none sword", DNA_EQUIPABLE_RESULT.OK)]
    [InlineData("physic near", DNA_EQUIPABLE_RESULT.NEAR)]
    [InlineData("none shield", DNA_EQUIPABLE_RESULT.OK)]
    [InlineData("none fight", DNA_EQUIPABLE_RESULT.WEAPON)]
    [InlineData("LV2 fire", DNA_EQUIPABLE_RESULT.OK)]
    [InlineData("LV3 axe", DNA_EQUIPABLE_RESULT.NO_LV)]
    [InlineData("magic none", DNA_EQUIPABLE_RESULT.MAGIC)]
    [InlineData("none notfire", DNA_EQUIPABLE_RESULT.ATTRIBUTE)]
    [InlineData("only none", DNA_EQUIPABLE_RESULT.ONLY)]
    [InlineData("none only_TAILWIND", DNA_EQUIPABLE_RESULT.ONLY)]
    public void ConditionsBindEverySkillButAMainSkill(string conditions, DNA_EQUIPABLE_RESULT result)
    {
        // Both skills get the same conditions, so the different answers for DRAIN and COUNTER come
        // from COUNTER being a main skill of this monster.
        TestTables.NewGame(
            TestTables.Characters(rarity: 2, attribute: "fire", weapon: "shield", attack: "arrow"),
            TestTables.Skills((DRAIN, $"{conditions} 0 drop"), (COUNTER, $"{conditions} 0 drop")));

        Assert.Equal(result, Table.isDNAEquipable(Monster, DRAIN));
        Assert.Equal(DNA_EQUIPABLE_RESULT.OK, Table.isDNAEquipable(Monster, COUNTER));
    }

    /// <summary>
    /// The word nowind gives the monster no attribute of its own, yet still lowers one of the five
    /// percentages to 25.
    /// </summary>
    [Theory]
    [InlineData("human", "fire", Chara_Attribute.fire, "100 200 50 50 100")]
    [InlineData("demon", "nowind", Chara_Attribute.none, "100 100 25 100 100")]
    public void TheAttributeWordSetsTheDamageTaken(string tribe, string word, Chara_Attribute attribute, string percents)
    {
        TestTables.NewGame(TestTables.Characters(tribe: tribe, attribute: word));
        Assert.Equal((attribute, percents), (Table.getData(Monster).Attribute, string.Join(' ', Table.getData(Monster).ANTI_ATTRIBUTE)));
    }

    /// <summary>
    /// For the count at the end, 0.375 of 4000 draws is 1500. The standard deviation is about 31,
    /// so a range of 100 either way leaves chance failures rare.
    /// </summary>
    [Fact]
    public void ADrawRespectsSideHammerAndRarityAndCanComeUpEmpty()
    {
        TestTables.NewGame(TestTables.Characters(), TestTables.Skills(
            (HP, "none none 0 drop"), (DRAIN, "none none 0 drop"), (AGAIN, "none none ally rare"),
            (AVOID, "none none enemy drop"), (HEAL, "none none 0 hummer")));

        // HP is missing from both lists although its conditions look like those of DRAIN. HEAL
        // appears with the hammer, AGAIN on the ally side and AVOID on the enemy side.
        Assert.Equal([DRAIN, AGAIN, HEAL], Table.DrawableSkills(Monster, isAlly: true, byHammer: true));
        Assert.Equal([DRAIN, AVOID], Table.DrawableSkills(Monster, isAlly: false, byHammer: false));
        // An ally without a hammer could draw DRAIN or AGAIN, and both are passed as excluded, so
        // none is left.
        Assert.Equal(none, Table.choice_CharaDNA_Random(Monster, true, false, DRAIN, AGAIN));
        // The rare one stands six times in ten: 0.6 / 1.6 of all draws.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => Table.choice_CharaDNA_Random(Monster, true, false) == AGAIN), 1400, 1600);
    }

    [Fact]
    public void EveryShippedTypeRollsAFullSetOfDifferentSkills()
    {
        TestTables.NewGame();
        // The loop relies on the order of the enum and stops before metamon1.
        for (var type = ECHARATYPE_ID.chara00; type < ECHARATYPE_ID.metamon1; type++)
        {
            var seed = new CharaSeedParam();
            seed.Init(type);
            Assert.Contains(seed.DNA[0], Table.getData(type).DNA_Confirm);
            // Empty slots are filtered out and repeated skills counted once, so either fault would
            // bring the number below the expected one.
            Assert.Equal(Table.getDNANum(type, 0), seed.DNA.Where(skill => skill != none).Distinct().Count());
        }
    }

    [Fact]
    public void SkillsFillSwapAndRerollInTheirSlots()
    {
        TestTables.NewGame(TestTables.Characters(), TestTables.Skills((DRAIN, "none none 0 drop"), (HEAL, "none none 0 hummer")));
        var monster = new CharaParam_save(Monster, 1);
        // Six skills are offered, while the range compared at the end has five places.
        foreach (var skill in new[] { COUNTER, DRAIN, AGAIN, AVOID, STEAL, REVERSAL })
            monster.addDNA(skill);
        monster.addDNA_exp(COUNTER, 5);

        monster.switchDNA(0);
        // The slot is left empty and the later one does not move up, which the Empty entry in the
        // result shows.
        monster.delDNA(3);
        // DRAIN is already held, so HEAL is the skill that comes in, although the table lists it
        // for the hammer.
        monster.changeDNA(4);
        monster.changeDNA(0);

        Assert.Equal([new(COUNTER, 1), new(AGAIN, 1), new(DRAIN, 1), DNAData.Empty, new(HEAL, 1)], monster.DNA[5..]);
    }
}
