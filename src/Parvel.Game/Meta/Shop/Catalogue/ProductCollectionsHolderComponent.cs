namespace Components;

/// <summary>The section of the shop in which a chain stands.</summary>
public sealed record ProductCollectionVisualData(int Id, int SectionId);

/// <summary>The catalogue's chains of products.</summary>
public sealed class ProductCollectionsHolderComponent
    : CatalogueComponent<ProductCollectionVisualData, ProductCollection>,
        IClientSide
{
    public DictionaryData<ProductCollection> Collections { get; } = new(int.MaxValue, () => new());
}
