namespace Engine;

/// <summary>Says what the collider on its object does to the path grid: blocks it, tags it or keeps it for a faction.</summary>
public sealed class GridArea(Ground ground) : Behaviour
{
    /// <summary>A change shows with the next rescan.</summary>
    public Ground Ground { get; set; } = ground;
}
