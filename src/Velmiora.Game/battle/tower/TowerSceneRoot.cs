/*
 * Runs the monthly tower: it resets the climb when the month changes, shows progress, hands out
 * level rewards and leads to the pre-battle screen. Progress lives in the quest save data, and
 * initTowerMenu redraws the screen from it. Start therefore handles the month first and draws
 * afterwards, and the reward and difficulty handlers change the data before they redraw.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>The hundred floors that are climbed anew every month.</summary>
[Scene(ESceneType.TowerScene)]
public sealed partial class TowerSceneRoot : Behaviour
{
    public const int TOWER_MAXLV = 100;

    /// <summary>
    /// Each ten levels of the highest level reached earn one reward.
    /// </summary>
    const int LevelsPerReward = 10;
    const int SingleMaterialRewards = 8;

    /// <summary>The floor to fight next, or the top of a cleared tower.</summary>
    public static int Floor => Math.Min(Quest.getTower_NowStage() + 1, TOWER_MAXLV);

    /// <summary>The floors on record belong to another month. Without a clock they never do.</summary>
    public static bool IsNewMonth => Root.isTimeEnable() && !Quest.checkTower_YearMonth(Root.getNowTime().Year, Root.getNowTime().Month);

    static saveData.QuestData Quest => saveData.singleton.Quest;

    static gameRoot Root => gameRoot.singleton;

    static YesNoMenu Dialog => YesNoMenu.singleton;

    public static bool isClearTower() => Quest.getTower_NowStage() >= TOWER_MAXLV;

    /// <summary>
    /// Integer division drops the started ten: a best level of 37 has earned 3 rewards, so with 2
    /// taken one is waiting.
    /// </summary>
    public static bool isGetReward() => Quest.getTower_GetRewardNum() < Quest.getTower_ClearMaxLV() / LevelsPerReward;

    protected override void Start()
    {
        SceneChanger.singleton.showUMenu(false);
        SceneChanger.singleton.showDMenu(true);
        // The reset has to come before initTowerMenu so that the screen shows the new floors. Its
        // message takes precedence over the clear announcement.
        if (initNewMonth())
            Dialog.startMenu_OK("", "月が変わったので<br>攻略階層がリセットかかりました");
        else if (Root.isTowerClearAnnouns())
            AnnounceClear();
        // Cleared whichever message was shown, so an announcement passed over for the monthly
        // reset does not turn up on a later visit.
        Root.setTowerClearAnnouns(false);
        initTowerMenu();
        bgRoot.singleton.setBG(BG_TYPE.black);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.tower);
    }

    protected override bool OnBack()
    {
        if (!Root.isActive_MainScene())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    /// <summary>Returns whether the floors were reset.</summary>
    static bool initNewMonth()
    {
        if (!IsNewMonth)
            return false;
        bool hasClimbed = !Quest.isTower_firstPlay();
        Quest.setTower_YearMonth(Root.getNowTime().Year, Root.getNowTime().Month);
        if (hasClimbed)
            Quest.resetTower_ClearStage();
        return hasClimbed;
    }

    static void AnnounceClear()
    {
        const string Cleared = "おめでとうございます！<br><b>夢銘塔vevozazi<B>をクリアしました！<N><N>";
        // In easy mode the clear does not count, so the text gives no count and no warning about a
        // harder tower follows. Otherwise the warning is handed to the first dialog as its
        // callback.
        if (Quest.getTower_EasyMode())
            Dialog.startMenu_OK("", Cleared + "（難易度を下げているため、<N>クリア回数は増えません）");
        else
            Dialog.startMenu_OK("", $"{Cleared}<r>（{Quest.getTower_ClearNum()}回目）<R>", WarnOfNextTower);

        static void WarnOfNextTower() => Dialog.startMenu_OK("", "次回の挑戦では<N><b>難易度<B>が上昇します。");
    }

    static void onBattleBtn_click()
    {
        if (isClearTower())
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        Root.setBattlestart_QuestType(QuestType.tower);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.BattleStartScene, false);
    }

    static void objTutoBtn_click()
    {
        if (Root.isBtnClickable())
            SceneChanger.singleton.Fade_Story(eventFileName.tower_tuto);
    }

    /// <summary>
    /// Safe to repeat, as it only reads saved progress and overwrites what is shown.
    /// </summary>
    void initTowerMenu()
    {
        bool isCleared = isClearTower();
        txtClearNum.Text = $"クリア回数 <color=#ffff00>{Quest.getTower_ClearNum()}</color> 回";
        txtClearMaxLV.Text = $"最高到達ＬＶ {Quest.getTower_ClearMaxLV()}";
        txtStageNum.Text = $"{Floor}";
        txtEnemyLV.Text = Quest.getTower_NowStageLV()
            + (Quest.getTower_EasyMode() ? "<br><color=#ffff00><size=28>（難易度下げ中）</size></color>" : "");
        // The cast keeps the fraction; with integers the gauge would stay at 0 until floor 100.
        // The gauge counts finished floors and the label the next one: 37 done gives 0.37 beside a
        // 38.
        progress.Value = (float)Quest.getTower_NowStage() / TOWER_MAXLV;
        objRewardCheck.Active = isGetReward();
        objClear.Active = isCleared;
        objEnemyLV.Active = btnBattle.Interactable = !isCleared;
        // Offered only during an unfinished climb, after at least one recorded clear, and while
        // easy mode is off.
        objEasyBtn.Active = !isCleared && Quest.getTower_ClearNum() > 0 && !Quest.getTower_EasyMode();
    }

    void onRewardBtn_click()
    {
        // The level of the next untaken reward, used by both messages: with 2 taken it is 30.
        int level = (Quest.getTower_GetRewardNum() + 1) * LevelsPerReward;
        if (isGetReward())
            Dialog.startMenu_OK("", $"<r>ＬＶ{level}<R>到達ボーナス！", GrantReward);
        else
            Dialog.startMenu_OK("", $"次は<r>ＬＶ{level}<R>到達で報酬が貰えます");
    }

    void GrantReward()
    {
        // Counted before the amount is chosen below, so the number already includes this reward.
        // The 8th still gives one story material, and the 9th, for level 90, gives two.
        Quest.addTower_GetRewardNum();
        var rewards = ItemGetUI.singleton;
        rewards.Init();
        rewards.addResource(InventoryType.material_story, Quest.getTower_GetRewardNum() > SingleMaterialRewards ? 2 : 1);
        rewards.addResource(InventoryType.material_storyHigh_parts, 1);
        rewards.startWindow();
        initTowerMenu();
    }

    /// <summary>
    /// Asks twice: the first consent only opens the second question, and LowerDifficulty runs after
    /// that one.
    /// </summary>
    void onEasyBtn_click() => Dialog.startMenu(
        "",
        "今月の<b>夢銘塔vevozazi<B>の<N>難易度を下げますか？<N><N>（クリア回数は増えません。<N><N>１００Ｆの報酬が<N>ささやかな物になります）",
        () => Dialog.startMenu("", "念のための確認です。<N>難易度を下げて大丈夫ですね？", LowerDifficulty));

    void LowerDifficulty()
    {
        Dialog.startMenu_OK("", "今月の<b>夢銘塔vevozazi<B>の<N>難易度を下げました。");
        Quest.setTower_EasyMode();
        // Redrawn after the mode is set, which hides the button and adds the easy-mode note under
        // the enemy level.
        initTowerMenu();
    }
}
