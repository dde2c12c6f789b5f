namespace Commands;

/// <summary>Tells the parts of a widget which entity they show.</summary>
public readonly record struct EntityWidgetInitCommand(EntityRef Target) : ICommand;

/// <summary>A widget has joined the layer that floats over the world.</summary>
public readonly record struct WidgetAddedToHolderCommand(int UIIdentifier, EntityRef Owner) : IGlobalCommand;
