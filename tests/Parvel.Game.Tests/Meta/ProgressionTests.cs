/*
 * Tests what a player's ProgressionState makes of the shared ProgressionData catalogue: product
 * states, class unlocks and the advance through collections. The constructor builds a small
 * catalogue, gives the player one hero and publishes the catalogue as the static instance. Tests
 * add products with Sell and collections with Collection. The class is also the clock that it
 * passes to the state, so a test sets the time through Get.
 */
using static Parvel.PurchaseState;

namespace Parvel.Game.Tests;

public sealed class ProgressionTests : INow
{
    private const int Hero = 1;
    private const int OtherHero = 2;
    private const int OtherHerosSkin = 3;
    private const int FarmerSkin = 4;
    private const int Coins = 5;
    private const int Farmer = 6;

    private readonly ProgressionData catalogue = new();
    private readonly ProgressionState state = new();

    /// <summary>
    /// Runs before each test, so the static instance is replaced and nothing added by an earlier
    /// test is seen.
    /// </summary>
    public ProgressionTests()
    {
        catalogue.Classes.Add(OtherHero).IsHero = true;
        catalogue.Classes.Add(Farmer);
        catalogue.Rewards.Add(Hero).Data = new HeroProgressionRewardData(Hero, 1);
        catalogue.Rewards.Add(OtherHerosSkin).Data = new SkinProgressionRewardData(OtherHerosSkin, OtherHero, 4);
        catalogue.Rewards.Add(FarmerSkin).Data = new SkinProgressionRewardData(FarmerSkin, Farmer, 4);
        catalogue.Rewards.Add(Coins).Data = LeagueRewards.Gold_100;
        state.AddReward(Hero);
        ProgressionData.Instance = catalogue;
    }

    public double Get { get; private set; }

    /// <summary>
    /// Coins and the skin of a class that is no hero settle nothing and leave the product for sale.
    /// An owned hero gives Purchased, and the skin of a hero not yet won gives Invisible. Order
    /// matters: the third case meets Hero before the skin, the fourth the skin before Hero.
    /// </summary>
    [Theory]
    [InlineData(CanPurchase, Coins)]
    [InlineData(CanPurchase, FarmerSkin)]
    [InlineData(Purchased, Coins, Hero, OtherHerosSkin)]
    [InlineData(Invisible, OtherHerosSkin, Hero)]
    public void The_first_reward_that_decides_gives_the_purchase_state(PurchaseState expected, params int[] rewards) =>
        Assert.Equal(expected, state.GetPurchaseState(Sell("bundle", rewards), this));

    [Fact]
    public void A_hero_class_is_unlocked_once_won_or_when_it_is_the_starting_class()
    {
        catalogue.Classes.Add(ClassIdentifierMap.DefaultClass).IsHero = true;
        // Only a hero class can be locked: Farmer is no hero and 99 is not in the catalogue, so
        // both count as unlocked.
        Assert.Equal(
            [false, true, true, true],
            new[] { OtherHero, Farmer, ClassIdentifierMap.DefaultClass, 99 }.Select(state.IsUnlockedClass)
        );
        state.AddReward(OtherHero);
        Assert.True(state.IsUnlockedClass(OtherHero));
    }

    [Fact]
    public void A_chain_opens_one_product_at_a_time()
    {
        // The third product is blocked although its hero is owned, because the second before it is
        // still unbought.
        Product[] chain = [Sell("first", Hero), Sell("second", FarmerSkin), Sell("third", Hero), Sell("fourth", Coins)];
        // The collection lists products by the index generated from their text id, the same key
        // that Sell files them under.
        var listed = catalogue.ProductCollections.Add(1).ProductIds;
        Array.ForEach(chain, product => listed.Add(IndexGenerator.GenerateIndex(product.Id)));

        ProgressionData.Instance = catalogue;

        Assert.Equal(
            [Purchased, CanPurchase, CollectionBlocked, CollectionBlocked],
            chain.Select(product => state.GetPurchaseState(product, this))
        );
    }

    [Fact]
    public void A_timed_offer_shows_up_to_its_last_millisecond()
    {
        var product = Sell("offer", Coins);
        product.Proposal.Data = new ConstTemporaryProposal();
        // Without an entry in the player's TemporaryProposals the timed product stays hidden.
        Assert.False(state.IsProductVisible(product, this));
        state.TemporaryProposals.Add(IndexGenerator.GenerateIndex("offer")).ExpiredTs = 1000;

        Get = 1000;
        Assert.True(state.CanPurchase(product, this));
        Get = 1001;
        Assert.False(state.IsProductVisible(product, this));
    }

    [Fact]
    public void The_next_collection_needs_a_full_one_and_the_rating_less_the_discount()
    {
        // Collection 1 is full with one copy of card 11. Collection 2 asks for a rating of 125
        // while the player's best is 100.
        Collection(1).Elements.Add(11).Repeats = 1;
        Collection(2).NeedRatingAmount = 125;
        state.PopulateAvailableCollections(catalogue.Generations);
        state.Statistics[UserStatisticDescription.MaxRating].Value = 100;
        Assert.True(state.TryUnlockNextCollection(0));

        // The discount would be enough here, but card 11 is still missing.
        Assert.False(state.TryUnlockNextCollection(25));
        state.UnlockedCollections[1].AddCard(11);
        // 125 - 24 = 101 is out of reach, while 125 - 25 = 100 is just met.
        Assert.False(state.TryUnlockNextCollection(24));
        Assert.True(state.TryUnlockNextCollection(25));

        Assert.Equal((2, true), (state.CurrentCollectionId, state.IsLockedCurrentCollection()));
        // No third collection exists, so even a large discount finds nothing and the out value is
        // 0.
        Assert.Equal((false, 0), (state.CanUnlockNextCollection(999, out var next), next));
    }

    [Fact]
    public void The_current_collection_yields_its_place_to_the_first_of_the_rarest()
    {
        foreach (var (index, reward) in new[] { Coins, Hero, FarmerSkin, OtherHerosSkin, 404 }.Index())
            Collection(index + 1).RewardId = reward;
        state.AvailableCollections.Add(1);
        state.CurrentCollectionId = 1;
        List<int> offered = [];

        // Each round takes the one collection on offer, marks it as owned and asks for the next.
        // The loop ends once there is no longer exactly one on offer.
        while (state.AvailableCollections is [var current])
        {
            offered.Add(state.CurrentCollectionId = current.Value);
            state.AddCollection(current.Value);
            state.UpdateAvailableCollections(catalogue);
        }

        // Collection 1 was put on offer by hand. The two skins made with 4 then come in list
        // order, ahead of the hero made with 1. Collection 5 never appears, as its reward 404 is
        // not in the catalogue.
        Assert.Equal([1, 3, 4, 2], offered);
    }

    /// <summary>
    /// Enters the id both in the settings and in the table that holds the collection's content.
    /// </summary>
    private ProgressionCollectionData Collection(int id)
    {
        catalogue.Generations.CollectionsSettings.Add().CollectionId = id;
        return catalogue.Collections.Collections.Add(id);
    }

    private Product Sell(string id, params int[] rewards)
    {
        var product = catalogue.Products.Add(IndexGenerator.GenerateIndex(id));
        product.Id = id;
        Array.ForEach(rewards, product.Rewards.Add);
        return product;
    }
}
