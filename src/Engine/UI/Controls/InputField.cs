using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Engine.UI;

/// <summary>A box to type in. It takes the keyboard while it is selected; a label that wraps makes it several lines high.</summary>
public class InputField : Selectable, IDrag
{
    private const float BlinkSeconds = 0.53f;

    private readonly TextEditor editor = new();

    // A key that was already down when the field took the keyboard is no keystroke of its own: held on, the Enter
    // that opened a chat would otherwise send it at the first repeat.
    private readonly HashSet<Key> pressedWhileFocused = [];
    private float sinceEdit;
    private int focusedOnFrame;

    /// <summary>Raised on a real change only, so a listener may write the text back.</summary>
    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Enter was pressed. <see cref="EditEnded"/> follows.</summary>
    public Signal<string> Submitted { get; } = new();
    public Signal<string> Selected { get; } = new();
    public Signal<string> EditEnded { get; } = new();
    public Signal<string> Deselected { get; } = new();

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            string before = Text;
            SetWithoutNotify(value);
            Report(before);
        }
    }

    /// <summary>The most characters that the field holds; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shows the text. It stretches over its parent, which clips it.</summary>
    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty; it stretches over the same parent as <see cref="TextLabel"/>.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Draws the caret and the selection, from a stretched child of the text label.</summary>
    public TextCaret? Caret { get; set; }

    /// <summary>An object that is active only while the field has the keyboard.</summary>
    public SceneObject? FocusMark { get; set; }

    public bool IsFocused => IsSelected;

    /// <summary>Takes the keyboard.</summary>
    public void Activate() => UiSystem.Select(this);

    public void Deactivate()
    {
        if (IsSelected)
            UiSystem.ClearSelection();
    }

    public void SetWithoutNotify(string? text)
    {
        text = TextEditor.Limited(text ?? "", CharacterLimit);
        if (text != Text)
            editor.Replace(text);
        Show();
    }

    /// <summary>Types over the selection, as the keyboard would.</summary>
    public void Type(string typed)
    {
        string before = Text;
        editor.Insert(
            string.Concat(typed.ReplaceLineEndings(" ").Where(character => !char.IsControl(character))),
            CharacterLimit
        );
        Report(before);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaretTo(pointer, extend: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, extend: true);

    internal void Take(ReadOnlySpan<Keystroke> strokes)
    {
        // The key that opened the field this frame (Enter, for a chat) is not meant for it.
        if (focusedOnFrame == Time.Frame && !IsPressed)
            return;

        for (int index = 0; index < strokes.Length && IsFocused; index++)
        {
            var stroke = strokes[index];
            if (stroke.IsRepeat && !pressedWhileFocused.Contains(stroke.Key))
                continue;
            if (!stroke.IsCharacter)
            {
                pressedWhileFocused.Add(stroke.Key);
                Press(stroke.Key, stroke.Shift, stroke.Control);
            }
            else if (char.IsHighSurrogate(stroke.Character) && index + 1 < strokes.Length)
                Type($"{stroke.Character}{strokes[++index].Character}");
            else
                Type(stroke.Character.ToString());
        }
    }

    private void Press(Key key, bool shift, bool control)
    {
        string before = Text;
        switch (key)
        {
            case Key.LeftArrow or Key.RightArrow:
                editor.Step(key == Key.LeftArrow ? -1 : 1, byWord: control, extend: shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, extend: shift);
                break;
            case Key.Backspace or Key.Delete:
                editor.Delete(key == Key.Backspace ? -1 : 1, byWord: control);
                break;
            case Key.Enter or Key.NumpadEnter:
                // Editing ends before the text is handed on, so that a handler that refuses it can give the keyboard back.
                Deactivate();
                Submitted.Raise(Text);
                return;
            case Key.Escape:
                Deactivate();
                return;
            case Key.V when control:
                Type(Platform.Clipboard);
                return;
            case Key.A when control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when control && editor.HasSelection:
                Platform.Clipboard = editor.Selection;
                if (key == Key.X)
                    editor.Insert("", limit: 0);
                break;
        }

        Report(before);
    }

    protected internal override void OnSelect()
    {
        focusedOnFrame = Time.Frame;
        pressedWhileFocused.Clear();
        editor.MoveTo(Text.Length, extend: false);
        Show();
        Selected.Raise(Text);
    }

    protected internal override void OnDeselect()
    {
        Show();
        EditEnded.Raise(Text);
        Deselected.Raise(Text);
    }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate()
    {
        if (!IsFocused)
            return;

        sinceEdit += Time.Delta;
        Caret?.Show(
            TextLabel,
            Placeholder,
            editor.Anchor,
            editor.Caret,
            lit: sinceEdit % (2 * BlinkSeconds) < BlinkSeconds
        );
        KeepCaretInView();
        if (!IsUsable)
            Deactivate();
    }

    private void MoveCaretTo(PointerEvent pointer, bool extend)
    {
        if (!Accepts(pointer))
            return;

        editor.MoveTo(TextCaret.IndexAt(TextLabel, TextLabel.Rect.ScreenToLocal(pointer.Position)), extend);
        sinceEdit = 0;
    }

    private void Report(string before)
    {
        Show();
        if (Text != before)
            ValueChanged.Raise(Text);
    }

    private void Show()
    {
        sinceEdit = 0;
        TextLabel.RichText = false;
        TextLabel.Overflow = TextOverflow.Spill;
        TextLabel.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        // The caret of an empty field stands where the text will start: a placeholder that starts there too makes room
        // for it rather than lie under it, and one that starts elsewhere, as a centred one, stays where it stands.
        Placeholder?.Rect.AnchoredPosition = new Vector2(
            IsFocused && TextCaret.StartsWithTheText(TextLabel, Placeholder) ? TextCaret.Room : 0,
            0
        );
        Caret?.Enabled = IsFocused;
        FocusMark?.SetActive(IsFocused);
        if (!IsFocused)
            TextLabel.Rect.AnchoredPosition = Vector2.Zero;
    }

    private void KeepCaretInView()
    {
        var view = TextLabel.Rect.Rect;
        var caret = TextCaret.BoxAt(TextLabel, editor.Caret);
        var end = TextCaret.BoxAt(TextLabel, Text.Length);
        var shift = TextLabel.Rect.AnchoredPosition;

        // No further than the end of the text needs, so that deleting brings the start back.
        shift = new(
            Math.Max(shift.X, Math.Min(0, view.Max.X - end.Max.X)),
            Math.Min(shift.Y, Math.Max(0, view.Min.Y - end.Min.Y))
        );
        TextLabel.Rect.AnchoredPosition = Vector2.Min(Vector2.Max(shift, view.Min - caret.Min), view.Max - caret.Max);
    }
}
