namespace Velmiora.Game.Data;

/// <summary>How the skill shop offers a skill.</summary>
public enum DNA_SELLTYPE
{
    none,
    sell,
    pickup,
    named,
}
