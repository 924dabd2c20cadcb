/*
 * Prices and buys the next rank of one owned monster. It holds just the slot and reads the save at
 * each access, so its answers change as soon as a rank is bought or reset. IsPossible joins the
 * conditions, and TryBuy tests it before taking payment and raising the rank.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The next rank of an owned monster: its price, and the buying of it.</summary>
public readonly struct RankUp(ESAVECHR_INDEX slot)
{
    public const int ResetCost = 300;

    public CharaParam_save Chara => Save.CharaSave.getData(slot);

    public bool IsNamed => NamedCharaParam.isNamedChara(Chara.charaType);

    /// <summary>None for a rarity that cannot be ranked up.</summary>
    public InventoryType Item => gameRoot.singleton.getDevilmonItem(slot);

    public int ItemCost => gameRoot.singleton.getDevilmonItem_costnum(slot);

    /// <summary>
    /// A rarity without a rank item counts as owning 0, with no inventory lookup for none.
    /// </summary>
    public int ItemsOwned => Item == InventoryType.none ? 0 : Save.Inventory.getResource(Item);

    public bool HasItems => ItemsOwned >= ItemCost;

    public bool HasSouls => Save.Inventory.getResource(InventoryType.soul) >= getRankupCost_soul();

    public bool IsAtMaximum => Chara.getLVAdd() >= Chara.getLVAdd_MAX();

    public bool IsPossible => !IsAtMaximum && HasItems && HasSouls;

    public bool IsResettable => !IsNamed && Chara.LVadd > 0;

    /// <summary>The items that a reset gives back.</summary>
    public int Refund => gameRoot.singleton.getDevilmonItem_totalnum(slot);

    static saveData Save => saveData.singleton;

    /// <summary>The price in souls follows the level cap, not the rank.</summary>
    public int getRankupCost_soul()
    {
        int level = Save.Artifact.getArtifactLV(artifactType.LVMax);
        // At level 20 this gives 20 + 2 = 22, so the base cost is 15 * 22 = 330: star2 pays 825
        // and star3 pays 1650.
        level += level switch
        {
            <= 20 => 2,
            <= 30 => 4,
            <= 40 => 7,
            _ => 11,
        };
        // The cap applies before the rarity factor, so star3 and spirit can reach 5 * 1000 = 5000.
        int cost = Math.Min(15 * level, 1000);
        return CharaBaseParam_excel.singleton.getData(Chara.charaType).Rare switch
        {
            Chara_Rare.star1 => cost,
            Chara_Rare.star2 => (int)(2.5f * cost),
            Chara_Rare.star3 or Chara_Rare.spirit => 5 * cost,
            _ => 0,
        };
    }

    public bool TryBuy()
    {
        if (!IsPossible)
            return false;
        // Both prices are paid before the rank rises. They are looked up afresh at each read, so
        // raising the rank first could charge the price of the rank after.
        Save.Inventory.addResource(Item, -ItemCost);
        Save.Inventory.addResource(InventoryType.soul, -getRankupCost_soul());
        if (IsNamed)
            Save.Named.addCharaGetRank(NamedCharaParam.getNamedCharaIndex(Chara.charaType));
        else
            Save.CharaSave.addLVAdd(slot);
        gameRoot.singleton.AllStatus_reInit();
        return true;
    }
}
