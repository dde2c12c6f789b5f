namespace Components;

/// <summary>The entities that exist on the client because the server replicated them.</summary>
public sealed class NetworkEntitiesHolderComponent : BaseComponent
{
    public HashSet<Guid> ServerEntityGuids { get; } = [];
}
