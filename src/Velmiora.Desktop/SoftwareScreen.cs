/*
 * Skia draws into a bitmap in memory that Begin hands out as a canvas, and Present copies it to
 * the window's surface, so Begin must come first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>Draws on the CPU, for machines without OpenGL.</summary>
sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public SKCanvas? Begin(int width, int height)
    {
        // Before the first call the width is null, which equals no number, so that call allocates
        // as well.
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present()
    {
        // The surface borrows the bitmap's pixels; B, G, R, A bytes read as XRGB on little-endian
        // machines.
        var frame = SDL_CreateSurfaceFrom(
            bitmap!.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Show()
    {
    }

    public void GiveBack()
    {
    }

    public void GiveBackUnused()
    {
    }

    public long BytesKept => 0;

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
