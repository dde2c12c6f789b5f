/*
 * Keeps the statuses in each entity's StatusHolderComponent. Commands, and other rules through the
 * static methods, end up in Add and Remove, which also pair the stun status with a block on
 * movement. UpdateLocal runs the time of each status down and lets the resistance built up by
 * Diminish lapse. Statuses should be taken off through Remove, since dropping one from the holder
 * directly would leave a stunned entity blocked.
 */
namespace Parvel.LocalServer;

/// <summary>Puts statuses on and takes them off, runs their clocks, and holds the stunned still.</summary>
public sealed class StatusRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<AddStatusCommand>,
        IReactGlobalCommand<RemoveStatusCommand>,
        IReactGlobalCommand<ModifyStatusByDiminishingCommand>,
        IReactGlobalCommand<DiedCommand>
{
    /// <summary>
    /// Names the stun's own block on movement. Add and Remove must pass the same value for the
    /// block to be lifted.
    /// </summary>
    private static readonly Guid Stun = Guid.NewGuid();

    private ConcurrencyList<EntityRef> holders = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public static bool Has(EntityRef entity, int statusId) =>
        entity.GetStatusHolderComponent()?.TryGetStatus(statusId, out _) is true;

    /// <summary>Of a status that is held already the longer time counts. The dead, and what has no holder, take none.</summary>
    public static void Add(EntityRef entity, StatusData status)
    {
        if (entity.ContainsMask<DeathTagComponent>() || !entity.TryGetQovaComponent(out StatusHolderComponent holder))
            return;

        if (holder.TryGetStatus(status.statusID, out var held))
        {
            // With 2 seconds left, a new status of 1.5 changes nothing and one of 3 makes it 3.
            // Only the time is taken over; the new status's other data, such as its Dealer, is
            // dropped.
            held.Timeout = Math.Max(held.Timeout, status.Timeout);
            return;
        }

        holder.AddStatus(status);
        if (status.statusID == StatusIdentifierMap.StunStatus)
            BlockedMovementTagComponent.Add(entity, Stun);
    }

    public static void Remove(EntityRef entity, int statusId)
    {
        // Leaving early when the status is not held means the movement block is lifted only along
        // with a stun that was there.
        if (
            !entity.TryGetQovaComponent(out StatusHolderComponent holder)
            || !holder.TryGetStatus(statusId, out var held)
        )
            return;

        holder.RemoveStatus(held);
        if (statusId == StatusIdentifierMap.StunStatus)
            BlockedMovementTagComponent.Remove(entity, Stun);
    }

    public override void InitSystem() => holders = World.Filter(QMasks.StatusHolderComponent);

    public void CommandGlobalReact(AddStatusCommand command)
    {
        foreach (var status in command.StatusData)
            Add(Match.Find(command.Target), status);
    }

    public void CommandGlobalReact(RemoveStatusCommand command) =>
        Remove(Match.Find(command.Target), command.StatusData.statusID);

    public void CommandGlobalReact(ModifyStatusByDiminishingCommand command)
    {
        var target = Match.Find(command.Target);
        foreach (var status in command.StatusData)
        {
            // Shortens the status in place before Add sees it, so a held status is compared with
            // the reduced time.
            foreach (var group in target.GetDiminishingComponent().Diminishing)
                Diminish(status, group);

            Add(target, status);
        }
    }

    public void CommandGlobalReact(DiedCommand death)
    {
        // The keys are copied first because Remove changes the dictionary being walked. Remove,
        // unlike Add, accepts the dead, so a stun's block is lifted here as well.
        foreach (var statusId in death.Victim.GetStatusHolderComponent()?.statuses.Keys.ToArray() ?? [])
            Remove(death.Victim, statusId);
    }

    public void UpdateLocal()
    {
        foreach (var entity in holders)
        {
            if (!entity.IsAlive())
                continue;

            CountDown(entity, entity.GetStatusHolderComponent().statuses);
            if (entity.TryGetQovaComponent(out DiminishingComponent resistance))
                resistance.Diminishing.ForEach(Forget);
        }
    }

    /// <summary>Each status of a group shortens the next, up to a limit, until the group has been left alone for a while.</summary>
    private static void Diminish(StatusData status, DiminishingData group)
    {
        if (group.DiminishingStatuses?.Contains(status.statusID) is not true)
            return;

        // The current value applies first and grows afterwards. With a Power of 0.25 and a Limit
        // of 0.5, four stuns of 4 seconds in a row last 4, 3, 2 and 2. Each one also restarts the
        // group's timeout.
        status.Timeout *= 1 - group.Value;
        (group.Value, group.Timeout) = (Math.Min(group.Value + group.Power, group.Limit), group.DefaultTimeout);
    }

    private static void Forget(DiminishingData group)
    {
        // Stopping at exactly 0 makes the equality test below reliable. Resistance does not fade:
        // it holds in full until the timeout ends, then drops to 0.
        group.Timeout = Math.Max(0, group.Timeout - Time.Delta);
        if (group.Timeout == 0)
            group.Value = 0;
    }

    private static void CountDown(EntityRef entity, OrderedDictionary<int, StatusData> statuses)
    {
        // Runs backwards because Remove takes the entry out, which would shift the ones still to
        // come.
        for (var i = statuses.Count - 1; i >= 0; i--)
        {
            var status = statuses.GetAt(i).Value;
            // An infinite status fails the first test, so its Timeout is not touched.
            if (!status.IsInfinite && (status.Timeout -= Time.Delta) <= 0)
                Remove(entity, status.statusID);
        }
    }
}
