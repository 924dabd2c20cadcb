using Velmiora.Game.Economy;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>Steps of play in the mine.</summary>
public static class MinePlay
{
    /// <summary>From the title, for a save that has the mine open; its introduction is skipped.</summary>
    public static void EnterMine(this Driver game)
    {
        game.EnterHome();
        game.Tap("btn_minegame");
        game.Wait(1);
        if (game.Scene == ESceneType.EventScene)
        {
            game.Tap("btnSkip");
            game.Tap("btnSkipYes");
        }
        game.WaitFor(ESceneType.MineGame);
    }

    public static void TapTile(this Driver game, MineCell cell) => game.Tap($"tile{cell.X}_{cell.Y}");

    /// <summary>The tiles that the pickaxe can dig next.</summary>
    public static IEnumerable<MineCell> Frontier()
    {
        var map = MineGameRoot.singleton.Map;
        return MineMap.Cells.Where(cell => !map.MapTips_isOpen(cell) && map.IsBesideOpenGround(cell));
    }
}
