namespace Systems;

/// <summary>Sends a player's taps on the minimap to the server as pings, no faster than the cooldown allows.</summary>
public sealed class MinimapTapProcessingSystem : BaseSystem, IClientSide, IReactCommand<MinimapTapCommand>
{
    private const int PlayerPing = MinimapPingIdentifierMap.MinimapPlayerPing;

    private Throttle taps;

    public void CommandReact(MinimapTapCommand command)
    {
        if (!Owner.IsAlive() || Owner.GetMinimapPingConfigComponent() is not { } config)
            return;
        if (!LazyMainCharacter.TryGet(out var hero) || hero.ContainsMask(QMasks.ObserverTagComponent))
            return;
        if (!taps.TryPass(config.Cooldown))
            return;

        var toAll = config.PingReferences.GetValueOrDefault(PlayerPing).SendToAllFactions;
        Owner.World.Connections.SendCommandToServer(
            new MinimapPingNetworkCommand(PlayerPing, hero.GUID, toAll, command.Position)
        );
    }
}
