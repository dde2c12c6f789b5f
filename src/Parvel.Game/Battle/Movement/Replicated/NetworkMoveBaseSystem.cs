/*
 * Follows the server's transform with a state that commands choose and UpdateLocal acts on. A
 * position update measures the gap to the target and either snaps, starts a move or leaves the
 * state alone; a forced move overwrites the synced transform and snaps. Subclasses supply the step
 * itself in Move and may act in MovementWait. While the entity has InputListenerTagComponent,
 * UpdateLocal neither moves nor turns it.
 */
namespace Systems;

public enum NetworkMovementState
{
    Wait,
    Move,
    MoveDone,
    HardMove,
}

/// <summary>Brings an entity that the player does not steer to where the server has it: smoothly, unless it is too far.</summary>
public abstract class NetworkMoveBaseSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<NetworkPositionUpdatedCommand>,
        IReactNetworkCommand<ForceMoveNetworkCommand>
{
    private const float IgnoredDegrees = 1;

    private RotationSpeedComponent rotationSpeed = null!;

    protected SyncTransformComponent SyncTransform { get; private set; } = null!;

    protected TransformComponent Transform { get; private set; } = null!;

    /// <summary>
    /// MoveDone is only read in this class; a subclass sets it to have the next UpdateLocal stop
    /// the legs and return to Wait.
    /// </summary>
    protected NetworkMovementState MoveState { get; set; }

    /// <summary>The animation speed that was reported last.</summary>
    protected float LastSpeed { get; set; }

    /// <summary>How much faster than its speed the entity goes, to catch up.</summary>
    protected float DynamicSpeedCompensation { get; private set; } = 1;

    protected Vector3 Target => SyncTransform.Position.AsVector.OnGround();

    private Quaternion TargetRotation => Quaternion.Euler(0, SyncTransform.Rotation, 0);

    public override void InitSystem()
    {
        SyncTransform = Owner.GetSyncTransformComponent();
        Transform = Owner.GetTransformComponent();
        rotationSpeed = Owner.GetRotationSpeedComponent();
        // Runs last, so that overrides can use the components fetched above.
        OnInit();
    }

    public virtual void UpdateLocal()
    {
        if (Owner.ContainsMask<InputListenerTagComponent>())
            return;

        if (MoveState == NetworkMovementState.Move)
            Move();
        else if (MoveState == NetworkMovementState.Wait)
            MovementWait();
        else if (MoveState == NetworkMovementState.MoveDone)
            ComeToRest();

        // A difference under one degree is left as it is; the turn is made in every state, also
        // while waiting.
        if (Quaternion.Angle(Transform.Rotation, TargetRotation) >= IgnoredDegrees)
            Transform.SetRotation(rotationSpeed.Turn(Transform.Rotation, TargetRotation));
    }

    public virtual void CommandReact(NetworkPositionUpdatedCommand command)
    {
        var gap = Vector3.Distance(Transform.Position, Target);
        // The share of the gap that lies beyond OutSyncDistance. With a distance of 1, a gap of 4
        // gives 3 / 4 = 0.75, and a multiplier of 2 then gives a compensation of 1.75. A gap
        // within the distance gives 0, hence normal speed.
        var lag = gap > SyncTransform.OutSyncDistance ? (gap - SyncTransform.OutSyncDistance) / gap : 0;
        DynamicSpeedCompensation = float.Lerp(1, SyncTransform.DynamicSpeedMultiplier, lag);

        if (gap > SyncTransform.MaxTreshHold)
            Snap();
        else if (gap >= SyncTransform.MinTreshHold)
            MoveState = NetworkMovementState.Move;
    }

    public virtual void CommandNetworkReact(ForceMoveNetworkCommand command, NetworkCommandContext context)
    {
        (SyncTransform.Position, SyncTransform.Rotation) = (command.Position, command.Rotation);
        // Must follow the assignment above, because Snap reads its target position and rotation
        // from SyncTransform.
        Snap();
    }

    protected virtual void OnInit() { }

    protected abstract void Move();

    protected virtual void MovementWait() { }

    private void Snap()
    {
        Transform.SetPositionAndRotation(Target, TargetRotation);
        // A walk that the jump cuts short must still stop the legs.
        if (MoveState != NetworkMovementState.Wait && !Owner.ContainsMask<InputListenerTagComponent>())
            ComeToRest();
        // Still needed when ComeToRest was skipped for an entity with the input listener, or an
        // old Move would resume once the tag is gone.
        MoveState = NetworkMovementState.Wait;
    }

    private void ComeToRest()
    {
        MoveState = NetworkMovementState.Wait;
        Owner.Command(new AnimationMoveCommand(0));
        if (!Owner.TryGetQovaComponent(out OccupiedSlotsComponent seats))
            return;

        // Passengers have legs of their own to stop; an occupant id that the world can't resolve
        // is passed over.
        foreach (var (_, occupant) in seats.occupiedSlots)
            if (Owner.World.TryGetEntityByID(occupant, out var passenger))
                passenger.Command(new AnimationMoveCommand(0));
        Owner.Command(new UpdateTransportAnimationCommand(Vector2.Zero));
    }
}
