using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Textured triangles drawn by their native handles. SkiaSharp wraps each set of vertices and each shader in an object of
/// its own, and a frame that drew its parts through them would leave garbage every frame; these leave none.
/// </summary>
static unsafe partial class Triangles
{
    const string Library = "libSkiaSharp";
    const int TrianglesMode = 0;

    /// <summary>Ignored where the vertices have no colours of their own, as these have none.</summary>
    const int AnyBlend = 13;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Paints an image as it lies, smoothed, and its edge beyond it, as a part drawn from it reads.</summary>
    public static IntPtr ShaderOf(SKImage image)
    {
        var sampling = Smooth;
        return sk_image_make_shader(image.Handle, (int)SKShaderTileMode.Clamp, (int)SKShaderTileMode.Clamp, &sampling, null);
    }

    public static void Release(IntPtr shader) => sk_shader_unref(shader);

    /// <summary>Draws quads, four corners each, given in the canvas's pixels, with the paint given the shader for the call alone.</summary>
    public static void Draw(SKCanvas canvas, SKPaint paint, IntPtr shader, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> sources,
        ReadOnlySpan<ushort> order)
    {
        IntPtr vertices;
        fixed (SKPoint* places = corners, texels = sources)
        fixed (ushort* indices = order)
            vertices = sk_vertices_make_copy(TrianglesMode, corners.Length, places, texels, null, order.Length, indices);
        sk_paint_set_shader(paint.Handle, shader);
        sk_canvas_draw_vertices(canvas.Handle, vertices, AnyBlend, paint.Handle);
        sk_paint_set_shader(paint.Handle, IntPtr.Zero);
        sk_vertices_unref(vertices);
    }

    [LibraryImport(Library)]
    private static partial IntPtr sk_image_make_shader(IntPtr image, int tileX, int tileY, SKSamplingOptions* sampling, SKMatrix* local);

    [LibraryImport(Library)]
    private static partial void sk_shader_unref(IntPtr shader);

    [LibraryImport(Library)]
    private static partial IntPtr sk_vertices_make_copy(int mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors,
        int indexCount, ushort* indices);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(IntPtr vertices);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_shader(IntPtr paint, IntPtr shader);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(IntPtr canvas, IntPtr vertices, int blend, IntPtr paint);
}
