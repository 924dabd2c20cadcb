/*
 * Tells whether one owned monster can be awakened, by comparing the costs gameRoot gives for its
 * slot with the inventory. It holds just the slot and looks the rest up at each read, so an
 * instance keeps up with the save.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>What awakening an owned monster takes besides seeds, and whether the player has it.</summary>
public readonly struct AwakeningCost(ESAVECHR_INDEX slot)
{
    public int Material => gameRoot.singleton.getAwake_ItemCost(slot);

    public int Souls => gameRoot.singleton.getAwake_SoulCost(slot);

    public bool IsAwakened => saveData.singleton.CharaSave.getData(slot).Awake > 0;

    public bool HasBall => Owned(InventoryType.awakeball) > 0;

    public bool HasMaterial => Owned(InventoryType.material_mine) >= Material;

    public bool HasSouls => Owned(InventoryType.soul) >= Souls;

    public bool IsPayable => !IsAwakened && HasBall && HasMaterial && HasSouls;

    static int Owned(InventoryType item) => saveData.singleton.Inventory.getResource(item);
}
