namespace Commands;

/// <summary>Tells the analytics services who the player is.</summary>
public record struct AnalyticsSetUserCommand(string? UserId) : IGlobalCommand;
