/*
 * Answers the three collection requests of a player, each working on the account's own progress
 * and the shared catalogue. A draw takes gold and yields a needed card or, for a spare, joker
 * points; those points buy a card of the player's choice; a full collection can then be claimed,
 * which may open the next. Every handler finishes its checks before it changes progress, and the
 * spending comes last among them. Coming online also brings the account's list of collections up
 * to date.
 */
using System.CommandLine;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Draws cards for gold, trades the joker for a chosen card, and pays a complete collection.</summary>
public sealed class CardCollections
    : IHandler<SpendCurrencyForRandomCollectionElementRequest>,
        IHandler<SpendCurrencyForSpecificCollectionElementRequest>,
        IHandler<ClaimCollectionRewardRequest>
{
    private readonly Random luck;

    public CardCollections(UserRoom users, ParseResult options)
    {
        // One generator serves all accounts, so with a seed the draws repeat only if the requests
        // come in the same order.
        luck = BattleCommandLine.Read(options).Seed is { } seed ? new(seed) : new();
        users.CameOnline += account => ExtendRoad(account.Progress);
    }

    private static DictionaryData<ProgressionCollectionData> Catalogue =>
        ProgressionData.Instance.Collections.Collections;

    public Reply Handle(Account account, SpendCurrencyForRandomCollectionElementRequest request)
    {
        var progress = account.Progress;
        if (request.CurrencyId != CurrencyGold)
            return Reply.Refused("wrong_currency");
        // Checked before gold is taken. When spares are excluded, a collection with nothing
        // lacking would also leave Draw an empty deck, on which First throws.
        if (!progress.UnlockedCollections.TryGetValue(progress.CurrentCollectionId, out var owned) || owned.IsFull())
            return Reply.Refused("nothing_to_draw");

        var collection = Catalogue[owned.Index];
        if (!progress.TrySpend(CurrencyGold, collection.CardPrice))
            return Reply.Refused("not_enough_gold");

        var card = Draw(collection, owned);
        if (Lacks(owned, card))
        {
            owned.AddCard(card.Id);
            return Reply.Done;
        }

        // A spare is not added to the collection: it is noted as the duplicate and turned into
        // points, and the gold stays spent.
        owned.DuplicateIndex = card.Id;
        progress.Earn(CurrencyJokerPoints, card.RefundPoints);
        return Reply.Done;
    }

    public Reply Handle(Account account, SpendCurrencyForSpecificCollectionElementRequest request)
    {
        var progress = account.Progress;
        if (request.CurrencyId != CurrencyJokerPoints)
            return Reply.Refused("wrong_currency");
        if (!progress.UnlockedCollections.TryGetValue(progress.CurrentCollectionId, out var owned))
            return Reply.Refused("nothing_to_draw");

        var collection = Catalogue[owned.Index];
        if (!collection.Elements.TryGetValue(request.ElementId, out var card) || !Lacks(owned, card))
            return Reply.Refused("card_not_needed");
        // The price belongs to the collection, so it is the same whichever card is chosen.
        if (!progress.TrySpend(CurrencyJokerPoints, collection.RefundPointsMax))
            return Reply.Refused("not_enough_joker_points");

        owned.AddCard(card.Id);
        return Reply.Done;
    }

    public Reply Handle(Account account, ClaimCollectionRewardRequest request)
    {
        var progress = account.Progress;
        if (!progress.UnlockedCollections.TryGetValue(request.CollectionId, out var owned) || !owned.IsFull())
            return Reply.Refused("collection_not_complete");
        if (!progress.GrantOnce(Catalogue[owned.Index].RewardId))
            return Reply.Refused("already_owned");

        // Must follow the grant, because it looks for the current collection's reward among those
        // the player has.
        progress.MoveAlongTheRoad();
        return Reply.Done;
    }

    /// <summary>
    /// With Repeats at 3, a card held twice is still lacking, and one held three times is a spare.
    /// </summary>
    private static bool Lacks(ProgressionCollection owned, ProgressionCollectionElementData card) =>
        owned.CopiesOf(card.Id) < card.Repeats;

    /// <summary>The catalogue may have grown since the account was made.</summary>
    private static void ExtendRoad(ProgressionState progress)
    {
        foreach (var step in ProgressionData.Instance.Generations.CollectionsSettings)
            progress.AvailableCollections.AddOnce(step.CollectionId);
        progress.MoveAlongTheRoad();
    }

    private ProgressionCollectionElementData Draw(ProgressionCollectionData collection, ProgressionCollection owned)
    {
        var allowsSpares =
            collection.ElementsRandomizationSettings
            != (byte)ProgressionCollectionElementRandomizationSettings.ExcludeDuplicates;
        var deck = collection.Elements.Values.Where(card => allowsSpares || Lacks(owned, card)).ToList();
        // Picks by weight: for weights 5, 3 and 2 the roll is 0 to 9, and a roll of 6 falls to 1,
        // then to -2, which picks the second card. The predicate changes the roll as it goes, so
        // the deck must be walked once, in order.
        var roll = luck.Next(deck.Sum(card => card.Weight));
        return deck.First(card => (roll -= card.Weight) < 0);
    }
}
