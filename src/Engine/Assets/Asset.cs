namespace Engine;

/// <summary>Named data with one shared instance per key. Copies of a template share the assets it refers to.</summary>
[Shared]
public abstract class Asset
{
    /// <summary>The catalogue fills in the key if the asset's factory left this empty.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    internal void NotifyLoaded() => OnLoaded();

    /// <summary>Runs once the asset is built and named, and on every run-time copy.</summary>
    protected virtual void OnLoaded() { }
}

/// <summary>Run-time copies of assets.</summary>
public static class AssetExtensions
{
    /// <summary>A deep copy that may be changed without touching the shared instance.</summary>
    public static T RuntimeCopy<T>(this T asset)
        where T : Asset
    {
        var copy = ObjectCopier.Copy(asset);
        copy.NotifyLoaded();
        return copy;
    }
}
