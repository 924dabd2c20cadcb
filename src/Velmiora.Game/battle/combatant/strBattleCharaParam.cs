namespace Velmiora.Game.Battle;

/// <summary>The battle state of one combatant.</summary>
public sealed partial class strBattleCharaParam
{
    public float HP;

    /// <summary>1 is full.</summary>
    public float stamina;

    /// <summary>The action gauge.</summary>
    public float actionCount;

    /// <summary>Seconds until each of the five skills can be used again.</summary>
    public readonly float[] DNA_cooltime = new float[5];
}
