using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine;

/// <summary>Premultiplied RGBA8 pixels, top row first, that a backend mirrors on the graphics card.</summary>
[Shared]
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    private static int lastId;
    private PixelRect changed = new(0, 0, width, height);

    public static Texture White { get; } = Paint(1, 1, (_, _) => Color.White);

    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>The name of the asset that keeps the texture, if one does.</summary>
    public string Name { get; set; } = "";
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public byte[] Pixels { get; private set; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether the picture tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeat { get; init; }

    /// <summary>Makes a texture from a function of each pixel's centre, given as 0..1 across and down.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeat = false)
    {
        var texture = new Texture(width, height) { Repeat = repeat };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    /// <summary>Writes one pixel; it shows after <see cref="MarkChanged()"/>.</summary>
    public void SetPixel(int x, int y, Color color) =>
        MemoryMarshal.Cast<byte, PackedColor>(Pixels.AsSpan())[y * Width + x] = PackedColor.Premultiplied(color);

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (Width, Height) = (newWidth, newHeight);
        Pixels = new byte[newWidth * newHeight * BytesPerPixel];
        changed = new PixelRect(0, 0, newWidth, newHeight);
    }

    public void MarkChanged() => MarkChanged(new PixelRect(0, 0, Width, Height));

    public void MarkChanged(PixelRect area) => changed = changed.Union(area);

    /// <summary>Hands the backend the area that it has to upload, once.</summary>
    public bool TryTakeChanges(out PixelRect area)
    {
        area = changed;
        changed = default;
        return !area.IsEmpty;
    }
}
