/*
 * Wait commands are copied into one of two slot arrays, where IsOnRun marks a slot as taken. Each
 * update goes through the time waits and then the condition waits, frees a finished slot and calls
 * back with the wait's owner.
 */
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

    private WaitTimeCommand[] waitTimeCommands = new WaitTimeCommand[InitialSlots];
    private WaitPredicateCommand[] waitPredicateCommands = new WaitPredicateCommand[InitialSlots];

    public void CommandGlobalReact(WaitTimeCommand command) =>
        Store(ref waitTimeCommands, command with { IsOnRun = true }, static slot => !slot.IsOnRun);

    public void CommandGlobalReact(WaitPredicateCommand command) =>
        Store(ref waitPredicateCommands, command with { IsOnRun = true }, static slot => !slot.IsOnRun);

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
            // With all 8 slots taken, the command goes to index 8 of an array grown to 16; the ref
            // parameter puts that array into the field.
            index = slots.Length;
            Array.Resize(ref slots, 2 * slots.Length);
        }

        slots[index] = command;
    }

    // A callback may start a wait and so replace the array: each slot is looked up anew.
    private void UpdateTimeWaits()
    {
        // The count is taken once, so slots added by a callback are first visited on the next
        // update.
        for (int i = 0, count = waitTimeCommands.Length; i < count; i++)
        {
            ref var wait = ref waitTimeCommands[i];
            if (!wait.IsOnRun || (wait.Timer -= Time.Delta) > 0)
                continue;

            // Freed before the callback, which may start a wait that takes this very slot;
            // clearing the flag afterwards would drop that wait.
            wait.IsOnRun = false;
            wait.CallBack?.Invoke(wait.Owner);
        }
    }

    private void UpdateConditionWaits()
    {
        for (int i = 0, count = waitPredicateCommands.Length; i < count; i++)
        {
            var wait = waitPredicateCommands[i];
            if (!wait.IsOnRun || !wait.Predicate(wait.Owner))
                continue;

            // The local is a copy, so the flag is cleared in the array itself.
            waitPredicateCommands[i].IsOnRun = false;
            wait.CallBack?.Invoke(wait.Owner);
        }
    }
}
