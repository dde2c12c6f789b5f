namespace Systems;

/// <summary>The client's copy of the server's clock has been set.</summary>
public readonly record struct ServerTimeReceivedCommand : IGlobalCommand;

/// <summary>Keeps a copy of the server's clock running on the local one.</summary>
public sealed class ClientTimeSystem : BaseSystem, IClientSide, IUpdatable, IReactGlobalNetworkCommand<TimeSyncCommand>
{
    private TimeComponent timeComponent = null!;
    private ulong lastUpdateTime;

    public override void InitSystem() => timeComponent = Owner.GetTimeComponent()!;

    public void CommandGlobalNetworkReact(TimeSyncCommand command, NetworkCommandContext context)
    {
        lastUpdateTime = (ulong)Time.UtcMilliseconds;
        (timeComponent.Now, timeComponent.StartTime) = (command.Now, command.StartTime);
        Owner.World.Command(new ServerTimeReceivedCommand());
    }

    public void UpdateLocal()
    {
        var now = (ulong)Time.UtcMilliseconds;
        timeComponent.Now += now - lastUpdateTime;
        lastUpdateTime = now;
    }
}
