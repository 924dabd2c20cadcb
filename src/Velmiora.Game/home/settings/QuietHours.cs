namespace Velmiora.Game.Home;

/// <summary>The hours in which no reminder comes, on a dial that runs from noon to eleven the next morning.</summary>
public readonly record struct QuietHours(int Start, int End)
{
    public const int LastPosition = 23;

    /// <summary>An hour's position on the dial, and equally a position's hour.</summary>
    public static int trasform_num(int hour) => (hour + 12) % 24;

    /// <summary>Moves the start along the dial; it pushes the end before it.</summary>
    public QuietHours MoveStart(int steps) => Step(Start, steps) is var start && IsBefore(End, start) ? new(start, start) : new(start, End);

    public QuietHours MoveEnd(int steps) => Step(End, steps) is var end && IsBefore(end, Start) ? new(end, end) : new(Start, end);

    static int Step(int hour, int steps) => trasform_num(Math.Clamp(trasform_num(hour) + steps, 0, LastPosition));

    static bool IsBefore(int hour, int other) => trasform_num(hour) < trasform_num(other);
}
