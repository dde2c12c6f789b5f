namespace Components;

/// <summary>The entity can be damaged.</summary>
public sealed class DamageableTagComponent : PoolableComponent;

/// <summary>The entity's <c>DamageResistance</c> counter counts.</summary>
public sealed class DamageResistanceTagComponent : PoolableComponent;

/// <summary>The entity's damage spares those who have just been resurrected.</summary>
public sealed class DamageIgnoreResurrectedTagComponent : PoolableComponent;

/// <summary>The entity is destroyed once it has dealt its damage.</summary>
public sealed class DestroyAfterDamageWasDoneTagComponent : PoolableComponent;

/// <summary>The entity was damaged a moment ago.</summary>
public sealed class HaveDamageBeforeTagComponent : PoolableComponent
{
    public float SecondsToLeave;

    public override void Clone(IComponent from) => SecondsToLeave = ((HaveDamageBeforeTagComponent)from).SecondsToLeave;

    public override void Release() => SecondsToLeave = 0;
}
