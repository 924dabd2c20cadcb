using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>One news item, to be read in full.</summary>
public sealed class infoWindow : Behaviour
{
    ModalWindow objWindow = null!;
    Label txtTitle = null!;
    Label txtDate = null!;
    Label txtMessage = null!;
    const int LinesInView = 13;
    const float ScrollPerLine = 55;

    dragMenuWindow objInfoDragWin = null!;
    bool m_isWinSize_Init = true;

    /// <summary>How far a message of so many lines scrolls; one that fits the window does not.</summary>
    public static float ScrollLength(int lines) => lines < LinesInView ? 0 : ScrollPerLine * lines;

    public void StartWindow(int index)
    {
        var item = saveData.singleton.Info.getInfoData(index);
        txtTitle.Text = item.title;
        txtDate.Text = NewsShelf.DateOf(item);
        txtMessage.Text = MessageSystem.preprocess(item.message);
        txtMessage.Y = -24 - txtMessage.PreferredSize.Y / 2;
        objInfoDragWin.setWindowSize(0);
        objInfoDragWin.positionReset();
        m_isWinSize_Init = false;
        objWindow.Open();
    }

    /// <summary>The message is laid out by the time the window has been drawn once, and then its lines are counted.</summary>
    protected override void Update()
    {
        if (m_isWinSize_Init)
            return;

        m_isWinSize_Init = true;
        objInfoDragWin.setWindowSize(ScrollLength(txtMessage.LineCount));
    }

    protected override Node Build()
    {
        objInfoDragWin = new dragMenuWindow((880, 790));
        txtMessage = objInfoDragWin.getWindowTransform()
            .Add(Ui.Text("", TextStyles.InkParagraph with { Align = (0, 0.5f) }, 790).At(-10, 0));
        return objWindow = new ModalWindow("", (970, 1220), hideWindow).Showing(
            txtTitle = Ui.Text("", TextStyles.Heading, 860, 80).Font(44).At(0, 530),
            Ui.Rule(820).At(0, 475),
            txtDate = Ui.Text("", TextStyles.Note).Right().At(430, 436),
            Ui.Panel(Frames.Paper, 890, 820).At(0, -10).Holding(objInfoDragWin),
            Ui.Button("btnStore", "ストアへ", ButtonStyle.Quiet, gotoStore).WithIcon("shop").At(-190, -508),
            Ui.Button("btnNewsClose", "とじる", ButtonStyle.Second, hideWindow).At(190, -508));
    }

    static void gotoStore() => OutsidePage.Open(GameApp.singleton.Settings.StorePage);

    /// <summary>Told when the window closes, so that the list behind it scrolls again.</summary>
    public Action? OnHidden { get; init; }

    void hideWindow()
    {
        objWindow.Close();
        OnHidden?.Invoke();
    }
}
