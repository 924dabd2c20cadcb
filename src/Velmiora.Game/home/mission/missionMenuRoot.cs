/*
 * Lists the daily and normal missions on two tabs and pays out the rewards of those that are met.
 * Start fills both lists, draws the plates, picks a tab and opens the window. A tap on one plate
 * and the claim-all button both end in Claim, which pays what is claimable and then redraws the
 * plates, the button and the badges from the save. The category's number serves as tab index and
 * as index into dragWindow, so daily must be 0 and normal 1.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The daily and the normal missions, and the claiming of their rewards.</summary>
[Scene(ESubSceneType.missionScene)]
public sealed class missionMenuRoot : Behaviour
{
    const int DailyGold = 100;
    const float RowPitch = 225;
    const float PlateX = -20;
    const float FirstPlateY = -110;

    readonly dragMenuWindow[] dragWindow = new dragMenuWindow[2];
    readonly List<missionPlate> m_missionPlateTBL = [];
    TabbedWindow objWindow = null!;
    CaptionButton objBtnAllGet = null!;

    MISSION_category m_Category => (MISSION_category)objWindow.Selected;

    protected override Node Build() => new Canvas("cvs_Mission", Layer.SubScene)
    {
        (objWindow = new TabbedWindow(
            "ミッション", 1460, onMENU_HideBtn_click, onTab_click,
            ("デイリー", TabbedWindow.List(550, -550, out dragWindow[0])),
            ("ノーマル", TabbedWindow.List(550, -550, out dragWindow[1])))
            .Showing(objBtnAllGet = Ui.Button("btnAllGet", "まとめて受け取る", ButtonStyle.Main, onAllGetButton_callback)
            .Sized(520, 112).At(0, -630))),
    };

    protected override void Start()
    {
        Fill(MISSION_category.daily);
        Fill(MISSION_category.normal);
        // A new plate has no name, progress or button caption yet; this first reInit supplies them
        // before the window opens.
        m_missionPlateTBL.ForEach(plate => plate.reInit());
        // Daily plates were added first, so a claimable daily mission wins over a normal one. With
        // nothing to claim the daily tab opens.
        TabChange_proc(m_missionPlateTBL.Find(plate => plate.Mission.IsClaimable)?.Mission.Category ?? MISSION_category.daily);
        initTabBtn_Check();
        objWindow.Open();
    }

    static void onMENU_HideBtn_click() => SceneChanger.singleton.EndSubScene(ESubSceneType.missionScene);

    static void rewardGet_proc(MissionStanding mission)
    {
        ItemGetUI.singleton.addResource(mission.Row.reward_item_type, mission.Row.reward_item_num);
        // A daily mission pays 100 gold on top of its own reward and counts one towards the
        // mission for claiming the others.
        if (mission.Category == MISSION_category.daily)
        {
            missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.daily_all, 1);
            ItemGetUI.singleton.addResource(InventoryType.gold, DailyGold);
        }

        // Raising the claimed count moves the mission on to its next goal, or completes it once
        // the count reaches num_max.
        saveData.singleton.Mission.addGetReward(mission.Category, mission.Index);
    }

    void Fill(MISSION_category category)
    {
        var list = dragWindow[(int)category];
        int rows = 0;
        // Claimable missions come first, then unfinished ones, then completed ones; the sort is
        // stable, so each group keeps its index order. The order is set only here, and a claim
        // redraws the plates where they stand.
        foreach (var mission in MissionStanding.Of(category).OrderBy(mission => mission.IsClaimable ? 0 : mission.IsComplete ? 2 : 1))
        {
            // The rows go down from -110 in steps of 225: -110, -335, -560.
            var plate = new missionPlate(mission, () => onPLATEclick_callback(mission)).At(PlateX, FirstPlateY - RowPitch * rows++);
            m_missionPlateTBL.Add(list.getWindowTransform().Add(plate));
        }
        list.setWindowSize(RowPitch * rows);
    }

    void onPLATEclick_callback(MissionStanding mission) => Claim([mission]);

    void onAllGetButton_callback() => Claim(MissionStanding.Of(m_Category));

    /// <summary>Each mission is judged as it is reached, so the one for claiming all the others can fall in the same pass.</summary>
    void Claim(IEnumerable<MissionStanding> missions)
    {
        ItemGetUI.singleton.Init();
        foreach (var mission in missions)
        {
            // A pass pays one step for each mission, so one whose progress already covers its next
            // goal stays claimable and can be claimed again.
            if (mission.IsClaimable)
                rewardGet_proc(mission);
        }

        ItemGetUI.singleton.startWindow();
        missionRoot.singleton.setChange_forMainScene();
        m_missionPlateTBL.ForEach(plate => plate.reInit());
        initAllGetButton();
        initTabBtn_Check();
    }

    void onTab_click(int no)
    {
        TabChange_proc((MISSION_category)no);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void TabChange_proc(MISSION_category category)
    {
        objWindow.Selected = (int)category;
        initAllGetButton();
    }

    /// <summary>
    /// Depends on the selected tab as well as on the save, so it runs after each tab change and
    /// after each claim.
    /// </summary>
    void initAllGetButton()
    {
        objBtnAllGet.Interactable = MissionStanding.AnyClaimable(m_Category);
        objBtnAllGet.Caption.Color = objBtnAllGet.Interactable ? Palette.Text : Palette.Unavailable;
        // The grey caption would sink into its dark rim on the greyed button, so it is rimmed in paper instead.
        objBtnAllGet.Caption.Style = objBtnAllGet.Caption.Style with { Outline = objBtnAllGet.Interactable ? Palette.Ink : Palette.Paper };
    }

    void initTabBtn_Check()
    {
        for (int tab = 0; tab < dragWindow.Length; tab++)
            objWindow.SetBadge(tab, MissionStanding.AnyClaimable((MISSION_category)tab));
    }
}
