/*
 * Maps a pointer position along a track to a number from Min to Max. Pressing or holding runs
 * FollowPointer, whose result passes through the Value setter to be clamped and then drawn by
 * Refresh. Setting Value or the range from code takes the same path past the setter, but leaves
 * OnChanged uncalled.
 */
namespace Velmiora.Engine;

/// <summary>A handle on a horizontal track.</summary>
public sealed class Slider : Node
{
    readonly Image fill;
    readonly Image handle;

    public Slider(string name, Image track, Image fill, Image handle) : base(name)
    {
        Add(track);
        this.fill = Add(fill.Pivoted(0, 0.5f).At(-track.Width / 2, 0));
        this.handle = Add(handle);
        TrackWidth = track.Width;
        Size = (track.Width + handle.Width, handle.Height * 1.4f);
        HitTarget = true;
        Refresh();
    }

    /// <summary>Called when the player moves it, never when code does.</summary>
    public Action<float>? OnChanged { get; set; }

    public Action? OnReleased { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            // Rounding comes before clamping, so a fractional limit can still come out: 0.2 with
            // Min at 0.5 gives 0.5.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Refresh();
        }
    }

    float TrackWidth { get; }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        // Assigning the value to itself clamps it to the new range and redraws.
        Value = Value;
    }

    protected internal override void OnPointerDown() => FollowPointer();

    protected internal override void OnPointerHeld() => FollowPointer();

    protected internal override void OnPointerUp(bool inside) => OnReleased?.Invoke();

    void FollowPointer()
    {
        float before = Value;
        // Half is added because the offset is from the centre: 50 right on a 200 track gives 0.75,
        // so 7.5 in 0 to 10.
        Value = float.Lerp(Min, Max, (FromCanvas(Pointer.Position).X - LocalRect.Center.X) / TrackWidth + 0.5f);
        if (Value != before)
            OnChanged?.Invoke(Value);
    }

    void Refresh()
    {
        // An empty range would divide by zero, so it draws no fill.
        fill.Width = Max > Min ? TrackWidth * (Value - Min) / (Max - Min) : 0;
        handle.X = fill.X + fill.Width;
    }
}
