namespace Systems;

/// <summary>Heals whoever is behind an ability, each time that it reaches a valid target.</summary>
public sealed class HealOwnerSystem : BaseSystem, IServerSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (
            !command.Enabled
            || !command.Target.IsAlive()
            || Owner.GetAbilityPredicateComponent()?.TargetPredicates.IsReady(command.Target, Owner) is false
        )
            return;

        var user = Owner.GetRootOwner();
        // A shot can land after its shooter has fallen: healed then, a hero lying dead at zero health would have his
        // bar filled again while he waits to come back.
        if (
            user == Owner
            || user.ContainsMask<DeathTagComponent>()
            || !user.TryGetQovaComponent(out CounterCollectionComponent counters)
        )
            return;

        var missing =
            counters.GetModifiedMaxValue(CountersMap.Health) - counters.GetModifiedBaseValue(CountersMap.Health);
        var heal = Owner.GetModifiedValue(CountersMap.HealAmount, Owner.GetAmount(CountersMap.HealAmount));
        counters.Modify(CountersMap.Health, Math.Min(missing, heal));
    }
}
