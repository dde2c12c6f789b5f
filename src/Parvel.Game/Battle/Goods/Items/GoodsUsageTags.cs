namespace Components;

/// <summary>Tells equipment that was put on from equipment that was only picked up.</summary>
public sealed class EquipmentGoodsUsageTagComponent : NetworkVersionedBaseComponent, IAfterLife, IPoolable
{
    [Field(0)]
    public bool WasUsed;

    public int? PooledIndex { get; set; }

    public void Release()
    {
        WasUsed = false;
        ReleaseNetworkFields();
    }
}

/// <summary>The tutorial's hero has taken this object.</summary>
public sealed class TakenComponent : BaseComponent, IClientSide;
