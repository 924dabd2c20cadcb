namespace Velmiora.Game.Battle;

// The figures that set the pace of every battle.
partial class battleSceneRoot
{
    public const int enemy_MAXNum = 50;

    /// <summary>The factor on the number of enemies of a stage or an item-world layer.</summary>
    public const float SUPER_GAMEBALANCE_enemynum = 1f;

    /// <summary>Battle seconds in which a fighter loses one percent of stamina.</summary>
    public const float SUPER_GAMEBALANCE_stamina = 3f;

    /// <summary>Divides all damage that enemies deal: they come in numbers.</summary>
    public const float SUPER_GAMEBALANCE_enemydamage = 3f;

    public const float SUPER_GAMEBALANCE_ally_attackspeed = 1.5f;

    /// <summary>Battle seconds in which an action gauge fills at attack speed 1.</summary>
    public const float ACTION_ATTACKINTERVAL = 1.75f;

    public const float HEAL_DEL_STAMINA = 0.05f;
    public const float HEALALL_DEL_STAMINA = 0.1f;
    public const float YURIE_DEL_STAMINA = 0.05f;
    public const float YURIE2_DEL_STAMINA = 0.01f;

    /// <summary>What each level of a tower floor adds to its enemies' health, attack and defence.</summary>
    public const float TOWER_STATUSADD_ADJUST = 1.5f;

    public const float TOWER_STATUSADD_ADJUST_SPDDEX = 0.95f;
}
