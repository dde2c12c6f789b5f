/*
 * Each command names one counter of one entity and carries a list of changes for it. TryExecute
 * finds the counter collection and hands the changes to TryApply in their order. A command waits
 * in the queue while its entity or its collection is missing, and UpdateLocal retries it.
 */
namespace Systems;

/// <summary>Applies the server's counter changes, and the speeds at which counters are to be predicted between them.</summary>
public sealed class UpdateCountersNetworkSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<CounterUpdated>
{
    /// <summary>
    /// No give-up callback is passed, so a command that runs out of time is dropped without a
    /// report from the queue.
    /// </summary>
    private WaitingCommands<CounterUpdated> commandsQueue = null!;

    public override void InitSystem() => commandsQueue = new(Owner, TryExecute);

    public void CommandGlobalNetworkReact(CounterUpdated command, NetworkCommandContext context) =>
        commandsQueue.Receive(command.Owner, command);

    public void UpdateLocal() => commandsQueue.Retry();

    private static bool TryApply(ICounterCollectionComponent counters, int counterId, CounterChangeInfo change)
    {
        var entity = counters.Owner;
        switch (change.updateType)
        {
            case UpdateType.Modify:
                counters.Modify(counterId, change.value, dealer: change.Dealer, unlimited: true, flushBuffer: true);
                // Modify and Set both tell the prediction that the server's value has come; Remove
                // and SetPrediction do not.
                TryDelayCounterPrediction(entity, counterId);
                return true;
            case UpdateType.Set:
                counters.Set(counterId, change.value, dealer: change.Dealer, unlimited: true, flushBuffer: true);
                TryDelayCounterPrediction(entity, counterId);
                return true;
            case UpdateType.Remove:
                counters.Clear(counterId);
                return true;
            case UpdateType.SetPrediction:
                UpdateCounterPrediction(entity, counterId, change.value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Does nothing for an entity without a prediction component; only SetPrediction adds one.
    /// </summary>
    private static void TryDelayCounterPrediction(EntityRef entity, int counterId) =>
        entity.GetCounterPredictionComponent()?.OnTargetCounterUpdated(counterId);

    private static void UpdateCounterPrediction(EntityRef entity, int counterId, float speed) =>
        entity.GetOrAddComponent<CounterPredictionComponent>()?.SetCounterProgressionSpeed(counterId, speed);

    /// <returns>False when trying again may help.</returns>
    private bool TryExecute(EntityRef entity, CounterUpdated command)
    {
        // A type that this client does not know never becomes known: kept, the command would log this every frame for as
        // long as the server keeps the entity.
        if (!TypesMap.GetComponentInfo(command.CounterComponentIndex, out var type))
        {
            Owner.World.Debug.LogError($"Component info not found: {command.CounterComponentIndex}", this);
            return true;
        }

        // The mask index of the type is its slot in the entity's components. A missing array, an
        // empty slot and a component that holds no counters all end here, and false keeps the
        // command for another try.
        if (entity.GetAllComponents?[type.ComponentsMask.Index] is not ICounterCollectionComponent counters)
        {
            Owner.World.Debug.LogError($"Counter Collection not found: {command.CounterComponentIndex}", this);
            return false;
        }

        foreach (var change in command.Changes ?? [])
        {
            if (TryApply(counters, command.CounterId, change))
                continue;

            Owner.World.Debug.LogError($"Counter Collection update type '{change.updateType}' does not exist", this);
            // Changes already made stay and the later ones are skipped. With Modify 5, an unknown
            // type and Set 10, the 5 is applied and the 10 is not. The command still counts as
            // done, since a retry would apply the 5 again.
            break;
        }

        return true;
    }
}
