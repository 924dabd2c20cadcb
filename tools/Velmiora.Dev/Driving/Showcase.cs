using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Dev.Driving;

/// <summary>Shows shared widgets on their own in the running game, apart from any screen that uses them.</summary>
public static class Showcase
{
    /// <summary>Lays an opaque page with these nodes over the current scene.</summary>
    public static Canvas ShowPage(this Driver game, params Node[] nodes)
    {
        var page = game.Stage.Roots.First().Add(new Canvas("cvs_Showcase", Layer.SubScene)
        {
            new Box(Palette.PanelDark) { Size = Canvas.ScreenSize, HitTarget = true },
        }.Holding(nodes));
        game.Step();
        return page;
    }

    /// <summary>Fills every free monster slot.</summary>
    public static void FillRoster(this Driver game)
    {
        for (int i = game.Save.CharaSave.getHaveNum(); i < (int)ESAVECHR_INDEX.max; i++)
            game.Save.CharaSave.registerChara(new CharaParam_save((ECHARATYPE_ID)(i % 38), 1 + i % 60));
    }
}
