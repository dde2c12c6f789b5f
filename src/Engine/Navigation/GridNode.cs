using System.Numerics;

namespace Engine;

/// <summary>The state of a patch of ground.</summary>
/// <param name="Faction">A mask of the factions that alone may pass; zero lets everybody.</param>
public readonly record struct Ground(bool Walkable, uint Tag = 0, int Faction = 0)
{
    public static Ground Open => new(Walkable: true);
    public static Ground Blocked => default;

    internal Ground Under(Ground other) => new(Walkable && other.Walkable, Tag | other.Tag, Faction | other.Faction);
}

/// <summary>One cell of a path grid as it was when asked for. Its position is the cell's centre.</summary>
public readonly record struct GridNode(int X, int Z, Vector3 Position, bool Walkable, uint Tag, int Faction);

/// <summary>A cell, with the point on it that is nearest to the position asked about.</summary>
public readonly record struct NearestNode(GridNode Node, Vector3 Point);

/// <summary>Which cells a query accepts. The default accepts all.</summary>
public readonly record struct NodeFilter(bool WalkableOnly, int Factions)
{
    public static NodeFilter Any => default;

    /// <summary>Walkable cells, whichever faction they are kept for.</summary>
    public static NodeFilter Walkable => WalkableFor(~0);

    public static NodeFilter WalkableFor(int factionMask) => new(WalkableOnly: true, factionMask);

    public bool Accepts(Ground ground) =>
        !WalkableOnly || (ground.Walkable && (ground.Faction == 0 || (ground.Faction & Factions) != 0));
}
