using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>A framed view of a background. What stands in it, cut off by the frame, goes in with <see cref="Showing"/>.</summary>
public sealed class SceneryFrame : Node
{
    const float Border = 9;

    static readonly Picture Rim = new PanelStyle(Color.Clear, Color.Clear)
    {
        Radius = 26,
        Outline = Palette.Ink,
        OutlineWidth = 7,
        Rim = Palette.Gold,
        RimWidth = 6,
    }.ToPicture();

    readonly Node view;

    public SceneryFrame(float width, float height, Picture? scenery = null, float sceneryY = 0)
    {
        Size = (width, height);
        view = Add(new Node { Size = (width - Border * 2, height - Border * 2), Clips = true });
        Scenery = view.Add(new Image(scenery).At(0, sceneryY));
        Add(Ui.Panel(Rim, width, height));
    }

    public Image Scenery { get; }

    public SceneryFrame Showing(params Node[] content)
    {
        view.AddRange(content);
        return this;
    }
}
