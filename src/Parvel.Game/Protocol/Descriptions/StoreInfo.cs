namespace Parvel;

/// <summary>A store that the game is distributed through.</summary>
public sealed class StoreInfo : EnumItem
{
    private StoreInfo(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<StoreInfo> Enum { get; } = new();

    public static StoreInfo Direct { get; } = new("direct");
    public static StoreInfo Desktop { get; } = new("desktop") { UseIntIdAsStoreId = true };

    /// <summary>The store that this build sells through: a product is for sale where its entry there is enabled.</summary>
    public static StoreInfo InUse => Desktop;

    /// <summary>The store knows products by the hash of their id.</summary>
    public bool UseIntIdAsStoreId { get; private init; }
    public string StoreKey => Id;
}
