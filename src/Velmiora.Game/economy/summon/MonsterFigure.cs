using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

static class MonsterFigure
{
    const float FullSize = 256;

    /// <summary>A character standing on its position, 256 high at a scale of 1.</summary>
    public static Figure Of(ECHARATYPE_ID type, float scale)
    {
        var picture = PictureOf(type);
        return new Figure { Picture = picture }.Scaled(scale * FullSize / picture.Size.Y);
    }

    public static Picture PictureOf(ECHARATYPE_ID type) =>
        grpResurce.singleton.getBattleCharaGrp(CharaBaseParam_excel.singleton.getData(type).Grp).btlgrp;
}
