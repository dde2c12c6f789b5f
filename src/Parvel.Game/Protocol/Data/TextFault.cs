namespace Parvel;

/// <summary>Why a player may not take a name.</summary>
public enum TextFault
{
    None,

    /// <summary>No text at all.</summary>
    Empty,

    /// <summary>Longer than the field takes.</summary>
    TooLong,

    /// <summary>Holds a word from the list of profanities.</summary>
    Foul,

    /// <summary>Holds an emoji.</summary>
    Emoji,

    /// <summary>Holds a character that reorders or hides the text around it (<see cref="ShownText"/>).</summary>
    HiddenCharacter,
}
