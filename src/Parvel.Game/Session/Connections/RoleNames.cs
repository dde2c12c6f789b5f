namespace Parvel;

/// <summary>The servers that the client talks to. It holds at most one live connection for each.</summary>
public static class RoleNames
{
    public const string User = "user";
    public const string Clan = "clan";
    public const string Lobby = "lobby";
    public const string Battle = "battle";
    public const string Tutorial = "tutorial";
}
