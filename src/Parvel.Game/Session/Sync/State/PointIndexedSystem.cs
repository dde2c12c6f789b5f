namespace Systems;

/// <summary>Remembers where a location's numbered points are, for scripted spawns.</summary>
public sealed class PointIndexedSystem : BaseSystem, IClientSide, IReactComponentGlobal<PointIndexComponent>
{
    private readonly Dictionary<int, (Vector3 Position, Vector3 Rotation)> positions = [];

    public void ComponentReactGlobal(PointIndexComponent point, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || point.Owner.View?.SceneObject is not { } marker)
            return;

        if (!positions.TryAdd(point.Index, (marker.Position, marker.EulerAngles)))
            Owner.World.Debug.LogError($"Two points have the index {point.Index}", this);
    }

    /// <summary>The rotation is in Euler degrees.</summary>
    /// <exception cref="KeyNotFoundException">The location has no such point.</exception>
    public (Vector3 Position, Vector3 Rotation) GetPosition(int index) => positions[index];
}
