using Velmiora.Game.Data;

namespace Velmiora.Game.Home;

/// <summary>The monsters that the book lists, and what their soul levels pay.</summary>
public static class Bestiary
{
    public const int RewardStones = 50;

    static readonly Chara_Rare[] ListedRarities = [Chara_Rare.star1, Chara_Rare.star2, Chara_Rare.star3, Chara_Rare.spirit];

    public static IEnumerable<ECHARATYPE_ID> Listed() =>
        from rarity in ListedRarities
        from type in Enumerable.Range(0, (int)ECHARATYPE_ID.max).Select(type => (ECHARATYPE_ID)type)
        let row = CharaBaseParam_excel.singleton.getData(type)
        where row.category == 0 && row.creatureType != Chara_CreatureType.other && row.Rare == rarity
        select type;

    /// <summary>The tribe's heart, a finer one for each of the tribe's artifacts; none for a tribe that has no heart.</summary>
    public static InventoryType getRewardCreature_Item(Chara_CreatureType tribe)
    {
        if (tribe is < Chara_CreatureType.animal or > Chara_CreatureType.spirit)
            return InventoryType.none;

        var artifacts = saveData.singleton.Artifact;
        var first = artifacts.isExist(artifactType.animalATK + (int)tribe) ? InventoryType.animal_heart3
            : artifacts.isExist(artifactType.animalHP + (int)tribe) ? InventoryType.animal_heart2
            : InventoryType.animal_heart;
        return first + (int)tribe;
    }
}
