using System.Globalization;

namespace Foundation;

/// <summary>Parses doubles more strictly than the platform, which turns overflow into infinity and accepts "nan".</summary>
internal static class DoubleText
{
    public static double Parse(string text)
    {
        var number = double.Parse(text, CultureInfo.InvariantCulture);
        if (MeansExactly(text, number))
            return number;

        throw text.Any(char.IsAsciiDigit) ? new OverflowException() : new FormatException();
    }

    public static bool TryParse(string text, out double number) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out number) && MeansExactly(text, number);

    private static bool MeansExactly(string text, double number) =>
        double.IsFinite(number) || text.Trim() is "NaN" or "Infinity" or "-Infinity";
}
