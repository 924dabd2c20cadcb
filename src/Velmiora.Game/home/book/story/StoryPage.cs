using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The story tab. Its first page leads to a chapter's episodes, for an event by way of its category's page.</summary>
sealed partial class StoryPage : Behaviour
{
    const float STORYBTN_ANIM_TIMER = 0.15f;
    const float STORYBTN_HIDE_POS = 800;
    const float STORYMAINPAGE_WIDTH = 1380;
    const float RowPitch = 120;
    const float IllustPitch = 150;

    readonly SeqData<BOOK_STORY_SEQ> m_StorySeq = new();
    eventChapter m_storyChapter = eventChapter.none;
    eventChapterCategory m_chapterCategory = eventChapterCategory.none;

    /// <summary>What is in view, and slides away at the next turn.</summary>
    List<Node> shown = [];

    /// <summary>The page that the turn under way leads to.</summary>
    BOOK_STORY_SEQ destination;

    enum BOOK_STORY_SEQ { chapter, episode, category, turning }

    enum TurnStep { Leaving, Arriving }

    float EpisodePitch => m_storyChapter == eventChapter.illust ? IllustPitch : RowPitch;

    /// <summary>Opens at once on the page that lists a file.</summary>
    public void story_setChapter_first(eventFileName file)
    {
        m_storyChapter = BookStories.Row(file).chapter;
        m_chapterCategory = BookStories.getEventChapterCategory(m_storyChapter);
        Jump(BOOK_STORY_SEQ.episode);
        list.ScrollTo(-60 - (StoryBtnList.Find(button => button.m_Index == file)?.Y ?? 0));
    }

    protected override void Update()
    {
        if (m_StorySeq.seq != BOOK_STORY_SEQ.turning || m_StorySeq.wait_addSeq2(STORYBTN_ANIM_TIMER) == SEQWAIT_RESULT.WAITING)
            return;

        if ((TurnStep)m_StorySeq.seq2 == TurnStep.Arriving)
        {
            Compose(destination);
            Slide(0);
        }
        else
        {
            Arrive(destination);
        }
    }

    void onChapterBtn_click(eventChapter chapter)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        if (m_StorySeq.seq is not (BOOK_STORY_SEQ.chapter or BOOK_STORY_SEQ.category))
            return;

        m_storyChapter = chapter;
        TurnTo(BOOK_STORY_SEQ.episode);
    }

    void onCategoryBtn_click(eventChapterCategory category)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        if (m_StorySeq.seq != BOOK_STORY_SEQ.chapter)
            return;

        m_chapterCategory = category;
        TurnTo(BOOK_STORY_SEQ.category);
    }

    void onStoryBackBtn_click()
    {
        if (m_StorySeq.seq is not (BOOK_STORY_SEQ.episode or BOOK_STORY_SEQ.category))
            return;

        bool leavesEvent = m_StorySeq.seq == BOOK_STORY_SEQ.episode
            && BookStories.getEventChapterCategory(m_storyChapter) != eventChapterCategory.none;
        story_backBtn.Active = story_illustticket_window.Active = false;
        TurnTo(leavesEvent ? BOOK_STORY_SEQ.category : BOOK_STORY_SEQ.chapter);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void TurnTo(BOOK_STORY_SEQ page)
    {
        destination = page;
        m_StorySeq.setSeq(BOOK_STORY_SEQ.turning);
        Slide(STORYBTN_HIDE_POS);
    }

    void Slide(float x)
    {
        foreach (var node in shown)
        {
            node.StopTweens();
            node.MoveXTo(x, STORYBTN_ANIM_TIMER);
        }
    }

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
        shown.ForEach(node => node.Active = false);
        if (page == BOOK_STORY_SEQ.chapter)
        {
            shown = firstPage;
            list.SetLength(STORYMAINPAGE_WIDTH);
        }
        else if (page == BOOK_STORY_SEQ.category)
        {
            shown = [story_chapterTitle, .. categoryPages[m_chapterCategory]];
            setCapterTitle(BookStories.getCategoryName(m_chapterCategory));
            list.SetLength(shown.Count * RowPitch + 160);
        }
        else
        {
            shown = [story_chapterTitle, .. StoryBtnList.Where(button => button.m_Chapter == m_storyChapter)];
            setCapterTitle(storyData_excel.getChapterName(m_storyChapter));
            list.SetLength(shown.Count * EpisodePitch);
        }

        if (shown.Count == 1)
            shown.Add(blankPage);
        shown.ForEach(node => node.Active = true);
        list.ScrollTo(0);
    }

    void Arrive(BOOK_STORY_SEQ page)
    {
        m_StorySeq.setSeq(page);
        story_backBtn.Active = page != BOOK_STORY_SEQ.chapter;
        story_illustticket_window.Active = page == BOOK_STORY_SEQ.episode && m_storyChapter == eventChapter.illust;
    }
}
