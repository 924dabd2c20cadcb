/*
 * Handles taps on the home screen's buttons and banners. Most go through Open, which loads a
 * sub-scene over the home screen, or GoTo, which fades to another scene. Each handler first asks
 * whether a tap counts now, by isBtnClickable alone or by IsFreeToRoam, which also rules out the
 * tutorial. Handlers that start a battle or an event store the quest type on Root before they
 * change scene.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Home;

public sealed partial class mainSceneRoot
{
    /// <summary>
    /// From this stage on, the main story stays shut until the heroine's own story has been read.
    /// </summary>
    const int HeroineStoryStage = 16;
    const int LastStage = 123;

    static bool IsFreeToRoam => Root.isBtnClickable() && !Save.Tuto.isTutoNow();

    static void GoTo(ESceneType scene) => SceneChanger.singleton.Fade_SceneChange(scene, showBars: false);

    /// <summary>
    /// The caller works out whether the tap is allowed; a refused tap makes no sound and loads
    /// nothing.
    /// </summary>
    static void Open(ESubSceneType screen, bool allowed, SE_TYPE sound = SE_TYPE.MiniBtn_OK)
    {
        if (!allowed)
            return;

        SoundRoot.singleton.PlaySE(sound);
        SceneChanger.singleton.SubSceneLoad(screen);
    }

    void OnMainstorybtn_click()
    {
        // Tested first, so an unread heroine story takes the player to the book instead of to
        // battle.
        if (ClearStage >= HeroineStoryStage && !Save.Story.isStoryRead(eventFileName.charaStory_velmiora00))
        {
            YesNoMenu.singleton.startMenu_OK("", "<b>ヴェルミオラ<B>のキャラストーリーを<N>読む必要があります", Mainstorybtn_read_velmstory_callback);
            SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        }
        else if (ClearStage <= LastStage && Root.isBtnClickable()
            && !tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.MAINSTORY_NG) && m_isMainStory_enable)
        {
            SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
            Root.setBattlestart_QuestType_mainstory();
            GoTo(ESceneType.BattleStartScene);
        }
    }

    static void Mainstorybtn_read_velmstory_callback()
    {
        // The page is saved before the book is loaded, so that the book can open at the persons.
        Save.Setting.setBookPage(bookSceneType.person);
        Open(ESubSceneType.BookScene, allowed: true, SE_TYPE.Scene_OK);
    }

    static void OnTreasurebtn_click() => Open(ESubSceneType.TreasureScene, Root.isBtnClickable());

    static void OnReserveitemworldbtn_click() => Open(ESubSceneType.reserveItemWorldScene, Root.isBtnClickable());

    static void OnBookbtn_click() => Open(ESubSceneType.BookScene, IsFreeToRoam);

    static void OnInfobtn_click() => Open(ESubSceneType.infoScene, IsFreeToRoam);

    static void OnInventorybtn_click() => Open(ESubSceneType.InventoryScene, IsFreeToRoam);

    static void OnEventBtl_click() => Open(ESubSceneType.EventBtlScene, IsFreeToRoam);

    /// <summary>
    /// The event menu is ended before the collection is loaded; a tap that doesn't count does
    /// neither.
    /// </summary>
    static void OnArtifactcollectionBanner_click()
    {
        if (IsFreeToRoam)
            SceneChanger.singleton.EndSubScene(ESubSceneType.EventBtlScene);
        Open(ESubSceneType.ArtifactCollectionScene, IsFreeToRoam, SE_TYPE.OK_Heavy);
    }

    /// <summary>The settings window plays its own sound as it opens.</summary>
    static void OnSettingbtn_click()
    {
        if (Root.isBtnClickable())
            SceneChanger.singleton.SubSceneLoad(ESubSceneType.MainSettingScene);
    }

    static void OnMinegamebtn_click()
    {
        if (!Root.isBtnClickable())
            return;

        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        // Going by the branches, a true isFirstEvent leads straight to the game, and false goes by
        // way of the introductory story.
        if (Save.minegameData.isFirstEvent)
            GoTo(ESceneType.MineGame);
        else
            SceneChanger.singleton.Fade_Story(eventFileName.minegame_into);
    }

    static void OnEventBanner_click()
    {
        if (IsFreeToRoam)
            EnterEvent(QuestType.event_normal, EEVENTQUEST_INDEX.event01, eventFileName.event01_OP);
    }

    static void OnLimitEventBanner_click()
    {
        if (!IsFreeToRoam)
            return;

        var quest = Save.Backend.getCurrentEventQuest();
        var opening = eventBtlMenuRoot.getEventBtl_OpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.LimitedEvent);
        // True means a first visit, so the story mark and the level reset happen once for a quest
        // and are skipped on later taps.
        if (EnterEvent(QuestType.limitevent_normal, quest, opening))
        {
            Save.Story.setEventQuest_Read(quest, 1);
            Save.Quest.resetEventBeforeClearLV_itemworld();
        }
    }

    /// <summary>Goes to an event's screen, by way of its opening story the first time. Returns whether this is the first time.</summary>
    static bool EnterEvent(QuestType type, EEVENTQUEST_INDEX quest, eventFileName opening)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        Root.setBattlestart_QuestType(type);
        // The started check and the started mark below take no quest, so the current one has to be
        // set on Root first.
        Root.setEventQuestType(quest);
        if (Save.Quest.isCurrentEventQuest_start())
        {
            GoTo(ESceneType.EventBtlMainScene);
            return false;
        }

        // Marked before the story begins, so the next tap goes straight to the event's screen.
        Save.Quest.setCurrentEventQuest_start();
        SceneChanger.singleton.Fade_Story(opening);
        return true;
    }
}
