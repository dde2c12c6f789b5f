namespace Systems;

/// <summary>Marks the system that opens the countdown.</summary>
public interface IBeforeStartTimerSystem : ISystem;

/// <summary>Opens the countdown screen, once, when the server first says that there is time left.</summary>
public sealed class BeforeStartTimerSystem
    : BaseSystem,
        IClientSide,
        IBeforeStartTimerSystem,
        IReactGlobalNetworkCommand<FinishedPreStartTimeCommand>,
        IReactGlobalNetworkCommand<UpdateBeforeStartTimerCommand>
{
    private bool startTimerVisible;

    public void CommandGlobalNetworkReact(FinishedPreStartTimeCommand command, NetworkCommandContext context) =>
        ShowIfCounting(command.Time);

    public void CommandGlobalNetworkReact(UpdateBeforeStartTimerCommand command, NetworkCommandContext context) =>
        ShowIfCounting(command.Time);

    private void ShowIfCounting(float secondsLeft)
    {
        if (secondsLeft <= 0 || startTimerVisible)
            return;

        startTimerVisible = true;
        Owner.World.Command(new ShowUICommand(UIIdentifierMap.BeforeStartTimerUIIdentifier));
    }
}
