namespace Parvel;

/// <summary>How one store knows a product, and whether it sells it.</summary>
public sealed class StoreProduct : CompositeData
{
    private readonly StringData _idInStore;
    private readonly BoolData _enable;

    public StoreProduct(StoreInfo store)
    {
        _idInStore = Add("id_in_system", new StringData(Product.MaxIdLength));
        _enable = Add("enable", new BoolData(false));
        Store = store;
    }

    public string? IdInStore
    {
        get => _idInStore.Value;
        set => _idInStore.Value = value;
    }

    public bool Enable
    {
        get => _enable.Value;
        set => _enable.Value = value;
    }

    public StoreInfo Store { get; }
}
