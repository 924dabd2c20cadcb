using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>One row of the mission table.</summary>
public sealed class missionDataParam
{
    public MISSION_COLLECTION_TYPE collection_type = MISSION_COLLECTION_TYPE.none;
    public MISSION_category category;

    /// <summary>The target of a daily or main mission; the step from one level of a normal mission to the next.</summary>
    public int num;

    /// <summary>How many times the reward can be claimed.</summary>
    public int num_max;
    public InventoryType reward_item_type;
    public int reward_item_num;

    /// <summary>The count that completes a level, from level 0.</summary>
    public int Target(int lv) => num * (lv + 1);

    /// <summary>The levels that a count has completed. A daily mission has only one.</summary>
    public int LevelAt(int count) => category == MISSION_category.daily ? (count >= num ? 1 : 0) : num == 0 ? 0 : count / num;
}
