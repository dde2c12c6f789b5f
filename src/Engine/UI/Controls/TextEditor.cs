using System.Globalization;

namespace Engine.UI;

/// <summary>A line of text being edited: the caret, the selection, and what keys do to them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection at which the caret is not.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[Start..End];

    /// <summary>The longest start of a text that has at most this length (0: any) and splits no surrogate pair.</summary>
    public static string Limited(string text, int limit) =>
        limit <= 0 || text.Length <= limit ? text : text[..(char.IsLowSurrogate(text[limit]) ? limit - 1 : limit)];

    public void Replace(string text)
    {
        bool atEnd = Caret == Text.Length;
        Text = text;
        MoveTo(atEnd ? text.Length : Caret, extend: false);
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Moves a character or a word to the left (-1) or the right (1).</summary>
    public void Step(int direction, bool byWord, bool extend)
    {
        if (HasSelection && !extend)
            MoveTo(direction < 0 ? Start : End, extend: false);
        else
            MoveTo(byWord ? WordEdge(direction) : CharacterEdge(direction), extend);
    }

    public void Delete(int direction, bool byWord)
    {
        if (!HasSelection)
            Step(direction, byWord, extend: true);
        Insert("", limit: 0);
    }

    public void Insert(string typed, int limit)
    {
        int room = limit - (Text.Length - (End - Start));
        typed = limit > 0 && room <= 0 ? "" : Limited(typed, room);
        Text = string.Concat(Text.AsSpan(0, Start), typed, Text.AsSpan(End));
        MoveTo(Start + typed.Length, extend: false);
    }

    private int CharacterEdge(int direction) =>
        direction > 0
            ? Caret + StringInfo.GetNextTextElementLength(Text, Caret)
            : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int WordEdge(int direction)
    {
        if (direction < 0)
            return Text.AsSpan(0, Caret).TrimEnd().LastIndexOf(' ') + 1;

        var rest = Text.AsSpan(Caret).TrimStart();
        return rest.Contains(' ') ? Text.Length - rest.Length + rest.IndexOf(' ') : Text.Length;
    }
}
