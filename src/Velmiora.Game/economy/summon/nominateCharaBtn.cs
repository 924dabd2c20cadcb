using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A candidate on the nomination page.</summary>
sealed class nominateCharaBtn : Button
{
    /// <summary>The page shows its candidates a little under their size, so that five fit between the arrows.</summary>
    public const float PageScale = 0.89f;

    readonly NamedChara_Index m_chara;
    /// <summary>The text is drawn a size up, as the page shows its candidates a little under theirs.</summary>
    static readonly TextStyle Lettering = TextStyles.SmallCaption with { Size = 32, LineHeight = 1 };

    readonly Image objNew = Ui.Tag("NEW", Palette.Rose, 100).At(-50, 104);

    public nominateCharaBtn(NamedChara_Index named, Action<NamedChara_Index> onChosen)
        : base($"nominate_{named}", Frames.GoldPlate, () => onChosen(named))
    {
        (m_chara, Size) = (named, (192, 232));
        objNew.Get<Label>("text").Style = Lettering;
        var portrait = bustupChara.getEventCharaGrp_fromNamedChara_Index(named);
        string name = bustupChara.getBustupName(portrait);
        AddRange([
            Ui.Icon(grpResurce.singleton.getMiniFaceGrp(portrait), 160).At(0, 24),
            Ui.Text(name, NameStyle(name.Length), 0, 66).Narrowed(180).At(0, -78),
            objNew,
        ]);
    }

    /// <summary>
    /// Longer names are set smaller, so that every name keeps to one line. Their sizes are as they are seen on the page,
    /// so they are set up by the page's scale, and their outline thins with them, so that small letters stay open.
    /// </summary>
    static TextStyle NameStyle(int length)
    {
        float seen = length switch
        {
            > 10 => 16,
            10 => 17,
            9 => 18,
            >= 7 => 21,
            _ => 0,
        };
        if (seen == 0)
            return Lettering;
        float size = seen / PageScale;
        return Lettering with { Size = size, OutlineWidth = Lettering.OutlineWidth * size / Lettering.Size };
    }

    public void RefreshNewMark() => objNew.Active = !saveData.singleton.Named.isCharaHave(m_chara);
}
