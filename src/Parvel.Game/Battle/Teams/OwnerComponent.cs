namespace Components;

/// <summary>The character that an entity, such as a slot manager or a building, belongs to.</summary>
public sealed class OwnerComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public Guid OwnerId;

    public int? PooledIndex { get; set; }

    public void Release()
    {
        OwnerId = Guid.Empty;
        ReleaseNetworkFields();
    }
}
