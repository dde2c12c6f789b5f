namespace Commands;

/// <summary>A tree or an ore has been used up.</summary>
public readonly record struct ResourceDestroyCommand(EntityRef Resource) : IGlobalCommand;

/// <summary>A tree or an ore has grown back.</summary>
public readonly record struct ResourceRestoreCommand(EntityRef Resource) : IGlobalCommand;
