using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>The mark of one saved monster or one seed; the other slot is none. Values above 3 are mark 3 with another icon.</summary>
public readonly record struct FavoriteMark(ESAVECHR_INDEX Monster, ESAVESEED_INDEX Seed)
{
    public const int Strongest = (int)EFAVORITE_TYPE.skillfix2;

    public bool IsOnSeed => Seed != ESAVESEED_INDEX.none;

    public int Icon => (int)(IsOnSeed ? Save.CharaSeed.getData(Seed).newFavorite : Save.CharaSave.getData(Monster).newFavorite);

    public int Kind => Math.Min(Icon, Strongest);

    static saveData Save => saveData.singleton;

    public void Store(int icon)
    {
        if (IsOnSeed)
            Save.CharaSeed.getData(Seed).setFavorite((EFAVORITE_TYPE)icon);
        else
            Save.CharaSave.getData(Monster).setFavorite((EFAVORITE_TYPE)icon);
        Save.setSaveUpdateFlag(IsOnSeed ? saveData.savedataType.CharaSeed : saveData.savedataType.CharaSave);
    }
}
