/*
 * Registers the card collections, each with its reward, the price of a draw and the rating it
 * needs. Define gives short card names, Cards expands them into icons, terms and rarities, and the
 * private Collect turns the result into a blueprint for the one-argument Collect. Position carries
 * meaning: a card's place in its list sets its rarity, and with it its weight, refund and repeats,
 * and the last card lends the collection its icon.
 */
using static Parvel.Content.Rarities;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>The card collections, in the order of the trophy road: first the heroes, cheaply, and then royal skins.</summary>
public sealed class CollectionsContent : CatalogueModule
{
    /// <summary>
    /// The calls stand in the order of the road, with ratings that never fall from one to the next.
    /// Each list has 5 to 9 cards, the range that the page in CardsScreenContent has layouts for.
    /// </summary>
    protected override void Define()
    {
        // Rarity is index * Count / length in whole numbers. With four rarities, these five cards
        // get 0, 0, 1, 2 and 3, so the pitchfork is the rarest, with a refund of 35 + 15 * 3 = 80
        // and a weight of 10 - 2 * 3 = 4.
        Collect(
            "farmtools",
            KnightClass,
            price: 15,
            rating: 0,
            Cards("card-", "bucket", "shovel", "rake", "sickle", "pitchfork")
        );
        Collect(
            "pets",
            NinjaClass,
            price: 15,
            rating: 0,
            Cards("card-", "chick", "piglet", "rabbit", "cat", "dog", "owl")
        );
        Collect(
            "chess",
            EngineerClass,
            price: 20,
            rating: 0,
            Cards("card-", "pawn", "horse", "bishop", "rook", "queen", "king")
        );
        // The first four rewards are the heroes missing from ClassDescriptionsContent.Starters, so
        // each of those four can be won here.
        Collect(
            "pirateship",
            HarvesterClass,
            price: 25,
            rating: 25,
            Cards("card-", "barrel", "anchor", "helm", "map", "flag")
        );
        // The prefix turns into the term's prefix with an underscore, so the farmer's card is
        // called "class_farmer", the same key that ClassDescriptionsContent uses for the class.
        Collect(
            "heroes",
            Royal(HeroLooks.Shaman),
            price: 100,
            rating: 100,
            Cards("class-", "farmer", "warrior", "sniper", "shaman", "knight", "ninja", "engineer", "harvester")
        );
        Collect(
            "medals",
            Royal(HeroLooks.Engineer),
            price: 200,
            rating: 300,
            Cards("league-", "bronze", "silver", "gold", "platinum", "diamond", "master", "legend")
        );
        // With an empty prefix the icon is the bare name and the term starts with "card_": "wood"
        // and "card_wood".
        Collect(
            "treasury",
            Royal(HeroLooks.Harvester),
            price: 300,
            rating: 600,
            Cards("", "wood", "stone", "shield", "swords", "heart", "star", "chest", "gem", "crown")
        );
    }

    /// <summary>
    /// The id has to belong to a skin that HeroSkinsContent registers. It takes the same three
    /// looks in Royal and links them to the road, so a change of look here needs one there.
    /// </summary>
    private static ProgressionRewardIdentifier Royal(HeroLook look) => HeroSkinsContent.IdOf(look, SkinTheme.Royal);

    /// <summary>Later cards are rarer. A card that shows a class or a league is called what they are.</summary>
    private static (string Icon, string Term, int Rarity)[] Cards(string prefix, params string[] names) =>
        [
            .. names.Select(
                (name, index) =>
                    (
                        prefix + name,
                        (prefix is "" ? "card_" : prefix.Replace('-', '_')) + name,
                        index * Count / names.Length
                    )
            ),
        ];

    // A rarer card is drawn less often, and a spare one refunds more.
    private void Collect(
        string name,
        ProgressionRewardIdentifier reward,
        int price,
        int rating,
        (string Icon, string Term, int Rarity)[] cards
    ) =>
        Collect(
            new()
            {
                Id = name,
                TitleLocalizationKey = $"collection_{name}",
                DescriptionLocalizationKey = $"collection_{name}_description",
                IconModel = cards[^1].Icon,
                Reward = reward,
                CardBuyPrice = price,
                NeedCupAmount = rating,
                RefundPointsMax = JokerRewardsContent.PointsOfAJoker,
                Cards =
                [
                    .. cards.Select(
                        (card, index) =>
                            new ProgressionCollectionElementBlueprintData(
                                $"{name}_{index + 1}",
                                card.Term,
                                card.Icon,
                                card.Rarity,
                                RefundPoints: 35 + 15 * card.Rarity,
                                Repeats: card.Rarity == Common ? 2 : 1,
                                Weight: 10 - 2 * card.Rarity
                            )
                    ),
                ],
            }
        );
}
