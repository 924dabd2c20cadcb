using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>
/// Windows that nobody sees, each with a context of its own and a thread of its own, where the threads share out the kinds
/// of draw and draw each once during the launch and while the title shows. A driver that keeps the programs it compiles on disk, as Mesa does,
/// then finds them there when the window first draws the same kind, and loads one in a millisecond or two where compiling
/// it takes up to a hundred. The driver names a program that it keeps by the state of the draw and by the shader as it
/// stands, and the first program that it compiles for a shader changes that shader a little, while one that it loads from
/// disk leaves it as it was. So a context that has compiled nothing for a shader, as the window's has not once the threads
/// have drawn its kinds, asks for all of that shader's programs under its name unchanged, and one that has, under its name
/// changed; within a drawing each thread compiles one kind of each shader first and the rest after it. Each kind is drawn
/// twice: the first time as the window draws, which keeps most kinds under the changed names, and the second time each by
/// programs made afresh for it alone, which keeps every kind under the names that the window looks for. The few kinds
/// that the title's own first frames draw are drawn twice before the rest is begun, so that a launch that starts the
/// threads early has those kept by then.
/// Only on X11, where the contexts are made and made current on their threads through GLX itself and not through SDL,
/// whose calls belong to the window's thread; the windows take under a millisecond each of the launch. The contexts share
/// nothing, with each other or with the window's: no object of one, nor of its Skia context, is ever used with another,
/// and each thread speaks to the display over a connection of its own, so that the driver gives every context a screen
/// of its own as well. Mesa's software driver keeps one list of the contexts of a screen and one rasteriser for all of
/// them: when a context reads or writes a buffer or a texture, it looks through the scenes of every other context on its
/// screen for it, unlocked, while their threads fill and empty those scenes: so a thread came to read the memory of a
/// scene that another had just let go of, and the game crashed. On screens apart, no context's thread looks at another's
/// scenes, nor waits for another's rasterising.
/// </summary>
sealed unsafe partial class WarmingAside : IDisposable
{
    const string Gl = "libGL.so.1";
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long VisualIdMask = 1;

    /// <summary>How many programs a Skia context keeps unless told otherwise.</summary>
    const int DefaultPrograms = 256;

    /// <summary>
    /// How long a kind drawn is left before anything counts on its programs being on disk: the driver writes them on a
    /// thread of its own, soon after it compiles them.
    /// </summary>
    static readonly TimeSpan Kept = TimeSpan.FromMilliseconds(40);

    readonly nint[] windows;
    readonly nint[] drawables;
    /// <summary>The window's connection, whose name the threads open their own by, and the visual that SDL gave the windows.</summary>
    readonly nint display, visualId;
    readonly int width, height;
    readonly List<Thread> threads = [];
    volatile bool stopping;

    /// <summary>Where each part of the list ends: the title's kinds, then the rest.</summary>
    static readonly int[] PartEnds = [DrawWarming.OpeningKinds, int.MaxValue];

    /// <summary>Kinds' places handed out for their first drawing, and for their second.</summary>
    int firstTaken = -1, againTaken = -1;

    /// <summary>For each part, the threads that have not yet ended its first drawing.</summary>
    readonly int[] drawingFirst = new int[PartEnds.Length];

    /// <summary>When each kind was drawn for the first time and the second, as timestamps; 0 not yet.</summary>
    long[] firstDrawn = [], againDrawn = [];

    readonly Lock sizing = new();
    int running;
    long endedAt;
    int ready;

    WarmingAside(nint[] windows, nint[] drawables, nint display, nint visualId, int width, int height)
    {
        (this.windows, this.drawables) = (windows, drawables);
        (this.display, this.visualId) = (display, visualId);
        (this.width, this.height) = (width, height);
        running = windows.Length;
        Array.Fill(drawingFirst, windows.Length);
    }

    /// <summary>
    /// How many kinds, from the top of the window's list, have been drawn twice here long enough ago that the window finds
    /// them kept; on the window's thread.
    /// </summary>
    public int Ready
    {
        get
        {
            var drawn = Volatile.Read(ref againDrawn);
            while (ready < drawn.Length && Volatile.Read(ref drawn[ready]) is var at and not 0 && Stopwatch.GetElapsedTime(at) >= Kept)
                ready++;
            return ready;
        }
    }

    /// <summary>
    /// Every thread has ended, long enough ago that what they drew last is kept: the window's own warming need not wait
    /// for these any more, even for kinds that they could not draw. The last thread lowers the count before it writes
    /// when it ended, so an end not yet written is no end.
    /// </summary>
    public bool Finished => Volatile.Read(ref running) == 0 && Volatile.Read(ref endedAt) is var ended and not 0
        && Stopwatch.GetElapsedTime(ended) >= Kept;

