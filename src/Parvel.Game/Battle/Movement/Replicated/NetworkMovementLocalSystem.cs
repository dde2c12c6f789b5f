/*
 * Walks the owner across the ground toward the inherited Target and turns its spine through a
 * BodyIK. The visual-loaded command supplies that BodyIK, and a rotation command stores a
 * direction with its start time. Move and MovementWait both call TwistSpine, so the twist runs on
 * whether the hero walks or stands.
 */
namespace Systems;

/// <summary>Walks a hero to its replicated position, and twists its spine toward its attacks.</summary>
public sealed class NetworkMovementLocalSystem
    : NetworkMoveBaseSystem,
        IReactCommand<SetRotationToDirectionCommand>,
        IReactCommand<CharacterVisualDataLoadedCommand>
{
    private CharacterVisualRotationsInfoComponent rotationInfo = null!;
    private MoveSpeedComponent moveSpeed = null!;
    private Vector2 rotateDirection;
    private double rotationStartTime;

    public void CommandReact(SetRotationToDirectionCommand command)
    {
        // Without a BodyIK the request is dropped, not kept for when the visual has loaded.
        if (rotationInfo.BodyIk is null)
            return;

        rotateDirection = command.Direction;
        rotationStartTime = Time.Elapsed;
        rotationInfo.RotationState = RotationState.RotateToDirection;
    }

    public void CommandReact(CharacterVisualDataLoadedCommand command) =>
        rotationInfo.BodyIk = Owner.FindView<BodyIK>();

    protected override void OnInit()
    {
        rotationInfo = Owner.GetCharacterVisualRotationsInfoComponent();
        moveSpeed = Owner.GetMoveSpeedComponent();
    }

    protected override void Move()
    {
        // Returning here skips the twist as well as the step, and leaves MoveState as it was.
        if (Owner.ContainsMask<DeathTagComponent>() || Owner.ContainsMask<CharacterOccupiedTagComponent>())
            return;

        TwistSpine();
        var way = (Target - Transform.Position).WithY(0);
        if (way.Normalized == Vector3.Zero)
        {
            MoveState = NetworkMovementState.MoveDone;
            return;
        }

        // Speed 5 over a 0.02 s frame allows 0.1 of travel; a shorter remaining way is taken
        // whole. The compensation factor scales the step afterwards.
        var step = way.ClampLength(moveSpeed.DefaultMovementSpeed * Time.Delta);
        Transform.SetPosition(Transform.Position + step * DynamicSpeedCompensation);
        Owner.Command(new AnimationMoveCommand(LastSpeed));
        LastSpeed = step == Vector3.Zero ? -1 : 1;
        if (Vector3.Distance(Transform.Position, Target) < SyncTransform.MinTreshHold)
            MoveState = NetworkMovementState.MoveDone;
    }

    protected override void MovementWait() => TwistSpine();

    private void TwistSpine()
    {
        if (rotationInfo.BodyIk is not { } spine)
            return;

        // A twist begun at 10 with a duration of 0.5 holds through 10.5; the first later call
        // resets the state and already passes zero below.
        if (Time.Elapsed > rotationStartTime + spine.RotationMinDuration)
            rotationInfo.RotationState = RotationState.None;
        spine.SetDesiredSpineRotation(
            rotationInfo.RotationState == RotationState.RotateToDirection ? rotateDirection : Vector2.Zero
        );
    }
}
