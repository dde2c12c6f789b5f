namespace Systems;

/// <summary>Draws from repeatable sequences.</summary>
public interface IRandomizeSystem : ISystem
{
    /// <summary>The next value of a seed's sequence, in [0, 1).</summary>
    double GetRandom(int seedId);

    bool IsValidChance(float chance, int seedId);
}

/// <summary>Draws from the sequences of its owner's seeds, which give the same values wherever they are held.</summary>
public sealed class RandomizeSystem : BaseSystem, IRandomizeSystem, IServerSide
{
    public double GetRandom(int seedId) => Owner.GetSeedCollectionComponent().GetRandomBySeed(seedId);

    public bool IsValidChance(float chance, int seedId) => GetRandom(seedId) < chance;
}
