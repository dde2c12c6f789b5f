namespace Systems;

/// <summary>Destroys the connection of a role that dropped, or all connections on request.</summary>
public sealed class DisconnectPeerSystem
    : BaseSystem,
        IReactGlobalCommand<DisconnectPeerCommand>,
        IReactGlobalCommand<DisconnectAllCommand>
{
    private ConcurrencyList<EntityRef> hosts = null!;

    public override void InitSystem() => hosts = Owner.World.Filter(QMasks.ConnectionHostComponent);

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        // One that is still connecting is left to its own attempt.
        foreach (var entity in hosts)
        {
            if (
                entity.ContainsMask(QMasks.ConnectedComponent)
                && entity.GetConnectionHostComponent().RoleName == command.RoleName
            )
                entity.QovaDestroy();
        }
    }

    public void CommandGlobalReact(DisconnectAllCommand command)
    {
        foreach (var entity in hosts)
            entity.QovaDestroy();
    }
}
