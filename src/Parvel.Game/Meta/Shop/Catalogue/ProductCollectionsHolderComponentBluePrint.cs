/*
 * Copies authored chains into the catalogue and pairs each with its shop section. The order of
 * Products is the order of sale: the product at index 1 waits for the one at index 0.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored chain: each product is sold once the one before it is bought.</summary>
public sealed record ShopProductCollectionContainer(
    ProductCollectionIdentifier Id,
    ShopSectionIdentifier SectionId,
    List<ShopProductContainer> Products
);

public partial class ProductCollectionsHolderComponentBluePrint
{
    public List<ShopProductCollectionContainer> Collections = [];

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var (identifier, section, products) in Collections)
        {
            var chain = component.Collections.Add(identifier.Id);
            chain.Id = identifier.Id;
            // Stores the id alone; a product's predecessor is looked up in the product catalogue
            // later, and the lookup throws if it is missing there.
            foreach (var product in products)
                chain.ProductIds.Add(product.Id.Id);

            component.VisualData[chain.Id] = (new(chain.Id, section.Id), chain);
        }
    }
}
