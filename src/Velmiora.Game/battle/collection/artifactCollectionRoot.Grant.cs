using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.ARTIFACTCOLLECTION_TYPE;

namespace Velmiora.Game.Battle;

// Handing over the reward of a course whose points are complete.
public sealed partial class artifactCollectionRoot
{
    const float FlashSeconds = 0.5f;
    const int LimitLevelsPerMaterial = 5;
    const int TribeLevelWithMaterial = 2;

    static ItemGetUI Rewards => ItemGetUI.singleton;

    void StartGrant(ARTIFACTCOLLECTION_TYPE course)
    {
        m_Seq.setSeq(ARTIFACTCOLLECTIONROOT_SEQ.complete);
        imgFlash.Active = true;
        imgFlash.FadeTo(1, FlashSeconds).Eased(Ease.Linear).Yoyo(2).OnComplete(() => Grant(course));
    }

    void Grant(ARTIFACTCOLLECTION_TYPE course)
    {
        imgFlash.Active = false;
        Rewards.Init();
        Save.Artifact.resetArtifactCollection_point(course);
        if (course != GOLEMENERGY)
            Root.setArtifactCollection_point(0);
        if (course == LV_LIMIT)
        {
            RaiseLimit();
            return;
        }
        bool earnsMaterial = course switch
        {
            GOLEMENERGY => GrantEnergy(),
            ARTIFACT_GET => GrantGathered(),
            _ => GrantTribeArtifact(course),
        };
        Rewards.setUIEnd_callback(Sequel(earnsMaterial).Invoke);
    }

    void RaiseLimit()
    {
        int level = artifactData.singleton.getArtifact_MaxLV(artifactType.paramHP) + 1;
        Save.Artifact.addArtifactLimitLV();
        var sequel = Sequel(Save.Artifact.m_LimitLV % LimitLevelsPerMaterial == 0);
        Dialog.startMenu_OK("", $"限界Ｌｖがアップしました！<br><b>LV{level}<B> → <b>LV{level + 1}<B>", sequel.Invoke);
    }

    static bool GrantEnergy()
    {
        Rewards.addResource(InventoryType.golemEnergy, 1);
        Rewards.startWindow();
        return false;
    }

    static bool GrantGathered()
    {
        int gathered = Save.Artifact.m_ArtifactCollectionLV;
        Rewards.startWindow_artifact(CollectionCourses.artfactGetTBL[gathered]);
        Save.Artifact.addArtifactCollectionLV();
        return gathered > 0;
    }

    static bool GrantTribeArtifact(ARTIFACTCOLLECTION_TYPE tribe)
    {
        var artifact = CollectionCourses.RewardArtifact(tribe);
        if (CollectionCourses.IsRewardAtTop(tribe) && CollectionCourses.SecondForm(tribe) is { } secondForm)
            Rewards.startWindow_artifact(secondForm);
        else if (Save.Artifact.isExist(artifact))
            Rewards.startWindow_artifactLVUP(artifact);
        else
            Rewards.startWindow_artifact(artifact);
        return Save.Artifact.getArtifactLV(artifact) == TribeLevelWithMaterial;
    }

    /// <summary>What follows the closing of the reward. A material that comes with it is saved now, and shown then.</summary>
    Action Sequel(bool earnsMaterial)
    {
        if (!earnsMaterial)
            return EndGrant;
        Save.Inventory.addResource(InventoryType.material_story, 1);
        // The reward window takes no new batch while it is closing.
        return () => this.After(Time.Delta, ShowMaterial);
    }

    void ShowMaterial()
    {
        Rewards.Init();
        Rewards.addResource_dummy(InventoryType.material_story, 1);
        Rewards.setUIEnd_callback(EndGrant);
        Rewards.startWindow();
    }

    void EndGrant()
    {
        initPlate();
        if (m_firstSetting)
            sortPlate();
        StartLesson();
        m_Seq.setSeq(ARTIFACTCOLLECTIONROOT_SEQ.main);
    }
}
