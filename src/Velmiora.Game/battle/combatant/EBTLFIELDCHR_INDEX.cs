namespace Velmiora.Game.Battle;

/// <summary>A side's slot on the field. A combatant in reserve has none.</summary>
public enum EBTLFIELDCHR_INDEX { none = -1, Field0 }
