namespace Components;

/// <summary>The type of damage that an entity deals.</summary>
public sealed class DamageTypeComponent : PoolableComponent
{
    /// <summary>A <see cref="DamageTypeIdentifierMap"/> id.</summary>
    [Field(0)]
    public int Type;

    public override void Release() => Type = 0;
}
