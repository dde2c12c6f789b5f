namespace Components;

/// <summary>The character stands in a bush.</summary>
public sealed class InBushTagComponent : PoolableComponent, INetworkComponent;

/// <summary>Marks a side's base.</summary>
public sealed class HomeTagComponent : PoolableComponent, INetworkComponent;

/// <summary>Marks a side's zone.</summary>
public sealed class FactionZoneTagComponent : PoolableComponent;

/// <summary>The views of the bushes that a character touches.</summary>
public sealed class CharacterBushHolderComponent : PoolableComponent, IClientSide
{
    public HashSet<Bush> Bushes { get; } = [];

    public void Add(Bush bush) => Bushes.Add(bush);

    public void Remove(Bush bush) => Bushes.Remove(bush);

    public override void Release() => Bushes.Clear();
}
