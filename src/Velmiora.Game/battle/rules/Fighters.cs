namespace Velmiora.Game.Battle;

/// <summary>The living combatants in a run of field slots, in order. Walking through them allocates nothing.</summary>
public ref struct Fighters(ReadOnlySpan<strBattleCharaParam?> slots)
{
    readonly ReadOnlySpan<strBattleCharaParam?> slots = slots;
    int at = -1;

    public readonly strBattleCharaParam Current => slots[at]!;

    public readonly Fighters GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++at < slots.Length)
        {
            if (slots[at] is { IsAlive: true })
                return true;
        }
        return false;
    }
}
