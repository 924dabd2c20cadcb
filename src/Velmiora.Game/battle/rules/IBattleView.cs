namespace Velmiora.Game.Battle;

public enum knockbackType { none, shorte, normal, high }

/// <summary>What a floating number counts.</summary>
public enum battleNumber_EX { none, critical, gold, heal, poison, poison_high, killer }

/// <summary>Whether the target is weak or strong against the attribute of a hit.</summary>
public enum battleNumber_attribute { normal, weak, strong }

public enum selifBallown { normal, debuf }

/// <param name="IsSlow">The slower of the two had the worse of the hit.</param>
public readonly record struct ShownNumber(
    int Value, battleNumber_EX Kind, battleNumber_attribute Attribute = battleNumber_attribute.normal, bool IsSlow = false);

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
