namespace Parvel;

/// <summary>Calendar times as the milliseconds since 1970 that the protocol carries.</summary>
public static class DateTimeExtension
{
    private static readonly DateTime Start = new(1970, 1, 1);

    /// <summary>A time without a zone counts as this machine's local time.</summary>
    public static long ToUNIXTime(this DateTime time) =>
        (time.ToUniversalTime() - Start).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The result carries no zone and is to be read as UTC.</summary>
    public static DateTime FromUNIXTime(this long milliseconds) => Start.AddMilliseconds(milliseconds);
}
