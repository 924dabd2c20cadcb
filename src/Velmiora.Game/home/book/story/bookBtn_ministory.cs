using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A mini story's card: its title once it is open, a lock until then.</summary>
sealed class bookBtn_ministory : dragingBtn
{
    public bookBtn_ministory(eventFileName file, Action onClick) : base($"mini_{file}", BookLook.Card, onClick)
    {
        m_eventFile = file;
        Size = (248, 138);
        objFlash = Add(Ui.Panel(BookLook.Chosen, 256, 146).Hidden());
        if (BookStories.IsMiniStoryOpen(file))
        {
            initOpen();
            return;
        }

        Color = BookLook.Faded;
        Add(Ui.Icon("lock", 72));
    }

    /// <summary>The title in place of the lock, marked until the story is read.</summary>
    void initOpen()
    {
        string title = MessageSystem.preprocess(BookStories.Row(m_eventFile).title);
        Add(Ui.Text(title, TextStyles.Ink with { Size = 28, LineHeight = 1.2f }, 220, 116).Wrapped());
        if (!saveData.singleton.Story.isStoryRead(m_eventFile))
            Add(Ui.Badge().Scaled(0.8f));
    }

    public eventFileName m_eventFile { get; }

    /// <summary>The frame round the chosen card.</summary>
    public Node objFlash { get; }
}
