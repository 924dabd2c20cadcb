/*
 * Carries out the rows of a tutorial script. Update looks up the current row's command in
 * WaitingCommands, whose entry gives conditions that a Routine steps through before the next row.
 * Failing that, it runs the action in InstantCommands and moves on in the same frame; a command
 * found in neither table makes that lookup throw. The handlers act on the overlay's nodes, the
 * save and the singletons of other screens. A script has to finish on endTuto, end or stop,
 * because their wait never passes and so keeps the row index inside the script.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;
using static Velmiora.Game.Framework.undermenuRoot;
using static Velmiora.Game.Story.TUTO_CMD;

namespace Velmiora.Game.Story;

// Every command, and what it does.
public sealed partial class tutoRoot
{
    const float StoryFadeSeconds = 1;

    static readonly Until Pressed = static () => Pointer.WentDown;
    /// <summary>
    /// Holds the overlay on its row until Run puts another script in place, as a new chapter or the
    /// skip button does.
    /// </summary>
    static readonly Until Never = static () => false;

    /// <summary>
    /// Paths are sought on the current stage, so each finds its button only while that screen is
    /// up. Tabs of the under menu go through the Tabs table instead.
    /// </summary>
    static readonly Dictionary<TUTO_BTN_TYPE, string> ButtonPaths = new()
    {
        [TUTO_BTN_TYPE.MAINMENU_MAINSTORY] = "cvs_Main/btn_mainstory",
        [TUTO_BTN_TYPE.MAINMENU_TREASURE] = "cvs_Main/btn_treasure",
        [TUTO_BTN_TYPE.BATTLESTART_START] = "cvs_BattleStart/btnStart",
        [TUTO_BTN_TYPE.GACHA_SUMMON] = "cvs_Gacha/gachaBtn_1",
        [TUTO_BTN_TYPE.GACHA_SUMMON10] = "cvs_Gacha/gachaBtn_10",
        [TUTO_BTN_TYPE.GACHA_ITEMWORLD] = "cvs_Gacha/btn_itemWorld",
        [TUTO_BTN_TYPE.CHARAMENU_DNA] = "cvsCharaMenu/btnDNA",
    };

    /// <summary>The buttons that a script closes again once they have been pressed; the others stay open until the scene changes.</summary>
    static readonly TUTO_BTN_TYPE[] Returnable =
        [TUTO_BTN_TYPE.GACHA_SUMMON, TUTO_BTN_TYPE.GACHA_SUMMON10, TUTO_BTN_TYPE.MAINMENU_TREASURE, TUTO_BTN_TYPE.UNDERMENU_CHARA];

    static readonly Dictionary<TUTO_BTN_TYPE, UNDERMENU_BTN> Tabs = new()
    {
        [TUTO_BTN_TYPE.UNDERMENU_CHARA] = UNDERMENU_BTN.charaMenu,
        [TUTO_BTN_TYPE.UNDERMENU_ITEMWORLD] = UNDERMENU_BTN.itemworld,
        [TUTO_BTN_TYPE.UNDERMENU_ARTIFACT] = UNDERMENU_BTN.artifact,
        [TUTO_BTN_TYPE.UNDERMENU_SUMMON] = UNDERMENU_BTN.gacha,
    };

    /// <summary>
    /// Built on first use, since the entries reach into this instance's nodes, which Build creates.
    /// Arrow turns its node by 90 - rot: a rot of 0 gives 90, 90 gives 0 and 180 gives -90.
    /// </summary>
    Dictionary<TUTO_CMD, Action<TUTO_DATA>> InstantCommands => field ??= new()
    {
        [nekoWarp] = _ => objZorbanik.setWarpIN(),
        [message_noWait] = row => objZorbanik.setMessage(row.message),
        [mask] = tutoCMD_mask,
        [del_mask] = _ => objBackscreen.Clear(),
        [returnBtn] = tutoCMD_retbtn,
        [hide] = _ => shown.Active = false,
        [show] = _ => shown.Active = true,
        [Arrow] = row => objTutoArrow.At(row.vec.X, row.vec.Y).Rotated(90 - row.rot).Active = true,
        [hide_Arrow] = _ => objTutoArrow.Active = false,
        [nekoArrow] = row => objTutoArrow_neko.At(row.vec.X, row.vec.Y).Active = true,
        [hide_nekoArrow] = _ => objTutoArrow_neko.Active = false,
        [under_alloff] = _ => undermenuRoot.singleton.setBtnEnable_all(false),

        [endChapter] = _ => Save.Tuto.addTutoCapter(),
        [setChapter] = row => Save.Tuto.setTutoCapter(row.chapter),
        [saveAfterTuto] = row => Save.Tuto.setAfterTuto(row.afterType),
        [endPreasent] = _ => tutoManager.singleton.addTutoEndPreasent(),
        [artifactGet_noEffect] = row => Save.Artifact.getNewArtifact(row.artifact),
        [creatureHeart1] = row => SpendHearts(row.creatureType, tier: 1),
        [creatureHeart2] = row => SpendHearts(row.creatureType, tier: 2),
        [velmHappy] = _ => GiveCostume(),

        [changeScene] = row => SceneChanger.singleton.Fade_SceneChange(row.scene, showBars: false),
        [SceneReload] = _ => SceneChanger.singleton.Fade_SceneReload(),
        [startEvent] = row => EnterGate(row.eventID),
        [startEvent_ex] = row => LeaveHomeForStory(row.eventID),
        [loginbonus] = _ => RestartHome(),
        [charamenu_plate_click] = _ => charaMenuRoot.singleton.forceClick_Plate(),
        [awakeMenu_reInit] = _ => charaMenu_AwakeWindow.singleton.reInit_awakeMenu(),
        [awakeInfo] = _ => charaMenu_AwakeWindow.singleton.onAwakeInfo_Show(),
    };

    /// <summary>
    /// Handlers written as iterators do nothing until the Routine draws on them; those that return
    /// an array do their work when called and leave only the wait. An empty array leaves nothing to
    /// wait for, so itemGet passes on without a gift when the item is already held.
    /// </summary>
    Dictionary<TUTO_CMD, Func<TUTO_DATA, IEnumerable<Until>>> WaitingCommands => field ??= new()
    {
        [nekoMove] = _ => ArriveBy(objZorbanik.setMoveIN),
        [kurokisi] = _ => ArriveBy(objZorbanik.setKurokisiMoveIN),
        [message] = tutoCMD_message,
        [timeWait] = row => [Routine.After(row.time)],
        [touchWait] = _ => [Pressed],
        [subsceneWait] = row => [() => SceneChanger.singleton.isSubScene(row.subScene)],
        [gachaStartWait] = _ => [() => gachaSceneRoot.singleton.getGachaSEQ() != gachaSceneRoot.gachaScene_SEQ.main],
        [picture] = row => TurnPage(row.picture, staysUp: false),
        [picture_next] = row => TurnPage(row.picture, staysUp: true),
        [picture_fitter] = row => HoldUp(objPictureFitter, row.picture),

        [itemGet] = row => Save.Inventory.getResource(row.item) > 0 ? [] : GiveItem(row.item, row.itemNum),
        [itemGet_force] = row => GiveItem(row.item, row.itemNum),
        [artifactGet] = row => GiveArtifact(row.artifact),
        [seedGet] = row => Reward(window => window.addSeed(row.charaID)),
        [changeHolyGlail] = _ => MendGrail(),
        [name_get] = row => WelcomeMamuru(row.charaID),

        [endTuto] = _ => HandBack(),
        [end] = _ => Release(),
        [stop] = _ => [Never],
    };

    /// <summary>
    /// Clearing the scheduler's chapter makes its isTutoNow false, so cutinTutorial may open
    /// another chapter while this overlay rests on its last row.
    /// </summary>
    static IEnumerable<Until> Release()
    {
        tutoManager.singleton.endTuto();
        return [Never];
    }

    static void StartStory(eventFileName story)
    {
        // Set before the change is asked for, so that the story is already named when the event
        // scene comes up.
        gameRoot.singleton.setCurrentEventFileName(story, isBook: false);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.EventScene, showBars: false, StoryFadeSeconds, FadeSystem.EFadeColor.white);
    }

    static void EnterGate(eventFileName story)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.warp);
        StartStory(story);
    }

    static void LeaveHomeForStory(eventFileName story)
    {
        StartStory(story);
        mainSceneRoot.singleton.addUpdateSeq();
    }

    /// <summary>
    /// Passes without effect away from the home scene or while the saved tutorial is unfinished.
    /// Save.Tuto.isTutoNow is about that saved progress, whereas tutoManager.isTutoNow is true
    /// during any open chapter, the running one included.
    /// </summary>
    static void RestartHome()
    {
        if (SceneChanger.singleton.getCurrentScene() == ESceneType.MainScene && !Save.Tuto.isTutoNow())
            mainSceneRoot.singleton.setLoginBonus_Seq();
    }

    /// <summary>The button, with its cover taken off if it is a blocked tab; null if it is not on the screen.</summary>
    static Node? tutoCMD_btn(TUTO_BTN_TYPE button)
    {
        // A button in neither table, or one whose screen is not up, gives null, and tutoCMD_mask
        // then falls back on the row's Control.
        if (!Tabs.TryGetValue(button, out var tab))
            return ButtonPaths.TryGetValue(button, out string? path) ? Stage.Current.Find(path) : null;
        // Overrides what BlockTabs or under_alloff set for this one tab, so a script can shut the
        // whole menu and then open a single way on.
        undermenuRoot.singleton.setBtnEnable(tab, true);
        return undermenuRoot.singleton.imgMenuBtn[(int)tab];
    }

    /// <summary>
    /// Tries three targets in turn: the row's button, which is opened for pressing; its Control,
    /// which is only lit; and last its bare position and scale, so that the script goes on even
    /// when nothing is found.
    /// </summary>
    void tutoCMD_mask(TUTO_DATA row)
    {
        if (tutoCMD_btn(row.btn) is { } button)
        {
            objBackscreen.OpenOn(button);
        }
        else if (row.Control != "" && Stage.Current.Find(row.Control) is { } control)
        {
            objBackscreen.Light(control);
        }
        else
        {
            Log.Error($"The chapter {Chapter} points at a control that is not on the screen.");
            objBackscreen.Light(row.vec, row.scale);
        }
    }

    IEnumerable<Until> ArriveBy(Action move)
    {
        // The move has to start before the wait is asked, because Slide sets the state and zeroes
        // the timer that isMoveEnd reads; otherwise the answer would come from an earlier row.
        move();
        yield return objZorbanik.isMoveEnd;
    }

    void tutoCMD_retbtn(TUTO_DATA row)
    {
        // For a button outside Returnable the row changes nothing and the script goes on.
        if (Array.IndexOf(Returnable, row.btn) >= 0)
            objBackscreen.Shut();
    }

    /// <summary>
    /// A press counts only if isEndText holds at that same check. The bubble stays up afterwards,
    /// until the next message replaces it or delMessage takes it down.
    /// </summary>
    IEnumerable<Until> tutoCMD_message(TUTO_DATA row)
    {
        objZorbanik.setMessage(row.message);
        yield return () => objZorbanik.isEndText() && Pressed();
    }

    /// <summary>
    /// Swells the page from 0.94 to full size in 0.2 seconds and removes the speech bubble. The
    /// frame is still active after the press: TurnPage then decides whether to hide it, while
    /// picture_fitter leaves it up until Start_Tuto.
    /// </summary>
    IEnumerable<Until> HoldUp(Image frame, TUTO_PICTURE page)
    {
        frame.Picture = grpResurce.singleton.getTutoPicture(page);
        frame.Scaled(0.94f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        frame.Active = true;
        objZorbanik.delMessage();
        yield return Pressed;
    }

    /// <summary>
    /// With staysUp the mascot comes to the front, so that later rows can have him speak over the
    /// page; without it the page covers him.
    /// </summary>
    IEnumerable<Until> TurnPage(TUTO_PICTURE page, bool staysUp)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.page);
        (staysUp ? objZorbanik : (Node)objPicture).BringToFront();
        foreach (var wait in HoldUp(objPicture, page))
            yield return wait;
        // Reached only after the press. A page left by picture_next is closed by a later picture
        // row, which uses the same frame.
        objPicture.Active = staysUp;
    }

    /// <summary>
    /// OnBack returns false once the canvas is inactive. While the saved tutorial goes on, the
    /// overlay stays loaded and tutoManager.Open restarts it through Start_Tuto; after that, each
    /// chapter loads it afresh.
    /// </summary>
    IEnumerable<Until> HandBack()
    {
        objBackscreen.Clear();
        objCvsTuto.Active = false;
        // While any sub-scene is loaded the back key leaves no screen, which a new player needs and nobody else wants.
        if (!Save.Tuto.isTutoNow())
            SceneChanger.singleton.EndSubScene(ESubSceneType.tutoScene);
        // The index stays on endTuto, the very thing isTutoEnd tests, so screens waiting on it go
        // on seeing true until another script is run.
        return Release();
    }
}
