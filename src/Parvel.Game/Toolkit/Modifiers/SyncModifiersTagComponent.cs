namespace Components;

/// <summary>Lets the server replicate the entity's modifiers: those of the listed counters, or all for an empty list.</summary>
public sealed class SyncModifiersTagComponent : PoolableComponent
{
    [Field(0)]
    public List<int>? counterIds = [];

    public override void Release() => counterIds?.Clear();
}
