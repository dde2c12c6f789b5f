namespace Components;

/// <summary>The world's live connections by role, and the handle through which everything is sent.</summary>
public sealed class ConnectionsHolderComponent : BaseComponent
{
    public Dictionary<string, EntityRef> Hosts { get; } = [];
}
