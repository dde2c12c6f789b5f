namespace Components;

/// <summary>Links an ability or a projectile to its user. The GUID is the truth; the reference is only a cache.</summary>
public sealed class AbilityOwnerComponent
    : PoolableComponent,
        IDisposable,
        INetworkComponent,
        IBeforeSerializationComponent
{
    [Field(0)]
    public Guid OwnerGuid;

    private EntityRef abilityOwner;

    /// <summary>Whether the cached reference is still good.</summary>
    public bool OwnerExists => abilityOwner.IsAlive() && abilityOwner.GUID == OwnerGuid;

    /// <summary>The user; empty when the world has no entity with its GUID.</summary>
    public EntityRef AbilityOwner
    {
        get
        {
            if (!OwnerExists && Owner.World?.TryGetEntityByID(OwnerGuid, out abilityOwner) is not true)
                abilityOwner = default;

            return abilityOwner;
        }
    }

    public void ConfigOwner(EntityRef owner) => (OwnerGuid, abilityOwner) = (owner.GUID, owner);

    public void ConfigOwner(Guid owner) => OwnerGuid = owner;

    public bool TryGetAbilityOwner(out EntityRef owner)
    {
        owner = AbilityOwner;
        if (owner.IsAlive())
            return true;

        owner = default;
        return false;
    }

    public void BeforeSync()
    {
        if (OwnerExists)
            ConfigOwner(abilityOwner);
    }

    public void Dispose() => abilityOwner = default;

    public override void Release() => (OwnerGuid, abilityOwner) = (Guid.Empty, default);
}
