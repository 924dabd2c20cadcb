using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The bar across the top of the menus.</summary>
public sealed class ResourceBar : Behaviour
{
    protected override Node Build() => new Canvas("cvsResourceBar", Layer.Bars) { Ui.Band(Ui.TopBarBottom, 960, lineOnTop: false) };
}
