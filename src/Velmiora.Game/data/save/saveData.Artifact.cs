/*
 * Keeps the player's artifact levels and the progress of the artifact-collection courses in one
 * save record. Both arrays are indexed by enum value and use -1 for not owned or not open, so 0 is
 * already a real level or score. The arrays start out empty: SetDefaults builds them for a new
 * record, and Repair fits and checks stored ones, before the getters can index them.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The artifacts' levels and the progress of the artifact-collection courses.</summary>
    public sealed class strArtifact() : SaveRecord(savedataType.Artifact)
    {
        const int ArtifactCount = (int)artifactType.MAX;
        /// <summary>
        /// Courses are indexed by their value, so the length is the last value plus one; a course
        /// placed after GOLEMENERGY needs a new bound here.
        /// </summary>
        const int CourseCount = (int)ARTIFACTCOLLECTION_TYPE.GOLEMENERGY + 1;

        /// <summary>-1 for an artifact that is not owned.</summary>
        public int[] m_ArtifactLV = [];
        public int m_LimitLV;
        public int m_ArtifactCollectionLV;

        /// <summary>-1 for a course that is not open yet.</summary>
        public int[] m_ArtifactCollection_point = [];

        public bool isExist(artifactType type) => getArtifactLV(type) != -1;

        public int getArtifactLV(artifactType type) => m_ArtifactLV[(int)type];

        /// <summary>The level that effects count with: 0 for an artifact that is not owned.</summary>
        public int getArtifactLV_forParam(artifactType type) => (uint)type < m_ArtifactLV.Length ? Math.Max(getArtifactLV(type), 0) : 0;

        public void getNewArtifact(artifactType type)
        {
            // Without this test, gaining an owned artifact again would throw its level back to 0.
            if (!isExist(type))
                Set(ref m_ArtifactLV[(int)type], 0);
        }

        /// <summary>
        /// Counts on from the stored value, so the artifact must be owned first: adding 3 to -1
        /// gives 2.
        /// </summary>
        public void addArtifactLV(artifactType type, int add) => Add(ref m_ArtifactLV[(int)type], add);

        public int getArtifactLimitLV() => m_LimitLV;

        public void addArtifactLimitLV() => Add(ref m_LimitLV);

        public int getArtifactCollectionLV() => m_ArtifactCollectionLV;

        public void addArtifactCollectionLV() => Add(ref m_ArtifactCollectionLV);

        public int getArtifactCollection_point(ARTIFACTCOLLECTION_TYPE course) => m_ArtifactCollection_point[(int)course];

        public void addArtifactCollection_point(ARTIFACTCOLLECTION_TYPE course, int add) =>
            Add(ref m_ArtifactCollection_point[(int)course], add);

        /// <summary>
        /// Goes back to 0 and not to -1, which would close the course.
        /// </summary>
        public void resetArtifactCollection_point(ARTIFACTCOLLECTION_TYPE course) => Set(ref m_ArtifactCollection_point[(int)course], 0);

        protected override void SetDefaults()
        {
            m_ArtifactLV = Stored.Filled(ArtifactCount, -1);
            m_ArtifactCollection_point = Stored.Filled(CourseCount, -1);
            m_LimitLV = m_ArtifactCollectionLV = 0;
            // Must follow the fill, which would put this artifact back to -1; it is owned at level
            // 0 from the start.
            getNewArtifact(artifactType.partyNum);
        }

        protected override void Repair()
        {
            // Missing entries become -1, because 0 would hand out the artifact.
            Stored.Fit(ref m_ArtifactLV, ArtifactCount, -1);
            Stored.Fit(ref m_ArtifactCollection_point, CourseCount, -1);
            // A level picks its row of costs, and the course levels pick their next stage.
            foreach (int level in m_ArtifactLV)
                Stored.RequireIn(level, -1, artifactData.HighestArtifactLV, "an artifact's level");
            Stored.RequireCount(m_LimitLV, "the limit-break count");
            Stored.RequireCount(m_ArtifactCollectionLV, "the artifact course's level");
            foreach (int points in m_ArtifactCollection_point)
                Stored.RequireIn(points, -1, int.MaxValue, "a course's points");
        }
    }
}
