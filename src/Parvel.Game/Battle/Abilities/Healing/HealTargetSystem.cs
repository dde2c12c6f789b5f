/*
 * At init the ability takes on its user's modifiers, so a later execution works out the heal from
 * the ability itself and need not find the user's collection again. Each enabled execution then
 * raises the target's health and credits the same amount to the healer's team slot.
 */
namespace Systems;

/// <summary>Heals an ability's target, with the modifiers that its user had when the ability was made.</summary>
public sealed class HealTargetSystem : BaseSystem, IServerSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    public override void InitSystem()
    {
        if (!Owner.TryGetAmount(CountersMap.HealAmount, out _))
        {
            Owner.World.Debug.LogError(
                $"[HealTargetSystem] Owner doesn't have CounterCollectionComponent or FactionCounter or HealAmount. Owner: {Owner}"
            );
            // CommandReact reads the heal amount without checking for it, so an ability that lacks
            // one drops this system here.
            Owner.RemoveQovaSystem(this);
            return;
        }

        if (
            !Owner.TryGetAbilityOwner(out var user)
            || !user.TryGetQovaComponent(out ModifiersCollectionComponent inherited)
        )
            return;

        foreach (var modifier in inherited.Modifiers)
            Owner.GetOrAddComponent<ModifiersCollectionComponent>().AddModifier(modifier);
    }

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!command.Enabled || !command.Target.TryGetQovaComponent(out CounterCollectionComponent counters))
            return;

        var baseHeal = Owner.GetCounterCollectionComponent().GetModifiedBaseValue(CountersMap.HealAmount);
        var heal = Owner.GetModifiedValue(CountersMap.HealAmount, baseHeal, command.Target);
        counters.Modify(CountersMap.Health, heal, dealer: Owner.GUID);

        // The total grows by the computed heal, whatever health the target was missing.
        if (
            command.Owner.GetSourceOwner().TryGetQovaComponent(out TeamSlotComponent slot)
            && slot.TryGetSlotManager(out var manager)
        )
            manager.GetOrAddComponent<CounterCollectionComponent>().Modify(CountersMap.TotalDealHeal, heal);
    }
}
