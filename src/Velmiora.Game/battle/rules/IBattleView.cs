namespace Velmiora.Game.Battle;

public enum knockbackType { none, shorte, normal, high }

/// <summary>What a floating number counts.</summary>
public enum battleNumber_EX { none, critical, gold, heal, poison, poison_high, killer }

/// <summary>Whether the target is weak or strong against the attribute of a hit.</summary>
public enum battleNumber_attribute { normal, weak, strong }

public enum selifBallown { normal, debuf }

/// <param name="IsSlow">The slower of the two had the worse of the hit.</param>
public readonly record struct ShownNumber(
    int Value, battleNumber_EX Kind, battleNumber_attribute Attribute = battleNumber_attribute.normal, bool IsSlow = false)
{
    /// <summary>The widget has five digits, so a larger number shows its lower five, zeros and all.</summary>
    const int Shown = 100_000;

    /// <summary>What the digits read. Gold takes the units place for its "G", and a heal puts "+" before the highest digit.</summary>
    public string Text => Kind switch
    {
        battleNumber_EX.gold => LowerFive(Value * 10L)[..^1] + "G",
        battleNumber_EX.heal => "+" + LowerFive(Value),
        _ => LowerFive(Value),
    };

    static string LowerFive(long number) => number < Shown ? number.ToString() : (number % Shown).ToString("D5");
}

/// <summary>All that the rules know of the screen: where combatants stand, and how to show what happens to them.</summary>
public interface IBattleView
{
    float SquaredDistance(strBattleCharaParam one, strBattleCharaParam other);

    /// <summary>It has finished walking on to the field.</summary>
    bool HasArrived(strBattleCharaParam fighter);

    /// <summary>The combatant has been given a slot on the field.</summary>
    void Enter(strBattleCharaParam fighter);

    void Knock(strBattleCharaParam target, knockbackType type);

    /// <param name="attacker">Who struck it hand to hand, if anyone did.</param>
    void makeDamageNum(strBattleCharaParam target, ShownNumber number, strBattleCharaParam? attacker = null);

    void makeCharaSelif(strBattleCharaParam speaker, string text, selifBallown style = selifBallown.normal);
}
