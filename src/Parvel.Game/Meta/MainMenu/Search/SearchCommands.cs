namespace Commands;

/// <summary>The player is asking for a match.</summary>
public record struct FindMatchCommand : IGlobalCommand;

/// <summary>The player has called off the search, or left the party.</summary>
public record struct StopFindMatchCommand : IGlobalCommand;
