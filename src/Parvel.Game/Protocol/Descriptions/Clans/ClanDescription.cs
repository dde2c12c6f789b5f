/*
 * Gathers constants that the clan data and field classes use as limits and durations.
 */
namespace Parvel;

/// <summary>The limits and prices of clans. Times are in milliseconds.</summary>
public static class ClanDescription
{
    /// <summary>
    /// Three seconds, added to the current time by UserClanCreationData.Start.
    /// </summary>
    public const int CreateClanCooldown = 3000;
    public const int CreateClanPrice = 100;
    public const int MaxMembersCount = 30;
    public const int MaxRequestsCount = 255;
    public const int MaxInvitesCount = 255;
    public const int MaxHistoryItems = 255;
    public const int MaxRequestMessageLength = 100;
    public const int MaxDailyMessageLength = 150;
    /// <summary>
    /// One day, or 86,400,000 milliseconds.
    /// </summary>
    public const long RequestLifetime = TimeSpan.MillisecondsPerDay;
}
