using System.Numerics;

namespace Engine;

/// <summary>Moves its object while holding it inside a zone or, without one, on the active grid's walkable ground.</summary>
public sealed class NavAgent : Behaviour
{
    public NavZone? Zone { get; set; }

    /// <summary>Slides along whatever is in the way, in steps too short to jump it.</summary>
    public void Move(Vector3 offset)
    {
        const int maxSteps = 1000;
        var stepLength =
            Zone is null && Pathfinder.Active is { } pathfinder ? pathfinder.Grid.NodeSize / 4 : float.MaxValue;
        var steps = Math.Clamp(Maths.CeilToInt(offset.Length() / stepLength), 1, maxSteps);
        var position = SceneObject.Position;
        for (var i = 0; i < steps; i++)
            position = Stride(position, position + offset / steps);
        SceneObject.Position = position;
    }

    private Vector3 Stride(Vector3 from, Vector3 to) =>
        Zone is null
        && Pathfinder.Active is { } pathfinder
        && pathfinder.Grid.TryStep(from, to, NodeFilter.Walkable, out var end)
            ? end.Point
            : Confine(to);

    /// <summary>Jumps to the nearest allowed point.</summary>
    public void Warp(Vector3 position) => SceneObject.Position = Confine(position);

    private Vector3 Confine(Vector3 position)
    {
        if (Zone is not null)
            return Zone.Clamp(position);
        return
            Pathfinder.Active is { } pathfinder
            && pathfinder.Grid.TryNearest(position, NodeFilter.Walkable, out var nearest)
            ? nearest.Point
            : position;
    }
}
