namespace Systems;

/// <summary>Completes waits for a time or a condition. Its slots are reused, so waiting allocates nothing.</summary>
public sealed class WaitAndCallbackSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<WaitTimeCommand>,
        IReactGlobalCommand<WaitPredicateCommand>
{
    private const int InitialSlots = 8;

    private WaitTimeCommand[] _waitTimeCommands = new WaitTimeCommand[InitialSlots];
    private WaitPredicateCommand[] _waitPredicateCommands = new WaitPredicateCommand[InitialSlots];

    public void CommandGlobalReact(WaitTimeCommand command) =>
        Store(ref _waitTimeCommands, command with { IsOnRun = true }, static slot => !slot.IsOnRun);

    public void CommandGlobalReact(WaitPredicateCommand command) =>
        Store(ref _waitPredicateCommands, command with { IsOnRun = true }, static slot => !slot.IsOnRun);

    public void UpdateLocal()
    {
        UpdateTimeWaits();
        UpdateConditionWaits();
    }

    private static void Store<T>(ref T[] slots, T command, Predicate<T> isFree)
    {
        var index = Array.FindIndex(slots, isFree);
        if (index < 0)
        {
            index = slots.Length;
            Array.Resize(ref slots, 2 * slots.Length);
        }

        slots[index] = command;
    }

    // A callback may start a wait and so replace the array: each slot is looked up anew.
    private void UpdateTimeWaits()
    {
        for (int i = 0, count = _waitTimeCommands.Length; i < count; i++)
        {
            ref var wait = ref _waitTimeCommands[i];
            if (!wait.IsOnRun || (wait.Timer -= Time.Delta) > 0)
                continue;

            wait.IsOnRun = false;
            wait.CallBack?.Invoke(wait.Owner);
        }
    }

    private void UpdateConditionWaits()
    {
        for (int i = 0, count = _waitPredicateCommands.Length; i < count; i++)
        {
            var wait = _waitPredicateCommands[i];
            if (!wait.IsOnRun || !wait.Predicate(wait.Owner))
                continue;

            _waitPredicateCommands[i] = default;
            wait.CallBack?.Invoke(wait.Owner);
        }
    }
}
