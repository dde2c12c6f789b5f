namespace Parvel.Content;

/// <summary>Everything that the game loads. The client and the local server build the same catalogue.</summary>
public static class GameContent
{
    /// <summary>The whole game's catalogue. Hosts on any thread may share it.</summary>
    public static AssetCatalogue Catalogue => Whole.Value;

    /// <summary>The same, built on a worker from the first time it is asked for, while the caller does other things.</summary>
    public static Task<AssetCatalogue> CatalogueInBackground => Building.Value;

    private static Lazy<AssetCatalogue> Whole { get; } = new(DefineWhole);
    private static Lazy<Task<AssetCatalogue>> Building { get; } = new(() => Task.Run(() => Catalogue));

    /// <summary>A catalogue of just these modules.</summary>
    public static AssetCatalogue Define(params IEnumerable<ContentModule> modules)
    {
        var catalogue = new AssetCatalogue();
        var containers = new ContainerLibrary(catalogue);
        foreach (var module in modules.OrderBy(module => module.Order))
            module.DefineInto(catalogue, containers);
        containers.LinkParents();
        return catalogue;
    }

    private static AssetCatalogue DefineWhole()
    {
        var catalogue = Define(FindModules());
        catalogue.UseVersion(() => BuildFingerprint.Of(typeof(GameContent).Assembly));
        return catalogue;
    }

    private static IEnumerable<ContentModule> FindModules() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentModule)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ContentModule)Activator.CreateInstance(type)!);
}
