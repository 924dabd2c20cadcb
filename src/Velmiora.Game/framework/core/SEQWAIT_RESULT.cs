namespace Velmiora.Game.Framework;

/// <summary>The result of a timed wait.</summary>
public enum SEQWAIT_RESULT
{
    WAITING,
    WAIT_END,
}
