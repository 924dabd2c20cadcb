using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Rewards that have been given and wait to be shown. Giving writes to the save at once, even with no cell free.</summary>
public sealed class RewardBatch
{
    public const int SkillCells = 8;
    public const int SeedCells = 8;

    public SortedDictionary<InventoryType, int> m_Reward_Inventory { get; } = [];

    public SortedDictionary<MINEGAME_ITEM, int> m_Reward_MineItem { get; } = [];

    public List<(DNAType Skill, int Exp)> m_Reward_DNA { get; } = [];

    public List<(ECHARATYPE_ID Kind, int Count)> m_Reward_Seed { get; } = [];

    public int m_DNA_allNum { get; private set; }

    /// <summary>There are more skills than cells: one chip sums them up.</summary>
    public bool m_isDNA_all { get; private set; }

    static saveData Save => saveData.singleton;

    public void RestartSkillTotal() => (m_DNA_allNum, m_isDNA_all) = (0, false);

    /// <summary>Lists an item without giving it.</summary>
    public void Note(InventoryType item, int amount) => m_Reward_Inventory[item] = m_Reward_Inventory.GetValueOrDefault(item) + amount;

    // A count stops at its most, so each give lists what arrived, which near the top is less than what was given.
    public void GiveItem(InventoryType item, int amount)
    {
        int held = Save.Inventory.getResource(item);
        Save.Inventory.addResource(item, amount);
        Note(item, Arrived(held, Save.Inventory.getResource(item), amount));
    }

    public void GiveMineItem(MINEGAME_ITEM tool, int amount)
    {
        int held = Save.minegameData.getItemNum(tool);
        Save.minegameData.addItemNum(tool, amount);
        amount = Arrived(held, Save.minegameData.getItemNum(tool), amount);
        m_Reward_MineItem[tool] = m_Reward_MineItem.GetValueOrDefault(tool) + amount;
    }

    public void GiveSkill(DNAType skill, int exp)
    {
        int held = Save.DNA.getDNAExp(skill);
        Save.DNA.addDNAExp(skill, exp);
        exp = Arrived(held, Save.DNA.getDNAExp(skill), exp);
        // A skill with no room left, or no pool, would be a chip that says nothing came.
        if (exp <= 0)
            return;
        m_DNA_allNum += exp;
        if (m_Reward_DNA.Count < SkillCells)
            m_Reward_DNA.Add((skill, exp));
        else
            m_isDNA_all = true;
    }

    /// <summary>A newly rolled seed, or a soul stone for the stock when the seed box is full.</summary>
    public void GiveSeed(ECHARATYPE_ID kind)
    {
        int count = 1;
        if (Save.CharaSeed.isEmptySpace())
        {
            var seed = new CharaSeedParam();
            seed.Init(kind);
            Save.CharaSeed.add(seed);
        }
        else
        {
            int held = Save.Inventory.getMonster(kind, 0);
            Save.Inventory.addMonster(kind, 0);
            count = Arrived(held, Save.Inventory.getMonster(kind, 0), count);
        }
        NoteSeeds(kind, count);
    }

    public void GiveSoulStones(ECHARATYPE_ID kind, int count)
    {
        int held = Save.Inventory.getMonster(kind, 0);
        Save.Inventory.addMonster(kind, count, 0);
        NoteSeeds(kind, Arrived(held, Save.Inventory.getMonster(kind, 0), count));
    }

    /// <summary>What a give of a positive amount added. Any other amount is noted as it was given, and no cell shows it.</summary>
    static int Arrived(int before, int after, int given) => given > 0 ? after - before : given;

    void NoteSeeds(ECHARATYPE_ID kind, int count)
    {
        Save.monsterData.charaGet(kind);
        if (count > 0 && m_Reward_Seed.Count < SeedCells)
            m_Reward_Seed.Add((kind, count));
    }
}
