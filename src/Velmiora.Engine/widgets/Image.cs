namespace Velmiora.Engine;

/// <summary>
/// Shows a picture. Until it is given a size it is as large as its picture; after that the picture is fitted
/// inside that size, or fills it if it is a nine-slice or <see cref="Stretches"/> is set.
/// </summary>
public class Image(Picture? picture = null) : Node
{
    Vec2? givenSize;
    float lastZoom;
    Picture? shown;
    float shownZoom;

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
        if (painter.Draw(Picture, AreaOf(Picture), Color, ref lastZoom))
        {
            (shown, shownZoom) = (Picture, lastZoom);
            return;
        }
        // A scene that is built sets up what lies behind it, such as the background, and is shown a few frames later,
        // once its pictures are made: until then the screen that it replaces is shown as it was.
        if (painter.IsPatient && shown != null && shown != Picture)
        {
            float zoom = shownZoom;
            painter.Draw(shown, AreaOf(shown), Color, ref zoom);
        }
    }

    Rect AreaOf(Picture picture)
    {
        // Sized by its picture, it stood where its pivot puts a picture of that size.
        var area = givenSize == null && picture != Picture
            ? Rect.Between(-picture.Size / UnitSize * Pivot, picture.Size / UnitSize * (Vec2.One - Pivot))
            : LocalRect;
        if (givenSize is { } size && !Stretches && picture.Border == 0)
            area = Rect.Around(area.Center, picture.Size * Math.Min(size.X / picture.Size.X, size.Y / picture.Size.Y));
        return area;
    }
}
