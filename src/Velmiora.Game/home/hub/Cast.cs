using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The people who can appear at home.</summary>
static class Cast
{
    public static IEnumerable<NamedChara_Index> Named => Enumerable.Range(0, (int)NamedChara_Index.MAX).Select(i => (NamedChara_Index)i);

    /// <summary>The portraits of the named characters that the player owns, then of the heroine's costumes.</summary>
    public static IEnumerable<EEventCharaGrp> Owned =>
        Named.Where(saveData.singleton.Named.isCharaHave).Select(bustupChara.getEventCharaGrp_fromNamedChara_Index)
            .Concat(Costumes.Where(saveData.singleton.Named.isEXCharaHave).Select(bustupChara.getEventCharaGrp_fromEXChara_Index));

    static IEnumerable<EXHomeChara_Index> Costumes => Enumerable.Range(0, (int)EXHomeChara_Index.max).Select(i => (EXHomeChara_Index)i);

    public static List<charaSelifData> LinesOf(EEventCharaGrp chara, SelifData_category category)
    {
        var table = charaSelifData_excel.singleton;
        return [.. Enumerable.Range(0, table.getSelifData_max(category) + 1)
            .Select(row => table.getSelifData(category, row))
            .Where(line => line.chara == chara)];
    }
}
