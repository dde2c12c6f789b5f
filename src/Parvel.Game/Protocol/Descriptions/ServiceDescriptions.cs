namespace Parvel;

/// <summary>How long party invitations stand, in milliseconds.</summary>
public static class PartyControllerDescription
{
    public const long AwaitingAnswerThreshold = 20_000;
    public const long STEAM_AwaitingAnswerThreshold = 300_000;

    /// <summary>The parameters of an invitation link.</summary>
    public static class DeepLinkInvitation
    {
        public const string InviterKey = "inviter";
        public const string ExpiredKey = "intitation_expired";
        public const long Timeout = 3_600_000;
    }
}

/// <summary>The pace of matchmaking, in milliseconds.</summary>
public static class UserMatchmakingControllerDescription
{
    public const long RatingExpansionEveryMs = 3000;
    public const long LockTimeout = 10_000;
    public const long StartGameWithBotThreshold = 130_000;
    public const long AwaitingBattleThreshold = 60_000;
}

/// <summary>How long before a scheduled restart matchmaking stops and players are sent away.</summary>
public static class UserRestartDescription
{
    public const long RestartMatchmakingOffsetMs = 1_800_000;
    public const long RestartUserDisconnectOffsetMs = 300_000;
}

/// <summary>How the desktop store knows the game. A deployment that uses the store sets the id and the address.</summary>
public static class SteamDescription
{
    public const string StoreAuthIdentity = "store";

    public static int AppID { get; set; }

    public static string? StoreServiceAddress { get; set; }
}

/// <summary>The channels and limits of the battle's chat.</summary>
public static class ChatDescription
{
    public const int MessagesMax = 100;
    public const int MessageMaxSymbols = 100;
    public const byte BattleFaction0Channel = 0;
    public const byte BattleFaction1Channel = 1;
    public const byte BattleAllChannel = 2;
    public const byte MessagesToSpamCount = 3;
    public const int SpamPeriodMs = 3000;
    public const int SpamCooldownMs = 3000;
}

/// <summary>The size of the leagues' leaderboards.</summary>
public static class SeasonRatingListDescription
{
    public const int MaxBucketsCount = 10;
    public const int UsersPerBucket = 50;
}

/// <summary>The lengths of ids, which fix the width of their prefixes on the wire.</summary>
public static class SerializationDescription
{
    public const int ClusterIdLength = 4;
    public const int MaxPrivateIdLength = 36;
    public const int SeasonLeagueRatingRoomIdLength = 128;
}
