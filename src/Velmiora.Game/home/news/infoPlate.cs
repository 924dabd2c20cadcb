/*
 * Shows the date and title of one saved news item as a row that can be tapped. The texts are read
 * once, in the constructor, but the NEW tag and the plate's picture are set by Refresh, so the
 * list must call it after construction and after each change of read state.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The headline of one news item.</summary>
public sealed class infoPlate : dragingBtn
{
    readonly Image objCheck = Ui.Tag("NEW", Palette.Rose, 116).At(-56, 32);

    public infoPlate(int index, Action onClick) : base($"news{index}", Frames.Plate, onClick)
    {
        var item = saveData.singleton.Info.getInfoData(index);
        m_Index = index;
        Size = (910, 136);
        AddRange([
            Ui.Icon("news", 88).At(-388, 0),
            Ui.Text(NewsShelf.DateOf(item), TextStyles.Note).Left().At(-326, 32),
            Ui.Text(item.title, TextStyles.Body, 690, 54).Left().At(-326, -20),
            Ui.Icon("arrow_right", 52).At(408, 0),
            objCheck,
        ]);
    }

    /// <summary>
    /// The item's index in the save, not its row.
    /// </summary>
    public int m_Index { get; }

    public void Refresh()
    {
        objCheck.Active = saveData.singleton.Info.getInfoNew(m_Index);
        Picture = objCheck.Active ? Frames.GoldPlate : Frames.Plate;
    }
}
