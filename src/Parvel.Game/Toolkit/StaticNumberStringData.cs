using System.Globalization;

namespace Utilities;

/// <summary>The texts "0" to "100", so that counters and countdowns need not make one every frame.</summary>
public static class StaticNumberStringData
{
    public static readonly string[] StringNumbers =
    [
        .. Enumerable.Range(0, 101).Select(number => number.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>Any number's text: from the table if it is there, else newly made.</summary>
    public static string Of(int number) =>
        number >= 0 && number < StringNumbers.Length
            ? StringNumbers[number]
            : number.ToString(CultureInfo.InvariantCulture);
}
