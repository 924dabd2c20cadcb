using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The button that spends skip tickets, under a balloon that says how many there are.</summary>
public sealed class TicketButton : Node
{
    readonly CaptionButton button;
    readonly Image balloon;
    readonly Label stock;

    public TicketButton(string name, Action onClick)
    {
        button = Add(Ui.Button(name, "", ButtonStyle.Quiet, onClick).Sized(320, 140));
        button.Picture = Frames.Paper;
        button.Caption.Colored(Palette.Ink).Style = TextStyles.Ink with { Size = 36, LineHeight = 1.15f };
        balloon = Add(Ui.Balloon(190, 72).At(60, 134).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.skip_ticket), 56).At(-54, 0),
            stock = Ui.Text("", TextStyles.Ink, 100).Font(32).At(28, 0)));
    }

    public void Offer(string caption)
    {
        Active = true;
        button.Caption.Text = caption;
        stock.Text = $"{saveData.singleton.Inventory.getResource(InventoryType.skip_ticket)}";
    }

    /// <summary>An event dungeon uses the day's free fast battles before any tickets.</summary>
    public void OfferFastBattle(string paidCaption)
    {
        int free = saveData.singleton.Daily.getEventBtl_SkipNum_ato();
        Offer(free > 0 ? $"無料<color=#0088ff>高速バトル</color>\n本日あと{free}回" : paidCaption);
        balloon.Active = free <= 0;
    }
}
