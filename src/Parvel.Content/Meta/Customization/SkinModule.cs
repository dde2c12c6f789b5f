using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>A module that adds skins, and says where each is to be had.</summary>
public abstract class SkinModule : CatalogueModule
{
    /// <summary>Adds a skin to its class, and gives the reward that grants it.</summary>
    protected ProgressionRewardHolder AddSkin(
        ClassIdentifier wearer,
        string id,
        int rarity,
        Sprite icon,
        AssetReference inBattle,
        AssetReference inMenus
    )
    {
        var skin = new SkinDescriptionObject
        {
            classIdentifier = wearer,
            skinIdentifier = id,
            descriptionData = new(icon, $"skin_{id}", ""),
            rarity = rarity,
            skinReference = inBattle,
            subSkinReference = inMenus,
        };
        Configs.Edit<ClassDescriptionsComponentBluePrint>(table => table.Of(wearer).skinDescriptions.Add(skin));

        // The shop sells a skin only for a class that the catalogue lists, which a transport otherwise is not.
        Configs.Edit<ClassesConfigComponentBluePrint>(table => table.Of(wearer));
        return Grant(
            new()
            {
                Type = ProgressionRewardType.Skin,
                SkinDescription = skin,
                TitleLocalizationKey = skin.descriptionData.Name,
                Model = inMenus,
            }
        );
    }

    /// <summary>A model that is scaled and turned for a pedestal. Whoever shows it may move and scale its root.</summary>
    protected AssetReference Miniature(
        string name,
        Func<SceneObject> create,
        float scale = 1,
        float yaw = 0,
        float lift = 0
    ) =>
        View(
            $"Miniature_{name}",
            () =>
            {
                var model = create();
                model.SetLocalPose(lift * Vector3.Up, Quaternion.Euler(0, yaw, 0));
                model.LocalScale = new Vector3(scale);
                return new SceneObject(name).With(model);
            }
        );

    protected static ShopProductContainer ProductOf(ProgressionRewardHolder skin, ShopSectionIdentifier section) =>
        new()
        {
            Id = $"parvel_{skin.Data.SkinDescription!.skinIdentifier.Name}",
            SectionId = section,
            TitleLocalizationKey = skin.Data.TitleLocalizationKey,
            RewardType = ProgressionRewardType.Skin,
            Rarity = skin.Data.Rarity,
            View = skin.Data.Model,
            Rewards = [skin.Data.SkinDescription.skinIdentifier],
        };

    /// <summary>Puts a product in the shop for gold, and has the skins in it lead there.</summary>
    protected ShopProductContainer Sell(ShopProductContainer product, int price, params ProgressionRewardHolder[] skins)
    {
        var offer = new SoftCurrencyProductContainer
        {
            Type = ProductType.Product,
            Product = product,
            Price = price,
            ViewUI = product.View,
        };
        offer.UpdateLocalKey();
        Configs.Edit<RewardsForSoftCurrencyComponentBluePrint>(table => table._rewards.Add(offer));
        return PutInShop(product, skins);
    }

    /// <summary>
    /// Shows a product in the shop at a price in money, as a store would sell it. No store is linked to the game, and
    /// the product has no price in gold, so it is not to be bought here; the skins in it lead to its card all the same.
    /// </summary>
    protected ShopProductContainer Offer(
        ShopProductContainer product,
        double price,
        params ProgressionRewardHolder[] skins
    )
    {
        product.DefaultPrice = price;
        return PutInShop(product, skins);
    }

    private ShopProductContainer PutInShop(ShopProductContainer product, ProgressionRewardHolder[] skins)
    {
        Configs.Edit<ProductsHolderComponentBluePrint>(table => table.Products.Add(product));
        foreach (var skin in skins)
            Link(
                skin,
                new()
                {
                    Target = LinkTarget.Product,
                    ProductIdentifier = product.Id,
                    UIIdentifier = ShopUIIdentifier,
                    LinkMessage = "skin_link_shop",
                }
            );
        return product;
    }

    protected ShopProductContainer Sell(ProgressionRewardHolder skin, ShopSectionIdentifier section, int price) =>
        Sell(ProductOf(skin, section), price, skin);

    protected static void Link(ProgressionRewardHolder skin, LinkToTakeData link) =>
        (skin.Data.SkinDescription!.isHasLink, skin.Data.SkinDescription.linkToTakeData) = (true, link);
}
