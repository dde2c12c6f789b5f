namespace Components;

/// <summary>The ability aims at a target.</summary>
public sealed class TargetedAbilityTagComponent : PoolableComponent
{
    /// <summary>That target is its user.</summary>
    [Field(0)]
    public bool isSelf;

    public override void Clone(IComponent from) => isSelf = ((TargetedAbilityTagComponent)from).isSelf;

    public override void Release() => isSelf = false;
}
