namespace Velmiora.Game.Data;

/// <summary>The condition under which a gate event may be drawn.</summary>
public enum guerrillaOccurrence
{
    none = -1,
    have_lottery,
    nohave_lottery,
    treasure,
    nekoStamp,
    nekosyen,
    lvup,
}
