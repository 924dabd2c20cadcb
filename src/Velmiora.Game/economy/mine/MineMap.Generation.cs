using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

public sealed partial class MineMap
{
    const int LowestStartRow = 4;
    const int ExtraOpenings = 2;

    /// <summary>One step each way, by <see cref="MineGameRoot.MINE_DIR"/>.</summary>
    static readonly (int X, int Y)[] Directions = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>A new floor, open only at its start.</summary>
    public static (MineMap Map, MineCell Start) initMapMake()
    {
        // About one maze in twenty thousand leaves no room for its third stone.
        while (true)
        {
            var map = new MineMap();
            var start = map.initStart();
            map.initMaze(start);
            map.initWallBreak(start);
            var reachable = map.initMaze_ready(start);
            if (map.initItem(start, reachable) && map.initGoal(start, reachable))
                return (map, start);
        }
    }

    static MineCell? Pick(IEnumerable<MineCell> candidates) => candidates.ToList() is [_, ..] list ? list[Rng.Range(0, list.Count)] : null;

    /// <summary>The stretch round the start that gets short cuts and holds no stone.</summary>
    static bool IsNearStart(MineCell cell, MineCell start) => cell.IsWithin(start, 3, 4);

    MineCell initStart()
    {
        foreach (var cell in Cells)
            Tile(cell).tip_type = MINETIPS_TYPE.WALL;
        var start = new MineCell(Rng.Range(0, MINEGAME_WIDTH), Rng.Range(0, LowestStartRow + 1));
        Tile(start) = new MapTipData(MINETIPS_TYPE.FLOOR, isOpen: true, isView: false);
        return start;
    }

    /// <summary>Carves corridors one tile wide, going on from somewhere else whenever one ends.</summary>
    void initMaze(MineCell start)
    {
        for (MineCell? from = start; from is { } cell && !chackMazeEnd();)
        {
            from = Pick(StepsFrom(cell));
            if (from is { } carved)
                Tile(carved).tip_type = MINETIPS_TYPE.FLOOR;
            else
                from = initMaze_frontia();
        }
    }

    /// <summary>The maze is done once no tile at all, rock or not, has a corridor left to carve from it.</summary>
    bool chackMazeEnd()
    {
        foreach (var cell in Cells)
        {
            for (var way = MineGameRoot.MINE_DIR.UP; way < MineGameRoot.MINE_DIR.max; way++)
            {
                if (isMapDigable(cell, way))
                    return false;
            }
        }
        return true;
    }

    MineCell? initMaze_frontia() => Pick(Cells.Where(cell => !IsRock(cell) && StepsFrom(cell).Any()));

    IEnumerable<MineCell> StepsFrom(MineCell cell) => Enumerable.Range(0, (int)MineGameRoot.MINE_DIR.max)
        .Where(way => isMapDigable(cell, (MineGameRoot.MINE_DIR)way)).Select(way => new MineCell(cell.X + Directions[way].X, cell.Y + Directions[way].Y));

    /// <summary>The next tile that way is rock, with rock beyond it and on both its sides.</summary>
    bool isMapDigable(MineCell from, MineGameRoot.MINE_DIR dir)
    {
        var way = Directions[(int)dir];
        var (x, y) = (from.X + way.X, from.Y + way.Y);
        return IsRock(new(x, y)) && IsRock(new(x + way.X, y + way.Y))
            && IsRock(new(x + way.Y, y + way.X)) && IsRock(new(x - way.Y, y - way.X));
    }

    void initWallBreak(MineCell start)
    {
        for (int i = 0; i < ExtraOpenings; i++)
        {
            if (Pick(Cells.Where(cell => IsRock(cell) && IsNearStart(cell, start))) is { } opening)
                Tile(opening).tip_type = MINETIPS_TYPE.FLOOR;
        }
    }

    /// <summary>The tiles that can be walked to from the start.</summary>
    List<MineCell> initMaze_ready(MineCell start)
    {
        List<MineCell> reached = [start];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].Neighbours.Where(next => !IsRock(next) && !reached.Contains(next))]);
        return reached;
    }

    bool initItem(MineCell start, List<MineCell> reachable)
    {
        var candidates = reachable.FindAll(cell => !IsNearStart(cell, start));
        for (int i = 0; i < StoneCount; i++)
        {
            if (Pick(candidates) is not { } stone)
                return false;
            Tile(stone).tip_type = MINETIPS_TYPE.ITEM;
            candidates.RemoveAll(cell => cell.IsWithin(stone, 2, 3));
        }
        return true;
    }

    bool initGoal(MineCell start, List<MineCell> reachable)
    {
        if (Pick(reachable.Where(cell => !cell.IsWithin(start, 3, 5) && getMapTips(cell) == MINETIPS_TYPE.FLOOR)) is not { } gate)
            return false;
        Tile(gate).tip_type = MINETIPS_TYPE.GOAL;
        return true;
    }
}
