/*
 * Builds the clickable stone of a summoned character from one SummonResult. Rarity sets the light,
 * the stone, the stars and the turning rays, and it is read while the base constructor's arguments
 * are worked out, so the result must already carry a Seed. Build then puts the figure on the stone
 * and lets at most one mark take the place of the stars.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A summoned character before its soul stone. A click shows it in the seed window.</summary>
sealed class soulObject(SummonResult result, Action onClick) : ResultStone(LightOf(result), 6 + 6 * (int)RarityOf(result))
{
    readonly Image objImgStone = Ui.Icon((Picture?)null, 200).At(0, 14);
    readonly Node objImgChara = new Node().At(0, -86);
    /// <summary>
    /// The stars and the three marks share the spot at -96, so whatever shows a mark must also hide
    /// the stars.
    /// </summary>
    readonly Node objStars = new Node().At(0, -96);
    readonly Image objCharaRank = Ui.Tag("", Palette.Sky, 160).At(0, -96);
    readonly Image objCharaTicket = Ui.Tag("交換券", Palette.GoldDark).At(0, -96)
        .Holding(Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.charaGacha), 64).At(-80, 4));
    readonly Image objNEW = Ui.Tag("NEW", Palette.Rose).At(0, -96);

    protected override Node Build()
    {
        var rarity = RarityOf(result);
        var button = new Button("soul", null, onButton_click).Sized(220, 220);
        // The turn is linear and ends where it began, so the loop shows no jerk.
        if (rarity >= Chara_Rare.star3)
            button.Add(Ui.Icon(Art.Rays, 460).Tinted(Light)).RotateTo(360, 14).Eased(Ease.Linear).Loop();
        button.AddRange([Ui.Icon(Art.Glow, 380).Tinted(Light), objImgStone, objImgChara, objStars, objCharaRank, objCharaTicket, objNEW]);

        setStone(rarity);
        // This must come before the marks, as setChara brings the stars back and hides every mark.
        // The first case that fits wins: a new character shows NEW even if it is named, and a rank
        // appears just for a named one that is neither new nor a ticket.
        setChara(result.Seed!.charaType);
        if (result.isCharaGetFlag)
            setNEWObj();
        else if (result.IsTicket)
            setCharaTicketObj();
        else if (result.IsNamed)
            setCharaRankObj(result.Rank);
        return button;
    }

    /// <summary>The stone of the rarity, and as many stars under it.</summary>
    void setStone(Chara_Rare rarity)
    {
        objImgStone.Picture = grpResurce.singleton.getSoulStone(rarity);
        // Old stars go first, so a second call replaces the row. A rarity of value 2 gives three
        // stars.
        objStars.DestroyChildren();
        objStars.Add(Ui.Row(36, [.. Enumerable.Range(0, (int)rarity + 1).Select(_ => Ui.Icon(grpResurce.singleton.getRareStar(false), 44))]));
    }

    /// <summary>The figure on its stone, with its stars until a mark says more.</summary>
    void setChara(ECHARATYPE_ID type)
    {
        objImgChara.DestroyChildren();
        objImgChara.Add(MonsterFigure.Of(type, 0.66f));
        (objStars.Active, objCharaRank.Active, objCharaTicket.Active, objNEW.Active) = (true, false, false, false);
    }

    void setCharaRankObj(int rank)
    {
        objCharaRank.Get<Label>("text").Text = $"ランク{rank}";
        (objStars.Active, objCharaRank.Active) = (false, true);
    }

    void setCharaTicketObj() => (objStars.Active, objCharaTicket.Active) = (false, true);

    void setNEWObj() => (objStars.Active, objNEW.Active) = (false, true);

    static Chara_Rare RarityOf(SummonResult result) => result.Seed!.getRare_pure();

    static Color LightOf(SummonResult result) => RarityOf(result) switch
    {
        Chara_Rare.star1 => Palette.TextDim,
        Chara_Rare.star2 => Palette.Soul,
        Chara_Rare.named => Palette.GoldLight,
        _ => Color.Hex(0xffa24d),
    };

    void onButton_click()
    {
        onClick();
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }
}
