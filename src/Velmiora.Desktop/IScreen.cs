using SkiaSharp;

namespace Velmiora.Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
interface IScreen : IDisposable
{
    SKCanvas? Begin(int width, int height);

    void Present();
}
