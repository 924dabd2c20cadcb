using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>How a seed grows into a monster, in a fought run and in a reserved one.</summary>
public static class Forging
{
    public static bool HasMonsterRoom => artifactData.singleton.getMonsterNum() > saveData.singleton.CharaSave.getHaveNum();

    /// <summary>A record, not yet stored, with the seed's rank, awakening and mark, and its skills at level 1.</summary>
    public static CharaParam_save MonsterOf(CharaSeedParam seed, int level)
    {
        var chara = new CharaParam_save(seed.charaType, level) { LVadd = seed.LVadd, Awake = seed.Awake, newFavorite = seed.newFavorite };
        foreach (var (index, skill) in seed.DNA.Index())
        {
            if (skill != DNAType.none)
                chara.DNA[CharaParam_save.MainSkillSlot + index] = new DNAData(skill, 1);
        }
        return chara;
    }

    /// <summary>Levels 5, 15, 25 and so on bring a skill point.</summary>
    public static bool isDNAGetLV(int _lv) => _lv % 10 == 5;

    /// <summary>Adds a point to a random filled slot, and returns the slot.</summary>
    public static int dnaGetProc(CharaParam_save chara)
    {
        int slot;
        do
            slot = Rng.Range(0, CharaParam_save.DNA_EQUIPNUM * 100) / 100;
        while (chara.DNA[slot].type == DNAType.none);
        chara.DNA[slot].value++;
        return slot;
    }
}
