/*
 * Runs the countdown on an ability's button. An attack starts it, a sync of abilities corrects or
 * ends it, a change of time scale restarts it at the new speed, and the removal of the cooldown
 * tag ends it. Those paths share the remembered cooldown lengths and a flag that says a countdown
 * still has to be completed. A button without an indicator view has its screen hidden at the end
 * instead.
 */
namespace Systems;

/// <summary>Starts, corrects and ends the countdown on an ability's button.</summary>
public sealed class AttackUICooldownSystem
    : AbilityStickSystem,
        IReactGlobalCommand<AttackVisualClientCommand>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>,
        IReactComponentGlobal<OnCoolDownTagComponent>,
        IReactGlobalCommand<CooldownTimeScaleChangedCommand>
{
    // By the ability's container: a cooldown that outlasts a change of abilities goes on from where it began.
    private readonly Dictionary<int, float> lastAbilityCooldowns = [];
    private CooldownIndicatorMonoComponent? cooldownIndicator;
    /// <summary>
    /// Set while a countdown awaits its end, so that a tag removed after a sync has already
    /// completed it does nothing more.
    /// </summary>
    private bool needUpdateCooldown;

    public override void InitSystem() => cooldownIndicator = Owner.FindView<CooldownIndicatorMonoComponent>();

    public void CommandGlobalReact(AttackVisualClientCommand command)
    {
        if (!StandsFor(command.Ability))
            return;

        var (left, full) = command.Ability.CooldownSeconds();
        lastAbilityCooldowns[ContainerOf(command.Ability)] = full;
        // Without an indicator an attack does not set the flag; a sync or a change of time scale
        // sets it either way.
        needUpdateCooldown |= cooldownIndicator is not null;
        // The indicator takes the time already passed: 2 seconds left of 8 start it at 6.
        cooldownIndicator?.CooldownStart(full - left, 1, full);
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (!command.Owner.TryGetAbility(AbilityType, out var ability))
            return;

        if (!ability.ContainsMask<OnCoolDownTagComponent>())
        {
            Complete(ability);
            return;
        }

        needUpdateCooldown = true;
        var (left, full) = ability.CooldownSeconds();
        // A length remembered earlier is kept, and the passed time is counted from it: with 8
        // remembered, 5 left and a full length of 10 now, the indicator starts at 3 of 10.
        lastAbilityCooldowns.TryAdd(ContainerOf(ability), full);
        if (left > 0 && lastAbilityCooldowns[ContainerOf(ability)] is > 0 and var begun)
            cooldownIndicator?.CooldownStart(begun - left, 1, full);
    }

    public void CommandGlobalReact(CooldownTimeScaleChangedCommand command)
    {
        var ability = command.Ability;
        if (!StandsFor(ability) || ability.GetCooldownTimeScaleComponent() is not { } scale)
            return;

        // The tag has to be present, since its removal is what ends the countdown.
        ability.GetOrAddComponent<OnCoolDownTagComponent>();
        needUpdateCooldown = true;
        var (left, full) = ability.CooldownSeconds();
        cooldownIndicator?.CooldownStart(full - left, scale.timeScale, full);
    }

    public void ComponentReactGlobal(OnCoolDownTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && needUpdateCooldown && StandsFor(component.Owner))
            Complete(component.Owner);
    }

    /// <summary>
    /// Abilities without a container share the key 0.
    /// </summary>
    private static int ContainerOf(EntityRef ability) => ability.GetActorContainerID()?.ContainerIndex ?? 0;

    private void Complete(EntityRef ability)
    {
        needUpdateCooldown = false;
        if (cooldownIndicator is not null)
        {
            // Forgotten so that the TryAdd of a later sync can record the length of the next
            // cooldown.
            lastAbilityCooldowns.Remove(ContainerOf(ability));
            cooldownIndicator.CooldownComplete();
        }
        else if (Owner.GetUITagComponent() is { } screen)
            Owner.World.Command(new HideUICommand(screen.Id, Owner));
    }
}
