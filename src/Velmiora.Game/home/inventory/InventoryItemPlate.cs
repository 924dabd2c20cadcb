/*
 * Shows one thing in a square frame with its picture, count and tap action. Every Init method
 * gathers these for its own kind and passes them to Show, which overwrites the whole plate, so a
 * plate can be reused for a different kind. Show also resets the item type and the picture's
 * scale, so anything special to a kind must be set after it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>An item, a mine tool, a collection course or a monster in its frame, 150 square, with a count. A tap explains it.</summary>
public sealed class InventoryItemPlate : dragingBtn
{
    const float Side = 150;

    /// <summary>
    /// Leaves 15 on each side of the 150 frame. The 1.2 scale for monsters brings it to 144, still
    /// inside.
    /// </summary>
    readonly Image imgItem = new() { Size = (120, 120) };

    public InventoryItemPlate() : base("itemPlate", null, null)
    {
        Size = (Side, Side);
        AddRange([imgItem, txtNum]);
    }

    /// <param name="defaultInventoryNum">-1 shows the amount that is owned.</param>
    public InventoryItemPlate(InventoryType defaultInventoryType, int defaultInventoryNum = -1) : this()
    {
        // Because -1 is the marker for the owned amount, this constructor cannot show a count of
        // -1 itself.
        if (defaultInventoryNum == -1)
            Init_Inventory(defaultInventoryType);
        else
            Init(defaultInventoryType, defaultInventoryNum);
    }

    public Label txtNum { get; } = Ui.Text("", TextStyles.Caption with { Size = 36 }, 128, 48).Named("txtNum").Right().At(63, -48);

    /// <summary>None unless an item is shown.</summary>
    public InventoryType m_InventoryType { get; private set; } = InventoryType.none;

    static grpResurce Pictures => grpResurce.singleton;

    public void Init(InventoryType inv, int num)
    {
        var frame = Pictures.getPlateWaku(ItemData_excel.singleton.getData(inv).rare);
        Show(Pictures.getItemGrp(inv), frame, num.ToString(), () => ItemInfoUI.singleton.startWindow(inv));
        // Must follow Show, which sets the type to none.
        m_InventoryType = inv;
    }

    /// <summary>
    /// The amount is read once, so the plate does not follow later changes; a negative amount shows
    /// as 0.
    /// </summary>
    public void Init_Inventory(InventoryType inv) => Init(inv, Math.Max(0, saveData.singleton.Inventory.getResource(inv)));

    public void Init_mineame(MINEGAME_ITEM type, int num) =>
        Show(Pictures.getMineGameItem(type), Pictures.getPlateWaku_minegame(), $"{num}", () => ItemInfoUI.singleton.startWindow(type));

    /// <summary>
    /// No explanation is passed, so a tap does nothing and ShowsState is off.
    /// </summary>
    public void Init_artifactCollection(ARTIFACTCOLLECTION_TYPE artifact, int num) =>
        Show(Pictures.getArtifactCollection(artifact), Pictures.getPlateWaku(1), num.ToString(), null);

    public void Init_monster(ECHARATYPE_ID chara)
    {
        var row = CharaBaseParam_excel.singleton.getData(chara);
        var figure = Pictures.getBattleCharaGrp(row.Grp).grp;
        Show(figure, Pictures.getPlateWaku(2), "", () => YesNoMenu.singleton.startMenu_OK(row.name, row.info));
        // Enlarged after Show, which puts the scale back to 1.
        imgItem.Scaled(1.2f);
    }

    void Show(Picture? icon, Picture? frame, string count, Action? explain)
    {
        (imgItem.Picture, Picture, txtNum.Text, OnClick) = (icon, frame, count, explain);
        // Undoes the enlargement an earlier monster may have left on this plate.
        imgItem.Scaled(1).Y = 4;
        ShowsState = explain != null;
        m_InventoryType = InventoryType.none;
    }
}
