namespace Components;

/// <summary>The states of an entity's repeatable random sequences, by seed id.</summary>
public sealed class SeedCollectionComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, int> Seeds = [];

    /// <summary>The next value of a sequence, in [0, 1); -1 for an unknown seed.</summary>
    public double GetRandomBySeed(int seedId)
    {
        if (Seeds.ContainsKey(seedId))
            return CustomRandom.GetRandom(Seeds[seedId]++);

        Owner.World.Debug.LogError($"Seed {seedId} not found in collection");
        return -1;
    }

    public void ShakeSeeds()
    {
        foreach (var seedId in Seeds.Keys)
            Seeds[seedId] = Rng.Range(0, int.MaxValue);
    }
}
