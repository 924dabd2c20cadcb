/*
 * Lays a coloured capsule inside a pill frame and turns Value into the capsule's width, measured
 * from the left.
 */
using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>A bar that fills from the left.</summary>
public sealed class Gauge : Image
{
    readonly Image fill;
    readonly float inset;

    public Gauge(float width, float height, Color color) : base(Frames.Pill)
    {
        Size = (width, height);
        // Thinner bars get a thinner margin: a height of 14 gives 2, and from 28 up it stays 4.
        inset = Math.Min(4, height / 7);
        fill = Add(new Image(Frames.Capsule) { Color = color, Height = height - inset * 2 });
        fill.Anchored(0, 0.5f).Pivoted(0, 0.5f).At(inset, 0);
        Value = 1;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            // NaN, as from 0f / 0, counts as empty, because Math.Clamp would let it through.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.Width = (Width - inset * 2) * field;
        }
    }

    public Color FillColor
    {
        get => fill.Color;
        set => fill.Color = value;
    }
}
