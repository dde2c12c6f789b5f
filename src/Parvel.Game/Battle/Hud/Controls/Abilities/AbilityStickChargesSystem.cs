/*
 * Keeps the charge display of an ability button in step with the local hero's ability. Refresh
 * sets capacity, visibility and count once the hero exists and after a sync of the hero's
 * abilities, while a counter change only updates the count. A button without an AbilityCharges
 * view is left alone.
 */
namespace Systems;

/// <summary>Shows on a button how many charges its ability has left.</summary>
public sealed class AbilityStickChargesSystem
    : AbilityStickSystem,
        IAfterEntityInit,
        IReactGlobalCommand<AbilitiesSyncClientCommand>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.ChargesCommand>>
{
    private AbilityCharges? abilityCharges;

    public override void InitSystem()
    {
        abilityCharges = Owner.FindView<AbilityCharges>();
        abilityCharges?.IsVisible = false;
    }

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(_ => Refresh(), Owner);

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (LazyMainCharacter.Is(command.Owner))
            Refresh();
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.ChargesCommand> command)
    {
        // The change goes along with the new count; Refresh passes 0 instead, since it only
        // restates the count.
        if (StandsFor(command.Owner) && command.Owner.TryGetAmount(CountersMap.Charges, out var charges))
            abilityCharges?.SetCharges((int)charges, (int)command.Difference);
    }

    private void Refresh()
    {
        if (abilityCharges is null)
            return;

        // The result is not checked: whether a charge counter is found below decides if the
        // display is shown.
        TryGetAbility(out var ability);
        if (ability.TryGetAmount(CountersMap.ChargesMax, out var capacity))
            abilityCharges.SetChargesMax((int)capacity);

        // Shown first: the pips are animations, which do not play while they are hidden.
        abilityCharges.IsVisible = ability.TryGetAmount(CountersMap.Charges, out var charges);
        if (abilityCharges.IsVisible)
            abilityCharges.SetCharges((int)charges, 0);
    }
}
