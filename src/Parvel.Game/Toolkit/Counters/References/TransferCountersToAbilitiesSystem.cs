/*
 * Pushes amounts one way, from the owner to its abilities. After init it sends all the owner's
 * counters, on an abilities sync it sends them to the changed ability types, and on a counter
 * change it sends just that counter. Each path ends in UpdateCounter, which writes only to
 * abilities that list the id and already hold the counter.
 */
namespace Systems;

/// <summary>Copies the owner's counters into those of its abilities that ask for them.</summary>
public sealed class TransferCountersToAbilitiesSystem
    : BaseSystem,
        IAfterEntityInit,
        IReactCommand<CounterChangedCommand>,
        IReactCommand<CounterChangedByModifierCommand>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    public void AfterEntityInit() => TransferAll(abilityTypes: null);

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        // The command is global, so one about another owner has to be dropped here.
        if (command.Owner.GUID == Owner.GUID)
            TransferAll(command.ChangedAbilities);
    }

    public void CommandReact(CounterChangedCommand command) => Transfer(command.CounterId, abilityTypes: null);

    public void CommandReact(CounterChangedByModifierCommand command) =>
        Transfer(command.CounterId, abilityTypes: null);

    private void TransferAll(HashSet<int>? abilityTypes)
    {
        if (!Owner.TryGetQovaComponent(out CounterCollectionComponent? counters))
            return;

        // GetCounters returns the live map, so the keys are copied first; a counter added during
        // the transfers would otherwise break the enumeration.
        foreach (var counterId in counters.GetCounters().Keys.ToArray())
            Transfer(counterId, abilityTypes);
    }

    private void Transfer(int counterId, HashSet<int>? abilityTypes)
    {
        if (
            !Owner.TryGetAmount(counterId, out var amount)
            || !Owner.TryGetQovaComponent(out AbilitiesHolderComponent? holder)
        )
            return;

        foreach (var ability in holder.Abilities)
        {
            if (abilityTypes is null || abilityTypes.Contains(ability.GetAbilityType()))
                UpdateCounter(counterId, amount, ability);
        }
    }

    private static void UpdateCounter(int counterId, float amount, EntityRef ability)
    {
        if (
            !ability.TryGetQovaComponent(out TransferCountersComponent? transfer)
            || !transfer.Counters.Contains(counterId)
        )
            return;
        if (
            !ability.TryGetQovaComponent(out CounterCollectionComponent? counters)
            || !counters.TryGet(counterId, out var counter)
        )
            return;

        // Default moves along with the amount, so a later Reset returns to the owner's value.
        // Other kinds, such as SecuredCounter, keep their own Default.
        if (counter is Counter plain)
            plain.Default = amount;
        counters.Set(counterId, amount);
    }
}
