namespace Commands;

/// <summary>Gives an entity its icon, or another one if it has changed sides.</summary>
public readonly record struct TryAddMinimapIconCommand(
    EntityRef EntityRef,
    MinimapViewReferenceComponent? MinimapViewRef
) : ICommand;

public readonly record struct TryRemoveMinimapIconCommand(EntityRef EntityRef) : ICommand;

/// <summary>An icon has loaded, and is yet to be placed.</summary>
public readonly record struct MinimapIconAddedCommand(EntityRef EntityRef, MinimapIconData IconData) : ICommand;
