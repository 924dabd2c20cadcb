using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The products sold for magic stones.</summary>
sealed class StoneShopTab : Behaviour
{
    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    protected override Node Build()
    {
        int tickets = getShop_SkillTicketNum();
        List<shopItemData> products =
        [
            new(InventoryType.skip_ticket, tickets, 100, $"スキチケ{tickets}", $"スキチケ {tickets}", "高速バトルで\n一気に進もう！"),
            new(InventoryType.gold, 5000, 100, "ゴールド5000", "ゴールド 5000", "召喚やスキルの\n買い物に！"),
        ];
        if (tutoManager.singleton.isCharaMenu_Awake())
            products.Add(new(InventoryType.awakeball, 1, 250, "覚醒玉", "覚醒玉", "従魔の覚醒に！\n10個まで持てる"));

        float pitch = 1000f / products.Count;
        return new Node
        {
            Ui.Row(pitch, [.. products.Select(product => Plate(product, pitch - 14))]).At(0, 40),
            Ui.Text("魔法石は、ミッションや「プレゼント」で手に入ります。", TextStyles.Note).At(0, -445),
        };
    }

    static int getShop_SkillTicketNum() => 100 + 5 * saveData.singleton.Artifact.getArtifactLV_forParam(artifactType.DailySkipTicket);

    static Image Plate(shopItemData product, float width)
    {
        var icon = grpResurce.singleton.getItemGrp(product.Item);
        var rays = Ui.Icon(Art.Rays, width).Tinted(Palette.GoldLight).At(0, 210);
        rays.RotateTo(360, 30).Eased(Ease.Linear).Loop();
        var buy = new PriceButton($"btnBuy_{product.Item}", InventoryType.magicstone, 270, () => onBuyButton_click(product));
        buy.Show(product.price);
        Node picture = product.Item == InventoryType.skip_ticket
            ? new Button("btnTicketInfo", icon, () => ItemInfoUI.singleton.startWindow(product.Item))
            : new Image(icon);
        return Ui.Panel(Frames.GoldPlate, width, 860).Holding(
            rays,
            picture.Sized(width * 0.6f, width * 0.6f).At(0, 210),
            Ui.Text(product.Name, TextStyles.Heading, width - 40, 70).Font(48).At(0, 0),
            Ui.Panel(Frames.Paper, width - 40, 180).At(0, -165).Holding(Ui.Text(product.Pitch, TextStyles.Ink, width - 84, 150)),
            buy.At(0, -350));
    }

    static void onBuyButton_click(shopItemData product)
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;

        if (product.Item == InventoryType.awakeball && Inventory.getResource(InventoryType.awakeball) >= saveData.strInventory.MostAwakeBalls)
        {
            YesNoMenu.singleton.startMenu_OK("", "<b>覚醒玉<B>は、10個までしか持てません。");
        }
        else if (Inventory.getResource(InventoryType.magicstone) < product.price)
        {
            Prompts.Refuse("<r>魔法石<R>が足りません。");
        }
        else
        {
            YesNoMenu.singleton.startMenu_cost(
                product.Title, $"魔法石{product.price}で購入しますか？", InventoryType.magicstone, product.price,
                    () => buyItem_magicstone_callback(product));
            SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        }
    }

    static void buyItem_magicstone_callback(shopItemData product)
    {
        Inventory.addResource(InventoryType.magicstone, -product.price);
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.addResource(product.Item, product.Amount);
        ItemGetUI.singleton.startWindow();
    }

    /// <param name="Title">That of the dialog which asks before buying.</param>
    sealed record shopItemData(InventoryType Item, int Amount, int price, string Name, string Title, string Pitch);
}
