/*
 * Looks its target up once after initialisation, then steps toward it each frame through
 * ProjectileFlight.Home, or commands the projectile's destruction once the target is dead. If the
 * lookup fails, a ProjectileMoveClientSystem takes over.
 */
namespace Systems;

/// <summary>Flies its projectile at a target. One whose target never existed flies straight instead.</summary>
public sealed class HomingProjectileMoveClientSystem
    : BaseSystem,
        IProjectileMoveClientSystem,
        IClientSide,
        IAfterEntityInit,
        IUpdatable
{
    private EntityRef target;
    private bool awaitingRemoval;

    public void AfterEntityInit()
    {
        awaitingRemoval = !Owner.World.TryGetEntityByID(Owner.GetHomingTargetComponent().Target, out target);
        if (!awaitingRemoval)
            return;

        Owner.AddQovaSystem(new ProjectileMoveClientSystem());
        Owner.GetOrAddComponent<DestroyEntityWhenReachMaxRangeComponentTag>();
        Owner.RemoveQovaSystem(this);
    }

    public void UpdateLocal()
    {
        // Should an update still come after the handover, this keeps it from destroying the
        // projectile for want of a target.
        if (awaitingRemoval)
            return;

        if (target.IsAlive() && !target.ContainsMask<DeathTagComponent>())
            ProjectileFlight.Home(Owner, target, Time.Delta);
        else
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }
}
