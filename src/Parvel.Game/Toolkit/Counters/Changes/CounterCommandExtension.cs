namespace Utilities;

/// <summary>Sends a counter change: first the counter's typed command, then the plain one.</summary>
/// <remarks>
/// These are not extension methods, because the generic <c>Command</c> of an entity or a world would win the overload
/// and silently skip the typed command.
/// </remarks>
public static class CounterCommandExtension
{
    /// <summary>Sends the change to its owner and then to the owner's world.</summary>
    public static void Announce(in CounterChangedCommand change)
    {
        Command(change.Owner, change);
        Command(change.Owner.World, change);
    }

    /// <summary>Announces a price's new amount. Prices change by being set, so the change names no dealer and no difference.</summary>
    public static void AnnounceCost(BaseComponent costs, ICounter counter) =>
        Announce(
            new CounterChangedCommand(
                counter.Id,
                costs.Owner,
                Guid.Empty,
                counter.Amount,
                Difference: 0,
                costs.GetTypeHashCode
            )
        );

    public static void Command(EntityRef entityRef, in CounterChangedCommand counterChangedCommand)
    {
        if (CounterCommands.Map.TryGetValue(counterChangedCommand.CounterId, out var dispatcher))
            dispatcher.CommandLocal(counterChangedCommand);

        entityRef.Command(counterChangedCommand);
    }

    /// <remarks>A null world, that of a collection on no entity, receives nothing rather than failing the stored change.</remarks>
    public static void Command(World? world, in CounterChangedCommand counterChangedCommand)
    {
        if (CounterCommands.Map.TryGetValue(counterChangedCommand.CounterId, out var dispatcher))
            dispatcher.CommandGlobal(counterChangedCommand);

        world?.Command(counterChangedCommand);
    }
}
