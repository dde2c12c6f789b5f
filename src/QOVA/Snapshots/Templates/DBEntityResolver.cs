namespace QOVAFramework.Core;

/// <summary>One part of an entity template. Two parts are equal whatever the order of their lists.</summary>
public record struct DBEntityResolver(
    [Field(0)] List<ComponentDataContainer>? Components,
    [Field(1)] List<int>? Systems
)
{
    public readonly bool Equals(DBEntityResolver other) =>
        Matches(Components ?? [], other.Components ?? []) && Matches(Systems ?? [], other.Systems ?? []);

    // Hashed by what the equality compares: a hash of the two lists' identities would give two equal templates
    // different hashes, and a map keyed by them would not find one by the other.
    public override readonly int GetHashCode() => HashCode.Combine(Components?.Count ?? 0, Systems?.Count ?? 0);

    private static bool Matches<T>(List<T> ours, List<T> theirs) =>
        ours.Count == theirs.Count && ours.TrueForAll(theirs.Contains);
}
