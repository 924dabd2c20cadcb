using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

// What each tool does to the floor.
public sealed partial class MineMap
{
    /// <summary>An open tile that is not rock lies beside this one.</summary>
    public bool IsBesideOpenGround(MineCell cell) => cell.Neighbours.Any(next => MapTips_isOpen(next) && !IsRock(next));

    /// <summary>A stone shows once it has been seen, or digging has come within a tile of it.</summary>
    public bool ShowsStone(MineCell cell) =>
        getMapTips(cell) == MINETIPS_TYPE.ITEM && (MapTips_isView(cell) || cell.Block.Any(MapTips_isOpen));

    /// <summary>Opens a tile, and from it whatever is already known to be there. True when the tile was rock.</summary>
    /// <param name="onOpened">Told of every tile of ground that this opens.</param>
    public bool onMapTip_open_dig(MineCell cell, Action<MineCell>? onOpened)
    {
        bool wasOpen = Tile(cell).isOpen;
        Tile(cell).isOpen = true;
        if (IsRock(cell))
            return true;
        if (!wasOpen)
            onOpened?.Invoke(cell);
        Dig_Recursion(cell, onOpened);
        return false;
    }

    /// <summary>Floods on into the neighbours that are known to be open ground or to hold something.</summary>
    void Dig_Recursion(MineCell cell, Action<MineCell>? onOpened)
    {
        foreach (var next in cell.Neighbours.Where(isDig_Recursion))
            onMapTip_open_dig(next, onOpened);
    }

    /// <summary>Blows a cross of five tiles open.</summary>
    public void onMapTip_open_bomb(MineCell center)
    {
        foreach (var cell in center.Neighbours.Append(center).Where(isMapInArea))
            Tile(cell) = Tile(cell) with { tip_type = IsRock(cell) ? MINETIPS_TYPE.WALL_BREAK : getMapTips(cell), isOpen = true };
    }

    /// <summary>Shows a block of nine tiles, and opens those that could be dug.</summary>
    public void onMapTip_open_light(MineCell center)
    {
        foreach (var cell in center.Block.Where(cell => isMapInArea(cell) && !MapTips_isOpen(cell)))
        {
            if (IsBesideOpenGround(cell))
                onMapTip_open_dig(cell, null);
            else
                Tile(cell).isView = true;
        }
    }

    /// <summary>Shows the stones that are still hidden, and returns them.</summary>
    public List<MineCell> onMapTip_open_search()
    {
        List<MineCell> found = [.. Cells.Where(cell => Tile(cell) is { tip_type: MINETIPS_TYPE.ITEM, isOpen: false, isView: false })];
        found.ForEach(stone => Tile(stone).isView = true);
        return found;
    }

    public void BreakStone(MineCell stone)
    {
        Tile(stone).tip_type = MINETIPS_TYPE.ITEM_BREAK;
        m_getTreasureNum++;
    }

    bool isDig_Recursion(MineCell cell) =>
        isMapInArea(cell) && !MapTips_isOpen(cell)
        && (MapTips_isView(cell) || getMapTips(cell) is not (MINETIPS_TYPE.FLOOR or MINETIPS_TYPE.WALL));
}
