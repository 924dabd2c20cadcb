namespace Velmiora.Game.Data;

/// <summary>The rules of the named characters, of whom the player owns at most one each.</summary>
public static class NamedCharaParam
{
    /// <summary>True from the copy character upwards, which takes in the enemy-only types.</summary>
    public static bool isNamedChara(ECHARATYPE_ID _no) => _no >= ECHARATYPE_ID.mamuru;

    public static NamedChara_Index getNamedCharaIndex(ECHARATYPE_ID _no) => _no switch
    {
        ECHARATYPE_ID.mamuru => NamedChara_Index.mamuru,
        >= ECHARATYPE_ID.named00 and < ECHARATYPE_ID_def.named_max => (NamedChara_Index)(_no - ECHARATYPE_ID.named00),
        _ => NamedChara_Index.none,
    };

    public static ECHARATYPE_ID getCharaNo(NamedChara_Index _index) =>
        _index == NamedChara_Index.mamuru ? ECHARATYPE_ID.mamuru : ECHARATYPE_ID.named00 + (int)_index;

    public static bool isNamedChara_RankBonus(ECHARATYPE_ID _no, NamedChara_RankBonus _bonus) =>
        getNamedCharaIndex(_no) != NamedChara_Index.none && SavedRank(_no) >= (int)_bonus;

    /// <summary>The second costumes, each of which the player owns as a character of its own.</summary>
    public static bool isVariationChara(NamedChara_Index _index) => _index is NamedChara_Index.arisia2
        or NamedChara_Index.rudo2 or NamedChara_Index.parutia2 or NamedChara_Index.joshu2 or NamedChara_Index.yurie2;

    /// <summary>How often the character has awakened, wherever it is now: forged, a seed, or queued.</summary>
    public static int getNamedChara_Awake(NamedChara_Index _index)
    {
        if (_index == NamedChara_Index.none)
            return 0;

        var type = getCharaNo(_index);
        var save = saveData.singleton;
        // The saved record, not the computed one: this is asked while the computed one is being rebuilt.
        for (var slot = ESAVECHR_INDEX.Chr0; slot < ESAVECHR_INDEX.max; slot++)
        {
            if (save.CharaSave.getData(slot).charaType == type)
                return save.CharaSave.getData(slot).Awake;
        }

        var seedSlot = ESAVESEED_INDEX.Named00 + (int)_index;
        if (_index != NamedChara_Index.mamuru && save.CharaSeed.isData_Exist(seedSlot))
            return save.CharaSeed.getData(seedSlot).Awake;

        for (int i = 0; i < saveData.strCharaSeed.ReserveSlots; i++)
        {
            if (save.CharaSeed.getReserveData(i).charaType == type)
                return save.CharaSeed.getReserveData(i).Awake;
        }
        return 0;
    }

    /// <summary>-1 while the character is not owned.</summary>
    internal static int SavedRank(ECHARATYPE_ID type) => saveData.singleton.Named.getCharaGetRank(getNamedCharaIndex(type));
}
