/*
 * Lays out the mini stories as cards in three columns under their group headers, and shows below
 * them what the chosen card allows. ministory_init fills the list, and must run before
 * ministory_setEvent_first can find a card. Both a tap and that first selection end in
 * onMinistoryBtn_click, which keeps the chosen file for the read button.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The mini-story tab: short stories in six groups, each opened by reaching a goal.</summary>
sealed class MiniStoryPage : Behaviour
{
    const int Columns = 3;
    const float ColumnPitch = 260;
    const float FirstColumnX = -250;
    const float RowPitch = 150;

    /// <summary>By <see cref="storySubType"/>.</summary>
    static readonly string[] GroupTitles = ["アリシア先生の授業", "秘宝のはなし", "魔物のはなし", "夢銘塔のはなし", "アジトの日々", "レンヴェルムの思い出"];

    readonly BookList list = new(755, -590, zoom: 1.12f, middle: FirstColumnX + ColumnPitch);
    readonly List<Node> ministory_chapter = [];
    readonly List<bookBtn_ministory> objMiniStoryBtn = [];
    readonly Label ministory_missionText = Ui.Text("", TextStyles.Body with { Size = 34 }, 800, 100).Wrapped();
    Node ministory_missionRoot = null!;
    Node ministory_readBtn = null!;
    Node hint = null!;
    /// <summary>
    /// Stays none until a card is chosen; the read button is hidden until then, so it has a file to
    /// show when tapped.
    /// </summary>
    eventFileName m_ministorySelected = eventFileName.none;

    public void ministory_init()
    {
        // Y falls as the list goes down, and y holds the place of the next header.
        float y = -50;
        foreach (var (group, title) in GroupTitles.Index())
        {
            ministory_chapter.Add(list.Entries.Add(BookLook.Section(title).Scaled(0.86f).At(0, y)));
            // The title's index is cast to the subtype, so the titles must stand in the order of
            // the enum's values.
            var files = BookStories.Files(storyType.ministory).Where(file => BookStories.Row(file).subtype == (storySubType)group).ToList();
            foreach (var (k, file) in files.Index())
            {
                var button = new bookBtn_ministory(file, () => onButton_click(file));
                // Card 4 lands in column 1, row 1: x = 260 - 250 = 10, and 290 below the header.
                objMiniStoryBtn.Add(list.Entries.Add(button.At(k % Columns * ColumnPitch + FirstColumnX, y - 140 - k / Columns * RowPitch)));
            }

            // Four files make 3 / 3 + 1 = 2 rows, so the next header is 440 lower. An empty group
            // still takes up one row, as -1 / 3 rounds to 0.
            y -= 140 + ((files.Count - 1) / Columns + 1) * RowPitch;
        }

        list.SetLength(-100 - y);
    }

    /// <summary>Selects a file and scrolls to its group.</summary>
    public void ministory_setEvent_first(eventFileName file)
    {
        // A file without a card leaves the page as it was.
        if (objMiniStoryBtn.Find(button => button.m_eventFile == file) is not { } chosen)
            return;

        onMinistoryBtn_click(file);
        // Headers were added from top to bottom, so the last one above the card is its own. A
        // header at -490 scrolls the list to 400.
        list.ScrollTo(-90 - ministory_chapter.Last(header => header.Y > chosen.Y).Y);
    }

    protected override Node Build() => new()
    {
        list,
        Ui.Rule(840).At(0, -604).Tinted(BookLook.Sepia),
        (hint = Ui.Text("読みたいお話をえらんでください", TextStyles.Ink).Colored(BookLook.Sepia).At(0, -682)),
        (ministory_missionRoot = Ui.Panel(Frames.Well, 850, 116).At(0, -682).Holding(ministory_missionText).Hidden()),
        (ministory_readBtn = Ui.Button("btnRead", "読む", ButtonStyle.Main, onMinistoryReadBtn_click)
            .Sized(420, 116).WithIcon("book").At(0, -682).Hidden()),
    };

    void onMinistoryReadBtn_click() => bookScene_root.showEvent(m_ministorySelected);

    /// <summary>
    /// The sound belongs to the tap only, so opening the page on a given file stays silent.
    /// </summary>
    void onButton_click(eventFileName file)
    {
        onMinistoryBtn_click(file);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onMinistoryBtn_click(eventFileName file)
    {
        m_ministorySelected = file;
        objMiniStoryBtn.ForEach(button => button.objFlash.Active = button.m_eventFile == file);
        hint.Active = false;
        // Button and goal panel share one place, so just one of them may be active.
        ministory_readBtn.Active = BookStories.IsMiniStoryOpen(file);
        ministory_missionRoot.Active = !ministory_readBtn.Active;

        var story = BookStories.Row(file);
        string goal = missionRoot.singleton.getName(story.mission_type, story.mission_num);
        // The label wraps by itself, so the goal's own line breaks are taken out.
        ministory_missionText.Text = "<color=#00aaddff>解放条件</color> " + goal.Replace("\n", "").Replace("<br>", "");
    }
}
