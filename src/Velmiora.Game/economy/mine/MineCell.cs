namespace Velmiora.Game.Economy;

/// <summary>A place on a mine floor: x from the left, y from the top.</summary>
public readonly record struct MineCell(int X, int Y)
{
    /// <summary>Left, up, right, down.</summary>
    public MineCell[] Neighbours => [new(X - 1, Y), new(X, Y - 1), new(X + 1, Y), new(X, Y + 1)];

    /// <summary>The 3 x 3 block round this cell, column by column.</summary>
    public MineCell[] Block => [.. Enumerable.Range(0, 9).Select(new MineCell(X - 1, Y - 1).Along)];

    public bool IsWithin(MineCell other, int columns, int rows) => Math.Abs(X - other.X) <= columns && Math.Abs(Y - other.Y) <= rows;

    MineCell Along(int index) => new(X + index / 3, Y + index % 3);
}
