namespace Systems;

/// <summary>Moves what the player steers over the walkable ground, ahead of the server.</summary>
public abstract class MovementBaseSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<InputCommand>,
        IReactCommand<InputEndedCommand>,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>,
        IReactGlobalCommand<InputStopCommand>,
        IReactComponentGlobal<DeathTagComponent>,
        IReactComponentGlobal<BlockedMovementTagComponent>,
        IReactComponentGlobal<InputListenerTagComponent>
{
    /// <summary>A slow frame's step is walked in parts of this length, lest it end on the far side of a wall.</summary>
    private const float LongestStride = 0.25f;

    private NavGraphComponent navGraph = null!;

    /// <summary>What the last step really moved, on the ground.</summary>
    public Vector2 CachedDesiredMovement { get; protected set; }

    /// <summary>The way the move input points, of length 1; zero without any. A stick pushed halfway walks and strides as a full push does.</summary>
    public Vector2 Direction { get; protected set; }

    protected RotationSpeedComponent RotationSpeed { get; private set; } = null!;

    protected MoveSpeedComponent MoveSpeed { get; private set; } = null!;

    protected TransformComponent Transform { get; private set; } = null!;

    /// <summary>The location's path grid; none while it loads.</summary>
    protected PathGrid? Grid => navGraph.Grid;

    private bool IsBlocked => Owner.ContainsMask<BlockedMovementTagComponent>();

    public override void InitSystem()
    {
        RotationSpeed = Owner.GetRotationSpeedComponent();
        MoveSpeed = Owner.GetMoveSpeedComponent();
        Transform = Owner.GetTransformComponent();
        navGraph = Owner.World.GetSingleComponent<NavGraphComponent>();
    }

    public void CommandReact(InputCommand command)
    {
        if (command.Context.IsMove() && !IsBlocked)
            Direction = command.Context.Vector.Normalized;
    }

    public void CommandReact(InputEndedCommand command)
    {
        if (command.Context.IsMove() && !IsBlocked)
            Stop();
    }

    public void CommandGlobalReact(InputStopCommand command)
    {
        if (command.Owner == Owner.GUID)
            Stop();
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (
            command.Owner == Owner
            && !Owner.GetOccupiedSlotsComponent().Exists(AbilityTypeIdentifierMap.TransportSteeringWheel)
        )
            Stop();
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType) =>
        StopIfOwn(component, changeType == ChangeTypes.Added);

    public void ComponentReactGlobal(BlockedMovementTagComponent component, ChangeTypes changeType) =>
        StopIfOwn(component, changeType == ChangeTypes.Added);

    public void ComponentReactGlobal(InputListenerTagComponent component, ChangeTypes changeType) =>
        StopIfOwn(component, changeType == ChangeTypes.Removed);

    public virtual void UpdateLocal()
    {
        ProcessDirection();
        Transform.SetRotation(CalculateRotation(Direction, CachedDesiredMovement));
    }

    protected abstract Quaternion CalculateRotation(Vector2 direction, Vector2 desiredMovement);

    protected abstract Vector3 CalculateMovement(Vector2 input);

    /// <summary>Where on the walker the ground is tested, from its middle.</summary>
    protected virtual Vector3 GroundProbe => Vector3.Zero;

    protected bool TryGetWalkablePosition(Vector3 position, out Vector3 walkable)
    {
        var probe = GroundProbe;
        var isFound = navGraph.TryGetWalkablePosition(position + probe, out walkable);
        walkable -= probe;
        return isFound;
    }

    /// <summary>Where one stride of a walk ends on walkable ground, sliding along whatever stands in the way.</summary>
    /// <returns>False when it finds none, and the walker stays where it is.</returns>
    protected virtual bool TryStride(Vector3 from, Vector3 to, out Vector3 walkable) =>
        TryStride(from, GroundProbe, to, GroundProbe, out walkable);

    /// <summary>A stride on which the place where the ground is tested turns with the walker, from one to the other.</summary>
    protected bool TryStride(Vector3 from, Vector3 fromProbe, Vector3 to, Vector3 toProbe, out Vector3 walkable)
    {
        var isFound = navGraph.TryStep(from + fromProbe, to + toProbe, out walkable);
        walkable -= toProbe;
        return isFound;
    }

    protected virtual void ProcessDirection()
    {
        if (Direction != Vector2.Zero && !Owner.ContainsMask<CharacterOccupiedTagComponent>())
            Advance(MoveSpeed.DefaultMovementSpeed);
    }

    /// <summary>Makes this frame's step, at some metres per second.</summary>
    protected void Advance(float speed)
    {
        var start = Transform.Position;
        var isWalkable = Walk(start, CalculateMovement(Direction) * speed * Time.Delta, out var end);
        CachedDesiredMovement = isWalkable && !end.IsNear(start) ? (end - start).XZ : Vector2.Zero;
        Transform.SetPosition(end);
        Owner.Command(new AnimationMoveCommand(isWalkable ? AnimationSpeed(Direction, (end - start).XZ) : 0));
    }

    /// <summary>
    /// The square of the direction's length, which is 1 for any move input: negative for a step that goes against the
    /// stick, and none for a walker pressed against a wall, whose legs would otherwise walk backward on the spot.
    /// </summary>
    public static float AnimationSpeed(Vector2 direction, Vector2 step) =>
        step.LengthSquared() < Maths.Epsilon * Maths.Epsilon ? 0
        : Vector2.Dot(direction, step) > 0 ? direction.LengthSquared()
        : -direction.LengthSquared();

    /// <summary>This frame's turn toward a direction on the ground.</summary>
    protected Quaternion BaseRotation(Vector2 direction) =>
        RotationSpeed.Turn(Transform.Rotation, Quaternion.Euler(0, direction.OnGround().Yaw, 0));

    protected void Stop()
    {
        Direction = Vector2.Zero;
        Owner.Command(new AnimationMoveCommand(0));
    }

    private void StopIfOwn(IComponent component, bool happened)
    {
        if (happened && component.Owner == Owner)
            Stop();
    }

    /// <summary>Each stride slides along whatever is in the way, round a pillar as along a wall.</summary>
    /// <returns>False when not even the first stride finds walkable ground.</returns>
    private bool Walk(Vector3 position, Vector3 step, out Vector3 end)
    {
        end = position;
        var strides = Math.Max(1, (int)MathF.Ceiling(step.Length() / LongestStride));
        var i = 0;
        for (; i < strides && TryStride(end, end + step / strides, out var next); i++)
            end = next;
        return i > 0;
    }
}
