/*
 * Queues each ability command and runs at most one per character at a time. UpdateLocal starts a
 * command once its character exists and is not busy; ProcessCommand then waits for the holder,
 * removes abilities, loads the missing ones together and adds them. Every wait is followed by a
 * check that the entities concerned are still alive. For the main character, a client command
 * finally reports the ability types that were touched.
 */
namespace Systems;

/// <summary>Gives characters the abilities that the server says they have.</summary>
public sealed class AbilitiesSyncGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<AbilitiesSyncNetworkCommand>
{
    private readonly List<AbilitiesSyncNetworkCommand> commandsQueue = [];

    // A command whose abilities load slowly must not finish after the one that replaces them.
    private readonly HashSet<Guid> busyCharacters = [];

    public void CommandGlobalNetworkReact(AbilitiesSyncNetworkCommand command, NetworkCommandContext context)
    {
        commandsQueue.Add(command);
        // Tries at once, so a command whose character is present and free does not wait for the
        // next update.
        UpdateLocal();
    }

    public void UpdateLocal()
    {
        for (var i = 0; i < commandsQueue.Count; i++)
        {
            var command = commandsQueue[i];
            // The lookup comes first, so a missing character is never marked busy; its command
            // stays queued without a time limit. A busy character's commands stay too, and start
            // in the order in which they came.
            if (!Owner.World.TryGetEntityByID(command.Owner, out var character) || !busyCharacters.Add(command.Owner))
                continue;

            // Stepping back keeps the scan complete: after index 1 is removed, the old index 2
            // sits at 1 and is visited next.
            commandsQueue.RemoveAt(i--);
            ProcessCommand(command, character).Forget();
        }
    }

    private static void RemoveAbilities(
        AbilitiesHolderComponent holder,
        AbilitiesSyncNetworkCommand command,
        HashSet<int> changed
    )
    {
        foreach (var (guid, _) in command.ToRemove ?? [])
        {
            if (!holder.TryGetAbilityByContainerIndex(guid, out var ability))
                continue;

            changed.Add(ability.GetAbilityType());
            holder.RemoveAbility(ability);
        }
    }

    private static List<EntityResolver> FindMissing(
        AbilitiesHolderComponent holder,
        AbilitiesSyncNetworkCommand command,
        HashSet<int> changed
    )
    {
        var missing = new List<EntityResolver>();
        foreach (var snapshot in command.ToAdd ?? [])
        {
            if (!snapshot.TryGetComponent<AbilityTypeComponent>(out var type))
                continue;

            // The type counts as changed even when the ability is already held and nothing is
            // loaded.
            changed.Add(type.Index);
            // The same type under another guid is still missing: if type 4 is held as A, a
            // snapshot of A is skipped but one of B is loaded.
            if (!holder.TryGetAbility(type.Index, out var held) || held.GUID != snapshot.Guid)
                missing.Add(snapshot);
        }

        return missing;
    }

    private async Task ProcessCommand(AbilitiesSyncNetworkCommand command, EntityRef character)
    {
        try
        {
            if (character.TryGetQovaComponent(out AbilitiesHolderComponent holder))
                await Apply(command, character, holder);
        }
        finally
        {
            // Released even when the holder is absent or the work throws; otherwise this
            // character's later commands would stay queued for good.
            busyCharacters.Remove(command.Owner);
        }
    }

    private async Task Apply(AbilitiesSyncNetworkCommand command, EntityRef character, AbilitiesHolderComponent holder)
    {
        await (holder.InitTask ?? Task.CompletedTask);
        // A character destroyed during the wait has given its holder back to the pool, where another entity may
        // already use it: changing it now would change that entity's abilities.
        if (!character.IsAlive() || !Owner.IsAlive())
            return;

        var changed = new HashSet<int>();
        // Removal runs before the search, so an ability that the command both removes and adds is
        // found missing and loaded afresh.
        RemoveAbilities(holder, command, changed);
        // The holder gets nothing until all loads are done; if one throws, none of them is added.
        var loaded = await Task.WhenAll(FindMissing(holder, command, changed).Select(LoadAbility));
        // Abilities loaded for a character that has gone would stay in the world uninitialised, owned by nobody.
        if (!character.IsAlive() || !Owner.IsAlive())
        {
            Array.ForEach(loaded, ability => ability.Dispose());
            return;
        }

        Array.ForEach(loaded, holder.AddAbility);
        if (character.ContainsMask<MainCharacterTagComponent>())
            Owner.World.Command(new AbilitiesSyncClientCommand(character, changed));
    }

    private async Task<EntityRef> LoadAbility(EntityResolver snapshot)
    {
        var container = await snapshot.LoadContainer(Owner.World);
        // This default value never reaches a holder, because Apply tests Owner again after the
        // loads and leaves.
        if (!Owner.IsAlive())
            return default;

        var ability = Owner.World.EntityPool.Pop(container.Name, snapshot.Guid);
        ability.LoadEntityFromResolver(snapshot, forceAdd: true);
        container.FillEntity(ability);
        return ability;
    }
}
