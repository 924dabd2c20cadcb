using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>
/// A window that nobody sees, with a context of its own, where a thread of its own draws each kind of draw once while the
/// title shows. A driver that keeps the programs it compiles on disk, as Mesa does, then finds them there when the window
/// first draws the same kind, and loads one in a millisecond or two where compiling it takes up to a hundred; what such a
/// driver makes afresh for each context, it still makes in the window's frames. Made during the launch, since making it
/// takes the window's thread some 15 ms; only on X11, where the context is made current on the thread through GLX itself
/// and not through SDL, whose calls belong to the window's thread. The two share nothing: no object of either context,
/// nor of either Skia context, is ever used with the other.
/// </summary>
sealed unsafe partial class WarmingAside : IDisposable
{
    const string Gl = "libGL.so.1";
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly nint display, drawable, context;
    readonly int width, height;
    Thread? thread;
    volatile bool stopping;
    volatile int drawn;
    volatile bool finished;

    WarmingAside(SDL_Window* window, SDL_GLContextState* gl, nint display, nint drawable, int width, int height)
    {
        this.window = window;
        this.gl = gl;
        (this.display, this.drawable, context) = (display, drawable, (nint)gl);
        (this.width, this.height) = (width, height);
    }

    /// <summary>How many kinds have been drawn here, in the order of the window's list.</summary>
    public int Drawn => drawn;

    /// <summary>Every kind drawn, or none can be: the window's own warming need not wait for this one any more.</summary>
    public bool Finished => finished;

    /// <summary>
    /// Null where it cannot help: off X11, where the driver keeps no programs, or where no second context can be made.
    /// Leaves the window's own context current, as it found it.
    /// </summary>
    public static WarmingAside? TryCreate(SDL_Window* shown, SDL_GLContextState* shownGl, int width, int height)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || KeepsNoPrograms())
            return null;
        var window = SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
            return null;
        var gl = SDL_GL_CreateContext(window);
        WarmingAside? made = null;
        try
        {
            // SDL hands out GLX's own context on X11; where it does not, as when it speaks EGL there, this is not for it.
            if (gl != null && glXGetCurrentContext() == (nint)gl)
                made = new WarmingAside(window, gl, glXGetCurrentDisplay(), glXGetCurrentDrawable(), width, height);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"No context aside for the warming: {e.Message}");
        }
        SDL_GL_MakeCurrent(shown, shownGl);
        if (made == null)
        {
            if (gl != null)
                SDL_GL_DestroyContext(gl);
            SDL_DestroyWindow(window);
        }
        return made;
    }

    /// <summary>Mesa's switches that turn its cache of programs off, under the name of now and of before.</summary>
    static bool KeepsNoPrograms() =>
        IsSet(Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE")) || IsSet(Environment.GetEnvironmentVariable("MESA_GLSL_CACHE_DISABLE"));

    static bool IsSet(string? value) => value?.ToLowerInvariant() is "1" or "true" or "y" or "yes";

    /// <summary>Once; the thread draws at the window's scale, so that the programs are those that the window will ask for.</summary>
    public void Start(float scale)
    {
        if (thread != null)
            return;
        thread = new Thread(() => Run(scale)) { Name = "warming aside", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    void Run(float scale)
    {
        try
        {
            if (glXMakeCurrent(display, drawable, context) != 0)
            {
                try
                {
                    Draw(scale);
                }
                finally
                {
                    glXMakeCurrent(display, 0, 0);
                }
            }
        }
        catch (Exception e)
        {
            // The window warms on as it would alone.
            Log.Warning($"The warming aside stopped: {e.Message}");
        }
        finally
        {
            // Letting go of a context takes some milliseconds, which are the window's thread's no more than the drawing is.
            glXDestroyContext(display, context);
            finished = true;
        }
    }

    void Draw(float scale)
    {
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : glXGetProcAddressARB(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
            return;
        using (gpu)
        {
            using (var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8)))
            using (var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
            {
                if (surface != null)
                    DrawWarming.DrawEach(surface.Canvas, scale, () => stopping, () => drawn++);
            }
            gpu.Flush(submit: true, synchronous: true);
        }
    }

    /// <summary>On the window's thread: waits for the kind being drawn, if any, and lets go of the window and its context.</summary>
    public void Dispose()
    {
        stopping = true;
        if (thread == null)
            SDL_GL_DestroyContext(gl);
        else
            thread.Join();
        SDL_DestroyWindow(window);
    }

    /// <summary>
    /// Xlib may be called from two threads only once it is told so, before its first call: the thread aside makes its
    /// context current, and so talks to the display, while the window's thread reads its events.
    /// </summary>
    public static void LetThreadsShareTheDisplay()
    {
        try
        {
            XInitThreads();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib there is no X11 to share.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Gl)]
    private static partial int glXMakeCurrent(nint display, nint drawable, nint context);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);
}
