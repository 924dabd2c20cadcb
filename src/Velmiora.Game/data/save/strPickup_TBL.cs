namespace Velmiora.Game.Data;

/// <summary>The pick-up schedule as the backend sends it: the running and the next period of each of the two banners.</summary>
public sealed class strPickup_TBL
{
    public strPickup_Data[] dataList = [];
}

/// <summary>A pick-up character and the last day of its period.</summary>
public sealed class strPickup_Data
{
    public int Chara;
    public int Year;
    public int Month;
    public int Day;
}
