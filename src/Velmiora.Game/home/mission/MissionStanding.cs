using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>How far the player has come with one daily or normal mission, read afresh from the save.</summary>
public readonly record struct MissionStanding(MISSION_category Category, int Index)
{
    public missionDataParam Row => missionRoot.singleton.getData(Category, Index);

    public int Progress => saveData.singleton.Mission.getProgress(Row.category, Row.collection_type);

    public bool IsComplete => Claimed >= Row.num_max;

    /// <summary>The goal being worked towards, or the last one once all have been claimed.</summary>
    public int Goal => Row.Target(Level);

    public bool IsClaimable => !IsComplete && Progress >= Goal;

    /// <summary>The share of the way from the last goal to this one.</summary>
    public float Share => IsComplete ? 1 : Math.Min(1, (Progress - Claimed * Row.num) / (float)Row.num);

    public string Name => missionRoot.singleton.getName(Category, Index, Level);

    int Claimed => saveData.singleton.Mission.getGetReward(Category, Index);

    int Level => IsComplete ? Claimed - 1 : Claimed;

    public static IEnumerable<MissionStanding> Of(MISSION_category category) =>
        Enumerable.Range(0, missionRoot.singleton.getMission_NUM(category))
            .Select(index => new MissionStanding(category, index))
            .Where(mission => mission.Row.collection_type != MISSION_COLLECTION_TYPE.none);

    public static bool AnyClaimable(MISSION_category category) => Of(category).Any(mission => mission.IsClaimable);

    public static bool AnyClaimable() => AnyClaimable(MISSION_category.daily) || AnyClaimable(MISSION_category.normal);
}
