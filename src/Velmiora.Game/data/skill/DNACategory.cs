namespace Velmiora.Game.Data;

/// <summary>How a skill acts in battle.</summary>
public enum DNACategory
{
    none = -1,
    param,
    passive,
    attack_skill,
    support_skill,
    debuff_skill,
    command,
}
