using System.Globalization;

namespace Utilities;

/// <summary>The texts "0" to "100", so that counters and countdowns need not make one every frame.</summary>
public static class StaticNumberStringData
{
    public static readonly string[] StringNumbers =
    [
        .. Enumerable.Range(0, 101).Select(number => number.ToString(CultureInfo.InvariantCulture)),
    ];
}
