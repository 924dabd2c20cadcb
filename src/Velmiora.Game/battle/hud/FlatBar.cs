using Velmiora.Engine;

namespace Velmiora.Game.Battle;

/// <summary>The fill of a health bar. A battle shows two dozen, and plain rectangles draw far faster than the theme's gauges.</summary>
sealed class FlatBar(float width, float height, Color color) : Node
{
    static readonly Color Shade = Color.Gray(0.8f);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; } = 1;

    public Color Color { get; set; } = color;

    protected override void Draw(Painter painter)
    {
        float left = -width / 2, right = left + width * Value, shadeTop = -height / 6;
        painter.Fill(Rect.Between((left, shadeTop), (right, height / 2)), Color);
        painter.Fill(Rect.Between((left, -height / 2), (right, shadeTop)), Color * Shade);
    }
}
