namespace Parvel.LocalServer;

/// <summary>A building stands on a place: a new one at level 1, or the successor of an upgraded one.</summary>
/// <param name="Builder">Null for what a match starts with.</param>
public readonly record struct BuildingRaisedCommand(EntityRef Building, EntityRef Place, int Level, Seat? Builder)
    : IGlobalCommand;

/// <summary>A building was knocked or pulled down, and goes at the end of the tick.</summary>
/// <param name="Place">Empty for one that stood on none.</param>
/// <param name="Destroyer">The hero or tower to credit; empty for the storm, and when its own side did it.</param>
public readonly record struct BuildingFellCommand(EntityRef Building, EntityRef Place, EntityRef Destroyer)
    : IGlobalCommand;
