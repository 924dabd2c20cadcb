using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>The tutorial's overlay. It runs the chapter that the scheduler has chosen, one row a frame at most.</summary>
[Scene(ESubSceneType.tutoScene)]
public sealed partial class tutoRoot : Singleton<tutoRoot>
{
    TUTO_DATA[] m_currentTutoData = [];
    int m_TutoIndex;
    Routine? running;

    /// <summary>The chapter on show, which stays so after it has let the player go.</summary>
    public ETUTO_CAPTER_DATA Chapter { get; private set; }

    /// <summary>The one button that can be pressed through the mask, if any.</summary>
    public Node? Offered => objBackscreen.Offered;

    TUTO_DATA CurrentRow => m_currentTutoData[m_TutoIndex];

    static saveData Save => saveData.singleton;

    /// <summary>Clears the overlay and begins the scheduler's chapter.</summary>
    public void Start_Tuto()
    {
        setCurrentTutoData();
        objZorbanik.hide();
        objBackscreen.Clear();
        objCvsTuto.Active = shown.Active = true;
        objTutoArrow.Active = objTutoArrow_neko.Active = objPicture.Active = objPictureFitter.Active = false;
    }

    /// <summary>The chapter has handed the screen back; the home and battle screens wait for this to go on.</summary>
    public bool isTutoEnd() => CurrentRow.cmd == TUTO_CMD.endTuto;

    protected override void Awake() => Start_Tuto();

    protected override void Update()
    {
        if (running == null)
            objZorbanik.Place(GuidePlaces.For(Chapter));
        if (running == null && WaitingCommands.TryGetValue(CurrentRow.cmd, out var waits))
            running = new Routine(waits(CurrentRow));
        else if (running == null)
            InstantCommands[CurrentRow.cmd](CurrentRow);
        if (running?.Step() != false)
            nextIndex();
    }

    protected override bool OnBack() => objCvsTuto.Active;

    void setCurrentTutoData()
    {
        Chapter = tutoManager.singleton.getCurrentTutoCapterData();
        Run(TutorialScripts.All.GetValueOrDefault(Chapter, [TUTO_CMD.endTuto]));
        objBtnTutoEnd.Active = Chapter == ETUTO_CAPTER_DATA.start_main && tutoManager.CanSkip;
    }

    void nextIndex() => (m_TutoIndex, running) = (m_TutoIndex + 1, null);

    void Run(TUTO_DATA[] script) => (m_currentTutoData, m_TutoIndex, running) = (script, 0, null);

    void onTutoForceEndBtn_click()
    {
        Run([TUTO_CMD.endTuto]);
        objCvsTuto.Active = false;
        tutoManager.singleton.callback_tutoSkip_NO();
    }
}
