namespace Components;

/// <summary>Marks where one faction's items appear.</summary>
public sealed class ItemSpawnPoint : Behaviour
{
    public int factionValue;

    public bool Equals(ICounter counter) => counter.Id == CountersMap.Faction && counter.Amount == factionValue;
}

/// <summary>Marks a drop point in a scene.</summary>
public sealed class MarkDropPointMonoComponent : Behaviour;
