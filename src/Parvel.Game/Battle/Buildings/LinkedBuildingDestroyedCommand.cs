namespace Commands;

/// <summary>The building that the entity stands and falls with is gone.</summary>
public readonly record struct LinkedBuildingDestroyedCommand : ICommand;
