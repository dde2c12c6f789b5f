namespace Parvel.LocalServer;

/// <summary>Compares the abilities that an entity holds with those that the clients know of.</summary>
internal sealed class AbilityChanges(EntityRef entity)
{
    private readonly List<(Guid Ability, int Type)> known = [];

    public void StartAfresh(Replicator replicator)
    {
        if (entity.GetAbilitiesHolderComponent() is { } holder)
            Adopt(holder.Abilities, replicator);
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

        return index == known.Count;
    }

    private void WriteDifference(AbilitiesHolderComponent holder, Outbox outbox, Replicator replicator)
    {
        var lost = known.FindAll(each => !holder.TryGetAbilityByContainerIndex(each.Ability, out _));
        var gained = holder.Abilities.Where(held => !known.Exists(each => each.Ability == held.GUID));
        outbox.Add(
            Audience.All,
            new AbilitiesSyncNetworkCommand(entity.GUID, Snapshots.OfAbilities(gained), [.. lost])
        );

        lost.ForEach(each => replicator.ForgetAbility(each.Ability));
        Adopt(holder.Abilities, replicator);
    }

    private void Adopt(IReadOnlyCollection<EntityRef> held, Replicator replicator)
    {
        foreach (var ability in held.Where(held => held.IsAlive() && !known.Exists(each => each.Ability == held.GUID)))
            replicator.WatchAbility(ability);

        known.Clear();
        known.AddRange(held.Select(ability => (ability.GUID, ability.GetAbilityType())));
    }
}
