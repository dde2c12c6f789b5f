namespace Components;

/// <summary>Marks a component that the server replicates to its clients.</summary>
public interface INetworkComponent : IComponent;
