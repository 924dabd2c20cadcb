using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;
using static Velmiora.Game.Data.ARTIFACTCOLLECTION_TYPE;

namespace Velmiora.Game.Battle;

/// <summary>The list of courses against the ancient golem. A course whose points are complete pays out when the list opens.</summary>
[Scene(ESubSceneType.ArtifactCollectionScene)]
public sealed partial class artifactCollectionRoot : Behaviour
{
    const float ARTIFACTCOLLECTION_STARTTIME = 0.2f;

    readonly List<CourseButton> objButton = [];
    ModeListWindow objArtifactCollectionWindow = null!;
    artifactCollection_infoWindow objInfoWindow = null!;
    Label txtTryNum = null!;
    Box imgFlash = null!;

    /// <summary>The list opened with the gathering course alone, and takes its full form once that has paid out.</summary>
    bool m_firstSetting;

    /// <summary>The list takes clicks only in its main step: not under an explanation, nor while a reward is handed over.</summary>
    readonly SeqData<ARTIFACTCOLLECTIONROOT_SEQ> m_Seq = new();

    enum ARTIFACTCOLLECTIONROOT_SEQ { main, setting, info, complete }

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    static YesNoMenu Dialog => YesNoMenu.singleton;

    public static string getArtifactcollection_title(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        LV_LIMIT => CollectionCourses.IsTrueLimit ? "真・限界突破" : "限界突破",
        ARTIFACT_GET => "アーティファクト収集",
        ANIMAL => "獣族アーティファクト",
        DEMON => "悪魔族アーティファクト",
        UNDEAD => "アンデッド族アーティファクト",
        GHOST => "ゴースト族アーティファクト",
        WARRIOR => "戦士族アーティファクト",
        MAGICIAN => "魔法族アーティファクト",
        SPIRIT => "精霊族アーティファクト",
        GOLEMENERGY => "古代エネルギー集め",
        _ => "",
    };

    protected override Node Build() => new Canvas("cvs_ArtifactCollection", Layer.SubScene)
    {
        (objArtifactCollectionWindow = new ModeListWindow("古代兵器撃退戦", onBackBtn_click)),
        (objInfoWindow = new artifactCollection_infoWindow(closeInfoWindow)),
        (imgFlash = new Box(Color.White) { Size = Canvas.ScreenSize, Alpha = 0, HitTarget = true }.Hidden()),
    };

    protected override void Start()
    {
        if (!Save.Story.isStoryRead(eventFileName.artifactcollection_start))
        {
            SceneChanger.singleton.Fade_Story(eventFileName.artifactcollection_start);
            objArtifactCollectionWindow.Active = false;
            return;
        }
        objArtifactCollectionWindow.Frame.Holding(
            Ui.Panel(Frames.Paper, 520, 84).At(85, -728).Holding(txtTryNum = Ui.Text("", TextStyles.Ink, 470).Font(36)),
            Ui.IconButton("btnCollectionHelp", "help", "", onMainInfoBtn_click, 104).At(425, -728));
        objArtifactCollectionWindow.Open(ARTIFACTCOLLECTION_STARTTIME);
        foreach (var course in CollectionCourses.All)
            objButton.Add(objArtifactCollectionWindow.Rows.Add(new CourseButton(course, onArtifactButton_click, onInfoBtn_click)));
        initPlate();
        m_firstSetting = !Save.Artifact.isExist(artifactType.antiGolem);
        sortPlate();
        txtTryNum.Text = $"本日の挑戦回数： <color=#0000ff>{Save.Daily.getArtifactCollection_num()}</color>";
        if (!StartLesson() && CollectionCourses.All.LastOrDefault(Root.isArtifacrCollection_Complete, none) is not none and var reached)
            StartGrant(reached);
    }

    protected override bool OnBack()
    {
        if (Root.isActive_SubScene())
            onBackBtn_click();
        return true;
    }

    static bool StartLesson() => tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.ARTIFACTCOLLECTION)
        || (CollectionCourses.IsTrueLimit && tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.EXLIMITBREAK));

    void initPlate() => objButton.ForEach(button => button.Redraw());

    /// <summary>Done as the list opens, and again only when it opened with one course: a course must not move while it is looked at.</summary>
    void sortPlate()
    {
        Node[] listed = [.. CollectionCourses.Listed().Select(course => objButton[(int)course])];
        objButton.ForEach(button => button.Active = listed.Contains(button));
        objArtifactCollectionWindow.Arrange(listed);
    }

    void onArtifactButton_click(ARTIFACTCOLLECTION_TYPE course)
    {
        if (m_Seq.seq != ARTIFACTCOLLECTIONROOT_SEQ.main || CollectionCourses.isArtifactcollection_complete(course))
            return;
        if (CollectionCourses.IsLocked(course) && CollectionCourses.IsTribe(course))
        {
            OfferUnlock(course);
            return;
        }
        if (CollectionCourses.IsLocked(course))
            Save.Artifact.addArtifactCollection_point(course, 1);
        Root.setBattlestart_QuestType_artifactCollection(course);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.BattleStartScene, false);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
    }

    void OfferUnlock(ARTIFACTCOLLECTION_TYPE tribe)
    {
        const int Count = CollectionCourses.UnlockItemCount;
        var artifact = CollectionCourses.RequiredArtifact(tribe);
        var item = CollectionCourses.UnlockItem(tribe);
        string artifactName = artifactData_excel.singleton.getData(artifact).name;
        string itemName = ItemData_excel.singleton.getData(item).name;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        if (!Save.Artifact.isExist(artifact))
            Dialog.startMenu_OK("", $"解放するためには<N>アーティファクト「<b>{artifactName}<B>」<N>が必要です。<N><r>（{itemName}を集めてください）<R>");
        else if (Save.Inventory.getResource(item) < Count)
            Dialog.startMenu_OK("", $"<b>{itemName}<B>が{Count}つ必要です");
        else
            Dialog.startMenu_cost("", $"<b>{itemName}<B>を{Count}消費し、<N>解放します", item, Count, () => Unlock(tribe));
    }

    void Unlock(ARTIFACTCOLLECTION_TYPE tribe)
    {
        Save.Inventory.addResource(CollectionCourses.UnlockItem(tribe), -CollectionCourses.UnlockItemCount);
        Save.Artifact.resetArtifactCollection_point(tribe);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        initPlate();
    }

    void onMainInfoBtn_click()
    {
        if (MayOpenInfo())
            objInfoWindow.startMenu_maininfo();
    }

    void onInfoBtn_click(ARTIFACTCOLLECTION_TYPE course)
    {
        if (MayOpenInfo())
            objInfoWindow.startMenu(CollectionHelp.Of(course));
    }

    /// <summary>The list stands still under the explanation. Nothing opens while a completed course pays out.</summary>
    bool MayOpenInfo()
    {
        if (m_Seq.seq != ARTIFACTCOLLECTIONROOT_SEQ.main)
            return false;
        m_Seq.setSeq(ARTIFACTCOLLECTIONROOT_SEQ.info);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        objArtifactCollectionWindow.List.setEnable(false);
        return true;
    }

    void closeInfoWindow()
    {
        m_Seq.setSeq(ARTIFACTCOLLECTIONROOT_SEQ.main);
        objArtifactCollectionWindow.List.setEnable(true);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onBackBtn_click()
    {
        if (m_Seq.seq == ARTIFACTCOLLECTIONROOT_SEQ.complete)
            return;
        SceneChanger.singleton.EndSubScene(ESubSceneType.ArtifactCollectionScene);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}
