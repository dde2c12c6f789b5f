namespace Components;

/// <summary>Present while a character that hides in a bush or in smoke is revealed. Only its presence travels.</summary>
public sealed class DeclassifiedTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    /// <summary>For how many seconds.</summary>
    public float Time;
    public Guid Dealer;

    public int? PooledIndex { get; set; }

    public void SetDeclassified(float time, Guid dealer)
    {
        (Time, Dealer) = (time, dealer);
        IsDirty = true;
    }

    public void Release()
    {
        (Time, Dealer) = (0, Guid.Empty);
        ReleaseNetworkFields();
    }
}
