using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>Chooses who speaks on the result screen.</summary>
public static class ResultLine
{
    const int MostDraws = 100;

    /// <summary>A line by someone the player has; null when the category has no lines. Its last line is never drawn.</summary>
    public static charaSelifData? getSelifData(SelifData_category category)
    {
        var lines = charaSelifData_excel.singleton;
        int last = lines.getSelifData_max(category);
        if (last < 0)
            return null;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var line = lines.getSelifData(category, Rng.Range(0, last));
            var named = bustupChara.getNamedCharaIndex_fromEventCharaGrp(line.chara);
            if (named < 0 || saveData.singleton.Named.isCharaHave(named))
                return line;
        }
        return lines.getSelifData(category, 0);
    }
}
