namespace Systems;

/// <summary>The entry of an ability that starts no cooldown by itself.</summary>
public sealed class ExecuteAbilitySystem : BaseAbilitySystem
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable) { }
}

/// <summary>The entry of an ability whose cooldown starts as it is used.</summary>
public sealed class ExecuteWithCooldownAbilitySystem : BaseAbilitySystem
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (enable)
            CooldownUtilities.ResetCooldown(Owner);
    }
}

/// <summary>The entry of an ability whose cooldown starts when the server says so.</summary>
public sealed class ExecuteWithCooldownAfterConfirmAbilitySystem
    : BaseAbilitySystem,
        IReactNetworkCommand<ConfirmAbilityCommand>
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable) { }

    public void CommandNetworkReact(ConfirmAbilityCommand command, NetworkCommandContext context) =>
        CooldownUtilities.ResetCooldown(Owner);
}
