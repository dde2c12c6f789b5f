/*
 * Remembers the abilities last reported and queues one sync command when the holder's list departs
 * from them. StartAfresh takes the present list as known and queues nothing. Both ways go through
 * Adopt, which has the replicator watch the newcomers.
 */
namespace Parvel.LocalServer;

/// <summary>Compares the abilities that an entity holds with those that the clients know of.</summary>
internal sealed class AbilityChanges(EntityRef entity)
{
    /// <summary>
    /// The type is kept because the command names lost abilities by id and type, when the holder no
    /// longer has them.
    /// </summary>
    private readonly List<(Guid Ability, int Type)> known = [];

    public void StartAfresh(Replicator replicator)
    {
        if (entity.GetAbilitiesHolderComponent() is { } holder)
            Adopt(holder, replicator);
    }

    public void WriteChanges(Outbox outbox, Replicator replicator)
    {
        if (entity.GetAbilitiesHolderComponent() is { } holder && !IsKnown(holder))
            WriteDifference(holder, outbox, replicator);
    }

    private bool IsKnown(AbilitiesHolderComponent holder)
    {
        var index = 0;
        foreach (var ability in holder.Abilities)
        {
            if (index == known.Count || known[index++].Ability != ability.GUID)
                return false;
        }

        // Catches losses at the end: known [A, B] against held [A] leaves index at 1, not 2.
        return index == known.Count;
    }

    private void WriteDifference(AbilitiesHolderComponent holder, Outbox outbox, Replicator replicator)
    {
        // Must come before Adopt, which overwrites the known list that this reads.
        var lost = known.FindAll(each => !holder.TryGetAbilityByContainerIndex(each.Ability, out _));
        lost.ForEach(each => replicator.ForgetAbility(each.Ability));
        var gained = Snapshots.OfAbilities(Adopt(holder, replicator));
        outbox.Add(Audience.All, new AbilitiesSyncNetworkCommand(entity.GUID, gained, [.. lost]));
    }

    /// <returns>The abilities that were not known before.</returns>
    private List<EntityRef> Adopt(AbilitiesHolderComponent holder, Replicator replicator)
    {
        var gained = holder
            .Abilities.Where(held => held.IsAlive() && !known.Exists(each => each.Ability == held.GUID))
            .ToList();
        gained.ForEach(replicator.WatchAbility);
        known.Clear();
        known.AddRange(holder.Abilities.Select(ability => (ability.GUID, ability.GetAbilityType())));
        return gained;
    }
}
