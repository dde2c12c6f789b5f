/*
 * Makes the themed skins of the heroes and assigns each to its source. Dress does the common work
 * of recolouring a look, drawing its portrait and registering the skin, and the other methods wrap
 * the result in a sale, a timed offer, a pack, a chain, a road link or a league reward. Dress
 * registers a skin at each call, so Define has to ask for a given look and theme only once.
 */
using static Parvel.Content.HeroLooks;
using static Parvel.Content.SkinTheme;
using static QOVAFramework.Engine.ShopSectionIdentifierMap;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>Every hero in every theme, and where each skin comes from: the shop, the trophy road or the top league.</summary>
public sealed class HeroSkinsContent : SkinModule
{
    /// <summary>
    /// Written out by hand for the farmer's Ember skin, the one that OfferForATime sells. It does
    /// not follow a change to IdOf.
    /// </summary>
    public const string LimitedOffer = "parvel_FarmerEmberSkin";

    private const int FrostPrice = 500;
    private const int EmberPrice = 1400;
    private const double PackPrice = 4.99;
    private const double LastLinkPrice = 1.99;
    /// <summary>
    /// Two days in seconds: 48 * 3600 = 172,800.
    /// </summary>
    private const int OfferSeconds = 48 * 3600;

    private static readonly LinkToTakeData ToTheRoad = new()
    {
        Target = LinkTarget.Trophy,
        UIIdentifier = CollectionTrophyRoadScreenUIIdentifier,
        LinkMessage = "skin_link_road",
    };

    /// <summary>
    /// CollectionsContent calls this too, to name its royal rewards, so both sides keep to one
    /// format.
    /// </summary>
    public static string IdOf(HeroLook look, SkinTheme theme) => $"{look.Name}{theme.Name}Skin";

    protected override void Define()
    {
        foreach (var look in All)
            Sell(Dress(look, Frost), Skins, FrostPrice);
        // These four and the farmer, warrior, sniper and knight further down make up the eight
        // Ember skins, with no look used twice.
        foreach (var look in new[] { Shaman, Ninja, Engineer, Harvester })
            Sell(Dress(look, Ember), Skins, EmberPrice).ProductLabel = ProductLabel.New;
        // The four heroes that card collections give as rewards. Their default skins get a link to
        // the road, where the hero is won.
        foreach (var look in new[] { Knight, Ninja, Engineer, Harvester })
        {
            Configs.Edit<ClassDescriptionsComponentBluePrint>(table =>
                LeadToTheRoad(table.Of(ClassOf(look)).defaultSkinDescription)
            );
        }
        // The same three looks that CollectionsContent gives as royal rewards. The remaining royal
        // skins go to the pack and to the top league.
        foreach (var look in new[] { Shaman, Engineer, Harvester })
            Link(Dress(look, Royal), ToTheRoad);

        OfferForATime(Dress(Farmer, Ember));
        OfferAsPack(Warrior, Sniper);
        OfferAsChain(Warrior, Sniper, Knight);
        KeepForLegends(Farmer, Knight, Ninja);
    }

    /// <summary>
    /// The farmer is the default class and so breaks the pattern of name plus "Class", which the
    /// others follow, as in "KnightClass".
    /// </summary>
    private static ClassIdentifier ClassOf(HeroLook look) =>
        look == Farmer ? ClassIdentifierMap.DefaultClass : $"{look.Name}Class";

    /// <summary>
    /// The with expression copies the shared link, so the new message does not reach the skins that
    /// use ToTheRoad itself.
    /// </summary>
    private static void LeadToTheRoad(SkinDescriptionObject hero) =>
        (hero.isHasLink, hero.linkToTakeData) = (true, ToTheRoad with { LinkMessage = "skin_link_hero" });

    private ProgressionRewardHolder Dress(HeroLook look, SkinTheme theme)
    {
        var (id, colors) = (IdOf(look, theme), theme.Recolor(look.Colors));
        var view = View($"Skin_{id}", () => HeroViews.Skin(look.Recolored(id, colors, theme.Adorn)));
        var portrait = Portraits.Of($"class-{look.Name.ToLowerInvariant()}", id, look.Colors, colors, theme.Mark);
        // One view serves as both references of the skin, where the boats give a separate pedestal
        // for the second.
        return AddSkin(ClassOf(look), id, theme.Rarity, portrait, view, view);
    }

