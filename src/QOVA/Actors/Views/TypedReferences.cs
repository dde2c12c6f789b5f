namespace QOVAFramework.Engine;

/// <summary>Names an entity container in the catalogue.</summary>
public sealed record EntityContainerReference(string AssetGUID)
{
    public static implicit operator EntityContainerReference(string key) => new(key);
}

/// <summary>Names an audio clip in the catalogue.</summary>
public sealed record AudioClipReference(string AssetGUID)
{
    public static implicit operator AudioClipReference(string key) => new(key);
}
