namespace Velmiora.Engine;

/// <summary>
/// Shows a picture. Until it is given a size it is as large as its picture; after that the picture is fitted
/// inside that size, or fills it if it is a nine-slice or <see cref="Stretches"/> is set.
/// </summary>
public class Image(Picture? picture = null) : Node
{
    Vec2? givenSize;
    float lastZoom;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture alone; <see cref="Node.Tint"/> reaches the children too.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Stretches { get; set; }

    /// <summary>Picture units to one unit of the parent: a camera's unit size for an image in the world.</summary>
    public float UnitSize { get; init; } = 1;

    public override Vec2 Size
    {
        get => givenSize ?? (Picture?.Size ?? Vec2.Zero) / UnitSize;
        set => givenSize = value;
    }

    protected override void Draw(Painter painter)
    {
        if (Picture == null)
            return;
        var area = LocalRect;
        if (givenSize is { } size && !Stretches && Picture.Border == 0)
            area = Rect.Around(area.Center, Picture.Size * Math.Min(size.X / Picture.Size.X, size.Y / Picture.Size.Y));
        painter.Draw(Picture, area, Color, ref lastZoom);
    }
}
