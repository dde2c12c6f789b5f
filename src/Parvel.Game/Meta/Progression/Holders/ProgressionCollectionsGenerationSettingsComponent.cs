namespace Components;

/// <summary>The order of the collections along the trophy road.</summary>
public sealed class ProgressionCollectionsGenerationSettingsComponent : BaseComponent, IClientSide
{
    public ProgressionCollectionsGenerationData Settings { get; set; } = new();
}
