namespace Engine;

/// <summary>One step of typing: either a character, or a key that went down or repeats.</summary>
public readonly record struct Keystroke(char Character, Key Key, bool Shift = false, bool Control = false)
{
    public bool IsCharacter => Key == Key.None;

    /// <summary>The keyboard's auto-repeat of a key that is held, not a press of its own.</summary>
    public bool IsRepeat { get; init; }
}
