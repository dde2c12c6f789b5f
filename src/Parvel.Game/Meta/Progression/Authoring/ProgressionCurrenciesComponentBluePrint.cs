/*
 * Registers each authored currency in two places under one id: its limit goes to the component's
 * Currencies, its texts and sprite key to VisualData, paired with the same Currencies entry.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored currency.</summary>
public sealed record ProgressionCurrencyBlueprintData(
    ProgressionCurrencyIdentifier Id,
    int MaxValue,
    string TitleLocalizationKey,
    string DescriptionLocalizationKey,
    AssetReference Sprite
);

/// <summary>The authored currencies.</summary>
public sealed class ProgressionCurrenciesBlueprintData
{
    public List<ProgressionCurrencyBlueprintData> Elements = [];
}

public partial class ProgressionCurrenciesComponentBluePrint
{
    public ProgressionCurrenciesBlueprintData Data = new();

    public override void FillComponent(EntityRef? dealer)
    {
        // The names bind by position to the record's parameters. Title and description are both
        // strings, so swapping them here or there would still compile.
        foreach (var (identifier, maxValue, title, description, sprite) in Data.Elements)
        {
            var currency = component.Currencies.Add(identifier.Id);
            currency.Id = identifier.Id;
            currency.MaxValue = maxValue;
            component.VisualData[currency.Id] = (new(currency.Id, title, description, sprite.Key), currency);
        }
    }
}
