namespace Velmiora.Game.Battle;

/// <summary>A side's slot on the field. A combatant in reserve has none.</summary>
public enum EBTLFIELDCHR_INDEX
{
    none = -1,
    Field0,
    Field1,
    Field2,
    Field3,
    Field4,
    Field5,
    Field6,
    Field7,
    Field8,
    Field9,
    Field10,
    Field11,
    Field12,
}
