using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>A seed as it is put on show: the soul stone of its rarity with a small picture of the species on it.</summary>
sealed class SoulStone : Node
{
    const float MonsterScale = 0.5f;

    public SoulStone() => AddRange([Stone, Monster]);

    public Image Stone { get; } = Ui.Icon((Picture?)null, 220).At(0, 10);

    public Image Monster { get; } = new Image().Pivoted(0.5f, GrpData.pivotY).At(0, -76);

    public void Show(ECHARATYPE_ID species)
    {
        var row = CharaBaseParam_excel.singleton.getData(species);
        var record = grpResurce.singleton.getBattleCharaGrp(row.Grp);
        Stone.Picture = grpResurce.singleton.getSoulStone(row.Rare);
        Monster.Scaled(4 * record.size * MonsterScale).Picture = record.grp;
    }

    public void ShowBlank(Chara_Rare rare) => (Stone.Picture, Monster.Picture) = (grpResurce.singleton.getSoulStone(rare), null);
}
