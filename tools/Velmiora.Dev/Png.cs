/*
 * Writes an image as a PNG, replacing a file already at the path.
 */
using SkiaSharp;

namespace Velmiora.Dev;

static class Png
{
    public static void Save(SKImage image, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
