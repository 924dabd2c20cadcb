/*
 * Builds and refreshes the visible side of a shop offer. Build creates the nodes and stores them
 * in the fields, so it has to run before initPlate, which writes the current stock, price, name
 * and picture into them. The shop window calls initPlate on all its plates after a purchase, so
 * whatever depends on stock or points belongs there and not in Build.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class eventShopPlate
{
    Node goods = null!;
    Label txtName = null!;
    Label txtAto = null!;
    Node objCost = null!;
    Label txtCost = null!;
    Node objSOLDOUT = null!;
    Node objRankup = null!;

    /// <summary>
    /// The last case serves both chara and element offers, which are named after the character they
    /// give.
    /// </summary>
    string GoodsName => Offer.category switch
    {
        eventShopItemCategory.item => ItemData_excel.singleton.getData(Offer.item).name,
        eventShopItemCategory.skill => "",
        eventShopItemCategory.artifact => "新しい<br>アーティファクト",
        _ => CharaBaseParam_excel.singleton.getData(Offer.chara).name,
    };

    /// <summary>A rank-up and a new artifact have sizes of their own; other names are set smaller the longer they are.</summary>
    public static float NameFontSize(eventShopItemCategory category, bool isRankUp, string name) =>
        isRankUp ? 33
        : category == eventShopItemCategory.artifact ? 28
        : name.Length switch { > 10 => 25, > 9 => 28, > 8 => 31, _ => TextStyles.SmallCaption.Size };

    public void initPlate()
    {
        // StockOf goes below zero when more was bought than the table now allows. Clamping keeps
        // the label at 0 and lets the test for zero below still show the sold-out mark.
        int stock = Math.Max(0, StockOf(m_Index));
        ShowGoods();
        // A spirit bought once out of five has stock 4 and is offered as a rank-up. After the
        // fifth purchase the stock is 0 and the plate goes back to the spirit's own name. The name
        // and its size below read this flag, so it is set first.
        objRankup.Active = IsRankUp && stock > 0;
        txtName.Text = objRankup.Active ? "レア度アップ" : GoodsName;
        txtName.FontSize = NameFontSize(Offer.category, objRankup.Active, txtName.Text);
        txtAto.Text = $"在庫：{stock}";
        txtCost.Text = $"{getCost()}";
        txtCost.Color = IsAffordable ? Palette.Text : Palette.Shortfall;
        objCost.Active = stock > 0;
        objSOLDOUT.Active = stock == 0;
    }

    /// <summary>
    /// The mark for goods not yet on sale is switched here, once, while initPlate switches the
    /// sold-out mark on each refresh.
    /// </summary>
    protected override Node Build() => Ui.Panel(Frames.Plate, 460, 258).Holding(
        goods = new Node(),
        txtName = Ui.Text("", TextStyles.SmallCaption with { Wraps = true, LineHeight = 1.15f }, 260, 130).At(84, 40),
        objRankup = Ui.Icon("rankup", 72).At(-75, 85),
        txtAto = Ui.Text("", TextStyles.Small, 170).At(-130, -80),
        objCost = Ui.Button("btnBuy", "", ButtonStyle.Second, onBuyBtn_click).Sized(250, 88).At(88, -72).Holding(
            Ui.Panel(Frames.Pill, 216, 56),
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.eventPoint), 52).At(-78, 0),
            txtCost = Ui.Text("", TextStyles.Body, 140).Right().At(92, 0)),
        objSOLDOUT = Mark("SOLD OUT", Palette.RoseDark),
        Mark("入荷待ち", Palette.Rim).With(objDontSale => objDontSale.Active = m_isDontSale));

    static Image Mark(string text, Color color) =>
        Ui.Panel(Frames.Shade, 460, 258).Holding(Ui.Tag(text, color, 200).Scaled(1.4f).Rotated(8));

    /// <summary>Made afresh each time, since a spirit's card changes with its rank.</summary>
    void ShowGoods()
    {
        goods.DestroyChildren();
        // Puts back the usual place on each call, because the skill case moves the node to (0,
        // 40).
        goods.At(-130, 34);
        switch (Offer.category)
        {
            case eventShopItemCategory.item:
                goods.Add(new InventoryItemPlate(Offer.item, Offer.itemnum));
                break;
            case eventShopItemCategory.skill:
                goods.At(0, 40).Add(new DNAPlate()).InitNUM(Offer.dna, Offer.itemnum, false);
                break;
            case eventShopItemCategory.artifact:
                goods.Add(Ui.Icon(grpResurce.singleton.getArtifactGrp(Offer.artifact), 140));
                break;
            default:
                goods.Add(new charaSeedPlate().Scaled(0.7f)).Init(Offer.chara);
                break;
        }
    }
}
