namespace QOVAFramework.AI.Nodes;

/// <summary>Walks to the nearest point of an entity's bounds. It fails while under way.</summary>
public sealed class MoveToEntityNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? PointBKey;

    protected override State OnUpdate()
    {
        if (!Storage.TryGetAlive(PointBKey, out var entity))
            return State.Success;

        var start = OwnerPosition;
        Movement.SamplePositionOnMap(entity.GetNearestPoint(start), out var target);
        var finish = target.WithY(start.Y);
        return Movement.HeadFor(start, finish) ? KeepWalking() : State.Success;
    }
}

/// <summary>Walks to a point, and unsets its key on arrival. It fails while under way.</summary>
public sealed class MoveToPointNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? PointBKey;

    protected override State OnUpdate()
    {
        if (!Storage.TryGetValue(PointBKey, out Vector3 point))
            return State.Success;
        if (Movement.HeadFor(OwnerPosition, point))
            return KeepWalking();

        Storage.ResetValue(PointBKey);
        return State.Success;
    }
}

public sealed class ResetMovementNode : BaseActionNode
{
    [SerializeItemResolver]
    public bool IsResetPoint;

    [SerializeItemResolver]
    public string[]? PointsBKey;

    protected override State OnUpdate()
    {
        Movement.Clear();
        if (IsResetPoint)
            Storage.ResetValues(PointsBKey);
        return State.Success;
    }
}

internal static class MovementExtensions
{
    public static bool IsHeadingFor(this IMovement movement, Vector3 finish) =>
        !movement.FinishPointIsChanged(finish) && !movement.IsCompleted();

    /// <summary>Keeps the path to a point or finds one; false when there is nothing to walk.</summary>
    public static bool HeadFor(this IMovement movement, Vector3 start, Vector3 finish) =>
        movement.IsHeadingFor(finish) || movement.CalculationPath(start, finish);
}
