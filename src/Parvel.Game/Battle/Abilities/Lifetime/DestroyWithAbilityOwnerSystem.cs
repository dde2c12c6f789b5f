namespace Systems;

/// <summary>Destroys an ability or a projectile when its user leaves the world.</summary>
public sealed class DestroyWithAbilityOwnerSystem : BaseSystem, IServerSide, IReactEntity
{
    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded && Owner.TryGetQovaComponent(out AbilityOwnerComponent? link) && link.OwnerGuid == entity.GUID)
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }
}
