/*
 * Supplies the hero's side of the per-frame step in MovementBaseSystem. The base UpdateLocal walks
 * first, then asks CalculateRotation for the turn, and only after that does this class pass a
 * spine direction to the body IK. An aim command starts a small state machine: turn the legs, wait
 * out a minimum time, then go back to facing the walk. Until the visual has loaded and bodyIK is
 * found, the hero walks without turning and aim commands are dropped.
 */
namespace Systems;

/// <summary>Walks the local hero, and turns it toward where it goes or, for a moment, toward where it attacks.</summary>
public sealed class MovementCharacterSystem
    : MovementBaseSystem,
        INotReplicable,
        INeedView,
        IReactCommand<SetRotationToDirectionCommand>,
        IReactCommand<CharacterVisualDataLoadedCommand>,
        IReactComponentLocal<CharacterOccupiedTagComponent>,
        IReactNetworkCommand<ForceMoveNetworkCommand>
{
    private const float BodyIKDirectionLerpSpeed = 1.5f;

    /// <summary>The square of the distance under which the server's correction is not worth a jump.</summary>
    private const double IgnoredOffsetSquared = 0.45;

    private CharacterVisualRotationsInfoComponent thresholds = null!;
    private RotationState rotationState;
    private Vector2 rotateDirection;
    private double rotationStartTime;
    private Vector2 bodyIKDirection;
    private BodyIK? bodyIK;

    public override void InitSystem()
    {
        base.InitSystem();
        thresholds = Owner.GetCharacterVisualRotationsInfoComponent();
    }

    public override void UpdateLocal()
    {
        base.UpdateLocal();
        if (bodyIK is null)
            return;

        // CalculateRotation has set bodyIKDirection to the aim this frame, or to zero without one,
        // so the blend starts from there. A frame of 0.02 s moves it 0.02 * 1.5 = 0.03 of the way
        // toward forward.
        bodyIKDirection +=
            (Transform.Forward.XZ - bodyIKDirection) * Maths.Clamp01(Time.Delta * BodyIKDirectionLerpSpeed);
        bodyIK.SetDesiredSpineRotation(bodyIKDirection);
    }

    public void CommandReact(SetRotationToDirectionCommand command)
    {
        if (bodyIK is null)
            return;

        // A command that arrives during an earlier turn replaces its aim and restarts the clock.
        rotateDirection = bodyIKDirection = command.Direction;
        rotationState = RotationState.RotateToDirection;
        rotationStartTime = Time.Elapsed;
    }

    public void CommandReact(CharacterVisualDataLoadedCommand command) => bodyIK = Owner.FindView<BodyIK>();

    public void ComponentReact(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        // If no walkable point is found, as while the grid loads, the hero keeps its position.
        if (changeType == ChangeTypes.Removed && TryGetWalkablePosition(Transform.Position, out var walkable))
            Transform.SetPosition(walkable);
    }

    public void CommandNetworkReact(ForceMoveNetworkCommand command, NetworkCommandContext context)
    {
        var position = command.Position.AsVector.OnGround();
        // The limit is a square, about 0.67 in distance: an offset of 0.6 gives 0.36 and is
        // ignored, 0.7 gives 0.49 and jumps. The rotation is applied in both cases.
        if (Vector3.DistanceSquared(Transform.Position, position) >= IgnoredOffsetSquared)
            Transform.SetPosition(position);
        Transform.SetRotation(Quaternion.Euler(0, command.Rotation, 0));
    }

    protected override Vector3 CalculateMovement(Vector2 input) => input.OnGround();

    protected override Quaternion CalculateRotation(Vector2 direction, Vector2 desiredMovement)
    {
        if (bodyIK is null)
            return Transform.Rotation;

        // Taken before a turn that ends this frame lets go of the aim.
        bodyIKDirection = rotateDirection;
        switch (rotationState)
        {
            case RotationState.RotateToDirection:
                return TurnToAim();
            // The time counts from the command, not from the end of the turn, so a long turn may
            // leave no wait. Until it has passed no case matches, and the hero holds its rotation
            // even while walking.
            case RotationState.WaitForCompletion when Time.Elapsed > rotationStartTime + bodyIK.RotationMinDuration:
                (rotationState, rotateDirection) = (RotationState.None, Vector2.Zero);
                break;
            // Both checks are needed: a hero stuck against a wall has a direction but no movement,
            // and CachedDesiredMovement keeps its last value after the input stops.
            case RotationState.None when direction != Vector2.Zero && desiredMovement != Vector2.Zero:
                return BaseRotation(direction);
        }

        return Transform.Rotation;
    }

    /// <summary>The legs turn only until the spine can twist the rest of the way.</summary>
    private Quaternion TurnToAim()
    {
        var aim = Quaternion.Euler(0, rotateDirection.OnGround().Yaw, 0);
        var threshold =
            Direction == Vector2.Zero
                ? thresholds.RotationAngleThresholdStanding
                : thresholds.RotationAngleThresholdMoving;
        // With a threshold of 40 and an aim 90 degrees off, the legs turn each frame until less
        // than 40 degrees remain.
        if (Quaternion.Angle(Transform.Rotation, aim) >= threshold)
            return RotationSpeed.Turn(Transform.Rotation, aim);

        rotationState = RotationState.WaitForCompletion;
        return Transform.Rotation;
    }
}
