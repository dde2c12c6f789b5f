namespace Commands;

/// <summary>The receiving character's model and size are in place.</summary>
public readonly record struct CharacterVisualDataLoadedCommand : ICommand;

/// <summary>A character's equipment has been applied.</summary>
public readonly record struct EquipUpdatedClientCommand(EntityRef Owner) : IGlobalCommand;
