/*
 * Holds the location's path grid, which stays null until it has loaded, and answers searches for
 * walkable ground on it.
 */
namespace Components;

/// <summary>The grid of the location, once it has loaded.</summary>
public sealed class NavGraphComponent : BaseComponent, IClientSide
{
    public PathGrid? Grid;

    /// <summary>
    /// Lets callers use Grid without a null check once IsReady has returned true.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Grid))]
    public bool IsReady => Grid is not null;

    public bool TryGetWalkablePosition(Vector3 position, out Vector3 walkable)
    {
        // The search is skipped while there is no grid, so the out value needs a default; callers
        // must go by the returned bool.
        walkable = Vector3.Zero;
        return IsReady && Grid.TryGetNearestPoint(position, NodeFilter.Walkable, out walkable);
    }
}
