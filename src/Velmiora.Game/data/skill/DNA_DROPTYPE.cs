namespace Velmiora.Game.Data;

/// <summary>How a skill is rolled: never, freely, less often, or only by the hammer.</summary>
public enum DNA_DROPTYPE
{
    none,
    drop,
    rare,
    hummer,
}
