using System.Numerics;

namespace Engine;

/// <summary>Loads from the current host's catalogue. A first load completes on a later frame, a repeated one at once.</summary>
public static class Assets
{
    /// <summary>The folder, within the data folder, of the data that <see cref="LoadData"/> keeps.</summary>
    public const string DataCacheFolder = "cache";

    public static AssetCatalogue Catalogue => EngineHost.Current.Catalogue;

    private static AssetLoader Loader => EngineHost.Current.Module<AssetLoader>();

    /// <inheritdoc cref="AssetCatalogue.Get{T}"/>
    public static T Get<T>(AssetReference reference)
        where T : class => Catalogue.Get<T>(reference);

    /// <inheritdoc cref="AssetCatalogue.GetOrDefault{T}"/>
    public static T? GetOrDefault<T>(AssetReference reference)
        where T : class => Catalogue.GetOrDefault<T>(reference);

    /// <inheritdoc cref="AssetCatalogue.Find{T}"/>
    public static T? Find<T>(AssetReference reference)
        where T : class => Catalogue.Find<T>(reference);

    /// <inheritdoc cref="AssetCatalogue.Get{T}"/>
    public static async Task<T> Load<T>(AssetReference reference)
        where T : class
    {
        await Loader.Arrival(Catalogue.FindEntry<T>(reference));
        return Get<T>(reference);
    }

    /// <inheritdoc cref="AssetCatalogue.GetOrDefault{T}"/>
    public static async Task<T?> LoadOrDefault<T>(AssetReference reference)
        where T : class
    {
        if (!reference.IsEmpty)
            await Loader.Arrival(Catalogue.FindEntry<T>(reference));
        return GetOrDefault<T>(reference);
    }

    /// <summary>Every asset of the type that has the label, in the order they were added.</summary>
    public static async Task<List<T>> LoadAll<T>(string label)
        where T : class
    {
        var entries = Catalogue.WithLabel(label).ToList();
        await Task.WhenAll(entries.Select(Loader.Arrival));
        return [.. entries.Select(entry => entry.Value).OfType<T>()];
    }

    /// <summary>
    /// The bytes of a data asset. Those of a catalogue with a version are kept in the data folder between runs, so that
    /// a table baked from the content is baked once for each build of it rather than at every start.
    /// </summary>
    public static async Task<byte[]> LoadData(AssetReference reference)
    {
        await Loader.Arrival(Catalogue.FindEntry<DataAsset>(reference));
        var version = Catalogue.Version;
        if (version.Length == 0)
            return Get<DataAsset>(reference).Bytes;

        var folder = Path.Combine(EngineHost.Current.Module<PlatformServices>().DataDirectory, DataCacheFolder);
        return new DataCache(folder, version).GetOrMake(reference.Key, () => Get<DataAsset>(reference).Bytes);
    }

    public static async Task<SceneObject> Instantiate(AssetReference template, SceneObject? parent = null) =>
        (await Load<SceneObject>(template)).Instantiate(parent);

    public static async Task<SceneObject> Instantiate(
        AssetReference template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    ) => (await Load<SceneObject>(template)).Instantiate(position, rotation, parent);

    /// <summary>Makes the next load a first one again. The shared instance itself stays.</summary>
    public static void Release(AssetReference reference) => Loader.Release(reference);
}
