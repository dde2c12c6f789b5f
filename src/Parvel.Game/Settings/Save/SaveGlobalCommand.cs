namespace Commands;

/// <summary>Writes the player's persistent components to the save file.</summary>
public record struct SaveGlobalCommand : IGlobalCommand;
