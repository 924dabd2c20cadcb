/*
 * Lays the SVG pictures of the content folders out on contact sheets, one per row of a table and a
 * last one for expressions. No game is started, as the files are read straight from the content.
 */
using Velmiora.Engine;

namespace Velmiora.Dev.Shots;

/// <summary>A contact sheet of each kind of picture.</summary>
sealed class SheetsTour : ITour
{
    static readonly (string Name, string Folder, string Pattern, int Cell)[] Kinds =
    [
        ("monsters", "monster", "*.svg", 160),
        ("portraits", "chara", "body.svg", 320),
        ("faces", "chara", "mini.svg", 120),
        ("backgrounds", "bg", "*.svg", 240),
        ("icons", "icon", "*.svg", 96),
        ("effects", "effect", "*.svg", 160),
        ("illustrations", "illust", "*.svg", 320),
        ("interface", "ui", "*.svg", 160),
        ("tutorial", "tuto", "*.svg", 320),
        ("magazine", "magazine", "*.svg", 240),
    ];

    public void Walk(Album album)
    {
        foreach (var (name, folder, pattern, cell) in Kinds)
            album.Sheet(name, Content.List(folder, pattern), cell);
        // The table already covers body.svg and mini.svg, so the expressions are whatever else the
        // chara folder holds.
        album.Sheet("expressions", Content.List("chara", "*.svg").Where(file => Path.GetFileName(file) is not ("body.svg" or "mini.svg")), 96);
    }
}
