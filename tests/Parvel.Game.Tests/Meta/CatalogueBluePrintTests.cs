/*
 * Fills catalogue blueprints through GetFilledTemplate and checks what the filled components hold:
 * products, rewards, offers for gold and seasons. Names become integer ids on the way, and Id
 * repeats that step so that an expectation can be written by name. Gold, Unlock and Skin supply
 * rewards to the tests. The last test leaves blueprints aside and checks which chunks of cards a
 * scroll list hands out.
 */
namespace Parvel.Game.Tests;

public sealed class CatalogueBluePrintTests
{
    /// <summary>
    /// The reward is named Purse, apart from the currency it pays in, so a test can tell that its
    /// id comes from CurrencyRewardId.
    /// </summary>
    private static readonly ProgressionRewardHolder Gold = new(
        new()
        {
            Type = ProgressionRewardType.Currency,
            CurrencyRewardId = "Purse",
            CurrencyId = ProgressionCurrencyIdentifierMap.CurrencyGold,
            Rarity = 1,
        }
    );

    /// <summary>
    /// Carries no rarity of its own, so an offer of it has to override the rarity.
    /// </summary>
    private static readonly ProgressionRewardHolder Unlock = new(
        new() { Type = ProgressionRewardType.UnlockNextCollection, CurrencyRewardId = "Key" }
    );

    private static int Id(string name) => IndexGenerator.GenerateIndex(name);

    /// <summary>
    /// The reward has no id field set here; the blocked class test finds it under the id of the
    /// skin's name.
    /// </summary>
    private static ProgressionRewardHolder Skin(SkinIdentifier skin, ClassIdentifier wearer) =>
        new(
            new()
            {
                Type = ProgressionRewardType.Skin,
                SkinDescription = new() { skinIdentifier = skin, classIdentifier = wearer },
            }
        );

    [Fact]
    public void A_product_is_listed_in_the_known_stores_and_keeps_the_known_reminders()
    {
        // Each list mixes entries that survive with ones that do not: a store entry with spaces
        // around its id, a disabled one and one for an unknown store, then a reminder on an
        // unknown statistic beside one on a known statistic.
        var source = new ShopProductContainer
        {
            Id = "pack",
            SectionId = ShopSectionIdentifierMap.Special,
            CurrencyPrice = new(900),
            Rewards = ["B", "A"],
            StoreProducts = [new("direct", " pack.1 "), new("desktop", "ignored", Enable: false), new("nowhere", "x")],
            ProposalCondition = new()
            {
                ProposalConditionType = ProposalConditionType.ConstTemporary,
                Duration = 60,
                Notifications =
                [
                    new() { StatisticId = "unknown" },
                    new() { StatisticId = "battle_count", RepeatPeriod = 3 },
                ],
            },
        };

        var product = new ProductsHolderComponentBluePrint { Products = [source] }
            .GetFilledTemplate()
            .Products[Id("pack")];

        Assert.Equal(0, product.CurrencyPriceValue.Value);
        // The rewards keep the order of the source, B before A; they are not sorted.
        Assert.Equal([Id("B"), Id("A")], product.Rewards.Select(reward => reward.Value));
        // The spaces around pack.1 are trimmed. The disabled desktop entry stays in the list, but
        // its store id is the product's own number and not the text given. The entry for nowhere
        // is dropped.
        Assert.Equal(
            [("pack.1", true), ($"{Id("pack")}", false)],
            product.StoreProducts.Values.Select(store => (store.IdInStore, store.Enable))
        );
        // Single also proves that the reminder on the unknown statistic was left out.
        var reminder = Assert.Single(Assert.IsType<ConstTemporaryProposal>(product.Proposal.Data).Notifications);
        Assert.Equal((UserStatisticDescription.BattleCount, 3), (reminder.Statistic, reminder.RepeatPeriod));
    }

    [Fact]
    public void Only_the_skin_of_a_hero_that_is_not_owned_is_blocked()
    {
        // Only NinjaClass is in the group, so Miller, worn by DefaultClass, is not blocked
        // although the player does not own that class either, and Gold has no wearer at all.
        var rewards = new ProgressionRewardsComponentBluePrint
        {
            Rewards = [Gold, Skin("Ronin", "NinjaClass"), Skin("Miller", "DefaultClass")],
            CharactersIdentifiersGroup = new() { identifiers = [(ClassIdentifier)"NinjaClass"] },
        }.GetFilledTemplate();
        var player = new ProgressionState();
        // Asks about every reward anew at each call, so the second call sees the class that the
        // player has gained in between.
        IEnumerable<int> Blocked() => rewards.VisualData.Keys.Where(id => rewards.IsRewardForBlockedClass(id, player));

        Assert.Equal([Id("Ronin")], Blocked());
        player.AddReward(ClassIdentifierMap.NinjaClass);
        Assert.Empty(Blocked());
        Assert.False(rewards.IsProductForBlockedClass(new Product(), player));
    }

