namespace Velmiora.Game.Data;

/// <summary>One battle stage: its enemies, its setting, and what follows a win.</summary>
public sealed class battleStageDara
{
    public int LV;
    public mainstory_enemyTeam enemyTeam;

    /// <summary>How many enemies there are.</summary>
    public int num;

    /// <summary>The factor on the enemies' stats.</summary>
    public float param_per;

    /// <summary>A further factor on their attack.</summary>
    public float attack_per = 1f;
    public int skill_rank;

    /// <summary>Points added to the enemies' stats.</summary>
    public int param_add;
    public int speed;
    public int dex;
    public InventoryType reward;
    public int reward_num;
    public BTLBG_TYPE bg;
    public BATTLE_FIELDEFFECT field;

    /// <summary>What each repeat of a challenge or an artifact-collection course adds.</summary>
    public int challenge_LV, challenge_param_add, challenge_speed, challenge_dex;

    /// <summary>The story that plays after the stage is cleared.</summary>
    public eventFileName clearStory = eventFileName.none;
}
