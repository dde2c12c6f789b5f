using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Names a catalogue entry by its key or its GUID, and may be empty. It is never a file path.</summary>
public readonly struct AssetReference(string? key) : IEquatable<AssetReference>
{
    public static AssetReference Empty => default;

    /// <summary>The key or GUID, as it was given.</summary>
    public string Key => key ?? "";
    public bool IsEmpty => string.IsNullOrEmpty(key);

    public static implicit operator AssetReference(string? key) => new(key);

    public static bool operator ==(AssetReference left, AssetReference right) => left.Equals(right);

    public static bool operator !=(AssetReference left, AssetReference right) => !left.Equals(right);

    /// <summary>The 32 hex digits that stand for a key, the same in every process.</summary>
    public static string GuidOf(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16);

    public bool Equals(AssetReference other) => Key == other.Key;

    public override bool Equals(object? obj) => obj is AssetReference other && Equals(other);

    public override int GetHashCode() => Key.GetHashCode();

    public override string ToString() => Key;
}
