namespace Parvel;

/// <summary>Why a text that players write cannot be shown to other players as it was typed.</summary>
public enum TextFault
{
    None,

    /// <summary>Empty, or nothing but white space: it would show as a gap.</summary>
    Blank,

    /// <summary>Longer than the field takes.</summary>
    TooLong,

    /// <summary>Holds a word from the list of profanities.</summary>
    Foul,

    /// <summary>Holds an emoji, which the game's fonts do not draw.</summary>
    Emoji,

    /// <summary>
    /// Holds a character that draws nothing, or that turns or breaks the line it stands in: a control or format
    /// character (the right-to-left override, the zero-width space, the byte order mark), a line or paragraph
    /// separator, a space other than the plain one, a blank filler, or one that is private or unassigned.
    /// </summary>
    HiddenCharacter,

    /// <summary>More combining marks on one letter than <see cref="ShownText.MarksPerLetter"/>.</summary>
    StackedMarks,

    /// <summary>Not well-formed: half of a surrogate pair, or the replacement character of broken bytes.</summary>
    Broken,
}
