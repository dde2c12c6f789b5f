/*
 * Joins captioned pictures into one PNG, filling rows from left to right. The first picture sets
 * the cell size for the whole sheet, so the pictures must share one size.
 */
using SkiaSharp;

namespace Parvel.ModelSheet;

/// <summary>One picture of a sheet.</summary>
internal sealed record Shot(string Caption, SKBitmap Picture);

/// <summary>Lays captioned pictures out in rows.</summary>
internal static class ContactSheet
{
    private const int MostColumns = 6;
    private const int CaptionHeight = 20;

    public static void Save(IReadOnlyList<Shot> shots, string path)
    {
        // Without shots the column count would be 0 and the row count below would divide by it.
        if (shots.Count == 0)
            throw new KeyNotFoundException("None of these models has such a clip.");

        // Seven or eight shots go four to a row, as 4 + 3 or 4 + 4, where six columns would leave
        // a row of one or two.
        var columns = Math.Min(shots.Count, shots.Count is 7 or 8 ? 4 : MostColumns);
        var (width, height) = (shots[0].Picture.Width, shots[0].Picture.Height + CaptionHeight);
        // The division rounds up: 13 shots in 6 columns give (13 + 5) / 6 = 3 rows.
        using var sheet = new SKBitmap(columns * width, (shots.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF1B2438));
        foreach (var (index, (caption, picture)) in shots.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + 4, y + height - 6, SKTextAlign.Left, font, ink);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
