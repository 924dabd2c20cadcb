/*
 * Runs the story tab as a state machine whose resting states are the first page, a category's
 * chapters and a chapter's episodes. A tap stores the chapter or category and sets a move or back
 * state; Update then drives Turn through it frame by frame until Arrive sets the next resting
 * state. Compose decides which nodes make up a page, and Slide moves them. Handlers act only in
 * resting states, so a tap cannot break into a turn. story_init must have run before a page can be
 * opened.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The story tab. Its first page leads to a chapter's episodes, for an event by way of its category's page.</summary>
sealed partial class StoryPage : Behaviour
{
    const float STORYBTN_ANIM_TIMER = 0.15f;
    /// <summary>
    /// Place parks new nodes at this same X, so the first slide in and the later ones cover the
    /// same distance.
    /// </summary>
    const float STORYBTN_HIDE_POS = 800;
    const float STORYMAINPAGE_WIDTH = 1380;
    const float RowPitch = 120;
    const float IllustPitch = 150;

    readonly SeqData<BOOK_STORY_SEQ> m_StorySeq = new();
    eventChapter m_storyChapter = eventChapter.none;
    eventChapterCategory m_chapterCategory = eventChapterCategory.none;

    /// <summary>What is in view, and slides away at the next turn.</summary>
    List<Node> shown = [];

    enum BOOK_STORY_SEQ { chapter, chapter_move, episode, episode_back, category, category_move, category_back }

    /// <summary>The three pages of the tab.</summary>
    enum StoryPageKind { basePage, categoryPage, episodePage }

    /// <summary>
    /// Must agree with the spacing used when the buttons were placed, or the scroll length will not
    /// fit the rows.
    /// </summary>
    float EpisodePitch => m_storyChapter == eventChapter.illust ? IllustPitch : RowPitch;

    /// <summary>The main story and the illustrations are reached from the first page, an event from its category's page.</summary>
    StoryPageKind ChapterListPage =>
        BookStories.getEventChapterCategory(m_storyChapter) == eventChapterCategory.none ? StoryPageKind.basePage : StoryPageKind.categoryPage;

    /// <summary>Opens at once on the page that lists a file.</summary>
    public void story_setChapter_first(eventFileName file)
    {
        // Both fields come before the Jump, which reads the chapter to gather the buttons. The
        // category is set for the way back, where its page is composed.
        m_storyChapter = BookStories.Row(file).chapter;
        m_chapterCategory = BookStories.getEventChapterCategory(m_storyChapter);
        Jump(BOOK_STORY_SEQ.episode);
        // Follows the Jump because Compose scrolls to the top. A button at -440 gives 380. A
        // locked episode's button holds none as its index and is not found, so Y counts as 0.
        list.ScrollTo(-60 - (StoryBtnList.Find(button => button.m_Index == file)?.Y ?? 0));
    }

    protected override void Update() => Update_story();

    void Update_story()
    {
        // The resting states have no case here, so nothing moves until a tap sets another state.
        switch (m_StorySeq.seq)
        {
            case BOOK_STORY_SEQ.chapter_move: Update_story_chaptermove(); break;
            case BOOK_STORY_SEQ.episode_back: Update_story_episodeback(); break;
            case BOOK_STORY_SEQ.category_move: Update_story_categorymove(); break;
            case BOOK_STORY_SEQ.category_back: Update_story_categoryback(); break;
        }
    }

    void Update_story_chaptermove() => Turn(ChapterListPage, StoryPageKind.episodePage, BOOK_STORY_SEQ.episode);

    /// <summary>
    /// The chapter decides the way back: the illustrations return to the first page, an event to
    /// its category.
    /// </summary>
    void Update_story_episodeback() => Turn(
        StoryPageKind.episodePage,
        ChapterListPage,
        ChapterListPage == StoryPageKind.basePage ? BOOK_STORY_SEQ.chapter : BOOK_STORY_SEQ.category);

    void Update_story_categorymove() => Turn(StoryPageKind.basePage, StoryPageKind.categoryPage, BOOK_STORY_SEQ.category);

    void Update_story_categoryback() => Turn(StoryPageKind.categoryPage, StoryPageKind.basePage, BOOK_STORY_SEQ.chapter);

    /// <summary>One page slides out, and after it the next slides in; each takes its time before the turn goes on.</summary>
    void Turn(StoryPageKind from, StoryPageKind to, BOOK_STORY_SEQ arrival)
    {
        // Needs seq2 at 0 when the turn begins. Steps 0 and 2 act for one frame and steps 1 and 3
        // wait out the slide, so a turn lasts a little over twice STORYBTN_ANIM_TIMER.
        switch (m_StorySeq.seq2)
        {
            case 0:
                PageOut(from);
                m_StorySeq.addSeq2();
                break;
            case 1 or 3:
                m_StorySeq.wait_addSeq2(STORYBTN_ANIM_TIMER);
                break;
            case 2:
                // The new page is composed only now, since Compose hides the old nodes at once and
                // would cut their slide short.
                PageIn(to);
                m_StorySeq.addSeq2();
                break;
            default:
                Arrive(arrival);
                break;
        }
    }

    void PageOut(StoryPageKind page)
    {
        switch (page)
        {
            case StoryPageKind.basePage: story_pageout_basePage(); break;
            case StoryPageKind.categoryPage: story_pageout_categoryPage(); break;
            default: story_pageout_episodePage(); break;
        }
    }

    void PageIn(StoryPageKind page)
    {
        switch (page)
        {
            case StoryPageKind.basePage: story_pagein_basePage(); break;
            case StoryPageKind.categoryPage: story_pagein_categoryPage(); break;
            default: story_pagein_episodePage(); break;
        }
    }

    void story_pageout_basePage() => Slide(STORYBTN_HIDE_POS);

    void story_pageout_categoryPage() => Slide(STORYBTN_HIDE_POS);

    void story_pageout_episodePage()
    {
        Slide(STORYBTN_HIDE_POS);
        // Neither node belongs to the sliding list, so they are switched off by hand as the page
        // leaves.
        story_backBtn.Active = story_illustticket_window.Active = false;
    }

    void story_pagein_basePage()
    {
        // The nodes still stand at the side, so Compose can switch them on before the slide brings
        // them in.
        Compose(BOOK_STORY_SEQ.chapter);
        Slide(0);
    }

    void story_pagein_categoryPage()
    {
        Compose(BOOK_STORY_SEQ.category);
        Slide(0);
    }

    void story_pagein_episodePage()
    {
        Compose(BOOK_STORY_SEQ.episode);
        Slide(0);
    }

    void onChapterBtn_click(eventChapter chapter)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        // The chapter buttons stand on the first page or on a category's page, so both states
        // count as at rest. The sound has already played, even for a tap that is dropped here.
        if (m_StorySeq.seq is not (BOOK_STORY_SEQ.chapter or BOOK_STORY_SEQ.category))
            return;

        m_storyChapter = chapter;
        m_StorySeq.setSeq(BOOK_STORY_SEQ.chapter_move);
    }

    void onCategoryBtn_click(eventChapterCategory category)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        if (m_StorySeq.seq != BOOK_STORY_SEQ.chapter)
            return;

        m_chapterCategory = category;
        m_StorySeq.setSeq(BOOK_STORY_SEQ.category_move);
    }

    void onStoryBackBtn_click()
    {
        if (m_StorySeq.seq is not (BOOK_STORY_SEQ.episode or BOOK_STORY_SEQ.category))
            return;

        // A category page also slides out on the way to an episode, where the back button stays.
        // That is why it is hidden here and not in story_pageout_categoryPage.
        if (m_StorySeq.seq == BOOK_STORY_SEQ.category)
            story_backBtn.Active = false;
        // Reads the current state to choose the next, so the check for the category above has to
        // come first.
        m_StorySeq.setSeq(m_StorySeq.seq == BOOK_STORY_SEQ.episode ? BOOK_STORY_SEQ.episode_back : BOOK_STORY_SEQ.category_back);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void Slide(float x)
    {
        foreach (var node in shown)
        {
            // A tween still running would go on pulling the node towards its old target.
            node.StopTweens();
            node.MoveXTo(x, STORYBTN_ANIM_TIMER);
        }
    }

    /// <summary>
    /// Changes page without slides. The old nodes are sent to the side first, so that they can
    /// slide in from there when their page comes up again.
    /// </summary>
    void Jump(BOOK_STORY_SEQ page)
    {
        shown.ForEach(node => node.X = STORYBTN_HIDE_POS);
        Compose(page);
        shown.ForEach(node => node.X = 0);
        Arrive(page);
    }

    /// <summary>Gathers what a page shows, and fits the title and the scrolling to it.</summary>
    void Compose(BOOK_STORY_SEQ page)
    {
        // Runs before the list is replaced, while the old nodes are still known. A node on both
        // pages, such as the title, is switched on again below.
        shown.ForEach(node => node.Active = false);
        if (page == BOOK_STORY_SEQ.chapter)
        {
            shown = firstPage;
            list.SetLength(STORYMAINPAGE_WIDTH);
        }
        else if (page == BOOK_STORY_SEQ.category)
        {
            // The spread makes a new list, so adding the blank page later leaves categoryPages
            // untouched.
            shown = [story_chapterTitle, .. categoryPages[m_chapterCategory]];
            setCapterTitle(BookStories.getCategoryName(m_chapterCategory));
            // The count includes the title: four chapters give 5 * 120 + 160 = 760.
            list.SetLength(shown.Count * RowPitch + 160);
        }
        else
        {
            // Locked episodes are listed too, as their buttons keep the chapter even though their
            // index is none.
            shown = [story_chapterTitle, .. StoryBtnList.Where(button => button.m_Chapter == m_storyChapter)];
            setCapterTitle(storyData_excel.getChapterName(m_storyChapter));
            list.SetLength(shown.Count * EpisodePitch);
        }

        // Only the title is there, so the page has no entries. The first page never comes to this,
        // as it holds three section headers besides its buttons.
        if (shown.Count == 1)
            shown.Add(blankPage);
        shown.ForEach(node => node.Active = true);
        list.ScrollTo(0);
    }

    void Arrive(BOOK_STORY_SEQ page)
    {
        m_StorySeq.setSeq(page);
        story_backBtn.Active = page != BOOK_STORY_SEQ.chapter;
        // The ticket count matters only where illustrations are released, so other chapters hide
        // it.
        story_illustticket_window.Active = page == BOOK_STORY_SEQ.episode && m_storyChapter == eventChapter.illust;
    }
}
