namespace Commands;

/// <summary>Loading has reached 100%.</summary>
public record struct ShowLocationCommand : IGlobalCommand;
