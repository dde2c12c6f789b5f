namespace Commands;

/// <summary>A press began and ended on the minimap. The position is in map units.</summary>
public readonly record struct MinimapTapCommand(Vector2Serialize Position) : ICommand;

/// <summary>A press that began on the minimap is held over it. The position is in map units.</summary>
public readonly record struct MinimapDragCommand(Vector2 Position) : ICommand;
