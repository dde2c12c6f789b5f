/*
 * Wraps the dictionary of collections in a composite, so that the catalogue can register it as one
 * part.
 */
namespace Parvel;

/// <summary>Every collection, by its id.</summary>
public sealed class ProgressionCollectionsData : CompositeData
{
    public ProgressionCollectionsData() =>
        Collections = Add("collections", new DictionaryData<ProgressionCollectionData>(int.MaxValue, () => new()));

    public DictionaryData<ProgressionCollectionData> Collections { get; }
}
