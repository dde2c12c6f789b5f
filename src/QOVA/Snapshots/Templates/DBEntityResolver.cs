namespace QOVAFramework.Core;

/// <summary>One part of an entity template. Two parts are equal whatever the order of their lists.</summary>
public record struct DBEntityResolver(
    [Field(0)] List<ComponentDataContainer>? Components,
    [Field(1)] List<int>? Systems
)
{
    public readonly bool Equals(DBEntityResolver other) =>
        Matches(Components ?? [], other.Components ?? []) && Matches(Systems ?? [], other.Systems ?? []);

    public override readonly int GetHashCode() => HashCode.Combine(Components?.Count ?? 0, Systems?.Count ?? 0);

    private static bool Matches<T>(List<T> ours, List<T> theirs) =>
        ours.Count == theirs.Count && ours.TrueForAll(theirs.Contains);
}
