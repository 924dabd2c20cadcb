using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Text blobs made and drawn by their native handles. SkiaSharp wraps each blob, builder and font in an object of its
/// own, so a label whose number changes every frame would leave garbage every frame; these leave none.
/// </summary>
static unsafe class TextBlobs
{
    const string Library = "libSkiaSharp";

    /// <summary>Fonts of one size and look, kept as a label that is laid out again asks for the same ones.</summary>
    const int MostFonts = 128;

    [ThreadStatic]
    static Dictionary<(SKTypeface Face, float Size, bool Bold, bool Italic, float Narrowing), SKFont>? fonts;

    /// <summary>Starts a blob of one run of glyphs, each at its own place, and returns where they go.</summary>
    public static IntPtr Begin(SKTypeface face, float size, bool bold, bool italic, float narrowing, int count, out Span<ushort> glyphs, out Span<SKPoint> places)
    {
        var font = Font(face, size, bold, italic, narrowing);
        var builder = sk_textblob_builder_new();
        RunBuffer buffer;
        sk_textblob_builder_alloc_run_pos(builder, font.Handle, count, null, &buffer);
        glyphs = new Span<ushort>(buffer.Glyphs, count);
        places = new Span<SKPoint>(buffer.Places, count);
        return builder;
    }

    public static IntPtr End(IntPtr builder)
    {
        var blob = sk_textblob_builder_make(builder);
        sk_textblob_builder_delete(builder);
        return blob;
    }

    public static void Release(IntPtr blob) => sk_textblob_unref(blob);

    /// <summary>Holds a blob for one more user, who lets it go with <see cref="Release"/>.</summary>
    public static void Keep(IntPtr blob) => sk_textblob_ref(blob);

    /// <summary>A box round every glyph of the blob, in its own space.</summary>
    public static SKRect Bounds(IntPtr blob)
    {
        SKRect bounds;
        sk_textblob_get_bounds(blob, &bounds);
        return bounds;
    }

    public static void Draw(SKCanvas canvas, IntPtr blob, SKPaint paint, float x = 0, float y = 0) =>
        sk_canvas_draw_text_blob(canvas.Handle, blob, x, y, paint.Handle);

    static SKFont Font(SKTypeface face, float size, bool bold, bool italic, float narrowing)
    {
        fonts ??= [];
        var key = (face, size, bold, italic, narrowing);
        if (fonts.TryGetValue(key, out var font))
            return font;
        if (fonts.Count == MostFonts)
        {
            foreach (var old in fonts.Values)
                old.Dispose();
            fonts.Clear();
        }
        font = Fonts.Make(face, size);
        font.Embolden = bold;
        font.SkewX = italic ? -0.2f : 0;
        font.ScaleX = narrowing;
        return fonts[key] = font;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct RunBuffer
    {
        public ushort* Glyphs;
        public SKPoint* Places;
        public byte* Utf8;
        public uint* Clusters;
    }

    [DllImport(Library)]
    static extern IntPtr sk_textblob_builder_new();

    [DllImport(Library)]
    static extern void sk_textblob_builder_delete(IntPtr builder);

    [DllImport(Library)]
    static extern void sk_textblob_builder_alloc_run_pos(IntPtr builder, IntPtr font, int count, SKRect* bounds, RunBuffer* buffer);

    [DllImport(Library)]
    static extern IntPtr sk_textblob_builder_make(IntPtr builder);

    [DllImport(Library)]
    static extern void sk_textblob_unref(IntPtr blob);

    [DllImport(Library)]
    static extern void sk_textblob_ref(IntPtr blob);

    [DllImport(Library)]
    static extern void sk_textblob_get_bounds(IntPtr blob, SKRect* bounds);

    [DllImport(Library)]
    static extern void sk_canvas_draw_text_blob(IntPtr canvas, IntPtr blob, float x, float y, IntPtr paint);
}
