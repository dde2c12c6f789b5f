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

    public static void Command(EntityRef entityRef, in CounterChangedCommand counterChangedCommand)
    {
        if (CounterCommands.Map.TryGetValue(counterChangedCommand.CounterId, out var dispatcher))
            dispatcher.CommandLocal(counterChangedCommand);

        entityRef.Command(counterChangedCommand);
    }

    public static void Command(World? world, in CounterChangedCommand counterChangedCommand)
    {
        if (CounterCommands.Map.TryGetValue(counterChangedCommand.CounterId, out var dispatcher))
            dispatcher.CommandGlobal(counterChangedCommand);

        world?.Command(counterChangedCommand);
    }
}
