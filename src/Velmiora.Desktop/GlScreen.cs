using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>Draws through OpenGL.</summary>
/// <param name="startRasterising">
/// The driver's flush where it rasterises on the CPU, as Mesa's drivers do on a machine without a GPU; null where it draws
/// on a GPU. Such a driver's swap waits until the frame's pixels are all made, where a GPU's returns while the GPU draws
/// on: so the driver is told to start on a frame as soon as it has the draws, and rasterises it on threads of its own while
/// the window's thread steps and draws the next, and the frame is shown once the loop has nothing else to do, or else just
/// before the next frame's draws go to the driver.
/// </param>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context, delegate* unmanaged<void> startRasterising) : IScreen
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;
    // For what Skia makes for itself, such as gradients and masks: the pictures are on textures of their own, off its budget.
    const long LeastTextureBudget = 16 << 20;
    const int ScreensOfTextures = 4;
    const long UnusedMilliseconds = 5000;

    /// <summary>What Mesa's drivers that rasterise on the CPU call themselves.</summary>
    static readonly string[] CpuRenderers = ["llvmpipe", "softpipe"];

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>A frame has been handed to the driver and not yet shown.</summary>
    bool owed;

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
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string renderer = name == null ? "" : Marshal.PtrToStringUTF8((nint)name(RendererName)) ?? "";
        bool onCpu = CpuRenderers.Any(cpu => renderer.Contains(cpu, StringComparison.Ordinal));
        if (onCpu)
            Log.Info($"The driver rasterises on the CPU ({renderer}): each frame is shown once the next has begun or the window waits.");
        return new GlScreen(window, gl, context, onCpu ? (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush") : null);
    }

    /// <summary>Null where none can help; the window's context stays current.</summary>
    public WarmingAside? MakeAside(int width, int height) => WarmingAside.TryCreate(gl, width, height);

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            Show();
            ReleaseSurface();
            context.SetResourceCacheLimit(Math.Max(LeastTextureBudget, 4L * width * height * ScreensOfTextures));
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (startRasterising == null)
        {
            context.Flush();
            SDL_GL_SwapWindow(window);
            return;
        }
        Show();
        context.Flush();
        // Skia hands the driver the draws but does not ask it to start on them: it would wait for the swap.
        startRasterising();
        owed = true;
    }

    public void Show()
    {
        if (!owed)
            return;
        owed = false;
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
