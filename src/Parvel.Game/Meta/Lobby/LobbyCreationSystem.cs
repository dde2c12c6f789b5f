/*
 * Stores each lobby update in the holder, but only the first one shows the lobby screen, and only
 * if no main character has spawned before it.
 */
namespace Systems;

/// <summary>Keeps the lobby's last state, and opens the lobby screen when the first one arrives.</summary>
public sealed class LobbyCreationSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<UpdateLobbyInfoNetworkCommand>,
        IReactGlobalNetworkCommand<SpawnMainCharacterCommand>
{
    private LobbyInfoHolderComponent infoHolder = null!;
    private bool wasCreated;

    public override void InitSystem() => infoHolder = Owner.GetLobbyInfoHolderComponent();

    public void CommandGlobalNetworkReact(UpdateLobbyInfoNetworkCommand command, NetworkCommandContext context)
    {
        // Stored ahead of the early return, so later updates still refresh the holder.
        infoHolder.InfoNetworkCommand = command;
        if (wasCreated)
            return;

        wasCreated = true;
        Owner.World.Command(new ShowUICommand(UIIdentifierMap.LobbyUIIdentifier));
    }

    /// <summary>
    /// Marks the screen as already opened, so a later first update is stored without showing it.
    /// </summary>
    public void CommandGlobalNetworkReact(SpawnMainCharacterCommand command, NetworkCommandContext context) =>
        wasCreated = true;
}
