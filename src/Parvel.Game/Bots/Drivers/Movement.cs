namespace QOVAFramework.AI.Helpers;

/// <summary>Walks a bot along its path, one step in each tick in which a node asks for it.</summary>
/// <param name="navigation">The bot's path finder.</param>
/// <param name="behaviourTree">The tree whose owner is moved.</param>
/// <param name="forceTickUpdate">Called when the path is used up and no new one can be found.</param>
public sealed class Movement(INavigation navigation, BaseBehaviourTree behaviourTree, Action? forceTickUpdate = null)
    : IMovement,
        IAction
{
    private const float DistanceSqrComplete = 0.64f;

    private readonly float minDistancePathSqr = navigation.NodeSize * navigation.NodeSize / 4;
    private int pathNodeIndex;
    private Vector3? finishPointPath;

    // A bot may search for a path once a tick, and test for one once.
    private bool isCalcPath;
    private bool isCalcPossiblePath;

    public bool IsActive { get; set; }

    public bool IsTick
    {
        get => IsActive;
        set => IsActive = value;
    }

    private bool IsHeld =>
        behaviourTree.Character.HasStatus(StatusIdentifierMap.StunStatus)
        || behaviourTree.Owner.ContainsMask<BlockedMovementTagComponent>();

    public void PreparationToUpdate() => isCalcPath = isCalcPossiblePath = IsActive = false;

    public void Clear()
    {
        (IsActive, finishPointPath, pathNodeIndex) = (false, null, 0);
        navigation.Clear();
    }

    public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction = true) =>
        navigation.SamplePositionOnMap(position, out samplePosition, useFaction);

    public bool IsPossiblePath(Vector3 startPoint, Vector3 finishPoint, bool useFaction = true)
    {
        if (
            isCalcPossiblePath
            || !SamplePositionOnMap(startPoint, out var start, useFaction)
            || !SamplePositionOnMap(finishPoint, out var finish, useFaction)
        )
            return false;

        isCalcPossiblePath = true;
        return navigation.IsPossiblePath(start, finish, useFaction);
    }

    public bool CalculationPath(Vector3 startPoint, Vector3 finishPoint)
    {
        if (isCalcPath)
            return false;

        Clear();
        if (Vector3.DistanceSquared(startPoint, finishPoint) <= minDistancePathSqr)
            return false;
        if (!SamplePositionOnMap(startPoint, out var start) || !SamplePositionOnMap(finishPoint, out var finish))
            return false;

        isCalcPath = true;
        if (
            !navigation.CalcPath(start, finish, useFaction: true)
            || navigation.GetDistanceSqrToFinish(start) <= minDistancePathSqr
        )
            return false;

        finishPointPath = finishPoint;
        return true;
    }

    public bool FinishPointIsChanged(Vector3 finishPoint) =>
        finishPointPath is not { } kept || Vector3.DistanceSquared(finishPoint, kept) > DistanceSqrComplete;

    public bool IsCompleted() => finishPointPath is null || !navigation.TryGetPosition(pathNodeIndex, out _);

    public void Execute()
    {
        if (!IsActive || finishPointPath is not { } finish || IsHeld)
            return;

        var transform = behaviourTree.Owner.GetTransformComponent();
        if (IsCompleted() && !CalculationPath(transform.Position, finish))
            forceTickUpdate?.Invoke();
        else
            Step(transform, behaviourTree.Owner.GetMoveSpeedComponent().MovementSpeed * behaviourTree.DeltaTime);
    }

    private void Step(TransformComponent transform, float length)
    {
        var from = transform.Position;
        var next = navigation.GetNextPosition(ref pathNodeIndex, from, length).WithY(from.Y);
        var to = Vector3.MoveTowards(from, next, length);
        // Standing still, the bot keeps its heading, upright.
        var yaw = Vector3.Distance(from, to) > 0.00001f ? (to - from).Yaw : transform.Rotation.EulerAngles.Y;
        if (transform.Owner.IsAlive() && !to.IsNear(from))
            transform.SetPosition(to);
        transform.SetRotation(Quaternion.Euler(0, (int)yaw, 0));
    }
}

public static class NavigationHelper
{
    /// <summary>Whether two points lie within a distance of each other, seen from above.</summary>
    public static bool IsNearPoints(Vector3 point1, Vector3 point2, float distance) =>
        Vector2.DistanceSquared(point1.XZ, point2.XZ) <= distance * distance;
}
