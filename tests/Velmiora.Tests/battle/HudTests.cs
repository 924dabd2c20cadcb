/*
 * Checks the battle display's floating numbers and speech balloons, and the health lost by giving
 * up. The display tests pass plain values to the widget code, while the last test needs a running
 * battle, which Start sets up before Ally and Allies can be read.
 */
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Battle;

public sealed class HudTests : BattleFixture
{
    /// <summary>
    /// Leading zeros survive the cut, so 100005 shows 00005. The gold G takes one of the five
    /// places, which turns 12345 into 2345G, while the heal's plus sign stands in front of a full
    /// five digits.
    /// </summary>
    [Theory]
    [InlineData(7, battleNumber_EX.none, "7")]
    [InlineData(12345, battleNumber_EX.critical, "12345")]
    [InlineData(123456, battleNumber_EX.none, "23456")]
    [InlineData(100005, battleNumber_EX.poison, "00005")]
    [InlineData(35, battleNumber_EX.gold, "35G")]
    [InlineData(12345, battleNumber_EX.gold, "2345G")]
    [InlineData(10000, battleNumber_EX.gold, "0000G")]
    [InlineData(0, battleNumber_EX.gold, "G")]
    [InlineData(120, battleNumber_EX.heal, "+120")]
    [InlineData(654321, battleNumber_EX.heal, "+54321")]
    public void AFloatingNumberShowsItsLowerFiveDigits(int value, battleNumber_EX kind, string shown)
    {
        // The widget sets the digits into its label without making the text.
        var label = new NumberLabel("", TextStyles.Caption);
        battleNumber.Show(label, new ShownNumber(value, kind));
        Assert.Equal((shown, shown), (new ShownNumber(value, kind).Text, label.Text));
    }

    /// <summary>
    /// In the normal style two characters give 165 and six give 165 + 2 × 40 = 245. The debuf style
    /// starts from 135, so five characters give 175.
    /// </summary>
    [Theory]
    [InlineData("会心", selifBallown.normal, 165)]
    [InlineData("はやぶさ斬り", selifBallown.normal, 245)]
    [InlineData("攻撃力ダウン", selifBallown.debuf, 215)]
    [InlineData("防御ダウン", selifBallown.debuf, 175)]
    public void ABalloonWidensBy40ForEachCharacterPastFour(string text, selifBallown style, float width) =>
        Assert.Equal(width, battleSelif.SizeFor(text, style).X);

    [Fact]
    public void GivingUpTakes9999Health()
    {
        Start(allies: 2);
        (Ally.MaxHP, Ally.HP) = (12000, 12000);
        (Allies(1).MaxHP, Allies(1).HP) = (9999, 9999);
        // 12000 − 9999 leaves 2001, while a member with exactly 9999 falls.
        BattleRules.do_selfDeath(Ally);
        BattleRules.do_selfDeath(Allies(1));
        Assert.Equal((2001f, false), (Ally.HP, Allies(1).IsAlive));
    }
}
