namespace Components;

/// <summary>A card of the shop, as far as other screens know it.</summary>
public interface IProductCard : ICard
{
    /// <summary>The product's <see cref="Product.Id"/>.</summary>
    string ProductId { get; }
}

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

    /// <summary>The cards whose offers have yet to expire.</summary>
    public List<IProductCard> LimitedProducts { get; } = [];
    public Dictionary<string, IProductCard> Products { get; } = [];
    public Dictionary<int, List<IProductCard>> Sections { get; } = [];

    /// <summary>Set while the shop builds its cards.</summary>
    public Task? InitTask { get; set; }

    public override void Clone(IComponent from)
    {
        var source = (ShopConfigComponent)from;
        ProductGoldPrefab = source.ProductGoldPrefab;
        ProductSkinPrefab = source.ProductSkinPrefab;
        StarterPackPrefab = source.StarterPackPrefab;
        ProductLockRatingPrefab = source.ProductLockRatingPrefab;
        EmptyPrefab = source.EmptyPrefab;
        ScrollEase = source.ScrollEase;
        ScrollDuration = source.ScrollDuration;
    }
}