    /// <summary>
    /// Null where it cannot help: off X11, where the driver keeps no programs, or where the window's context is not GLX's.
    /// The contexts aside are made by the threads, as they start, as SDL made the window's.
    /// </summary>
    public static WarmingAside? TryCreate(SDL_GLContextState* shownGl, int width, int height)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || KeepsNoPrograms())
            return null;
        nint display;
        try
        {
            // SDL hands out GLX's own context on X11; where it does not, as when it speaks EGL there, this is not for it.
            if (glXGetCurrentContext() != (nint)shownGl || (display = glXGetCurrentDisplay()) == 0)
                return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"No context aside for the warming: {e.Message}");
            return null;
        }
        var windows = new List<nint>();
        var drawables = new List<nint>();
        nint visualId = 0;
        for (int i = 0; i < Threads(); i++)
        {
            var window = SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window == null)
                break;
            long drawable = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            if (drawable != 0 && visualId == 0)
                visualId = VisualIdOf(display, (nint)drawable);
            if (drawable == 0 || visualId == 0)
            {
                SDL_DestroyWindow(window);
                break;
            }
            windows.Add((nint)window);
            drawables.Add((nint)drawable);
        }
        return windows.Count > 0 ? new WarmingAside([.. windows], [.. drawables], display, visualId, width, height) : null;
    }

    /// <summary>
    /// A few threads, leaving most of the machine to the window and whatever else runs: the driver compiles on the thread
    /// that draws, so the kinds are drawn about as many times sooner.
    /// </summary>
    static int Threads() => Math.Clamp(Environment.ProcessorCount / 3, 1, 5);

    /// <summary>
    /// The visual that SDL chose for a window that it made for OpenGL, by its id, which is the display's and the same on
    /// every connection to it: a context made from another visual is another kind of context, whose framebuffer the
    /// driver draws on by other programs.
    /// </summary>
    static nint VisualIdOf(nint display, nint window)
    {
        // Of XWindowAttributes, only the visual is read: after six ints, on every platform that this runs on.
        byte* attributes = stackalloc byte[256];
        return XGetWindowAttributes(display, window, attributes) == 0 ? 0 : XVisualIDFromVisual(*(nint*)(attributes + 6 * sizeof(int)));
    }

    /// <summary>The visual of that id as a connection describes it, as SDL described it when it made the window's context; the caller frees it.</summary>
    static nint VisualInfo(nint connection, nint visualId)
    {
        // An XVisualInfo begins with its visual and then the visual's id, which is all that is asked by.
        nint* wanted = stackalloc nint[16];
        wanted[1] = visualId;
        int found;
        return XGetVisualInfo(connection, VisualIdMask, wanted, &found);
    }

    /// <summary>Mesa's switches that turn its cache of programs off, under the name of now and of before.</summary>
    static bool KeepsNoPrograms() =>
        IsSet(Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE")) || IsSet(Environment.GetEnvironmentVariable("MESA_GLSL_CACHE_DISABLE"));

    static bool IsSet(string? value) => value?.ToLowerInvariant() is "1" or "true" or "y" or "yes";

    /// <summary>Once; the threads draw at the window's scale, so that the programs are those that the window will ask for.</summary>
    public void Start(float scale)
    {
        if (threads.Count > 0)
            return;
        for (int i = 0; i < drawables.Length; i++)
        {
            nint drawable = drawables[i];
            var thread = new Thread(() => Run(drawable, scale)) { Name = "warming aside", IsBackground = true };
            threads.Add(thread);
            thread.Start();
        }
    }

    void Run(nint drawable, float scale)
    {
        nint connection = 0, visual = 0, context = 0;
        int partsEnded = 0;
        try
        {
            YieldToTheWindow();
            // The driver's screen, with its rasterising threads, is made on the first context of a connection: here, on
            // this thread, whose niceness those threads take.
            connection = XOpenDisplay(XDisplayString(display));
            if (connection != 0 && (visual = VisualInfo(connection, visualId)) != 0)
                context = glXCreateContext(connection, visual, 0, 1);
            if (context != 0 && glXMakeCurrent(connection, drawable, context) != 0)
            {
                try
                {
                    for (int part = 0; part < PartEnds.Length && !stopping; part++)
                    {
                        int end = PartEnds[part], of = part;
                        Draw(scale, count => TakeFirst(count, end), place => Volatile.Write(ref firstDrawn[place], Stopwatch.GetTimestamp()));
                        EndFirst(part + 1, ref partsEnded);
                        if (!stopping)
                            Draw(scale, count => TakeAgain(count, end, of), place => Volatile.Write(ref againDrawn[place], Stopwatch.GetTimestamp()), apart: true);
                    }
                }
                finally
                {
                    glXMakeCurrent(connection, 0, 0);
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
            EndFirst(PartEnds.Length, ref partsEnded);
            // Letting go of a context and of its screen takes some milliseconds, which are the window's thread's no more
            // than the drawing is. The screen goes with the connection, once the driver has written what it compiled.
            if (context != 0)
                glXDestroyContext(connection, context);
            if (visual != 0)
                XFree((void*)visual);
            if (connection != 0)
                XCloseDisplay(connection);
            if (Interlocked.Decrement(ref running) == 0)
                Volatile.Write(ref endedAt, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>
    /// On a busy machine the window's frames come first: a thread's priority is not the system's to heed here, but its
    /// niceness is, and that of the threads that the driver starts from it.
    /// </summary>
    static void YieldToTheWindow()
    {
        const int OfOneThread = 0, Nicer = 10;
        try
        {
            setpriority(OfOneThread, gettid(), Nicer);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Drawn as soon as the others, then.
        }
    }

    /// <summary>A thread that ends the first drawing of a part, or never starts it, holds no kind of it back from the second.</summary>
    void EndFirst(int parts, ref int partsEnded)
    {
        for (; partsEnded < parts; partsEnded++)
            Interlocked.Decrement(ref drawingFirst[partsEnded]);
    }

    /// <summary>
    /// One drawing of the kinds that <paramref name="next"/> hands out, on a Skia context of its own, whose programs are all
    /// made anew; <paramref name="apart"/>, each kind's made anew for it, on a context that keeps one program at a time.
    /// </summary>
    void Draw(float scale, Func<int, int> next, Action<int> drawn, bool apart = false)
    {
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : glXGetProcAddressARB(name));
        var options = new GRContextOptions { RuntimeProgramCacheSize = apart ? 1 : DefaultPrograms };
        if (functions == null || GRContext.CreateGl(functions, options) is not { } gpu)
            return;
        using (gpu)
        {
            using (var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8)))
            using (var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
            {
                if (surface != null)
                    DrawWarming.DrawEach(surface.Canvas, scale, next, drawn, apart);
            }
            gpu.Flush(submit: true, synchronous: true);
        }
    }

    /// <summary>The next kind before <paramref name="end"/> that nobody has drawn yet; -1 once all are taken, or the window is closing.</summary>
    int TakeFirst(int count, int end)
    {
        Size(count);
        int place = Take(ref firstTaken, Math.Min(count, end));
        return stopping ? -1 : place;
    }

    /// <summary>
    /// The next kind to draw again, once its first drawing has had time to be kept: what the second finds on disk is what
    /// the window will find. Waits for it while another thread is still drawing it the first time.
    /// </summary>
    int TakeAgain(int count, int end, int part)
    {
        Size(count);
        int place = Take(ref againTaken, Math.Min(count, end));
        if (place < 0)
            return -1;
        while (!stopping)
        {
            long at = Volatile.Read(ref firstDrawn[place]);
            if (at != 0 ? Stopwatch.GetElapsedTime(at) >= Kept : Volatile.Read(ref drawingFirst[part]) == 0)
                return place;
            Thread.Sleep(2);
        }
        return -1;
    }

    /// <summary>The place after <paramref name="taken"/>, if it is before <paramref name="end"/>, which the next part then begins with; else -1.</summary>
    static int Take(ref int taken, int end)
    {
        for (int last = Volatile.Read(ref taken); last + 1 < end; last = Volatile.Read(ref taken))
        {
            if (Interlocked.CompareExchange(ref taken, last + 1, last) == last)
                return last + 1;
        }
        return -1;
    }

    /// <summary>Every thread counts the same kinds; the first to know their number makes room for them.</summary>
    void Size(int count)
    {
        if (firstDrawn.Length == count)
            return;
        lock (sizing)
        {
            if (firstDrawn.Length != count)
            {
                Volatile.Write(ref againDrawn, new long[count]);
                Volatile.Write(ref firstDrawn, new long[count]);
            }
        }
    }

    /// <summary>On the window's thread: waits for the kinds being drawn, if any, and lets go of the windows.</summary>
    public void Dispose()
    {
        stopping = true;
        foreach (var thread in threads)
            thread.Join();
        foreach (nint window in windows)
            SDL_DestroyWindow((SDL_Window*)window);
    }

    /// <summary>
    /// Xlib may be called from several threads only once it is told so, before its first call: the threads aside make
    /// their contexts current, and so talk to the display, while the window's thread reads its events.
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

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int niceness);

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDisplayString(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XVisualIDFromVisual(nint visual);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetVisualInfo(nint display, long mask, nint* template, int* count);

    [LibraryImport(Gl)]
    private static partial nint glXCreateContext(nint display, nint visual, nint share, int direct);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Gl)]
    private static partial int glXMakeCurrent(nint display, nint drawable, nint context);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);
}
