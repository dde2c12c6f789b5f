/*
 * Gathers counter changes between two writes and sends one update for each changed counter, in the
 * order in which the counters first changed. Note records the steps, NoteShown marks counters
 * whose steps are to be sent singly, and WriteChanges empties all three lists. SpeedRule uses the
 * static Update by itself.
 */
using System.Collections.Frozen;

namespace Parvel.LocalServer;

/// <summary>The changes that an entity's counters have announced since the clients last heard.</summary>
internal sealed class CounterChanges(EntityRef entity)
{
    private static readonly int CollectionHash = TypesMap.GetHashOfComponentByType<CounterCollectionComponent>();

    /// <summary>Clients run cooldowns by themselves.</summary>
    private static readonly FrozenSet<int> RunByClients =
    [
        CountersMap.Cooldown,
        CountersMap.CooldownWhiteAttack,
        CountersMap.CooldownRange,
    ];

    private readonly List<CounterChangedCommand> changes = [];
    private readonly List<int> changedIds = [];
    private readonly List<int> shownIds = [];

    public static CounterUpdated Update(EntityRef owner, int counterId, params CounterChangeInfo[] changes) =>
        new(owner.GUID, counterId, CollectionHash, changes);

    public void Note(in CounterChangedCommand change)
    {
        if (change.CounterComponentIndex != CollectionHash || RunByClients.Contains(change.CounterId))
            return;

        if (entity.ContainsMask<IgnoreCountersSyncComponent>())
            return;

        changes.Add(change);
        if (!changedIds.Contains(change.CounterId))
            changedIds.Add(change.CounterId);
    }

    /// <summary>The counter was modified rather than set, which clients show with numbers and flashes.</summary>
    public void NoteShown(int counterId) => shownIds.Add(counterId);

    public void WriteChanges(Outbox outbox)
    {
        foreach (var counterId in changedIds)
            outbox.Add(Audience.All, Update(entity, counterId, Describe(counterId)));

        changes.Clear();
        changedIds.Clear();
        shownIds.Clear();
    }

    private CounterChangeInfo[] Describe(int counterId)
    {
        // A counter that is gone by now is reported as removed, whatever steps were noted.
        if (!entity.TryGetAmount(counterId, out var amount))
            return [new(Guid.Empty, UpdateType.Remove, 0)];

        // Never empty, since Note adds an id only along with its change. Steps of -10 and -20 that
        // leave 70 become two Modify entries if shown, else one Set to 70 under the last dealer.
        var steps = changes.FindAll(change => change.CounterId == counterId);
        return shownIds.Contains(counterId)
            ? [.. steps.Select(step => new CounterChangeInfo(step.Dealer, UpdateType.Modify, step.Difference))]
            : [new(steps[^1].Dealer, UpdateType.Set, amount)];
    }
}
