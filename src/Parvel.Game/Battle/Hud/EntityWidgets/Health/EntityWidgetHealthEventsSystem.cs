using static Components.EntityWidgetDamageIndication;

namespace Systems;

/// <summary>Feeds a widget's health bar and its numbers of damage and healing.</summary>
public sealed class EntityWidgetHealthEventsSystem
    : EntityWidgetPartSystem,
        IUpdatable,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthMaxCommand>>,
        IReactGlobalCommand<CounterFXCommand>
{
    private const float MaxScale = 1.5f;
    private const float MaxScaleDamage = 2000;

    private EntityWidgetHealth? widgetHealth;
    private EntityWidgetColor? widgetColor;
    private EntityWidgetDamageIndication? widgetDamage;
    private float healthCurrent;
    private bool wasDead;

    /// <summary>
    /// A hero's health is restored just before its death is lifted, so the return itself calls for a redraw: without
    /// it a hero who came back showed no bar until he was next hurt or healed.
    /// </summary>
    public void UpdateLocal()
    {
        if (wasDead && !Target.ContainsMask(QMasks.DeathTagComponent))
            ShowHealth(damageBarIsShown: false);
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command) =>
        OnHealthChanged(command.Owner);

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthMaxCommand> command) =>
        OnHealthChanged(command.Owner);

    public void CommandGlobalReact(CounterFXCommand command)
    {
        if (
            command.CounterId != CountersMap.Health
            || !IsTarget(command.EntityID)
            || Target.GetCounterCollectionComponent() is not { } counters
        )
            return;

        var difference = counters.GetModifiedBaseValue(CountersMap.Health) - healthCurrent;
        if (difference > 0 && !IsSameFaction)
            return;

        ShowHealth(damageBarIsShown: true);
        var scale = Maths.Lerp(1, MaxScale, Maths.Clamp01(difference / MaxScaleDamage));
        widgetDamage?.DamageTaken((int)difference, scale, KindOf(difference));
    }

    protected override void OnTarget()
    {
        widgetHealth = Owner.FindView<EntityWidgetHealth>();
        widgetColor = Owner.FindView<EntityWidgetColor>();
        widgetDamage = Owner.FindView<EntityWidgetDamageIndication>();
        if (HasTarget)
            ShowHealth(damageBarIsShown: false);
    }

    private DamageIndicationType KindOf(float difference)
    {
        if (!IsSameFaction)
            return DamageIndicationType.DamagedEnemy;

        return difference > 0 ? DamageIndicationType.Healing : DamageIndicationType.DamagedAlly;
    }

    private void OnHealthChanged(EntityRef entity)
    {
        if (IsTarget(entity))
            ShowHealth(damageBarIsShown: true);
    }

    /// <remarks>
    /// A target with no health at all, counters or not, has no bar: left as it was, a bar from the pool would go on
    /// showing the health of whatever it last stood over.
    /// </remarks>
    private void ShowHealth(bool damageBarIsShown)
    {
        wasDead = Target.ContainsMask(QMasks.DeathTagComponent);
        if (Target.GetCounterCollectionComponent() is not { } counters || !counters.TryGet(CountersMap.Health, out _))
        {
            widgetHealth?.SetVisibility(false);
            return;
        }

        var max = counters.GetModifiedMaxValue(CountersMap.Health);
        healthCurrent = wasDead ? 0 : counters.GetModifiedBaseValue(CountersMap.Health);
        var isAlwaysShown =
            Target.ContainsMask(QMasks.CharacterTagComponent) || Target.ContainsMask(QMasks.HorseTagComponent);
        // The death flow puts out the low-health alarm; a dead hero's empty bar would light it again over his death
        // window until he returns.
        var isOwnHero = !wasDead && Target.ContainsMask(QMasks.MainCharacterTagComponent);

        widgetHealth?.SetVisibility(healthCurrent > 0 && (isAlwaysShown || healthCurrent < max));
        widgetHealth?.UpdateHealthBarValue(healthCurrent, max, flickerIsNeeded: isOwnHero, damageBarIsShown);
        widgetColor?.SetGradient(EntityWidgetHealth.ShareOf(healthCurrent, max));
    }
}
