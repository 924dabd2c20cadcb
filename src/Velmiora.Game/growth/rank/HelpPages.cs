/*
 * Shows help texts in a modal window, one page at a time. A subclass supplies Pages, and Build
 * turns them into sheets that all stay in the window while initPage switches on the one numbered
 * m_PageNo. The arrows change that number and call initPage again.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>A help window that is read a page at a time.</summary>
/// <param name="startTime">How long the window takes to open.</param>
public abstract class HelpPages(string title, float startTime) : Behaviour
{
    ModalWindow objMenuWindow = null!;
    Node[] objPage = [];
    Button objBtn_L = null!;
    Button objBtn_R = null!;
    int m_PageNo;

    /// <summary>
    /// Build reads this for the sheets, and Sheet reads its length for the page count, so it has to
    /// be filled before Build runs.
    /// </summary>
    protected abstract Page[] Pages { get; }

    public void startMenu()
    {
        // Each opening starts again at the first page, whichever was read last.
        m_PageNo = 0;
        initPage();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        objMenuWindow.Open(startTime);
    }

    protected override Node Build()
    {
        objPage = [.. Pages.Select(Sheet)];
        return objMenuWindow = new ModalWindow(title, (980, 1040), onMenuEnd).Showing([
            .. objPage,
            objBtn_L = Ui.IconButton("btnPageL", "arrow_left", "", () => onPageBtn_click(-1), 112).At(-370, -420),
            objBtn_R = Ui.IconButton("btnPageR", "arrow_right", "", () => onPageBtn_click(1), 112).At(370, -420),
            Ui.Button("btnHelpClose", "とじる", ButtonStyle.Quiet, onMenuEnd).At(0, -420),
        ]);
    }

    /// <summary>
    /// The index counts from 0, so the first of three sheets is labelled 1 / 3.
    /// </summary>
    Node Sheet(Page page, int index) => new()
    {
        Ui.Text(page.Heading, TextStyles.Heading with { Size = 46 }, 860, 64).At(0, 400),
        Ui.Panel(Frames.Well, 880, 220).At(0, 240).Holding(
            Ui.Row(168, [.. page.Icons.Select(icon => Ui.Icon(Picture.Load("icon/" + icon), 140))])),
        Ui.Panel(Frames.Paper, 880, 440).At(0, -110).Holding(
            Ui.Text(MessageSystem.preprocess(page.Text), TextStyles.InkParagraph, 800, 340).At(0, 14),
            Ui.Text($"{index + 1} / {Pages.Length}", TextStyles.Ink with { Size = 28 }).At(0, -182)),
    };

    void initPage()
    {
        foreach (var (index, page) in objPage.Index())
            page.Active = index == m_PageNo;
        // An arrow is hidden where there is nothing further: of three pages, 0 hides the left one
        // and 2 the right one. A single page hides both.
        objBtn_L.Active = m_PageNo > 0;
        objBtn_R.Active = m_PageNo < objPage.Length - 1;
    }

    void onPageBtn_click(int add)
    {
        m_PageNo = Math.Clamp(m_PageNo + add, 0, objPage.Length - 1);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        initPage();
    }

    void onMenuEnd() => objMenuWindow.Close();

    /// <param name="Icons">The row of pictures above the text, by their paths under icon/.</param>
    protected sealed record Page(string Heading, string[] Icons, string Text);
}
