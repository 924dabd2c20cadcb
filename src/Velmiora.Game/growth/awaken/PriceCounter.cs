/*
 * Shows an item's icon, name and stock beside a fixed price. Start displays the stock directly;
 * Update then compares it with the displayed amount and counts down after a payment. The price is
 * hidden separately by the scene when the ceremony begins.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The stock of an item beside what the ceremony will take of it. Once that is paid, the stock runs down.</summary>
sealed class PriceCounter(InventoryType item, int price) : Behaviour
{
    const double PerSecond = 100;
    const int ShortenedFrom = 1_000_000;

    readonly Label owned = Ui.Text("", TextStyles.Caption, 200, 56).Right().At(230, 0);
    readonly Label due = Ui.Text($"-{price}", TextStyles.Caption, 170, 56).Colored(Palette.Danger).Right().At(410, 0);
    /// <summary>
    /// Kept as a double so that fractions add up: at 60 frames a second, one frame takes off about
    /// 1.67.
    /// </summary>
    double shown;

    int Stock => saveData.singleton.Inventory.getResource(item);

    public void HidePrice() => due.Active = false;

    protected override Node Build() => Ui.Panel(Frames.Pill, 890, 72).Holding(
        Ui.Icon(grpResurce.singleton.getItemGrp(item), 68).At(-396, 0),
        Ui.Text(ItemData_excel.singleton.getData(item).name, TextStyles.Body, 360, 50).Left().At(-344, 0),
        owned,
        due);

    protected override void Start() => Show(Stock);

    protected override void Update()
    {
        if (shown != Stock)
            Show(Math.Max(Stock, shown - PerSecond * Time.Delta));
    }

    void Show(double amount)
    {
        shown = amount;
        // The cast comes before the integer division, so 1,234,567 is shown as 1234 with a
        // coloured K.
        owned.Text = amount >= ShortenedFrom ? $"{(int)amount / 1000}<color=#00ddff>K" : $"{(int)amount}";
    }
}
