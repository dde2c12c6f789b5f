/*
 * Stops the player's input by removing `InputListenerTagComponent` from the entities that carry
 * it, on a disconnect notice or at the end of a battle. `isDisconnected` lets only the first such
 * event act until `Connect` clears it. `Connect` gives the input back to the entities that
 * `Disconnect` remembered.
 */
namespace Systems;

/// <summary>Marks the system that answers the servers' disconnect notices.</summary>
public interface IClientDisconnectSystem : ISystem;

/// <summary>Takes the input away when a server sends the client off or the battle ends, and says why.</summary>
public sealed class ClientDisconnectSystem
    : BaseSystem,
        IClientDisconnectSystem,
        IClientSide,
        IReactGlobalNetworkCommand<DisconnectCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalCommand<ConnectedCommand>
{
    private readonly List<EntityRef> removedInputListeners = [];
    private bool isDisconnected;

    public void CommandGlobalNetworkReact(DisconnectCommand command, NetworkCommandContext context) =>
        Disconnect(command.Index);

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context) =>
        WinLoseDisconnect();

    public void CommandGlobalReact(ConnectedCommand command) => Connect();

    public void Disconnect(int reason)
    {
        if (isDisconnected)
            return;

        // This reason changes the game state and leaves the flag unset, so input stays, no widget
        // appears and a later notice is still handled.
        if (reason == DisconnectIdentifierMap.NeedFullReconnect)
        {
            Owner.World.GetSingleSystem<GameStateSystem>().ChangeState(GameStateType.Reconnection);
            return;
        }

        isDisconnected = true;
        removedInputListeners.AddRange(TakeInputAway());
        Owner.World.ShowDisconnectWidget(reason);
    }

    public void Connect()
    {
        if (!isDisconnected)
            return;

        isDisconnected = false;
        // Entities may have died since their input was taken, so only the living get the tag back.
        foreach (var listener in removedInputListeners.Where(listener => listener.IsAlive()))
            listener.GetOrAddComponent<InputListenerTagComponent>();

        removedInputListeners.Clear();
        Owner.World.Command(new HideUICommand { UIIdentifier = UIIdentifierMap.DisconnectWidgetUIIdentifier });
    }

    public void WinLoseDisconnect()
    {
        if (isDisconnected)
            return;

        isDisconnected = true;
        // The returned list is not kept, so a later `Connect` restores no input for these
        // entities.
        TakeInputAway();
        Owner.World.Command(new HideAllUICommand());
    }

    private List<EntityRef> TakeInputAway()
    {
        // Copied first, because removing the tag changes what the filter matches while the loop
        // runs.
        List<EntityRef> listeners = [.. Owner.World.Filter(QMasks.InputListenerTagComponent)];
        foreach (var listener in listeners)
            listener.RemoveQovaComponent<InputListenerTagComponent>();
        return listeners;
    }
}
