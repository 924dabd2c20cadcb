using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IScreen
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    // For what Skia makes for itself, such as gradients and masks: the pictures are on textures of their own, off its budget.
    const long LeastTextureBudget = 16 << 20;
    const int ScreensOfTextures = 4;
    const long UnusedMilliseconds = 5000;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryCreate(SDL_Window* window, bool waitsForMonitor)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new GlScreen(window, gl, context);
    }

    /// <summary>Null where none can help; the window's context stays current.</summary>
    public WarmingAside? MakeAside(int width, int height) => WarmingAside.TryCreate(gl, width, height);

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            context.SetResourceCacheLimit(Math.Max(LeastTextureBudget, 4L * width * height * ScreensOfTextures));
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Skia keeps the textures that it made for itself, such as gradients and masks, until its budget is spent, and a
    /// closed scene's stay with it: a software driver holds them in the game's own memory.
    /// </summary>
    public void GiveBack() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>
    /// Between scene changes too: a screen that opens windows over itself, or a walk through many screens, leaves the
    /// textures of each with Skia until its budget is spent, though what a frame draws with is used again within a second.
    /// </summary>
    public void GiveBackUnused() => context.PurgeUnusedResources(UnusedMilliseconds);

    public long BytesKept
    {
        get
        {
            context.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
