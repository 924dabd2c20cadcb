using System.Diagnostics;
using SDL;
using SkiaSharp;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>The native window: shows a stage, feeds it input, and is the game's way to the desktop.</summary>
public sealed unsafe partial class GameWindow : IPlatform, IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    const float ShareOfDesktop = 0.9f;
    const int FramesBeforeGivingBack = 10;
    const int FramesBetweenSweeps = 60;

    /// <summary>
    /// Five seconds of play. A screen that opens windows, pages and lists over itself frees much of the C heap with no
    /// change of scene, and the process kept it until the next change: after a walk through every screen, whose last part
    /// opens lists and windows over the home screen, 10 to 14 MB that giving it back then returned to the system.
    /// </summary>
    const int StepsBetweenGivingHeapBack = 300;

    readonly SDL_Window* window;
    readonly IScreen screen;
    WarmingAside? aside;
    readonly Painter painter = new() { LooksAhead = true };
    bool sideways;
    bool closing;
    long heapGivenBackAfter;
    readonly GivingBackAside givingBack = new();

    /// <summary>The stage's step when the C heap was last given back.</summary>
    long heapGivenBackAt;
    long framesDrawn;

    /// <summary>The stage's step when the last frame was drawn: the driver is warmed only in a frame that answers no press.</summary>
    long stepDrawn;
    volatile bool attentionWanted;

    /// <param name="size">Without one, the window is as tall as fits the desktop.</param>
    public GameWindow(string title, (int Width, int Height)? size = null, bool waitsForMonitor = true)
    {
        NativeHeap.KeepSmall();
        // The fields draw what the input method composes. Where its text cannot come through, as in the C locale, XIM
        // hands SDL compositions without their text, which ends the game at the first key typed: there the input
        // method shows what it composes itself.
        if (TextLocale.UseUtf8())
            SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Wayland's library prints a complaint of its own when it is tried in vain.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            WarmingAside.LetThreadsShareTheDisplay();
        }
        // With nowhere to show a window SDL falls back to drawing one that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(StartupRefusal.NoDisplay, "No display was found to open the window on.");

        var (width, height) = size ?? FitToDesktop(Canvas.ScreenSize);
        GlScreen.AskForAttributes();
        window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreen? accelerated = window == null ? null : GlScreen.TryCreate(window, waitsForMonitor);
        if (accelerated == null)
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(title, width, height, Flags);
        }
        if (window == null)
            throw new StartupException(StartupRefusal.NoWindow, $"The window could not be opened: {SDL_GetError()}");
        screen = accelerated ?? new SoftwareScreen(window);
        SDL_SetWindowMinimumSize(window, 270, 270);
        TakeTextThroughout();
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>In the units of pointer events, which on a dense screen are not pixels.</summary>
    Viewport PointerSpace
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(width, height, sideways);
        }
    }

    /// <summary>Counts what the frames draw while it is set, for the bench.</summary>
    public DrawTally? Tally
    {
        get => painter.Tally;
        set => painter.Tally = value;
    }

    /// <summary>What the screen keeps for drawing beside the game's pictures, for the bench.</summary>
    public long BytesKeptForDrawing => screen.BytesKept;

    /// <summary>
    /// Makes the windows where the title's warming is drawn aside, on threads of their own, as the window's own warming
    /// follows them. Part of the launch, before the first frame, since it takes the window's thread some time.
    /// </summary>
    public void PrepareWarmingAside()
    {
        if (aside == null && screen is GlScreen gl)
        {
            long start = Stopwatch.GetTimestamp();
            var (width, height) = PixelSize();
            aside = gl.MakeAside(width, height);
            if (aside != null)
                Log.Info($"Windows aside for the warming were made in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms.");
        }
    }

    /// <summary>
    /// Sets the threads aside drawing, at the scale of the window as it opened, ahead of the rest of the launch: the title's
    /// own first frames draw kinds at the top of their list, and find them kept only if the threads came to them first.
    /// </summary>
    public void StartWarmingAside()
    {
        var (width, height) = PixelSize();
        aside?.Start(new Viewport(width, height, sideways).Scale);
    }

    /// <summary>How many kinds of draw the contexts aside have drawn for the window, for the bench; -1 without them.</summary>
    public int DrawnAside { get; private set; } = -1;

    public void Draw(Stage stage)
    {
        if (stage.ShownSideways != sideways)
            Turn();
        if (BeginFrame() is not { } canvas)
            return;
        var (width, height) = PixelSize();
        float scale = new Viewport(width, height, stage.ShownSideways).Scale;
        // The warming hands its draws to the driver within the frame, on the window's buffer, where the frame before may
        // wait to be shown.
        if (DrawWarming.Running)
            screen.Show();
        DrawWarming.Step(canvas, stage.Input.QuietSince(stepDrawn), scale, KindsDrawnAside());
        painter.DrawFrame(stage, canvas, width, height);
        painter.Foresee(stage, width, height);
        EndFrame();
        // Where the launch did not start them, after the frame, so that their start takes nothing from the title's first.
        if (DrawWarming.Running)
            aside?.Start(scale);
        stepDrawn = stage.Frame;
        // Not in the frames of the change itself, which build the new scene and draw it for the first time.
        if (stage.LastSceneClosed != heapGivenBackAfter && stage.Frame - stage.LastSceneClosed >= FramesBeforeGivingBack)
        {
            heapGivenBackAfter = stage.LastSceneClosed;
            heapGivenBackAt = stage.Frame;
            // The pictures of the new screen are all made by now. Only the textures need the window's context.
            screen.GiveBack();
            givingBack.DecodedAndHeap();
        }
        else if (++framesDrawn % FramesBetweenSweeps == 0)
        {
            screen.GiveBackUnused();
        }
        // A stage new to the window counts its steps from nought.
        if (Math.Abs(stage.Frame - heapGivenBackAt) >= StepsBetweenGivingHeapBack)
        {
            heapGivenBackAt = stage.Frame;
            givingBack.Heap();
        }
    }

    /// <summary>The canvas of the next frame; null while the window has nothing to draw on.</summary>
    public SKCanvas? BeginFrame()
    {
        var (width, height) = PixelSize();
        return width > 0 && height > 0 ? screen.Begin(width, height) : null;
    }

    public void EndFrame()
    {
        long start = Stopwatch.GetTimestamp();
        screen.Present();
        FrameCosts.AddPresenting(start);
    }

    /// <summary>Shows the last frame drawn, where the screen has left it to show later: for a loop with nothing else to do.</summary>
    public void ShowFrame() => screen.Show();

    public void SetIcon(Picture picture)
    {
        const int Side = 128;
        using var bitmap = picture.Rasterise(Side);
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Titled as the window is. The message comes a sentence a line, since the box does not wrap.</summary>
    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Refusals.Title, message, window);

    public void Quit() => closing = true;

    /// <summary>Asked when the player closes the window; false keeps it open.</summary>
    public Func<bool> MayClose { get; set; } = () => true;

    public void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>May be called on any thread.</summary>
    public void RequestAttention() => attentionWanted = true;

    /// <summary>
    /// The window draws a kind only after the contexts aside have drawn it twice, and the driver has had time to keep
    /// its programs. Once the threads have ended, their windows go.
    /// </summary>
    int KindsDrawnAside()
    {
        if (aside == null)
            return int.MaxValue;
        bool finished = aside.Finished;
        DrawnAside = aside.Ready;
        if (!finished)
            return DrawnAside;
        long start = Stopwatch.GetTimestamp();
        aside.Dispose();
        Log.Info($"{DrawnAside} kinds of draw were drawn aside; letting go of its windows took {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms.");
        aside = null;
        return int.MaxValue;
    }

    public void Dispose()
    {
        givingBack.Wait();
        aside?.Dispose();
        painter.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int Width, int Height) FitToDesktop(Vec2 shape)
    {
        SDL_Rect desktop;
        bool isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var room = isKnown ? new Vec2(desktop.w, desktop.h) * ShareOfDesktop : shape / 2;
        var size = shape * Math.Min(room.X / shape.X, room.Y / shape.Y);
        return ((int)size.X, (int)size.Y);
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (width, height);
    }

    /// <summary>Swaps the window's sides, as turning a phone would, unless it fills the screen.</summary>
    void Turn()
    {
        var before = PointerSpace;
        sideways = !sideways;
        if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) || before.Width < before.Height != sideways)
            return;
        // About its centre, or the wide window would reach off the right of the desktop.
        int x, y, shift = (int)(before.Height - before.Width) / 2;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_SetWindowSize(window, (int)before.Height, (int)before.Width);
        SDL_SetWindowPosition(window, x - shift, y + shift);
    }
}
