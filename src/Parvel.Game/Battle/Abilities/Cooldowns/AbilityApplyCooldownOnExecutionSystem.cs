namespace Systems;

/// <summary>Starts an ability's cooldown only once its attack has really been carried out.</summary>
public sealed class AbilityApplyCooldownOnExecutionSystem : BaseSystem, IReactCommand<AttackAbilityWasExecutedCommand>
{
    public void CommandReact(AttackAbilityWasExecutedCommand command) => CooldownUtilities.ResetCooldown(Owner);
}
