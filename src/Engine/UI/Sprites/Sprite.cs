using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A resolution-independent picture, rasterised at each pixel size that it is shown at.</summary>
public abstract class Sprite : Asset
{
    private const int LargestExactSize = 96;
    private const int CoarseStep = 16;

    /// <summary>What stands in for a sprite whose key is unknown.</summary>
    public static Sprite Placeholder { get; } =
        new SvgSprite(
            "placeholder",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
              <rect x="6" y="6" width="52" height="52" rx="12" fill="#53648f"/>
              <path d="M23 26a9 9 0 1 1 14 7.5q-5 3-5 6" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
              <circle cx="32" cy="49" r="3.5" fill="#fff"/>
            </svg>
            """
        );

    /// <summary>The natural size, in sprite pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture (a shadow, a glow) reaches beyond the rectangle that it is drawn in.</summary>
    public Insets Overhang { get; init; }

    public float PixelsPerUnit { get; init; } = Canvas.DefaultPixelsPerUnit;

    /// <summary>The picture in the atlas, sharp at the given size in screen pixels.</summary>
    public TextureRegion Rasterise(Vector2 pixels) =>
        Atlas.Current.RegionOf(this, Quantise(pixels.X), Quantise(pixels.Y));

    /// <summary>The picture on a texture of its own, for a material in the world rather than the UI.</summary>
    public Texture ToTexture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
        }

        var texture = new Texture(width, height);
        bitmap.GetPixelSpan()[..texture.Pixels.Length].CopyTo(texture.Pixels);
        return texture;
    }

    /// <summary>Paints the picture over (0, 0) to <see cref="Size"/>, y down.</summary>
    protected internal abstract void Paint(SKCanvas canvas);

    // Large pictures move in steps, so that one whose size is animated does not flood the atlas.
    private static int Quantise(float pixels)
    {
        int size = Math.Max(1, (int)MathF.Round(pixels));
        if (size > LargestExactSize)
            size = (size + CoarseStep - 1) / CoarseStep * CoarseStep;
        return Math.Min(size, Atlas.LargestPicture);
    }
}
