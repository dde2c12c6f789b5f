/*
 * Keeps the catalogue's products by numeric id, as the blueprint's FillComponent adds them.
 */
namespace Components;

/// <summary>The catalogue's products.</summary>
public sealed class ProductsHolderComponent : CatalogueComponent<ProductVisualData, Product>, IClientSide
{
    public DictionaryData<Product> Products { get; } = new(int.MaxValue, () => new());
}
