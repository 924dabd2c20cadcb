using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A candidate on the nomination page.</summary>
sealed class nominateCharaBtn : Button
{
    readonly NamedChara_Index m_chara;
    readonly Image objNew = Ui.Tag("NEW", Palette.Rose, 100).At(-50, 104);

    public nominateCharaBtn(NamedChara_Index named, Action<NamedChara_Index> onChosen)
        : base($"nominate_{named}", Frames.GoldPlate, () => onChosen(named))
    {
        (m_chara, Size) = (named, (192, 232));
        var portrait = bustupChara.getEventCharaGrp_fromNamedChara_Index(named);
        string name = bustupChara.getBustupName(portrait).Replace("（", "\n（");
        AddRange([
            Ui.Icon(grpResurce.singleton.getMiniFaceGrp(portrait), 160).At(0, 24),
            Ui.Text(name, TextStyles.SmallCaption with { LineHeight = 1 }, 180, 66).At(0, -78),
            objNew,
        ]);
    }

    public void RefreshNewMark() => objNew.Active = !saveData.singleton.Named.isCharaHave(m_chara);
}
