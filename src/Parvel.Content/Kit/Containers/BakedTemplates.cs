using Data.Db;

namespace Parvel.Content;

/// <summary>Bakes the entity-template file from the containers, so that the two can never disagree.</summary>
public sealed class BakedTemplates : ContentModule
{
    protected override void Define() =>
        Asset(DBContainerResolversMap.DefaultFileName, () => new DataAsset(Bake(Catalogue)));

    private static byte[] Bake(AssetCatalogue catalogue)
    {
        using var host = EngineHost.Stepped(catalogue);
        using var oven = new HostedWorld(host, "bake");
        var map = new DBContainerResolversMap();
        foreach (var container in catalogue.All<EntityContainer>())
        {
            var model = container.GetEntityModel(oven.World);
            var parts = model.GetEntityResolver(SharedParts.Builder);
            map.Resolvers[container.ContainerIndex] = new(new DBEntityResolver(parts.Components, parts.Systems), null);
            model.QovaDestroy();
        }

        return Wire.Serialize(map);
    }

    /// <summary>A template carries what both ends know. The container adds the client's own parts.</summary>
    private sealed class SharedParts : DefaultEntityResolverBuilder
    {
        public static SharedParts Builder { get; } = new();

        protected override bool CanResolveComponent(object component) =>
            component is not IClientSide && base.CanResolveComponent(component);
    }
}
