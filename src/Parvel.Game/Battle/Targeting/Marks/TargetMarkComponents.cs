namespace Components;

public enum AutoTargetTagType
{
    Undefined,
    AutoTarget,
    TargetLock,
}

/// <summary>Marks what the local player's attacks go for when they are not aimed.</summary>
public sealed class AutoTargetTagComponent : PoolableComponent, INotReplicable
{
    public AutoTargetTagType Type;

    public override void Clone(IComponent from) => Type = ((AutoTargetTagComponent)from).Type;

    public override void Release() => Type = AutoTargetTagType.Undefined;
}

/// <summary>Marks the target that the local player has locked.</summary>
public sealed class TargetLockTagComponent : PoolableComponent, INotReplicable;

/// <summary>The entity is never taken as the auto-target.</summary>
public sealed class ExcludeFromAutoTargetTagComponent : PoolableComponent;

/// <summary>The entity cannot be locked as a target.</summary>
public sealed class ExcludeFormTargetLockTagComponent : PoolableComponent;

/// <summary>What must hold of a target for it to be marked.</summary>
public sealed class MarkTargetComponent : PoolableComponent
{
    public readonly PredicatesComponent TargetVisiblePredicates = new();

    public override void Release() => TargetVisiblePredicates.Release();
}