    [Fact]
    public void A_repeated_reward_and_a_battle_count_stop_the_filling()
    {
        // ThrowsAny also accepts types derived from ArgumentException, while Throws below demands
        // exactly ArgumentOutOfRangeException.
        Assert.ThrowsAny<ArgumentException>(
            new ProgressionRewardsComponentBluePrint { Rewards = [Gold, Gold] }.GetFilledTemplate
        );
        Assert.Throws<ArgumentOutOfRangeException>(
            new ProgressionRewardsComponentBluePrint
            {
                Rewards = [new(new() { Type = ProgressionRewardType.BattleCount })],
            }.GetFilledTemplate
        );
    }

    [Fact]
    public void Offers_for_gold_take_their_ids_and_rarities_from_what_they_give()
    {
        var product = new ShopProductContainer
        {
            Id = "pack",
            SectionId = ShopSectionIdentifierMap.Skins,
            Rarity = 2,
        };
        var offers = new RewardsForSoftCurrencyComponentBluePrint
        {
            _rewards =
            [
                new() { Reward = Gold },
                null,
                new()
                {
                    Reward = Unlock,
                    OverrideRarity = true,
                    Rarity = 3,
                },
                new()
                {
                    Type = ProductType.Product,
                    Product = product,
                    Rarity = 3,
                },
            ],
        }.GetFilledTemplate();

        // Four entries give three offers, as the null one is skipped. Gold keeps its own rarity 1.
        // Unlock takes 3 from the entry because OverrideRarity is set, and its RewardId is -1. The
        // product keeps its own 2, since its entry gives 3 without setting OverrideRarity.
        Assert.Equal(
            [(Id("Purse"), Id("Purse"), 1), (Id("Key"), -1, 3), (Id("pack"), Id("pack"), 2)],
            offers.AllRewards.Select(offer => (offer.Id, offer.RewardId, offers.GetVisualDataById(offer.Id).Rarity))
        );
    }

    [Theory]
    [InlineData(ProductType.Product)]
    [InlineData(ProductType.Reward)]
    public void An_offer_for_gold_missing_a_reference_stops_the_filling_with_one_line(ProductType type)
    {
        // The host must be entered before the filling, so that the error is written to the logger
        // this test listens to.
        using var host = EngineHost.Stepped(new AssetCatalogue());
        using var scope = host.Enter();
        var errors = new List<string>();
        host.Logger.Written += entry => errors.AddRange(entry.Severity == LogSeverity.Error ? [entry.Message] : []);
        // A skin offer whose skin is missing: the reference lacking lies within the reward.
        var blueprint = new RewardsForSoftCurrencyComponentBluePrint
        {
            _rewards = [new() { Type = type, Reward = new(new() { Type = ProgressionRewardType.Skin }) }],
        };

        Assert.Throws<InvalidOperationException>(() => blueprint.GetFilledTemplate());
        Assert.Equal(["Possible null ref in element"], errors);
    }

    [Fact]
    public void Seasons_count_from_one_for_the_server_and_from_zero_for_screens()
    {
        // Builds a season with a single reward, so index 0 is enough to tell which season was
        // found.
        static SeasonRewardsCollectionContainer Season(string reward) => new("Set", [new(reward, new(default, 0, ""))]);
        var seasons = new LeagueCompositeRewardsComponentBluePrint
        {
            Rewards = [Season("First"), Season("Second")],
            FallbackReward = Season("Any"),
        }.GetFilledTemplate();

        // The dictionary for the server has the first season under key 1, while GetSeasonData
        // finds a season by a start time.
        Assert.Equal(Id("First"), seasons.Rewards[1][0].Value);
        Assert.Equal(Id("First"), seasons.GetSeasonData(SeasonDescription.Season_TEST.SeasonStartTs)[0].RewardId);
        // The start of Season_1 matches neither of the two listed seasons, so the fallback reward
        // is given.
        Assert.Equal(Id("Any"), seasons.GetSeasonData(SeasonDescription.Season_1.SeasonStartTs)[0].RewardId);
    }

    /// <summary>
    /// The rows fit chunks of five cards, with offset and length counted in chunks. Of 25 cards,
    /// card 12 lies in chunk 2, so the slice is chunks 1 to 3. At either end the window moves
    /// inwards to stay three long: card 24 in chunk 4 gives chunks 2 to 4, and card 0 gives 0 to 2.
    /// Seven cards make only two chunks, so the length is 2. An unknown card or an empty list gives
    /// an empty slice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(7, 6, 0, 2)]
    [InlineData(11, 10, 0, 3)]
    [InlineData(25, 0, 0, 3)]
    [InlineData(25, 12, 1, 3)]
    [InlineData(25, 24, 2, 3)]
    [InlineData(25, 99, 0, 0)]
    public void A_cards_slice_is_its_chunk_and_the_neighbours(int cards, int cardId, int first, int length)
    {
        var scroll = new CardsScrollComponent();
        scroll.InitializeChunks(Enumerable.Range(0, cards).Select(id => new Card(id)));

        var slice = scroll.GetChunkSliceByCardID(cardId);

        Assert.Equal((first, length), (slice.Offset, slice.Count));
    }

    private sealed record Card(int Id, Vector3 Position = default, bool IsVisible = true) : ICard;
}
