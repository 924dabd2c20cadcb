namespace Velmiora.Game.Data;

/// <summary>Searches over a monster's ten skill slots.</summary>
static class SkillSlots
{
    /// <summary>The first slot that holds the skill, or -1.</summary>
    public static int SlotOf(this DNAData[] slots, DNAType skill, int from = 0)
    {
        for (int i = from; i < slots.Length; i++)
        {
            if (slots[i].type == skill)
                return i;
        }
        return -1;
    }

    /// <summary>How many slots after the stat slots are filled.</summary>
    public static int SkillCount(this DNAData[] slots)
    {
        int count = 0;
        foreach (var slot in slots.AsSpan(CharaParam_save.MainSkillSlot))
        {
            if (slot.type != DNAType.none)
                count++;
        }
        return count;
    }
}
