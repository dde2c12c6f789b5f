namespace Parvel;

/// <summary>The first rule that a clan's text breaks.</summary>
public enum ClanFieldValidationResult
{
    Success,
    NotSet,
    TooSmall,
    TooLarge,
    HasExpletive,
    HasEmoji,

    /// <summary>
    /// Holds a character that draws nothing, or turns or breaks the line it stands in, such as a line break, the
    /// right-to-left override or the zero-width space (<see cref="ShownText"/>).
    /// </summary>
    HasHiddenCharacter,

    /// <summary>Piles more combining marks on one letter than <see cref="ShownText.MarksPerLetter"/>.</summary>
    HasStackedMarks,
}

/// <summary>The check of a clan's texts, which the screens and the server both run.</summary>
public static class ClanFieldDescriptionExtensions
{
    /// <remarks>A field that must be set may not be only white space either: it would show as a gap.</remarks>
    public static ClanFieldValidationResult CheckValue(this ClanFieldDescription field, string? text) =>
        text switch
        {
            null => ClanFieldValidationResult.NotSet,
            _ when text.Length < field.MinLenght => ClanFieldValidationResult.TooSmall,
            _ when text.Length > field.MaxLenght => ClanFieldValidationResult.TooLarge,
            _ when field.MinLenght > 0 && string.IsNullOrWhiteSpace(text) => ClanFieldValidationResult.NotSet,
            _ when field.NeedCheckExpletive && ExpletivesChecker.HasExpletives(text) =>
                ClanFieldValidationResult.HasExpletive,
            _ when EmojisChecker.Check(text) => ClanFieldValidationResult.HasEmoji,
            _ => ShownText.CheckCharacters(text) switch
            {
                TextFault.None => ClanFieldValidationResult.Success,
                TextFault.StackedMarks => ClanFieldValidationResult.HasStackedMarks,
                _ => ClanFieldValidationResult.HasHiddenCharacter,
            },
        };

    public static bool Check(this ClanFieldsData fields) =>
        fields.Values.All(pair => pair.Key.CheckValue(pair.Value.Value) == ClanFieldValidationResult.Success);
}
