using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A summoned character before its soul stone. A click shows it in the seed window.</summary>
sealed class soulObject(Chara_Rare rarity, Action onClick) : ResultStone(LightOf(rarity), 6 + 6 * (int)rarity)
{
    const float FigureHeight = 256 * 0.66f;

    Figure imgChara = null!;
    Image imgStone = null!;
    Node objStars = null!;
    Node objNEW = null!;
    Node objCharaTicket = null!;
    Node objCharaRank = null!;
    Label txtCharaRank = null!;

    /// <summary>The monster of that picture number, with no mark but its stars.</summary>
    public void setChara(int picture)
    {
        var figure = grpResurce.singleton.getBattleCharaGrp(picture).btlgrp;
        imgChara.Picture = figure;
        imgChara.Scale = Vec2.One * (FigureHeight / figure.Size.Y);
        objNEW.Active = objCharaTicket.Active = objCharaRank.Active = false;
        objStars.Active = true;
    }

    public void setStone(Chara_Rare rare)
    {
        imgStone.Picture = grpResurce.singleton.getSoulStone(rare);
        objStars.DestroyChildren();
        for (int i = 0; i <= (int)rare; i++)
            objStars.Add(Ui.Icon(grpResurce.singleton.getRareStar(false), 44).At(36 * i - 18 * (int)rare, 0));
    }

    public void setCharaRankObj(int rank)
    {
        txtCharaRank.Text = $"ランク{rank}";
        ShowMark(objCharaRank);
    }

    public void setCharaTicketObj() => ShowMark(objCharaTicket);

    public void setNEWObj() => ShowMark(objNEW);

    protected override Node Build()
    {
        var button = new Button("soul", null, onButton_click).Sized(220, 220);
        if (rarity >= Chara_Rare.star3)
            button.Add(Ui.Icon(Art.Rays, 460).Tinted(Light)).RotateTo(360, 14).Eased(Ease.Linear).Loop();
        var rankTag = Ui.Tag("", Palette.Sky, 160);
        txtCharaRank = rankTag.Get<Label>("text");
        return button.Holding(
            Ui.Icon(Art.Glow, 380).Tinted(Light),
            imgStone = Ui.Icon((Picture?)null, 200).At(0, 14),
            (imgChara = new Figure()).At(0, -86),
            new Node
            {
                (objStars = new Node()),
                (objNEW = Ui.Tag("NEW", Palette.Rose)),
                (objCharaTicket = Ui.Tag("交換券", Palette.GoldDark)
                    .Holding(Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.charaGacha), 64).At(-80, 4))),
                (objCharaRank = rankTag),
            }.At(0, -96));
    }

    static Color LightOf(Chara_Rare rarity) => rarity switch
    {
        Chara_Rare.star1 => Palette.TextDim,
        Chara_Rare.star2 => Palette.Soul,
        Chara_Rare.named => Palette.GoldLight,
        _ => Color.Hex(0xffa24d),
    };

    /// <summary>A character carries one mark at most, in place of its stars.</summary>
    void ShowMark(Node mark) => (objStars.Active, mark.Active) = (false, true);

    void onButton_click()
    {
        onClick();
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }
}
