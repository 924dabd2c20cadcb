using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// Scenes are loaded and unloaded whole, so what one has to tell the next waits here. None of it is saved.
partial class gameRoot
{
    /// <summary>Shows the main story's campaign marks at home and in the book.</summary>
    public static readonly bool MAINSTORY_CAMPAIGN = false;

    /// <summary>The character that the arrival scene presents when no summon brought it.</summary>
    public ECHARATYPE_ID m_charaGetScene_nogacha_ID;

    eventFileName m_currentEventFileName = eventFileName.none;
    eventFileName m_bookEventFileName = eventFileName.none;
    int m_currentGuerrilla = -1;
    bool m_currentGuerrilla_success;
    int m_currentGuerrilla_select;
    ESubSceneType HomeReturn_SubScene = ESubSceneType.none;
    ESAVECHR_INDEX m_AwakeMenu_CharaIndex;

    /// <summary>Chooses the story that the event scene plays next; <paramref name="isBook"/> for a replay from the book.</summary>
    public void setCurrentEventFileName(eventFileName story, bool isBook)
    {
        m_currentEventFileName = story;
        m_bookEventFileName = isBook ? story : eventFileName.none;
    }

    public eventFileName getCurrentEventFileName() => m_currentEventFileName;

    public void delCurrentEventFileName() => m_currentEventFileName = eventFileName.none;

    public eventFileName getBookEventFileName() => m_bookEventFileName;

    public void delBookEventFileName() => m_bookEventFileName = eventFileName.none;

    /// <summary>The gate event in progress; -1 for none.</summary>
    public int getCurrentGuerrillaNo() => m_currentGuerrilla;

    public void setCurrentGuerrillaNo(int no) => (m_currentGuerrilla, m_currentGuerrilla_success) = (no, false);

    public void delCurrentGuerrillaNo() => setCurrentGuerrillaNo(-1);

    public bool isCurrentGuerrilla_Success() => m_currentGuerrilla_success;

    public void setCurrentGuerrilla_Success(bool isSuccess) => m_currentGuerrilla_success = isSuccess;

    public int getCurrentGuerrilla_Select() => m_currentGuerrilla_select;

    public void setCurrentGuerrilla_Select(int choice) => m_currentGuerrilla_select = choice;

    /// <summary>The sub-scene that the home screen opens when it is next reached.</summary>
    public ESubSceneType getHomeReturn_SubScene() => HomeReturn_SubScene;

    public void setHomeReturn_SubScene(ESubSceneType subScene) => HomeReturn_SubScene = subScene;

    public ESAVECHR_INDEX getAwakeMenu_CharaIndex() => m_AwakeMenu_CharaIndex;

    public void setAwakeMenu_CharaIndex(ESAVECHR_INDEX slot) => m_AwakeMenu_CharaIndex = slot;

    /// <summary>Presents a character who joins without being summoned.</summary>
    public void charaGetScene_nogacha(ECHARATYPE_ID id)
    {
        m_charaGetScene_nogacha_ID = id;
        SceneChanger.singleton.SubSceneLoad(ESubSceneType.charaGetScene_nogacha);
    }
}
