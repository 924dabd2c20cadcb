/*
 * Draws one item's icon and stock as a pill-shaped button and keeps the number in step with the
 * save data. Start snaps the counter to the current stock, and Update then lets it run towards
 * each new amount, rewriting the label when Follow reports a change.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The stock of one item, which runs to a new amount. A tap explains the item.</summary>
public sealed class inventoryMaterialBoard_icon(InventoryType inventory, float width = 200) : Behaviour
{
    readonly RunningCount m_num = new();
    /// <summary>
    /// Sizes follow the pill's width: at 190 the label is 106 wide and placed at x = 75, which
    /// leaves room for the icon on the left.
    /// </summary>
    readonly Label txtNum = Ui.Text("", TextStyles.Small, width - 84, 48).Right().At(width / 2 - 20, 0);

    int Stock => saveData.singleton.Inventory.getResource(inventory);

    protected override Node Build() => new Button($"stock_{inventory}", Frames.Pill, onClickInventoryIcon).Sized(width, 60).Holding(
        Ui.Icon(grpResurce.singleton.getItemGrp(inventory), 64).Named("imgIcon").At(30 - width / 2, 0),
        txtNum);

    protected override void Start()
    {
        m_num.Snap(Stock);
        Show();
    }

    protected override void Update()
    {
        if (m_num.Follow(Stock))
            Show();
    }

    void Show() => CountLabel.Fitted(txtNum, "{0}", m_num.Shown);

    void onClickInventoryIcon()
    {
        // A tap does nothing while the game is not accepting button clicks.
        if (gameRoot.singleton.isBtnClickable())
            ItemInfoUI.singleton.startWindow(inventory);
    }
}
