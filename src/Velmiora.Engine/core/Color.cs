/*
 * Holds a colour as four floats and converts it to and from hexadecimal text and Skia's byte
 * colours. Multiplying and blending do not clamp, so components may leave the range 0 to 1 until
 * ToByte brings them back.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value has zero opacity, as it bypasses the constructor's A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Gray(float value, float alpha = 1) => new(value, value, value, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        color = default;
        // The length check comes first because the parser would accept shorter numbers;
        // AllowHexSpecifier admits no sign or spaces.
        if (code is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        // With eight digits the lowest byte is the opacity: "#ff800080" gives Hex(0xff8000, 128 /
        // 255f).
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>Inlined, as <see cref="Vec2"/>'s operators are: every draw multiplies its colour by its tint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The form that mark-up takes: "#rrggbbaa".</summary>
    public override readonly string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    internal readonly SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128, and 1 gives 255.5,
    /// hence 255.
    /// </summary>
    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
