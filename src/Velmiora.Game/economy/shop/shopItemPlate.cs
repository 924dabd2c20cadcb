/*
 * Shows one magic stone product with its picture, pitch text and price button. The constructor
 * lays out the nodes with an empty name, and init then fills in name and price; init can be called
 * again whenever those change. A press is checked by onBuyButton_click and handed to the onBuy
 * callback, which does the selling.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.StoneShopTab;

namespace Velmiora.Game.Economy;

/// <summary>One product for magic stones, under rays that turn.</summary>
sealed class shopItemPlate : Image
{
    readonly PriceButton buy;
    readonly Label txtName;

    public shopItemPlate(purchaseItemType row, float width, Action<purchaseItemType> onBuy) : base(Frames.GoldPlate)
    {
        m_ItemType = row;
        Size = (width, 860);
        var product = getShopItemData(row);
        var icon = grpResurce.singleton.getItemGrp(product.Item);
        var rays = Ui.Icon(Art.Rays, width).Tinted(Palette.GoldLight).At(0, 210);
        // Constant speed hides the seam where one 30 second turn runs into the next.
        rays.RotateTo(360, 30).Eased(Ease.Linear).Loop();
        // Only the ticket's picture takes presses; the other products get a plain image.
        Node picture = row == purchaseItemType.skip_ticket ? new Button("btnTicketInfo", icon, onItemGrp_click) : new Image(icon);
        buy = new PriceButton($"btnBuy_{product.Item}", InventoryType.magicstone, 270, () => onBuyButton_click(onBuy));
        AddRange([
            rays,
            picture.Sized(width * 0.6f, width * 0.6f).At(0, 210),
            txtName = Ui.Text("", TextStyles.Heading, width - 40, 70).Font(48).At(0, 0),
            Ui.Panel(Frames.Paper, width - 40, 180).At(0, -165).Holding(Ui.Text(product.Pitch, TextStyles.Ink, width - 84, 150)),
            buy.At(0, -350),
        ]);
        // Has to stay last, as init reads m_ItemType and writes to buy and txtName, all set above.
        init();
    }

    public purchaseItemType m_ItemType { get; }

    /// <summary>The price, and the name with the count that one purchase brings now.</summary>
    public void init()
    {
        buy.Show(getShopItemData(m_ItemType).price);
        // The ticket count is read anew on each call, while the other names are fixed.
        txtName.Text = m_ItemType switch
        {
            purchaseItemType.skip_ticket => "スキチケ" + getShop_SkillTicketNum(),
            purchaseItemType.gold => "ゴールド5000",
            _ => "覚醒玉",
        };
    }

    void onBuyButton_click(Action<purchaseItemType> onBuy)
    {
        if (gameRoot.singleton.isBtnClickable())
            onBuy(m_ItemType);
    }

    /// <summary>Only the tickets have more to tell than their name.</summary>
    void onItemGrp_click()
    {
        if (m_ItemType == purchaseItemType.skip_ticket)
            ItemInfoUI.singleton.startWindow(InventoryType.skip_ticket);
    }
}
