using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Textured triangles, and the images of pages, drawn by their native handles. SkiaSharp wraps each set of vertices, each
/// shader and each image in an object of its own, and a frame that drew its parts through them would leave garbage every
/// frame, or every frame that changed a page; these leave none.
/// </summary>
static unsafe partial class Triangles
{
    const string Library = "libSkiaSharp";
    const int TrianglesMode = 0;

    /// <summary>Ignored where the vertices have no colours of their own, as these have none.</summary>
    const int AnyBlend = 13;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Paints an image as it lies, smoothed, and its edge beyond it, as a part drawn from it reads.</summary>
    public static IntPtr ShaderOf(IntPtr image)
    {
        var sampling = Smooth;
        return sk_image_make_shader(image, (int)SKShaderTileMode.Clamp, (int)SKShaderTileMode.Clamp, &sampling, null);
    }

    public static void Release(IntPtr shader) => sk_shader_unref(shader);

    /// <summary>The surface's pixels as they are now, as <see cref="SKSurface.Snapshot()"/> takes them; to be let go with <see cref="ReleaseImage"/>.</summary>
    public static IntPtr SnapshotOf(SKSurface surface) => sk_surface_new_image_snapshot(surface.Handle);

    public static void ReleaseImage(IntPtr image) => sk_image_unref(image);

    /// <summary>As <see cref="SKCanvas.DrawImage(SKImage, SKRect, SKRect, SKSamplingOptions, SKPaint)"/> draws an image.</summary>
    public static void DrawImage(SKCanvas canvas, IntPtr image, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint) =>
        sk_canvas_draw_image_rect(canvas.Handle, image, &source, &target, &sampling, paint.Handle);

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
    private static partial IntPtr sk_surface_new_image_snapshot(IntPtr surface);

    [LibraryImport(Library)]
    private static partial void sk_image_unref(IntPtr image);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_image_rect(IntPtr canvas, IntPtr image, SKRect* source, SKRect* target, SKSamplingOptions* sampling,
        IntPtr paint);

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
