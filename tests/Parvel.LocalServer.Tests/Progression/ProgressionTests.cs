/*
 * Checks what players buy, draw and claim, by sending requests through a test client and reading
 * its progress or the reason of a refusal. Buy and Claim build the requests, and Complete plays
 * one collection through: it draws for gold until the collection is full and then claims the hero.
 * Some tests lean on start options for known amounts of gold and rating, and on Change to alter an
 * account without playing for it.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class ProgressionTests : ServerFixture
{
    private static ProgressionData Catalogue => ProgressionData.Instance;

    [Fact]
    public void A_purchase_is_paid_once_and_survives_the_server()
    {
        var player = SignIn();

        player.Ask(Buy("parvel_FarmerFrostSkin"));
        player.Ask(Buy("parvel_1_jokers"));
        Start();
        player = SignIn();

        Assert.Equal("already_owned", player.Refusal(Buy("parvel_FarmerFrostSkin")));
        Assert.Equal("already_owned", player.Refusal(Buy("parvel_1_jokers")));
        Assert.True(player.Progress.ContainsReward(IndexGenerator.GenerateIndex("FarmerFrostSkin")));
        // Read after the two refusals, so these amounts also show that buying again took nothing.
        Assert.Equal((400, 100), (Amount(player, CurrencyGold), Amount(player, CurrencyJokerPoints)));
    }

    [Fact]
    public void What_is_not_due_is_refused_and_costs_nothing()
    {
        var player = SignIn();
        var first = player.Progress.CurrentCollectionId;
        var card = Catalogue.Collections.Collections[first].Elements.Keys.First();
        Clock.Advance(TimeSpan.FromHours(49));

        (Message Request, string Reason)[] cases =
        [
            (Buy("nothing"), "unknown_product"),
            (Buy("parvel_starter_pack"), "unknown_product"),
            (Buy("parvel_SniperEmberSkin"), "not_on_sale"),
            (Buy("parvel_KnightFrostSkin"), "not_on_sale"),
            (Buy("parvel_FarmerEmberSkin"), "not_on_sale"),
            (new ClaimRatingLockRewardRequest(RatingLockRewardIdentifierMap.parvel_boat_proa), "not_enough_rating"),
            (new SpendCurrencyForRandomCollectionElementRequest(CurrencyRating), "wrong_currency"),
            (new SpendCurrencyForSpecificCollectionElementRequest(CurrencyGold, card), "wrong_currency"),
            (
                new SpendCurrencyForSpecificCollectionElementRequest(CurrencyJokerPoints, card),
                "not_enough_joker_points"
            ),
            (new SpendCurrencyForSpecificCollectionElementRequest(CurrencyJokerPoints, 1), "card_not_needed"),
            (new ClaimCollectionRewardRequest(first), "collection_not_complete"),
            (Claim(SeasonLeagueDescription.Season_League_Bronze), "league_not_reached"),
            (new SpendLegendaryPointRequest(), "no_legendary_point"),
            (new SpendLegendaryPointRequest { RewardIndex = { Value = 9 } }, "unknown_reward"),
        ];

        Assert.All(cases, each => Assert.Equal(each.Reason, player.Refusal(each.Request)));
        // The whole user data is still the single push: no refused request sent a change, so
        // nothing was charged.
        Assert.Equal([ClientMessageType.UserDataWhole], player.Pushes);
    }

    [Fact]
    public void Draws_fill_each_collection_exactly_and_the_road_waits_for_rating()
    {
        // The gold is ample for three collections, and the seed makes the draws repeatable.
        Start("--gold", "100000", "--seed", "1");
        var player = SignIn();

        for (var hero = 0; hero < 3; hero++)
            Complete(player);

        // The finished third collection stays the current one while the rating is too low for the
        // next, so its reward is already owned and it has no card left to draw.
        Assert.Equal(ProgressionCollectionIdentifierMap.chess, player.Progress.CurrentCollectionId);
        Assert.Equal(
            "already_owned",
            player.Refusal(new ClaimCollectionRewardRequest(player.Progress.CurrentCollectionId))
        );
        Assert.Equal(
            "nothing_to_draw",
            player.Refusal(new SpendCurrencyForRandomCollectionElementRequest(CurrencyGold))
        );
        Change(player, account => account.Progress.Earn(CurrencyRating, 25));
        player.Await(() => player.Progress.CurrentCollectionId == ProgressionCollectionIdentifierMap.pirateship);
    }

    [Fact]
    public void A_league_pays_once_even_if_it_is_reached_again()
    {
        Start("--season-rating", "50", "--gold", "0");
        var player = SignIn();

        player.Ask(Claim(SeasonLeagueDescription.Season_League_Bronze));
        // The rating falls from 50 to 0 and returns to 50, reaching the league a second time.
        Change(player, account => account.Progress.Earn(CurrencySeasonRating, -50));
        Change(player, account => account.Progress.Earn(CurrencySeasonRating, 50));

        Assert.Equal("already_owned", player.Refusal(Claim(SeasonLeagueDescription.Season_League_Bronze)));
        // Gold started at 0, so 5000 is one payment; a second would make it 10000.
        Assert.Equal(5000, Amount(player, CurrencyGold));
    }

    private static SpendCurrencyForCurrencyProduct Buy(string product) => new(IndexGenerator.GenerateIndex(product));

    private static ClaimSeasonLeagueRewardRequest Claim(SeasonLeagueDescription league) =>
        new() { SeasonLeague = { Value = league } };

    private static int Amount(TestClient player, int currency) => player.Progress.GetCurrencyAmount(currency).Value;

    private static void Complete(TestClient player)
    {
        var id = player.Progress.CurrentCollectionId;
        // Taken once and read again after each draw: the loop relies on this object being updated
        // in place.
        var owned = player.Progress.UnlockedCollections[id];
        while (!owned.IsFull())
        {
            var (cards, points) = (owned.Cards.Count, Amount(player, CurrencyJokerPoints));
            player.Ask(new SpendCurrencyForRandomCollectionElementRequest(CurrencyGold));
            // Two booleans that must differ: a draw adds either a card or joker points. A card
            // gained gives (true, false), points gained (false, true); both or neither fails.
            Assert.NotEqual(owned.Cards.Count > cards, Amount(player, CurrencyJokerPoints) > points);
        }

        var collection = Catalogue.Collections.Collections[id];
        // Compares exact copies, so a draw that went past a card's Repeats would fail here too.
        Assert.All(collection.Elements.Values, card => Assert.Equal(card.Repeats, owned.CopiesOf(card.Id)));
        player.Ask(new ClaimCollectionRewardRequest(id));
        Assert.True(player.Progress.IsUnlockedClass(collection.RewardId));
    }
}