    // A switcher would tell a bare hero to play the action that is his death.
    private AssetReference ForSwitching(ProgressionRewardHolder skin) =>
        Miniature(
            skin.Data.SkinDescription!.skinIdentifier.Name,
            () => Assets.Get<SceneObject>(skin.Data.Model).Clone()
        );

    private void OfferForATime(ProgressionRewardHolder skin)
    {
        // Sold for 1400 / 2 = 700, with the full 1400 shown as the old price.
        var offer = Sell(skin, Special, EmberPrice / 2);
        (offer.ProductLabel, offer.Discount, offer.ShowPercent, offer.OldPrice) = (
            ProductLabel.Sale,
            true,
            true,
            EmberPrice
        );
        offer.ProposalCondition = new()
        {
            ProposalConditionType = ProposalConditionType.ConstTemporary,
            Duration = OfferSeconds,
        };
    }

    private void OfferAsPack(params HeroLook[] looks)
    {
        // Held in an array because the skins are read several times below. A lazy query would run
        // Dress, and so register the skins, again at each reading.
        ProgressionRewardHolder[] skins = [.. looks.Select(look => Dress(look, Royal))];
        // Starts as the product of the first skin, so at least one look is needed. Its id, texts
        // and rewards are then replaced by the pack's own.
        var pack = ProductOf(skins[0], Special);
        (pack.Id, pack.TitleLocalizationKey, pack.DescriptionLocalizationKey) = (
            ProductIdentifierMap.parvel_starter_pack,
            "shop_pack",
            "shop_pack_description"
        );
        pack.Rewards =
        [
            .. skins.Select(skin => skin.Data.SkinDescription!.skinIdentifier),
            JokerRewardsContent.RewardOf(3),
        ];
        pack.MultipleViews = true;
        // One view for each skin, in the order of the rewards. The jokers, which come last there,
        // have none.
        pack.ViewDescriptions =
        [
            .. skins.Select(skin => new ViewDescription(
                skin.Data.Rarity,
                skin.Data.TitleLocalizationKey,
                ForSwitching(skin)
            )),
        ];
        Offer(pack, PackPrice, skins);
    }

    /// <summary>
    /// The first two for gold, one after the other; the last at a store's price, waiting for the two and for its hero.
    /// </summary>
    private void OfferAsChain(HeroLook first, HeroLook second, HeroLook last)
    {
        // Kept in a variable since both ProductOf and Offer need the same skin, and a second Dress
        // would register it again.
        var lastSkin = Dress(last, Ember);
        // The list order is the order of the chain, with the product at a store's price in last
        // place.
        List<ShopProductContainer> chain =
        [
            Sell(Dress(first, Ember), Special, 900),
            Sell(Dress(second, Ember), Special, 600),
            Offer(ProductOf(lastSkin, Special), LastLinkPrice, lastSkin),
        ];
        Configs.Edit<ProductCollectionsHolderComponentBluePrint>(table =>
            table.Collections.Add(new(ProductCollectionIdentifierMap.FirstProductCollection, Special, chain))
        );
    }

    private void KeepForLegends(params HeroLook[] looks)
    {
        List<RewardInfo> rewards = [];
        // The query is lazy, but the loop reads it once, so each look is dressed a single time.
        foreach (var skin in looks.Select(look => Dress(look, Royal)))
        {
            Link(skin, new() { UIIdentifier = LeagueWindowUIIdentifier });
            rewards.Add(
                new(
                    skin.Data.SkinDescription!.skinIdentifier,
                    new(ForSwitching(skin), skin.Data.Rarity, skin.Data.TitleLocalizationKey)
                )
            );
        }
        // Assigns the reward instead of adding to it, so whatever the table held as its fallback
        // is replaced.
        Configs.Edit<LeagueCompositeRewardsComponentBluePrint>(table =>
            table.FallbackReward = new(SeasonRewardsCollectionIdentifierMap.FallbackRewardCollection, rewards)
        );
    }
}
