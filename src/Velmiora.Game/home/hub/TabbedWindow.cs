using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The window that the home screen's menus share: a row of tabs with badges, and one page showing under it.</summary>
public sealed class TabbedWindow : Node
{
    public const float PageWidth = 960;

    readonly ModalWindow window;
    readonly TabRow tabs;
    readonly Node[] pages;

    /// <param name="onTab">Told the tab that the player tapped; it picks the page with <see cref="Selected"/>.</param>
    /// <param name="pages">Each is placed with its origin at the middle of the window.</param>
    public TabbedWindow(string title, float height, Action onClose, Action<int> onTab, params (string Caption, Node Page)[] pages)
    {
        this.pages = [.. pages.Select(page => page.Page)];
        tabs = new TabRow("tab", PageWidth, [.. pages.Select(page => page.Caption)], onTab).At(0, height / 2 - 120);
        for (int i = 0; i < pages.Length; i++)
            tabs[i].Add(Ui.Badge().Hidden());

        window = Add(new ModalWindow(title, (1030, height), Dismiss))
            .Showing([tabs, .. this.pages, Ui.CloseButton(Dismiss).Anchored(1, 1).At(-40, -10)]);
        Selected = 0;

        void Dismiss()
        {
            if (!gameRoot.singleton.isBtnClickable())
                return;

            SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
            onClose();
        }
    }

    public int Selected
    {
        get => tabs.Selected;
        set
        {
            tabs.Selected = value;
            for (int i = 0; i < pages.Length; i++)
                pages[i].Active = i == value;
        }
    }

    /// <summary>A scrolling list in a sunken frame, between two heights of a page.</summary>
    public static Image List(float top, float bottom, out dragMenuWindow list) =>
        Ui.Panel(Frames.Well, PageWidth, top - bottom).At(0, (top + bottom) / 2)
            .Holding(list = new dragMenuWindow((PageWidth, top - bottom - 12)));

    /// <summary>What an empty list says.</summary>
    public static Node Notice(string icon, string text) => new()
    {
        Ui.Icon(icon, 180).At(0, 90).With(picture => picture.Alpha = 0.6f),
        Ui.Text(text, TextStyles.Body, 860).Colored(Palette.TextDim).At(0, -80),
    };

    /// <summary>Adds what shows on every page.</summary>
    public TabbedWindow Showing(params Node[] content) => this.With(_ => window.Showing(content));

    public void SetBadge(int tab, bool isShown) => tabs[tab].Get<Node>("badge").Active = isShown;

    public void Open() => window.Open();

    public void Close() => window.Close();
}
