/*
 * Pairs each currency's look with its shared record by id, and keeps a second, data-only
 * dictionary of currencies.
 */
namespace Components;

/// <summary>A currency's terms and icon.</summary>
public sealed record ProgressionCurrencyVisualData(
    int Id,
    string TitleLocalizationKey,
    string DescriptionLocalizationKey,
    string ImageAssetGuid
);

/// <summary>The catalogue's currencies.</summary>
public sealed class ProgressionCurrenciesComponent
    : CatalogueComponent<ProgressionCurrencyVisualData, ProgressionCurrencyData>,
        IClientSide
{
    /// <summary>
    /// The factory supplies a blank record for each new entry.
    /// </summary>
    public DictionaryData<ProgressionCurrencyData> Currencies { get; } = new(int.MaxValue, () => new());
}
