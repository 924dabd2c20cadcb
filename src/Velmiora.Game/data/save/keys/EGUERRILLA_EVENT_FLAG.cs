namespace Velmiora.Game.Data;

/// <summary>Outcomes of gate events that happen only once.</summary>
public enum EGUERRILLA_EVENT_FLAG
{
    none = -1,
    LVUP_first,
    LVUP_second,
    STAMP_first,
    PAINTER_first,
}
