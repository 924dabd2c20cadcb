using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.undermenuRoot;

namespace Velmiora.Game.Story;

/// <summary>Opens the chapter that is due in each scene and at each reported moment, and keeps a new player on the road.</summary>
public sealed partial class tutoManager : Singleton<tutoManager>
{
    const string FinishedOnceKey = "firstTuto";
    const int SkipGiftStones = 4500;

    /// <summary>The chapter that has been chosen and has not yet let the player go.</summary>
    public ETUTO_CAPTER_DATA m_currentTutoCapterData { get; private set; } = ETUTO_CAPTER_DATA.none;

    /// <summary>The first-time tutorial has been played to its end on this device, so a new game may skip it.</summary>
    public static bool CanSkip => Save.GetInt(FinishedOnceKey) != 0;

    static saveData Save => saveData.singleton;

    static ETUTO_CAPTER SavedChapter => Save.Tuto.getTutoCapter();

    public static string getTutoTitle(ETUTO_CAPTER chapter) => chapter switch
    {
        ETUTO_CAPTER.start => "チュートリアル１<br>最初に",
        ETUTO_CAPTER.gacha or ETUTO_CAPTER.Itemworld => "チュートリアル３<br>灯核しよう",
        ETUTO_CAPTER.Treasure => "チュートリアル４<br>宝箱を開けよう",
        ETUTO_CAPTER.waitMonster5 => "チュートリアル５<br>どんどん灯核しよう",
        ETUTO_CAPTER.Sacrifice => "チュートリアル６<br>モンスターを生贄にしよう",
        ETUTO_CAPTER.Artifact => "チュートリアル７<br>アーティファクトを作ろう",
        ETUTO_CAPTER.last => "チュートリアル<br>終わり",
        _ => "",
    };

    public ETUTO_CAPTER_DATA getCurrentTutoCapterData() => m_currentTutoCapterData;

    public bool isTutoNow() => m_currentTutoCapterData != ETUTO_CAPTER_DATA.none;

    public void endTuto() => m_currentTutoCapterData = ETUTO_CAPTER_DATA.none;

    public bool isCharaMenu_DNABtn() => TutorialSchedule.SkillsUnlocked;

    public bool isCharaMenu_Reincarnation() => TutorialSchedule.ReincarnationUnlocked;

    public bool isCharaMenu_Awake() => gameRoot.IsAwakeningUnlocked();

    public bool isCharaMenu_SacrificeBtn() => SavedChapter is ETUTO_CAPTER.end or ETUTO_CAPTER.Sacrifice;

    public void addTutoEndPreasent() => Save.SetInt(FinishedOnceKey, 1);

    public void checkSceneChange(ESceneType scene)
    {
        endTuto();
        BlockTabs(scene);
        var chapter = TutorialSchedule.ForScene(scene);
        if (chapter == ETUTO_CAPTER_DATA.start_main)
            checkSceneChange_start();
        else if (chapter != ETUTO_CAPTER_DATA.none)
            Open(chapter);
    }

    /// <returns>True when a chapter starts: the caller then leaves the moment to it.</returns>
    public bool cutinTutorial(ETUTO_CUTIN_TYPE moment)
    {
        var chapter = isTutoNow() ? ETUTO_CAPTER_DATA.none : TutorialSchedule.ForMoment(moment);
        if (chapter == ETUTO_CAPTER_DATA.none)
            return false;
        // Marked at once, so that the gate is not held up twice even if the lesson is cut short.
        if (chapter == ETUTO_CAPTER_DATA.after_gateEvent)
            Save.Tuto.setAfterTuto(saveData.AFTERTUTO_TYPE.GUERRILLA);
        Open(chapter);
        return true;
    }

    /// <summary>Skips the first-time tutorial, with the gifts that it would have given.</summary>
    public void callback_tutoSkip_NO()
    {
        Save.Tuto.eneTutoCapter();
        Save.Inventory.addResource(InventoryType.magicstone, SkipGiftStones);
        Save.Inventory.addResource(InventoryType.key2, 1);
        undermenuRoot.singleton.setBtnEnable(UNDERMENU_BTN.artifact, true);
        undermenuRoot.singleton.setBtnEnable(UNDERMENU_BTN.shop, true);
    }

    void checkSceneChange_start()
    {
        if (CanSkip)
            YesNoMenu.singleton.startMenu("", "チュートリアルを見ますか？", callback_tutoSkip_YES, callback_tutoSkip_NO);
        else
            onTutorialStart();
    }

    void callback_tutoSkip_YES()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
        onTutorialStart();
    }

    void onTutorialStart() => Open(ETUTO_CAPTER_DATA.start_main);

    void Open(ETUTO_CAPTER_DATA chapter)
    {
        m_currentTutoCapterData = chapter;
        if (tutoRoot.IsPresent)
            tutoRoot.singleton.Start_Tuto();
        else
            SceneChanger.singleton.SubSceneLoad(ESubSceneType.tutoScene);
    }
}
