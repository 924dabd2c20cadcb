namespace Velmiora.Game.Data;

/// <summary>The issues of the magazine.</summary>
public enum MAGAZINE_TYPE
{
    normal,
    year1,
    year2,
}
