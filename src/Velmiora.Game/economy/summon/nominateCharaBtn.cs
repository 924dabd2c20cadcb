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

    /// <summary>The text is drawn a size up, as the page shows its candidates a little under theirs.</summary>
    static readonly TextStyle Lettering = TextStyles.SmallCaption with { Size = 32, LineHeight = 1 };

    /// <summary>
    /// A long name shrinks only as far as the plate needs, and no further than the least size as the page shows it;
    /// from there it takes a second line under the face, as a costume's name in brackets does.
    /// </summary>
    static readonly TextStyle NameLettering = Lettering with { LeastSize = TextStyles.Least / PageScale };

    /// <summary>The room for the name, inside the plate's frame.</summary>
    const float NameWidth = 172;

    /// <summary>From the face down to the plate's rim: a name of two lines at the least size, and a little air.</summary>
    const float NameHeight = 64;

    /// <summary>The face stands under the plate's rim and leaves room under it for a name of two lines.</summary>
    public const float FaceSide = 144;

    static readonly Vec2 PlateSize = (192, 232);

    readonly NamedChara_Index m_chara;
    readonly Image objNew = Ui.Tag("NEW", Palette.Rose, 100).At(-50, 104);

    public nominateCharaBtn(NamedChara_Index named, Action<NamedChara_Index> onChosen)
        : base($"nominate_{named}", Frames.GoldPlate, () => onChosen(named))
    {
        (m_chara, Size) = (named, PlateSize);
        float inside = PlateSize.Y / 2 - Frames.PlateBorder;
        objNew.Get<Label>("text").Style = Lettering;
        var portrait = bustupChara.getEventCharaGrp_fromNamedChara_Index(named);
        AddRange([
            Ui.Icon(grpResurce.singleton.getMiniFaceGrp(portrait), FaceSide).At(0, inside - FaceSide / 2),
            Ui.Text(bustupChara.getBustupName(portrait), NameLettering, NameWidth, NameHeight).Named("txtName")
                .At(0, -inside + 2 + NameHeight / 2),
            objNew,
        ]);
    }

    public void RefreshNewMark() => objNew.Active = !saveData.singleton.Named.isCharaHave(m_chara);
}
