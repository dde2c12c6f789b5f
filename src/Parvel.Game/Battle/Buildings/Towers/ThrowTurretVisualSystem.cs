/*
 * When the ability executes, works out where the throw starts and ends on the XZ plane and raises
 * a visual command for one turret counter between them. If no direction can be calculated, nothing
 * is shown.
 */
namespace Systems;

/// <summary>Shows the engineer's turret flying to its place, without waiting for the server to put it there.</summary>
public sealed class ThrowTurretVisualSystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (
            !AbilityDirectionUtilities.TryCalculateTarget(
                Owner,
                command.Owner,
                command.Target,
                out var direction,
                out var target
            )
        )
            return;

        var from = command.Owner.WorldPosition.XZ;
        // Without a live target the turret flies the full range: from (2, 3) along (1, 0) with a
        // range scale of 5, it lands at (7, 3).
        var to = target.IsAlive()
            ? target.WorldPosition.XZ
            : from + direction * ProjectileSpawnSystem.RangeScaleOf(Owner);
        Owner.World.NetworkCommand(
            new SpawnCounterVisualsCommand(
                from,
                to,
                Amount: 1,
                CountersMap.EngineerTurret,
                MovementAnimationIdentifierMap.TurretThrow
            ),
            new NetworkCommandContext(RoleNames.Battle)
        );
    }
}
