/*
 * Keeps the collections' id-to-visual-and-data table beside a separate ProgressionCollectionsData,
 * which starts empty-handed of that table.
 */
namespace Components;

/// <summary>The catalogue's card collections.</summary>
public sealed class ProgressionCollectionsComponent
    : CatalogueComponent<ProgressionCollectionVisualData, ProgressionCollectionData>,
        IClientSide
{
    public ProgressionCollectionsData ProgressionData { get; } = new();
}
