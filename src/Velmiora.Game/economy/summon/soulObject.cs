using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A summoned character before its soul stone. A click shows it in the seed window.</summary>
sealed class soulObject(SummonResult result, Action onClick) : ResultStone(LightOf(result), 6 + 6 * (int)RarityOf(result))
{
    protected override Node Build()
    {
        var rarity = RarityOf(result);
        var button = new Button("soul", null, onButton_click).Sized(220, 220);
        if (rarity >= Chara_Rare.star3)
            button.Add(Ui.Icon(Art.Rays, 460).Tinted(Light)).RotateTo(360, 14).Eased(Ease.Linear).Loop();
        return button.Holding(
            Ui.Icon(Art.Glow, 380).Tinted(Light),
            Ui.Icon(grpResurce.singleton.getSoulStone(rarity), 200).At(0, 14),
            MonsterFigure.Of(result.Seed!.charaType, 0.66f).At(0, -86),
            Mark(rarity).At(0, -96));
    }

    static Chara_Rare RarityOf(SummonResult result) => result.Seed!.getRare_pure();

    static Color LightOf(SummonResult result) => RarityOf(result) switch
    {
        Chara_Rare.star1 => Palette.TextDim,
        Chara_Rare.star2 => Palette.Soul,
        Chara_Rare.named => Palette.GoldLight,
        _ => Color.Hex(0xffa24d),
    };

    Node Mark(Chara_Rare rarity) => result switch
    {
        { IsNew: true } => Ui.Tag("NEW", Palette.Rose),
        { IsTicket: true } => Ui.Tag("交換券", Palette.GoldDark)
            .Holding(Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.charaGacha), 64).At(-80, 4)),
        { IsNamed: true } => Ui.Tag($"ランク{result.Rank}", Palette.Sky, 160),
        _ => Ui.Row(36, [.. Enumerable.Range(0, (int)rarity + 1).Select(_ => Ui.Icon(grpResurce.singleton.getRareStar(false), 44))]),
    };

    void onButton_click()
    {
        onClick();
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }
}
