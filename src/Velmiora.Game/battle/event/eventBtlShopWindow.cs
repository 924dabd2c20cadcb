/*
 * Fills the event shop with one plate per row of the shop table and shows a brief notice after a
 * purchase. Start builds the plates once and keeps them in objShopPlate. A plate that completes a
 * purchase calls updateAllPlate, and for goods other than seeds it first calls onBuyItem_callback.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The event's shop. What was sold out when the screen opened stands last.</summary>
public sealed class eventBtlShopWindow() : EventWindow("交換所", InventoryType.eventPoint)
{
    const float RowPitch = 270;

    readonly List<eventShopPlate> objShopPlate = [];
    Label txtBuyText = null!;

    protected override int Balance => saveData.singleton.Quest.getCurrentEventQuest_point();

    protected override string Explanation => "交換するたびに、\n必要なポイントが増える品もあります。";

    protected override bool NotConfirm => saveData.singleton.Setting.getEventQuest_ShopNotConfirm();

    protected override void changeNotConfirm() => saveData.singleton.Setting.changeEventQuest_ShopNotConfirm();

    public override void updateAllPlate() => objShopPlate.ForEach(plate => plate.initPlate());

    public void onBuyItem_callback()
    {
        // Without this, a second purchase within 1.5 seconds would leave the earlier slide and
        // fade running against the new ones.
        txtBuyText.StopTweens();
        txtBuyText.At(0, 560).Alpha = 1;
        txtBuyText.Active = true;
        txtBuyText.MoveBy((0, 100), 1.5f);
        txtBuyText.FadeTo(0, 1.5f);
    }

    protected override void Start()
    {
        // False sorts before true and OrderBy is stable, so each group keeps its table order.
        foreach (int row in Enumerable.Range(0, eventShopData_excel.singleton.getMaxNUM()).OrderBy(row => eventShopPlate.StockOf(row) <= 0))
        {
            int place = objShopPlate.Count;
            // Two columns: places 0 and 1 share y = -135, places 2 and 3 share y = -405. The
            // integer division picks the line.
            var plate = new eventShopPlate(row, this).Named($"eventShop{row}")
                .At(place % 2 == 0 ? -265 : 220, -RowPitch * (place / 2 + 0.5f));
            objShopPlate.Add(objDragMenu.getWindowTransform().Add(plate));
        }
        // Five plates make three lines: 4 / 2 * 270 + 290 = 830.
        objDragMenu.setWindowSize((objShopPlate.Count - 1) / 2 * RowPitch + 290);
        txtBuyText = objWindow.Frame.Add(Ui.Text("交換しました！", TextStyles.Title).Colored(new Color(1, 1, 0)).Hidden());
    }
}
