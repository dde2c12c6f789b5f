namespace Parvel;

/// <summary>An entry of the shop, which the catalogue keeps under the hash of its id.</summary>
public sealed class Product : CompositeData
{
    public const int MaxIdLength = 255;

    private readonly StringData id;
    private readonly DoubleData defaultPrice;

    public Product()
    {
        id = Add("id", new StringData(MaxIdLength));
        defaultPrice = Add("default_price", new DoubleData(0));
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
        get => id.Value;
        set => id.Value = value;
    }

    public double DefaultPrice
    {
        get => defaultPrice.Value;
        set => defaultPrice.Value = value;
    }

    /// <summary>The chain that lists the product; it is set when the catalogue is published.</summary>
    public ProductCollectionReference? CollectionReference { get; set; }
}

/// <summary>Questions that also hold for a missing product.</summary>
public static class ProductExtensions
{
    public static bool IsInChain(this Product? product) => product?.CollectionReference?.Collection is not null;
}
