/*
 * Fills the progress of each newly created account from command-line options. The constructor
 * subscribes to the account store's creation event, and Fill does the work when an account
 * appears: name, tutorial flag, creation time, season and starter heroes first, then the wallet,
 * then the collections of the trophy road. Currencies go through Wallet.Earn, so caps, the best
 * rating and the leagues follow from the amounts. The first collection has to be opened before the
 * road loop, which completes whichever collection is current and then moves on.
 */
using System.CommandLine;
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>What a new account starts with.</summary>
public sealed class StartingProgress : IFeature
{
    private const int DefaultGold = 1000;

    private static readonly Option<int> Gold = new Option<int>("--gold")
    {
        Description = "The gold of a new account",
        DefaultValueFactory = _ => DefaultGold,
    }.Within(0);

    private static readonly Option<int> Rating = new Option<int>("--rating")
    {
        Description = "The rating of a new account",
    }.Within(0);

    private static readonly Option<int> SeasonRating = new Option<int>("--season-rating")
    {
        Description = "The season rating of a new account, which decides its league",
    }.Within(0);

    private static readonly Option<string> Name = new("--name")
    {
        Description = "Give new accounts this name instead of asking for one",
        Validators =
        {
            given =>
            {
                if (UserName.Check(given.GetValueOrDefault<string>()) != TextFault.None)
                    given.AddError(
                        $"Give --name at most {UserName.Limit} characters, without emoji or hidden characters."
                    );
            },
        },
    };

    private static readonly Option<bool> SkipTutorial = new("--skip-tutorial")
    {
        Description = "New accounts have passed the tutorial",
    };

    private static readonly Option<int> Road = new Option<int>("--road")
    {
        Description = "New accounts have completed this many collections of the trophy road and claimed their rewards",
    }.Within(0);

    private readonly ParseResult options;
    private readonly GameLoop loop;

    public StartingProgress(Accounts accounts, GameLoop loop, ParseResult options)
    {
        (this.options, this.loop) = (options, loop);
        accounts.Created += account => Fill(account.Progress);
    }

    private void Fill(ProgressionState progress)
    {
        // Null when --name is not given.
        progress.Name = options.GetValue(Name);
        progress.IsTutorialPassed.Value = options.GetValue(SkipTutorial);
        progress.Statistics[UserStatisticDescription.CreatedTime].Value = loop.Now;
        // Outside a season the account keeps the season value that it was created with.
        if (SeasonDescription.TryGetCurrentSeason(loop.Now, out var season))
            progress.SeasonLeagueData.Season.Value = season;

        foreach (var hero in ClassDescriptionsContent.Starters)
            progress.AddReward(hero);

        FillWallet(progress);
        OpenFirstCollection(progress);
        // The count is tested first, so --road 0 completes nothing, while --road 2 completes and
        // moves on twice. A false from CompleteCurrentCollection ends the walk early, however
        // large the number is.
        for (var walked = options.GetValue(Road); walked > 0 && CompleteCurrentCollection(progress); walked--)
            progress.MoveAlongTheRoad();
        progress.DefaultDataLoaded = true;
    }

    // The client observes each currency's node from the start, and a push removes the nodes that it lacks.
    private void FillWallet(ProgressionState progress)
    {
        // The result is dropped on purpose: the call is made for the node that it leaves behind,
        // also for currencies that start at zero.
        foreach (var currency in ProgressionCurrencyIdentifierMap.Names.Keys)
            progress.GetCurrencyAmount(currency);

        progress.Earn(ProgressionCurrencyIdentifierMap.CurrencyGold, options.GetValue(Gold));
        progress.Earn(ProgressionCurrencyIdentifierMap.CurrencyRating, options.GetValue(Rating));
        // Runs for an amount of 0 too, and then still marks the leagues whose minimum is 0 as
        // reached.
        progress.Earn(ProgressionCurrencyIdentifierMap.CurrencySeasonRating, options.GetValue(SeasonRating));
    }

    private static void OpenFirstCollection(ProgressionState progress)
    {
        progress.PopulateAvailableCollections(ProgressionData.Instance.Generations);
        progress.TryUnlockNextCollection(ratingDiscount: 0);
    }

    /// <returns>False when there is no collection left to complete.</returns>
    private static bool CompleteCurrentCollection(ProgressionState progress)
    {
        // Without the check for a full collection, a road that cannot move on would complete its
        // last collection again.
        if (!progress.UnlockedCollections.TryGetValue(progress.CurrentCollectionId, out var owned) || owned.IsFull())
            return false;

        var collection = ProgressionData.Instance.Collections.Collections[owned.Index];
        foreach (var card in collection.Elements.Values)
        {
            // Adds only what is missing: with 3 repeats and 1 copy owned, two cards are added.
            while (owned.CopiesOf(card.Id) < card.Repeats)
                owned.AddCard(card.Id);
        }

        // Fill moves along the road only if this grant reports true.
        return progress.GrantOnce(collection.RewardId);
    }
}
