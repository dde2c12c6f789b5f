namespace Components;

/// <summary>The shop's card templates, and the cards that it has made from them.</summary>
public sealed class ShopConfigComponent : BaseComponent
{
    public AssetReference ProductGoldPrefab;
    public AssetReference ProductSkinPrefab;
    public AssetReference StarterPackPrefab;
    public AssetReference ProductLockRatingPrefab;
    public AssetReference EmptyPrefab;
    public Ease ScrollEase;
    public float ScrollDuration;

    /// <summary>What the chains may show, and what the sections show besides the products that cost gold.</summary>
    public List<ProductIdentifier> OfferedProducts = [];

    /// <summary>The cards whose offers have yet to expire.</summary>
    public List<ShopProductMonoComponent> LimitedProducts { get; } = [];
    public Dictionary<string, ShopProductMonoComponent> Products { get; } = [];
    public Dictionary<int, List<ShopProductMonoComponent>> Sections { get; } = [];

    /// <summary>Set while the shop builds its cards.</summary>
    public Task? InitTask { get; set; }

    public bool IsOffered(int productKey) => OfferedProducts.Exists(product => product.Id == productKey);

    public override void Clone(IComponent from)
    {
        var source = (ShopConfigComponent)from;
        ProductGoldPrefab = source.ProductGoldPrefab;
        ProductSkinPrefab = source.ProductSkinPrefab;
        StarterPackPrefab = source.StarterPackPrefab;
        ProductLockRatingPrefab = source.ProductLockRatingPrefab;
        EmptyPrefab = source.EmptyPrefab;
        OfferedProducts = source.OfferedProducts;
        ScrollEase = source.ScrollEase;
        ScrollDuration = source.ScrollDuration;
    }
}
