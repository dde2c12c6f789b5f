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
    /// <summary>The longest part of a step that is found on the grid in one go.</summary>
    private const float LongestStride = 0.25f;

    private NavGraphComponent navGraph = null!;

    /// <summary>What the last step really moved, on the ground.</summary>
    public Vector2 CachedDesiredMovement { get; protected set; }

    /// <summary>The way the move input points, of length 1; zero without any.</summary>
    public Vector2 Direction { get; protected set; }

    protected RotationSpeedComponent RotationSpeed { get; private set; } = null!;

    protected MoveSpeedComponent MoveSpeed { get; private set; } = null!;

    protected TransformComponent Transform { get; private set; } = null!;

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

    /// <summary>The walkable point nearest to a position, to the millimetre; none while the location's grid loads.</summary>
    protected virtual bool TryGetWalkablePosition(Vector3 position, out Vector3 walkable) =>
        navGraph.TryGetWalkablePosition(position, out walkable);

    protected virtual void ProcessDirection()
    {
        if (Direction != Vector2.Zero && !Owner.ContainsMask<CharacterOccupiedTagComponent>())
            Advance(MoveSpeed.DefaultMovementSpeed);
    }

    /// <summary>Makes this frame's step, at some metres per second, as far as the nearest walkable point to its end.</summary>
    protected void Advance(float speed)
    {
        var position = Transform.Position;
        var animationSpeed = 0f;
        if (Walk(position, CalculateMovement(Direction.Normalized) * speed * Time.Delta, out var walkable))
        {
            var delta = (walkable - position).XZ;
            CachedDesiredMovement = delta;
            Transform.SetPosition(walkable);
            animationSpeed = AnimationSpeed(Direction, delta);
        }
        else
            CachedDesiredMovement = Vector2.Zero;

        Owner.Command(new AnimationMoveCommand(animationSpeed));
    }

    /// <summary>
    /// The walkable point nearest to the step's end. A slow frame's step, found in one go, ended on the far side of the
    /// palisade, so a long step is found in strides of <see cref="LongestStride"/>, each from where the last one ended.
    /// </summary>
    /// <returns>False when not even the first stride finds walkable ground.</returns>
    private bool Walk(Vector3 position, Vector3 step, out Vector3 end)
    {
        end = position;
        var strides = Math.Max(1, (int)MathF.Ceiling(step.Length() / LongestStride));
        var i = 0;
        for (; i < strides && TryGetWalkablePosition(end + step / strides, out var next); i++)
            end = next;
        return i > 0;
    }

    /// <summary>
    /// The square of the direction's length: negative for a step that goes against the stick. A walker pressed against
    /// a wall, whose step goes nowhere, walked backward on the spot, so such a step gives none.
    /// </summary>
    private static float AnimationSpeed(Vector2 direction, Vector2 step) =>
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
}
