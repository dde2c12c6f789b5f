/*
 * Wraps an SVG document as a sprite whose natural size is the picture's cull rectangle. Asking for
 * Size or painting triggers the reading and parsing, so a bad document throws there and not in the
 * constructor.
 */
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A sprite drawn from an SVG document, which is parsed when it is first needed.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKSvg> document;

    public SvgSprite(string name, string svg)
        : this(name, () => svg) { }

    public SvgSprite(string name, Func<string> readSvg)
    {
        Name = name;
        // Lazy keeps an exception thrown by this function, so a failed read is not tried again.
        document = new(() => SKSvg.CreateFromSvg(readSvg()));
    }

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture =>
        document.Value.Picture
        ?? throw new InvalidDataException($"The sprite '{Name}' is not a drawable SVG document.");

    protected internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(Picture);
}
