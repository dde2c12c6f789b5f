/*
 * Writes the cooldown share, or what is left of a delay, to the context buttons on each update. A
 * teleport command locks the teleport button while the teleport runs and starts the delay if it
 * was broken off; UpdateLocal then counts that delay down.
 */
namespace Systems;

/// <summary>Shades the context buttons for their cooldowns, during a teleport, and for the pause after a broken one.</summary>
public sealed class ActionButtonsCooldownSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<AbilityTeleportExecutionNetworkCommand>
{
    private ActionButtonHolderComponent holder = null!;
    private AbilitiesDelayAfterBreakComponent abilitiesDelayAfterBreak = null!;

    public override void InitSystem()
    {
        holder = Owner.GetActionButtonHolderComponent();
        // Looked up once, so the global settings entity must be in the world before this system
        // starts.
        abilitiesDelayAfterBreak = Owner
            .World.GetSingleComponent<GlobalSettingsTagComponent>()
            .Owner.GetAbilitiesDelayAfterBreakComponent();
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        foreach (var slot in holder.ActionButtons)
        {
            // The selected index is tested here because reading the entry does not check it.
            if (slot is not { ActionButton: { HasCooldown: true } button, SelectedExists: true })
                continue;

            var abilityType = slot.GetSelectedIdentifierData.Id;
            // A running delay goes before the cooldown, which is not written meanwhile. With 2
            // seconds left, a frame of 0.02 writes 1.98.
            if (button.IsDelayUse && abilitiesDelayAfterBreak.GetDelay(abilityType) > 0)
                button.UpdateDelayUse(button.LeftDelayUse - Time.Delta);
            else if (hero.TryGetAbility(abilityType, out var ability) && ability.CooldownShareLeft() is { } share)
                button.UpdateCooldown(share);
        }
    }

    public void CommandGlobalNetworkReact(AbilityTeleportExecutionNetworkCommand command, NetworkCommandContext context)
    {
        // The command arrives for other characters' teleports too, and the button counts only if
        // teleport was the last ability type given to it.
        if (
            !LazyMainCharacter.TryGet(out var hero)
            || hero.GUID != command.Owner
            || holder.ButtonOf(AbilityTypeIdentifierMap.Teleport) is not { } button
        )
            return;

        // Locks at the start and unlocks at the end, whether the teleport finished or not.
        button.IsLock = command.State;
        // An end without completion means broken off; a finished teleport, or a configured delay
        // of zero, starts no pause.
        var wasBroken = command is { State: false, HasFinished: false };
        if (wasBroken && abilitiesDelayAfterBreak.GetDelay(AbilityTypeIdentifierMap.Teleport) is > 0 and var delay)
            button.UpdateDelayUse(delay);
    }
}
