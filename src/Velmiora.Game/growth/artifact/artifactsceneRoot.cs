/*
 * Shows the owned artifacts as a list of plates and opens the level-up menu for the one tapped.
 * Start creates the plates once, sorted by rarity; from then on a change of category or filter
 * just hides, shows and re-stacks them in changeCategory_sub. A tap stores the plate's index
 * before the level-up menu opens, and artifactLVUP_effect uses that index to find the plate to
 * celebrate. The filter mode lives in the save data, while the category is kept in this object.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The list of the artifacts that the player owns, rarest first, narrowed by a category and a saved filter.</summary>
[Scene(ESceneType.artifactScene)]
public sealed partial class artifactsceneRoot : Behaviour
{
    readonly List<artifactPlate> m_artifactPlateTBL = [];
    /// <summary>
    /// An index into m_artifactPlateTBL, hidden plates included, so it does not depend on the row
    /// where the plate is shown.
    /// </summary>
    int m_selected__plateIndex;
    artifactCategory m_CurrentCategory;

    static saveData Save => saveData.singleton;

    /// <summary>The plate that was tapped flashes; the others show at once what can still be paid.</summary>
    public void artifactLVUP_effect()
    {
        foreach (var (index, plate) in m_artifactPlateTBL.Index())
        {
            if (index == m_selected__plateIndex)
                plate.LVUP_effect();
            else
                plate.init_Plate();
        }
        // Needs a plate to have been tapped before, since an empty table would make this index
        // throw.
        sparks.CanvasPosition = m_artifactPlateTBL[m_selected__plateIndex].CanvasPosition;
        sparks.Burst(30);
    }

    public void reInit_artifactPlate() => m_artifactPlateTBL.ForEach(plate => plate.init_Plate());

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        gameRoot.singleton.setEventQuestType(EEVENTQUEST_INDEX.none);
        var owned = Enumerable.Range(0, (int)artifactType.MAX).Select(type => (artifactType)type).Where(Save.Artifact.isExist);
        // Rarities outside 1 to 3 get no plate. The sort is stable, so equal rarities keep the
        // order of artifactType: rarities 2, 3, 2 come out as the second type, then the first,
        // then the third.
        foreach (var type in owned.Where(type => Row(type).rare is >= 1 and <= 3).OrderByDescending(type => Row(type).rare))
        {
            var plate = rows.Add(new artifactPlate().Named($"artifact_{type}"));
            // Count is read before the plate is added, so it equals the index that the plate is
            // about to get in the table.
            plate.init(type, m_artifactPlateTBL.Count);
            plate.setButtonCallback(onArtifactPlate_click);
            m_artifactPlateTBL.Add(plate);
        }
        // Calls the inner method directly, because the first layout must run without the
        // same-category test and without the tab sound.
        changeCategory_sub(artifactCategory.none);
        initDispBtn();
        bgRoot.singleton.setBG(BG_TYPE.iseki_in);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Home);
    }

    /// <summary>
    /// Checked on each update, so the list cannot be dragged behind an open menu and comes back
    /// once both are closed.
    /// </summary>
    protected override void Update() => objDragMenu.setEnable(!objLVUPMenu.isEnable() && !objAllmaterialMenu.isEnable());

    protected override bool OnBack()
    {
        // Back is left unhandled while the main scene is not active or a tutorial is running.
        if (!gameRoot.singleton.isActive_MainScene() || Save.Tuto.isTutoNow())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    static artifactDataParam Row(artifactType type) => artifactData_excel.singleton.getData(type);

    void changeCategory(artifactCategory _no)
    {
        if (_no == m_CurrentCategory)
            return;
        changeCategory_sub(_no);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void changeCategory_sub(artifactCategory _no)
    {
        m_CurrentCategory = _no;
        int shown = 0;
        foreach (var plate in m_artifactPlateTBL)
        {
            plate.Active = isArtifactPlate_DispOk(plate.getArtifactType());
            // The counter advances for visible plates alone, so hidden ones leave no gap. Three
            // visible plates stand at 350, 115 and -120.
            if (plate.Active)
                plate.At(-30, FirstRowY - RowPitch * shown++);
        }
        // Three visible plates give 3 * 235 + 40 = 745. The position is reset afterwards, so that
        // a shorter list does not stay scrolled to where the longer one was.
        objDragMenu.setWindowSize(RowPitch * shown + 40);
        objDragMenu.positionReset();
        emptyNotice.Active = shown == 0;
        imgTab.Selected = Array.IndexOf(TabCategories, _no);
    }

    /// <summary>
    /// A plate must match the category and then the filter. The arm for "all" comes first, so it
    /// also keeps artifacts that have no next cost; the null arm drops those for the other modes.
    /// canLVUP further asks for enough souls and materials, and notMAXLV falls through to the last
    /// arm.
    /// </summary>
    bool isArtifactPlate_DispOk(artifactType type) =>
        (m_CurrentCategory == artifactCategory.none || m_CurrentCategory == Row(type).category)
        && (Save.Setting.getArtifactMenuDispType(), ArtifactUpgrade.NextCost(type)) switch
        {
            (ArtifactMenuDispType.all, _) => true,
            (_, null) => false,
            (ArtifactMenuDispType.canLVUP, { } cost) => ArtifactUpgrade.HasSouls(cost) && ArtifactUpgrade.HasMaterials(cost),
            _ => true,
        };

    void onMenuDispChangeBtn_click()
    {
        Save.Setting.changeArtifactMenuDispType();
        initDispBtn();
        // The category is unchanged here, so changeCategory would return early and leave the old
        // filter's plates on screen.
        changeCategory_sub(m_CurrentCategory);
    }

    /// <summary>
    /// A mode without a caption of its own keeps the text already shown.
    /// </summary>
    void initDispBtn() => txtDispBtn.Text = Save.Setting.getArtifactMenuDispType() switch
    {
        ArtifactMenuDispType.all => "全て表示",
        ArtifactMenuDispType.canLVUP => "ＬＶアップ可能のみ",
        ArtifactMenuDispType.notMAXLV => "ＬｖＭＡＸを除く",
        _ => txtDispBtn.Text,
    };

    void onArtifactPlate_click(artifactType _type, int _plateIndex)
    {
        m_selected__plateIndex = _plateIndex;
        objLVUPMenu.startMenu(_type);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }
}
