/*
 * Draws the charge pips for one ability of the target, the first that has a Charges counter.
 * OnTarget finds the view, and Refresh picks the ability, again after each ability sync of the
 * target. Counter changes then redraw the pips only when they come from that ability.
 */
namespace Systems;

/// <summary>Shows how many charges an allied ninja has, and how the next one comes along.</summary>
public sealed class EntityWidgetChargesSystem
    : EntityWidgetPart,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.ChargesCommand>>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.CooldownCommand>>,
        IReactCommand<EntityWidgetInitCommand>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    private EntityWidgetCharges? widgetCharges;
    private EntityRef abilityTarget;

    private int Charges => (int)abilityTarget.GetAmount(CountersMap.Charges);

    /// <summary>
    /// With no local hero the charges of any target may be shown; with one, only those of a ninja
    /// in the hero's faction.
    /// </summary>
    private bool AreChargesPublic =>
        !LazyMainCharacter.Exists
        || (Target.GetClassInfoComponent()?.GetActualClass().ClassId == ClassIdentifierMap.NinjaClass && IsSameFaction);

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.ChargesCommand> command)
    {
        if (command.Owner == abilityTarget)
            widgetCharges?.SetCharges(Charges, isDecrement: command.Difference < 0);
    }

    /// <summary>
    /// The pip after the held charges shows the cooldown: with 2 charges, a default of 12 and a new
    /// value of 3, the pip at index 2 fills to 1 - 3/12 = 0.75.
    /// </summary>
    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.CooldownCommand> command)
    {
        if (
            command.Owner == abilityTarget
            && abilityTarget.GetCounterCollectionComponent() is { } counters
            && counters.TryGet(CountersMap.Cooldown, out var cooldown)
        )
            widgetCharges?.UpdateProgressBar(cooldown.Default, command.NewValue, Charges);
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (IsTarget(command.Owner))
            Refresh();
    }

    protected override void OnTarget()
    {
        widgetCharges = Owner.FindView<EntityWidgetCharges>();
        Refresh();
    }

    private void Refresh()
    {
        if (widgetCharges is null)
            return;

        abilityTarget = FindChargedAbility();
        widgetCharges.IsVisible = abilityTarget.IsAlive() && AreChargesPublic;
        if (abilityTarget.IsAlive())
            widgetCharges.SetCharges(Charges, isDecrement: false);
    }

    /// <summary>
    /// Gives a default reference when the target holds no abilities or none has charges, and
    /// Refresh hides the row unless the ability is alive.
    /// </summary>
    private EntityRef FindChargedAbility() =>
        Target
            .GetAbilitiesHolderComponent()
            ?.Abilities.FirstOrDefault(ability => ability.TryGetAmount(CountersMap.Charges, out _))
        ?? default;
}
