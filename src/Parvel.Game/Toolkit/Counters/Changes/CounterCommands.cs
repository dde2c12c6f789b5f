namespace Commands;

/// <summary>Turns a plain counter change into the typed one. The tag records and <c>Map</c> are generated from Counters.txt.</summary>
public static partial class CounterCommands
{
    /// <summary>Sends the typed change command of one counter.</summary>
    public interface ICounterChangedDispatcher
    {
        void CommandLocal(CounterChangedCommand counterChangedCommand);

        void CommandGlobal(CounterChangedCommand counterChangedCommand);
    }

    /// <summary>Builds the table now rather than at the first change of a battle.</summary>
    public static void InitStatic() => GC.KeepAlive(Map);

    private sealed class CounterChangedDispatcher<TCounter> : ICounterChangedDispatcher
        where TCounter : ICounterCommand
    {
        public void CommandLocal(CounterChangedCommand counterChangedCommand) =>
            counterChangedCommand.Owner.Command(Typed(counterChangedCommand));

        // A collection on no entity has an empty owner handle and so no world: its change reaches nobody, where a
        // null world would fail the change that the collection has already stored.
        public void CommandGlobal(CounterChangedCommand counterChangedCommand) =>
            counterChangedCommand.Owner.World?.Command(Typed(counterChangedCommand));

        private static CounterChangedCommand<TCounter> Typed(in CounterChangedCommand plain) =>
            new(plain.Owner, plain.Dealer, plain.NewValue, plain.Difference, plain.CounterComponentIndex);
    }
}
