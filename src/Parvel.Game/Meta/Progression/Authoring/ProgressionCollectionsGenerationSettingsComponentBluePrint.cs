/*
 * Copies the authored trophy road into the component as a list of collection ids, keeping the
 * authored order.
 */
namespace QOVAFramework.Engine;

/// <summary>One authored step of the trophy road.</summary>
public sealed record ProgressionCollectionGenerationBlueprintData(ProgressionCollectionIdentifier CollectionId);

/// <summary>The authored trophy road, first step first.</summary>
public sealed class ProgressionCollectionsGenerationBlueprintData
{
    public ProgressionCollectionGenerationBlueprintData[] CollectionsSettings = [];
}

public partial class ProgressionCollectionsGenerationSettingsComponentBluePrint
{
    public ProgressionCollectionsGenerationBlueprintData Data = new();

    public override void FillComponent(EntityRef? dealer)
    {
        // Starting from a new settings object means that a second filling replaces the steps
        // instead of appending to them.
        component.Settings = new();
        foreach (var step in Data.CollectionsSettings)
            component.Settings.CollectionsSettings.Add().CollectionId = step.CollectionId.Id;
    }
}
