namespace Parvel.Content;

/// <summary>A module that adds to the progression catalogue, which the client and the local server both read.</summary>
public abstract class CatalogueModule : ContentModule
{
    protected ActorReferenceContainer Configs => Container("Configs");

    protected ProgressionRewardHolder Grant(ProgressionRewardBlueprintData reward)
    {
        reward.UpdateRarity();
        var holder = new ProgressionRewardHolder(reward);
        Configs.Edit<ProgressionRewardsComponentBluePrint>(table => table.Rewards.Add(holder));
        return holder;
    }

    /// <summary>Appends a collection to the trophy road.</summary>
    protected void Collect(ProgressionCollectionBlueprintData collection) =>
        Configs
            .Edit<ProgressionCollectionsComponentBluePrint>(table => table.Data.Elements.Add(new(collection)))
            .Edit<ProgressionCollectionsGenerationSettingsComponentBluePrint>(road =>
                road.Data.CollectionsSettings = [.. road.Data.CollectionsSettings, new(collection.Id)]
            );
}
