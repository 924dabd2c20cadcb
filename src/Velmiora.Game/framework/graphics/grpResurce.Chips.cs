/*
 * Paints the boards of skill chips from panel styles instead of loading files. The boards are
 * built once into a static table, and both getDNAPlateGrp overloads end in a lookup there.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

partial class grpResurce
{
    /// <summary>
    /// Indexed by DNAPLATE_TYPE, so the order must stay normal, awake, black.
    /// </summary>
    static readonly Picture[] resDNAPlate =
    [
        ChipBoard(Color.Hex(0x4468b8), Color.Hex(0x28377a), Color.Hex(0x8fb8f5)),
        ChipBoard(Color.Hex(0xc04a9c), Color.Hex(0x6e2378), Palette.GoldLight),
        ChipBoard(Palette.Abyss, Palette.Night, Palette.PanelLight),
    ];

    /// <summary>The board of a skill chip, which fits any size.</summary>
    public Picture getDNAPlateGrp(DNAPLATE_TYPE type) => resDNAPlate[(int)type];

    public Picture getDNAPlateGrp(bool awakened) => getDNAPlateGrp(awakened ? DNAPLATE_TYPE.awake : DNAPLATE_TYPE.normal);

    static Picture ChipBoard(Color top, Color bottom, Color rim) =>
        new PanelStyle(top, bottom) { Radius = 24, Outline = Palette.Ink, OutlineWidth = 4, Rim = rim, RimWidth = 3 }.ToPicture();
}
