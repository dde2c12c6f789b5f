namespace Parvel.LocalServer;

/// <summary>An ability that refreshes its user ends the cooldowns of all the user's other abilities.</summary>
/// <remarks>Clients run cooldowns by themselves, so each ended one is told to them, as a cooldown of nought.</remarks>
public sealed class CooldownResetRule
    : Rule,
        IReactGlobalCommand<ServerEffectCommand<ResetAbilitiesCooldownAbilitySystem>>
{
    public void CommandGlobalReact(ServerEffectCommand<ResetAbilitiesCooldownAbilitySystem> effect)
    {
        if (!effect.Enabled || effect.Executor.GetAbilitiesHolderComponent() is not { } holder)
            return;

        foreach (var ability in holder.Abilities)
        {
            if (ability != effect.Ability && ability.ContainsMask<OnCoolDownTagComponent>())
                End(ability);
        }
    }

    private void End(EntityRef ability)
    {
        CooldownUtilities.RemoveCooldown(ability);
        foreach (var counterId in CooldownUtilities.CooldownCounters)
        {
            if (ability.TryGetAmount(counterId, out _))
                Match.Send(
                    Audience.All,
                    CounterChanges.Update(ability, counterId, new CounterChangeInfo(Guid.Empty, UpdateType.Set, 0))
                );
        }
    }
}
