using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The pages that explain the artifact collection or one of its courses.</summary>
public sealed class artifactCollection_infoWindow(Action onClosed) : Behaviour
{
    const float STARTWINDOW_STARTTIME = 0.2f;

    HelpPage[] pages = [];
    int m_MainInfoPage;
    ModalWindow objWindow = null!;
    Image picture = null!;
    Label text = null!;
    Node pager = null!;
    Button objArrowL = null!;
    Button objArrowR = null!;
    Label pageNumber = null!;

    public void startMenu(HelpPage[] subject)
    {
        pages = subject;
        pager.Active = pages.Length > 1;
        ShowPage(0);
        objWindow.Open(STARTWINDOW_STARTTIME);
    }

    /// <summary>Explains the mode as a whole.</summary>
    public void startMenu_maininfo() => startMenu(CollectionHelp.Of(ARTIFACTCOLLECTION_TYPE.none));

    protected override Node Build() => objWindow = new ModalWindow("説明", (960, 1060), closeMenu).Showing(
        Ui.Icon(Art.Glow, 340).At(0, 320),
        picture = new Image().Sized(220, 220).At(0, 320),
        Ui.Panel(Frames.Paper, 870, 540).At(0, -90).Holding(text = Ui.Text("", TextStyles.InkParagraph, 790, 470).Font(40)),
        pager = Ui.Row(220,
            objArrowL = Ui.IconButton("btnPagePrev", "arrow_left", "", () => addPage(-1), 104),
            pageNumber = Ui.Text("", TextStyles.Caption),
            objArrowR = Ui.IconButton("btnPageNext", "arrow_right", "", () => addPage(1), 104)).At(0, -440),
        Ui.CloseButton(closeMenu).Anchored(1, 1).At(-24, -24));

    void addPage(int add)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        ShowPage(Math.Clamp(m_MainInfoPage + add, 0, pages.Length - 1));
    }

    void ShowPage(int page)
    {
        m_MainInfoPage = page;
        objWindow.Title.Text = pages[page].Title;
        picture.Picture = pages[page].Picture;
        text.Text = MessageSystem.preprocess(pages[page].Text);
        pageNumber.Text = $"{page + 1} / {pages.Length}";
        (objArrowL.Interactable, objArrowR.Interactable) = (page > 0, page < pages.Length - 1);
    }

    void closeMenu()
    {
        objWindow.Close();
        onClosed();
    }
}
