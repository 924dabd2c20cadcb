namespace Velmiora.Game.Data;

/// <summary>The lists that remember their sort order.</summary>
public enum dragMenuWindow_type
{
    chara,
    seed,
}
