using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

/// <summary>An amount of an item.</summary>
public readonly record struct Prize(InventoryType Item, int Count);
