using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A floating number: damage, a heal or stolen gold, with a word or two above it.</summary>
sealed class battleNumber() : RisingWidget(animTime: 0.5f, rise: 80)
{
    /// <summary>From the target's feet to the digits.</summary>
    const float Lift = 90;

    /// <summary>From the digits to the lower line of words, and to the upper.</summary>
    const float FirstLine = 46, SecondLine = 78;

    static readonly TextStyle Digits = TextStyles.Caption with { Size = 54, OutlineWidth = 7 };

    /// <summary>For pure red and blue, which an ink outline would swallow.</summary>
    static readonly TextStyle SlowDigits = Digits with { Outline = Palette.Paper, OutlineWidth = 6 };

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Coin = new(0.6f, 0.95f, 1), Healing = new(0.55f, 1, 0);

    const string Critical = "クリティカル", Poison = "毒", StrongPoison = "猛毒", Killer = "特攻";

    readonly NumberLabel txtNumber = new("{0}", Digits);
    readonly Label txtEX = Ui.Text("", TextStyles.SmallCaption).Colored(Palette.GoldLight);
    readonly Label txtWeak = Ui.Text("ばつぐん", TextStyles.SmallCaption with { Color = Red, Outline = Palette.Paper });
    readonly Label txtStrong = Ui.Text("いまいち", TextStyles.SmallCaption).Colored(new Color(0, 0.8f, 0.8f));
    battleChara m_TargetObj = null!;
    Vec2 offset;

    public void setNumber(battleChara target, battleChara attacker, ShownNumber number, bool isBrisk)
    {
        var (_, kind, attribute, isSlow) = number;
        Show(txtNumber, number);
        txtNumber.Style = isSlow ? SlowDigits : Digits;
        txtNumber.Color = isSlow ? (target.m_Team == EBTL_Team.Ally ? Red : Blue)
            : kind switch { battleNumber_EX.gold => Coin, battleNumber_EX.heal => Healing, _ => Color.White };
        txtEX.Text = kind switch
        {
            battleNumber_EX.critical => Critical,
            battleNumber_EX.poison => Poison,
            battleNumber_EX.poison_high => StrongPoison,
            battleNumber_EX.killer => Killer,
            _ => "",
        };
        (txtWeak.Active, txtStrong.Active) = (attribute == battleNumber_attribute.weak, attribute == battleNumber_attribute.strong);
        float scale = txtWeak.Active ? 1.25f : txtStrong.Active ? 0.8f : 1;
        // The digits of a resisted hit are smaller, but its words stay as tall as any other text.
        float words = Math.Max(1, 1 / scale);
        txtEX.Scale = txtWeak.Scale = txtStrong.Scale = Vec2.One * words;
        txtEX.Y = FirstLine * words;
        txtWeak.Y = txtStrong.Y = (kind == battleNumber_EX.none ? FirstLine : SecondLine) * words;

        m_TargetObj = target;
        offset = target.NextNumberOffset() + (0, Lift);
        // A tall monster is hit in every lane, so its numbers stand on the attacker's side of it.
        m_TargetPos = offset + (target.isHighBigMonster() ? ((attacker.Feet.X + 2 * target.Feet.X) / 3, attacker.Feet.Y) : target.Feet);
        Launch(isBrisk, scale);
    }

    /// <summary>Sets the digits that <see cref="ShownNumber.Text"/> reads, without making that text.</summary>
    internal static void Show(NumberLabel label, ShownNumber number)
    {
        const long Shown = 100_000;
        bool isGold = number.Kind == battleNumber_EX.gold;
        label.Format = number.Kind switch { battleNumber_EX.gold => "{0}G", battleNumber_EX.heal => "+{0}", _ => "{0}" };
        long value = isGold ? number.Value * 10L : number.Value;
        var (lower, digits) = value < Shown ? (value, 1) : (value % Shown, 5);
        // Gold gives its units place to the "G": nothing is left of a 0.
        if (isGold)
            label.Show(lower / 10, digits == 5 ? 4 : lower == 0 ? 0 : 1);
        else
            label.Show(lower, digits);
    }

    /// <summary>The looks and formats of the usual numbers, each laid out ahead in a frame of its own.</summary>
    static readonly (TextStyle Style, string Format, int MostDigits)[] Ahead =
        [(Digits, "{0}", 4), (SlowDigits, "{0}", 4), (Digits, "+{0}", 3), (SlowDigits, "+{0}", 3)];

    public static int AheadSteps => Ahead.Length;

    /// <summary>
    /// Lays out the damage or the heals of every usual length, as many as the pool shows at once: a battle then lays out
    /// no number while it is watched. A step a frame, as the battle opens, as all of them at once would hold up one.
    /// </summary>
    public static void LayOutAhead(battleNumber any, int pool, int step)
    {
        var (style, format, mostDigits) = Ahead[step];
        var label = any.txtNumber;
        (label.Style, label.Format) = (style, format);
        label.LayOutAhead(mostDigits, pool);
    }

    /// <summary>Lays out the words that a number may show above it, for every number of the battle to find.</summary>
    public void LayOutWordsAhead()
    {
        foreach (string word in (ReadOnlySpan<string>)[Critical, Poison, StrongPoison, Killer])
            txtEX.LayOutAhead(word, txtEX.Style);
        txtWeak.LayOutAhead(txtWeak.Text, txtWeak.Style);
        txtStrong.LayOutAhead(txtStrong.Text, txtStrong.Style);
    }

    protected override Node Build()
    {
        Width = 160;
        // Each number of the pool splits its formats now: the first heal or gold that one showed split its format in
        // that frame, and the pool's later numbers show their first one only when many float at once, deep in a battle.
        foreach (string format in (ReadOnlySpan<string>)["+{0}", "{0}G", "{0}"])
            txtNumber.Format = format;
        // A number rises the whole time that it is shown.
        txtNumber.OnWholePixels = txtEX.OnWholePixels = txtWeak.OnWholePixels = txtStrong.OnWholePixels = true;
        return new Node { txtNumber, txtEX, txtWeak, txtStrong };
    }

    protected override void Update()
    {
        if (m_TargetObj.isDamageMotion())
            m_TargetPos = m_TargetObj.Feet + offset;
        base.Update();
    }
}
