/*
 * Lays out the skill pool's window: Build stacks a text panel over a scrolling list and keeps
 * FooterHeight free at the bottom. It has to run before startMenu, which already uses the scroll
 * area made here. PlaceOf gives each chip its spot in the grid, and ShowSelection swaps the prompt
 * for the selection frame and the info button.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public partial class DNAMenuPrefab
{
    const int Columns = 3;
    const float RowPitch = 120;
    const float ChipScale = 0.85f;
    const float InnerWidth = 930;
    const float InfoHeight = 230;
    const float Margin = 26;

    readonly Label txtDNAInfo = Ui.Text("", TextStyles.InkParagraph with { Size = 34, LineHeight = 1.3f }, 750, 140).At(-56, 22);
    readonly Label txtDNAEquipInfo = Ui.Text("", TextStyles.Ink with { Size = 30, Color = Palette.RoseDark }, 750, 42).Left().At(-430, -74);
    readonly Label prompt = Ui.Text("スキルを選ぶと説明が表示されます。", TextStyles.Ink with { Size = 34 });
    readonly Label emptyNotice = Ui.Text("スキル経験値がありません。\n生贄や宝箱で手に入ります。", TextStyles.Body).Colored(Palette.TextDim).Hidden();
    readonly Image objDNASelect = Ui.Panel(Frames.Selection, 288, 120).Hidden();
    dragMenuWindow objDragMenu = null!;
    Button objInfoBtn = null!;

    protected Image objMenuWindow { get; } = new(Frames.Panel) { Size = (980, height), HitTarget = true };

    /// <summary>The room under the list that a derived window keeps for its buttons.</summary>
    protected virtual float FooterHeight => 0;

    protected override Node Build()
    {
        // The 2.5 margins are one above the text, one below the list and a half between them. A
        // height of 1020 with a footer of 130 leaves 1020 - 230 - 130 - 65 = 595.
        float listHeight = objMenuWindow.Height - InfoHeight - FooterHeight - Margin * 2.5f;
        objDragMenu = new dragMenuWindow((InnerWidth, listHeight - 12));
        // The frame sits in the scrolled content beside the chips, so it can take a chip's
        // Position unchanged.
        objDragMenu.getWindowTransform().Add(objDNASelect);
        objInfoBtn = Ui.IconButton("btnSkillInfo", "info", "詳細", onDNAInfoBtn_click, 104).At(388, 6).Hidden();
        return objMenuWindow.Holding(
            Ui.Panel(Frames.Paper, InnerWidth, InfoHeight).Anchored(0.5f, 1).At(0, -Margin - InfoHeight / 2)
                .Holding(prompt, txtDNAInfo, txtDNAEquipInfo, objInfoBtn),
            Ui.Panel(Frames.Well, InnerWidth, listHeight).Anchored(0.5f, 0).At(0, Margin + FooterHeight + listHeight / 2)
                .Holding(emptyNotice, objDragMenu));
    }

    /// <summary>
    /// Index 4 is column 1 of row 1, counted from 0, so it lands at (285 - 295, -120 - 85) = (-10,
    /// -205).
    /// </summary>
    static Vec2 PlaceOf(int index) => (index % Columns * 285 - 295, -RowPitch * (index / Columns) - 85);

    void ShowSelection(bool isShown)
    {
        objDNASelect.Active = objInfoBtn.Active = isShown;
        prompt.Active = !isShown;
    }
}
