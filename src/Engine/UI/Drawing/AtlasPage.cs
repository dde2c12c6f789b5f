/*
 * Packs pictures into one square texture and tells where each one lies. TryAdd reserves a cell on
 * a shelf, rasterises the picture inside the cell's gutter and returns its UVs. Space is given
 * back only by Clear, after which regions handed out earlier no longer show their pictures.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>One texture of the atlas, filled in shelves of similar height.</summary>
internal sealed class AtlasPage(int size)
{
    /// <summary>Clear pixels round each picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 1;
    private const int ShelfStep = 8;

    private readonly Texture texture = new(size, size);
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public bool IsEmpty => usedHeight == 0;

    public bool TryAdd(int width, int height, Action<SKCanvas> paint, out TextureRegion region)
    {
        region = default;
        if (!TryReserve(width + 2 * Gutter, height + 2 * Gutter, out int left, out int top))
            return false;

        var area = new PixelRect(left + Gutter, top + Gutter, width, height);
        Rasterise(area, paint);
        region = new(texture, new Vector2(area.X, area.Y) / size, new Vector2(area.X + width, area.Y + height) / size);
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
        // Rasterise writes a picture but not its gutter, so pixels left there from before would
        // bleed into the new picture's edges.
        Array.Clear(texture.Pixels);
        texture.MarkChanged();
    }

    private bool TryReserve(int width, int height, out int left, out int top)
    {
        // Rounds up to a step of 8, so that similar heights share a shelf: a cell 22 high needs 24
        // and takes shelves from 24 to 36 high.
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // By reference, so that the new Used lands in the list and not in a copy.
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < shelfHeight || shelf.Height > shelfHeight * 3 / 2 || shelf.Used + width > size)
                continue;

            (left, top) = (shelf.Used, shelf.Top);
            shelf.Used += width;
            return true;
        }

        (left, top) = (0, usedHeight);
        if (width > size || usedHeight + shelfHeight > size)
            return false;

        shelves.Add(new Shelf(top, shelfHeight, width));
        usedHeight += shelfHeight;
        return true;
    }

    private void Rasterise(PixelRect area, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        var source = bitmap.GetPixelSpan();
        // Copied row by row, since the picture's rows lie a whole page width apart in the texture.
        for (int row = 0; row < area.Height; row++)
            source
                .Slice(row * bitmap.RowBytes, area.Width * Texture.BytesPerPixel)
                .CopyTo(texture.Pixels.AsSpan(((area.Y + row) * size + area.X) * Texture.BytesPerPixel));

        texture.MarkChanged(area);
    }

    private record struct Shelf(int Top, int Height, int Used);
}
