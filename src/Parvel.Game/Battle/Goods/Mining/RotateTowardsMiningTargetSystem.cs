/*
 * ConfirmMiningCommand looks up the target and StopMiningCommand clears it. Between them, each
 * update turns the miner toward the target through its rotation speed component, provided it has
 * hardly moved since the last position recorded.
 */
namespace Systems;

/// <summary>A system that makes a miner face its work.</summary>
public interface IRotateTowardsMiningTargetSystem : ISystem;

/// <summary>Turns a miner that stands still toward the resource that it mines.</summary>
public sealed class RotateTowardsMiningTargetSystem
    : BaseSystem,
        IRotateTowardsMiningTargetSystem,
        IClientSide,
        IUpdatable,
        IReactNetworkCommand<ConfirmMiningCommand>,
        IReactNetworkCommand<StopMiningCommand>
{
    private TransformComponent transformComponent = null!;
    private RotationSpeedComponent rotationSpeedComponent = null!;
    private EntityRef target;
    private Vector3 previousPosition;

    public override void InitSystem() =>
        (transformComponent, rotationSpeedComponent) = (
            Owner.GetTransformComponent(),
            Owner.GetRotationSpeedComponent()
        );

    public void CommandNetworkReact(ConfirmMiningCommand command, NetworkCommandContext context) =>
        Owner.World.TryGetEntityByID(command.Resource, out target);

    public void CommandNetworkReact(StopMiningCommand command, NetworkCommandContext context) => target = default;

    public void UpdateLocal()
    {
        // Covers both no target and one destroyed while being mined.
        if (!target.IsAlive())
            return;

        var position = transformComponent.Position;
        var isStanding = position.IsNear(previousPosition);
        // Stored before the standing check, so that a walking miner is compared with its latest
        // position and can count as standing once it stops.
        previousPosition = position;
        if (!isStanding)
            return;

        // Dropping the height difference keeps the miner upright when the resource lies higher or
        // lower.
        var wanted = Quaternion.LookRotation((target.WorldPosition - position).WithY(0));
        transformComponent.SetRotation(rotationSpeedComponent.Turn(transformComponent.Rotation, wanted));
    }
}
