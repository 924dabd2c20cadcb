using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// The artifact-collection battles: what they cost, how strong the boss is and how many points complete a course.
partial class gameRoot
{
    const int GolemEnergyPoints = 1000;

    static readonly int[] artifactCollection_costTBL = [0, 100, 200, 1000, 2000, 2250, 3000, 4000, 5000, 6000];
    static readonly int[] artifactCollection_completeTBL_artifact = [300, 500, 800, 1400, 1800, 2000, 2500];
    static readonly int[] artifactCollection_completeTBL_creature = [500, 750, 900, 1200, 1700, 2500];

    static readonly int[] artifactCollection_completeTBL_limitBreak =
    [
        500, 550, 600, 650, 700, 700, 800, 800, 800, 900, 900, 900, 1000, 1000, 1000, 1100, 1100, 1100, 1200, 1200, 1200, 1200, 1300,
        1300, 1300, 1300, 1400, 1400, 1500, 1500, 1700, 1700, 1700, 1700, 1700, 1800, 1800, 1800, 1800, 1800, 1900, 1900, 1900, 1900,
        1900, 2000,
    ];

    bool artifactCollection_useMagicstone;

    /// <summary>The points that a battle's total damage earns.</summary>
    public static int getArtifactCollection_calcPoint(int damage) => 2 * (int)MathF.Sqrt(4f * Math.Max(damage, 0));

    public ARTIFACTCOLLECTION_TYPE getArtifactCollection_currentType() => Save.Setting.getArtifactCollectionType();

    /// <summary>The points of the last battle on the current course.</summary>
    public int getArtifactCollection_point() => Save.Setting.getArtifactCollectionPoint();

    public void setArtifactCollection_point(int point) => Save.Setting.setArtifactCollectionPoint(point);

    /// <summary>The souls that the next battle costs. The first two of a day are free.</summary>
    public int getArtifactCollection_cost() => Nearest(artifactCollection_costTBL, Save.Daily.getArtifactCollection_num() - 1);

    public bool isArtifactCollection_useMagicstone() => artifactCollection_useMagicstone;

    public void changeArtifactCollection_useMagicstone() => artifactCollection_useMagicstone = !artifactCollection_useMagicstone;

    public void resetArtifactCollection_useMagicstone() => artifactCollection_useMagicstone = false;

    public int getArtifactCollection_stageLV() => TimesCompleted(getArtifactCollection_currentType());

    public int getArtifacrCollection_CompletePoint(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        ARTIFACTCOLLECTION_TYPE.LV_LIMIT => Nearest(artifactCollection_completeTBL_limitBreak, TimesCompleted(course)),
        ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET => Nearest(artifactCollection_completeTBL_artifact, TimesCompleted(course)),
        ARTIFACTCOLLECTION_TYPE.GOLEMENERGY => GolemEnergyPoints,
        _ => Nearest(artifactCollection_completeTBL_creature, TimesCompleted(course)),
    };

    public bool isArtifacrCollection_Complete(ARTIFACTCOLLECTION_TYPE course) =>
        Save.Artifact.getArtifactCollection_point(course) >= getArtifacrCollection_CompletePoint(course);

    public bool isArtifacrCollection_CurrentComplete() => isArtifacrCollection_Complete(getArtifactCollection_currentType());

    /// <summary>A tribe's course gives that tribe's skill artifact and then raises it, so the artifact's level keeps the count.</summary>
    static int TimesCompleted(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        ARTIFACTCOLLECTION_TYPE.LV_LIMIT => Save.Artifact.getArtifactLimitLV(),
        ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET => Save.Artifact.getArtifactCollectionLV(),
        >= ARTIFACTCOLLECTION_TYPE.ANIMAL and <= ARTIFACTCOLLECTION_TYPE.SPIRIT =>
            Save.Artifact.getArtifactLV(artifactType.animalSP + (course - ARTIFACTCOLLECTION_TYPE.ANIMAL)) + 1,
        _ => 0,
    };

    static int Nearest(int[] table, int index) => table[Math.Clamp(index, 0, table.Length - 1)];
}
