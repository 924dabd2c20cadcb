using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>Turning an owned monster back into a seed: when it may be done, what it costs and what comes of it.</summary>
public static class Reincarnation
{
    public const int FreePerDay = 3;
    public const int StoneCost = 150;
    public const string BoxFull = "器がいっぱいで\n転生できません！";

    const int FixedAfterStage = 60;

    /// <summary>Whether a monster's skills can be carried over to its seed yet.</summary>
    public static bool IsFixedUnlocked => (int)Save.Quest.getClearStage_mainstory() > FixedAfterStage;

    static saveData Save => saveData.singleton;

    /// <summary>A named character always has a seed slot of their own.</summary>
    public static bool HasSeedRoom(CharaParam_save chara) => NamedCharaParam.isNamedChara(chara.charaType) || Save.CharaSeed.isEmptySpace();

    /// <summary>Why the monster cannot be reincarnated in this way; null when it can.</summary>
    public static string? Refusal(CharaParam_save chara, bool isFixed)
    {
        if (!isFixed && chara.getFavorite() >= EFAVORITE_TYPE.skillfix)
            return "お気に入り（スキル固定）は\n固定転生しかできません！";
        if (HasSeedRoom(chara))
            return null;
        if (isFixed)
            return "器がいっぱいで\n固定転生できません！";
        return chara.getLVAdd() > 0 || chara.Awake > 0 ? BoxFull : null;
    }

    /// <summary>What a paid reincarnation takes: the cake that suits the monster if there is one, else magic stones.</summary>
    public static (InventoryType Item, int Count) Price(CharaParam_save chara)
    {
        bool isSpirit = CharaBaseParam_excel.singleton.getData(chara.charaType).Rare == Chara_Rare.spirit;
        if (isSpirit && Save.Inventory.getResource(InventoryType.elementCake) > 0)
            return (InventoryType.elementCake, 1);
        if (Save.Inventory.getResource(InventoryType.reincarnation) > 0)
            return (InventoryType.reincarnation, 1);
        return (InventoryType.magicstone, StoneCost);
    }

    /// <summary>Grants the gains and replaces the monster with a seed. Ask <see cref="HasSeedRoom"/> first.</summary>
    public static ESAVESEED_INDEX ToSeed(ESAVECHR_INDEX slot, bool isFixed)
    {
        var chara = Save.CharaSave.getData(slot);
        getReincarnationCost_proc(chara);
        var seedSlot = Save.CharaSeed.add(SeedOf(chara, isFixed));
        Save.CharaSave.delChara(slot);
        return seedSlot;
    }

    /// <summary>Grants the gains and replaces the monster with an entry of the item box, which keeps only species and awakening.</summary>
    public static void ToStock(ESAVECHR_INDEX slot)
    {
        var chara = Save.CharaSave.getData(slot);
        getReincarnationCost_proc(chara);
        Save.Inventory.addMonster(chara.charaType, chara.Awake);
        Save.CharaSave.delChara(slot);
    }

    static void getReincarnationCost_proc(CharaParam_save chara) => SacrificeGains.OfReincarnation(chara).Grant();

    static CharaSeedParam SeedOf(CharaParam_save chara, bool isFixed)
    {
        var seed = new CharaSeedParam();
        seed.Init(chara.charaType);
        (seed.LVadd, seed.Awake, seed.newFavorite) = (chara.LVadd, chara.Awake, chara.newFavorite);
        if (!isFixed)
            return seed;

        int kept = CharaBaseParam_excel.singleton.getDNANum(seed.charaType, seed.Awake);
        if (chara.getFavorite() == EFAVORITE_TYPE.skillfix2)
            kept++;
        for (int i = 0; i < Math.Min(kept, CharaSeedParam.SkillCount); i++)
            seed.DNA[i] = chara.DNA[CharaParam_save.MainSkillSlot + i].type;
        if (seed.newFavorite == EFAVORITE_TYPE.none)
            seed.newFavorite = EFAVORITE_TYPE.favorite;
        return seed;
    }
}
