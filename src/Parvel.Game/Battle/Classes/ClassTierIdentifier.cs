namespace QOVAFramework.Engine;

/// <summary>The ids of the class tiers: their positions in a class's tier list, from 1.</summary>
public static class ClassTierIdentifierMap
{
    public const int ClassTier_Default = 1;
    public const int ClassTier_0 = 2;
    public const int ClassTier_1 = 3;
    public const int ClassTier_2 = 4;
    public const int ClassTier_3 = 5;
}

/// <summary>A class tier as content names it.</summary>
public sealed class ClassTierIdentifier : CustomIdentifierContainer
{
    public static implicit operator ClassTierIdentifier(int id) => new() { Id = id };
}
