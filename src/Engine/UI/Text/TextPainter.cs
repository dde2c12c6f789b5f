/*
 * Paints a label's lines into a mesh in up to three passes: shadow, outline, then the letters,
 * which are added last. Each pass goes down the lines and along the letters of each, taking glyph
 * pictures from the atlas. Line widths and advances are in ems; em turns them into screen pixels,
 * and ToLocal divides by scale again as a quad is added.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Turns a label's lines into quads. It works in screen pixels from the label's top left corner, y up.</summary>
internal readonly struct TextPainter(Label label, TextBlock block, float fontSize, float scale, int linesThatFit)
{
    private const int Ellipsis = '…';
    private const float LargestPixelSize = 512;
    private const float LargestSizeWithSubpixels = 32;
    private const float SubpixelSteps = 3;
    private const float RuleThickness = 0.08f;
    private const float StrikeHeight = 0.3f;
    private const float UnderlineHeight = -0.16f;

    private readonly Rect area = label.Rect.Rect;
    private readonly float em = Math.Min(fontSize * scale, LargestPixelSize);

    private bool Truncates => label.Overflow == TextOverflow.Ellipsis;

    public void Paint(UiMesh mesh)
    {
        if (em <= 0)
            return;

        var effect = label.Effect;
        // Fading the label fades its effect too: an effect alpha of 0.7 on a label at 0.5 gives
        // 0.35.
        var behind = effect.Color with { A = effect.Color.A * label.Color.A };
        // Snaps to half pixels: 0.08 at an em of 20 is 1.6, which doubles to 3.2, rounds to 3 and
        // halves to 1.5. A thin edge can round to 0, which skips the outline pass.
        float outline = MathF.Round(effect.Outline * em * 2) / 2;
        if (effect.Drop > 0)
            PaintLines(mesh, new Pass(behind, outline, Math.Max(1, MathF.Round(effect.Drop * em))));
        if (outline > 0)
            PaintLines(mesh, new Pass(behind, outline));
        PaintLines(mesh, new Pass(null));
    }

    private void PaintLines(UiMesh mesh, in Pass pass)
    {
        int count = Truncates ? Math.Min(block.Lines.Length, linesThatFit) : block.Lines.Length;
        // The alignment shares out the height left over: 1 puts the block at the top, 0 at the
        // bottom. The height left over is negative when spilling lines are taller than the area.
        float top = (area.Size.Y * scale - count * Font.LineHeight * em) * (1 - label.Alignment.Point.Y);
        for (int index = 0; index < count; index++)
        {
            float baseline = -MathF.Round(top + (index * Font.LineHeight + Font.Ascent) * em) - pass.Drop;
            PaintLine(
                mesh,
                block.Lines[index],
                baseline,
                cutShort: index == count - 1 && count < block.Lines.Length,
                pass
            );
        }
    }

    private void PaintLine(UiMesh mesh, TextLine line, float baseline, bool cutShort, in Pass pass)
    {
        // In ems, like the line widths it is compared with.
        float room = area.Size.X / fontSize + TextBlock.Tolerance;
        cutShort |= Truncates && line.Width > room;
        var dots = cutShort ? new Letter(label.Font.GlyphOf(Ellipsis), Ellipsis, 0, label.Styles, null) : default;
        if (cutShort)
            line = Shortened(line, room, dots.Advance);

        // A shortened line's width already counts its dots, so the two are aligned as one.
        var pen = new Vector2(MathF.Round((area.Size.X * scale - line.Width * em) * label.Alignment.Point.X), baseline);
        foreach (var letter in block.Letters[line.Start..line.End])
        {
            PaintLetter(mesh, letter, pen, pass);
            pen.X += letter.Advance * em;
        }

        // Even with no letters left the dots may be too wide, and then nothing is drawn.
        if (cutShort && line.Width <= room)
            PaintLetter(mesh, dots, pen, pass);
    }

    /// <summary>
    /// Drops letters from the end until the rest fits together with the dots and does not end in a
    /// space. With room 5, width 6 and dots of 1, it starts from 7 and must lose at least 2.
    /// </summary>
    private TextLine Shortened(TextLine line, float room, float dotsWidth)
    {
        var (start, end, width) = line;
        for (width += dotsWidth; end > start && (width > room || block.Letters[end - 1].IsSpace); end--)
            width -= block.Letters[end - 1].Advance;
        return new TextLine(start, end, width);
    }

    private void PaintLetter(UiMesh mesh, in Letter letter, Vector2 pen, in Pass pass)
    {
        var color = pass.Color ?? (letter.Color is { } own ? own with { A = own.A * label.Color.A } : label.Color);
        // Rules are painted before the blank check, so they run on through spaces.
        if ((letter.Styles & FontStyles.Strikethrough) != 0)
            PaintRule(mesh, pen, letter.Advance, StrikeHeight, color);
        if ((letter.Styles & FontStyles.Underline) != 0)
            PaintRule(mesh, pen, letter.Advance, UnderlineHeight, color);
        if (letter.Glyph.IsBlank)
            return;

        // Small letters set on whole pixels would be spaced unevenly.
        float steps = em <= LargestSizeWithSubpixels ? SubpixelSteps : 1;
        // Splits the pen into a whole pixel and a shift in thirds: 10.4 gives step 31, pixel 10
        // and shift 1/3. Floor keeps the shift from being negative: -0.4 gives step -1, pixel -1
        // and shift 2/3.
        float step = MathF.Round(pen.X * steps);
        pen.X = MathF.Floor(step / steps);
        var look = new GlyphLook(
            em,
            (step - pen.X * steps) / steps,
            pass.Outline,
            (letter.Styles & FontStyles.Italic) != 0
        );
        var image = Atlas.Current.ImageOf(letter.Glyph, look);
        var colors = pass.Color is null && label.UseGradient ? label.Gradient * color : new CornerColors(color);
        mesh.Add(ToLocal(pen + image.Min, pen + image.Max), image.Region, colors);
    }

    private void PaintRule(UiMesh mesh, Vector2 pen, float advance, float height, Color color)
    {
        var min = pen + new Vector2(0, MathF.Round(height * em));
        mesh.Add(ToLocal(min, min + new Vector2(advance * em, MathF.Ceiling(RuleThickness * em))), color);
    }

    private Rect ToLocal(Vector2 min, Vector2 max)
    {
        var topLeft = new Vector2(area.Min.X, area.Max.Y);
        return Rect.FromMinMax(topLeft + min / scale, topLeft + max / scale);
    }

    /// <summary>One coat of paint: the shadow, the outline, or (with no colour of its own) the letters.</summary>
    private readonly record struct Pass(Color? Color, float Outline = 0, float Drop = 0);
}
