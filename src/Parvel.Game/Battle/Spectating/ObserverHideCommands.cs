namespace Commands;

/// <summary>Flips the name plates of every character for an observer.</summary>
public readonly record struct ObserverHideShowUICommand : ICommand;

/// <summary>The observer's own character has started.</summary>
public readonly record struct SpawnedObserverCommand : IGlobalCommand;
