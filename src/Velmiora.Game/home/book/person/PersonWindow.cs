/*
 * Gives the windows about a person their common frame, opening and closing. A subclass supplies
 * Content, which Build calls once for the layout, and Show, which startWindow calls at each
 * opening to fill it in. Build assigns the window field, so it has to run before startWindow or
 * Title.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A window about one person of the dictionary.</summary>
abstract class PersonWindow(Vec2 size) : Behaviour
{
    ModalWindow window = null!;

    protected static saveData Save => saveData.singleton;

    protected Label Title => window.Title;

    public void startWindow(dictionary_person person)
    {
        var entry = bookScene_root.getDictionaryData(person);
        // Set before Show, so that a subclass can put its own title in place of the name.
        Title.Text = entry.name;
        Show(entry);
        window.Open(bookScene_root.WINDOW_ANIMTIME);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    protected abstract Node[] Content();

    protected abstract void Show(bookScene_root.dictionaryDATA entry);

    protected sealed override Node Build() =>
        window = new ModalWindow("人物", size, hideWindow).Showing([Ui.CloseButton(hideWindow).Anchored(1, 1).At(-40, -10), .. Content()]);

    void hideWindow()
    {
        // A request to close is dropped, with no sound, unless a sub scene is active.
        if (!gameRoot.singleton.isActive_SubScene())
            return;

        hideWindow_Proc();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    /// <summary>What was done in the window may have changed the book's marks.</summary>
    void hideWindow_Proc()
    {
        window.Close();
        bookScene_root.singleton.initCheck();
    }
}
