/*
 * Builds the headers and buttons of the story tab once, and hands them to the page turns as ready
 * lists. story_init places each node hidden at the side, sorts the nodes into the first page, the
 * category pages and the episode buttons, then jumps to the first page. Event chapters take their
 * height from a running offset per category, so the order in which they are made is the order in
 * which they stand.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

partial class StoryPage
{
    const float ChapterPitch = 130;
    const float PermanentEventsGap = 45;

    static readonly (string Title, float Y)[] Sections = [("メインストーリー", -80), ("イベントクエスト", -630), ("その他", -1170)];
    static readonly string[] CategoryIcons = ["event", "party", "treasure"];

    readonly BookList list = new(755, -745);
    /// <summary>
    /// Compose uses this very list as the nodes in view, so a change made there would last.
    /// </summary>
    readonly List<Node> firstPage = [];
    readonly Dictionary<eventChapterCategory, List<Node>> categoryPages = [];
    readonly List<bookBtn_story> StoryBtnList = [];

    /// <summary>How far down its page each category's chapter buttons reach so far.</summary>
    readonly float[] m_ChapterBtn_offset = new float[(int)eventChapterCategory.max];
    Image story_chapterTitle = null!;
    Node blankPage = null!;
    Node story_backBtn = null!;
    Node story_illustticket_window = null!;

    /// <summary>
    /// Needs the nodes that Build assigns, because the closing Jump switches the back button and
    /// the ticket panel.
    /// </summary>
    public void story_init()
    {
        story_chapterTitle = Place(
            Ui.Panel(BookLook.Leathers[0], 512, 100).Holding(Ui.Text("", TextStyles.Heading, 470).Named("text")), -72);
        blankPage = Place(new Node { Ui.Icon("edit", 150).At(0, 130), Ui.Text("このページは、まだ白紙です", BookLook.Heading) }, -680);
        for (int section = 0; section < Sections.Length; section++)
            firstPage.Add(init_ChapterImg(section));
        for (var chapter = eventChapter.chapter01; chapter <= eventChapter.chapter02; chapter++)
            firstPage.Add(init_ChapterBtn(chapter, 0, "story"));
        firstPage.Add(init_ChapterBtn(eventChapter.illust, 2, "heart"));
        for (eventChapterCategory category = 0; category < eventChapterCategory.max; category++)
            init_CategoryBtn(category);

        // The numbering starts again in each chapter, since chapters share the same space and only
        // one is shown at a time. Episode 2 of a chapter stands at -200 - 120 * 2 = -440.
        foreach (var chapter in BookStories.Episodes().GroupBy(file => BookStories.Row(file).chapter))
        {
            int num = 0;
            foreach (var file in chapter)
                StoryBtnList.Add(chapter.Key == eventChapter.illust ? init_StoryBtn_illust(file, num++) : init_StoryBtn_main(file, num++));
        }

        // Comes last, as it shows what the steps above have put into firstPage.
        Jump(BOOK_STORY_SEQ.chapter);
    }

    protected override Node Build() => new()
    {
        list,
        (story_backBtn = Ui.BackButton(onStoryBackBtn_click, "btnStoryBack").At(-340, -880)),
        (story_illustticket_window = Ui.Panel(Frames.Pill, 240, 80).At(-28, -880).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.illust), 84).At(-70, 0),
            Ui.Text($"{saveData.singleton.Inventory.getResource(InventoryType.illust)}", TextStyles.Caption, 120).Named("text").At(40, 0))),
    };

    /// <summary>
    /// A title of more than 13 characters gets the smaller type so that it fits the button.
    /// </summary>
    static dragingBtn Volume(string name, string title, int leather, string icon, Action onClick) =>
        new dragingBtn(name, BookLook.Leathers[leather], onClick).Sized(800, 118).Holding(
            Ui.Icon(icon, 78).At(-336, 0),
            Ui.Text(title, TextStyles.Caption with { Size = title.Length > 13 ? 36 : 42, LineHeight = 1.15f }, 580, 104),
            Ui.Icon("arrow_right", 48).At(346, 0));

    Node init_ChapterImg(int no) => Place(BookLook.Section(Sections[no].Title), Sections[no].Y);

    bookBtn_story init_StoryBtn_main(eventFileName file, int num) => Place(new bookBtn_story(file), -200 - RowPitch * num);

    bookBtn_story init_StoryBtn_illust(eventFileName file, int num) => Place(new bookBtn_story(file), -200 - IllustPitch * num);

    /// <summary>
    /// Parks the node where a page slides out to, so that its first slide in starts from the side
    /// like later ones.
    /// </summary>
    T Place<T>(T node, float y) where T : Node => list.Entries.Add(node.At(STORYBTN_HIDE_POS, y).Hidden());

    dragingBtn init_ChapterBtn(eventChapter chapter, int leather, string icon) => Place(
        Volume($"chapter_{chapter}", storyData_excel.getChapterName(chapter), leather, icon, () => onChapterBtn_click(chapter)),
        getChapterBtn_offset(chapter));

    /// <summary>A main chapter has its own place; an event chapter goes under the last one placed in its category.</summary>
    float getChapterBtn_offset(eventChapter chapter)
    {
        // For an event chapter this call also moves the category's offset on, so it must run once
        // per button. The first button stands at -220, the second at -350.
        var category = BookStories.getEventChapterCategory(chapter);
        if (category == eventChapterCategory.none)
            return chapter == eventChapter.illust ? -1290 : -200 - ChapterPitch * (int)chapter;

        float above = m_ChapterBtn_offset[(int)category];
        m_ChapterBtn_offset[(int)category] += ChapterPitch;
        return -above - 220;
    }

    void init_CategoryBtn(eventChapterCategory category)
    {
        string icon = CategoryIcons[(int)category];
        var button = Volume($"category_{category}", BookStories.getCategoryName(category), 1, icon, () => onCategoryBtn_click(category));
        firstPage.Add(Place(button, -750 - ChapterPitch * (int)category));

        // Sorting by a bool in descending order puts true first, and the sort is stable, so each
        // half keeps the enum's order. The query runs only when the loop below walks it.
        var chapters = Enum.GetValues<eventChapter>()
            .Where(chapter => BookStories.getEventChapterCategory(chapter) == category && BookStories.isEventChapterCategory_open(chapter))
            .OrderByDescending(BookStories.IsPermanent);
        List<Node> page = [];
        // Starting as true switches the gap off for categories other than eventQuest.
        bool apart = category != eventChapterCategory.eventQuest;
        foreach (var chapter in chapters)
        {
            // The lasting events come first, and stand a little apart from those that came and went.
            if (!apart && !BookStories.IsPermanent(chapter))
            {
                // Added once, before the first event that is not permanent. After two permanent
                // ones the offset is 260 + 45 = 305, which puts the next button at -525 instead of
                // -480.
                m_ChapterBtn_offset[(int)category] += PermanentEventsGap;
                apart = true;
            }

            page.Add(init_ChapterBtn(chapter, 1, icon));
        }

        // Stored even when empty: Compose looks up the category without a check, and fills a page
        // of no chapters with the blank one.
        categoryPages[category] = page;
    }

    void setCapterTitle(string title)
    {
        // A title with a line break needs the taller plate, 140 instead of 100.
        story_chapterTitle.Size = (512, title.Contains("<br>") ? 140 : 100);
        story_chapterTitle.Get<Label>("text").Font(title.Length > 13 ? 30 : 36).Text = title;
    }
}
