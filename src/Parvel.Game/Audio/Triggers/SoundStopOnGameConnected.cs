namespace Systems;

/// <summary>Ends the waiting sound of a connection once the game is connected.</summary>
public sealed class SoundStopOnGameConnected : BaseSystem, IClientSide, IReactGlobalCommand<ConnectedCommand>
{
    public void CommandGlobalReact(ConnectedCommand command) =>
        Owner.StopSound(AudioTriggerIdentifierMap.OnGameConnected);
}
