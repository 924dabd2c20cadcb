namespace Velmiora.Game.Data;

/// <summary>What a party member carries from one layer of a dungeon to the next.</summary>
public sealed record QuestPlayData_CharaParam
{
    internal const int SkillCount = 5;

    /// <summary>More than any monster has; the battle cuts it down to the member's maximum.</summary>
    const int FullHealth = 99999;

    public int HP;

    /// <summary>In hundredths.</summary>
    public int STAMINA;
    public int actionCount;
    public float[] DNA_cooltime = new float[SkillCount];

    /// <summary>Full health and stamina, and no skill cooling down.</summary>
    public void defaultData()
    {
        (HP, STAMINA, actionCount) = (FullHealth, 100, 0);
        Array.Clear(DNA_cooltime);
    }

    internal static QuestPlayData_CharaParam Fresh()
    {
        var member = new QuestPlayData_CharaParam();
        member.defaultData();
        return member;
    }

    internal QuestPlayData_CharaParam Copy() => this with { DNA_cooltime = [.. DNA_cooltime] };
}
