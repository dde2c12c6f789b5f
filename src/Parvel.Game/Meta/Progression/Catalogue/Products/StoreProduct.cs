/*
 * Holds a product's id in one store and whether it is enabled there, which it is not until set.
 */
namespace Parvel;

/// <summary>How one store knows a product, and whether it sells it.</summary>
public sealed class StoreProduct : CompositeData
{
    private readonly StringData idInStore;
    private readonly BoolData enable;

    public StoreProduct(StoreInfo store)
    {
        idInStore = Add("id_in_system", new StringData(Product.MaxIdLength));
        enable = Add("enable", new BoolData(false));
        // Not registered through Add like the other two; the product's map supplies it when
        // creating the entry.
        Store = store;
    }

    public string? IdInStore
    {
        get => idInStore.Value;
        set => idInStore.Value = value;
    }

    public bool Enable
    {
        get => enable.Value;
        set => enable.Value = value;
    }

    public StoreInfo Store { get; }
}
