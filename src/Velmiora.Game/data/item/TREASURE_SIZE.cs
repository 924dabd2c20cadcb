namespace Velmiora.Game.Data;

/// <summary>The size class of a treasure box.</summary>
public enum TREASURE_SIZE
{
    small,
    middle,
    large,
    highlarge,
}
