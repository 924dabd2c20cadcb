using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

/// <summary>One floor of the mine: a hidden maze with three barrier stones and a gate.</summary>
public sealed partial class MineMap
{
    public const int MINEGAME_WIDTH = 8;
    public const int MINEGAME_HEIGHT = 12;
    public const int StoneCount = 3;
    public const int StonesToOpenGate = 2;

    // A tile is saved as one letter: its kind counted from one of these.
    const char Closed = 'a', Open = 'i', Seen = 'q';

    readonly MapTipData[,] MapTipDataTBL = new MapTipData[MINEGAME_WIDTH, MINEGAME_HEIGHT];

    /// <summary>Column by column, which is the order of the saved letters.</summary>
    public static IReadOnlyList<MineCell> Cells { get; } =
        [.. Enumerable.Range(0, MINEGAME_WIDTH).SelectMany(x => Enumerable.Range(0, MINEGAME_HEIGHT).Select(y => new MineCell(x, y)))];

    /// <summary>The barrier stones broken on this floor.</summary>
    public int m_getTreasureNum { get; private set; }

    public MineCell Gate => Cells.FirstOrDefault(cell => getMapTips(cell) == MINETIPS_TYPE.GOAL);

    public static bool isMapInArea(MineCell cell) => cell is { X: >= 0 and < MINEGAME_WIDTH, Y: >= 0 and < MINEGAME_HEIGHT };

    /// <summary>A floor begins in one of its top rows.</summary>
    static bool IsStartRow(MineCell cell) => cell is { X: >= 0 and < MINEGAME_WIDTH, Y: >= 0 and <= LowestStartRow };

    /// <summary>The floor that a saved text holds; null unless it is a whole one with its gate.</summary>
    public static MineMap? mapdata_Load(string letters)
    {
        if (letters.Length != Cells.Count)
            return null;
        var map = new MineMap();
        foreach (var (cell, letter) in Cells.Zip(letters))
        {
            char state = letter >= Seen ? Seen : letter >= Open ? Open : Closed;
            var kind = (MINETIPS_TYPE)(letter - state);
            if (!Enum.IsDefined(kind))
                return null;
            map.Tile(cell) = new MapTipData(kind, isOpen: state == Open, isView: state == Seen);
        }
        map.m_getTreasureNum = StoneCount - Cells.Count(cell => map.getMapTips(cell) == MINETIPS_TYPE.ITEM);
        return map.getMapTips(map.Gate) == MINETIPS_TYPE.GOAL ? map : null;
    }

    public string mapdata_Save() => string.Concat(Cells.Select(cell => Letter(Tile(cell))));

    /// <summary>
    /// Where this floor began. The start is kept beside the floor's letters, and a save can hold any number there; one that
    /// no floor begins at gives way to the first open ground of the top rows, which on a floor not yet dug is the start
    /// itself. Only a floor with no such ground, which the game never makes, has the number brought into those rows instead.
    /// </summary>
    public MineCell StartOf(MineCell stored)
    {
        if (IsStartRow(stored))
            return stored;
        foreach (var cell in Cells)
        {
            if (IsStartRow(cell) && MapTips_isOpen(cell) && getMapTips(cell) == MINETIPS_TYPE.FLOOR)
                return cell;
        }
        return new(Math.Clamp(stored.X, 0, MINEGAME_WIDTH - 1), Math.Clamp(stored.Y, 0, LowestStartRow));
    }

    /// <summary>A ring of rock lies round the grid, and open ground beyond it; that keeps the carving inside.</summary>
    public MINETIPS_TYPE getMapTips(MineCell cell) =>
        isMapInArea(cell) ? Tile(cell).tip_type
        : cell.X is -1 or MINEGAME_WIDTH || cell.Y is -1 or MINEGAME_HEIGHT ? MINETIPS_TYPE.WALL
        : MINETIPS_TYPE.FLOOR;

    public bool MapTips_isOpen(MineCell cell) => isMapInArea(cell) && Tile(cell).isOpen;

    public bool MapTips_isView(MineCell cell) => isMapInArea(cell) && Tile(cell).isView;

    static char Letter(MapTipData tile) => (char)((int)tile.tip_type + (tile.isOpen ? Open : tile.isView ? Seen : Closed));

    bool IsRock(MineCell cell) => getMapTips(cell) == MINETIPS_TYPE.WALL;

    ref MapTipData Tile(MineCell cell) => ref MapTipDataTBL[cell.X, cell.Y];

    /// <param name="isView">Seen by a light or a search, without having been opened.</param>
    record struct MapTipData(MINETIPS_TYPE tip_type, bool isOpen, bool isView);
}
