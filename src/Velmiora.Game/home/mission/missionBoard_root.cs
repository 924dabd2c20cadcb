/*
 * Shows the tutorial chapter's title or the current main mission, and turns a tap into a claim or
 * a change of scene. refresh copies the chapter from the save into m_CurrentTutoCapter and picks
 * what to display; Update compares that copy with the save and refreshes when they differ. The
 * main mission is looked up by the save's clear index on each read, so a claim moves the board on
 * by raising that index and refreshing. The badge set through setMissionCheck also decides where a
 * tap on an unmet mission leads.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Game.Home;

/// <summary>The strip along the foot of the home screen: the tutorial's chapter at first, then the current main mission.</summary>
public sealed partial class missionBoard_root : Behaviour
{
    ETUTO_CAPTER m_CurrentTutoCapter;

    static saveData Save => saveData.singleton;

    static missionDataParam Current => missionRoot.singleton.getData(MISSION_category.mainMission, Save.Mission.mainmission_clearIndex);

    bool IsPastTutorial => m_CurrentTutoCapter == ETUTO_CAPTER.end;

    public void refresh()
    {
        // IsPastTutorial reads this copy, so it has to be updated before the lines below use it.
        m_CurrentTutoCapter = Save.Tuto.tutoCapter;
        btnMission.Interactable = IsPastTutorial;
        objMissionText.Active = IsPastTutorial;
        // Both are hidden first because Disp_tuto sets only the text and Disp_mainmission returns
        // early on the last row; otherwise the mark and reward of a claimed mission would stay on
        // show.
        imgCheck.Active = objReward.Active = false;
        if (IsPastTutorial)
            Disp_mainmission();
        else
            Disp_tuto();
    }

    void Disp_tuto() => txtMission.Text = tutoManager.getTutoTitle(m_CurrentTutoCapter);

    /// <summary>Says whether a daily or normal mission can be claimed.</summary>
    public void setMissionCheck(bool isClaimable) => imgCheck_mission.Active = isClaimable;

    protected override void Start() => refresh();

    protected override void Update()
    {
        if (m_CurrentTutoCapter != Save.Tuto.tutoCapter)
            refresh();
    }

    static string getMainmission_text(missionDataParam row)
    {
        // The board has room for two lines, so only the first break is kept.
        string[] lines = missionRoot.singleton.getName(row.collection_type, row.num).Split('\n');
        // A name of "a\nb\nc" becomes "a\nbc". A name without a break gains an empty second line,
        // which TrimEnd takes off again.
        string goal = (lines[0] + "\n" + string.Concat(lines[1..])).TrimEnd();
        // For these three types the count is kept under the normal category, though the row is a
        // main mission. With 3 done of 5 the text ends in (3/5).
        return row.collection_type is itemWorld or sacrifice or summon
            ? $"{goal}<br>({Save.Mission.getProgress(MISSION_category.normal, row.collection_type)}/{row.num})"
            : goal;
    }

    void Disp_mainmission()
    {
        var row = Current;
        // The end row marks that no main mission is left, so the reward and claim label stay
        // hidden as refresh left them.
        if (row.collection_type == end)
        {
            txtMission.Text = "COMING SOON";
            return;
        }

        txtMission.Text = getMainmission_text(row);
        imgCheck.Active = missionRoot.singleton.isCurrentMainMission_clear();
        objReward.Active = true;
        objReward.Picture = grpResurce.singleton.getItemGrp(row.reward_item_type);
        txtRewardNum.Text = $"×{row.reward_item_num}";
    }

    static void onMissionBtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;

        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        SceneChanger.singleton.SubSceneLoad(ESubSceneType.missionScene);
    }

    void onBoard_click()
    {
        if (IsPastTutorial && gameRoot.singleton.isBtnClickable())
            onBoard_click_mainmission();
    }

    /// <summary>Claims the main mission when it is met, or else leads to the missions that can be claimed, or to where it is done.</summary>
    void onBoard_click_mainmission()
    {
        if (missionRoot.singleton.isCurrentMainMission_clear())
        {
            Claim(Current);
        }
        else if (imgCheck_mission.Active)
        {
            onMissionBtn_click();
        }
        else
        {
            goCurrentMission(Current);
            SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        }
    }

    void Claim(missionDataParam row)
    {
        // The row was looked up before the index rises, so the reward is that of the mission being
        // claimed. refresh has to come last, or the board would go on showing the claimed mission.
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.addResource(row.reward_item_type, row.reward_item_num);
        ItemGetUI.singleton.startWindow();
        Save.Mission.addMainmission_clearIndex();
        refresh();
    }

    /// <summary>
    /// Opens the place where the mission is done. A type without a case here, such as end, changes
    /// no scene.
    /// </summary>
    static void goCurrentMission(missionDataParam row)
    {
        var scenes = SceneChanger.singleton;
        switch (row.collection_type)
        {
            case sacrifice:
                gameData.singleton.charaMenu_selected = ESAVECHR_INDEX.none;
                scenes.Fade_SceneChange(ESceneType.CharaMenuScene, showBars: false);
                break;
            case summon:
                scenes.Fade_SceneChange(ESceneType.GachaScene, showBars: true);
                break;
            // The guard belongs to this label alone. For a goal of 30, a highest artifact level of
            // 20 leads to the artifacts, while 30 or more falls through to the item world case
            // below, so this case must stay above that one.
            case charaLV when artifactData.singleton.getMaxLV() < row.num:
            case artifact_partyNum or artifact_LVMax or artifact_battleSpeed:
                scenes.Fade_SceneChange(ESceneType.artifactScene, showBars: false);
                break;
            case itemWorld or charaLV:
                Save.Quest.resetQuest_itemworld();
                scenes.Fade_SceneChange(ESceneType.ItemWorldScene, showBars: false);
                break;
            case mainstory:
                gameRoot.singleton.setBattlestart_QuestType_mainstory();
                scenes.Fade_SceneChange(ESceneType.BattleStartScene, showBars: false);
                break;
            case arisia_teacher or tutorial_all or charastory_velm:
                // The page is stored before the book scene is loaded, so that it is already set
                // when the scene starts.
                Save.Setting.setBookPage(row.collection_type == charastory_velm ? bookSceneType.person : bookSceneType.ministory);
                scenes.SubSceneLoad(ESubSceneType.BookScene);
                break;
        }
    }
}
