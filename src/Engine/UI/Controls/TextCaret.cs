using System.Numerics;

namespace Engine.UI;

/// <summary>Draws the caret and the selection over the label of an input field.</summary>
public sealed class TextCaret : Graphic
{
    private const float Width = 2;
    private const float SelectionAlpha = 0.35f;

    /// <summary>How far a placeholder stands aside for the caret before it, so that its first letter reads whole.</summary>
    internal const float Room = Width + 3;

    private (Label? Label, string? Text, Label? Hint, int Anchor, int Caret, bool Lit) shown;

    /// <summary>Whether the blinking caret is drawn now.</summary>
    public bool IsLit => IsActiveAndEnabled && shown.Lit;

    /// <summary>Where the caret stands before a character of a label's text, in the label's space.</summary>
    internal static Rect BoxAt(Label label, int index)
    {
        var block = label.BrokenLines;
        int letter = 0;
        while (letter < block.Letters.Length && block.Letters[letter].Source < index)
            letter++;

        int line = block.Lines.Length - 1;
        while (line > 0 && block.Lines[line].Start > letter)
            line--;

        var offset = new Vector2(block.WidthOf(block.Lines[line].Start, letter), -Font.LineHeight) * label.FontSize;
        return new Rect(TopLeftOf(label, line) + offset, new Vector2(Width, Font.LineHeight * label.FontSize));
    }

    /// <summary>The index in a label's text that is nearest to a point in the label's space.</summary>
    internal static int IndexAt(Label label, Vector2 point)
    {
        var block = label.BrokenLines;
        int line = Math.Clamp(
            (int)((TopLeftOf(label, 0).Y - point.Y) / (Font.LineHeight * label.FontSize)),
            0,
            block.Lines.Length - 1
        );
        float ahead = (point.X - TopLeftOf(label, line).X) / label.FontSize;
        int letter = block.Lines[line].Start;
        while (letter < block.Lines[line].End && ahead > block.Letters[letter].Advance / 2)
            ahead -= block.Letters[letter++].Advance;
        return letter < block.Letters.Length ? block.Letters[letter].Source : label.Text.Length;
    }

    /// <param name="hint">The placeholder that an empty field shows, which stands aside by <see cref="Room"/> for the
    /// caret where it starts with the text.</param>
    internal void Show(Label label, Label? hint, int anchor, int caret, bool lit) =>
        Set(ref shown, (label, label.Text, hint, anchor, caret, lit));

    protected override void BuildMesh(UiMesh mesh)
    {
        if (shown.Label is not { } label)
            return;

        for (int index = Math.Min(shown.Anchor, shown.Caret); index < Math.Max(shown.Anchor, shown.Caret); index++)
        {
            var (from, to) = (BoxAt(label, index), BoxAt(label, index + 1));
            if (from.Min.Y == to.Min.Y)
                mesh.Add(
                    Engine.Rect.FromMinMax(from.Min, to.Max with { X = to.Min.X }),
                    Color with
                    {
                        A = SelectionAlpha,
                    }
                );
        }

        if (!shown.Lit)
            return;

        // An empty field's caret stands where the text will start, so that it stays put once typing begins; a
        // placeholder that starts elsewhere, as a centred one does, is not cut through: the caret waits for the text.
        var box = BoxAt(label, shown.Caret);
        if (
            label.Text.Length == 0
            && shown.Hint is { IsActiveAndEnabled: true, Text.Length: > 0 } hint
            && Crosses(label, hint, box)
        )
            return;

        mesh.Add(box, Color);
    }

    /// <summary>Whether a placeholder, where it stands unmoved, starts where the text of an empty field does.</summary>
    internal static bool StartsWithTheText(Label label, Label hint) =>
        MathF.Abs(BoxAt(hint, 0).Min.X - label.Rect.AnchoredPosition.X - BoxAt(label, 0).Min.X) < 1;

    /// <summary>Whether a caret box in the text label's space stands among the placeholder's letters.</summary>
    private static bool Crosses(Label label, Label hint, Rect caret)
    {
        float shift = hint.Rect.AnchoredPosition.X - label.Rect.AnchoredPosition.X;
        var (from, to) = (BoxAt(hint, 0).Min.X + shift, BoxAt(hint, hint.Text.Length).Min.X + shift);
        return caret.Max.X > from && caret.Min.X < to;
    }

    private static Vector2 TopLeftOf(Label label, int line)
    {
        var block = label.BrokenLines;
        var area = label.Rect.Rect;
        var used = new Vector2(block.Lines[line].Width, block.Lines.Length * Font.LineHeight) * label.FontSize;
        return area.Min
            + (area.Size - used) * label.Alignment.Point
            + new Vector2(0, used.Y - line * Font.LineHeight * label.FontSize);
    }
}
