using System.Globalization;

namespace Parvel;

/// <summary>A span of time as the log writes it, such as how long a room has been rejoined for.</summary>
public static class ConnectionEnd
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Duration(long ms) =>
        TimeSpan.FromMilliseconds(Math.Max(ms, 0)) switch
        {
            { TotalMinutes: < 1 } brief => $"{brief.TotalSeconds.ToString("0.0", Invariant)} s",
            { TotalHours: < 1 } medium =>
                $"{medium.Minutes.ToString(Invariant)} min {medium.Seconds.ToString(Invariant)} s",
            var lasting =>
                $"{((int)lasting.TotalHours).ToString(Invariant)} h {lasting.Minutes.ToString(Invariant)} min",
        };
}
