namespace Components;

/// <summary>The kind of goods that a character has chosen, for example as catapult ammunition.</summary>
public sealed class SelectedGoodComponent : NetworkVersionedBaseComponent, IPoolable
{
    private int goodId;

    public int? PooledIndex { get; set; }

    [Field(0)]
    public int GoodId
    {
        get => goodId;
        set
        {
            goodId = value;
            IsDirty = true;
        }
    }

    public void Release()
    {
        goodId = 0;
        ReleaseNetworkFields();
    }
}
