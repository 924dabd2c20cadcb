namespace Velmiora.Game.Data;

/// <summary>What the player wishes of an automatic party. A new one wishes nothing.</summary>
public sealed class AutoPartySettingData
{
    /// <summary>Row 0 is for the front half, row 1 for the back; the columns are <see cref="AUTOPARTY_CATEGORY"/>.</summary>
    public readonly bool[,] setFlag = new bool[2, (int)AUTOPARTY_CATEGORY.max];

    public void init() => Array.Clear(setFlag);

    public bool Wishes(bool front, AUTOPARTY_CATEGORY wish) => setFlag[front ? 0 : 1, (int)wish];
}
