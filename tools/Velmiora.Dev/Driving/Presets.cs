/*
 * Fills the current save so that play can start at a chosen point of progress. Apply looks up the
 * preset's Plan and hands its numbers to one step after another, all writing to the same saveData
 * singleton. GiveItems must run before TakeGifts, which cuts back some of the stock it gave. Forge
 * and Roll make the monsters and seeds for GiveMonsters.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Driving;

/// <summary>A save to start from. All but the first are past the tutorial, have seen every lesson and have had today's login bonus.</summary>
public enum Preset
{
    /// <summary>
    /// Has no plan in Presets, so Apply throws KeyNotFoundException for it.
    /// </summary>
    New,

    /// <summary>Five stages cleared, a handful of monsters.</summary>
    Early,

    /// <summary>The tower and the artifact collection are open.</summary>
    Middle,

    /// <summary>Every mode is open and the lists are long.</summary>
    Late,
}

/// <summary>Makes the presets through the save records' own operations.</summary>
static class Presets
{
    static readonly Dictionary<Preset, Plan> Plans = new()
    {
        [Preset.Early] = new(Stages: 5, Level: 7, PartySteps: 1, Monsters: 4, Seeds: 8, Named: 0, Artifacts: 3, Stock: 3, Money: 4500),
        [Preset.Middle] = new(Stages: 45, Level: 40, PartySteps: 10, Monsters: 28, Seeds: 24, Named: 4, Artifacts: 24, Stock: 30, Money: 20000),
        [Preset.Late] = new(Stages: 110, Level: 100, PartySteps: 26, Monsters: 76, Seeds: 70, Named: 16, Artifacts: 72, Stock: 300, Money: 300000),
    };

    static saveData Save => saveData.singleton;

    public static void Apply(Preset preset)
    {
        var plan = Plans[preset];
        FinishLessons();
        ClearStages(plan.Stages);
        GiveArtifacts(plan);
        GiveItems(plan);
        GiveMonsters(plan);
        TakeGifts(plan);
    }

    static void FinishLessons()
    {
        Save.Tuto.eneTutoCapter();
        Save.SetInt("firstTuto", 1);
        for (saveData.AFTERTUTO_TYPE hint = 0; hint < saveData.AFTERTUTO_TYPE.max; hint++)
            Save.Tuto.setAfterTuto(hint);
        // Dated by the game's own time, not the system's.
        Save.Daily.set_LoginBonus_Get(gameRoot.singleton.getNowTime());
    }

    static void ClearStages(int count)
    {
        for (int i = 0; i < count; i++)
            Save.Quest.addClearStage_mainstory();
        // One story file is read for every three stages, rounded up: 5 stages give 7 / 3 = 2, and
        // 45 give 47 / 3 = 15.
        for (var file = eventFileName.main01_01; (int)file <= (count + 2) / 3; file++)
            Save.Story.setStoryRead(file);
        // The main story does not go on past its sixth chapter until the heroine's own story has been read.
        if (count >= 16)
            Save.Story.setStoryRead((eventFileName)eventFileNameData.charastory_start);
    }

    static void GiveArtifacts(Plan plan)
    {
        for (artifactType artifact = 0; (int)artifact < plan.Artifacts; artifact++)
            Save.Artifact.getNewArtifact(artifact);
        // Given by name because the loop above stops at the plan's count.
        Save.Artifact.getNewArtifact(artifactType.paramATK);
        Save.Artifact.addArtifactLV(artifactType.partyNum, plan.PartySteps);
        // Adds only the gap between the present level cap and the plan's level.
        Save.Artifact.addArtifactLV(artifactType.LVMax, plan.Level - artifactData.singleton.getMaxLV());
    }

    static void GiveItems(Plan plan)
    {
        for (InventoryType item = 0; item < InventoryType.max; item++)
        {
            // The three currencies get the plan's money, and all other items its stock, except
            // magicstone_money, which is left alone.
            if (item != InventoryType.magicstone_money)
                Save.Inventory.addResource(item, item is InventoryType.gold or InventoryType.soul or InventoryType.magicstone ? plan.Money : plan.Stock);
        }
        for (TREASURE_TYPE box = 0; box < TREASURE_TYPE.max; box += 4)
            Save.Inventory.addTreasure(box);
    }

    static void GiveMonsters(Plan plan)
    {
        const int Species = 38;
        // As 7 and 38 share no factor, the species run 0, 7, 14, 21, 28, 35, 4 and repeat only
        // after all 38. Late's 76 monsters are thus two of each, with levels from 100 down to 97.
        for (int i = 0; i < plan.Monsters; i++)
            Forge((ECHARATYPE_ID)(i * 7 % Species), plan.Level - i % 4);
        for (NamedChara_Index named = 0; (int)named < plan.Named; named++)
        {
            Save.Named.addCharaGetRank(named);
            Forge(NamedCharaParam.getCharaNo(named), plan.Level);
        }
        for (int i = 0; i < plan.Seeds; i++)
            Save.CharaSeed.add(Roll((ECHARATYPE_ID)(i * 5 % Species)));
    }

    /// <summary>Leaves the mascot nothing to hand over on the home screen.</summary>
    static void TakeGifts(Plan plan)
    {
        foreach (var gift in TutorialGifts.ForStages.Where(gift => gift.ClearStage <= plan.Stages))
            Save.Artifact.getNewArtifact(gift.Artifact);
        Save.Artifact.getNewArtifact(artifactType.DailySkipTicket);
        Save.Named.addEXCharaHave(EXHomeChara_Index.Velmiora_festival);
        KeepBelow(InventoryType.material_storyHigh_parts, TutorialSchedule.GrailFragments);
        KeepBelow(InventoryType.slime_heart, TutorialSchedule.MamuruFragments);
    }

    /// <summary>
    /// Adds a negative amount or nothing. With a limit of 10, a stock of 300 gets -291 and ends at
    /// 9, while a stock of 3 gets 0 and stays.
    /// </summary>
    static void KeepBelow(InventoryType item, int limit) =>
        Save.Inventory.addResource(item, Math.Min(0, limit - 1 - Save.Inventory.getResource(item)));

    /// <summary>
    /// Also reports the species to monsterData, so Forge, which uses only the seed's DNA, gets its
    /// species recorded as well.
    /// </summary>
    static CharaSeedParam Roll(ECHARATYPE_ID type)
    {
        var seed = new CharaSeedParam();
        seed.Init(type);
        Save.monsterData.charaGet(type);
        return seed;
    }

    static void Forge(ECHARATYPE_ID type, int level)
    {
        var slot = Save.CharaSave.registerChara(new CharaParam_save(type, level));
        // Negative entries in the DNA are not skills and are passed over. The monster's own skill
        // gains half its level, rounded down, so 3 at level 7.
        foreach (var skill in Roll(type).DNA.Where(skill => skill >= 0))
        {
            Save.CharaSave.addDNA(slot, skill);
            Save.CharaSave.addDNA_exp(slot, skill, level / 2);
            Save.DNA.addDNAExp(skill, level);
        }
    }

    /// <summary>
    /// Level serves both as the level cap to reach and as the level of the strongest monsters.
    /// </summary>
    sealed record Plan(int Stages, int Level, int PartySteps, int Monsters, int Seeds, int Named, int Artifacts, int Stock, int Money);
}
