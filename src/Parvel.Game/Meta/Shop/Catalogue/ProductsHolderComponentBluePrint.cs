/*
 * Turns authored products into catalogue entries: prices, store listings, rewards and the terms of
 * offer, with the visual data stored beside them under the same id.
 */
using System.Globalization;

namespace QOVAFramework.Engine;

public partial class ProductsHolderComponentBluePrint
{
    public List<ShopProductContainer> Products = [];

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var source in Products)
        {
            // The key is the numeric id, while product.Id takes the name, and the name is what
            // gets hashed to find offers and gold prices.
            var product = component.Products.Add(source.Id.Id);
            product.Id = source.Id.Name;
            product.DefaultPrice = source.DefaultPrice;
            if (source.UseInGameCurrency)
                product.CurrencyPriceValue.Value = source.CurrencyPrice.Value;

            ListInStores(product, source);
            foreach (var reward in source.Rewards)
                product.Rewards.Add(reward.Id);

            product.Proposal.Data = source.ProposalCondition.ToProposal(dealer?.World.Debug);
            component.VisualData[source.Id.Id] = (new(source), product);
        }
    }

    private static void ListInStores(Product product, ShopProductContainer source)
    {
        foreach (var entry in source.StoreProducts)
        {
            // An unknown store is skipped without a message, and the other listings still go in.
            if (!StoreInfo.Enum.TryFromId(entry.Store, out var store))
                continue;

            var listing = product.StoreProducts[store];
            // A store with integer ids gets the product's own number, so id 42 becomes "42" and
            // the authored IdInStore is ignored; other stores get the authored text, trimmed.
            listing.IdInStore = store.UseIntIdAsStoreId
                ? source.Id.Id.ToString(CultureInfo.InvariantCulture)
                : entry.IdInStore.Trim();
            listing.Enable = entry.Enable;
        }
    }
}
