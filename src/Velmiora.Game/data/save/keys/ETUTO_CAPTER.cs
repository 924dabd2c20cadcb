namespace Velmiora.Game.Data;

/// <summary>The chapters of the first-time tutorial.</summary>
public enum ETUTO_CAPTER
{
    start,
    gacha,
    Itemworld,
    Treasure,
    waitMonster5,
    Sacrifice,
    Artifact,
    last,
    end,
}
