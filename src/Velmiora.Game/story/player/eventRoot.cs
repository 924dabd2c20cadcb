using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>The story scene. It runs a script's commands until one has to wait; a broken script is logged, never fatal.</summary>
[Scene(ESceneType.EventScene)]
public sealed partial class eventRoot : Singleton<eventRoot>
{
    public const int ActorSlots = 6;

    /// <summary>Far more than any honest script runs between two waits.</summary>
    const int MostCommandsInAFrame = 5000;

    readonly SeqData<EVENTROOT_SEQ> m_Seq = new();
    StoryScript script = null!;
    Routine? running;
    int m_iMaxNum;
    int m_iNowLine;
    int m_iGosubLine = -1;
    bool m_isEvent;
    bool m_EventEndDelay;
    bool m_FastMessage;

    enum EVENTROOT_SEQ { init, main }

    public eventFileName m_eventfile { get; private set; }

    /// <summary>How far the stage has scrolled to the right, in canvas units.</summary>
    public float m_scrollPos { get; private set; }

    /// <summary>What the skip dialog tells in place of the story table's synopsis.</summary>
    public string? Synopsis_overwrite { get; private set; }

    static MessageWindow Window => MessageWindow.singleton;

    static FadeSystem Fade => FadeSystem.singleton;

    static SoundRoot Sound => SoundRoot.singleton;

    static gameRoot Game => gameRoot.singleton;

    /// <summary>Runs a script in place of the current one, after a frame in which the rest of the scene starts.</summary>
    public void Play(StoryScript story)
    {
        (script, m_iMaxNum, m_iNowLine, m_iGosubLine, m_isEvent, m_EventEndDelay) = (story, story.Entries.Count + 1, 0, -1, true, false);
        running = null;
        m_Seq.setSeq(EVENTROOT_SEQ.init);
    }

    public int getEventChara_Num() => objChara.Length;

    public eventChara getEventChara(int slot) => objChara[slot];

    public void doSkipProc() => endEvent();

    /// <summary>Whether the player has asked for the words to come ten times as fast.</summary>
    public bool isFastMessage() => m_FastMessage;

    protected override void Awake()
    {
        m_FastMessage = false;
        SceneChanger.singleton.showUDMenu(false);
        bgRoot.singleton.endBG();
        loadEvtMessData(Game.getCurrentEventFileName());
    }

    protected override void Update()
    {
        if (objSkipMenu.isEnable())
            return;
        if (m_Seq.Seq() == EVENTROOT_SEQ.init)
        {
            m_Seq.setSeq(EVENTROOT_SEQ.main);
            return;
        }
        // The press that ended the story is over before the story is.
        if (m_EventEndDelay)
        {
            (m_EventEndDelay, m_isEvent) = (Pointer.Held, Pointer.Held);
            return;
        }
        for (int count = 0; m_isEvent && !m_EventEndDelay && doCommand(); count++)
        {
            m_iNowLine++;
            if (count == MostCommandsInAFrame)
                Abandon("the story loops without ever waiting");
        }
    }

    protected override bool OnBack()
    {
        if (!m_isEvent || m_EventEndDelay || !Game.isActive_MainScene())
            return false;
        onSkipBtn_click();
        return true;
    }

    /// <summary>A press on the skip button is not a tap on the story.</summary>
    bool Tapped() => Pointer.WentDown && Pointer.Over != objSkipBtn;

    void loadEvtMessData(eventFileName file)
    {
        m_eventfile = file;
        txtCaption.Text = MessageSystem.preprocessOneLine(StoryOf(file)?.title ?? "");
        var story = StoryScript.Load(file) ?? new StoryScript(StoryScript.PathOf(file), "");
        Play(story);
        Log.Info($"イベントテキスト　{m_iMaxNum} 行");
    }

    /// <returns>True when the current entry is done; false when it runs on in the next frame.</returns>
    bool doCommand()
    {
        running ??= BeginCommand();
        if (running?.Step() == false)
            return false;
        running = null;
        return true;
    }

    /// <returns>The rest of a command that has to wait.</returns>
    Routine? BeginCommand()
    {
        if (m_iNowLine >= Math.Min(m_iMaxNum - 1, StoryScript.MostEntries))
        {
            Abandon(m_iMaxNum == 1 ? "there is no script"
                : m_iNowLine >= StoryScript.MostEntries ? $"the story has more than {StoryScript.MostEntries} entries"
                : "the story runs past its last entry");
            return null;
        }
        var entry = script.Entries[m_iNowLine];
        if (StoryGrammar.FaultOf(entry) is { } fault)
            Complain(fault);
        else if (WaitingCommands.TryGetValue(entry.Command, out var waits))
            return new Routine(waits(entry));
        else
            InstantCommands[entry.Command](entry);
        return null;
    }

    void Complain(string fault) => Log.Error($"{script.Where(m_iNowLine)}: {fault}");

    void Abandon(string fault)
    {
        Complain(fault);
        endEvent();
    }

    void onMessFastBtn_click()
    {
        if (Game.isBtnClickable())
            m_FastMessage = !m_FastMessage;
    }

    void onSkipBtn_click()
    {
        Sound.PlaySE(SE_TYPE.MiniBtn_OK);
        objSkipMenu.startWindow(Synopsis_overwrite ?? StoryOf(m_eventfile)?.synopsis ?? "");
    }

    static storyData? StoryOf(eventFileName file) =>
        file is > eventFileName.none and < eventFileName.max ? storyData_excel.singleton.getData(file) : null;
}
