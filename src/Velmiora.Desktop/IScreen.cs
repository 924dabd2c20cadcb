using SkiaSharp;

namespace Velmiora.Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
interface IScreen : IDisposable
{
    SKCanvas? Begin(int width, int height);

    /// <summary>Shows the frame drawn on the canvas of <see cref="Begin"/>, or leaves it to <see cref="Show"/>.</summary>
    void Present();

    /// <summary>Shows the frame that <see cref="Present"/> left to show, if there is one.</summary>
    void Show();

    /// <summary>Lets go of what was kept for drawing that nothing holds now, as after a scene has closed.</summary>
    void GiveBack();

    /// <summary>Lets go of what was kept for drawing and has not been drawn with for some seconds; cheap enough for any frame.</summary>
    void GiveBackUnused();

    /// <summary>What is kept for drawing beside the game's own pictures, such as Skia's textures for itself.</summary>
    long BytesKept { get; }
}
