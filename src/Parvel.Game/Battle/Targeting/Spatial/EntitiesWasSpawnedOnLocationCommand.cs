namespace Commands;

/// <summary>Every object of the location has been spawned.</summary>
public readonly record struct EntitiesWasSpawnedOnLocationCommand(int worldIndx = 0) : IGlobalCommand;
