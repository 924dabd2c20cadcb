using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>Moving experience between the shared pool and a monster's skills.</summary>
public static class SkillLevelling
{
    /// <summary>How many slots, from the first, a levelling covers.</summary>
    public const int StatSlots = CharaParam_save.MainSkillSlot, AllSlots = CharaParam_save.DNA_EQUIPNUM;

    static saveData Save => saveData.singleton;

    /// <summary>The level that the pool can bring a slot to. It is below the slot's own level when the cap has fallen.</summary>
    public static int Reach(CharaParam_save chara, DNAData slot) =>
        Math.Min(DNAParam.convertDNA_LV(Stored.Sum(Save.DNA.getDNAExp(slot.type), slot.value)), chara.getDNA_LVMAX());

    /// <summary>The slots that <see cref="Maximise"/> would change, and the experience that each would gain.</summary>
    public static List<(int Slot, int Gain)> Plan(CharaParam_save chara, int slots = AllSlots) =>
    [
        .. chara.DNA.Take(slots).Index()
            .Where(held => held.Item.type != DNAType.none)
            .Select(held => (Slot: held.Index, Gain: DNAParam.convertDNA_Exp(Reach(chara, held.Item)) - held.Item.value))
            .Where(step => step.Gain != 0),
    ];

    /// <summary>Brings every skill of a monster, stored or not, to its reach, and returns the skills that changed.</summary>
    public static List<DNAType> Maximise(CharaParam_save chara, int slots = AllSlots)
    {
        List<DNAType> changed = [];
        foreach (var (slot, gain) in Plan(chara, slots))
        {
            Transfer(chara, chara.DNA[slot].type, gain);
            changed.Add(chara.DNA[slot].type);
        }
        return changed;
    }

    public static void Transfer(CharaParam_save chara, DNAType skill, int exp)
    {
        if (chara.saveIndex == ESAVECHR_INDEX.none)
            chara.addDNA_exp(skill, exp);
        else
            Save.CharaSave.addDNA_exp(chara.saveIndex, skill, exp);
        Save.DNA.addDNAExp(skill, -exp);
    }

    /// <summary>Whether the pool holds enough to make levelling worth offering.</summary>
    public static bool IsImprovable(CharaParam_save chara, int slots = AllSlots) => chara.DNA.Take(slots).Any(slot =>
        slot.type != DNAType.none && slot.getLV() != chara.getDNA_LVMAX() && Save.DNA.getDNAExp(slot.type) >= Threshold(slot.getLV()));

    /// <summary>Equipping may take a monster one skill beyond its natural count.</summary>
    public static bool HasRoom(CharaParam_save chara) =>
        chara.getDNAnum() <= CharaBaseParam_excel.singleton.getDNANum(chara.charaType, chara.Awake);

    static int Threshold(int level) => level switch
    {
        < 50 => 1,
        < 100 => DNAParam.DNA_EXPPER_OVER_50,
        _ => DNAParam.DNA_EXPPER_OVER_100,
    };
}
