namespace Components;

/// <summary>The ability executes even when it finds no target.</summary>
public sealed class AlwaysExecuteAbilityComponentTag : PoolableComponent;

/// <summary>The entity is destroyed, rather than left lying, when it dies.</summary>
public sealed class DestroyOnDeathTagComponent : PoolableComponent;

/// <summary>The entity is destroyed once one of the abilities that it holds has been executed.</summary>
public sealed class DestroyAbilitiesHolderExecutorTagComponent : PoolableComponent;

/// <summary>What the entity does is credited to the last of its chain of owners.</summary>
public sealed class RecursiveAbilityOwnerTagComponent : PoolableComponent;

/// <summary>The building loses its upgrades when it is destroyed.</summary>
public sealed class RemoveUpgradeOnDestroyComponent : BaseComponent;

/// <summary>The attack button consults the ability's cooldown before it shows as ready.</summary>
public sealed class AttackUINeedsCooldownCheckTagComponent : PoolableComponent, IClientSide;

/// <summary>A basic attack that is put aside for later.</summary>
public sealed class CachedWhiteAttackComponent : PoolableComponent
{
    public EntityResolver WhiteAttackResolver;

    public override void Release() => WhiteAttackResolver = default;
}
