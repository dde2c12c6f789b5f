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
}

/// <summary>The check of a clan's texts, which the screens and the server both run.</summary>
public static class ClanFieldDescriptionExtensions
{
    public static ClanFieldValidationResult CheckValue(this ClanFieldDescription field, string? text) =>
        text switch
        {
            null => ClanFieldValidationResult.NotSet,
            _ when text.Length < field.MinLenght => ClanFieldValidationResult.TooSmall,
            _ when text.Length > field.MaxLenght => ClanFieldValidationResult.TooLarge,
            _ when field.NeedCheckExpletive && ExpletivesChecker.HasExpletives(text) =>
                ClanFieldValidationResult.HasExpletive,
            _ when EmojisChecker.Check(text) => ClanFieldValidationResult.HasEmoji,
            _ => ClanFieldValidationResult.Success,
        };

    public static bool Check(this ClanFieldsData fields) =>
        fields.Values.All(pair => pair.Key.CheckValue(pair.Value.Value) == ClanFieldValidationResult.Success);
}
