using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>What the player receives for giving up a monster. Removing the monster is left to the caller.</summary>
/// <param name="Skills">The slots whose experience goes back to the pool.</param>
/// <param name="MaterialCount">The rank-up items that come back; 0 for none.</param>
public sealed record SacrificeGains(int Souls, DNAData[] Skills, InventoryType Material, int MaterialCount, MISSION_COLLECTION_TYPE Mission)
{
    const int ReincarnationShare = 4;

    public static SacrificeGains OfSacrifice(CharaParam_save chara)
    {
        var material = gameRoot.singleton.getDevilmonItem(chara.charaType);
        int count = gameRoot.isItem_Devilmon(material) ? gameRoot.singleton.getDevilmonItem_totalnum(chara) : 0;
        DNAData[] skills = [.. chara.DNA.Where(slot => slot.type != DNAType.none && slot.value > 0)];
        return new(chara.getSacrificeSoul(), skills, material, count, MISSION_COLLECTION_TYPE.sacrifice);
    }

    /// <summary>A quarter of the souls, and no rank-up items: the seed keeps the rank.</summary>
    public static SacrificeGains OfReincarnation(CharaParam_save chara) => OfSacrifice(chara) with
    {
        Souls = chara.getSacrificeSoul() / ReincarnationShare,
        MaterialCount = 0,
        Mission = MISSION_COLLECTION_TYPE.reincarnation,
    };

    /// <summary>
    /// The counts that the gains add to, each skill with all its slots together, so that the window may refuse a parting
    /// whose gains would not all be held, before the monster is given up.
    /// </summary>
    public Goods[] Counted()
    {
        List<Goods> counted = [Goods.Item(InventoryType.soul, Souls)];
        foreach (var skill in Skills.Select(slot => slot.type).Distinct())
            counted.Add(Goods.Skill(skill, Stored.Total(Skills.Where(slot => slot.type == skill).Select(slot => slot.value))));
        if (MaterialCount > 0)
            counted.Add(Goods.Item(Material, MaterialCount));
        return [.. counted];
    }

    public void Grant()
    {
        var save = saveData.singleton;
        save.Inventory.addResource(InventoryType.soul, Souls);
        foreach (var slot in Skills)
            save.DNA.addDNAExp(slot.type, slot.value);
        if (MaterialCount > 0)
            save.Inventory.addResource(Material, MaterialCount);
        missionRoot.singleton.addProgress(Mission, 1);
    }
}
