/*
 * Lays out the resource bar as one canvas with three columns of counter buttons: gold, then souls
 * or paid stones, then magic stones. Souls and paid stones share the middle column, and ChangeMode
 * keeps exactly one of the two active. The amount labels start empty; Update has ShowAmounts fill
 * them on its first pass and again after each change.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

partial class InventoryUI
{
    const float CounterY = 842;
    const float CounterPitch = 346;

    readonly Label txtGold = Amount("txtGold");
    readonly Label txtSoul = Amount("txtSoul");
    readonly Label txtMagicStone = Amount("txtMagicStone");
    readonly Label txtMagicStone_money = Amount("txtMagicStone_money");
    Node objSoul = null!;
    Node objMagicStone_money = null!;

    protected override Node Build() => new Canvas("cvs_InventoryUI", Layer.Bars)
    {
        Ui.Band(Ui.TopBarBottom, Canvas.ScreenHeight / 2, lineOnTop: false),
        Counter("btnBarGold", InventoryType.gold, txtGold, -1, OnInventorybtn_click),
        (objSoul = Counter("btnBarSoul", InventoryType.soul, txtSoul, 0, OnInventorybtn_click)),
        // The paid stones are told apart by a word beside their icon, which leaves the count a little less room.
        (objMagicStone_money = Counter("btnBarPaidStone", InventoryType.magicstone_money, txtMagicStone_money.Sized(150, 56), 0, OnShopbtn_click).Hidden()
            .Holding(Ui.Text("有償", TextStyles.SmallCaption).Named("txtPaid").Colored(Palette.GoldLight).At(-62, 1))),
        Counter("btnBarShop", InventoryType.magicstone, txtMagicStone.Sized(170, 56).At(90, 1), 1, OnShopbtn_click)
            .Holding(Ui.Icon("plus", 54).At(124, 0)),
    };

    /// <summary>
    /// Static because the field initialisers above call it, and those cannot use the instance.
    /// </summary>
    static Label Amount(string name) => Ui.Text("", TextStyles.Caption, 220, 56).Named(name).Right().At(130, 1);

    /// <summary>
    /// Columns -1, 0 and 1 give x = -332, 14 and 360. The label is passed in so that ShowAmounts
    /// can reach it through its field.
    /// </summary>
    static Button Counter(string name, InventoryType item, Label amount, int column, Action onClick) =>
        new Button(name, Frames.Pill, onClick).Sized(310, 66).At(14 + column * CounterPitch, CounterY)
            .Holding(Ui.Icon(grpResurce.singleton.getItemGrp(item), 84).At(-140, 2), amount);
}
