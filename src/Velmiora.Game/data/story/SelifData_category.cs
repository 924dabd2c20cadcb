namespace Velmiora.Game.Data;

/// <summary>Where a spoken line is used. The table writes the value plus 1.</summary>
public enum SelifData_category
{
    Home,
    itemworld_success,
    itemworld_failed,
    mainstory_win,
    mainstory_lose,
    login_bonus,
    shop,
    artifactcollection,
    max,
}
