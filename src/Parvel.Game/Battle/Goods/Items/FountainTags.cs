namespace Components;

/// <summary>The entity is a healing fountain.</summary>
public sealed class FountainTagComponent : PoolableComponent;

/// <summary>A fountain is healing the character.</summary>
public sealed class FountainHealingTagComponent : PoolableComponent, INetworkComponent
{
    [Field(0)]
    public Guid FountainId;

    public override void Release() => FountainId = Guid.Empty;
}
