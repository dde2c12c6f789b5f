/*
 * Works out what a player may see, buy or unlock from the player's state and the shared catalogue
 * singleton. GetPurchaseState is the core: it checks the chain, then the timed offer, then the
 * rewards in turn, and CanPurchase and IsProductVisible only compare its verdict.
 * TryUnlockNextCollection is the one call here that sets anything on the state, and it does so
 * only after CanUnlockNextCollection agrees. On the purchase path an id missing from the catalogue
 * throws, whereas IsUnlockedClass counts an unknown class as unlocked.
 */
namespace Parvel;

/// <summary>Questions about a player's progress that need the catalogue; client and server ask the same ones.</summary>
public static class ProgressionStateExtensions
{
    private static ProgressionData Catalogue => ProgressionData.Instance;

    extension(ProgressionState state)
    {
        public PurchaseState GetPurchaseState(Product product, INow now)
        {
            // Recurses back along the chain: index 2 asks about index 1, which asks about index 0,
            // so one unbought link blocks all that follow. As this runs first, a blocked product
            // reports CollectionBlocked even when its offer has run out.
            if (
                PreviousInChain(product) is { } previous
                && state.GetPurchaseState(previous, now) != PurchaseState.Purchased
            )
                return PurchaseState.CollectionBlocked;

            if (product.Proposal.Data is TemporaryProposal && !IsOnOffer(state, product, now))
                return PurchaseState.Invisible;

            // The first reward with a verdict decides for the whole product, so order matters in a
            // pack: if its first reward is owned, the pack is Purchased whatever the second one
            // is. Without any verdict, or without rewards, the product can be bought.
            foreach (var rewardId in product.Rewards)
            {
                if (DecideByReward(state, product, rewardId.Value) is { } decided)
                    return decided;
            }

            return PurchaseState.CanPurchase;
        }

        public bool CanPurchase(Product product, INow now) =>
            state.GetPurchaseState(product, now) == PurchaseState.CanPurchase;

        public bool IsProductVisible(Product product, INow now) =>
            state.GetPurchaseState(product, now) != PurchaseState.Invisible;

        public bool ContainsReward(int rewardId) => state.Rewards.Contains(rewardId);

        /// <summary>Only a hero has to be won; every other class, and the class everyone starts with, is everyone's.</summary>
        public bool IsUnlockedClass(int classId) =>
            !Catalogue.Classes.TryGetValue(classId, out var entry)
            || !entry.IsHero
            || classId == ClassIdentifierMap.DefaultClass
            || state.ContainsReward(classId);

        /// <summary>Whether the player has taken the collection that is shown as current.</summary>
        public bool IsLockedCurrentCollection() => state.UnlockedCollections.Contains(state.CurrentCollectionId);

        // Takes the first available collection, in stored order, that is neither current nor
        // already taken, or null when none is left.
        public IntData? GetNextCollectionIntData() =>
            state.AvailableCollections.FirstOrDefault(id =>
                id.Value != state.CurrentCollectionId && !state.UnlockedCollections.Contains(id.Value)
            );

        // When only the rating falls short, nextId already holds the candidate's id; on the
        // earlier refusals it is 0. Only the return value tells whether the unlock is allowed.
        public bool CanUnlockNextCollection(int ratingDiscount, out int nextId)
        {
            nextId = 0;
            // A current collection that was taken must be full first; one that was not taken does
            // not hold the player back.
            if (state.UnlockedCollections.TryGetValue(state.CurrentCollectionId, out var current) && !current.IsFull())
                return false;

            if (state.GetNextCollectionIntData() is not { } next)
                return false;

            nextId = next.Value;
            // The discount lowers the threshold: with 500 needed and a discount of 100, a maximum
            // rating of 400 is enough.
            var neededRating = Catalogue.Collections.Collections[nextId].NeedRatingAmount - ratingDiscount;
            return state.Statistics[UserStatisticDescription.MaxRating].Value >= neededRating;
        }

        public bool TryUnlockNextCollection(int ratingDiscount)
        {
            if (!state.CanUnlockNextCollection(ratingDiscount, out var nextId))
                return false;

            state.CurrentCollectionId = nextId;
            state.AddCollection(nextId);
            return true;
        }

        public int GetFavoriteSkinId() =>
            state.SelectedSkins.TryGetValue(ClassIdentifierMap.DefaultClass, out var skin)
                ? skin.Value
                : SkinIdentifierMap.DefaultFarmerSkin;

        public bool HasPublicId() => state.PublicId >= 1 && !state.PublicIdGeneration.NeedBinding;
    }

    private static Product? PreviousInChain(Product product)
    {
        if (product.CollectionReference is not { Index: > 0 } chain)
            return null;

        // Index counts from 0, so a product at index 2 reads ProductIds[1]; the first of a chain
        // has returned null above.
        var key = chain.Collection.ProductIds[chain.Index - 1].Value;
        return Catalogue.Products.TryGetValue(key, out var previous)
            ? previous
            : throw new KeyNotFoundException($"cant find prev product[{key}] for product[{product.Id}]");
    }

    /// <summary>
    /// The last millisecond counts: an offer still stands when now equals ExpiredTs. A product
    /// without a stored offer is not on offer.
    /// </summary>
    private static bool IsOnOffer(ProgressionState state, Product product, INow now) =>
        state.TemporaryProposals.TryGetValue(IndexGenerator.GenerateIndex(product.Id), out var offer)
        && now.Get <= offer.ExpiredTs;

    private static PurchaseState? DecideByReward(ProgressionState state, Product product, int rewardId)
    {
        if (!Catalogue.Rewards.TryGetValue(rewardId, out var reward))
            throw new KeyNotFoundException($"cant find reward[{rewardId}] for product[{product.Id}]");

        // Arms are tried from the top, so a skin whose hero is missing is Invisible before
        // ownership is looked at. Null means that this reward has no say and the caller goes on to
        // the next; for a collection unlock, Quantity serves as the rating discount.
        return reward.Data switch
        {
            SkinProgressionRewardData skin when LacksHero(state, product, skin) => PurchaseState.Invisible,
            RarityProgressionRewardData owned when state.ContainsReward(owned.Id) => PurchaseState.Purchased,
            UnlockNextCollectionRewardData unlock when !state.CanUnlockNextCollection(unlock.Quantity, out _) =>
                PurchaseState.Undefined,
            _ => null,
        };
    }

    private static bool LacksHero(ProgressionState state, Product product, SkinProgressionRewardData skin)
    {
        var classId = skin.ClassID.Value;
        if (!Catalogue.Classes.TryGetValue(classId, out var wearer))
            throw new KeyNotFoundException(
                $"cant find class[{classId}] for reward[{skin.Id}] in product[{product.Id}]"
            );

        return wearer.IsHero && !state.ContainsReward(classId);
    }
}
