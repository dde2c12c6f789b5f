/*
 * Reads the pixels of the bound framebuffer into a bitmap, turns it upright and encodes it as a
 * PNG, so it must run before the buffers are swapped.
 */
using SkiaSharp;

namespace Engine.Raylib;

/// <summary>Saves what has just been drawn.</summary>
internal static unsafe class Screenshot
{
    private const int QuickCompression = 2;

    public static void SavePng(string path, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());
        // OpenGL returns the bottom row first, while the bitmap starts at the top.
        FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression)))
            throw new IOException($"The screenshot '{path}' could not be written.");
    }

    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        var spare = new byte[rowBytes];
        // The two ends move towards the middle: of 5 rows, 0 and 4 change places, then 1 and 3,
        // and row 2 stays.
        for (int top = 0, bottom = pixels.Length - rowBytes; top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            pixels.Slice(top, rowBytes).CopyTo(spare);
            pixels.Slice(bottom, rowBytes).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }
}
