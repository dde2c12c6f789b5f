namespace Components;

/// <summary>A card's look; <paramref name="Index"/> is the slot that it takes on the collection's page.</summary>
public sealed record ProgressionCollectionElementVisualData(
    int Id,
    int Index,
    string TitleLocalizationKey,
    string ImageAssetGuid,
    int Rarity,
    int Repeats
);

/// <summary>A collection's terms, model and cards.</summary>
public sealed record ProgressionCollectionVisualData(
    int Id,
    string TitleLocalizationKey,
    string DescriptionLocalizationKey,
    string ModelAssetGuid,
    Dictionary<int, ProgressionCollectionElementVisualData> Elements
)
{
    /// <summary>How many copies of cards complete the collection.</summary>
    public int CardCounts => Elements.Values.Sum(card => card.Repeats);

    public ProgressionCollectionElementVisualData GetElementVisualDataById(int cardId) => Elements[cardId];

    public (ProgressionRewardVisualData Visual, ProgressionRewardContainer Data) GetRewardData(World world)
    {
        var collection = world.GetSingleComponent<ProgressionCollectionsComponent>().GetDataById(Id).Data;
        return world.GetSingleComponent<ProgressionRewardsComponent>().GetDataById(collection.RewardId);
    }
}
