using System.Globalization;

namespace Engine;

/// <summary>
/// Fills the numbered slots of a translation the language's way. A slot whose format is a list of word forms,
/// <c>{0:character;characters}</c> or <c>{0:символ;символа;символов}</c>, shows the form that the number in it
/// calls for; any other slot is written by the game's culture.
/// </summary>
public sealed class CountedForms(Func<Language> language) : IFormatProvider, ICustomFormatter
{
    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : Localizer.Culture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.Contains(';', StringComparison.Ordinal) && Count(arg) is { } count)
        {
            var forms = format.Split(';');
            return forms[Math.Min(language().FormFor(count), forms.Length - 1)];
        }
        return arg is IFormattable formattable
            ? formattable.ToString(format, Localizer.Culture)
            : Convert.ToString(arg, Localizer.Culture) ?? "";
    }

    private static decimal? Count(object? arg) =>
        arg switch
        {
            null or bool => null,
            IConvertible number when number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal =>
                number.ToDecimal(CultureInfo.InvariantCulture),
            string text when decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) =>
                parsed,
            _ => null,
        };
}
