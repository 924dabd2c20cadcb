using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// The colour filters that tint and flash pictures, by their native handles. SkiaSharp wraps each filter in an object of
/// its own, and a tint first shown under a screen that has settled, as a fighter that falls asleep deep in a battle,
/// left some 100 B for the collector in that frame.
/// </summary>
static partial class Lighting
{
    const string Library = "libSkiaSharp";

    /// <summary>Multiplies each colour by <paramref name="multiply"/> and adds <paramref name="add"/>, as <see cref="SKColorFilter.CreateLighting"/> does.</summary>
    public static IntPtr Filter(SKColor multiply, SKColor add) => sk_colorfilter_new_lighting((uint)multiply, (uint)add);

    public static void Release(IntPtr filter) => sk_colorfilter_unref(filter);

    /// <summary>Zero for none. The paint keeps the filter for as long as it holds it.</summary>
    public static void Use(SKPaint paint, IntPtr filter) => sk_paint_set_colorfilter(paint.Handle, filter);

    [LibraryImport(Library)]
    private static partial IntPtr sk_colorfilter_new_lighting(uint multiply, uint add);

    [LibraryImport(Library)]
    private static partial void sk_colorfilter_unref(IntPtr filter);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_colorfilter(IntPtr paint, IntPtr filter);
}
