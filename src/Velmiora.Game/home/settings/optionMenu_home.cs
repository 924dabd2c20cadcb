/*
 * Fills a draggable window with one button per character, in up to two groups. Build creates the
 * window; Start then adds the main group and, under a header, the illustrations the story has
 * released. AddButtons returns the depth it reached, which places the next group and at last sets
 * the window's size.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>Who may appear on the home screen.</summary>
public sealed class optionMenu_home : Behaviour
{
    const int Columns = 4;
    const float ColumnPitch = 224;
    const float RowPitch = 250;
    const float HeaderHeight = 130;

    dragMenuWindow objDragMenu = null!;

    protected override Node Build() => new Node
    {
        Ui.Text("ホームに登場するキャラクターを選べます", TextStyles.Small).At(0, -24),
        TabbedWindow.List(-62, -1015, out objDragMenu),
    };

    protected override void Start()
    {
        float height = AddButtons([EEventCharaGrp.velmiora, .. Cast.Owned], 0);
        // The illustration's number is added to illust1, so both enums must keep their
        // illustrations in the same order.
        List<EEventCharaGrp> illustrations = [.. Enumerable.Range(0, (int)EThankyouIllustGrp.max)
            .Where(i => saveData.singleton.Story.isIllustRelease((EThankyouIllustGrp)i))
            .Select(i => EEventCharaGrp.illust1 + i)];
        if (illustrations.Count > 0)
        {
            objDragMenu.getWindowTransform().Add(Ui.Header("ありがとうイラスト", 700).At(-10, -height - 80));
            height = AddButtons(illustrations, height + HeaderHeight);
        }

        objDragMenu.setWindowSize(height);
    }

    /// <summary>Adds rows of buttons from a depth in the list, and returns the depth at which they end.</summary>
    float AddButtons(List<EEventCharaGrp> charas, float depth)
    {
        // The 1.5 centres four columns and must change with Columns. For n = 5, column 1 and row 1
        // give x = -122 and y = -depth - 386.
        objDragMenu.getWindowTransform().AddRange(charas.Select((chara, n) =>
            new personBtn_optionMenu(chara).At((n % Columns - 1.5f) * ColumnPitch - 10, -depth - 136 - n / Columns * RowPitch)));
        // Rounds up to whole rows: 5 buttons give (5 + 3) / 4 = 2 rows, 500 deep.
        return depth + (charas.Count + Columns - 1) / Columns * RowPitch;
    }
}
