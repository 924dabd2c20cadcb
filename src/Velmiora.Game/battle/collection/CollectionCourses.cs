using Velmiora.Game.Data;
using static Velmiora.Game.Data.ARTIFACTCOLLECTION_TYPE;

namespace Velmiora.Game.Battle;

/// <summary>The ten courses of the artifact collection: what opens them, what they give and when they are done.</summary>
public static class CollectionCourses
{
    public const int UnlockItemCount = 5;

    /// <summary>The limit level from which the limit course becomes its harder form.</summary>
    public const int TrueLimitFrom = 30;

    const int TopTribeLevel = 4;

    /// <summary>What the gathering course gives, in order.</summary>
    public static readonly artifactType[] artfactGetTBL =
    [
        artifactType.antiGolem, artifactType.materialGuerrilla_UP, artifactType.material_UP, artifactType.criDame,
        artifactType.materialRare_UP, artifactType.monsterNum, artifactType.better_treasureBox,
    ];

    public static IEnumerable<ARTIFACTCOLLECTION_TYPE> All =>
        Enumerable.Range(0, (int)max).Select(course => (ARTIFACTCOLLECTION_TYPE)course);

    public static bool IsTrueLimit => Artifacts.m_LimitLV >= TrueLimitFrom;

    static saveData.strArtifact Artifacts => saveData.singleton.Artifact;

    public static bool IsTribe(ARTIFACTCOLLECTION_TYPE course) => course is >= ANIMAL and <= SPIRIT;

    public static bool IsLocked(ARTIFACTCOLLECTION_TYPE course) => Artifacts.getArtifactCollection_point(course) < 0;

    public static artifactType RequiredArtifact(ARTIFACTCOLLECTION_TYPE tribe) => artifactType.animalATK + (tribe - ANIMAL);

    public static InventoryType UnlockItem(ARTIFACTCOLLECTION_TYPE tribe) => InventoryType.animal_heart3 + (tribe - ANIMAL);

    public static artifactType RewardArtifact(ARTIFACTCOLLECTION_TYPE tribe) => artifactType.animalSP + (tribe - ANIMAL);

    /// <summary>What three of the tribes' courses give once their artifact is at its top.</summary>
    public static artifactType? SecondForm(ARTIFACTCOLLECTION_TYPE tribe) => tribe switch
    {
        ANIMAL => artifactType.animalSP2,
        UNDEAD => artifactType.undeadSP2,
        GHOST => artifactType.ghostSP2,
        _ => null,
    };

    public static bool IsRewardAtTop(ARTIFACTCOLLECTION_TYPE tribe) => Artifacts.getArtifactLV(RewardArtifact(tribe)) >= TopTribeLevel;

    /// <summary>The course has nothing more to give.</summary>
    public static bool isArtifactcollection_complete(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        LV_LIMIT => Artifacts.m_LimitLV >= artifactData.singleton.getAdditionalLimitBreak() + TrueLimitFrom,
        ARTIFACT_GET => Artifacts.m_ArtifactCollectionLV >= artfactGetTBL.Length,
        GOLEMENERGY => false,
        _ => SecondForm(course) is { } secondForm ? Artifacts.isExist(secondForm) : IsRewardAtTop(course),
    };

    public static string getArtifactPlateName(ARTIFACTCOLLECTION_TYPE course) =>
        artifactCollectionRoot.getArtifactcollection_title(course) + LevelText(course);

    static string LevelText(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        _ when isArtifactcollection_complete(course) => " MAX",
        GOLEMENERGY => "",
        ARTIFACT_GET => $" Lv{Artifacts.m_ArtifactCollectionLV + 1}",
        LV_LIMIT => $" Lv{Artifacts.m_LimitLV + 1 - (IsTrueLimit ? TrueLimitFrom : 0)}",
        _ => $" Lv{Artifacts.getArtifactLV(RewardArtifact(course)) + 2}",
    };

    /// <summary>
    /// The courses as they are listed: those under way first. The energy course, which never ends, stands last
    /// unless nothing else is left to do.
    /// </summary>
    public static ARTIFACTCOLLECTION_TYPE[] Listed()
    {
        if (!Artifacts.isExist(artifactType.antiGolem))
            return [ARTIFACT_GET];
        var open = All.Where(course => course != GOLEMENERGY && !isArtifactcollection_complete(course))
            .Where(course => !(IsTribe(course) && IsLocked(course)));
        return [.. open.DefaultIfEmpty(GOLEMENERGY).Union(All)];
    }
}
