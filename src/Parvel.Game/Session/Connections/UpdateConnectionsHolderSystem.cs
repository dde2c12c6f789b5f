namespace Systems;

/// <summary>Keeps the holder's index of live connections current.</summary>
public sealed class UpdateConnectionsHolderSystem : BaseSystem, IReactComponentGlobal<ConnectedComponent>, IReactEntity
{
    private Dictionary<string, EntityRef> Hosts => Owner.GetConnectionsHolderComponent().Hosts;

    public void ComponentReactGlobal(ConnectedComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added && component.Owner.TryGetQovaComponent(out ConnectionHostComponent host))
            Hosts[host.RoleName] = component.Owner;
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded || !entity.TryGetQovaComponent(out ConnectionHostComponent host))
            return;

        // A role can have a second entity, on its way to another room; that one must not take the live one's entry.
        if (Hosts.TryGetValue(host.RoleName, out var listed) && listed == entity)
            Hosts.Remove(host.RoleName);
    }
}
