/*
 * Polls the user data every two seconds for a restart time and copies it into the client config.
 * Once the config reports that it is ready, the dialog is shown, the connections are closed and
 * the system removes itself, so this happens once.
 */
namespace Systems;

/// <summary>Stops the client shortly before a server restart that the user data announces.</summary>
public sealed class ServerRestartListenerSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    public long IntervalInMilliseconds => 2000;

    public void UpdateLocal()
    {
        var world = Owner.World;
        var announced = world.GetSingleComponent<UserDataHolderComponent>()?.UserData.RestartTs.Value;
        // Null, zero, negative values and long.MaxValue all count as no announcement.
        if (announced is not (> 0 and < long.MaxValue and { } restartTs))
            return;
        if (world.GetSingleComponent<ClientConfigComponent>() is not { } config)
            return;

        config.RestartTs = restartTs;
        if (!config.ConnectionRestartReady)
            return;

        world.ShowDialog(new InitDisconnectWidgetCommand(DisconnectIdentifierMap.TechnicalRestart, restartTs));
        world.Command(new DisconnectAllCommand());
        Owner.RemoveQovaSystem(this);
    }
}
