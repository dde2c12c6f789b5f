namespace Systems;

/// <summary>One of a side's shared counters has a new amount.</summary>
public readonly record struct FactionResourcesChangedCommand(int FactionId, int CounterId, float Amount)
    : IGlobalCommand;

/// <summary>Tells the world of every change to the counters of its side's resource manager.</summary>
public sealed class FactionResourcesListenerSystem : BaseSystem, IClientSide, IReactCommand<CounterChangedCommand>
{
    public void CommandReact(CounterChangedCommand command) =>
        Owner.World.Command(
            new FactionResourcesChangedCommand(
                FactionComponent.FactionOf(Owner),
                command.CounterId,
                Owner.GetAmount(command.CounterId)
            )
        );
}
