namespace Parvel;

/// <summary>An entry of the shop, which the catalogue keeps under the hash of its id.</summary>
public sealed class Product : CompositeData
{
    public const int MaxIdLength = 255;

    private readonly StringData _id;
    private readonly DoubleData _defaultPrice;

    public Product()
    {
        _id = Add("id", new StringData(MaxIdLength));
        _defaultPrice = Add("default_price", new DoubleData(0));
        StoreProducts = Add(
            "store_products",
            new ReferenceMapData<StoreInfo, StoreProduct>(StoreInfo.Enum, store => new(store))
        );
        Rewards = Add("rewards", new IntListData());
        Proposal = Add("proposal", new ProductProposalContainer());
        CurrencyPriceValue = Add("currency_price_value", IntData.Any());
    }

    public ReferenceMapData<StoreInfo, StoreProduct> StoreProducts { get; }
    public IntListData Rewards { get; }
    public ProductProposalContainer Proposal { get; }
    public IntData CurrencyPriceValue { get; }

    public string? Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public double DefaultPrice
    {
        get => _defaultPrice.Value;
        set => _defaultPrice.Value = value;
    }

    /// <summary>The chain that lists the product; it is set when the catalogue is published.</summary>
    public ProductCollectionReference? CollectionReference { get; set; }
}

/// <summary>Questions that also hold for a missing product.</summary>
public static class ProductExtensions
{
    public static bool IsInChain(this Product? product) => product?.CollectionReference is not null;
}
