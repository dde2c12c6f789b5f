namespace Systems;

/// <summary>An entity that a circle search found, and its point nearest to the circle's centre.</summary>
public readonly record struct SearchResult(EntityRef Entity, Vector3 Position);
