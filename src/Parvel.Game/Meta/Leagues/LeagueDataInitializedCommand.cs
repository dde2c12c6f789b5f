namespace Commands;

/// <summary>The league window has shown the player's league data.</summary>
public record struct LeagueDataInitializedCommand : IGlobalCommand;
