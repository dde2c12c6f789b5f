namespace Systems;

/// <summary>Destroys an ability or a projectile whose user is gone or meets the configured predicates.</summary>
public sealed class DestroyWhenOwnerSystem : BaseSystem, IUpdatable
{
    private CheckSideType ThisSide =>
        Owner.World.Side == WorldSides.Server ? CheckSideType.Server : CheckSideType.Client;

    public void UpdateLocal()
    {
        if (!Owner.TryGetAbilityOwner(out var user) || PredicatesHoldFor(user))
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }

    private bool PredicatesHoldFor(EntityRef user) =>
        Owner.TryGetQovaComponent(out DestroyWhenOwnerComponent? settings)
        && (settings.CheckSide & ThisSide) != 0
        && settings.Predicates.IsReady(user, Owner);
}
