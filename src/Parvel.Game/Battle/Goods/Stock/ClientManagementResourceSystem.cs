/*
 * Holds one reactive value for each exchange counter of its owner, filled in InitSystem, and keeps
 * them current by two routes. A counter command writes the new amount at once, with the difference
 * and the dealer's name. The poll in UpdateLocal rewrites a value only when its amount has
 * drifted, and then without a dealer.
 */
namespace Systems;

/// <summary>Mirrors a manager's spendable counters into values that widgets and piles can watch.</summary>
public sealed class ClientManagementResourceSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<CounterChangedCommand>
{
    /// <summary>By counter id, in the order of display.</summary>
    public OrderedDictionary<int, ReactiveValue<ResourceState>> ManagedResources { get; } = [];

    public override void InitSystem()
    {
        foreach (var counter in Owner.GetCountersForExchangeComponent().counterIds)
            ManagedResources.Add(counter, new ReactiveValue<ResourceState>(new(Owner.GetAmount(counter))));
    }

    /// <summary>Catches the changes that came without a command, as in a snapshot.</summary>
    public void UpdateLocal()
    {
        foreach (var (counter, resource) in ManagedResources)
        {
            var amount = Owner.GetAmount(counter);
            // An amount that CommandReact has already written matches here, so the poll does not
            // replace the command's difference and dealer name with a bare state.
            if (amount != resource.CurrentValue.Amount)
                resource.CurrentValue = new ResourceState(amount);
        }
    }

    public void CommandReact(CounterChangedCommand command)
    {
        if (!ManagedResources.TryGetValue(command.CounterId, out var resource))
            return;

        var amount = Owner.GetAmount(command.CounterId);
        resource.CurrentValue = DealerOf(command.Dealer) is { } dealer
            ? new(amount, command.Difference, dealer.GetUIName())
            : new(amount, command.Difference);
    }

    private EntityRef? DealerOf(Guid dealer) =>
        Owner.World.TryGetEntityByID(dealer, out var entity) && entity.IsAlive()
            ? DriverOrSelf(entity.GetRootOwner())
            : null;

    private EntityRef DriverOrSelf(EntityRef entity)
    {
        // A vehicle deals in the name of its driver: the first living character at the steering
        // wheel is returned, and without one the vehicle itself.
        if (!entity.TryGetQovaComponent(out OccupiedSlotsComponent seats))
            return entity;

        using var drivers = seats.GetCharactersById(AbilityTypeIdentifierMap.TransportSteeringWheel);
        foreach (var guid in drivers)
        {
            if (Owner.World.TryGetEntityByID(guid, out var driver) && driver.IsAlive())
                return driver;
        }

        return entity;
    }
}
