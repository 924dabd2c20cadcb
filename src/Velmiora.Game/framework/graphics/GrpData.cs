using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>A monster's picture. A plate draws it at four times <paramref name="size"/>, a battle at twice.</summary>
/// <param name="btl_size">0 means the same as <paramref name="size"/>.</param>
/// <param name="btl_HPbar">The height of the head above the feet, in the units of <paramref name="btlgrp"/>.</param>
public sealed record GrpData(Picture grp, Picture btlgrp, float size, float btl_size, float btl_HPbar)
{
    /// <summary>Where the feet are, up from the picture's lower edge.</summary>
    public const float pivotY = 16 / 256f;
}
