using System.Globalization;

namespace Components;

/// <summary>What the text of a <see cref="FormattedString"/> is.</summary>
public enum FormattedStringType
{
    Const,

    /// <summary>A localisation term.</summary>
    Localized,

    /// <summary>The id, in decimal, of a counter of the owner.</summary>
    Counter,
}

/// <summary>An authored display text whose slots {0}, {1}, … are filled by further such texts.</summary>
public record struct FormattedString(
    [Field(0)] string? Text,
    [Field(1)] FormattedStringType Type = FormattedStringType.Const,
    [Field(2)] List<FormattedString>? Parameters = null
)
{
    public static implicit operator FormattedString(string? text) => new(text);

    /// <summary>The display text, with the owner's counters filled in.</summary>
    public readonly string ToString(EntityRef owner) => Format(owner);

    /// <summary>The display text without an owner: a counter shows as its id.</summary>
    public readonly string GetFormattedString() => Format(owner: null);

    /// <summary>Whether this is exactly that fixed text.</summary>
    public readonly bool Equals(string? text) =>
        Type == FormattedStringType.Const && Parameters is not { Count: > 0 } && Text == text;

    private readonly string Format(EntityRef? owner)
    {
        var text = Type switch
        {
            FormattedStringType.Localized => Localization.Translate(Text),
            FormattedStringType.Counter when owner is { } entity => AmountOf(entity)
                .ToString(CultureInfo.InvariantCulture),
            _ => Text ?? "",
        };

        return Parameters is { Count: > 0 }
            ? string.Format(Localization.Formats, text, [.. Parameters.Select(parameter => parameter.Format(owner))])
            : text;
    }

    private readonly float AmountOf(EntityRef owner) =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var counterId) ? owner.GetAmount(counterId) : 0;
}
