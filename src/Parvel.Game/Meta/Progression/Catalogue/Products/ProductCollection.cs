namespace Parvel;

/// <summary>A chain of products, each offered once the one before it is bought.</summary>
public sealed class ProductCollection : CompositeData
{
    private readonly IntData id;

    public ProductCollection()
    {
        id = Add("id", IntData.Any());
        ProductIds = Add("product_ids", new IntListData());
    }

    public IntListData ProductIds { get; }

    public int Id
    {
        get => id.Value;
        set => id.Value = value;
    }
}

/// <summary>A product's place in a chain.</summary>
public sealed record ProductCollectionReference(ProductCollection Collection, int Index);
