using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>A lit stone disc for a monster to stand on. The node's position is the middle of its top.</summary>
public sealed class Pedestal : Node
{
    public Pedestal(float width, params Node[] standing)
    {
        float scale = width / 440;
        Add(Ui.Icon(Art.Glow, width * 1.5f).Tinted(Palette.Soul.WithAlpha(0.4f)).At(0, width * 0.36f));
        Add(new Image(Picture.Load("ui/forge/pedestal")).Scaled(scale).At(0, -13 * scale));
        AddRange(standing);
    }
}
