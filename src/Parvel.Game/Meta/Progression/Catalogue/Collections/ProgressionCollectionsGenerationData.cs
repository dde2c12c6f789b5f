/*
 * Keeps the steps in a list whose positions are the order of play, each step naming its collection
 * by id.
 */
namespace Parvel;

/// <summary>The order in which collections are played.</summary>
public sealed class ProgressionCollectionsGenerationData : CompositeData
{
    public ProgressionCollectionsGenerationData() =>
        CollectionsSettings = Add(
            "collections_settings",
            new ListData<ProgressionCollectionGenerationData>(int.MaxValue, () => new())
        );

    public ListData<ProgressionCollectionGenerationData> CollectionsSettings { get; }

    /// <summary>
    /// Positions count from 0: with 3 steps, 2 gives true because 2 + 1 is 3. In an empty list,
    /// position 0 gives false.
    /// </summary>
    public bool IsLastCollection(int position) => position + 1 == CollectionsSettings.Count;
}

/// <summary>One step of that order.</summary>
public sealed class ProgressionCollectionGenerationData : CompositeData
{
    private readonly IntData collectionId;

    public ProgressionCollectionGenerationData() => collectionId = Add("collection_id", IntData.NonNegative());

    public int CollectionId
    {
        get => collectionId.Value;
        set => collectionId.Value = value;
    }
}
