/*
 * Lists the finds of this visit, with one plate for each kind of item or tool. addItem adds a find
 * to its running total and redraws that plate at once, so startMenu has nothing to refresh. A slot
 * number means the same entry in finds and in itemPlate.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>What has been found on this visit. It is only a list: everything in it has been granted already.</summary>
sealed class MineGame_ItemWindow : Behaviour
{
    const int Columns = 5;
    const int m_maxIndex = 25;
    const float Pitch = 168;
    const float MINEITEMWINDOW_STARTTIME = 0.2f;

    readonly List<MineReward> finds = [];
    readonly InventoryItemPlate[] itemPlate = [.. Enumerable.Range(0, m_maxIndex).Select(_ => new InventoryItemPlate().Hidden())];
    ModalWindow objMenuWindow = null!;

    public void startMenu() => objMenuWindow.Open(MINEITEMWINDOW_STARTTIME);

    public void addItem(MineReward find)
    {
        int slot = finds.FindIndex(known => (known.Item, known.Tool) == (find.Item, find.Tool));
        // With all 25 plates taken a new kind is left off the list, while kinds already listed go
        // on counting.
        if (slot < 0 && finds.Count == m_maxIndex)
            return;
        if (slot < 0)
        {
            slot = finds.Count;
            // Entered with a count of zero because the sum below adds the find for new and known
            // kinds alike: gold 120 gives 0 + 120, and a later 200 makes 320.
            finds.Add(find with { Count = 0 });
        }
        var total = finds[slot] = find with { Count = finds[slot].Count + find.Count };
        itemPlate[slot].Active = true;
        if (total.IsTool)
            itemPlate[slot].Init_mineame(total.Tool, total.Count);
        else
            itemPlate[slot].Init(total.Item, total.Count);
    }

    protected override Node Build() => objMenuWindow = new ModalWindow("今回の入手品", (960, 1020), endMenu)
        .Showing([.. itemPlate.Select(Socket)])
        .Showing(Ui.CloseButton(endMenu).Anchored(1, 1).At(-24, -24));

    /// <summary>
    /// Slots fill row by row from the top left: slot 7 is column 2 of row 1, so it lands at x 0, y
    /// 152.
    /// </summary>
    static Image Socket(InventoryItemPlate plate, int slot) =>
        Ui.Panel(Frames.Well, 150, 150).At((slot % Columns - 2) * Pitch, 320 - slot / Columns * Pitch).Holding(plate);

    void endMenu()
    {
        objMenuWindow.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}
