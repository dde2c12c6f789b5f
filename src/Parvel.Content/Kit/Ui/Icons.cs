using System.Collections.Frozen;
using Engine.UI;

namespace Parvel.Content;

/// <summary>The pictures under <c>assets/icons</c>, by file name without its folder or extension.</summary>
public static class Icons
{
    private const string ResourcePrefix = "icons/";

    private static readonly FrozenDictionary<string, Sprite> ByName = typeof(Icons)
        .Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .Select(Sprite (resource) => new SvgSprite(resource[ResourcePrefix.Length..], () => Read(resource)))
        .ToFrozenDictionary(sprite => sprite.Name);

    public static IReadOnlyList<Sprite> All => ByName.Values;

    /// <summary>The icon, or with a warning the placeholder.</summary>
    public static Sprite Get(string name)
    {
        if (ByName.TryGetValue(name, out var sprite))
            return sprite;

        Log.Warning($"There is no icon called '{name}'.");
        return Sprite.Placeholder;
    }

    /// <summary>Makes every icon loadable as a sprite whose key is its name.</summary>
    public static void AddTo(AssetCatalogue catalogue)
    {
        catalogue.SetPlaceholder(() => Sprite.Placeholder);
        foreach (var sprite in All)
            catalogue.Add(sprite.Name, () => sprite);
    }

    /// <summary>The SVG text of an icon, from which to make a variant.</summary>
    public static string SourceOf(string name) => Read(ResourcePrefix + name);

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
