namespace Parvel;

/// <summary>
/// When the trophies that the road's next collection lacks are for sale, so that a request cannot buy what the road
/// would not let the player use.
/// </summary>
public static class NextCollectionRatingOffer
{
    private static ProgressionData Catalogue => ProgressionData.Instance;

    /// <summary>Whether the product sells trophies towards the next collection.</summary>
    public static bool Sells(Product product) =>
        product.Rewards.Any(id =>
            Catalogue.Rewards.TryGetValue(id.Value, out var reward) && reward.Data is UnlockNextCollectionRewardData
        );

    /// <summary>
    /// Whether the player has walked the road to its end, the current collection complete and its reward taken, and
    /// the rating alone still falls short of the next one. Whether the product's trophies make up for it is the
    /// product's purchase state.
    /// </summary>
    public static bool IsWanted(ProgressionState progress) =>
        progress.UnlockedCollections.TryGetValue(progress.CurrentCollectionId, out var current)
        && current.IsFull()
        && Catalogue.Collections.Collections.TryGetValue(progress.CurrentCollectionId, out var collection)
        && progress.ContainsReward(collection.RewardId)
        && !progress.CanUnlockNextCollection(ratingDiscount: 0, out _);
}
