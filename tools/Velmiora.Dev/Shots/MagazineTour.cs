/*
 * Photographs the magazine rack, then leafs through the issues and names each picture by its issue
 * and page.
 */
using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Shots;

sealed class MagazineTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        game.EnterMagazines();
        album.Take(game, "magazine_rack");
        game.LeaveMagazines();
        game.LeafThroughMagazines((issue, page) => album.Take(game, $"magazine_{issue}_{page:00}"));
    }
}
