/*
 * Runs the book scene: it builds the four pages and their tabs, slides the book in and keeps one
 * page visible at a time. Start initialises the pages, sets the badges and then opens the saved
 * tab, at the story just played if there is one. Every tab change goes through TABChange_Proc,
 * which also saves the choice, and that is how the book returns to the same tab after showEvent.
 * The tab arrays are all indexed by bookSceneType and have to keep its order.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The book: stories to read again, mini stories, the people met and the monsters found, a tab each.</summary>
[Scene(ESubSceneType.BookScene)]
public sealed partial class bookScene_root : Singleton<bookScene_root>
{
    const float OffScreenX = -1000;
    const float SlideSeconds = 0.25f;

    /// <summary>How long a person's windows take to open.</summary>
    public const float WINDOW_ANIMTIME = 0.2f;

    static readonly (string Caption, string Icon)[] Tabs =
        [("ストーリー", "story"), ("ミニストーリー", "magazine"), ("人物", "person"), ("魔物", "monsters")];

    readonly StoryPage story_root = new();
    readonly MiniStoryPage ministory_root = new();
    readonly PersonPage person_root = new();
    readonly MonsterPage monster_root = new();
    /// <summary>
    /// Empty until Build fills it, so SetBadge and TABChange_Proc cannot be used before then.
    /// </summary>
    Button[] objTABBtn_image = [];
    Node objBookWindow = null!;

    public bookSceneType m_bookType { get; private set; }

    public dictionary_person m_personSelected => person_root.m_personSelected;

    static saveData Save => saveData.singleton;

    /// <summary>Plays a story, after which the home screen opens the book at it again.</summary>
    public static void showEvent(eventFileName file)
    {
        // The story is chosen before the change to the scene that plays it.
        gameRoot.singleton.setCurrentEventFileName(file, isBook: true);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.EventScene, showBars: false);
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
    }

    /// <summary>
    /// Recomputes the badges of three tabs and refreshes the person page; the story tab's badge is
    /// not touched and stays hidden.
    /// </summary>
    public void initCheck()
    {
        SetBadge(bookSceneType.ministory, BookBadges.MiniStories());
        SetBadge(bookSceneType.person, BookBadges.Persons());
        SetBadge(bookSceneType.monster, BookBadges.Monsters());
        person_root.Refresh();
    }

    protected override Node Build()
    {
        // Made before the canvas, whose row of tabs spreads this array. The person page's windows
        // are added beside the book node, not inside it, so they do not move with its slide.
        objTABBtn_image = [.. Enum.GetValues<bookSceneType>().Select(Tab)];
        return new Canvas("cvs_Book", Layer.SubScene)
        {
            Ui.Backdrop(),
            (objBookWindow = new Node("book")
            {
                new Box(Palette.Night) { Size = Canvas.ScreenSize },
                new Image(Picture.Load("ui/book/book")).At(0, -10),
                story_root,
                ministory_root,
                person_root,
                monster_root,
                Ui.Row(226, [.. objTABBtn_image]).At(0, 856),
                Ui.Button("btnBookClose", "とじる", ButtonStyle.Quiet, endBook).Sized(270, 104).WithIcon("close").At(290, -880),
            }),
            person_root.Windows,
        };
    }

    protected override void Start()
    {
        // Placed off screen first, so that the slide to 0 starts from the left.
        objBookWindow.X = OffScreenX;
        objBookWindow.MoveXTo(0, SlideSeconds);
        story_root.story_init();
        ministory_root.ministory_init();
        person_root.person_init();
        monster_root.monster_init();
        initCheck();
        // Comes last because it may ask a page to select a story, which needs the pages
        // initialised.
        initFirstTAB();
    }

    protected override bool OnBack()
    {
        endBook();
        return true;
    }

    static void endBook()
    {
        // With no sub scene active, a close request does nothing and makes no sound.
        if (!gameRoot.singleton.isActive_SubScene())
            return;

        SceneChanger.singleton.EndSubScene(ESubSceneType.BookScene);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    Button Tab(bookSceneType type) => new Button($"tab_{type}", BookLook.Bookmark(false), () => onTABBTN_click(type)).Holding(
        Ui.Icon(Tabs[(int)type].Icon, 68).At(0, 36),
        Ui.Text(Tabs[(int)type].Caption, TextStyles.SmallCaption, 204).At(0, -20),
        Ui.Badge().Hidden());

    /// <summary>
    /// Finds the badge that Tab adds hidden to each button, by its node name.
    /// </summary>
    void SetBadge(bookSceneType tab, bool isShown) => objTABBtn_image[(int)tab].Get<Node>("badge").Active = isShown;

    void initFirstTAB()
    {
        TABChange_Proc(Save.Setting.getBookPage());
        var file = gameRoot.singleton.getBookEventFileName();
        // Cleared as soon as it is read, so the story is reopened only once and a later visit
        // starts with the saved tab alone.
        gameRoot.singleton.delBookEventFileName();
        if (file == eventFileName.none)
            return;

        // The file goes to the page of the restored tab; the monster page has no stories and so no
        // case.
        switch (m_bookType)
        {
            case bookSceneType.story: story_root.story_setChapter_first(file); break;
            case bookSceneType.ministory: ministory_root.ministory_setEvent_first(file); break;
            case bookSceneType.person: person_root.person_setChara_first(file); break;
        }
    }

    void onTABBTN_click(bookSceneType type)
    {
        TABChange_Proc(type);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void TABChange_Proc(bookSceneType type)
    {
        m_bookType = type;
        Save.Setting.setBookPage(type);
        // Both this array and pages below are in tab order; a new tab needs an entry in each, and
        // in Tabs.
        Action[] hide = [Story_Hide, ministory_Hide, Person_Hide, Monster_Hide];
        for (int tab = 0; tab < hide.Length; tab++)
        {
            // The chosen page is skipped, so pressing the tab already open does not hide it and
            // the monster page keeps its choice. For the person tab, index 2, pages 0, 1 and 3 are
            // hidden.
            if (tab != (int)type)
                hide[tab]();
            objTABBtn_image[tab].Picture = BookLook.Bookmark(tab == (int)type);
        }

        Node[] pages = [story_root, ministory_root, person_root, monster_root];
        pages[(int)type].Active = true;
    }

    void Story_Hide() => story_root.Active = false;

    void ministory_Hide() => ministory_root.Active = false;

    void Person_Hide() => person_root.Active = false;

    /// <summary>The monster page forgets its choice as it hides.</summary>
    void Monster_Hide() => monster_root.Active = false;
}
