using System.Globalization;
using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>
/// A label that is given its number every frame, and lays nothing out while the number keeps its length, as a
/// <see cref="NumberLabel"/>. Give it a size: a count that does not fit it in full on its line at the least size and
/// width is written in 万 or 億, as <see cref="Short"/> does.
/// </summary>
/// <param name="format">With {0} for the number.</param>
public sealed class CountLabel(string format, TextStyle style) : NumberLabel(format, style)
{
    const int Man = 10_000;
    const int Oku = 100_000_000;

    /// <summary>The figures that a shortened count keeps.</summary>
    const int Figures = 3;

    int? shown;
    string? shownFormat;

    public void Show(int number)
    {
        if (number == shown && ReferenceEquals(Format, shownFormat))
            return;
        (shown, shownFormat) = (number, Format);
        base.Show(number);
        if (Overflows || DrawnLineCount > LineCount)
            Text = string.Format(CultureInfo.InvariantCulture, Format, Short(number));
    }

    /// <summary>
    /// Writes a count into a label of its own size: in full where that fits the box on its lines, else shortened, since a
    /// count broken over two lines reads as two.
    /// </summary>
    /// <param name="format">With {0} for the count.</param>
    public static string Fitted(Label label, string format, int count)
    {
        label.Text = string.Format(CultureInfo.InvariantCulture, format, count);
        if (label.Overflows || label.DrawnLineCount > label.LineCount)
            label.Text = string.Format(CultureInfo.InvariantCulture, format, Short(count));
        return label.Text;
    }

    /// <summary>
    /// A count in 万 or 億 with three figures at most, as players read large counts: 21.4億, 12.3万, 9999万. It is cut, not
    /// rounded, so that it never says more than there is. A count under 万 is written in full.
    /// </summary>
    public static string Short(int count)
    {
        if (Math.Abs((long)count) < Man)
            return count.ToString(CultureInfo.InvariantCulture);
        var (unit, name) = Math.Abs((long)count) >= Oku ? (Oku, "億") : (Man, "万");
        long whole = Math.Abs((long)count) / unit;
        int decimals = Math.Max(0, Figures - whole.ToString(CultureInfo.InvariantCulture).Length);
        long scale = (long)Math.Pow(10, decimals);
        long kept = Math.Abs((long)count) * scale / unit;
        string figures = (kept / (decimal)scale).ToString("0.##", CultureInfo.InvariantCulture);
        return (count < 0 ? "-" : "") + figures + name;
    }
}
