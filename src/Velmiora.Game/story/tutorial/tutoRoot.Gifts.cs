/*
 * Pays out the tutorial's rewards and takes their price from the save. Gifts shown in the reward
 * window go through ItemGetUI and hold the script until RewardTaken sees it closed, while hearts
 * and the costume change the save at once.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// What the mascot hands over, and what it costs.
public sealed partial class tutoRoot
{
    static readonly Until RewardTaken = static () => !ItemGetUI.singleton.isWindowEnable();

    /// <summary>
    /// The window must be filled and opened before the wait is returned, since RewardTaken is true
    /// whenever no window is up.
    /// </summary>
    static IEnumerable<Until> Reward(Action<ItemGetUI> fill)
    {
        ItemGetUI.singleton.Init();
        fill(ItemGetUI.singleton);
        ItemGetUI.singleton.startWindow();
        return [RewardTaken];
    }

    static IEnumerable<Until> GiveItem(InventoryType item, int count) => Reward(window => window.addResource(item, count));

    static IEnumerable<Until> GiveArtifact(artifactType artifact)
    {
        ItemGetUI.singleton.startWindow_artifact(artifact);
        return [RewardTaken];
    }

    static IEnumerable<Until> MendGrail()
    {
        Save.Inventory.addResource(InventoryType.material_storyHigh_parts, -TutorialSchedule.GrailFragments);
        return GiveItem(InventoryType.material_storyHigh, 1);
    }

    /// <summary>Hearts of this tier are of no more use, so those left over count towards the next.</summary>
    static void SpendHearts(Chara_CreatureType tribe, int tier)
    {
        // With 13 hearts held and 10 needed, this tier drops to 0 and the next gains 3. The count
        // is read first because the next step empties it.
        var heart = TutorialGifts.Heart(tribe, tier);
        int held = Save.Inventory.getResource(heart);
        Save.Inventory.addResource(heart, -held);
        Save.Inventory.addResource(TutorialGifts.Heart(tribe, tier + 1), held - TutorialGifts.HeartsNeeded(tier));
    }

    static void GiveCostume()
    {
        Save.Named.addEXCharaHave(EXHomeChara_Index.Velmiora_festival);
        Save.Setting.HomeChara_setEnable(EEventCharaGrp.velmiora_happy, true);
    }

    IEnumerable<Until> WelcomeMamuru(ECHARATYPE_ID type)
    {
        gameRoot.singleton.charaGetScene_nogacha(type);
        // The arrival is a sub-scene, which the overlay would cover.
        objCvsTuto.Active = false;
        // Gives the sub-scene time to load; without it the next wait could pass before the arrival
        // had begun.
        yield return Routine.After(0.2f);
        yield return () => !SceneChanger.singleton.isSubScene(ESubSceneType.charaGetScene_nogacha);
        objCvsTuto.Active = true;
        var mamuru = new CharaParam_save(type, 1);
        DNAData[] skills =
        [
            new(DNAType.HP, 0), new(DNAType.ATK, 0), new(DNAType.DEF, 0), new(DNAType.SPEED, 0), new(DNAType.DEX, 0),
            new(DNAType.METAMOL, 1),
        ];
        // Fills the first six DNA slots in the order above, before the character is registered.
        skills.CopyTo(mamuru.DNA, 0);
        Save.CharaSave.registerChara(mamuru);
        Save.Named.addCharaGetRank(NamedChara_Index.mamuru);
        Save.Inventory.addResource(InventoryType.slime_heart, -TutorialSchedule.MamuruFragments);
    }
}
